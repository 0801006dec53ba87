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

    /// <summary>How many pointer events between frames can wait to be played, one step a frame.</summary>
    public const int PointerEventRoom = 16;

    private readonly bool[] pressedThisFrame = new bool[KeyCount];
    private readonly bool[] queued = new bool[KeyCount];

    // Pointer events the host saw between frames, oldest first: true went down, false came up.
    private readonly bool[] pointerEvents = new bool[PointerEventRoom];
    private int firstPointerEvent;
    private int pointerEventCount;
    private bool rawHeld;
    private bool held;
    private bool wasDown;
    private bool queuedPadLost;
    private Vector2 lastPosition;
    private bool hadPosition;
    private float queuedWheel;

    /// <summary>Pointer position in layout units (origin at the centre, y up).</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>
    /// The pointer is held down: the raw state, written by the host before each frame. During a
    /// frame that plays queued events it reads as those events leave it (up after a queued click).
    /// </summary>
    public bool PointerHeld
    {
        get => held;
        set => rawHeld = held = value;
    }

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
    /// The host saw the pointer change <paramref name="count"/> times between two frames, going
    /// down first when <paramref name="firstGoesDown"/>, then up and down by turns (a quick click,
    /// a double click, a release and a new press). The frames play them in order, one step a
    /// frame, a press with the release after it as one click where the pointer is; the raw state
    /// counts again once they are played. Events that do not all fit are dropped whole, and the
    /// raw state stands for them.
    /// </summary>
    public void QueuePointerEvents(bool firstGoesDown, int count)
    {
        if (count <= 0 || pointerEventCount + count > PointerEventRoom)
        {
            return;
        }

        var down = firstGoesDown;
        for (var i = 0; i < count; i++)
        {
            pointerEvents[(firstPointerEvent + pointerEventCount) % PointerEventRoom] = down;
            pointerEventCount++;
            down = !down;
        }
    }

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
        if (pointerEventCount > 0)
        {
            PlayPointerEvents();
        }
        else
        {
            held = rawHeld;
            PointerPressed = held && !wasDown;
            PointerReleased = !held && wasDown;
            wasDown = held;
        }

        PadLost = queuedPadLost;
        queuedPadLost = false;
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

    // One step of the queued events: a press, a release, or a press with its release as a click.
    private void PlayPointerEvents()
    {
        PointerPressed = false;
        PointerReleased = false;
        var down = TakePointerEvent();
        if (down && !wasDown)
        {
            PointerPressed = true;
            wasDown = true;
            if (pointerEventCount > 0 && !pointerEvents[firstPointerEvent])
            {
                TakePointerEvent();
                PointerReleased = true;
                wasDown = false;
            }
        }
        else if (!down && wasDown)
        {
            PointerReleased = true;
            wasDown = false;
        }

        // The raw state stays as the host wrote it for the frames after the queue.
        held = wasDown;
    }

    private bool TakePointerEvent()
    {
        var down = pointerEvents[firstPointerEvent];
        firstPointerEvent = (firstPointerEvent + 1) % PointerEventRoom;
        pointerEventCount--;
        return down;
    }
}
