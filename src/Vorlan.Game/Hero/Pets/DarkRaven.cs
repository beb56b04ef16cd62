/*
 * Flies, animates and fights for one raven, either the local hero's (FollowType 0) or the one
 * shown beside another player. OnActivated puts it above its owner, and Tick then runs the mode
 * held in _mode: sleep, free flight or a dive. When the cooldown runs out, Tick calls Attack,
 * which picks a target and starts Attack1, whose dive ends in OnAttack(1), or Attack2, whose
 * sparks call OnAttack(2) as they arrive. A remote raven neither picks targets nor deals damage;
 * RemoteAttack only replays the movement. Idle clears both targets, so damage has to be dealt
 * before it is called.
 */
using Vorlan.Engine.Animation;
using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Raven. Its extension word: level in bits 0-7, health 8-15, type 16-18, jewel order 24-31.
/// </summary>
public partial class DarkRaven : BasePet
{
    /// <summary>0 free flight, 1 peck dive, 255 asleep on the owner's shield anchor.</summary>
    private const int Flying = 0;
    private const int Diving = 1;
    private const int Asleep = 255;

    /// <summary>The owner when <see cref="BasePet.FollowType"/> is 1.</summary>
    public GCharacter? GCh { get; set; }

    public Animator? Animator { get; set; }
    public SpriteRenderer? Head { get; set; }
    public SpriteRenderer? Leg1 { get; set; }
    public SpriteRenderer? Leg2 { get; set; }
    public SpriteRenderer? Wing1 { get; set; }
    public SpriteRenderer? Wing2 { get; set; }

    /// <summary>The monster being attacked, or none.</summary>
    public BaseMonster? AttackTarget { get; set; }

    /// <summary>The remote player being attacked in the online world, or none.</summary>
    public GCharacter? AttackTargetG { get; set; }

    /// <summary>
    /// Fixed when an attack starts, so a dive or spark swarm goes to where the target stood, not
    /// where it has moved since.
    /// </summary>
    public Vector2 AttackTargetPos { get; set; }

    /// <summary>
    /// The template that CreateRavenMagic copies when the queue holds no finished swarm to use
    /// again.
    /// </summary>
    public DarkRavenMagic? DarkRavenMagic { get; set; }
    public DarkRavenPeck? DarkRavenPeck { get; set; }
    public Queue<DarkRavenMagic> RavenMagicQueue { get; } = new();

    private readonly float _left = 180;
    /// <summary>
    /// 1 while sinking, 0 while level or rising; kept so that Fly changes the clip only when the
    /// direction changes.
    /// </summary>
    private int _flyStatus;
    private float _attackCooldown = 3;
    private int _mode;
    /// <summary>
    /// Keeps a replayed dive going, since a remote raven has no target and Tick would otherwise
    /// break the dive off.
    /// </summary>
    private bool _isRemoteAttacking;
    private int _skillRate;

    private GameObject? Owner => FollowType == 0 ? Character?.GameObject : GCh?.GameObject;

    /// <summary>A remote raven's type rides in its owner's right-hand word.</summary>
    private int Type => FollowType == 0 ? GetDarRavenType(S, 0) : GetDarRavenType(0, GCh?.RightWeaponEx ?? 0);

    /// <summary>
    /// SetOrders matches its numbers to this order, so the two must change together.
    /// </summary>
    private SpriteRenderer?[] Sprites => [MainSprite, Head, Leg1, Leg2, Wing1, Wing2];

    public bool IsSleeping => _mode == Asleep;

    protected override void OnActivated()
    {
        _mode = Flying;
        if (Owner is { } owner)
        {
            // Starting exactly on the fly target makes the first flying tick choose a new one.
            _target = owner.Transform.Position + new Vector2(0, 2.5f);
            Transform.Position = _target;
        }
        _direct = Vector2.Zero;
        // Zero can stand for "not drawn yet" because a drawn order always has a non-zero last
        // entry.
        if (FollowType == 0 && (GetJewelOrder(S, 0) == 0 && GetDarRavenType(S, 0) == 0))
            DrawJewelOrder();
        else if (Type == 1)
            foreach (var sprite in Sprites)
            {
                sprite?.SetFloat("_Level", 7);
                sprite?.SetFloat("_Super", 0);
                sprite?.SetFloat("_Legend", 0);
                sprite?.SetFloat("_God", 0);
                sprite?.SetFloat("_GemIndex", 5);
            }
        if (FollowType == 0)
            ResetCooldown();
    }

