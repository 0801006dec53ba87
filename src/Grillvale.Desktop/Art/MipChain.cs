using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The smaller copies of a picture that filtering reads when it is drawn shrunk: each level half
/// the last (rounded down, at least one pixel), down to one pixel, stored one after the other
/// behind the picture, as the GPU upload expects them.
/// </summary>
internal static class MipChain
{
    /// <summary>Levels from the full picture down to 1 x 1.</summary>
    public static int FullCount(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>RGBA bytes of the first <paramref name="levels"/> levels together.</summary>
    public static long Bytes(int width, int height, int levels) => Bytes(width, height, levels, 4);

    /// <summary>Bytes of the first <paramref name="levels"/> levels together, at <paramref name="pixelBytes"/> a pixel.</summary>
    public static long Bytes(int width, int height, int levels, int pixelBytes)
    {
        long total = 0;
        for (var i = 0; i < levels; i++)
        {
            total += (long)width * height * pixelBytes;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }

        return total;
    }

    /// <summary>Fills levels 1 and on from level 0 (already in place), each the average of the 2 x 2 pixels above it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Build(Span<byte> data, int width, int height, int levels)
    {
        var source = 0;
        for (var level = 1; level < levels; level++)
        {
            var w = Math.Max(1, width / 2);
            var h = Math.Max(1, height / 2);
            var target = source + (width * height * 4);
            var from = data.Slice(source, width * height * 4);
            var to = data.Slice(target, w * h * 4);
            for (var y = 0; y < h; y++)
            {
                var y0 = Math.Min(2 * y, height - 1);
                var y1 = Math.Min((2 * y) + 1, height - 1);
                for (var x = 0; x < w; x++)
                {
                    var x0 = Math.Min(2 * x, width - 1);
                    var x1 = Math.Min((2 * x) + 1, width - 1);
                    var a = ((y0 * width) + x0) * 4;
                    var b = ((y0 * width) + x1) * 4;
                    var c = ((y1 * width) + x0) * 4;
                    var d = ((y1 * width) + x1) * 4;
                    var o = ((y * w) + x) * 4;
                    for (var k = 0; k < 4; k++)
                    {
                        to[o + k] = (byte)((from[a + k] + from[b + k] + from[c + k] + from[d + k] + 2) >> 2);
                    }
                }
            }

            source = target;
            width = w;
            height = h;
        }
    }
}
