/*
 * Holds a box as its two corners and derives size, centre and new boxes from them, without
 * checking that a minimum lies below its maximum.
 */
namespace Grillvale.Desktop.Art;

/// <summary>An axis-aligned box in picture units (y down, like the pixels).</summary>
public readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static Bounds Of(float x, float y, float width, float height) => new(x, y, x + width, y + height);

    public float Width => MaxX - MinX;

    public float Height => MaxY - MinY;

    public float CenterX => (MinX + MaxX) * 0.5f;

    public float CenterY => (MinY + MaxY) * 0.5f;

    /// <summary>
    /// Moves each side, so the width grows by twice the amount.
    /// </summary>
    public Bounds Expand(float amount) => new(MinX - amount, MinY - amount, MaxX + amount, MaxY + amount);

    public Bounds Union(Bounds other) =>
        new(MathF.Min(MinX, other.MinX), MathF.Min(MinY, other.MinY), MathF.Max(MaxX, other.MaxX), MathF.Max(MaxY, other.MaxY));

    /// <summary>
    /// Boxes that do not meet give a negative size: X ranges 0-2 and 5-8 give MinX 5, MaxX 2.
    /// </summary>
    public Bounds Intersect(Bounds other) =>
        new(MathF.Max(MinX, other.MinX), MathF.Max(MinY, other.MinY), MathF.Min(MaxX, other.MaxX), MathF.Min(MaxY, other.MaxY));

    public Bounds Translate(float dx, float dy) => new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);
}
