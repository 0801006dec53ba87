/*
 * Answers IInputDevices from collections and properties that a test fills itself. Held keys, pad
 * buttons and axes stay as set until the test changes them, while queued key presses and button
 * counts are used up by reading. A pad's buttons and axes are answered without looking at Pads,
 * and an axis not set reads 0.
 */
using System.Numerics;
using Grillvale.Desktop.Host;
using Raylib_cs;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>Devices a test sets by hand, standing in for the window library's calls.</summary>
internal sealed class FakeInputDevices : IInputDevices
{
    public readonly Queue<KeyboardKey> Pressed = new();
    public readonly HashSet<KeyboardKey> KeysDown = new();
    public readonly HashSet<(int Pad, GamepadButton Button)> PadButtonsDown = new();
    public readonly Dictionary<(int Pad, GamepadAxis Axis), float> Axes = new();
    public readonly HashSet<int> Pads = new();

    public Vector2 MousePosition { get; set; } = new(640, 360);

    public bool CursorOnScreen { get; set; } = true;

    public bool LeftButtonDown { get; set; }

    public int Presses { get; set; }

    public int Releases { get; set; }

    public float WheelMove { get; set; }

    /// <summary>
    /// Copies both counts before clearing them, so each event is handed out once: 2 presses and 1
    /// release give (2, 1), then (0, 0).
    /// </summary>
    public (int Presses, int Releases) TakeLeftButtonEvents()
    {
        var taken = (Presses, Releases);
        Presses = 0;
        Releases = 0;
        return taken;
    }

    public bool IsKeyDown(KeyboardKey key) => KeysDown.Contains(key);

    public KeyboardKey NextKeyPressed() => Pressed.Count > 0 ? Pressed.Dequeue() : KeyboardKey.Null;

    public bool IsPadAvailable(int pad) => Pads.Contains(pad);

    public bool IsPadButtonDown(int pad, GamepadButton button) => PadButtonsDown.Contains((pad, button));

    public float PadAxis(int pad, GamepadAxis axis) => Axes.TryGetValue((pad, axis), out var value) ? value : 0f;
}
