using Vorlan.Game.Online.Net;
using Vorlan.Game.World.Monsters;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>
/// The Dark Horse's fury: the targets of the area are dragged to where the horse put the object, then one
/// blow of five times the damage (the horse's included) falls on them at the moment the template's clip calls.
/// </summary>
public class Furious : BaseSkill
{
    public const int Factor = 5;

    /// <summary>World units a second the targets are dragged.</summary>
    public const float Pull = 3.5f;

    /// <summary>A number of the sound listing, played with the blow.</summary>
    public int AudioSource = -1;

    public List<BaseMonster> _monsters = new();
    public List<Transform> _chars = new();
    public bool _willExplode;

    private int _horseMin;
    private int _horseMax;

    protected override void OnLaunch(ISkillCaster caster)
    {
        _willExplode = false;
        (_horseMin, _horseMax) = Character is { } hero ? EarthShake.HorseDamage(hero) : (0, 0);
        _monsters = AreaMonsters(caster);
        GameObject.SetActive(true);
        _chars = AreaPlayers(caster);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        GetComponent<Vorlan.Engine.Animation.Animator>()?.Play("Strike");
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        _timeExist += dt;
        if (CasterGone(out _) || _timeExist >= SkillModel.ExistSecond)
        {
            ReturnToPool();
            return;
        }
        if (_willExplode)
            return;
        var at = Transform.Position;
        var step = Pull * dt;
        if (IsLocal)
            foreach (var m in _monsters)
                if (m is { IsAlive: true, IsDied: false })
                    DragTowards(m, at, step);
        if (!InOnlineWorld)
            return;
        foreach (var t in _chars)
            if (!t.GameObject.IsDestroyed && AvatarOf(t) is { IsDied: false } avatar)
                DragTowards(avatar, at, step);
    }

    /// <summary>The blow, called by the template's clip.</summary>
    public override void OnStartHit()
    {
        if (_willExplode)
            return;
        if (AudioSource >= 0)
            AudioManager.instance?.Play((AudioListing)AudioSource);
        _willExplode = true;
        if (!IsLocal || Character is not { } hero)
            return;
        hero.OnMonsterHit(_monsters.Count);
        var (min, max) = SkillDamage(hero, SkillModel.Id);
        var lo = (min + _horseMin) * Factor;
        var hi = (max + _horseMax) * Factor;
        foreach (var m in _monsters)
            if (m.IsAlive)
                m.Hit(this, lo, hi, false, false, false, false);
        ReportHit(Vector2.Zero, 0, 0);
    }
}
