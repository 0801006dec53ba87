namespace Grillvale.Engine.Input;

/// <summary>What the player used last: key caps and glyphs follow it.</summary>
public enum InputDevice
{
    Keyboard,
    Pad,
}
