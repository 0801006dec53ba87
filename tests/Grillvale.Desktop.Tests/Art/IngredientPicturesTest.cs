using Grillvale.Desktop.Art;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Desktop.Tests.Art;

/// <summary>
/// The ingredient pictures as small as the order board draws them for its tallest burger. Colour
/// alone does not tell ketchup from bacon or lettuce from asparagus at that size, so each picture
/// must keep an outline of its own.
/// </summary>
public sealed class IngredientPicturesTest(IngredientPicturesTest.BoardMasks masks) : IClassFixture<IngredientPicturesTest.BoardMasks>
{
    [Fact]
    public void NoTwoIngredientsShareAnOutlineOnTheBoard() => AssertApart(Ids(Ingredients.All), 0.15);

    [Fact]
    public void TheFillingsLongFlatStripsAllDifferClearlyInOutline()
    {
        // Seen side on, every filling is a strip about 150 wide: their boxes all but coincide,
        // so what tells them apart is the outline within.
        var fillings = Ids(Ingredients.Canonical.Take(Ingredients.FillingCount));

        AssertApart(fillings, 0.22);
    }

    [Fact]
    public void EveryFillingIsAtLeastSixPixelsThickOnTheBoard()
    {
        foreach (var id in Ids(Ingredients.Canonical.Take(Ingredients.FillingCount)))
        {
            Assert.True(BoardMasks.VisibleRows(masks.Of(id)) >= 6, id + " is a hairline on the board");
        }
    }

    private static string[] Ids(IEnumerable<Ingredient> items) => items.Select(item => item.Id).ToArray();

    private void AssertApart(string[] ids, double least)
    {
        var alike = new List<string>();
        for (var i = 0; i < ids.Length; i++)
        {
            for (var j = i + 1; j < ids.Length; j++)
            {
                var difference = BoardMasks.Difference(masks.Of(ids[i]), masks.Of(ids[j]));
                if (difference < least)
                {
                    alike.Add($"{ids[i]} and {ids[j]} ({difference:F3})");
                }
            }
        }

        Assert.True(alike.Count == 0, "Outlines too alike on the board: " + string.Join(", ", alike));
    }

    /// <summary>Every ingredient's alpha mask at the size the board draws a 13-item burger in, on screen pixels.</summary>
    public sealed class BoardMasks
    {
        // Pictures lie a pixel or two apart on the board; a shift that small must not make two match.
        private const int Slack = 2;

        private readonly Dictionary<string, bool[,]> masks = new(StringComparer.Ordinal);

        public BoardMasks()
        {
            var painter = new SpritePainter();
            var scale = BoardLayout.Burger(BoardLayout.LargestBurger, withSideItems: false).Scale;
            foreach (var item in Ingredients.All)
            {
                Assert.True(painter.TryPaint(item.Sprite, out var image), "no picture for " + item.Id);
                masks[item.Id] = Shrink(image, (int)MathF.Round(item.Width * scale), (int)MathF.Round(item.Height * scale));
            }
        }

        public bool[,] Of(string id) => masks[id];

        /// <summary>
        /// The share of pixels covered by one mask and not the other, over those covered by either,
        /// with the two centred on each other as the board centres its pictures; the least over small shifts.
        /// </summary>
        public static double Difference(bool[,] a, bool[,] b)
        {
            var best = 1.0;
            for (var dy = -Slack; dy <= Slack; dy++)
            {
                for (var dx = -Slack; dx <= Slack; dx++)
                {
                    best = Math.Min(best, Difference(a, b, dx, dy));
                }
            }

            return best;
        }

        public static int VisibleRows(bool[,] mask)
        {
            var rows = 0;
            for (var y = 0; y < mask.GetLength(1); y++)
            {
                for (var x = 0; x < mask.GetLength(0); x++)
                {
                    if (mask[x, y])
                    {
                        rows++;
                        break;
                    }
                }
            }

            return rows;
        }

        private static double Difference(bool[,] a, bool[,] b, int dx, int dy)
        {
            var width = Math.Max(a.GetLength(0), b.GetLength(0)) + Slack;
            var height = Math.Max(a.GetLength(1), b.GetLength(1)) + Slack;
            var (ax, ay) = ((width - a.GetLength(0)) / 2, (height - a.GetLength(1)) / 2);
            var (bx, by) = (((width - b.GetLength(0)) / 2) + dx, ((height - b.GetLength(1)) / 2) + dy);
            int either = 0, one = 0;
            for (var y = -Slack; y < height + Slack; y++)
            {
                for (var x = -Slack; x < width + Slack; x++)
                {
                    var p = At(a, x - ax, y - ay);
                    var q = At(b, x - bx, y - by);
                    either += p || q ? 1 : 0;
                    one += p != q ? 1 : 0;
                }
            }

            return (double)one / either;
        }

        private static bool At(bool[,] mask, int x, int y) =>
            x >= 0 && y >= 0 && x < mask.GetLength(0) && y < mask.GetLength(1) && mask[x, y];

        /// <summary>The picture's coverage averaged down to width x height pixels; a pixel counts when at least half covered.</summary>
        private static bool[,] Shrink(PixelImage image, int width, int height)
        {
            var sum = new double[width, height];
            var count = new int[width, height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var (sx, sy) = (x * width / image.Width, y * height / image.Height);
                    sum[sx, sy] += image.AlphaAt(x, y) / 255.0;
                    count[sx, sy]++;
                }
            }

            var mask = new bool[width, height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    mask[x, y] = count[x, y] > 0 && sum[x, y] / count[x, y] >= 0.5;
                }
            }

            return mask;
        }
    }
}
