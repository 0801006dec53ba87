using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>The first shape with the second cut out of it.</summary>
public sealed class SubtractShape(IShape shape, IShape cut) : IShape
{
    public Bounds Bounds => shape.Bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => MathF.Max(shape.Distance(x, y), -cut.Distance(x, y));
}
