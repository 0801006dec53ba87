/*
 * Keeps the points and half the thickness, and measures to the nearest segment less that half,
 * which is what rounds the ends and joints.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A thick open line through points with round ends and joints (a chain of capsules).</summary>
public sealed class PolylineShape : IShape
{
    private readonly float[] xs;
    private readonly float[] ys;
    private readonly float radius;

    public PolylineShape(IReadOnlyList<(float X, float Y)> points, float thickness)
    {
        if (points.Count < 1)
        {
            throw new ArgumentException("A line needs a point.", nameof(points));
        }

        radius = thickness * 0.5f;
        xs = new float[points.Count];
        ys = new float[points.Count];
        var b = new Bounds(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < points.Count; i++)
        {
            xs[i] = points[i].X;
            ys[i] = points[i].Y;
            b = b.Union(new Bounds(xs[i], ys[i], xs[i], ys[i]));
        }

        // The points span only the middle of the line, so the box needs half the thickness more on
        // each side: 5 for a thickness of 10.
        Bounds = b.Expand(radius);
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var best = float.MaxValue;
        // A single point has no segment for the loop below, so its own squared distance is used
        // and the line becomes a dot.
        if (xs.Length == 1)
        {
            best = ((x - xs[0]) * (x - xs[0])) + ((y - ys[0]) * (y - ys[0]));
        }

        for (var i = 0; i + 1 < xs.Length; i++)
        {
            best = Math.Min(best, Segment.DistanceSquared(x, y, xs[i], ys[i], xs[i + 1], ys[i + 1]));
        }

        return MathF.Sqrt(best) - radius;
    }
}
