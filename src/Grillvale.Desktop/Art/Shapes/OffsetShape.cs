using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A shape grown (positive amount) or shrunk (negative) evenly; growing also rounds corners.</summary>
public sealed class OffsetShape(IShape shape, float amount) : IShape
{
    public Bounds Bounds { get; } = shape.Bounds.Expand(MathF.Max(amount, 0f));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => shape.Distance(x, y) - amount;
}
