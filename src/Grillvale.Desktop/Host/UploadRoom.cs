using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Room in the heap for the GPU driver's copies of the first frame's pictures. Software GL (the
/// renderer of machines without a graphics driver) keeps its copy of each picture in the
/// process's own heap, and fresh memory costs a page fault a page the first time it is written:
/// on the window's thread that was most of those uploads' time. A block of the heap is set
/// aside before the window opens, another core writes through as much of it as the pictures
/// need while the window opens, and it is freed just before the uploads, which are then made
/// in pages already there. Only with glibc on Linux; elsewhere <see cref="Reserve"/> gives null.
/// </summary>
public sealed unsafe class UploadRoom : IDisposable
{
    // Below glibc's largest size for blocks served from the heap: the block and every copy fit.
    private const int ReservedBytes = NativeHeap.LargestFromHeap - (1 << 20);

    private readonly Lock gate = new();
    private byte* block;
    private volatile bool stopping;
    private bool touched;
    private bool open;

    private UploadRoom(byte* block) => this.block = block;

    /// <summary>The most that can be written through.</summary>
    public static long Capacity => ReservedBytes;

    /// <summary>
    /// Sets the block aside, not yet written (it costs no memory until then). On the window's
    /// thread, before the window opens: that thread's heap is the one the driver's copies come from.
    /// </summary>
    public static UploadRoom? Reserve()
    {
        if (!NativeHeap.Set(NativeHeap.LargestFromHeap, NativeHeap.KeptFreeBytes))
        {
            return null;
        }

        var block = (byte*)NativeMemory.Alloc(ReservedBytes);
        _ = NativeHeap.Set(NativeHeap.OwnMappingBytes, NativeHeap.KeptFreeBytes);
        return new UploadRoom(block);
    }

    /// <summary>
    /// Writes through the block's first <paramref name="bytes"/> (at most <see cref="Capacity"/>)
    /// on this thread, once; it stops early when <see cref="Open"/> comes first.
    /// </summary>
    public void Touch(long bytes)
    {
        lock (gate)
        {
            if (block == null || touched || stopping)
            {
                return;
            }

            touched = true;
            var end = Math.Min(bytes, ReservedBytes);
            var page = Environment.SystemPageSize;
            for (long at = 0; at < end && !stopping; at += page)
            {
                block[at] = 0;
            }
        }
    }

    /// <summary>
    /// Just before the uploads: the block is freed into the heap, and while the room is open
    /// big blocks come from the heap, so the driver's copies land in the pages written through.
    /// </summary>
    public void Open()
    {
        stopping = true;
        lock (gate)
        {
            if (block == null)
            {
                return;
            }

            // Nothing written through (a first start): the block just goes, and the heap stays as it was.
            // Written through, it is kept even where it joins the free room at the heap's end.
            open = touched && NativeHeap.Set(NativeHeap.LargestFromHeap, 2 * NativeHeap.LargestFromHeap);
            NativeMemory.Free(block);
            block = null;
        }
    }

    /// <summary>After the uploads: big blocks get their own mappings again.</summary>
    public void Close()
    {
        lock (gate)
        {
            if (open)
            {
                _ = NativeHeap.Set(NativeHeap.OwnMappingBytes, NativeHeap.KeptFreeBytes);
                open = false;
            }
        }
    }

    public void Dispose()
    {
        Open();
        Close();
    }
}
