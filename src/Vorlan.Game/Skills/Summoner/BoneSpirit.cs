using Vorlan.Engine.Particles;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>
/// A bone spirit raised by a kill: it hovers over the hero, looks for the nearest monster every second, dives
/// at it once and bursts, then fades half a second later.
/// </summary>
public class BoneSpirit : Component
{
    /// <summary>The box over the owner it wanders in: half-width, and height above the feet.</summary>
    public const float BoxHalfWidth = 0.5f;
    public const float BoxHeight = 2.5f;

    /// <summary>World units a second of the dive; the drift's step per frame and its turn a second.</summary>
    public const float DiveSpeed = 40;
    public const float DriftStep = 0.5f;
    public const float DriftTurn = 1f / 25;

    /// <summary>Farther than this from the owner on x, the spirit is put back on it.</summary>
    public const float Leash = 12;

    public byte FollowType;
    public GCharacter? RemoteCharacter;
    public BaseCharacter? Character;
    public SpriteRenderer? MainSprite;
    public Trail? Effect;
    public Vector2 _target;
    public float _time;
    public float _targetTime;
    public float _lifeTime;
    public Vector2 _direct;
    public float Life;
    public float Range;
    public float _rotate;
    public BaseMonster? AttackTarget;
    public Vector2 _targetPos;
    public float _checkAttackTime;
    public bool _isAttacked;

    private bool _picked;

    private Component? Owner => FollowType == 0 ? Character : RemoteCharacter;

    protected override void OnActivated()
    {
        AttackTarget = null;
        _target = (Owner?.Transform.Position ?? Transform.Position) + new Vector2(0, BoxHeight);
        _time = _targetTime = _lifeTime = 0;
        _direct = Vector2.Zero;
        _checkAttackTime = Dice.Range(0f, 1f);
        _rotate = Dice.Range(-15f, 15f);
        _isAttacked = false;
        _picked = false;
        if (Life < 0)
            Life = 0;
        Effect?.Clear();
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (Owner is not { IsAlive: true } owner || Character is { IsDied: true })
        {
            GiveBack();
            return;
        }
        _lifeTime += dt;
        if (_lifeTime >= Life)
        {
            GiveBack();
            _lifeTime = 0;
            return;
        }
        _time += dt;
        if (_isAttacked)
            return;
        if (MainSprite is not null)
        {
            MainSprite.SortingOrder = BodyOrder(owner) + 10;
            if (Effect is not null)
                Effect.SortingOrder = MainSprite.SortingOrder - 1;
        }
        var p = Transform.Position;
        var wanted = SpellMath.Normalised(_target - p) * DriftStep;
        var change = wanted - _direct;
        var l = change.Length();
        var max = dt * DriftTurn;
        _direct = l <= max ? wanted : _direct + change / l * max;
        Transform.Position = p + _direct;
        Transform.LocalRotation += _rotate;
        var o = owner.Transform.Position;
        p = Transform.Position;
        var outside = p.X < o.X - BoxHalfWidth || p.X > o.X + BoxHalfWidth || p.Y < o.Y || p.Y > o.Y + BoxHeight;
        if (!_picked || _time >= _targetTime || outside)
        {
            _picked = true;
            _targetTime = Dice.Range(1f, 3f);
            _time = 0;
            _target = new Vector2(Dice.Range(o.X - BoxHalfWidth, o.X + BoxHalfWidth), Dice.Range(o.Y, o.Y + BoxHeight));
        }
        if (MathF.Abs(p.X - o.X) > Leash)
            SyncPosition();
        _checkAttackTime += dt;
        if (_checkAttackTime > 1)
        {
            AttackTarget = GameController.instance?.QueryRavenHit(owner.GameObject, Range, false);
            _checkAttackTime = 0;
        }
        // A target that died or went with its world is let go; the next search finds another.
        if (AttackTarget is not { IsAlive: true, IsDied: false } target)
            return;
        _targetPos = target.Transform.Position + new Vector2(0, 1.2f);
        SpellMath.FlyTowards(Transform, _targetPos, DiveSpeed * dt);
        if (Vector2.Distance(Transform.Position, _targetPos) >= 0.1f)
            return;
        OnAttack();
        _isAttacked = true;
        _lifeTime = Life - 0.5f;
    }

    /// <summary>Puts the spirit on its owner and clears its trail.</summary>
    public void SyncPosition()
    {
        if (Owner is { IsAlive: true } owner)
            Transform.Position = owner.Transform.Position;
        Effect?.Clear();
    }

    /// <summary>The burst: an explosion, and a pet's blow at the target with the hero's values, more with a book.</summary>
    public void OnAttack()
    {
        if (_isAttacked)
            return;
        if (PoolManager.instance?.Spawn("Explode", false) is { } boom)
        {
            if (boom.GetComponent<SkillSound>() is { } sound)
                sound.Muted = false;
            boom.Transform.Position = Transform.Position;
            boom.Transform.LocalScale = new Vector2(2);
            boom.SetActive(true);
            PoolManager.instance.Despawn(boom, 2);
        }
        var right = Players.MainPlayer.RightHandItem;
        var m =
            right != 0 && ItemUtils.GetCategory(right) == (int)ItemCategory.Book && ItemUtils.GetId(right) == 18 ? 2
            : right != 0 && ItemUtils.GetCategory(right) == (int)ItemCategory.Book && ItemUtils.GetId(right) == 21 ? 3
            : 1;
        if (AttackTarget is { IsAlive: true, IsDied: false } target && Character is { IsDied: false } hero)
            target.PetHit(hero.TotalAttackRate, m * hero.TotalMinDamage, m * hero.TotalMaxDamage);
    }

    private static int BodyOrder(Component owner) =>
        owner is BaseCharacter hero && hero.Body is { } body ? body.SortingOrder : 0;

    private void GiveBack()
    {
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }
}