    /// <summary>
    /// The gems the raven will need to evolve, drawn once: the four kinds in a random order, the last pair never
    /// empty.
    /// </summary>
    private void DrawJewelOrder()
    {
        var kinds = new List<int> { 0, 1, 2, 3 };
        var drawn = new int[4];
        for (var i = 0; i < 4; i++)
        {
            var at = Dice.Range(0, kinds.Count);
            drawn[i] = kinds[at];
            kinds.RemoveAt(at);
        }
        // Trades an empty last entry with one of the first three: 2, 1, 3, 0 with swap 1 becomes
        // 2, 0, 3, 1, stored as 2 + 0 + 48 + 64 = 114.
        if (drawn[3] == 0)
        {
            var swap = Dice.Range(0, 3);
            (drawn[3], drawn[swap]) = (drawn[swap], 0);
        }
        PetState.SetField(S, 24, 8, drawn[0] | (drawn[1] << 2) | (drawn[2] << 4) | (drawn[3] << 6));
        GameConfig.Save();
    }

    /// <summary>
    /// Seconds to the next attack, shorter with attack speed: level 50 and command 500 give 40 + 10
    /// + 20 = 70, so 3 - 0.14 = 2.86. The floor of 0.01 is reached from a speed of 1495.
    /// </summary>
    private void ResetCooldown()
    {
        var s = GetAttackSpeed(S, 0);
        if (FollowType == 0 && Character is { } hero && hero.GodAttrs[RavenSpeedGodAttr] > 0)
            s += s * hero.GodAttrs[RavenSpeedGodAttr] / 100;
        _attackCooldown = MathF.Max(0.01f, 3 - s / 500f);
    }

    /// <summary>God attributes: "Increase Dark Raven Speed {0}" and "Increase Pet damage {0}".</summary>
    private const int RavenSpeedGodAttr = 281;
    private const int PetDamageGodAttr = 280;

    protected override void Tick()
    {
        if (Owner is not { } owner)
            return;
        // The raven flies as an object of its own: it goes when its owner does.
        if (owner.IsDestroyed)
        {
            GameObject.Destroy(GameObject);
            return;
        }
        // Dropping a dead target here also ends a local dive at it, through the check in the
        // diving case below.
        if (AttackTarget is { } m && (m.IsDied || !m.IsAlive))
            AttackTarget = null;
        if (AttackTargetG is { } g && (g.IsDied || !g.IsAlive))
            AttackTargetG = null;
        var dt = Time.DeltaTime;
        switch (_mode)
        {
            case Asleep:
                var perch = Character?.ShieldAnchor?.Transform.Position ?? owner.Transform.Position;
                Transform.Position = MoveTowards(Transform.Position, perch, 30 * dt);
                Transform.Yaw = owner.Transform.Yaw;
                // Leaves before the cooldown is counted down, so a sleeping raven starts no attack
                // of its own.
                return;
            case Flying:
                Fly(dt);
                break;
            case Diving:
                if (AttackTarget is null && AttackTargetG is null && !_isRemoteAttacking)
                {
                    Idle();
                    break;
                }
                Transform.Position = MoveTowards(Transform.Position, AttackTargetPos, 25 * dt);
                // Refilled on each diving tick, so that no second attack begins before the peck
                // lands.
                if (FollowType == 0)
                    ResetCooldown();
                if (Vector2.Distance(Transform.Position, AttackTargetPos) <= 0.1f)
                {
                    if (DarkRavenPeck is not null)
                    {
                        DarkRavenPeck.Transform.Position = AttackTargetPos;
                        DarkRavenPeck.GameObject.SetActive(true);
                    }
                    // Must come before Idle, which clears the target that OnAttack reads.
                    OnAttack(1);
                    Idle();
                }
                break;
        }
        _attackCooldown -= dt;
        if (_attackCooldown < 0)
            Attack();
        if (Vector2.Distance(Transform.Position, _target) <= 1)
            ChangeFlyTarget();
        // A raven left more than 20 units behind sideways is put back above its owner instead of
        // flying the distance.
        if (MathF.Abs(Transform.Position.X - owner.Transform.Position.X) > 20)
            SyncPosition();
    }

    private void Fly(float dt)
    {
        var to = _target - Transform.Position;
        // On the target itself there is no direction to normalize, so the current one is kept.
        var wanted = to.Length() > 0 ? Vector2.Normalize(to) / 5 : _direct;
        _direct = MoveTowards(_direct, wanted, dt / 50);
        Transform.Yaw = _direct.X < 0 ? _left : 0;
        // Halving anything above 0.05 holds the speed down: the move below stays within about 0.1
        // units a tick.
        if (_direct.Length() > 0.05f)
            _direct /= 2;
        Transform.Position += 2 * _direct;
        if (_direct.Y < 0 && _flyStatus != 1)
        {
            _flyStatus = 1;
            Animator?.CrossFade("DarkRavenFly2", 0.5f);
        }
        else if (_direct.Y >= 0 && _flyStatus != 0)
        {
            _flyStatus = 0;
            Animator?.CrossFade("DarkRavenFly", 0.5f);
        }
    }

