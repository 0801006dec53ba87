using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game loses the window's focus: its pause panel opens, as its pause button would,
/// but only while the clock counts down (after the first touch, before the end, not paused).
/// </summary>
public sealed class MiniGameFocusPause : PauseOnFocusLoss
{
    public MiniGameButtons? pauseButton;

    protected override bool IsTimedPlayRunning =>
        pauseButton?.timeControler is { allowTimeCount: true, timeIsPaused: false, endOfTime: false };

    protected override void PauseForLostFocus() => pauseButton?.PauseOnBtn();
}
