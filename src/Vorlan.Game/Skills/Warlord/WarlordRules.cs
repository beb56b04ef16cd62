using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills.Wizard;
using Vorlan.Game.World.Monsters;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>The Warlord's shared numbers and steps: facing, the horse's reach, headings, spawning strikes.</summary>
public static class WarlordRules
{
    /// <summary>World units the Dark Horse adds to a Warlord's reach.</summary>
    public const float HorseReach = 2;

    public static bool InOnlineWorld => Players.MainPlayer.WorldId > Worlds.Online;

    public static float Sign(Transform caster) => caster.Yaw > 0 ? -1 : 1;

    /// <summary>The horse's reach when the caster is a Warlord on the Dark Horse.</summary>
    public static float HorseBonus(BaseSkill skill) =>
        skill.LaunchByGChar
            ? skill.GCharacter
                is { ClassType: >= CharacterData.Warlord and < CharacterData.Warlord + 16, DarkHorse: not null }
                ? HorseReach
                : 0
            : Players.MainPlayer.ClassType == CharacterData.Warlord && skill.Character?.DarkHorse is not null
                ? HorseReach
                : 0;

    /// <summary>The angle of a direction, in degrees from the right, negative below.</summary>
    public static float Angle(Vector2 v) => SpellMath.SignedAngle(Vector2.UnitX, v);

    public static Vector2 Unit(Vector2 v) => SpellMath.Normalised(v);

    /// <summary>Puts a skill ahead of its caster by a distance, at the caster's height plus the offset, turned to 180 − its yaw.</summary>
    public static void PlaceAhead(BaseSkill skill, Transform caster, float ahead)
    {
        var d = skill.SkillModel.DeltaPosition;
        skill.Transform.Position = new Vector2(caster.Position.X + Sign(caster) * ahead, caster.Position.Y + d.Y);
        skill.Transform.Yaw = 180 - caster.Yaw;
    }

    /// <summary>A strike picture from the pool under the skill's parent, ahead of the caster, turned like it.</summary>
    public static T? Spike<T>(BaseSkill skill, string template, Transform caster)
        where T : Component
    {
        if (PoolManager.instance?.Spawn(template, false) is not { } o)
            return null;
        o.SetParent(skill.GameObject.Parent);
        var d = skill.SkillModel.DeltaPosition;
        o.Transform.Position = new Vector2(caster.Position.X + Sign(caster) * (d.X + 0.8f), caster.Position.Y + d.Y);
        o.Transform.Yaw = caster.Yaw;
        o.SetActive(true);
        return o.GetComponent<T>();
    }

    public static void GiveBack(Component? c)
    {
        if (c is not { IsAlive: true })
            return;
        if (PoolManager.instance is { } pool)
            pool.Despawn(c.GameObject);
        else
            c.GameObject.SetActive(false);
    }

    public static GCharacter? AvatarOf(Transform t) => t.GameObject.GetComponent<GCharacter>();

    /// <summary>Drags a monster towards a point by at most a step.</summary>
    public static void DragTowards(BaseMonster monster, Vector2 to, float step) =>
        monster.SetPositionImmediately(SpellMath.StepTowards(monster.Transform.Position, to, step));

    /// <summary>Drags another player towards a point by at most a step, and tells the server where it now stands.</summary>
    public static void DragTowards(GCharacter avatar, Vector2 to, float step)
    {
        var t = avatar.Transform;
        avatar.SetPositionImmediately(SpellMath.StepTowards(t.Position, to, step));
        GameSenders.SendForcePosition(1, avatar.GlobalId, t.Position.X, t.Position.Y);
    }
}
