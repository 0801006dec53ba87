using Grillvale.Desktop.Fonts;

namespace Grillvale.Desktop.Tests.Fonts;

public sealed class OutlineBakeTest
{
    private const int Side = 40;

    // A picture with room for a grey letter far from its edges, and the letter's side.
    private const int Wide = 96;
    private const int Letter = 21;

    [Theory]
    [InlineData(1.5f)]
    [InlineData(3f)]
    [InlineData(5.04f)]
    public void ABlockGetsAnOutlineAsThickAsAsked(float distance)
    {
        // A solid 10 x 10 block in the middle of the picture.
        var (coverage, outline) = Block(15, 15, 10, 10, distance);

        // The block itself is under its copies, and so is everything up to the distance.
        Assert.Equal(255, At(outline, 20, 20));
        Assert.Equal(255, At(outline, 15, 20));
        Assert.Equal(255, At(outline, 24 + (int)MathF.Floor(distance), 20));
        Assert.Equal(255, At(outline, 20, 15 - (int)MathF.Floor(distance)));

        // Past the distance and one pixel of filtering nothing is drawn.
        Assert.Equal(0, At(outline, 25 + (int)MathF.Ceiling(distance), 20));
        Assert.Equal(0, At(outline, 20, 14 - (int)MathF.Ceiling(distance)));
        Assert.Equal(0, At(coverage, 30, 20));
    }

    [Fact]
    public void ALetterThinnerThanTheDistanceLeavesAHoleWhereItStands()
    {
        var coverage = new byte[Side * Side];
        coverage[(20 * Side) + 20] = 255;
        var outline = new byte[Side * Side];

        OutlineBake.Bake(coverage, Side, Side, [(20, 20, 1, 1)], 3f, outline);

        // The copies stand three pixels away in each of the eight directions, none on the dot.
        Assert.Equal(0, At(outline, 20, 20));
        Assert.Equal(255, At(outline, 23, 20));
        Assert.Equal(255, At(outline, 17, 20));
        Assert.Equal(255, At(outline, 20, 23));
        Assert.Equal(255, At(outline, 20, 17));
        Assert.True(At(outline, 22, 22) > 0);
        Assert.True(At(outline, 18, 18) > 0);
    }

    [Fact]
    public void TheOutlineOfASymmetricLetterIsSymmetric()
    {
        var (_, outline) = Block(12, 16, 16, 8, 5.04f);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // The block spans 12-27 across and 16-23 down: mirrored about 19.5 both ways.
                Assert.Equal(At(outline, x, y), At(outline, Side - 1 - x, y));
                Assert.Equal(At(outline, x, y), At(outline, x, Side - 1 - y));
            }
        }
    }

    [Fact]
    public void PixelsOutOfEveryLettersReachAreLeftAsTheyWere()
    {
        var coverage = new byte[Side * Side];
        coverage[(2 * Side) + 2] = 255;
        var outline = new byte[Side * Side];
        Array.Fill(outline, (byte)7);

        // A letter on the picture's corner: its reach is cut at the edges, never past them.
        OutlineBake.Bake(coverage, Side, Side, [(0, 0, 4, 4)], 3f, outline);

        var reach = OutlineBake.Reach(3f);
        Assert.Equal(7, At(outline, 4 + reach, 2));
        Assert.Equal(7, At(outline, 2, 4 + reach));
        Assert.Equal(7, At(outline, Side - 1, Side - 1));
        Assert.Equal(255, At(outline, 5, 2));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(5.04f)]
    public void ALetterFarFromTheEdgesGetsTheSameOutlineAsOneAtAnEdge(float distance)
    {
        // Far from the edges the pixels are worked eight at a time, at an edge one by one with
        // every read checked: the same grey letter must get the same outline to the bit.
        var random = new Random(24);
        var letter = new byte[Letter * Letter];
        random.NextBytes(letter);
        var reach = OutlineBake.Reach(distance);
        var far = Outline(Wide, 40, 40, letter, Letter, distance, step: 1);
        var edge = Outline(Wide, reach, reach, letter, Letter, distance, step: 1);
        for (var y = -reach; y < Letter + reach; y++)
        {
            for (var x = -reach; x < Letter + reach; x++)
            {
                Assert.Equal(far[((40 + y) * Wide) + 40 + x], edge[((reach + y) * Wide) + reach + x]);
            }
        }
    }

    [Fact]
    public void OneChannelOfAPictureOfTwoGetsTheOutlineItsOwnPictureWould()
    {
        var letter = new byte[Letter * Letter];
        new Random(7).NextBytes(letter);

        Assert.Equal(Outline(Wide, 40, 40, letter, Letter, 5.04f, step: 1), Outline(Wide, 40, 40, letter, Letter, 5.04f, step: 2));
    }

    [Fact]
    public void APictureSmallerThanItsSizeIsRefused()
    {
        Assert.Throws<ArgumentException>(() => OutlineBake.Bake(new byte[10], Side, Side, [(0, 0, 1, 1)], 2f, new byte[Side * Side]));
    }

    private static (byte[] Coverage, byte[] Outline) Block(int left, int top, int width, int height, float distance)
    {
        var coverage = new byte[Side * Side];
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                coverage[(y * Side) + x] = 255;
            }
        }

        var outline = new byte[Side * Side];
        OutlineBake.Bake(coverage, Side, Side, [(left, top, width, height)], distance, outline);
        return (coverage, outline);
    }

    // The outline of a square letter at (left, top) in a square picture, its coverage in every
    // step-th byte (the second of two channels when step is 2), read back one byte a pixel.
    private static unsafe byte[] Outline(int side, int left, int top, byte[] letter, int size, float distance, int step)
    {
        var coverage = new byte[side * side * step];
        var outline = new byte[side * side * step];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                coverage[((((top + y) * side) + left + x) * step) + step - 1] = letter[(y * size) + x];
            }
        }

        fixed (byte* from = coverage)
        fixed (byte* into = outline)
        {
            OutlineBake.Bake(from + step - 1, into + step - 1, step, side, side, [(left, top, size, size)], distance);
        }

        var plain = new byte[side * side];
        for (var i = 0; i < plain.Length; i++)
        {
            plain[i] = outline[(i * step) + step - 1];
        }

        return plain;
    }

    private static int At(byte[] picture, int x, int y) => picture[(y * Side) + x];
}
