/*
 * Keeps a beam attached to its caster and strikes at a steady interval while the caster stays in
 * the attack state. Hold fixes the length, the interval and the height offset at the launch. Each
 * Tick then checks the caster, moves the beam, adds up time and calls OnStartHit for every whole
 * interval that has passed. Damage is dealt by the local copy; other copies follow and time out
 * without striking.
 */
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>
/// The held laser: it follows its caster and strikes again every interval set by the laser passive, while the
/// caster keeps attacking, for the passive's time.
/// </summary>
public class DestructionLaser : BaseSkill
{
    protected float _speed;
    protected float _speedCount;
    protected int _callTime;
    protected Vector2 _pos;
    protected float _deltaY;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (SpriteRenderer is not null)
        {
            SpriteRenderer.SetFloat("_Level", 14);
            SpriteRenderer.SetFloat("_God", 1);
        }
        _speedCount = 0;
    }

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        Hold(caster, caster.DestructionLaserTime, caster.DestructionLaserSpeed);
    }

    private void Hold(ISkillCaster caster, float time, short speed)
    {
        // Here _time is the length of the laser and stays fixed, while _timeExist counts up
        // towards it.
        _time = time;
        // Speed 1 gives a strike each second and speed 51 one each half second. Speed 101 or more
        // would give zero or less, so the floor of 0.001 keeps the division in Tick valid.
        _speed = (101 - speed) / 100f;
        if (_speed <= 0)
            _speed = 0.001f;
        _speedCount = 0;
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(Transform.Position.Y, 122);
        var d = SkillModel.DeltaPosition;
        // Worked out once at the launch, so the riding offset holds for the whole life of the
        // beam.
        _deltaY = d.Y + (SpellMath.RidesWolf(caster) ? Hero.Archer.ArcherRidePetDeltaY : 0);
        Follow(caster);
    }

    private void Follow(ISkillCaster caster)
    {
        var c = caster.Object.Transform.Position;
        _pos = new Vector2(c.X + SpellMath.Sign(caster) * SkillModel.DeltaPosition.X, c.Y + _deltaY);
        Transform.Position = _pos;
        // The beam's yaw mirrors the caster's: 0 becomes 180 and 180 becomes 0.
        Transform.Yaw = 180 - caster.Object.Transform.Yaw;
    }

    protected override void Tick()
    {
        // A caster who has gone (travel, a remote player leaving), died or stopped attacking ends the laser.
        if (CasterGone(out var caster) || caster.IsDied || StateOf(caster) != CharacterState.Attack)
        {
            ReturnToPool();
            return;
        }
        Follow(caster);
        HitOnce();
        var dt = Time.DeltaTime;
        _timeExist += dt;
        _speedCount += dt;
        if (_speedCount >= _speed)
        {
            // Catches up after a slow frame: 0.25 seconds gathered at an interval of 0.1 gives two
            // strikes, and the remainder is dropped when the count returns to zero.
            _callTime = (int)(_speedCount / _speed);
            _speedCount = 0;
            for (var i = 0; i < _callTime; i++)
                OnStartHit();
        }
        if (_timeExist >= _time)
        {
            // Running out of time has to take the caster out of its attack; the early exit above
            // needs no such step, as that caster is gone, dead or no longer attacking.
            if (caster is BaseCharacter hero)
                hero.Idle();
            else if (caster is GCharacter remote)
                remote.Idle();
            ReturnToPool();
        }
    }

    /// <summary>
    /// A caster of any other kind counts as idle, which ends the laser on its first Tick.
    /// </summary>
    private static CharacterState StateOf(ISkillCaster caster) =>
        caster switch
        {
            BaseCharacter hero => hero.CharacterState,
            GCharacter remote => remote.CharacterState,
            _ => CharacterState.Idle,
        };

    public override void OnStartHit()
    {
        if (!IsLocal || Character is not { } hero || GameController.instance is not { } game)
            return;
        var struck = game.QueryHitMonsters(hero.GameObject, this);
        hero.OnMonsterHit(struck.Count);
        // The right-hand item multiplies both ends of the damage range for a Wizard: with id 4, a
        // range of 10 to 20 becomes 30 to 60. An empty hand or another class leaves it at 1.
        var m = 1;
        var record = Players.MainPlayer;
        if (hero.ClassType == CharacterData.Wizard && record.RightHandItem != 0)
            m = ItemUtils.GetId(record.RightHandItem) switch
            {
                1 => 2,
                4 => 3,
                _ => 1,
            };
        // The range is asked for anew for each monster. One that is no longer present is skipped
        // here, though OnMonsterHit has already counted it.
        foreach (var monster in struck)
            if (SpellMath.Present(monster))
            {
                var (min, max) = SkillDamage(hero, SkillModel.Id);
                monster.Hit(this, m * min, m * max, false, false, false, false);
            }
        // Characters are not damaged here; finding at least one in reach is what triggers the
        // online report.
        if (SpellMath.InOnlineWorld && GGame.QueryHitCharacter(hero.GameObject, this, true).Count > 0)
            ReportHit(Vector2.Zero, 0, 0);
    }
}
