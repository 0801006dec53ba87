using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

public sealed class EdgeBleedTest
{
    [Fact]
    public void SeeThroughPixelsTakeTheColourOfVisibleOnesThreeRingsDeepOneRingAPass()
    {
        // One red pixel at the left of a row of eight: a pixel coloured in a pass does not
        // colour its neighbour in the same pass, so the colour goes exactly three pixels on.
        var row = new byte[8 * 4];
        row[0] = 200;
        row[3] = 255;

        EdgeBleed.Apply(row, 8, 1, new byte[8]);

        Assert.Equal([200, 200, 200, 200, 0, 0, 0, 0], Enumerable.Range(0, 8).Select(i => row[i * 4]));
        Assert.Equal([255, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 8).Select(i => row[(i * 4) + 3]));
    }

    [Fact]
    public void APixelBetweenTwoColoursTakesTheirAverageAndDiagonalsDoNotCount()
    {
        // 3 x 3: red 200 on the left, red 100 on the right of the middle row, blue in a corner.
        var picture = new byte[3 * 3 * 4];
        Set(0, 1, 200, 0);
        Set(2, 1, 100, 0);
        Set(0, 0, 0, 90);

        EdgeBleed.Apply(picture, 3, 3);

        Assert.Equal(150, picture[(4 * 4) + 0]);
        Assert.Equal(0, picture[(4 * 4) + 2]);
        Assert.Equal(0, picture[(4 * 4) + 3]);

        void Set(int x, int y, byte red, byte blue)
        {
            var i = ((y * 3) + x) * 4;
            picture[i] = red;
            picture[i + 2] = blue;
            picture[i + 3] = 255;
        }
    }

    [Fact]
    public void AnOpaquePictureIsLeftAsItIsAndItsMarksAreNeverTouched()
    {
        var picture = Enumerable.Range(0, 16 * 4).Select(i => (byte)((i % 4) == 3 ? 1 + i : i)).ToArray();
        var before = picture.ToArray();
        var marks = Enumerable.Repeat((byte)0xEE, 16).ToArray();

        EdgeBleed.Apply(picture, 4, 4, marks);

        Assert.Equal(before, picture);
        Assert.All(marks, m => Assert.Equal(0xEE, m));
    }
}
