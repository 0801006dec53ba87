using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

public sealed class CircleShape(float cx, float cy, float radius) : IShape
{
    public Bounds Bounds { get; } = new(cx - radius, cy - radius, cx + radius, cy + radius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => Distance(cx, cy, radius, x, y);

    /// <summary>The distance a circle would give, for a paint that asks it at every pixel without making one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Distance(float cx, float cy, float radius, float x, float y)
    {
        var dx = x - cx;
        var dy = y - cy;
        return MathF.Sqrt((dx * dx) + (dy * dy)) - radius;
    }
}
