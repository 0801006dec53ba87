/*
 * Divides the offset from the centre by each radius, so the ramp is read at 0 in the centre and at
 * 1 on the ellipse's edge.
 */
using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

/// <summary>A gradient out from a centre; two radii make it elliptical.</summary>
public sealed class RadialPaint(float cx, float cy, float rx, float ry, ColorRamp ramp) : IPaint
{
    public RadialPaint(float cx, float cy, float r, ColorRamp ramp)
        : this(cx, cy, r, r, ramp)
    {
    }

    public RadialPaint(float cx, float cy, float r, params Color4[] colors)
        : this(cx, cy, r, r, new ColorRamp(colors))
    {
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color4 At(float x, float y)
    {
        var px = (x - cx) / rx;
        var py = (y - cy) / ry;
        // With both radii 10, a point 3 right and 4 down reads the ramp at 0.5.
        return ramp.At(MathF.Sqrt((px * px) + (py * py)));
    }
}
