using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// A label's outline painted once into the font: each letter's coverage as its eight copies
/// (a given distance away, straight and diagonal) would leave it when drawn over each other
/// in one colour. Drawing a letter's outline is then one quad instead of eight.
/// </summary>
public static class OutlineBake
{
    /// <summary>Outline distance over the letter height, the same for every size.</summary>
    public const float Width = 0.07f;

    /// <summary>The thinnest outline drawn, in pixels: thinner would not show.</summary>
    public const float MinPixels = 1.5f;

    private const float Diagonal = 0.70710678f;

    private static readonly (float X, float Y)[] Directions =
    [
        (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f),
        (Diagonal, Diagonal), (-Diagonal, Diagonal), (Diagonal, -Diagonal), (-Diagonal, -Diagonal),
    ];

    /// <summary>How far a label's outline reaches from its letters, in layout units.</summary>
    public static float LabelDistance(int fontSize, float pixelsPerUnit) => Math.Max(fontSize * Width, MinPixels / pixelsPerUnit);

    /// <summary>How far past a letter's box its outline can reach, in font pixels: the distance and one pixel of filtering.</summary>
    public static int Reach(float distance) => (int)MathF.Ceiling(distance) + 1;

    /// <summary>
    /// Writes into <paramref name="outline"/> (same size as <paramref name="coverage"/>, one
    /// byte a pixel, rows of <paramref name="width"/>) the outline of every letter box in
    /// <paramref name="boxes"/>, <paramref name="distance"/> font pixels thick. Pixels outside
    /// the boxes and their reach are left as they are. The boxes are shared out over the cores.
    /// </summary>
    public static unsafe void Bake(byte[] coverage, int width, int height, (int X, int Y, int Width, int Height)[] boxes, float distance, byte[] outline)
    {
        ArgumentNullException.ThrowIfNull(coverage);
        ArgumentNullException.ThrowIfNull(boxes);
        ArgumentNullException.ThrowIfNull(outline);
        if (coverage.Length < width * height || outline.Length < width * height)
        {
            throw new ArgumentException("The pictures are smaller than their size says.");
        }

        fixed (byte* from = coverage)
        fixed (byte* into = outline)
        {
            Bake(from, into, 1, width, height, boxes, distance);
        }
    }

    /// <summary>
    /// As <see cref="Bake(byte[], int, int, ValueTuple{int, int, int, int}[], float, byte[])"/>
    /// where the picture lies: each pixel's coverage and outline <paramref name="step"/> bytes
    /// after the last (so one channel of a picture of several), no copy of either made.
    /// </summary>
    public static unsafe void Bake(byte* coverage, byte* outline, int step, int width, int height, (int X, int Y, int Width, int Height)[] boxes, float distance)
    {
        ArgumentNullException.ThrowIfNull(boxes);

        // Every pixel reads its eight copies at the same offsets and weights: worked out once.
        var taps = new Tap[Directions.Length];
        for (var d = 0; d < Directions.Length; d++)
        {
            var x = -Directions[d].X * distance;
            var y = -Directions[d].Y * distance;
            var fx = MathF.Floor(x);
            var fy = MathF.Floor(y);
            taps[d] = new Tap((int)fx, (int)fy, x - fx, y - fy);
        }

        var reach = Reach(distance);
        var picture = new Pixels((nint)coverage, (nint)outline, step, width, height);
        Parallel.For(0, boxes.Length, b => BakeBox(picture, boxes[b], reach, taps));
    }

