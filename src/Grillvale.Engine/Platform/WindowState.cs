namespace Grillvale.Engine.Platform;

/// <summary>
/// The window as the game sees it. The host writes whether it has the focus before each frame;
/// the game reads the edge in <see cref="FocusLost"/>. <see cref="Fullscreen"/> is both: the
/// host writes it when the player toggles it there, and follows it when the game sets it.
/// </summary>
public sealed class WindowState
{
    private bool hadFocus = true;

    /// <summary>The window has the keyboard focus (raw state, written by the host).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>The focus went away this frame: a timed game pauses itself here.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>The focus came back this frame. Nothing resumes by itself on it.</summary>
    public bool FocusGained { get; private set; }

    /// <summary>The window fills the screen; the host carries out a change before the next frame is drawn.</summary>
    public bool Fullscreen { get; set; }

    internal void BeginFrame()
    {
        FocusLost = hadFocus && !HasFocus;
        FocusGained = !hadFocus && HasFocus;
        hadFocus = HasFocus;
    }
}
