using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>
/// Pauses a timed game when the window loses the focus (the player clicked another window or
/// the game was minimised) or a pad is unplugged, as the game's own pause would. Getting the focus back resumes
/// nothing: the player resumes when ready. Each mode says when its clock runs and how it pauses.
/// </summary>
public abstract class PauseOnFocusLoss : Behaviour
{
    /// <summary>True while the mode's clock runs down and its pause is not on.</summary>
    protected abstract bool IsTimedPlayRunning { get; }

    /// <summary>Opens the mode's pause, as its pause button does.</summary>
    protected abstract void PauseForLostFocus();

    protected override void Update()
    {
        // A pad unplugged in play leaves the player without a way to play: the same pause.
        if ((World.Window.FocusLost || World.Input.PadLost) && IsTimedPlayRunning)
        {
            PauseForLostFocus();
        }
    }
}
