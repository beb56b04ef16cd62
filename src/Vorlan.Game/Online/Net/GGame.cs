using Vorlan.Game.Skills;
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// The shared world as the client sees it: the remote players by global id, the PK leaderboard, and the
/// area queries by which skills and the raven find other players. The queries read and change nothing.
/// </summary>
public static class GGame
{
    private const float FarPoint = 9999;

    public static Dictionary<int, GCharacter> Obj { get; } = new();

    /// <summary>The PK leaderboard's rows, from the first answer until the online world is left.</summary>
    public static List<VizEdevuLeaderboard> PkLeaderboard { get; } = new();

    /// <summary>The first full ranking has come; the changes that follow it apply only from then on.</summary>
    public static bool PkLeaderboardLoaded { get; set; }

    /// <summary>
    /// Whether messages about the world's players are taken: from the request to enter until the online world
    /// is left or the connection lost, so that a message still in flight cannot put a ghost in the town.
    /// </summary>
    public static bool IsListening { get; private set; }

    /// <summary>The hero asks to enter: what the server says about the world counts again.</summary>
    public static void OnEnterRequested() => IsListening = true;

    /// <summary>The connection is gone: nothing the server says about the world counts until the next request.</summary>
    public static void StopListening() => IsListening = false;

    /// <summary>The avatar of a global id; none when unknown or already gone.</summary>
    public static GCharacter? Find(int globalId) =>
        Obj.TryGetValue(globalId, out var avatar) && !avatar.IsDestroyed && avatar.IsAlive ? avatar : null;

    /// <summary>The global id a remote player is known by; 0 (the local hero) when unknown.</summary>
    public static int GlobalIdOf(GCharacter character)
    {
        foreach (var (id, c) in Obj)
            if (c == character)
                return id;
        return 0;
    }

    /// <summary>
    /// Empties the online world: every avatar cleaned and destroyed, the leaderboard gone (the dialog may ask
    /// again), later world messages ignored, and a hero who leaves it dead stands up again.
    /// </summary>
    public static void CleanUp()
    {
        foreach (var avatar in Obj.Values.ToArray())
        {
            if (!avatar.IsAlive)
                continue;
            avatar.Clean();
            if (GameController.instance is { } game)
                game.DestroyGObject(avatar);
            else
                avatar.SafeDestroy();
        }
        Obj.Clear();
        PkLeaderboard.Clear();
        PkLeaderboardLoaded = false;
        IsListening = false;
        if (UIManager.instance?.VizedevuLeaderboardDialog is { } dialog)
            dialog.Requested = false;
        if (Players.MainPlayer?.CurrentCharacter is { IsDied: true } hero)
            hero.ReviveWhereStanding();
    }

    /// <summary>Shows a chat line over the avatar of that id, when it has a label.</summary>
    public static void OnCharacterChat(int globalId, string content) => Find(globalId)?.AddMessage(content);

    /// <summary>
    /// The player ahead of the caster within the skill's reach whose ellipse point lies nearest (the radius
    /// toward it, so targets in one direction tie and the first found wins); the hero comes last.
    /// </summary>
    public static GameObject? GetNearestCharacter(GameObject character, BaseSkill skill, bool ignoreMainPlayer) =>
        Nearest(character, skill, skill.SkillModel.RangeY, ignoreMainPlayer);

    /// <summary>As <see cref="GetNearestCharacter"/> with a vertical half-width of 4 for every target.</summary>
    public static GameObject? GetNearestCharacterV2(GameObject character, BaseSkill skill, bool ignoreMainPlayer) =>
        Nearest(character, skill, 4, ignoreMainPlayer);

    public static Vector2 GetNearestCharacterPosition(GameObject character, BaseSkill skill, bool ignoreMainPlayer) =>
        GetNearestCharacterPosition(character, GetNearestCharacter(character, skill, ignoreMainPlayer));

    /// <summary>The target's position, or the far point high above in the caster's facing direction.</summary>
    public static Vector2 GetNearestCharacterPosition(GameObject character, GameObject? target)
    {
        if (target is { IsDestroyed: false })
            return target.Transform.Position;
        return character.Transform.Yaw > 0 ? new Vector2(-FarPoint, FarPoint) : new Vector2(FarPoint, FarPoint);
    }

    /// <summary>Every player the skill reaches: ahead of the caster (anywhere round it for a skill that kills around).</summary>
    public static List<Transform> QueryHitCharacter(GameObject character, BaseSkill skill, bool ignoreMainPlayer)
    {
        var (rx, ry) = Reach(skill);
        var model = skill.SkillModel;
        var c = character.Transform.Position;
        var result = new List<Transform>();
        foreach (var o in Candidates(character, ignoreMainPlayer))
        {
            var p = o.Transform.Position;
            if ((model.KillAround || PassesSide(character, p.X)) && EllipsePoint.Inside(c, p, rx, ry))
                result.Add(o.Transform);
        }
        return result;
    }

