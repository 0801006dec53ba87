/*
 * Takes the larger of two distances, so a point counts as inside only where both shapes give a
 * negative one.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>The part two shapes share.</summary>
public sealed class IntersectShape(IShape a, IShape b) : IShape
{
    public Bounds Bounds { get; } = a.Bounds.Intersect(b.Bounds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => MathF.Max(a.Distance(x, y), b.Distance(x, y));
}
