using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

public sealed class PaintRoomTest
{
    [Fact]
    public void ARoomGrowsForABackdropAndGivesItsPagesBackForTheSmallSpritesAfterIt()
    {
        var pool = new PaintPool(64);
        var room = pool.TakeRoom();

        room.Fit(new SpriteShape(1280, 720, 1));
        var big = room.HeldBytes;
        room.Fit(new SpriteShape(1200, 700, 1));
        Assert.Equal(big, room.HeldBytes);
        room.Fit(new SpriteShape(64, 64, 7));

        // Picture, packing room and marks, each a block of its own.
        Assert.True(big > (1280 * 720 * 5) + PackedSprite.MaxPackedBytes(new SpriteShape(1280, 720, 1)) - 1, big + " bytes");
        Assert.Equal(3L * NativeBlock.LeastBytes, room.HeldBytes);
        Assert.Equal(3, pool.LiveBlocks);
        pool.Give(room);
        pool.FreeKept();
        Assert.Equal(0, pool.LiveBlocks);
    }

    [Fact]
    public void WhatIsGivenBackAfterTheEndIsFreedAtOnce()
    {
        var pool = new PaintPool(64);
        var room = pool.TakeRoom();
        room.Fit(new SpriteShape(32, 32, 1));
        var scratch = pool.TakeScratch();
        var kept = pool.TakeScratch();
        pool.Give(kept);

        pool.Close();
        Assert.Equal(4, pool.LiveBlocks);
        pool.Give(room);
        pool.Give(scratch);

        Assert.Equal(0, pool.LiveBlocks);
        room.Dispose();
        scratch.Dispose();
        Assert.Equal(0, pool.LiveBlocks);
    }
}
