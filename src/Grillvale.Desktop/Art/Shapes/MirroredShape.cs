using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A shape flipped left to right about a vertical line.</summary>
public sealed class MirroredShape(IShape shape, float axisX) : IShape
{
    public Bounds Bounds { get; } = new(
        (2f * axisX) - shape.Bounds.MaxX, shape.Bounds.MinY, (2f * axisX) - shape.Bounds.MinX, shape.Bounds.MaxY);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => shape.Distance((2f * axisX) - x, y);
}
