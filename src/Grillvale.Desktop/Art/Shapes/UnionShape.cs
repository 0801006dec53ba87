/*
 * Folds the parts' distances into one from first to last, by plain minimum or by a smoothed one,
 * where the order of three or more parts can matter.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>Several shapes as one; a positive smoothing blends them into one blob.</summary>
public sealed class UnionShape : IShape
{
    private readonly IShape[] parts;
    private readonly float smooth;

    public UnionShape(IShape[] parts, float smooth = 0f)
    {
        if (parts.Length == 0)
        {
            throw new ArgumentException("A union needs a part.", nameof(parts));
        }

        this.parts = parts;
        this.smooth = smooth;
        var b = parts[0].Bounds;
        foreach (var p in parts)
        {
            b = b.Union(p.Bounds);
        }

        Bounds = b;
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var d = parts[0].Distance(x, y);
        for (var i = 1; i < parts.Length; i++)
        {
            var e = parts[i].Distance(x, y);
            if (smooth > 0f)
            {
                // h weighs the running distance: 1 once the new part is farther by smooth or more,
                // 0 once it is nearer by that much. Equal distances with smooth 8 give 0.5 and
                // lower the result by 2, which fills the join.
                var h = Math.Clamp(0.5f + (0.5f * (e - d) / smooth), 0f, 1f);
                d = (e * (1f - h)) + (d * h) - (smooth * h * (1f - h));
            }
            else if (e < d)
            {
                d = e;
            }
        }

        return d;
    }
}