    /// <summary>Back to free flight about the owner.</summary>
    public override void Idle()
    {
        _isRemoteAttacking = false;
        _mode = Flying;
        // Matches the DarkRavenFly clip started below, so Fly does not start it again.
        _flyStatus = 0;
        AttackTarget = null;
        AttackTargetG = null;
        Animator?.CrossFade("DarkRavenFly", 1f);
        ChangeFlyTarget();
    }

    /// <summary>Puts the raven to sleep on its owner's shield anchor: it stops acting until woken.</summary>
    public virtual void Sleep()
    {
        _mode = Asleep;
        SetOrders(105, 106, 106, 104, 107, 104);
        Animator?.CrossFade("DarkRavenIdle", 0.1f);
    }

    /// <summary>Wakes the raven; it flies beside the hero again.</summary>
    public virtual void UnSleep()
    {
        // An awake raven must not reach Idle here, as that would drop its target in mid-attack.
        if (_mode != Asleep)
            return;
        SetOrders(1005, 1006, 1006, 1004, 1007, 1004);
        Idle();
    }

    /// <summary>
    /// Takes one order per entry of Sprites, six in all; missing sprites are skipped but still use
    /// up their place.
    /// </summary>
    private void SetOrders(params int[] orders)
    {
        var sprites = Sprites;
        for (var i = 0; i < sprites.Length; i++)
            if (sprites[i] is { } sprite)
                sprite.SortingOrder = orders[i];
    }

    public override void SyncPosition()
    {
        // Runs the whole activation again, so position, mode and, for the local raven, cooldown
        // all start afresh.
        OnActivated();
        AttackTarget = null;
        AttackTargetG = null;
    }

    /// <summary>Replays another player's raven attack at the point given.</summary>
    public void RemoteAttack(Vector2 target, int skillType)
    {
        AttackTargetPos = target;
        if (skillType == 1)
        {
            _isRemoteAttacking = true;
            Attack1();
        }
        else
            Attack2();
    }

    /// <summary>Picks a target and pecks it or casts at it.</summary>
    public void Attack()
    {
        if (FollowType != 0 || Character is not { } hero)
            return;
        _skillRate = 60;
        var record = Players.MainPlayer;
        // Returns without refilling the cooldown, so Tick tries again on the next tick. A level 30
        // raven needs 30 * 10 + 185 = 485 command.
        if (hero.IsDied || record.Command + record.CommandGod < GetCommandRequired(S, 0))
            return;
        Vector2? at = null;
        if (record.WorldId <= Worlds.Online)
        {
            // A magic leaves its target set, so the next attack stays on the same monster while it
            // lives; after a peck Idle has cleared it and a new one is sought.
            AttackTarget ??= GameController.instance?.QueryRavenHit(hero.GameObject, 20, Type > 0);
            at = AttackTarget?.Transform.Position;
        }
        else
        {
            _skillRate = 90;
            AttackTargetG = GGame.QueryRavenHit(hero.GameObject, 8);
            at = AttackTargetG?.Transform.Position;
        }
        if (at is not { } point)
        {
            // With nothing in reach, the next search waits a full cooldown instead of running
            // every tick.
            ResetCooldown();
            return;
        }
        AttackTargetPos = point;
        // _skillRate is the percent chance of a peck: 60 against monsters, 90 against players.
        if (Dice.Range(0, 100) < _skillRate)
            Attack1();
        else
            Attack2();
    }

