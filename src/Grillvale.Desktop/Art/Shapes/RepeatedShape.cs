using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>
/// A shape repeated along x at a fixed period (scallops, fence posts) for the cost of one: a
/// point is folded back into the first cell. The shape must fit inside one period.
/// </summary>
public sealed class RepeatedShape : IShape
{
    private readonly IShape shape;
    private readonly float period;
    private readonly float centre;

    public RepeatedShape(IShape shape, float period, float fromX, float toX)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        this.shape = shape;
        this.period = period;
        centre = shape.Bounds.CenterX;
        Bounds = new Bounds(fromX, shape.Bounds.MinY, toX, shape.Bounds.MaxY);
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var offset = x - centre;
        var folded = offset - (period * MathF.Round(offset / period));
        return shape.Distance(centre + folded, y);
    }
}
