using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Burgers;

/// <summary>
/// A Burgers level loses the window's focus: its pause menu opens, but only while the level
/// clock runs or is about to start by itself; not while the new-ingredient card or the tutorial
/// holds it, after the time is up, or when the pause is on already.
/// </summary>
public sealed class LevelFocusPause : PauseOnFocusLoss, ILinked
{
    public PauseBtn pauseBtn = null!;
    public TimeController timeController = null!;

    protected override bool IsTimedPlayRunning =>
        !pauseBtn.isPauseOn
        && timeController is { isNewElmTableShowed: true, timeIsPaused: false, gameOver: false };

    /// <summary>The pause it opens and the clock it asks.</summary>
    public void CheckLinks(LinkCheck check)
    {
        check.Require(pauseBtn, nameof(pauseBtn));
        check.Require(timeController, nameof(timeController));
    }

    protected override void PauseForLostFocus() => pauseBtn.Pause_BTN();
}
