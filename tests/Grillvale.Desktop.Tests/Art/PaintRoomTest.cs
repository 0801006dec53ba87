/*
 * Checks how paint rooms hold native memory and that PaintPool.LiveBlocks returns to zero once
 * they are let go. A room is taken from the pool, sized with Fit before its Picture is used,
 * turned into a packed sprite by Finish, and then given back or disposed.
 */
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
        // 1200 x 700 needs 3,360,000 bytes and fits in the 3,686,400 held for 1280 x 720, so the
        // size stays.
        Assert.Equal(big, room.HeldBytes);
        room.Fit(new SpriteShape(64, 64, 7));

        Assert.Equal(1280 * 720 * 4, big);
        // A sprite far smaller than the block makes Fit shrink it, here down to LeastBytes.
        Assert.Equal(NativeBlock.LeastBytes, room.HeldBytes);
        Assert.Equal(1, pool.LiveBlocks);
        pool.Give(room);
        pool.FreeKept();
        Assert.Equal(0, pool.LiveBlocks);
    }

    [Theory]
    [InlineData(64, 64, 7)]
    [InlineData(1100, 1000, 1)]
    public void MarksAndPackedBytesAreWorkedOutInTheSpareCanvasOrInBlocksOfTheirOwnWhenTooBig(int width, int height, int levels)
    {
        // Noise with holes: the edge bleed has work, and it packs badly. The spare canvas still
        // holds an earlier sprite's floats; a picture too big for it gets marks and packing room
        // of its own, freed as soon as it is packed.
        var shape = new SpriteShape(width, height, levels);
        var pool = new PaintPool(64);
        var room = pool.TakeRoom();
        using var spare = new NativeBlock(NativeBlock.LeastBytes, null);
        spare.Span(NativeBlock.LeastBytes).Fill(0xAB);
        room.Fit(shape);
        var random = new Random(width);
        var level0 = room.Picture[..(width * height * 4)];
        random.NextBytes(level0);
        for (var i = 3; i < level0.Length; i += 4)
        {
            level0[i] = random.Next(3) == 0 ? (byte)0 : level0[i];
        }

        // The expected bytes are built on a copy taken before Finish runs: first the bleed on the
        // full-size level, then the smaller levels, which are thus made from bled pixels.
        var expected = room.Picture.ToArray();
        EdgeBleed.Apply(expected, width, height);
        MipChain.Build(expected, width, height, levels);

        var packed = room.Finish("Noise", null, spare);

        var back = new byte[shape.Bytes];
        Assert.True(packed.TryUnpack(back));
        Assert.True(expected.AsSpan().SequenceEqual(back));
        // Only the room's block is left: any that Finish took for itself are freed by now, and
        // spare is not counted in this pool.
        Assert.Equal(1, pool.LiveBlocks);
        room.Dispose();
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
        // Close frees the kept scratch but not the two blocks still out with their users.
        Assert.Equal(2, pool.LiveBlocks);
        pool.Give(room);
        pool.Give(scratch);

        Assert.Equal(0, pool.LiveBlocks);
        // Disposing again after the pool freed them must leave the count at zero.
        room.Dispose();
        scratch.Dispose();
        Assert.Equal(0, pool.LiveBlocks);
    }
}
