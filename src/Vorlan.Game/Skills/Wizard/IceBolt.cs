/*
 * Flies a bolt in a straight line to a point fixed at the launch and strikes when it gets there.
 * TartgetMonster must be set before Launch, because OnLaunch reads it to choose the aim. Tick
 * moves and sorts the bolt until OnStartHit sets _callOnHit, after which the hidden bolt waits out
 * its short despawn time and EndCast receives the number struck.
 */
using Vorlan.Engine.Particles;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A bolt of ice the mana shield fires at one monster; it takes no mana and is never a remote cast.</summary>
public class IceBolt : BaseSkill
{
    public const float Speed = 10;

    protected Vector2 pos;
    protected float _despawnTime;
    protected int _monsterHit;

    /// <summary>Set by the shield before the launch.</summary>
    public BaseMonster? TartgetMonster;

    protected override void OnLaunch(ISkillCaster caster)
    {
        if (!ShapedByHero(caster, out var skiller))
            return;
        _monsterHit = 0;
        AttackTarget =
            GameController.instance?.GetNearestMonsterPosition(
                skiller.GameObject,
                SpellMath.Present(TartgetMonster) ? TartgetMonster!.GameObject : null
            )
            ?? new Vector2(9999, 9999);
        // The aim is raised by the skill's height offset before the angle is taken; turning first
        // would point the bolt at the unraised spot. Yaw is zeroed so that the rotation alone
        // carries the direction.
        var d = SkillModel.DeltaPosition;
        Transform.Position = SpellMath.OffsetPoint(skiller, d, true);
        AttackTarget += new Vector2(0, d.Y);
        Transform.Yaw = 0;
        Transform.LocalRotation = SpellMath.SignedAngle(Vector2.UnitX, AttackTarget - Transform.Position);
        Sort();
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = true;
        GameObject.SetActive(true);
    }

    /// <summary>Bolts sort by their height above the hero's feet line, again on every frame of their flight.</summary>
    private void Sort()
    {
        // Distance from height 2 counts the same above and below: heights 2.5 and 1.5 both give
        // 50, so 251 over SkillLayer.
        var order = SpellMath.SkillLayer + (int)(MathF.Abs(Transform.Position.Y - 2) * 100) + 201;
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = order;
        if (GameObject.GetComponent<ParticleSystem>() is { } own)
            own.SortingOrder = order;
    }

    protected override void Tick()
    {
        // Read before the flight step, so MissileDone is told how the frame began even if a strike
        // sets _callOnHit during it.
        var flew = !_callOnHit;
        if (
            flew
            && Fly(Vector2.Distance(Transform.Position, AttackTarget) <= 0.02f, Speed * Time.DeltaTime, out var from)
        )
        {
            pos = from;
            Sort();
        }
        if (MissileDone(flew, ref _despawnTime))
            EndCast(_monsterHit);
    }

    public override void OnStartHit()
    {
        if (GameController.instance is not { } game)
            return;
        _monsterHit += StrikeLanding(game, TartgetMonster);
        _despawnTime = FireBall.AfterHit;
        if (SpriteRenderer is not null)
            SpriteRenderer.Visible = false;
        // Stops the flight from the next Tick on, leaving just the despawn wait.
        _callOnHit = true;
    }
}