    /// <summary>The first living player in a 1 × 0.5 ellipse round the projectile, its centre lowered by the offset.</summary>
    public static GCharacter? QueryArcherHitMonster(GameObject skillObj, BaseSkill skill)
    {
        var p = skillObj.Transform.Position;
        var c = new Vector2(p.X, p.Y - skill.SkillModel.DeltaPosition.Y);
        foreach (var remote in Living())
            if (EllipsePoint.Inside(c, remote.Transform.Position, 1, 0.5f))
                return remote;
        return null;
    }

    /// <summary>The living players in the ellipse at the object's x and the hero's y.</summary>
    public static List<GCharacter> QuerySummonerHitMonsters(GameObject skillObj, float rangeX, float rangeY)
    {
        var c = new Vector2(skillObj.Transform.Position.X, HeroY());
        return Living().Where(r => EllipsePoint.Inside(c, r.Transform.Position, rangeX, rangeY)).ToList();
    }

    /// <summary>The rain targets of a remote caster: the players round it, then the hero (no side test).</summary>
    public static List<Transform> QueryHeavenFallForGChar(GameObject skillObj, float rangeX, float rangeY)
    {
        var c = new Vector2(skillObj.Transform.Position.X, HeroY());
        return Candidates(skillObj, false)
            .Where(o => EllipsePoint.Inside(c, o.Transform.Position, rangeX, rangeY))
            .Select(o => o.Transform)
            .ToList();
    }

    /// <summary>The nearest living, visible player within rangeX of the object's x; none when nobody is.</summary>
    public static GCharacter? QueryRavenHit(GameObject character, float rangeX)
    {
        var at = character.Transform.Position;
        GCharacter? best = null;
        var bestDistance = FarPoint;
        foreach (var remote in Living())
        {
            var p = remote.Transform.Position;
            if (remote.InvisibleTime > 0 || p.X < at.X - rangeX || p.X > at.X + rangeX)
                continue;
            var d = Vector2.Distance(p, at);
            if (d < bestDistance)
            {
                best = remote;
                bestDistance = d;
            }
        }
        return best;
    }

    private static GameObject? Nearest(GameObject caster, BaseSkill skill, float ry, bool ignoreMainPlayer)
    {
        var (rx, _) = Reach(skill);
        var c = caster.Transform.Position;
        GameObject? best = null;
        var bestKey = 99999f;
        foreach (var o in Candidates(caster, ignoreMainPlayer))
        {
            var p = o.Transform.Position;
            if (!PassesSide(caster, p.X) || !EllipsePoint.Inside(c, p, rx, ry))
                continue;
            var key = Vector2.Distance(c, EllipsePoint.Toward(c, p, rx, ry));
            if (key < bestKey)
            {
                best = o;
                bestKey = key;
            }
        }
        return best;
    }

    /// <summary>The skill's reach; a Warlord on a Dark Horse reaches 2 further, whoever casts.</summary>
    private static (float X, float Y) Reach(BaseSkill skill)
    {
        var model = skill.SkillModel;
        var horse = Players.MainPlayer is { ClassType: CharacterData.Warlord, CurrentCharacter.DarkHorse: not null }
            ? 2
            : 0;
        return (model.Range + horse, model.RangeY);
    }

    private static IEnumerable<GCharacter> Living() => Obj.Values.Where(r => !r.IsDied && !r.IsDestroyed && r.IsAlive);

    /// <summary>The living avatars but the caster, in table order, then the hero when it may be a target.</summary>
    private static IEnumerable<GameObject> Candidates(GameObject caster, bool ignoreMainPlayer)
    {
        foreach (var remote in Living())
            if (remote.GameObject != caster)
                yield return remote.GameObject;
        if (ignoreMainPlayer || Players.MainPlayer is not { Role: 0 } record)
            yield break;
        if (record.CurrentCharacter is { IsDied: false, IsAlive: true } hero && hero.GameObject != caster)
            yield return hero.GameObject;
    }

    /// <summary>Facing left rejects targets to the right, facing right those to the left; the caster's x passes.</summary>
    private static bool PassesSide(GameObject caster, float x)
    {
        var yaw = caster.Transform.Yaw;
        var cx = caster.Transform.Position.X;
        if (yaw > 0 && x > cx)
            return false;
        return !(yaw < 180 && x < cx);
    }

    private static float HeroY() => Players.MainPlayer?.CurrentCharacter?.Transform.Position.Y ?? 0;
}
