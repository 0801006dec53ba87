using Grillvale.Desktop.Art.Painters;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Bakes sprites on every core. Each picture is cut into bands of rows that are painted side by
/// side, so a big backdrop is shared out instead of holding up the end on one core, and every
/// core works in one small scratch canvas it keeps. The band that finishes a picture bleeds its
/// edges and adds its smaller copies.
/// </summary>
public static class SpriteBaker
{
    private const int BandRows = 48;

    /// <summary>The sprites of <paramref name="names"/> that the painter has a recipe for, largest first.</summary>
    public static SpritePixels[] Bake(SpritePainter painter, IEnumerable<string> names)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var recipes = new List<(string Name, Recipe Recipe)>();
        foreach (var name in painter.LargestFirst(names))
        {
            if (painter.TryGetRecipe(name, out var recipe))
            {
                recipes.Add((name, recipe));
            }
        }

        var shapes = new SpriteShape[recipes.Count];
        var data = new byte[recipes.Count][];
        var bandsLeft = new int[recipes.Count];
        var bands = new List<(int Sprite, int FirstRow)>();
        var widest = 1;
        for (var i = 0; i < recipes.Count; i++)
        {
            shapes[i] = SpritePainter.ShapeOf(recipes[i].Recipe);
            data[i] = new byte[shapes[i].Bytes];
            widest = Math.Max(widest, shapes[i].Width);
            for (var row = 0; row < shapes[i].Height; row += BandRows)
            {
                bands.Add((i, row));
                bandsLeft[i]++;
            }
        }

        Parallel.For(
            0,
            bands.Count,
            () => new NativeBlock((long)widest * BandRows * 4 * sizeof(float), null),
            (b, _, scratch) =>
            {
                var (i, row) = bands[b];
                recipes[i].Recipe.PaintBand(data[i], row, BandRows, scratch);
                if (Interlocked.Decrement(ref bandsLeft[i]) == 0)
                {
                    Finish(data[i], shapes[i]);
                }

                return scratch;
            },
            scratch => scratch.Dispose());

        var baked = new SpritePixels[recipes.Count];
        for (var i = 0; i < baked.Length; i++)
        {
            baked[i] = new SpritePixels(recipes[i].Name, shapes[i], data[i]);
        }

        return baked;
    }

    /// <summary>One sprite, painted now (on every core for a big one).</summary>
    public static SpritePixels? BakeOne(SpritePainter painter, string name) =>
        Bake(painter, [name]) is [var only] ? only : null;

    internal static void Finish(Span<byte> data, SpriteShape shape)
    {
        EdgeBleed.Apply(data, shape.Width, shape.Height);
        MipChain.Build(data, shape.Width, shape.Height, shape.Levels);
    }
}
