/*
 * Stores the box as a centre and half sizes, so one corner's arithmetic serves all four by
 * symmetry.
 */
using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

public sealed class RoundedRectShape : IShape
{
    private readonly float cx;
    private readonly float cy;
    private readonly float hx;
    private readonly float hy;
    private readonly float radius;

    public RoundedRectShape(float x, float y, float width, float height, float radius)
    {
        hx = width * 0.5f;
        hy = height * 0.5f;
        cx = x + hx;
        cy = y + hy;
        // The radius stops at half the shorter side: 40 by 20 with radius 15 gets 10.
        this.radius = MathF.Min(radius, MathF.Min(hx, hy));
        Bounds = Bounds.Of(x, y, width, height);
    }

    public Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(float x, float y)
    {
        var qx = MathF.Abs(x - cx) - hx + radius;
        var qy = MathF.Abs(y - cy) - hy + radius;
        var ox = MathF.Max(qx, 0f);
        var oy = MathF.Max(qy, 0f);
        // The root counts outside the inset box, the negative term inside it: the centre of a
        // sharp-cornered 40 by 20 gives -10.
        return MathF.Sqrt((ox * ox) + (oy * oy)) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }
}
