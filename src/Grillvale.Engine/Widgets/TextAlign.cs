namespace Grillvale.Engine.Widgets;

/// <summary>Where the lines of a label sit across it.</summary>
public enum TextAlign
{
    /// <summary>In the middle.</summary>
    Center,
    /// <summary>Against the left edge.</summary>
    Left,
    /// <summary>Against the right edge.</summary>
    Right,
}
