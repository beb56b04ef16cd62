/*
 * Strikes a spot chosen once, at launch. OnLaunch picks the aim point and Drop puts the bolt on
 * it; Tick then calls HitOnce and counts the life that FadeAfter measures. OnStartHit damages
 * monsters and reports the hit for a local cast alone, so another player's bolt is drawn here
 * without hurting anything.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A thunderbolt from the sky onto the nearest monster, or three units ahead.</summary>
public class Thunder : BaseSkill
{
    protected BaseMonster? _targetMonster;
    protected GameObject? _targetCharacter;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _targetCharacter = null;
        _targetMonster = caster.IsRemote ? null : GameController.instance?.GetNearestMonster(caster.Object, this);
        AttackTarget = _targetMonster?.Transform.Position ?? SpellMath.Fallback(caster);
        // Runs after the monster search and replaces its result: online, a local cast that finds
        // no player strikes the fallback point even if a monster was found. For a caster at x 10
        // facing left that is x 7.
        if (caster.IsRemote || SpellMath.InOnlineWorld)
        {
            _targetCharacter = GGame.GetNearestCharacter(caster.Object, this, !caster.IsRemote);
            AttackTarget = _targetCharacter?.Transform.Position ?? SpellMath.Fallback(caster);
        }
        Drop();
    }

    /// <summary>Transparent half a second after the life, back to the pool two seconds after that.</summary>
    private static readonly SkillFade Fade = new(1, 2, 2.5f);

    private void Drop()
    {
        Transform.Position = AttackTarget;
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(AttackTarget.Y, 131);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        HitOnce();
        _timeExist += dt;
        FadeAfter(SkillModel.ExistSecond, Fade);
    }

    public override void OnStartHit()
    {
        if (!IsLocal || GameController.instance is not { } game)
            return;
        HitAll(game.QueryMagicHitMonsters(GameObject, this));
        _callOnHit = true;
        ReportHit(Transform.Position, 0, 0);
    }
}
