using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>A wide cut that fades in a third of a second and leaves a burst on everyone it strikes.</summary>
public class DestructionSlash : BaseSkill
{
    public const string EffectTemplate = "DestructionSlashEffect";

    private const float EffectSeconds = 2;

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        FadeBy(3 * Time.DeltaTime);
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    public override void OnStartHit()
    {
        if (!IsLocal)
        {
            MagicKnightSkills.ShowOnPlayers(this, EffectTemplate, 0, EffectSeconds, ignoreMainPlayer: false);
            return;
        }
        if (HitArea(LeaveBurst(EffectTemplate, EffectSeconds)) && SpellMath.InOnlineWorld)
            MagicKnightSkills.ShowOnPlayers(this, EffectTemplate, 0, EffectSeconds, ignoreMainPlayer: true);
    }
}
