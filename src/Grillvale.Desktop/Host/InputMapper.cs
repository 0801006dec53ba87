using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Hands the mouse, keyboard and pads of this frame to the engine: the left button is the
/// finger (each press and release between two frames counts: two quick clicks are two), keys go
/// through <see cref="KeyMap"/>, pad buttons through <see cref="PadMap"/> and the left stick as
/// the D-pad; Alt+Enter is kept for the window itself (F11 is the game's fullscreen key, which the
/// player may move).
/// </summary>
public sealed class InputMapper
{
    public const int MaxPads = 4;

    /// <summary>How far the stick must lean to count as a push, and come back to count as let go.</summary>
    public const float StickPush = 0.6f;
    public const float StickRest = 0.35f;

    private readonly IInputDevices devices;
    private readonly bool[,] padDown = new bool[MaxPads, PadMap.Buttons.Length];
    private readonly Key[] stickHeld = new Key[MaxPads];
    private readonly bool[] padThere = new bool[MaxPads];
    private bool wasDown;

    public InputMapper(IInputDevices devices) => this.devices = devices;

    /// <summary>Alt+Enter went down this frame.</summary>
    public bool FullscreenToggled { get; private set; }

    /// <summary>A pad that was plugged in went away this frame.</summary>
    public bool PadUnplugged { get; private set; }

    public void Read(InputState input, Letterbox letterbox)
    {
        ArgumentNullException.ThrowIfNull(input);
        FullscreenToggled = false;
        input.PointerPosition = letterbox.ToLayout(devices.MousePosition);
        input.PointerInWindow = devices.CursorOnScreen;
        ReadButton(input);

        var wheel = devices.WheelMove;
        if (wheel != 0f)
        {
            input.QueueWheel(wheel);
        }

        ReadKeys(input);
        ReadPads(input);
    }

    private void ReadButton(InputState input)
    {
        var down = devices.LeftButtonDown;
        var (presses, releases) = devices.TakeLeftButtonEvents();

        // The events go down and up by turns from the last frame's state to this one's. When they
        // agree with both, each is played (two clicks between two frames are two clicks); when
        // they do not (events from before the window had focus), the state alone counts.
        if (presses + releases > 1 && presses - releases == (down ? 1 : 0) - (wasDown ? 1 : 0))
        {
            input.QueuePointerEvents(firstGoesDown: !wasDown, presses + releases);
        }

        input.PointerHeld = down;
        wasDown = down;
    }

    private void ReadKeys(InputState input)
    {
        var alt = devices.IsKeyDown(KeyboardKey.LeftAlt) || devices.IsKeyDown(KeyboardKey.RightAlt);
        var shift = devices.IsKeyDown(KeyboardKey.LeftShift) || devices.IsKeyDown(KeyboardKey.RightShift);
        for (var key = devices.NextKeyPressed(); key != KeyboardKey.Null; key = devices.NextKeyPressed())
        {
            if (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)
            {
                FullscreenToggled = true;
                continue;
            }

            var gameKey = shift && key == KeyboardKey.Tab ? Key.BackTab : KeyMap.ToGameKey(key);
            input.QueueKeyPress(gameKey, InputDevice.Keyboard);
        }
    }

    private void ReadPads(InputState input)
    {
        PadUnplugged = false;
        for (var pad = 0; pad < MaxPads; pad++)
        {
            var there = devices.IsPadAvailable(pad);
            if (!there)
            {
                PadUnplugged |= padThere[pad];
                padThere[pad] = false;
                stickHeld[pad] = Key.None;
                for (var b = 0; b < PadMap.Buttons.Length; b++)
                {
                    padDown[pad, b] = false;
                }

                continue;
            }

            padThere[pad] = true;
            for (var b = 0; b < PadMap.Buttons.Length; b++)
            {
                var down = devices.IsPadButtonDown(pad, PadMap.Buttons[b]);
                if (down && !padDown[pad, b])
                {
                    input.QueueKeyPress(PadMap.ToGameKey(PadMap.Buttons[b]), InputDevice.Pad);
                }

                padDown[pad, b] = down;
            }

            ReadStick(input, pad);
        }

        if (PadUnplugged)
        {
            input.QueuePadLost();
        }
    }

    // The stick is a D-pad: one press each time it leans past the push, none while it stays there.
    private void ReadStick(InputState input, int pad)
    {
        var x = devices.PadAxis(pad, GamepadAxis.LeftX);
        var y = devices.PadAxis(pad, GamepadAxis.LeftY);
        var lean = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        if (lean < StickRest)
        {
            stickHeld[pad] = Key.None;
            return;
        }

        if (lean < StickPush)
        {
            return;
        }

        // Down on the stick's y is positive, as on the window's.
        var key = MathF.Abs(x) >= MathF.Abs(y) ? (x < 0f ? Key.Left : Key.Right) : (y < 0f ? Key.Up : Key.Down);
        if (key != stickHeld[pad])
        {
            stickHeld[pad] = key;
            input.QueueKeyPress(key, InputDevice.Pad);
        }
    }
}
