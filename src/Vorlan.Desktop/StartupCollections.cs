using System.Runtime;

namespace Vorlan.Desktop;

/// <summary>
/// Start-up allocates in a burst on many threads at once (content, fonts, art, the first scene), and a collection
/// meanwhile stops them all, the window's thread with them, for tens of milliseconds. Collections wait until the
/// game has started, within a budget; past it the runtime collects as ever.
/// </summary>
internal static class StartupCollections
{
    private const long Budget = 128L * 1024 * 1024;

    /// <summary>Holds collections back; false where the runtime will not.</summary>
    public static bool Hold()
    {
        try
        {
            return GC.TryStartNoGCRegion(Budget);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Lets collections run again, unless start-up went past the budget, which already did.</summary>
    public static void Release(bool held)
    {
        if (!held || GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // A collection came between the test and the end: the region was over already.
        }
    }
}
