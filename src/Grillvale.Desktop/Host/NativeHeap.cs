using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Host;

/// <summary>
/// How the C allocator treats the big blocks raylib and the game allocate and free at start
/// (font pictures, their smaller copies, sprite pixels on their way to the GPU).
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt options: the size from which a block gets its own mapping, and how much
    // free room at the heap's end is kept rather than given back.
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;

    // Big enough that everyday blocks reuse the heap's pages (a smaller size costs a warm start
    // CPU for the fresh pages), small enough for every picture.
    internal const int OwnMappingBytes = 1 << 20;

    // glibc's own amount, kept while the heap's end is not touched otherwise.
    internal const int KeptFreeBytes = 128 << 10;

    // The largest size glibc lets blocks be served from the heap instead (64-bit).
    internal const int LargestFromHeap = 32 << 20;

    /// <summary>
    /// On Linux, every block of 1 MiB or more gets its own mapping, given back to the system
    /// when freed. By default glibc raises that size to the largest block freed so far, so after
    /// the first big picture every later one stays in the heap once freed: a first start, which
    /// makes and frees many, kept some 20 MB it no longer used.
    /// </summary>
    public static void ReturnBigBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, OwnMappingBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways, which only cost memory.
        }
    }

    /// <summary>
    /// Blocks of <paramref name="bytes"/> or more get their own mapping from now on, and
    /// <paramref name="keptFree"/> bytes free at the heap's end are kept; false where the C
    /// library does not take it (not Linux, not glibc).
    /// </summary>
    internal static bool Set(int bytes, int keptFree)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return SetOption(MmapThreshold, bytes) == 1 && SetOption(TrimThreshold, keptFree) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
