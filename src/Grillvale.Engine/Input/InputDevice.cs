namespace Grillvale.Engine.Input;

/// <summary>What the player used last: key caps and glyphs follow it.</summary>
public enum InputDevice
{
    /// <summary>The keyboard (and the mouse).</summary>
    Keyboard,

    /// <summary>A gamepad.</summary>
    Pad,
}
