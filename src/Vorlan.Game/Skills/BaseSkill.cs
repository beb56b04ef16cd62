using System.Diagnostics.CodeAnalysis;
using Vorlan.Engine.Content;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Skills;

/// <summary>
/// The base of every skill object. A skill lives on a pooled template named after its effect; a launcher takes
/// it from the pool inactive, sets <see cref="WillConsumeMana"/> (and maybe <see cref="SkillModel"/>), and calls
/// <see cref="Launch"/> for the hero or <see cref="LaunchByGCharacter"/> for a remote player. The object is
/// placed, activated (taking the mana of a local cast), hits on its first frame, lives, fades and returns to the
/// pool. Everything a cast may do to the game (mana, damage, hit reports, messages) goes through the members
/// below that <see cref="IsLocal"/> gates, so a remote cast of the same class only draws.
/// </summary>
public class BaseSkill : Component
{
    /// <summary>The skill id whose definition the template carries; a launcher may replace the definition.</summary>
    public int SkillId;

    /// <summary>The template's main sprite; without one every colour step is skipped.</summary>
    public SpriteRenderer? SpriteRenderer;

    /// <summary>The sound effect number (of the sound listing) played when the cast shows; -1 for none.</summary>
    [Ref(RefKind.Sound)]
    public int Sound = -1;

    protected float _time;
    protected float _timeExist;
    protected Colour _color = Colour.White;
    protected bool _callOnHit;
    protected bool _launchByGChar;

    private SkillModel? _model;
    private bool _returned;

    public SkillModel SkillModel
    {
        get => _model ??= GameData.GetSkillById(SkillId) ?? new SkillModel { Id = (short)SkillId };
        set => _model = value;
    }

    /// <summary>The local caster; borrowed.</summary>
    public BaseCharacter? Character { get; set; }

    /// <summary>The remote caster; borrowed.</summary>
    public GCharacter? GCharacter { get; set; }

    /// <summary>Whoever cast this, seen the same way for both.</summary>
    public ISkillCaster? Caster => _launchByGChar ? GCharacter : Character;

    /// <summary>The point a targeted skill aims at.</summary>
    public Vector2 AttackTarget { get; set; }

    /// <summary>The cast takes its mana cost when activated.</summary>
    public bool WillConsumeMana { get; set; }

    /// <summary>The cast is the hero's own; a remote cast only draws.</summary>
    public bool IsLocal => !_launchByGChar;

    public bool LaunchByGChar => _launchByGChar;

    /// <summary>Seconds since activation.</summary>
    public float TimeExist => _timeExist;

    /// <summary>The ids whose casts the online world is told about even outside it.</summary>
    public static bool IsBuffSkill(int skillId) => skillId is 259 or 773 or 1027 or 1030 or 1286;

    /// <summary>A local cast: records the hero and runs the one launch.</summary>
    public virtual void Launch(BaseCharacter skiller)
    {
        CastBy(skiller);
        OnLaunch(skiller);
    }

    /// <summary>A remote cast: records the avatar and runs the same launch; it takes no mana and hits nothing.</summary>
    public virtual void LaunchByGCharacter(GCharacter skiller)
    {
        CastBy(skiller);
        OnLaunch(skiller);
    }

    /// <summary>
    /// The one launch of both casts, written against the caster: places, turns and activates (activation last).
    /// What only a local cast does is gated by <see cref="IsLocal"/> (or the caster's <see cref="ISkillCaster.IsRemote"/>).
    /// </summary>
    protected virtual void OnLaunch(ISkillCaster caster) => LaunchAsContract();

    /// <summary>
    /// For a launch that only the hero's cast shapes: true with the hero; for an avatar's cast the contract's
    /// placement and activation, and false.
    /// </summary>
    protected bool ShapedByHero(ISkillCaster caster, [NotNullWhen(true)] out BaseCharacter? hero)
    {
        hero = caster as BaseCharacter;
        if (hero is null)
            LaunchAsContract();
        return hero is not null;
    }

    private void LaunchAsContract()
    {
        Place(SkillPlacement.Mirrored);
        GameObject.SetActive(true);
    }

