/*
 * Answers input queries straight from raylib's current state, except left-button events, which
 * come from the hook's shared counters.
 */
using System.Numerics;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The devices as Raylib reports them, with the button events of <see cref="MouseButtonHook"/>.</summary>
public sealed class RaylibInputDevices : IInputDevices
{
    public Vector2 MousePosition => Raylib.GetMousePosition();

    public bool CursorOnScreen => Raylib.IsCursorOnScreen();

    public bool LeftButtonDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public float WheelMove => Raylib.GetMouseWheelMove();

    /// <summary>
    /// Taking resets the counts, so a second call straight after sees only newer events; without
    /// the hook installed both stay 0.
    /// </summary>
    public (int Presses, int Releases) TakeLeftButtonEvents() => MouseButtonHook.Take();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    /// <summary>
    /// Each call removes one key from raylib's queue; call until it returns 0, the empty queue.
    /// </summary>
    public KeyboardKey NextKeyPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsPadAvailable(int pad) => Raylib.IsGamepadAvailable(pad);

    public bool IsPadButtonDown(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

    public float PadAxis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
}
