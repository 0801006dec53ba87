using Grillvale.Game.Shared.Lifecycle;


namespace Grillvale.Game.Burgers;

/// <summary>
/// A Burgers level loses the window's focus: its pause menu opens, but only while the level
/// clock runs or is about to start by itself; not while the new-ingredient card or the tutorial
/// holds it, after the time is up, or when the pause is on already.
/// </summary>
public sealed class LevelFocusPause : PauseOnFocusLoss
{
    public PauseBtn? pauseBtn;
    public TimeController? timeController;

    protected override bool IsTimedPlayRunning =>
        pauseBtn is { isPauseOn: false }
        && timeController is { isNewElmTableShowed: true, timeIsPaused: false, gameOver: false };

    protected override void PauseForLostFocus() => pauseBtn?.Pause_BTN();
}