    /// <summary>Records the hero as the caster of a local cast.</summary>
    protected void CastBy(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
    }

    /// <summary>Records a remote player as the caster: the cast only draws.</summary>
    protected void CastBy(GCharacter skiller)
    {
        GCharacter = skiller;
        Character = null;
        _launchByGChar = true;
    }

    protected override void OnActivated()
    {
        _time = 0;
        _timeExist = 0;
        _callOnHit = false;
        _returned = false;
        if (SpriteRenderer is not null)
            _color = SpriteRenderer.Tint;
        if (Sound >= 0)
            AudioManager.instance?.Play((AudioListing)Sound);
        if (!IsLocal)
            return;
        if (WillConsumeMana)
            Players.MainPlayer.CurrentMana = Math.Max(
                0,
                Players.MainPlayer.CurrentMana - (int)Players.MainPlayer.GetTotalManaCost(SkillModel.Id)
            );
        UIManager.instance?.UpdatePlayerStat();
    }

    /// <summary>The contract's life: first-frame hit, the definition's life, a quarter-second fade.</summary>
    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        FadeAfter(SkillModel.ExistSecond, SkillFade.Quarter);
    }

    /// <summary>Runs <see cref="OnStartHit"/> on the first frame only.</summary>
    protected void HitOnce()
    {
        if (_callOnHit)
            return;
        OnStartHit();
        _callOnHit = true;
    }

    /// <summary>
    /// The default area hit: the definition's range ahead of the hero (or round it), once; in the online world
    /// the server hears where it fell, so other players inside it are hit too.
    /// </summary>
    public virtual void OnStartHit()
    {
        if (HitArea())
            ReportHit(Character.Transform.Position, SkillModel.Range, SkillModel.RangeY);
    }

    /// <summary>
    /// The area hit of the hero's cast: the monsters of the definition's area round the hero, each handed the
    /// damage and then passed to <paramref name="after"/>. False, with nothing done, for an avatar's cast or
    /// outside a game.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Character))]
    protected bool HitArea(Action<BaseMonster>? after = null)
    {
        if (!IsLocal || GameController.instance is not { } game || Character is null)
            return false;
        HitAll(game.QueryHitMonsters(Character.GameObject, this), after);
        return true;
    }

    /// <summary>
    /// The hero's cast hands the damage to the monsters round an object (an ellipse of the half-widths). False,
    /// with nothing done, for an avatar's cast or outside a game.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Character))]
    protected bool HitRound(GameObject at, float rangeX, float rangeY)
    {
        if (!IsLocal || GameController.instance is not { } game || Character is null)
            return false;
        HitAll(game.QuerySummonerHitMonsters(at, rangeX, rangeY));
        return true;
    }

    /// <summary>Tells the hero how many monsters the area found, then hands the damage to each.</summary>
    protected void HitAll(IReadOnlyList<BaseMonster> monsters, Action<BaseMonster>? after = null)
    {
        if (!IsLocal)
            return;
        Character?.OnMonsterHit(monsters.Count);
        foreach (var monster in monsters)
        {
            HandOver(monster);
            after?.Invoke(monster);
        }
    }

    /// <summary>A burst picture left for a number of seconds on a monster struck.</summary>
    protected static Action<BaseMonster> LeaveBurst(string template, float seconds) =>
        m => ShowEffect(template, m.Transform.Position, 0, seconds);

    /// <summary>The monsters of the definition's area round the caster, kept at launch; none for an avatar's cast.</summary>
    protected List<BaseMonster> AreaMonsters(ISkillCaster caster) =>
        IsLocal ? GameController.instance?.QueryHitMonsters(caster.Object, this) ?? [] : [];

    /// <summary>
    /// The players of the area a cast falls on, kept at launch: all of them for an avatar's cast, the others
    /// than the hero for the hero's in the online world, none elsewhere.
    /// </summary>
    protected List<Transform> AreaPlayers(ISkillCaster caster) =>
        !IsLocal || Players.MainPlayer.WorldId > Worlds.Online
            ? GGame.QueryHitCharacter(caster.Object, this, IsLocal)
            : [];

    /// <summary>
    /// The one damage hand-over: the hero's totals plus the record's skill damage, read again for each monster,
    /// all flags off. Nothing for a remote cast.
    /// </summary>
    public void HandOver(BaseMonster monster)
    {
        if (!IsLocal || Players.MainPlayer.CurrentCharacter is not { } hero)
            return;
        var (min, max) = SkillDamage(hero, SkillModel.Id);
        monster.Hit(this, min, max, false, false, false, false);
    }

    /// <summary>The hero's damage range with a skill: the hero's totals plus the record's skill damage for the id.</summary>
    public static (int Min, int Max) SkillDamage(BaseCharacter hero, int skillId)
    {
        var record = Players.MainPlayer;
        return (
            hero.TotalMinDamage + record.GetTotalMinSkillDamage(skillId),
            hero.TotalMaxDamage + record.GetTotalMaxSkillDamage(skillId)
        );
    }

    /// <summary>
    /// A missile's frame in flight: the hit once it has arrived, else a step towards <see cref="AttackTarget"/>.
    /// True while it still flies, with the point it flew from.
    /// </summary>
    protected bool Fly(bool arrived, float step, out Vector2 from)
    {
        if (arrived)
            OnStartHit();
        from = Transform.Position;
        if (_callOnHit)
            return false;
        Wizard.SpellMath.FlyTowards(Transform, AttackTarget, step);
        return true;
    }

    /// <summary>
    /// The rest of a missile's frame: once it has burst (before this frame's flight), the wait of its hidden
    /// trail runs down and then the trail's particles sort away. True once both the life and the wait are over.
    /// </summary>
    protected bool MissileDone(bool flew, ref float wait)
    {
        var dt = Time.DeltaTime;
        if (!flew)
        {
            wait -= dt;
            if (wait <= 0)
                Wizard.SpellMath.SortParticles(GameObject, -1);
        }
        _timeExist += dt;
        return _timeExist >= SkillModel.ExistSecond && wait <= 0;
    }

    /// <summary>
    /// Where a missile lands: the monsters round it, and the one it was aimed at wherever that walked, unless
    /// travel has taken it. Nothing is handed over yet.
    /// </summary>
    protected List<BaseMonster> Landing(GameController game, BaseMonster? aimed)
    {
        var struck = game.QueryMagicHitMonsters(GameObject, this);
        if (Wizard.SpellMath.Present(aimed) && !struck.Contains(aimed!))
            struck.Add(aimed!);
        return struck;
    }

    /// <summary>A missile's hit: the damage handed to each monster of its <see cref="Landing"/>; how many.</summary>
    protected int StrikeLanding(GameController game, BaseMonster? aimed)
    {
        var struck = Landing(game, aimed);
        foreach (var m in struck)
            HandOver(m);
        return struck.Count;
    }

    /// <summary>The one hit report: a local cast in the online world tells the server where it landed.</summary>
    protected void ReportHit(Vector2 at, float rangeX, float rangeY)
    {
        if (IsLocal && Players.MainPlayer.WorldId > Worlds.Online)
            GameSenders.SendMakeHit(SkillModel.Id, at.X, at.Y, rangeX, rangeY);
    }

    /// <summary>A warning in the message log, for local casts only.</summary>
    protected void Warn(string text)
    {
        if (IsLocal)
            CoolMessage.instance?.AddWarning(L(text));
    }

    /// <summary>
    /// The one "caster gone" guard of a running cast: nobody cast it, or the caster has left (the world or the
    /// game). False hands the caster over.
    /// </summary>
    protected bool CasterGone([NotNullWhen(false)] out ISkillCaster? caster)
    {
        caster = Caster;
        return caster is null || GameObject.IsGone(caster.Object);
    }

    /// <summary>Puts the object at its caster: the definition's offset mirrored by facing, plus the ride lift.</summary>
    protected void Place(SkillPlacement mode, bool rideLift = false)
    {
        if (Caster is not { } caster)
            return;
        var c = caster.Object.Transform;
        var d = SkillModel.DeltaPosition;
        var sign = caster.FacesLeft ? -1 : 1;
        var at = mode switch
        {
            SkillPlacement.WeaponAnchor when caster.WeaponAnchorTransform is { } anchor => anchor.Position,
            SkillPlacement.AtTarget => AttackTarget,
            _ => c.Position + new Vector2(sign * d.X, d.Y),
        };
        if (rideLift && caster.IsRiding)
            at.Y += Hero.Archer.ArcherRidePetDeltaY;
        Transform.Position = at;
        switch (mode)
        {
            case SkillPlacement.Mirrored when caster.ClassType != CharacterData.Summoner:
                Transform.Yaw = 180 - c.Yaw;
                break;
            case SkillPlacement.Reversed or SkillPlacement.WeaponAnchor or SkillPlacement.AtTarget:
                Transform.Yaw = c.Yaw;
                break;
        }
    }

    /// <summary>+1 when the object itself is turned to 180 (a caster facing right under the mirrored turn), else −1.</summary>
    protected float ForwardSign => Transform.Yaw > 0 ? 1 : -1;

    /// <summary>
    /// Opaque white while the life lasts, then the fade; back to the pool on the first frame that finds the
    /// fade done. The colour is the one read at activation unless one is given.
    /// </summary>
    protected bool FadeAfter(float hold, SkillFade fade, Colour? colour = null)
    {
        return !Holds(hold) && FadeNow(fade, colour);
    }

    /// <summary>Opaque white while the life lasts (undoing the last use's fade); true until it is over.</summary>
    protected bool Holds(float hold)
    {
        if (_timeExist >= hold)
            return false;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = Colour.White;
        return true;
    }

    /// <summary>One step of a fade that has begun.</summary>
    protected bool FadeNow(SkillFade fade, Colour? colour = null)
    {
        if (_time >= fade.End)
        {
            ReturnToPool();
            return true;
        }
        _time += fade.Rate * Time.DeltaTime;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = (colour ?? _color).WithAlpha(Math.Clamp(1 - fade.Slope * _time, 0, 1));
        return false;
    }

    /// <summary>Moves a running fade on by a step: the colour read at activation, its alpha one less the progress.</summary>
    protected void FadeBy(float step)
    {
        _time += step;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - _time, 0, 1));
    }

    /// <summary>Shows the effect for a fixed time without a fade, then returns it.</summary>
    protected bool ShowFor(float seconds)
    {
        _time += Time.DeltaTime;
        if (_time < seconds)
            return false;
        ReturnToPool();
        return true;
    }

    /// <summary>Tells the hero of a local cast how many monsters it found, then gives the object back.</summary>
    protected void EndCast(int monstersHit)
    {
        if (IsLocal)
            Character?.OnMonsterHit(monstersHit);
        ReturnToPool();
    }

    /// <summary>Gives the object back to the pool, once a use.</summary>
    protected void ReturnToPool()
    {
        if (_returned)
            return;
        _returned = true;
        if (PoolManager.instance is { } pool)
            pool.Despawn(GameObject);
        else
            GameObject.SetActive(false);
    }

    /// <summary>
    /// An inactive object from the pool, by its component; none when the pool has no such template, and the
    /// object given straight back when it lacks the component.
    /// </summary>
    public static T? FromPool<T>(string template)
        where T : Component
    {
        if (PoolManager.instance?.Spawn(template, false) is not { } o)
            return null;
        if (o.GetComponent<T>() is { } component)
            return component;
        PoolManager.instance.Despawn(o);
        return null;
    }

    /// <summary>A pooled picture (a spark, a ring) at a point for a number of seconds; none without the template.</summary>
    public static GameObject? ShowEffect(string template, Vector2 at, float yaw, float seconds)
    {
        if (PoolManager.instance?.Spawn(template, false) is not { } o)
            return null;
        o.Transform.Position = at;
        o.Transform.Yaw = yaw;
        o.SetActive(true);
        PoolManager.instance.Despawn(o, seconds);
        return o;
    }
}
