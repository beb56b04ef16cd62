using Vorlan.Game.World;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>A kick that leaves a burst of frost on every monster it strikes.</summary>
public class FrozenKick : BaseSkill
{
    public const string StrikeTemplate = "FrozenKickStrike";

    private const float StrikeSeconds = 2;

    public override void OnStartHit()
    {
        if (!IsLocal || GameController.instance is not { } game || Character is null)
            return;
        var monsters = game.QueryHitMonsters(Character.GameObject, this);
        Character.OnMonsterHit(monsters.Count);
        foreach (var monster in monsters)
        {
            HandOver(monster);
            ShowEffect(StrikeTemplate, monster.Transform.Position, 0, StrikeSeconds);
        }
        Fist.CreateFrenzy(this);
    }
}
