namespace Vorlan.Engine.Platform;

/// <summary>The persistent data folder. Names are plain file names, never paths.</summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the whole file at once: a reader sees the old bytes or the new, never a mix.</summary>
    bool Write(string name, ReadOnlySpan<byte> bytes);

    bool Delete(string name);

    bool Copy(string from, string to);

    /// <summary>Blocks until every write accepted so far is on disk.</summary>
    void Flush();

    /// <summary>
    /// True while writes this store took earlier are failing on disk, for a store that writes after answering;
    /// one that writes before it answers says so in each answer instead.
    /// </summary>
    bool Failing => false;
}
