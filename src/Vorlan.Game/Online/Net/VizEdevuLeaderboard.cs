namespace Vorlan.Game.Online.Net;

/// <summary>One row of the online world's ranking of player kills.</summary>
public sealed class VizEdevuLeaderboard
{
    public int GlobalId { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The class value with the hero status in the low four bits.</summary>
    public short ClassType { get; set; }

    public short ResetCount { get; set; }
    public short PkCount { get; set; }
    public short DiedCount { get; set; }

    /// <summary>A row as the server lays it out: id, name, class, resets, kills, deaths.</summary>
    public static VizEdevuLeaderboard Read(RawBytes data) =>
        new()
        {
            GlobalId = data.GetInt(),
            Name = data.GetString(),
            ClassType = data.GetShort(),
            ResetCount = data.GetShort(),
            PkCount = data.GetShort(),
            DiedCount = data.GetShort(),
        };
}
