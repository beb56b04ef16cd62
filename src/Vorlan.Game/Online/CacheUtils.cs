/*
 * Keeps request answers in one file, which is read through CacheTree afresh on each call, with
 * nothing held in memory between calls. PutText loads the whole tree, changes one entry and writes
 * everything back; GetText loads it and checks the entry's age. Both depend on Load to tell a
 * missing file, which is an empty cache, from an unreadable one.
 */
using System.Globalization;

namespace Vorlan.Game.Online;

/// <summary>
/// Remembers the answers of the cacheable requests, keyed by their full address, for a number of minutes.
/// Each entry: "content" (the answer), "cacheTime" (minutes, 0 or less for ever), "tick" (when stored).
/// </summary>
public static class CacheUtils
{
    public const string TEXT_CACHE = "cache_text.vkt";

    /// <summary>
    /// A tick is 100 nanoseconds, so 60 × 10,000,000 make a minute. Being a double, it keeps
    /// fractions of a minute in the division.
    /// </summary>
    private const double TicksPerMinute = 600_000_000;

    public static void PutText(string key, string text, int cacheTimeInMinute)
    {
        var root = Load(out var readable);
        // Stopping here leaves an unreadable file as it is instead of replacing it with a tree of
        // one entry.
        if (!readable)
        {
            Host.Log.Warn("The answer cache cannot be read; this answer is not stored");
            return;
        }
        var entry = root![key] as CacheTree.Object ?? new CacheTree.Object(new());
        entry.Set("content", new CacheTree.Leaf(text));
        entry.Set("cacheTime", new CacheTree.Leaf(cacheTimeInMinute.ToString(CultureInfo.InvariantCulture)));
        entry.Set("tick", new CacheTree.Leaf(Host.Now.Ticks.ToString(CultureInfo.InvariantCulture)));
        root.Set(key, entry);
        if (!Host.Files.Write(TEXT_CACHE, CacheTree.Write(root)))
            Host.Log.Warn("The answer cache could not be written");
    }

    /// <summary>The stored answer while its entry lives, else null.</summary>
    public static string? GetText(string key)
    {
        var root = Load(out var readable);
        if (!readable)
        {
            Host.Log.Warn("The answer cache cannot be read");
            return null;
        }
        // An absent key is an ordinary miss and is not logged, unlike an incomplete entry below.
        if (root![key] is not CacheTree.Object entry)
            return null;
        if (
            entry["cacheTime"] is not CacheTree.Leaf time
            || entry["tick"] is not CacheTree.Leaf tick
            || entry["content"] is not CacheTree.Leaf content
            || !int.TryParse(time.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes)
            || !long.TryParse(tick.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored)
        )
        {
            Host.Log.Warn("An answer cache entry is damaged");
            return null;
        }
        // With 5 minutes allowed, 3,000,000,000 ticks give exactly 5 and the answer still counts;
        // one tick more gives null. The expired entry stays in the file until PutText stores the
        // same key again.
        var elapsed = (Host.Now.Ticks - stored) / TicksPerMinute;
        return minutes <= 0 || elapsed <= minutes ? content.Text : null;
    }

    private static CacheTree.Object? Load(out bool readable)
    {
        readable = true;
        if (!Host.Files.Exists(TEXT_CACHE))
            return new CacheTree.Object(new());
        var bytes = Host.Files.Read(TEXT_CACHE);
        var root = bytes is null ? null : CacheTree.Read(bytes);
        // The root is null exactly when readable is false, which is what lets callers use root!
        // after testing the flag.
        readable = root is not null;
        return root;
    }
}
