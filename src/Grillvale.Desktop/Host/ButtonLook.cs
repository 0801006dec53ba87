namespace Grillvale.Desktop.Host;

/// <summary>How a widget shows the pointer over the button it belongs to.</summary>
public enum ButtonLook
{
    Normal,

    /// <summary>The pointer rests on its button: drawn lit.</summary>
    Hovered,

    /// <summary>Its button is held down: drawn darker and pushed in.</summary>
    Pressed,
}
