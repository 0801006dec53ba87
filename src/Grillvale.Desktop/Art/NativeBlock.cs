using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// A painter's big buffer outside the managed heap, given back the moment it is disposed: a
/// large managed array waits for a full collection, and until then counts in the game's memory.
/// Every block is at least 1 MiB, so the C heap maps it on its own and returns it to the system
/// when freed. Pages never written cost nothing, so a block may be sized for the worst case.
/// Not zeroed.
/// </summary>
internal sealed unsafe class NativeBlock : IDisposable
{
    /// <summary>The least a block takes, so it gets a mapping of its own (see NativeHeap).</summary>
    public const int LeastBytes = 1 << 20;

    private readonly PaintPool? pool;
    private nint start;

    /// <summary>A block of at least <paramref name="bytes"/>, counted in <paramref name="pool"/> until disposed.</summary>
    public NativeBlock(long bytes, PaintPool? pool)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(bytes);
        Bytes = Math.Max(bytes, LeastBytes);
        start = (nint)NativeMemory.Alloc((nuint)Bytes);
        this.pool = pool;
        pool?.BlockMade();
    }

    /// <summary>What the block holds (it may be more than asked for).</summary>
    public long Bytes { get; }

    /// <summary>The first byte; the block must not be disposed.</summary>
    public byte* Start => start != 0 ? (byte*)start : throw new ObjectDisposedException(nameof(NativeBlock));

    /// <summary>The first <paramref name="bytes"/> of the block.</summary>
    public Span<byte> Span(int bytes)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes, Bytes);
        return new Span<byte>(Start, bytes);
    }

    public void Dispose()
    {
        var at = Interlocked.Exchange(ref start, 0);
        if (at != 0)
        {
            NativeMemory.Free((void*)at);
            pool?.BlockFreed();
        }
    }
}
