using System.Numerics;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>An upright box in layout units (y up).</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public static readonly Box Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    /// <summary>The layout's visible area.</summary>
    public static readonly Box Screen = new(-640f, -360f, 640f, 360f);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Center => new((Left + Right) / 2f, (Bottom + Top) / 2f);

    public Box Union(Box other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public Box Grow(float by) => new(Left - by, Bottom - by, Right + by, Top + by);

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Bottom && p.Y <= Top;

    /// <summary>Holds <paramref name="other"/> whole, allowing <paramref name="slack"/> units past each edge.</summary>
    public bool Holds(Box other, float slack = 0f) =>
        other.Left >= Left - slack && other.Right <= Right + slack && other.Bottom >= Bottom - slack && other.Top <= Top + slack;

    public bool Overlaps(Box other) =>
        other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    /// <summary>The part both boxes share (empty when they do not meet).</summary>
    public Box Meet(Box other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>The upright box around a box of the widget's own space carried by <paramref name="m"/>.</summary>
    public static Box Around(float left, float bottom, float right, float top, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(left, bottom), m);
        var b = Vector2.Transform(new Vector2(right, bottom), m);
        var c = Vector2.Transform(new Vector2(right, top), m);
        var d = Vector2.Transform(new Vector2(left, top), m);
        return new Box(
            Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)),
            Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
            Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)),
            Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
    }

    public override string ToString() => $"[{Left:0},{Bottom:0} .. {Right:0},{Top:0}]";
}
