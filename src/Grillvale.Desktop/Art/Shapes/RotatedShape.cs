using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A shape turned about a point; positive degrees turn clockwise on screen (y is down).</summary>
public sealed class RotatedShape : IShape
{
    private readonly IShape shape;
    private readonly float cx;
    private readonly float cy;
    private readonly float cos;
    private readonly float sin;

    public RotatedShape(IShape shape, float cx, float cy, float degrees)
    {
        this.shape = shape;
        this.cx = cx;
        this.cy = cy;
        var rad = degrees * MathF.PI / 180f;
        cos = MathF.Cos(rad);
        sin = MathF.Sin(rad);
        var s = shape.Bounds;
        var b = new Bounds(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var (x, y) in new[] { (s.MinX, s.MinY), (s.MaxX, s.MinY), (s.MinX, s.MaxY), (s.MaxX, s.MaxY) })
        {
            var rx = cx + ((x - cx) * cos) - ((y - cy) * sin);
            var ry = cy + ((x - cx) * sin) + ((y - cy) * cos);
            b = b.Union(new Bounds(rx, ry, rx, ry));
        }

        Bounds = b;
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        // Turn the point back by the angle and ask the unturned shape.
        var dx = x - cx;
        var dy = y - cy;
        return shape.Distance(cx + (dx * cos) + (dy * sin), cy - (dx * sin) + (dy * cos));
    }
}
