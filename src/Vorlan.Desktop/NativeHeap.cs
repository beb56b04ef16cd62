using System.Runtime.InteropServices;

namespace Vorlan.Desktop;

/// <summary>
/// Keeps the C heap from holding on to memory. The C library raises its threshold for giving large blocks their
/// own mapping each time such a block is freed; the driver frees a texture whenever an atlas page grows, and the
/// blocks below the raised threshold then came from the heap, which keeps what is freed. A fixed threshold keeps
/// every large block in its own mapping, handed back to the system when freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, 256 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
