using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>A shape whose edge is pushed in and out by smooth noise: hand-made, lumpy edges.</summary>
public sealed class WobblyShape(IShape shape, float amplitude, float featureSize, int seed) : IShape
{
    public Bounds Bounds { get; } = shape.Bounds.Expand(amplitude);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) =>
        shape.Distance(x, y) - (amplitude * ((Noise.Value(x / featureSize, y / featureSize, seed) * 2f) - 1f));
}
