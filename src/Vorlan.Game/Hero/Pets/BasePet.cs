using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// A pet or mount that follows the hero; the hero's look brings it and its steps drive it. On its own it is an
/// angel pet: it drifts about a box over its owner's head and, for the local hero, spends its item's period
/// second by second.
/// </summary>
public class BasePet : Component
{
    /// <summary>Height over the owner's feet the pet snaps to, and the top of the box it wanders in.</summary>
    private const float Hover = 2.5f;

    /// <summary>Half the width of the wander box.</summary>
    private const float HalfWidth = 0.5f;

    /// <summary>How far the owner may get away before the pet jumps back to him.</summary>
    private const float Leash = 12;

    /// <summary>0: the local hero's; 1: a remote player's, which only shows.</summary>
    public byte FollowType { get; set; }

    /// <summary>The followed avatar when <see cref="FollowType"/> is 1.</summary>
    public GCharacter? RemoteCharacter { get; set; }

    /// <summary>The hero an angel pet follows.</summary>
    public BaseCharacter? Character { get; set; }

    /// <summary>The hero a mount carries.</summary>
    public BaseCharacter? MasterCh { get; set; }

    public SpriteRenderer? MainSprite { get; set; }

    public ItemModel? ItemModel { get; set; }

    /// <summary>The pet's item word, with its current period.</summary>
    public long ItemValue { get; set; }

    /// <summary>The serial of the pet's item, whose extension word holds its lasting state.</summary>
    public int S { get; set; }

    /// <summary>Movement per frame.</summary>
    protected Vector2 _direct;

    protected Vector2 _target;
    protected float _time;
    protected float _targetTime;

    /// <summary>Seconds gathered towards the next step of the count-down.</summary>
    protected float _lifeTime;

    /// <summary>The followed object: the hero or the remote avatar.</summary>
    protected GameObject? Followed =>
        FollowType == 0 ? (Character ?? MasterCh)?.GameObject : (RemoteCharacter as Component)?.GameObject;

    /// <summary>Mana-cost reduction in percent.</summary>
    public virtual int GetReduceMana() => ItemModel?.IncreaseWizardPercent ?? 0;

    /// <summary>The pet's bonus to its owner's skill damage, in percent: its definition's maximum damage.</summary>
    public virtual int GetDamageBuff() => ItemModel?.MaxDamage ?? 0;

    /// <summary>What is left of a blow after the pet has taken its share.</summary>
    public virtual int AbsortDamage(int damage)
    {
        if (damage <= 0)
            return 0;
        var absorb = ItemModel?.Defense ?? 0;
        return absorb != 0 ? damage - (int)((long)damage * absorb / 100) : damage;
    }

    /// <summary>Health the pet adds to the hero's maximum.</summary>
    public virtual int GetHealthBuff() => ItemModel?.MinDamage ?? 0;

    /// <summary>A blow that reaches the pet: angels take no harm.</summary>
    public virtual void OnHit(int damage) { }

    protected override void OnActivated() => Snap();

    /// <summary>Takes its place beside the hero at once.</summary>
    public virtual void SyncPosition() => Snap();

    protected override void Tick()
    {
        if (FollowType == 0)
            CountDown();
        if (IsAlive)
            Follow();
    }

    private void Snap()
    {
        if (Followed is not { } owner)
            return;
        _target = owner.Transform.Position + new Vector2(0, Hover);
        Transform.Position = _target;
        _time = 0;
        _targetTime = 0;
        _direct = Vector2.Zero;
        _lifeTime = 0;
    }

    private void CountDown()
    {
        _lifeTime += Time.DeltaTime;
        if (_lifeTime < 1)
            return;
        var left = ItemUtils.GetPeriodInSecond(ItemValue);
        ItemValue = ItemUtils.SetPeriod(ItemValue, 0, (short)Math.Max(0, left - 1));
        Players.MainPlayer.Pet = ItemValue;
        CheckDied();
        _lifeTime = 0;
    }

    /// <summary>Ends the pet, and takes its item away, once its period is spent.</summary>
    public void CheckDied()
    {
        if (Character is not { } hero)
            return;
        var record = Players.MainPlayer;
        if (ItemUtils.GetPeriodInSecond(record.Pet) > 0)
        {
            record.Pet = ItemValue;
            return;
        }
        record.Pet = 0;
        hero.PetObj = null;
        hero.FillData();
        if (UIManager.instance?.InventoryDialog is { IsActive: true } inventory)
            inventory.FillData();
        GameObject.Destroy(GameObject);
    }

    private void Follow()
    {
        if (Followed is not { } owner)
            return;
        var dt = Time.DeltaTime;
        _time += dt;
        if (MainSprite is not null && Character?.Body is { } body)
            MainSprite.SortingOrder = body.SortingOrder + 10;
        else if (MainSprite is not null && FollowType == 1)
            MainSprite.SortingOrder = (int)(MathF.Abs(owner.Transform.Position.Y - 2) * 100) + 10;

        var position = Transform.Position;
        var to = _target - position;
        var wanted = to.Length() > 0 ? Vector2.Normalize(to) / 5 : Vector2.Zero;
        _direct = MoveTowards(_direct, wanted, dt / 50);
        if (_direct.Length() > 0.05f)
            _direct /= 2;
        position += _direct;
        Transform.Position = position;

        var c = owner.Transform.Position;
        var outside =
            position.X < c.X - HalfWidth
            || position.X > c.X + HalfWidth
            || position.Y < c.Y
            || position.Y > c.Y + Hover;
        if (_time >= _targetTime || outside)
        {
            _targetTime = Dice.Range(1f, 3f);
            _time = 0;
            _target = new Vector2(Dice.Range(c.X - HalfWidth, c.X + HalfWidth), Dice.Range(c.Y, c.Y + Hover));
        }
        if (MathF.Abs(position.X - c.X) > Leash)
            Snap();
    }

    protected static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }

    public virtual void Idle() { }

    public virtual void Run() { }

    /// <summary>Joins the rider's attack.</summary>
    public virtual void MasterAttack() { }

    public virtual void SetInvisible(bool invisible, float alpha) { }
}
