namespace Grillvale.Engine.Widgets;

/// <summary>How a partly filled sprite is cut: from the left edge, or from the bottom edge.</summary>
public enum FillDirection
{
    /// <summary>Shows from the left edge rightwards.</summary>
    Horizontal,
    /// <summary>Shows from the bottom edge upwards.</summary>
    Vertical,
}
