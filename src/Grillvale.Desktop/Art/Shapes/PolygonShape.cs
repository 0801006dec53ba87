/*
 * Copies the corners into two parallel arrays and boxes them once, then walks the edges for each
 * distance: the nearest edge gives the size and the crossing count gives the sign.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A closed polygon (any winding, may be concave) with an exact distance.</summary>
public sealed class PolygonShape : IShape
{
    private readonly float[] xs;
    private readonly float[] ys;

    public PolygonShape(IReadOnlyList<(float X, float Y)> points)
    {
        if (points.Count < 3)
        {
            throw new ArgumentException("A polygon needs three points or more.", nameof(points));
        }

        xs = new float[points.Count];
        ys = new float[points.Count];
        var b = new Bounds(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < points.Count; i++)
        {
            xs[i] = points[i].X;
            ys[i] = points[i].Y;
            b = b.Union(new Bounds(xs[i], ys[i], xs[i], ys[i]));
        }

        Bounds = b;
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var n = xs.Length;
        var best = float.MaxValue;
        var inside = false;
        // j trails i and starts at the last corner, so the closing edge is covered without
        // repeating the first point.
        for (int i = 0, j = n - 1; i < n; j = i, i++)
        {
            best = Math.Min(best, Segment.DistanceSquared(x, y, xs[i], ys[i], xs[j], ys[j]));
            // Only an edge with its ends on different sides of y can flip the answer, which also
            // keeps level edges from dividing by zero.
            if ((ys[i] > y) != (ys[j] > y) && x < xs[i] + ((xs[j] - xs[i]) * (y - ys[i]) / (ys[j] - ys[i])))
            {
                inside = !inside;
            }
        }

        var d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
