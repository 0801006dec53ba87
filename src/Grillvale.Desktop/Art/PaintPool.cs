namespace Grillvale.Desktop.Art;

/// <summary>
/// The rooms and scratch canvases a painting's painters take and give back, and the count of
/// the native blocks they hold, so a test can see that every one was freed. Once closed,
/// whatever is given back is freed at once.
/// </summary>
internal sealed class PaintPool
{
    private readonly Lock gate = new();
    private readonly Stack<PaintRoom> rooms = new();
    private readonly Stack<NativeBlock> scratches = new();
    private readonly long scratchBytes;
    private int blocks;
    private bool closed;

    /// <summary>A pool whose scratch canvases hold <paramref name="scratchFloats"/> floats each.</summary>
    public PaintPool(int scratchFloats) => scratchBytes = (long)scratchFloats * sizeof(float);

    /// <summary>Native blocks made and not yet freed, in use or kept here.</summary>
    public int LiveBlocks => Volatile.Read(ref blocks);

    public PaintRoom TakeRoom()
    {
        lock (gate)
        {
            if (rooms.TryPop(out var room))
            {
                return room;
            }
        }

        return new PaintRoom(this);
    }

    public NativeBlock TakeScratch()
    {
        lock (gate)
        {
            if (scratches.TryPop(out var scratch))
            {
                return scratch;
            }
        }

        return new NativeBlock(scratchBytes, this);
    }

    public void Give(PaintRoom room) => Keep(rooms, room);

    public void Give(NativeBlock scratch) => Keep(scratches, scratch);

    /// <summary>Frees every room and scratch canvas kept here (those in use are kept when given back).</summary>
    public void FreeKept() => Free(close: false);

    /// <summary>Frees what is kept, and from now on whatever is given back.</summary>
    public void Close() => Free(close: true);

    internal void BlockMade() => Interlocked.Increment(ref blocks);

    internal void BlockFreed() => Interlocked.Decrement(ref blocks);

    private void Keep<T>(Stack<T> kept, T item)
        where T : IDisposable
    {
        lock (gate)
        {
            if (!closed)
            {
                kept.Push(item);
                return;
            }
        }

        item.Dispose();
    }

    private void Free(bool close)
    {
        PaintRoom[] keptRooms;
        NativeBlock[] keptScratches;
        lock (gate)
        {
            closed |= close;
            keptRooms = [.. rooms];
            keptScratches = [.. scratches];
            rooms.Clear();
            scratches.Clear();
        }

        foreach (var room in keptRooms)
        {
            room.Dispose();
        }

        foreach (var scratch in keptScratches)
        {
            scratch.Dispose();
        }
    }
}
