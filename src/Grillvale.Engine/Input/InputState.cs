using System.Numerics;

namespace Grillvale.Engine.Input;

/// <summary>
/// The pointer (one finger, or the mouse) and the keys, as the host saw them for this frame.
/// The host writes the raw state before each frame; the game reads the edges.
/// </summary>
public sealed class InputState
{
    /// <summary>How many keys there are, <see cref="Key.None"/> included.</summary>
    public const int KeyCount = (int)Key.F12 + 1;

    private readonly bool[] pressedThisFrame = new bool[KeyCount];
    private readonly bool[] queued = new bool[KeyCount];
    private bool wasDown;
    private bool queuedTap;
    private bool queuedPadLost;
    private Vector2 lastPosition;
    private bool hadPosition;
    private float queuedWheel;

    /// <summary>Pointer position in layout units (origin at the centre, y up).</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>The pointer is held down (raw state, written by the host).</summary>
    public bool PointerHeld { get; set; }

    /// <summary>
    /// The pointer is over the window (raw state, written by the host). A finger that is not
    /// touching has no place, so nothing is hovered while this is false.
    /// </summary>
    public bool PointerInWindow { get; set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer came up this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The pointer came into the window, moved over it or was pressed, this frame.</summary>
    public bool PointerUsed { get; private set; }

    /// <summary>Wheel steps this frame (positive = away from the player).</summary>
    public float Wheel { get; private set; }

    /// <summary>The back key went down this frame.</summary>
    public bool BackPressed => pressedThisFrame[(int)Key.Back];

    /// <summary>Some key went down this frame.</summary>
    public bool AnyKeyPressed { get; private set; }

    /// <summary>The device of the last key or pad button that went down.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary><paramref name="key"/> went down this frame and no button used it up.</summary>
    public bool WasPressed(Key key) => pressedThisFrame[(int)key];

    /// <summary>The host reports a key that went down; it is seen on the next frame.</summary>
    public void QueueKeyPress(Key key) => QueueKeyPress(key, InputDevice.Keyboard);

    /// <summary>The host reports a key or pad button that went down on <paramref name="device"/>.</summary>
    public void QueueKeyPress(Key key, InputDevice device)
    {
        if (key == Key.None)
        {
            return;
        }

        queued[(int)key] = true;
        LastDevice = device;
    }

    /// <summary>
    /// The host saw the pointer go down and up again between two frames (a tap-to-click, a
    /// synthetic click): the next frame takes both, as a click where the pointer is.
    /// </summary>
    public void QueueTap() => queuedTap = true;

    /// <summary>A pad went away this frame (unplugged, its battery flat): timed play pauses as on losing the focus.</summary>
    public bool PadLost { get; private set; }

    /// <summary>The host saw a pad go away; seen on the next frame.</summary>
    public void QueuePadLost() => queuedPadLost = true;

    /// <summary>The host reports wheel movement for the next frame.</summary>
    public void QueueWheel(float steps) => queuedWheel += steps;

    /// <summary>A key that did its work is used up: nothing later in the frame sees it.</summary>
    public void Consume(Key key) => pressedThisFrame[(int)key] = false;

    internal void BeginFrame()
    {
        PointerPressed = PointerHeld && !wasDown;
        PointerReleased = !PointerHeld && wasDown;
        if (queuedTap && !PointerHeld && !wasDown)
        {
            PointerPressed = true;
            PointerReleased = true;
        }

        queuedTap = false;
        PadLost = queuedPadLost;
        queuedPadLost = false;
        wasDown = PointerHeld;
        PointerUsed = PointerPressed || (PointerInWindow && (!hadPosition || Vector2.DistanceSquared(lastPosition, PointerPosition) > 0.25f));
        hadPosition = PointerInWindow;
        lastPosition = PointerPosition;

        var any = false;
        for (var i = 0; i < KeyCount; i++)
        {
            pressedThisFrame[i] = queued[i];
            any |= queued[i];
            queued[i] = false;
        }

        AnyKeyPressed = any;

        Wheel = queuedWheel;
        queuedWheel = 0f;
    }
}
