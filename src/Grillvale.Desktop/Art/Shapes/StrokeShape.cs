using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>The band of a given width centred on another shape's edge.</summary>
public sealed class StrokeShape(IShape shape, float width) : IShape
{
    public Bounds Bounds { get; } = shape.Bounds.Expand(width * 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => MathF.Abs(shape.Distance(x, y)) - (width * 0.5f);
}