    /// <summary>The peck: a dive at the target, the damage on arrival.</summary>
    public void Attack1()
    {
        _mode = Diving;
        Animator?.CrossFade("DarkRavenIdle", 0.1f);
        var to = AttackTargetPos - Transform.Position;
        var right = to.X >= 0;
        Transform.Yaw = right ? 0 : 180;
        var facing = new Vector2(right ? 1 : -1, 0);
        // Measured from the side the raven faces, so it lies between 0 and 90 degrees: an offset
        // of (-3, 3) turns it left with 45, and (3, -3) right with -45. The clamp keeps rounding
        // from pushing Acos out of its range.
        var angle = to.Length() > 0 ? MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(to), facing), -1, 1)) : 0;
        Transform.LocalRotation = (to.Y < 0 ? -1 : 1) * angle * 180 / MathF.PI;
        ReportAttack(1);
    }

    /// <summary>Tells the online world about the local raven's attack on a player.</summary>
    private void ReportAttack(byte ravenSkill)
    {
        if (FollowType == 0 && Players.MainPlayer.WorldId > Worlds.Online && AttackTargetG is { } target)
            GameSenders.SendRavenHit(GGame.GlobalIdOf(target), ravenSkill);
    }

    /// <summary>The magic: the raven flies on while a swarm of sparks falls on the target.</summary>
    public void Attack2()
    {
        _mode = Flying;
        // The cast refills the cooldown itself, because the raven stays in free flight and has no
        // dive to do it.
        if (FollowType == 0)
            ResetCooldown();
        Animator?.CrossFade("DarkRavenAttack", 0.1f);
        CreateRavenMagic(AttackTargetPos);
        ReportAttack(2);
    }

    /// <summary>
    /// Takes a swarm from the queue, copying the template only when it is empty; each swarm puts
    /// itself back when its time is up.
    /// </summary>
    public void CreateRavenMagic(Vector2 targetPos)
    {
        if (RavenMagicQueue.Count == 0 && DarkRavenMagic is not null)
        {
            var copy = GameObject.Instantiate(DarkRavenMagic.GameObject, DarkRavenMagic.GameObject.Parent);
            if (copy.GetComponent<DarkRavenMagic>() is { } magic)
                RavenMagicQueue.Enqueue(magic);
        }
        if (!RavenMagicQueue.TryDequeue(out var next))
            return;
        // Owner and target must be set before activation, which reads the raven's type and raises
        // the target point.
        next.DarkRaven = this;
        next.Target = targetPos;
        next.GameObject.SetActive(true);
    }

    /// <summary>The damage of a peck (1) or a magic (2).</summary>
    public void OnAttack(int ravenSkillId)
    {
        // Sparks land some time after the cast, so a magic whose target has died or been cleared
        // by then does no damage.
        if (FollowType != 0 || (AttackTarget is null && AttackTargetG is null))
            return;
        var min = GetMinDamage(S, 0);
        var max = GetMaxDamage(S, 0);
        if (Character is { } hero)
            (min, max) = OwnerBonus(hero, min, max);
        var rate = GetAttackRate(S);
        if (AttackTargetG is { } player && Players.MainPlayer.WorldId > Worlds.Online)
        {
            // Against a player the figures are only sent; nothing is taken off here.
            GameSenders.SendMakeHit(GGame.GlobalIdOf(player), rate, min, max);
            return;
        }
        if (AttackTarget is not { } target)
            return;
        if (ravenSkillId == 2)
        {
            if (GameController.instance is { } game)
                foreach (var monster in game.QuerySummonerHitMonsters(target.GameObject, 3, 2))
                    monster.RavenHit(rate, min, max);
            return;
        }
        target.RavenHit(rate, min, max);
        AudioManager.instance?.PlayDelay(BaseMonster.HitSound[Dice.Range(0, 3)], 0.1f);
    }

    /// <summary>
    /// Applies scepter and mastery, then WLIncreasingDamage, then the god attribute, each on the
    /// result of the one before. A minimum of 1000 with 20, 60 (no Dark Horse) and 10 percent goes
    /// 1200, 1560, 1716.
    /// </summary>
    private static (int Min, int Max) OwnerBonus(BaseCharacter hero, int min, int max)
    {
        var p = 0;
        if (GameData.GetItemModel(Players.MainPlayer.LeftHandItem) is { Category: ItemCategory.Scepter } scepter)
            p =
                scepter.IncreaseWizardPercent
                + ItemUtils.GetLevel(Players.MainPlayer.LeftHandItem) * scepter.BaseMultiplePetDamage;
        if (hero.PetMasteryPercent > 0)
            p += hero.PetMasteryPercent;
        if (p > 0)
            (min, max) = (min + (int)((long)min * p / 100), max + (int)((long)max * p / 100));
        // Writes the cap back to the hero, not just to this sum. The share added is thus at most
        // 75 percent, or 50 with a Dark Horse.
        if (hero.WLIncreasingDamage > 150)
            hero.WLIncreasingDamage = 150;
        var w = hero.WLIncreasingDamage;
        if (w > 0)
        {
            var share = hero.DarkHorse is not null ? w / 3 : w / 2;
            (min, max) = (min + (int)(share * min / 100), max + (int)(share * max / 100));
        }
        var g = hero.GodAttrs[PetDamageGodAttr];
        if (g > 0)
            (min, max) = (min + (int)((long)min * g / 100), max + (int)((long)max * g / 100));
        return (min, max);
    }

    /// <summary>A new fly target a little above the owner, within a few steps of him.</summary>
    public void ChangeFlyTarget()
    {
        if (Owner is not { } owner)
            return;
        var o = owner.Transform.Position;
        // X is a whole number with the upper end left out, Y a fraction: an owner at (10, 4) gives
        // X from 3 to 15 and Y between 7 and 9.
        _target = new Vector2(Dice.Range((int)(o.X - 6.5f), (int)(o.X + 6.5f)), Dice.Range(o.Y + 3, o.Y + 5));
    }
}
