using System.Runtime.CompilerServices;

namespace Grillvale.Desktop.Art.Shapes;

/// <summary>Distance from a point to a line segment, shared by the outline shapes.</summary>
internal static class Segment
{
    /// <summary>The squared distance from (x, y) to the segment from (ax, ay) to (bx, by).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float DistanceSquared(float x, float y, float ax, float ay, float bx, float by)
    {
        var ex = bx - ax;
        var ey = by - ay;
        var wx = x - ax;
        var wy = y - ay;
        var len2 = (ex * ex) + (ey * ey);
        var t = len2 > 0f ? Math.Clamp(((wx * ex) + (wy * ey)) / len2, 0f, 1f) : 0f;
        var dx = wx - (ex * t);
        var dy = wy - (ey * t);
        return (dx * dx) + (dy * dy);
    }
}
