namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>A slash that strikes at launch and bursts a rune over each monster it strikes.</summary>
public class MagicSlash : BaseSkill
{
    public const string ExplodeTemplate = "MagicExplode";

    private const float ExplodeLift = 1.25f;

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        if (caster.IsRemote)
        {
            MagicKnightSkills.ShowOnPlayers(this, ExplodeTemplate, ExplodeLift, 1, ignoreMainPlayer: false);
            return;
        }
        if (GameController.instance is not { } game)
            return;
        var monsters = game.QueryHitMonsters(caster.Object, this);
        Character?.OnMonsterHit(monsters.Count);
        foreach (var monster in monsters)
        {
            ShowEffect(ExplodeTemplate, monster.Transform.Position + new Vector2(0, ExplodeLift), 0, 1);
            HandOver(monster);
        }
    }

    /// <summary>A quick fade (about a fifth of a second), then gone at a count of 2.</summary>
    protected override void Tick()
    {
        _time += Time.DeltaTime;
        FadeBy(_time < 1 ? 4 * Time.DeltaTime : 0);
        if (_time >= 2)
            ReturnToPool();
    }
}
