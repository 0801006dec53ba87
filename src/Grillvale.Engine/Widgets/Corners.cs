using System.Numerics;

namespace Grillvale.Engine.Widgets;

/// <summary>A widget's corners, bottom-left first, going clockwise.</summary>
public readonly record struct Corners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight)
{
    /// <summary>Corner <paramref name="index"/>: 0 bottom left, 1 top left, 2 top right, 3 bottom right.</summary>
    public Vector2 this[int index] => index switch
    {
        0 => BottomLeft,
        1 => TopLeft,
        2 => TopRight,
        3 => BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
