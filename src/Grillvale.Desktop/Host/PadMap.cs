using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Which pad button is which of the game's keys: the D-pad moves the focus as the arrows do,
/// the south button presses (Enter), the east one is the back key, Start pauses. The other face
/// buttons and the shoulders have keys of their own, for the buttons that bind them.
/// </summary>
public static class PadMap
{
    /// <summary>The buttons read, in the order their presses reach the game.</summary>
    public static readonly GamepadButton[] Buttons =
    [
        GamepadButton.LeftFaceUp,
        GamepadButton.LeftFaceDown,
        GamepadButton.LeftFaceLeft,
        GamepadButton.LeftFaceRight,
        GamepadButton.RightFaceDown,
        GamepadButton.RightFaceRight,
        GamepadButton.RightFaceLeft,
        GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1,
        GamepadButton.RightTrigger1,
        GamepadButton.LeftTrigger2,
        GamepadButton.RightTrigger2,
        GamepadButton.MiddleRight,
        GamepadButton.MiddleLeft,
    ];

    public static Key ToGameKey(GamepadButton button) => button switch
    {
        GamepadButton.LeftFaceUp => Key.Up,
        GamepadButton.LeftFaceDown => Key.Down,
        GamepadButton.LeftFaceLeft => Key.Left,
        GamepadButton.LeftFaceRight => Key.Right,
        GamepadButton.RightFaceDown => Key.Enter,
        GamepadButton.RightFaceRight => Key.Back,
        GamepadButton.RightFaceLeft => Key.PadWest,
        GamepadButton.RightFaceUp => Key.PadNorth,
        GamepadButton.LeftTrigger1 => Key.PadLeftShoulder,
        GamepadButton.RightTrigger1 => Key.PadRightShoulder,
        GamepadButton.LeftTrigger2 => Key.PadLeftTrigger,
        GamepadButton.RightTrigger2 => Key.PadRightTrigger,
        GamepadButton.MiddleRight => Key.Pause,
        GamepadButton.MiddleLeft => Key.PadSelect,
        _ => Key.None,
    };
}
