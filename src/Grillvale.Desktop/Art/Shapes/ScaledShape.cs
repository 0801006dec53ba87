using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>
/// A shape stretched or squashed about a point. The distance is scaled by the smaller factor,
/// which keeps it a safe underestimate (edges only get a touch softer along the longer axis).
/// </summary>
public sealed class ScaledShape : IShape
{
    private readonly IShape shape;
    private readonly float cx;
    private readonly float cy;
    private readonly float sx;
    private readonly float sy;
    private readonly float least;

    public ScaledShape(IShape shape, float cx, float cy, float sx, float sy)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sx);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sy);
        this.shape = shape;
        this.cx = cx;
        this.cy = cy;
        this.sx = sx;
        this.sy = sy;
        least = MathF.Min(sx, sy);
        var b = shape.Bounds;
        Bounds = new Bounds(cx + ((b.MinX - cx) * sx), cy + ((b.MinY - cy) * sy), cx + ((b.MaxX - cx) * sx), cy + ((b.MaxY - cy) * sy));
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => shape.Distance(cx + ((x - cx) / sx), cy + ((y - cy) / sy)) * least;
}
