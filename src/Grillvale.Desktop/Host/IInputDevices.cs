using System.Numerics;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The window library's mouse, keyboard and pad calls the game reads, wrapped so the mapping to
/// the game's input can be driven by a test without a window.
/// </summary>
public interface IInputDevices
{
    /// <summary>The mouse in window pixels.</summary>
    Vector2 MousePosition { get; }

    bool CursorOnScreen { get; }

    bool LeftButtonDown { get; }

    /// <summary>The left button's presses and releases seen as events since the last call (zero where events are not seen).</summary>
    (int Presses, int Releases) TakeLeftButtonEvents();

    float WheelMove { get; }

    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key that went down since the last frame, <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey NextKeyPressed();

    bool IsPadAvailable(int pad);

    bool IsPadButtonDown(int pad, GamepadButton button);

    float PadAxis(int pad, GamepadAxis axis);
}
