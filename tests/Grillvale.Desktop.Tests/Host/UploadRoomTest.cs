using System.Runtime.InteropServices;
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

/// <summary>
/// The heap room for the first uploads: a block written through beforehand serves the next big
/// blocks of the same thread without a page fault a page, and nothing writes into it once freed.
/// </summary>
public sealed unsafe partial class UploadRoomTest
{
    private const int Bytes = 8 << 20;

    [Fact]
    public void ABigBlockMadeWhileTheRoomIsOpenIsWrittenWithoutFaultingItsPagesIn()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // As the game has it: a big block gets a mapping of its own, fresh pages.
        Assert.True(NativeHeap.Set(NativeHeap.OwnMappingBytes, NativeHeap.KeptFreeBytes));
        var fresh = FaultsWriting(Bytes);
        using var room = UploadRoom.Reserve();
        if (room == null)
        {
            // Not glibc: there is no room, and nothing else changes.
            return;
        }

        room.Touch(Bytes + (1 << 20));
        room.Open();
        var inRoom = FaultsWriting(Bytes);
        room.Close();

        var pages = Bytes / Environment.SystemPageSize;
        Assert.True(fresh > pages / 2, $"a fresh block faults its pages in ({fresh} of {pages})");
        Assert.True(inRoom < pages / 10, $"the room's pages are there already ({inRoom} of {pages})");
    }

    [Fact]
    public void OpeningWhileAnotherCoreWritesThroughStopsItBeforeTheBlockIsFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var room = UploadRoom.Reserve();
        if (room == null)
        {
            return;
        }

        // Either may come first: neither order may leave the writer in a freed block.
        var writer = new Thread(() => room.Touch(UploadRoom.Capacity));
        writer.Start();
        room.Open();

        // What comes next in the freed block must stay as it is written.
        var size = (int)UploadRoom.Capacity;
        var next = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            new Span<byte>(next, size).Fill(0xAB);
            Assert.True(writer.Join(TimeSpan.FromSeconds(10)));
            Assert.False(new ReadOnlySpan<byte>(next, size).ContainsAnyExcept((byte)0xAB));
        }
        finally
        {
            NativeMemory.Free(next);
            room.Close();
        }
    }

    [Fact]
    public void ARoomIsWrittenThroughOnceAndNotAfterItOpened()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var room = UploadRoom.Reserve();
        if (room == null)
        {
            return;
        }

        room.Open();
        room.Touch(Bytes);
        room.Open();
        room.Close();
        room.Close();
        room.Dispose();
    }

    // Minor page faults of this thread while it makes a block of the given size and writes every page.
    private static long FaultsWriting(int size)
    {
        var block = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            var before = MinorFaults();
            for (var at = 0; at < size; at += Environment.SystemPageSize)
            {
                block[at] = 1;
            }

            return MinorFaults() - before;
        }
        finally
        {
            NativeMemory.Free(block);
        }
    }

    private static long MinorFaults()
    {
        // struct rusage: two timevals, then longs; ru_minflt is the fifth of them.
        var usage = stackalloc long[18];
        Assert.Equal(0, GetUsage(ThisThread, usage));
        return usage[4 + 4];
    }

    private const int ThisThread = 1;

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, long* usage);
}
