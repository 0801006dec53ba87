/*
 * Checks PixelFacts.Of, which reads RGBA bytes and tells whether the pixels are all opaque and
 * whether they are all opaque white. Each test builds a uniform run of pixels, spoils at most one
 * byte of it and compares the flags.
 */
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

public class PixelFactsTest
{
    // Pixel counts below, at and past the vector width, so both the wide and the tail loop are read.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(17)]
    [InlineData(1000)]
    public void PlainWhiteIsOpaqueTooAndOneSoftPixelAnywhereBreaksBoth(int count)
    {
        var white = Pixels(count, 255, 255, 255, 255);
        Assert.Equal(new PixelFacts(true, true), PixelFacts.Of(white));

        // First, middle and last place the soft pixel in different parts of the run; for a count
        // of 1 all three are index 0.
        foreach (var at in new[] { 0, count / 2, count - 1 })
        {
            var soft = (byte[])white.Clone();
            soft[(at * 4) + 3] = 254;
            Assert.Equal(new PixelFacts(false, false), PixelFacts.Of(soft));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(1000)]
    public void ColouredButFullyCoveringIsOpaqueNotWhite(int count)
    {
        var pixels = Pixels(count, 200, 120, 40, 255);
        Assert.Equal(new PixelFacts(true, false), PixelFacts.Of(pixels));

        // A near-white pixel is not white: it would draw a shade darker.
        var nearWhite = Pixels(count, 255, 255, 255, 255);
        // Only the green byte of the last pixel drops, so opacity must hold while whiteness fails.
        nearWhite[((count - 1) * 4) + 1] = 254;
        Assert.Equal(new PixelFacts(true, false), PixelFacts.Of(nearWhite));
    }

    [Fact]
    public void ClearPixelsAmongOpaqueOnesAreSeen()
    {
        var pixels = Pixels(1000, 10, 20, 30, 255);
        pixels[(999 * 4) + 3] = 0;

        Assert.False(PixelFacts.Of(pixels).Opaque);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(7)]
    public void NoWholePixelsPromiseNothing(int length)
    {
        // Seven bytes hold one full pixel and three bytes over, and the default is expected even
        // then, though each byte is 255.
        Assert.Equal(default, PixelFacts.Of(Enumerable.Repeat((byte)255, length).ToArray()));
    }

    private static byte[] Pixels(int count, byte r, byte g, byte b, byte a)
    {
        var bytes = new byte[count * 4];
        for (var i = 0; i < count; i++)
        {
            bytes[i * 4] = r;
            bytes[(i * 4) + 1] = g;
            bytes[(i * 4) + 2] = b;
            bytes[(i * 4) + 3] = a;
        }

        return bytes;
    }
}
