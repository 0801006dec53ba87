using System.Runtime.CompilerServices;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Paints;

/// <summary>A gradient along the line from (x0, y0) to (x1, y1), held at its ends beyond them.</summary>
public sealed class LinearPaint : IPaint
{
    private readonly float x0;
    private readonly float y0;
    private readonly float dx;
    private readonly float dy;
    private readonly ColorRamp ramp;

    public LinearPaint(float x0, float y0, float x1, float y1, ColorRamp ramp)
    {
        this.x0 = x0;
        this.y0 = y0;
        var len2 = ((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0));
        dx = len2 > 0f ? (x1 - x0) / len2 : 0f;
        dy = len2 > 0f ? (y1 - y0) / len2 : 0f;
        this.ramp = ramp;
    }

    /// <summary>Top to bottom between two heights.</summary>
    public static LinearPaint Vertical(float top, float bottom, params Color4[] colors) => new(0f, top, 0f, bottom, new ColorRamp(colors));

    public static LinearPaint Horizontal(float left, float right, params Color4[] colors) => new(left, 0f, right, 0f, new ColorRamp(colors));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color4 At(float x, float y) => ramp.At(((x - x0) * dx) + ((y - y0) * dy));
}
