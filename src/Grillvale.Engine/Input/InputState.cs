using System.Numerics;

namespace Grillvale.Engine.Input;

/// <summary>
/// The pointer (one finger, or the mouse) and the keys, as the host saw them for this frame.
/// The host writes the raw state before each frame; the game reads the edges.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Z + 1;
    private readonly bool[] pressedThisFrame = new bool[KeyCount];
    private readonly bool[] queued = new bool[KeyCount];
    private bool wasDown;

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

    /// <summary>Wheel steps this frame (positive = away from the player).</summary>
    public float Wheel { get; private set; }

    /// <summary>The back key went down this frame.</summary>
    public bool BackPressed => pressedThisFrame[(int)Key.Back];

    /// <summary>Some key went down this frame.</summary>
    public bool AnyKeyPressed { get; private set; }

    /// <summary><paramref name="key"/> went down this frame and no button used it up.</summary>
    public bool WasPressed(Key key) => pressedThisFrame[(int)key];

    /// <summary>The host reports a key that went down; it is seen on the next frame.</summary>
    public void QueueKeyPress(Key key) => queued[(int)key] = true;

    /// <summary>The host reports wheel movement for the next frame.</summary>
    public void QueueWheel(float steps) => queuedWheel += steps;

    /// <summary>A key that pressed a button is used up: nothing else sees it this frame.</summary>
    internal void Consume(Key key) => pressedThisFrame[(int)key] = false;

    internal void BeginFrame()
    {
        PointerPressed = PointerHeld && !wasDown;
        PointerReleased = !PointerHeld && wasDown;
        wasDown = PointerHeld;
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

    private float queuedWheel;
}
