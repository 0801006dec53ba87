using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Gives fully transparent pixels the average colour of their visible neighbours (a few pixels
/// deep), keeping their alpha at zero. Filtering then blends an edge with its own colour.
/// </summary>
internal static class EdgeBleed
{
    private const int Passes = 3;

    public static void Apply(byte[] rgba, int width, int height)
    {
        bool[]? filled = null;
        List<int>? next = null;
        Apply(rgba, width, height, ref filled, ref next);
    }

    /// <summary>As <see cref="Apply(byte[], int, int)"/>, working in <paramref name="filled"/> and <paramref name="next"/> (made or grown when needed), which a painter keeps.</summary>
    public static void Apply(byte[] rgba, int width, int height, ref bool[]? filled, ref List<int>? next)
    {
        var pixels = width * height;
        if (filled == null || filled.Length < pixels)
        {
            filled = new bool[pixels];
        }

        next ??= [];
        Bleed(rgba, width, height, filled, next);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Bleed(byte[] rgba, int width, int height, bool[] filled, List<int> next)
    {
        for (var i = 0; i < width * height; i++)
        {
            filled[i] = rgba[(i * 4) + 3] > 0;
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            next.Clear();
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var i = (y * width) + x;
                    if (filled[i])
                    {
                        continue;
                    }

                    int r = 0, g = 0, b = 0, n = 0;
                    Take(x - 1, y);
                    Take(x + 1, y);
                    Take(x, y - 1);
                    Take(x, y + 1);
                    if (n > 0)
                    {
                        rgba[i * 4] = (byte)(r / n);
                        rgba[(i * 4) + 1] = (byte)(g / n);
                        rgba[(i * 4) + 2] = (byte)(b / n);
                        next.Add(i);
                    }

                    void Take(int nx, int ny)
                    {
                        if (nx < 0 || ny < 0 || nx >= width || ny >= height)
                        {
                            return;
                        }

                        var j = (ny * width) + nx;
                        if (!filled[j])
                        {
                            return;
                        }

                        r += rgba[j * 4];
                        g += rgba[(j * 4) + 1];
                        b += rgba[(j * 4) + 2];
                        n++;
                    }
                }
            }

            if (next.Count == 0)
            {
                return;
            }

            foreach (var i in next)
            {
                filled[i] = true;
            }
        }
    }
}
