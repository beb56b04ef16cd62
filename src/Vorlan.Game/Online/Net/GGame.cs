using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Skills;
using Vorlan.Game.World;

namespace Vorlan.Game.Online.Net;

/// <summary>The shared world as the client sees it: the remote players by global id.</summary>
public static partial class GGame
{
    public static Dictionary<int, GCharacter> Obj { get; } = new();

    /// <summary>The nearest remote player, alive and seen, within rangeX of the object's x; none when nobody is.</summary>
    public static GCharacter? QueryRavenHit(GameObject o, float rangeX)
    {
        var at = o.Transform.Position;
        return Obj
            .Values.Where(c =>
                c.IsAlive && !c.IsDied && c.InvisibleTime <= 0 && MathF.Abs(c.Transform.Position.X - at.X) <= rangeX
            )
            .MinBy(c => Vector2.Distance(c.Transform.Position, at));
    }

    /// <summary>The global id a remote player is known by; 0 (the local hero) when unknown.</summary>
    public static int GlobalIdOf(GCharacter character)
    {
        foreach (var (id, c) in Obj)
            if (c == character)
                return id;
        return 0;
    }

    /// <summary>Destroys every remote player and forgets them.</summary>
    public static void CleanUp()
    {
        foreach (var character in Obj.Values.ToArray())
            if (character.IsAlive)
                character.SafeDestroy();
        Obj.Clear();
    }

    /// <summary>
    /// The remote player ahead of the caster whose ellipse point lies nearest; then the hero, unless left out,
    /// an administrator or dead. None when nobody qualifies.
    /// </summary>
    public static GameObject? GetNearestCharacter(GameObject caster, BaseSkill skill, bool ignoreMainPlayer) =>
        Nearest(caster, skill, skill.SkillModel.RangeY, ignoreMainPlayer);

    /// <summary>As <see cref="GetNearestCharacter"/> with a vertical half-width of 4.</summary>
    public static GameObject? GetNearestCharacterV2(GameObject caster, BaseSkill skill, bool ignoreMainPlayer) =>
        Nearest(caster, skill, 4, ignoreMainPlayer);

    public static Vector2 GetNearestCharacterPosition(GameObject caster, BaseSkill skill, bool ignoreMainPlayer) =>
        GetNearestCharacterPosition(caster, GetNearestCharacter(caster, skill, ignoreMainPlayer));

    /// <summary>The target's position, or the far point high above in the caster's facing direction.</summary>
    public static Vector2 GetNearestCharacterPosition(GameObject caster, GameObject? target)
    {
        if (target is { IsDestroyed: false })
            return target.Transform.Position;
        return caster.Transform.Yaw > 0 ? new Vector2(-9999, 9999) : new Vector2(9999, 9999);
    }

    /// <summary>Every living remote player (not the caster) in the skill's ellipse, then maybe the hero.</summary>
    public static List<Transform> QueryHitCharacter(GameObject caster, BaseSkill skill, bool ignoreMainPlayer)
    {
        var model = skill.SkillModel;
        var rx = model.Range + HorseReach();
        var c = caster.Transform.Position;
        var result = new List<Transform>();
        foreach (var (o, _) in Candidates(caster, ignoreMainPlayer))
        {
            var p = o.Transform.Position;
            if ((model.KillAround || Ahead(caster, p.X)) && Inside(p, c, rx, model.RangeY))
                result.Add(o.Transform);
        }
        return result;
    }

    /// <summary>The first living remote player in a 1 × 0.5 ellipse round the arrow, its centre lowered by the offset.</summary>
    public static GCharacter? QueryArcherHitMonster(GameObject skillObj, BaseSkill skill)
    {
        var p = skillObj.Transform.Position;
        var c = new Vector2(p.X, p.Y - skill.SkillModel.DeltaPosition.Y);
        foreach (var remote in Obj.Values)
            if (remote is { IsDied: false, IsAlive: true } && Inside(remote.Transform.Position, c, 1, 0.5f))
                return remote;
        return null;
    }

    /// <summary>The living remote players in the ellipse at the object's x and the hero's y.</summary>
    public static List<GCharacter> QuerySummonerHitMonsters(GameObject skillObj, float rangeX, float rangeY)
    {
        var c = new Vector2(skillObj.Transform.Position.X, HeroY());
        var result = new List<GCharacter>();
        foreach (var remote in Obj.Values)
            if (remote is { IsDied: false, IsAlive: true } && Inside(remote.Transform.Position, c, rangeX, rangeY))
                result.Add(remote);
        return result;
    }

    /// <summary>The rain targets of a remote caster: the players round it, then the hero.</summary>
    public static List<Transform> QueryHeavenFallForGChar(GameObject skillObj, float rangeX, float rangeY)
    {
        var c = new Vector2(skillObj.Transform.Position.X, HeroY());
        var result = new List<Transform>();
        foreach (var (o, _) in Candidates(skillObj, false))
            if (Inside(o.Transform.Position, c, rangeX, rangeY))
                result.Add(o.Transform);
        return result;
    }

    private static GameObject? Nearest(GameObject caster, BaseSkill skill, float ry, bool ignoreMainPlayer)
    {
        var rx = skill.SkillModel.Range + HorseReach();
        var c = caster.Transform.Position;
        GameObject? best = null;
        var bestDistance = float.MaxValue;
        foreach (var (o, _) in Candidates(caster, ignoreMainPlayer))
        {
            var p = o.Transform.Position;
            if (!Ahead(caster, p.X) || !Inside(p, c, rx, ry))
                continue;
            var d = Vector2.Distance(c, EllipsePoint(p, c, rx, ry));
            if (d < bestDistance)
            {
                best = o;
                bestDistance = d;
            }
        }
        return best;
    }

    private static IEnumerable<(GameObject Object, bool IsHero)> Candidates(GameObject caster, bool ignoreMainPlayer)
    {
        foreach (var remote in Obj.Values)
            if (remote is { IsDied: false, IsAlive: true } && remote.GameObject != caster)
                yield return (remote.GameObject, false);
        if (ignoreMainPlayer || Players.MainPlayer.Role != 0)
            yield break;
        if (Players.MainPlayer.CurrentCharacter is { IsDied: false, IsAlive: true } hero && hero.GameObject != caster)
            yield return (hero.GameObject, true);
    }

    private static bool Ahead(GameObject caster, float x)
    {
        var cx = caster.Transform.Position.X;
        return caster.Transform.Yaw > 0 ? x <= cx : x >= cx;
    }

    private static bool Inside(Vector2 p, Vector2 c, float rx, float ry)
    {
        if (rx <= 0 || ry <= 0)
            return false;
        var dx = (p.X - c.X) / rx;
        var dy = (p.Y - c.Y) / ry;
        return dx * dx + dy * dy <= 1;
    }

    /// <summary>The point of the ellipse round <paramref name="c"/> in the direction of <paramref name="p"/>.</summary>
    private static Vector2 EllipsePoint(Vector2 p, Vector2 c, float rx, float ry)
    {
        var d = p - c;
        if (d.LengthSquared() < 1e-12f)
            return c;
        var a = MathF.Atan2(d.Y, d.X);
        return c + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a));
    }

    private static float HeroY() => Players.MainPlayer.CurrentCharacter?.Transform.Position.Y ?? 0;

    private static float HorseReach() =>
        Players.MainPlayer is { ClassType: CharacterData.Warlord, CurrentCharacter.DarkHorse: not null } ? 2 : 0;
}
