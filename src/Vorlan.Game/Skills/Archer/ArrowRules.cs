using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;

namespace Vorlan.Game.Skills.Archer;

/// <summary>What every arrow skill shares: the worn bow's arrow, its placement, its depth order and its return.</summary>
public static class ArrowRules
{
    /// <summary>The arrow template of the caster's bow, read once at launch: removing the bow mid-cast keeps it.</summary>
    public static string? ArrowNameOf(ISkillCaster caster) =>
        caster switch
        {
            Hero.Archer archer => archer.ArrowName,
            GCharacter remote => remote.ArrowName,
            _ => null,
        };

    public static float RapidArrowOf(ISkillCaster caster) =>
        caster switch
        {
            BaseCharacter hero => hero.RapidArrow,
            GCharacter remote => remote.RapidArrow,
            _ => 0,
        };

    /// <summary>An arrow beside the skill object, turned by the caster's facing, without tilt; none without a bow.</summary>
    public static SpriteRenderer? TakeTurnedArrow(BaseSkill skill, Transform caster, string? arrowName)
    {
        var arrow = TakeArrow(skill, arrowName, false);
        if (arrow is not null)
            arrow.Transform.Yaw = caster.Yaw;
        return arrow;
    }

    /// <summary>
    /// An arrow sprite from the pool, shown at the skill object (as its child, or beside it under its parent)
    /// and sorted above the figures; none when the bow gave no arrow.
    /// </summary>
    public static SpriteRenderer? TakeArrow(BaseSkill skill, string? arrowName, bool childOfSkill)
    {
        if (arrowName is null || PoolManager.instance?.Spawn(arrowName, false) is not { } o)
            return null;
        var sprite = o.GetComponent<SpriteRenderer>() ?? o.GetComponentInChildren<SpriteRenderer>();
        if (sprite is null)
        {
            PoolManager.instance.Despawn(o);
            return null;
        }
        var at = skill.Transform.Position;
        o.SetParent(childOfSkill ? skill.GameObject : skill.GameObject.Parent);
        o.Transform.LocalRotation = 0;
        o.Transform.LocalYaw = 0;
        o.Transform.Position = at;
        o.SetActive(true);
        sprite.Visible = true;
        sprite.SortingOrder = SpellMath.Depth(at.Y, 131);
        return sprite;
    }

    /// <summary>Gives an arrow back to the pool; safe with none.</summary>
    public static void Return(SpriteRenderer? arrow)
    {
        if (arrow is null || arrow.GameObject.IsDestroyed)
            return;
        if (PoolManager.instance is { } pool)
            pool.Despawn(arrow.GameObject);
        else
            arrow.GameObject.SetActive(false);
    }

    /// <summary>Plays the sound the arrow's template carries.</summary>
    public static void PlaySound(SpriteRenderer? arrow)
    {
        if (arrow?.GameObject.GetComponent<SkillSound>() is { } sound)
            sound.Play();
        else if (arrow is not null)
            AudioManager.instance?.Play(AudioListing.ArrowHit);
    }

    /// <summary>The start at the caster; the wolf always lifts it, the bear only for the hero's plain shot.</summary>
    public static Vector2 Place(ISkillCaster caster, Vector2 delta, bool bearLifts)
    {
        var p = SpellMath.OffsetPoint(caster, delta, true);
        if (bearLifts && caster is BaseCharacter { DarkBear: not null, DarkWolf: null })
            p.Y += Hero.Archer.ArcherRidePetDeltaY;
        return p;
    }

    /// <summary>Riding height added to an aim's height while the caster rides the wolf.</summary>
    public static float AimLift(ISkillCaster caster) =>
        SpellMath.RidesWolf(caster) ? Hero.Archer.ArcherRidePetDeltaY : 0;

    /// <summary>Tilt of a flight toward a point: positive when the point lies above.</summary>
    public static float Tilt(float sign, Vector2 from, Vector2 to)
    {
        var d = to - from;
        var t = SpellMath.Angle(new Vector2(sign, 0), d);
        return d.Y < 0 ? -t : t;
    }
}
