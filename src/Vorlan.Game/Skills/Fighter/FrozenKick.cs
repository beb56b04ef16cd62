namespace Vorlan.Game.Skills.Fighter;

/// <summary>A kick that leaves a burst of frost on every monster it strikes.</summary>
public class FrozenKick : BaseSkill
{
    public const string StrikeTemplate = "FrozenKickStrike";

    private const float StrikeSeconds = 2;

    public override void OnStartHit()
    {
        if (HitArea(LeaveBurst(StrikeTemplate, StrikeSeconds)))
            Fist.CreateFrenzy(this);
    }
}
