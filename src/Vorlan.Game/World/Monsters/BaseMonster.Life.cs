using System.Collections;

namespace Vorlan.Game.World.Monsters;

// Activation reset, animation states, death and the small helpers skills and the world manager call.
public partial class BaseMonster
{
    /// <summary>Seconds between death and the start of the fade-out.</summary>
    private const float FadeOutDelay = 3;

    private const float GrimStrip = 12;

    /// <summary>The activation reset: fade in, clear the overlays, take the table's health, join the registry.</summary>
    protected override void OnActivated()
    {
        ResetHealthBar();
        if (SpriteRenderer is { } body)
            body.Tint = new Colour(1, 1, 1, 0);
        SleepTime = 0;
        IsDied = false;
        _liveColor = Colour.White;
        _stunTime = _poisonTime = _poisonPeriod = 0;
        _poisonDamage = 0;
        _position = Transform.Position;
        _originPos = _originPosConst = _position;
        _player = GameController.instance?.MainPlayer;
        Health = CurrentHealth = MonsterHealth.Of(MonsterId);
        ConDmg = 0;
        Idle();
        GameController.instance?.AddMonster(this);
        if (SpriteRenderer is { } sprite)
        {
            sprite.SetFloat("_Level", EffectLevel);
            sprite.SetFloat("_Super", HasSuperEffect ? 1 : 0);
            sprite.SetFloat("_God", HasGodEffect ? 1 : 0);
        }
    }

    private void ResetHealthBar()
    {
        if (HealthBar is { } bar)
            bar.Tint = new Colour(1, 1, 1, 0);
        if (HealthValue is { } fill)
        {
            fill.Tint = new Colour(1, 1, 1, 0);
            fill.Size = new Vector2(HealthWidth, HealthHeight);
            fill.Transform.LocalPosition = fill.Transform.LocalPosition with { X = 0 };
        }
    }

    /// <summary>Starts an attack on the hero; the blow lands as the animation starts.</summary>
    public virtual void Attack()
    {
        if (IsDied || _monsterAnim == MonsterAnim.Attack)
            return;
        _monsterAnim = MonsterAnim.Attack;
        delayAction += AttackSecond + Dice.Range(0f, 2f);
        Animator?.Play(Dice.Range(1, 3) == 1 ? "Attack1" : "Attack2");
        _player?.Hit(this);
    }

    /// <summary>The death: red at once, out of the registry, and faded out three seconds later.</summary>
    public virtual void Die()
    {
        if (IsDied || _monsterAnim == MonsterAnim.Die)
            return;
        if (SpriteRenderer is { } body)
            body.Tint = new Colour(1, 0, 0, 1);
        _monsterAnim = MonsterAnim.Die;
        IsDied = true;
        Animator?.Play("Die");
        WaitFor(FadeOutDelay, () => _liveColor = new Colour(1, 1, 1, 0));
        GameController.instance?.RemoveMonster(this);
        AudioManager.instance?.Play(MonsterDie);
    }

    public void Idle()
    {
        if (IsDied || _monsterAnim == MonsterAnim.Idle)
            return;
        _monsterAnim = MonsterAnim.Idle;
        Animator?.Play("Idle");
    }

    public void Walk()
    {
        if (IsDied || _monsterAnim == MonsterAnim.Walk)
            return;
        _monsterAnim = MonsterAnim.Walk;
        Animator?.Play("Walk");
    }

    /// <summary>The flinch: a pause unless one runs, a red flash, the hurt animation.</summary>
    public void Hurt()
    {
        if (IsDied || _monsterAnim == MonsterAnim.Hurt)
            return;
        _monsterAnim = MonsterAnim.Hurt;
        if (delayAction <= 0)
            delayAction += HurtSecond + Dice.Range(0.2f, 0.8f);
        if (SpriteRenderer is { } body)
            body.Tint = new Colour(1, 0, 0, 1);
        Animator?.Play("Hurt");
    }

    /// <summary>The walk step toward a direction: 6/7 unit a second at speed 1.</summary>
    public Vector2 ParseDirect(Vector2 direct)
    {
        var length = direct.Length();
        var unit = length > 0.00001f ? direct / length : Vector2.Zero;
        return unit * Speed * Time.DeltaTime * 60 / 70;
    }

    /// <summary>Turns the monster to the side it walks toward; the health bar turns back so it reads upright.</summary>
    public void SetCorrectDirectFace()
    {
        if (IsDied)
            return;
        Face(_direct.X < 0 ? 180 : 0);
    }

    protected void Face(float yaw)
    {
        if (HealthBar?.GameObject.Parent is { } barParent && barParent != GameObject)
            barParent.Transform.LocalYaw = yaw;
        Transform.LocalYaw = yaw;
    }

    /// <summary>A new home point near the base, inside the world, and in world 15 outside the middle strip.</summary>
    public Vector2 GetRandomOriginalPos(Vector2 basePos)
    {
        var world = GameController.CurrentWorld;
        var x = Math.Clamp(basePos.X + Dice.Range(-2f, 2f), world.MaxLeft, Math.Max(world.MaxLeft, world.MaxRight));
        var y = Math.Clamp(basePos.Y + Dice.Range(-1f, 1f), world.MaxBottom, Math.Max(world.MaxBottom, world.MaxTop));
        if (Players.MainPlayer.WorldId == Worlds.LandOfGrim)
        {
            if (x > 0 && x < GrimStrip)
                x = GrimStrip;
            else if (x < 0 && x > -GrimStrip)
                x = -GrimStrip;
        }
        return new Vector2(x, y);
    }

    public void SetColor(Colour colour)
    {
        if (SpriteRenderer is { } body)
            body.Tint = colour;
    }

    /// <summary>Puts the monster at a point at once, its body's slide target too.</summary>
    public void SetPositionImmediately(Vector2 pos)
    {
        _position = pos;
        Transform.Position = pos;
        _thrustTarget = pos;
    }

    /// <summary>Calls back after a wait owned by the monster; nothing when the monster is not in play.</summary>
    public void WaitFor(float seconds, Action callback)
    {
        if (IsActive)
            StartRoutine(Later(seconds, callback));
    }

    private static IEnumerator Later(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
