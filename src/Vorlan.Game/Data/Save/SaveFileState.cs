namespace Vorlan.Game.Data.Save;

/// <summary>What reading a save file found.</summary>
public enum SaveFileState
{
    /// <summary>The file does not exist.</summary>
    Missing,

    /// <summary>The file exists and holds no bytes.</summary>
    Empty,

    /// <summary>The file exists but could not be read (locked, denied).</summary>
    Unreadable,

    Read,
}
