using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>
/// The region between two curves y = top(x) and y = bottom(x) over x0..x1, with square ends.
/// The curves are sampled into tables once, and the distance is the vertical gap corrected by
/// the local slope: close to exact for gentle curves, and far cheaper than a long polygon.
/// </summary>
public sealed class BandShape : IShape
{
    private readonly float x0;
    private readonly float x1;
    private readonly float step;
    private readonly float[] tops;
    private readonly float[] bottoms;

    public BandShape(float x0, float x1, Func<float, float> top, Func<float, float> bottom, float step = 0.5f)
    {
        this.x0 = x0;
        this.x1 = x1;
        this.step = step;
        var n = Math.Max(2, (int)MathF.Ceiling((x1 - x0) / step) + 2);
        tops = new float[n];
        bottoms = new float[n];
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        for (var i = 0; i < n; i++)
        {
            var x = MathF.Min(x1, x0 + (i * step));
            tops[i] = top(x);
            bottoms[i] = bottom(x);
            minY = MathF.Min(minY, tops[i]);
            maxY = MathF.Max(maxY, bottoms[i]);
        }

        Bounds = new Bounds(x0, minY, x1, maxY);
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var cx = Math.Clamp(x, x0, x1);
        var f = (cx - x0) / step;
        var i = Math.Min((int)f, tops.Length - 2);
        var t = f - i;
        var top = tops[i] + ((tops[i + 1] - tops[i]) * t);
        var bottom = bottoms[i] + ((bottoms[i + 1] - bottoms[i]) * t);
        var topSlope = (tops[i + 1] - tops[i]) / step;
        var bottomSlope = (bottoms[i + 1] - bottoms[i]) / step;
        var dTop = (top - y) / MathF.Sqrt(1f + (topSlope * topSlope));
        var dBottom = (y - bottom) / MathF.Sqrt(1f + (bottomSlope * bottomSlope));
        var vertical = MathF.Max(dTop, dBottom);
        var horizontal = MathF.Max(x0 - x, x - x1);
        if (horizontal > 0f && vertical > 0f)
        {
            return MathF.Sqrt((horizontal * horizontal) + (vertical * vertical));
        }

        return MathF.Max(horizontal, vertical);
    }
}
