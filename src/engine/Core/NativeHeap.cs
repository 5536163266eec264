using System.Runtime.InteropServices;

namespace Orvik.Engine;

/// <summary>
/// How the C library hands out the memory of pictures. By default it keeps every large block it has freed for reuse,
/// so the pixels of the screens already left stay resident for good; with a fixed threshold, each block of pixels is
/// mapped on its own and handed back to the system when it is freed.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int ThresholdBytes = 128 << 10;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, ThresholdBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    /// <summary>
    /// Hands back what the screen just left has freed: the managed heap is compacted, and the C library returns every
    /// page it holds free, which smaller blocks of pixels, paths and texts otherwise pin between live ones for good.
    /// Meant for a change of screen, which stalls a frame anyway.
    /// </summary>
    public static void ReturnFreed()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
