/*
 * Translates raylib's keyboard keys into the game's own keys by one stateless switch, so several
 * physical keys can give the same game key.
 */
using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>Which keyboard key is which of the game's keys. Escape is the phone's back key.</summary>
public static class KeyMap
{
    /// <summary>
    /// Ranges map by offset, so both enums must number digits, letters and F-keys consecutively:
    /// Kp7 - Kp0 is 7, giving Key.D0 + 7. Unlisted keys become Key.None.
    /// </summary>
    public static Key ToGameKey(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Back,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (key - KeyboardKey.Kp0),
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        _ => Key.None,
    };
}
