using Vorlan.Game.Quests;

namespace Vorlan.Dev.Play;

/// <summary>
/// Where to hunt: the warp list's worlds that this build has a template for, each entered from its record's
/// level and taken only when its row would take the character too (a hero status). A new world with a record,
/// a template and a warp row joins by itself. A world that kills the character too often is left for the one
/// before it until five more levels are made.
/// </summary>
internal sealed class Route
{
    /// <summary>This many deaths in a world send the character back a world.</summary>
    public const int DeathsToRetreat = 3;

    public const int RetreatLevels = 5;

    private readonly List<(WarpData Row, WorldInfo World)> _stops;
    private readonly Dictionary<int, int> _notBefore = new();
    private readonly Dictionary<int, int> _deaths = new();

    public Route(GameController controller)
    {
        _stops = WarpDialog
            .LoadWarps()
            .Where(w => !w.Special && controller.HasWorld(w.WarpId))
            .Select(w => (Row: w, World: controller.GetWorldInfo(w.WarpId)))
            .Where(s => s.World.World is not null && !IsArena(s.World.Id))
            .OrderBy(s => s.World.MinLevel)
            .ToList();
    }

    private static bool IsArena(int id) => id is Game.World.Worlds.HellForces or Game.World.Worlds.TheJail;

    /// <summary>After a reset the level starts again, and so do the retreats.</summary>
    public void Restart()
    {
        _notBefore.Clear();
        _deaths.Clear();
    }

    /// <summary>A death in a world counts against it; three send the character a world back.</summary>
    public void OnDeath(CharacterData p, int worldId)
    {
        if (worldId == Game.World.Worlds.Town)
            return;
        _deaths[worldId] = _deaths.GetValueOrDefault(worldId) + 1;
        if (_deaths[worldId] < DeathsToRetreat)
            return;
        _deaths[worldId] = 0;
        _notBefore[worldId] = p.Level + RetreatLevels;
    }

    /// <summary>
    /// A world where the character earns nothing (a roaming boss it cannot fell holds its auto-hunt) is left for
    /// a few levels, as one that kills it is.
    /// </summary>
    public void Shun(CharacterData p, int worldId)
    {
        if (worldId != Game.World.Worlds.Town)
            _notBefore[worldId] = p.Level + RetreatLevels;
    }

    /// <summary>The world to travel to now, or null to stay.</summary>
    public int? NextWorld(CharacterData p)
    {
        var there = _stops.FindLastIndex(s => Allowed(p, s));
        if (there < 0 || _stops[there].World.Id == p.WorldId)
            return null;
        // A dead hero wakes in the town: go back out. Otherwise move forward, or back from a world that kills.
        var here = _stops.FindIndex(s => s.World.Id == p.WorldId);
        return here < 0 || there > here || !Allowed(p, _stops[here]) ? _stops[there].World.Id : null;
    }

    private bool Allowed(CharacterData p, (WarpData Row, WorldInfo World) stop) =>
        stop.Row.Admits(p) && Allowed(p, stop.World);

    private bool Allowed(CharacterData p, WorldInfo w) =>
        p.Level >= w.MinLevel
        && p.Coin >= w.Cost
        && w.AncientCoin == 0
        && (!Game.World.Worlds.NeedsWing(w.Id) || p.Wing != 0)
        && (!_notBefore.TryGetValue(w.Id, out var level) || p.Level >= level);
}