    private static unsafe void BakeBox(Pixels picture, (int X, int Y, int Width, int Height) box, int reach, Tap[] taps)
    {
        var (width, height, step) = (picture.Width, picture.Height, picture.Step);
        var coverage = (byte*)picture.Coverage;
        var outline = (byte*)picture.Outline;
        var x0 = Math.Max(0, box.X - reach);
        var y0 = Math.Max(0, box.Y - reach);
        var x1 = Math.Min(width, box.X + box.Width + reach);
        var y1 = Math.Min(height, box.Y + box.Height + reach);
        if (x0 - reach - 1 >= 0 && y0 - reach - 1 >= 0 && x1 + reach + 1 < width && y1 + reach + 1 < height)
        {
            BakeInside(picture, x0, y0, x1, y1, taps);
            return;
        }

        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // What shows through all eight copies: the product of what each leaves uncovered.
                var clear = 1f;
                foreach (var tap in taps)
                {
                    var sx = x + tap.X;
                    var sy = y + tap.Y;
                    var top = Lerp(At(picture, sx, sy), At(picture, sx + 1, sy), tap.FracX);
                    var bottom = Lerp(At(picture, sx, sy + 1), At(picture, sx + 1, sy + 1), tap.FracX);
                    clear *= 1f - (Lerp(top, bottom, tap.FracY) / 255f);
                }

                outline[((y * width) + x) * step] = (byte)MathF.Round((1f - clear) * 255f);
            }
        }
    }

    // Every read lies inside the picture (the letters' padding is wider than the reach): plain
    // offsets. Compiled optimized at once: a start's bake is over before tiering would step in.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void BakeInside(Pixels picture, int x0, int y0, int x1, int y1, Tap[] taps)
    {
        var (width, step) = (picture.Width, picture.Step);
        var coverage = (byte*)picture.Coverage;
        var outline = (byte*)picture.Outline;
        var below = width * step;
        Span<int> offsets = stackalloc int[8];
        for (var t = 0; t < taps.Length; t++)
        {
            offsets[t] = ((taps[t].Y * width) + taps[t].X) * step;
        }

        var eightAtOnce = Avx2.IsSupported && step is 1 or 2;
        for (var y = y0; y < y1; y++)
        {
            var x = x0;
            if (eightAtOnce)
            {
                for (; x + 8 <= x1; x += 8)
                {
                    BakeEight(coverage, outline, ((y * width) + x) * step, step, below, offsets, taps);
                }
            }

            for (; x < x1; x++)
            {
                var p = ((y * width) + x) * step;
                var clear = 1f;
                for (var t = 0; t < taps.Length; t++)
                {
                    var q = p + offsets[t];
                    var tap = taps[t];
                    var top = Lerp(coverage[q], coverage[q + step], tap.FracX);
                    var bottom = Lerp(coverage[q + below], coverage[q + below + step], tap.FracX);
                    clear *= 1f - (Lerp(top, bottom, tap.FracY) / 255f);
                }

                outline[p] = (byte)MathF.Round((1f - clear) * 255f);
            }
        }
    }

    // Eight pixels side by side, each lane doing exactly the one-pixel sums in the same order,
    // so the outline is the same to the bit.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void BakeEight(byte* coverage, byte* outline, int p, int step, int below, ReadOnlySpan<int> offsets, Tap[] taps)
    {
        var one = Vector256.Create(1f);
        var full = Vector256.Create(255f);
        var clear = one;
        for (var t = 0; t < taps.Length; t++)
        {
            var q = coverage + p + offsets[t];
            var tap = taps[t];
            var fx = Vector256.Create(tap.FracX);
            var fy = Vector256.Create(tap.FracY);
            var top = Lerp(Eight(q, step), Eight(q + step, step), fx);
            var bottom = Lerp(Eight(q + below, step), Eight(q + below + step, step), fx);
            clear *= one - (Lerp(top, bottom, fy) / full);
        }

        var values = Avx.ConvertToVector256Int32(Avx.RoundToNearestInteger((one - clear) * full));
        for (var k = 0; k < 8; k++)
        {
            outline[p + (k * step)] = (byte)values.GetElement(k);
        }
    }

    // The coverage of eight pixels from the first one's, as floats.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe Vector256<float> Eight(byte* at, int step)
    {
        var values = step == 1
            ? Avx2.ConvertToVector256Int32(Vector128.CreateScalar(*(ulong*)at).AsByte())
            : Avx2.ConvertToVector256Int32(Sse2.ShiftRightLogical(Vector128.Load((ushort*)(at - 1)), 8));
        return Avx.ConvertToVector256Single(values);
    }

    private static Vector256<float> Lerp(Vector256<float> a, Vector256<float> b, Vector256<float> t) => a + ((b - a) * t);

    private static unsafe float At(Pixels picture, int x, int y) =>
        (uint)x >= (uint)picture.Width || (uint)y >= (uint)picture.Height ? 0f : ((byte*)picture.Coverage)[((y * picture.Width) + x) * picture.Step];

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    // Where a copy's pixel is read, from the pixel drawn: whole pixels and the bilinear fractions.
    private readonly record struct Tap(int X, int Y, float FracX, float FracY);

    // The two pictures the bake reads and writes, as addresses: the cores share them out.
    private readonly record struct Pixels(nint Coverage, nint Outline, int Step, int Width, int Height);
}
