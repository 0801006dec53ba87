/*
 * Checks that the three drink pictures share one size and baseline and still differ in outline.
 * Mask reduces a picture to its nearly opaque pixels, and the other helpers measure rows and
 * widths on that mask, so soft edges and faint shading do not count. The pictures come from the
 * shared fixture, which paints them once for the class.
 */
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class ChooseDrinkPainterTest(PaintedSprites sprites) : IClassFixture<PaintedSprites>
{
    private static readonly string[] Drinks = [SpriteNames.ChooseDrinkCola, SpriteNames.ChooseDrinkJuice, SpriteNames.ChooseDrinkShake];

    [Fact]
    public void TheThreeDrinksStandOnOneBaselineSoAChangedDrinkDoesNotJump()
    {
        var bottoms = Drinks.Select(d => Rows(Mask(sprites.Get(d))).Bottom).ToArray();

        Assert.InRange(bottoms.Max() - bottoms.Min(), 0, 3);
        Assert.All(Drinks, d => Assert.Equal((sprites.Get(Drinks[0]).Width, sprites.Get(Drinks[0]).Height), (sprites.Get(d).Width, sprites.Get(d).Height)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    public void AnyTwoDrinksDifferInOutlineNotInColourAlone(int a, int b)
    {
        var first = Mask(sprites.Get(Drinks[a]));
        var second = Mask(sprites.Get(Drinks[b]));

        // Laid one over the other, at least a fifth of what either covers is not covered by the other.
        var union = first.Zip(second, (x, y) => x || y).Count(v => v);
        // Zip pairs pixels by index, which lines up only while the pictures have one size, as the
        // baseline test demands. With 1000 pixels covered by either, 200 apart fails and 201
        // passes.
        var apart = first.Zip(second, (x, y) => x != y).Count(v => v);
        Assert.True(apart > union * 0.2, $"{Drinks[a]} and {Drinks[b]} share most of their outline ({apart} of {union})");
    }

    [Fact]
    public void TheJuiceIsTheSquatOneAndTheColaTheNarrowOne()
    {
        var image = sprites.Get(SpriteNames.ChooseDrinkCola);
        var cola = Mask(image);
        var juice = Mask(sprites.Get(SpriteNames.ChooseDrinkJuice));
        var shake = Mask(sprites.Get(SpriteNames.ChooseDrinkShake));

        // Rows count downwards, so a larger Top means a lower drink.
        Assert.True(Rows(juice).Top - Rows(cola).Top > image.Height * 0.2, "the juice is not lower than the cola");
        Assert.True(Rows(juice).Top - Rows(shake).Top > image.Height * 0.2, "the juice is not lower than the shake");

        // Across the middle of the glass body, the cola is the slimmest.
        var row = (int)(image.Height * 0.8);
        Assert.True(Width(cola, image.Width, row) < Width(juice, image.Width, row) * 0.8);
    }

    private static bool[] Mask(PixelImage image)
    {
        var mask = new bool[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                mask[(y * image.Width) + x] = image.AlphaAt(x, y) >= 200;
            }
        }

        return mask;
    }

    private static (int Top, int Bottom) Rows(bool[] mask)
    {
        // The width is the square root of the length, so the mask must come from a square picture;
        // dividing an index by it then gives the row. For a 100 x 100 mask, index 250 is row 2. A
        // mask with nothing set gives row 0 twice, since -1 divided by the width rounds to 0.
        var width = (int)Math.Sqrt(mask.Length);
        var first = Array.IndexOf(mask, true);
        var last = Array.LastIndexOf(mask, true);
        return (first / width, last / width);
    }

    private static int Width(bool[] mask, int width, int row) => mask.Skip(row * width).Take(width).Count(v => v);
}
