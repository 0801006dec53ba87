/*
 * Moves the query point back by the offset and asks the unmoved shape, while the box moves
 * forward.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

public sealed class TranslatedShape(IShape shape, float dx, float dy) : IShape
{
    public Bounds Bounds { get; } = shape.Bounds.Translate(dx, dy);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y) => shape.Distance(x - dx, y - dy);
}
