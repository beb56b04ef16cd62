using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>
/// The Dark Horse stamps: the ground cracks where the horse put the object and the area takes one blow of one
/// and a half times the damage, the horse's own damage included.
/// </summary>
public class EarthShake : BaseSkill
{
    public const float Factor = 1.5f;

    /// <summary>The ridden horse's damage, read at launch: a horse taken off mid-cast adds nothing.</summary>
    public int _horseMin;
    public int _horseMax;

    protected override void OnLaunch(ISkillCaster caster)
    {
        (_horseMin, _horseMax) = caster is BaseCharacter hero ? HorseDamage(hero) : (0, 0);
        // Turned like the rider, so that the cracks open ahead of it.
        Transform.Yaw = caster.Object.Transform.Yaw;
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        HitOnce();
        var dt = Time.DeltaTime;
        _timeExist += dt;
        if (Holds(SkillModel.ExistSecond))
            return;
        if (_time >= 1)
        {
            ReturnToPool();
            return;
        }
        _time += 0.5f * dt;
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = _color.WithAlpha(Math.Clamp(1 - 2 * _time, 0, 1));
    }

    public override void OnStartHit()
    {
        if (!IsLocal || Character is not { } hero || GameController.instance is not { } game)
            return;
        var monsters = game.QueryHitMonsters(hero.GameObject, this);
        hero.OnMonsterHit(monsters.Count);
        var (min, max) = SkillDamage(hero, SkillModel.Id);
        var lo = (int)((min + _horseMin) * Factor);
        var hi = (int)((max + _horseMax) * Factor);
        foreach (var m in monsters)
            m.Hit(this, lo, hi, false, false, false, false);
        ReportHit(Vector2.Zero, 0, 0);
    }

    /// <summary>The damage range of the horse the hero rides; none without a horse.</summary>
    public static (int Min, int Max) HorseDamage(BaseCharacter hero)
    {
        if (hero.DarkHorse is not { } horse)
            return (0, 0);
        return (DarkRaven.GetMinDamage(horse.S, 0), DarkRaven.GetMaxDamage(horse.S, 0));
    }
}
