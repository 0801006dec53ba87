using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>An axis-aligned ellipse; the distance is the usual close approximation, exact on the edge.</summary>
public sealed class EllipseShape(float cx, float cy, float rx, float ry) : IShape
{
    public Bounds Bounds { get; } = new(cx - rx, cy - ry, cx + rx, cy + ry);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var px = (x - cx) / rx;
        var py = (y - cy) / ry;
        var k0 = MathF.Sqrt((px * px) + (py * py));
        var qx = px / rx;
        var qy = py / ry;
        var k1 = MathF.Sqrt((qx * qx) + (qy * qy));
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1f) / k1;
    }
}
