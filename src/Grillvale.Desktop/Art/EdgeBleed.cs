using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Gives fully transparent pixels the average colour of their visible neighbours (a few pixels
/// deep), keeping their alpha at zero. Filtering then blends an edge with its own colour.
/// </summary>
internal static class EdgeBleed
{
    /// <summary>
    /// A pass reaches one pixel up, down, left and right, so a pixel touching the visible area only
    /// by a corner waits for the second pass.
    /// </summary>
    private const int Passes = 3;

    public static void Apply(Span<byte> rgba, int width, int height) => Apply(rgba, width, height, new byte[width * height]);

    /// <summary>As <see cref="Apply(Span{byte}, int, int)"/>, working in <paramref name="marks"/> (a byte a pixel), which a painter keeps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<byte> rgba, int width, int height, Span<byte> marks)
    {
        var pixels = width * height;
        ArgumentOutOfRangeException.ThrowIfLessThan(marks.Length, pixels);
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, pixels * 4);

        // Nothing to do in an opaque picture (a backdrop): its marks are never touched.
        var opaque = true;
        for (var i = 0; i < pixels && opaque; i++)
        {
            opaque = rgba[(i * 4) + 3] > 0;
        }

        if (opaque)
        {
            return;
        }

        // A pixel's mark is the pass that gave it a colour plus one (1: visible from the start,
        // 0: none yet). A pass reads only pixels coloured before it, so it fills one ring deeper.
        for (var i = 0; i < pixels; i++)
        {
            marks[i] = rgba[(i * 4) + 3] > 0 ? (byte)1 : (byte)0;
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            var mark = (byte)(pass + 2);
            var any = false;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var i = (y * width) + x;
                    if (marks[i] != 0)
                    {
                        continue;
                    }

                    int r = 0, g = 0, b = 0, n = 0;
                    Take(x - 1, y, rgba, marks);
                    Take(x + 1, y, rgba, marks);
                    Take(x, y - 1, rgba, marks);
                    Take(x, y + 1, rgba, marks);
                    if (n > 0)
                    {
                        rgba[i * 4] = (byte)(r / n);
                        rgba[(i * 4) + 1] = (byte)(g / n);
                        rgba[(i * 4) + 2] = (byte)(b / n);
                        marks[i] = mark;
                        any = true;
                    }

                    void Take(int nx, int ny, Span<byte> rgba, Span<byte> marks)
                    {
                        if (nx < 0 || ny < 0 || nx >= width || ny >= height)
                        {
                            return;
                        }

                        var j = (ny * width) + nx;
                        if (marks[j] == 0 || marks[j] == mark)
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

            if (!any)
            {
                return;
            }
        }
    }
}
