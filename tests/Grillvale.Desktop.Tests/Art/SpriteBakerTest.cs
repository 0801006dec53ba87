/*
 * Checks that SpriteBaker.Bake yields the same bytes as painting a sprite whole, drops names the
 * painter does not know and orders its results by size. The last test covers MipChain, which
 * writes the smaller copies of a picture behind it in the same array.
 */
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class SpriteBakerTest
{
    private readonly SpritePainter painter = new();

    [Theory]
    [InlineData(SpriteNames.KitchenBackground)]
    [InlineData(SpriteNames.OrderBoard)]
    [InlineData(SpriteNames.ClockHandSecond)]
    [InlineData(SpriteNames.White)]
    public void PaintingInBandsSideBySideGivesExactlyThePictureOfAWholePaint(string name)
    {
        var baked = Assert.Single(SpriteBaker.Bake(painter, [name]));
        Assert.True(painter.TryPaint(name, out var whole));

        Assert.Equal((whole.Width, whole.Height), (baked.Shape.Width, baked.Shape.Height));
        Assert.True(whole.Rgba.AsSpan().SequenceEqual(baked.Picture.Rgba), name + " differs");
    }

    [Fact]
    public void NamesWithoutARecipeAreLeftOutAndTheRestComeLargestFirst()
    {
        // The small picture is named first, so keeping the input order would fail.
        var baked = SpriteBaker.Bake(painter, [SpriteNames.Coin1, "NoSuchSprite", SpriteNames.MenuBackground]);

        Assert.Equal([SpriteNames.MenuBackground, SpriteNames.Coin1], baked.Select(b => b.Name));
    }

    [Fact]
    public void EachSmallerCopyIsTheAverageOfTheTwoByTwoPixelsAboveIt()
    {
        // A 3 x 2 picture: its one smaller copy is 1 x 1, made of the four pixels on the left.
        byte[] data =
        [
            10, 0, 0, 255, 30, 0, 0, 255, 200, 0, 0, 255,
            50, 0, 0, 255, 70, 0, 0, 255, 200, 0, 0, 255,
            0, 0, 0, 0,
        ];

        // The last four bytes are room for the copy. Its red is (10 + 30 + 50 + 70) / 4 = 40; the
        // third column drops out because half of 3 rounds down to 1.
        MipChain.Build(data, 3, 2, 2);

        Assert.Equal(2, MipChain.FullCount(3, 2));
        Assert.Equal([40, 0, 0, 255], data[^4..]);
        Assert.Equal(9, MipChain.FullCount(256, 100));
        // Each side halves, rounding down but not below 1, so the height goes 100, 50, 25, 12, 6,
        // 3, 1, 1, 1 while the width falls from 256 to 1.
        Assert.Equal((256 * 100 * 4) + (128 * 50 * 4) + (64 * 25 * 4) + (32 * 12 * 4) + (16 * 6 * 4) + (8 * 3 * 4) + (4 * 1 * 4) + (2 * 1 * 4) + 4, MipChain.Bytes(256, 100, 9));
    }
}
