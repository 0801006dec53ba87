using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Hands the mouse and keyboard of this frame to the engine: the left button is the finger,
/// keys go through <see cref="KeyMap"/>, and F11 / Alt+Enter are kept for the window itself.
/// </summary>
public sealed class InputMapper
{
    /// <summary>F11 or Alt+Enter went down this frame.</summary>
    public bool FullscreenToggled { get; private set; }

    public void Read(InputState input, Letterbox letterbox)
    {
        FullscreenToggled = false;
        input.PointerPosition = letterbox.ToLayout(Raylib.GetMousePosition());
        input.PointerInWindow = Raylib.IsCursorOnScreen();

        // Raylib keeps only the button's last state per frame: a press and release that both
        // arrive between two frames (synthetic clicks) are not seen. Real clicks last longer.
        input.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.QueueWheel(wheel);
        }

        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            FullscreenToggled |= Route((KeyboardKey)code, alt, input);
        }
    }

    /// <summary>
    /// Where one key press goes: F11 and Alt+Enter to the window (true), every other key the
    /// game knows to <paramref name="input"/>; Enter alone is the game's.
    /// </summary>
    public static bool Route(KeyboardKey key, bool alt, InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (key == KeyboardKey.F11 || (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter))
        {
            return true;
        }

        var gameKey = KeyMap.ToGameKey(key);
        if (gameKey != Key.None)
        {
            input.QueueKeyPress(gameKey);
        }

        return false;
    }
}
