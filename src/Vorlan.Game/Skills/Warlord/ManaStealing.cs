using Vorlan.Game.Online.Net;
using static Vorlan.Game.Skills.Warlord.WarlordRules;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>
/// Power drawn from the first few targets of the area flies to the caster; when all of it has arrived it shoots
/// ahead and one blow, stronger for every monster drained, falls on the monsters before the caster. The
/// drained power travels for up to five seconds, longer than the skill object lives, so each cast keeps its
/// own count and damage: a quick recast neither loses nor repeats a final blow.
/// </summary>
public class ManaStealing : BaseSkill
{
    public const float EffectLife = 5;

    /// <summary>The reach of the final blow ahead of the caster.</summary>
    public const float BlowX = 8;
    public const float BlowY = 2;

    public int SkillAudio = -1;
    public int _count = 1;
    public int _targetCount;
    public int _completedCount;
    public int minDam;
    public int maxDam;
    public List<ManaStealingEffect> _effects = new();

    /// <summary>One cast's drained power and the blow it will make.</summary>
    private sealed class Cast(bool local)
    {
        public readonly bool Local = local;
        public int Started;
        public int Arrived;
        public int Min;
        public int Max;
        public readonly List<ManaStealingEffect> Effects = new();
    }

    private Cast? _cast;

    public static int SkillPointToNumOfTarget(int point) => point <= 5 ? 1 : point / 6;

    protected override void OnLaunch(ISkillCaster caster)
    {
        var cast = _cast = new Cast(IsLocal);
        _effects = cast.Effects;
        _targetCount = _completedCount = 0;
        _count = SkillPointToNumOfTarget(
            GCharacter?.GetSkillPoint(SkillModel.Id) ?? Players.MainPlayer.GetSkillPoint(SkillModel.Id)
        );
        if (Character is not { } skiller)
        {
            var seen = GGame.QueryHitCharacter(caster.Object, this, false);
            GameObject.SetActive(true);
            foreach (var t in seen)
            {
                Drain(cast, t.Position, caster.Object);
                if (_targetCount >= _count)
                    break;
            }
            if (seen.Count > 0)
                Play();
            return;
        }
        var monsters = GameController.instance?.QueryHitMonsters(skiller.GameObject, this) ?? new();
        GameObject.SetActive(true);
        (minDam, maxDam) = SkillDamage(skiller, SkillModel.Id);
        skiller.OnMonsterHit(monsters.Count);
        foreach (var m in monsters)
        {
            minDam += 2 * Dice.Range((int)m.MinDamage, (int)m.MaxDamage);
            Drain(cast, m.Transform.Position, skiller.GameObject);
            if (_targetCount >= _count)
                break;
        }
        cast.Min = minDam;
        cast.Max = maxDam;
        if (monsters.Count > 0)
            Play();
        if (!InOnlineWorld)
            return;
        var players = GGame.QueryHitCharacter(skiller.GameObject, this, true);
        foreach (var t in players)
        {
            Drain(cast, t.Position, skiller.GameObject);
            if (AvatarOf(t) is { } avatar)
                GameSenders.SendStealMana(avatar.GlobalId);
            if (_targetCount >= _count)
                break;
        }
        if (monsters.Count == 0 && players.Count > 0)
            Play();
    }

    /// <summary>No area strike on the first frame: the blow comes when the power has arrived.</summary>
    public override void OnStartHit() { }

    /// <summary>An effect of the current cast has reached the caster.</summary>
    public void OnStealCompleted(ManaStealingEffect effect)
    {
        if (_cast is not null)
            Arrive(_cast, effect);
    }

    private void Drain(Cast cast, Vector2 at, GameObject caster)
    {
        if (
            PoolManager.instance?.Spawn("ManaStealingEffect", false) is { } o
            && o.GetComponent<ManaStealingEffect>() is { } e
        )
        {
            e.ManaStealing = this;
            e.Target = caster;
            e.OnArrived = arrived => Arrive(cast, arrived);
            o.Transform.Position = at + new Vector2(0, 1.25f);
            o.SetActive(true);
            PoolManager.instance.Despawn(o, EffectLife);
        }
        cast.Started++;
        _targetCount = cast.Started;
    }

    private void Arrive(Cast cast, ManaStealingEffect effect)
    {
        cast.Effects.Add(effect);
        cast.Arrived++;
        if (cast == _cast)
            _completedCount = cast.Arrived;
        if (cast.Arrived < cast.Started)
            return;
        var caster = effect.Target;
        var facesRight = caster is null || caster.Transform.Yaw <= 0;
        foreach (var e in cast.Effects)
            e.StartAttack(facesRight ? 1 : 0);
        cast.Effects.Clear();
        if (
            !cast.Local
            || Players.MainPlayer.CurrentCharacter is not { } hero
            || GameController.instance is not { } game
        )
            return;
        var monsters = game.QueryHitMonstersAhead(hero.GameObject, BlowX, BlowY);
        foreach (var m in monsters)
            m.Hit(this, cast.Min, cast.Max, false, false, false, false);
        hero.OnMonsterHit(monsters.Count);
        if (InOnlineWorld)
            GameSenders.SendMakeHit(SkillModel.Id, 0, 0, 0, 0);
    }

    private void Play()
    {
        if (SkillAudio >= 0)
            AudioManager.instance?.Play((AudioListing)SkillAudio);
    }
}
