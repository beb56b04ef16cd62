/*
 * Drives a monster frame by frame. Tick first does what all states share, then tests death, stun,
 * sleep, poison and delay in that order; a state that holds ends the frame, except poison, which
 * lets a survivor go on. Only then does Decide pick Attack, Chase or GoHome. States leave their
 * colour in _liveColor for the next frame's tint, and walking adds _direct to _position, which is
 * copied to the Transform.
 */
namespace Vorlan.Game.World.Monsters;

// The per-frame step: home point, depth, tints, overlays (dead, frozen, asleep, poisoned), pause and the
// decision to attack, chase or go home.
public partial class BaseMonster
{
    /// <summary>Seconds between two choices of a home point.</summary>
    private const float HomeEvery = 4;

    /// <summary>Vertical half-width of the ellipse round the hero where monsters stand to strike.</summary>
    public const float RangeY = 0.3f;

    private static readonly Colour FrozenColour = new(0, 0, 1, 1);
    private static readonly Colour PoisonColour = new(0, 1, 0, 1);

    /// <summary>Drawing depth of a monster standing at this height: lower on the screen is nearer.</summary>
    public static int DepthOf(float y) => (int)(MathF.Abs(y - 2) * 100);

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        // Runs before the state checks, so the home point also changes for dead, frozen and
        // sleeping monsters.
        _originPosTime += dt;
        if (_originPosTime >= HomeEvery)
        {
            _originPosTime = 0;
            _originPos = GetRandomOriginalPos(_originPosConst);
        }
        if (SpriteRenderer is { } body)
        {
            body.SortingOrder = DepthOf(Transform.Position.Y);
            // Moves a share of the way towards the colour set by an earlier frame: a fifth at 0.05
            // seconds. The clamp keeps a long frame from overshooting.
            body.Tint = Colour.Lerp(body.Tint, _liveColor, Math.Clamp(4 * dt, 0, 1));
        }
        FadeHealthBar(dt);

        if (IsDied)
        {
            SlideBody(dt);
            return;
        }
        // Returning here also halts the sleep and poison clocks, which go on from where they stood
        // after the stun.
        if (_stunTime > 0)
        {
            _stunTime -= dt;
            _liveColor = FrozenColour;
            return;
        }
        if (SleepTime > 0)
        {
            Idle();
            SleepTime -= dt;
            _liveColor = _sleepColor;
            return;
        }
        TickPoison(dt);
        // The poison's own hit may just have killed it, and a dead monster must not act.
        if (IsDied)
            return;
        if (delayAction > 0)
        {
            delayAction -= dt;
            _monsterAnim = MonsterAnim.Idle;
            return;
        }
        Decide();
    }

    protected void FadeHealthBar(float dt)
    {
        _healthBarTime -= dt;
        // The seconds left serve as alpha: 0.4 gives 40% opacity, so the fade takes up the last
        // second.
        var colour = new Colour(1, 1, 1, _healthBarTime);
        if (HealthBar is { } bar)
            bar.Tint = colour;
        if (HealthValue is { } fill)
            fill.Tint = colour;
    }

    private void SlideBody(float dt)
    {
        var t = Math.Clamp(8 * dt, 0, 1);
        Transform.Position = Vector2.Lerp(Transform.Position, _thrustTarget, t);
    }

    private void TickPoison(float dt)
    {
        var poisoned = _poisonTime > 0;
        if (poisoned)
        {
            _poisonTime -= dt;
            _poisonPeriod += dt;
            if (_poisonPeriod >= 1)
            {
                _poisonPeriod = 0;
                var spread = 0.1f * _poisonDamage;
                Hit(null, (int)(_poisonDamage + Dice.Range(-spread, spread)), 0, false, true, false, false);
            }
        }
        // Set in every frame that gets this far, which also clears the colour left by a stun or
        // sleep.
        _liveColor = poisoned ? PoisonColour : Colour.White;
    }

    private void Decide()
    {
        if (_player is null || _player.IsDied || !_player.IsAlive)
        {
            Idle();
            return;
        }
        if (_player.ClassType == CharacterData.Wizard && _player.InvisibleTime > 0)
        {
            GoHome();
            return;
        }
        var hero = _player.Transform.Position;
        var me = Transform.Position;
        // A zero X counts as facing right. With the hero behind it, the monster skips the attack
        // and goes on to the distance test.
        var facesHero = _direct.X >= 0 ? hero.X >= me.X : hero.X < me.X;
        if (facesHero)
        {
            var p = GetPlayerNearestPosition(hero, Range, RangeY);
            // True when the monster is no farther from the hero than p: with p at 1.5, one at 1.2
            // strikes and one at 2 does not.
            if (Vector2.Distance(hero, p) >= Vector2.Distance(hero, me))
            {
                Attack();
                return;
            }
        }
        if (Vector2.Distance(hero, me) <= LookRange)
            Chase(hero);
        else
            GoHome();
    }

    private void Chase(Vector2 hero)
    {
        // From Idle this frame only starts the walk; steps are taken only while the animation is
        // Walk.
        if (_monsterAnim == MonsterAnim.Idle)
        {
            Walk();
            return;
        }
        if (_monsterAnim != MonsterAnim.Walk)
            return;
        var p = GetPlayerNearestPosition(hero, Range, RangeY);
        _direct = ParseDirect(p - Transform.Position);
        SetCorrectDirectFace();
        _position += _direct;
        var world = GameController.CurrentWorld;
        // Math.Clamp throws when its lower bound exceeds the upper, so Math.Max raises the upper
        // one: bounds of 3 and 1 pin X to 3.
        _position.X = Math.Clamp(_position.X, world.MaxLeft, Math.Max(world.MaxLeft, world.MaxRight));
        _position.Y = Math.Clamp(_position.Y, world.MaxBottom, Math.Max(world.MaxBottom, world.MaxTop));
        Transform.Position = _position;
        if (SpriteRenderer is { } body)
            body.SortingOrder = DepthOf(_position.Y);
    }

    private void GoHome()
    {
        if (Vector2.Distance(Transform.Position, _originPos) < 0.1f)
        {
            Idle();
            return;
        }
        Walk();
        _direct = ParseDirect(_originPos - Transform.Position);
        SetCorrectDirectFace();
        _position += _direct;
        Transform.Position = _position;
    }
}
