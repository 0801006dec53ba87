using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// A timed mini-game loses the window's focus: its pause panel opens, as its pause button would,
/// but only while the clock counts down (after the first touch, before the end, not paused).
/// </summary>
public sealed class MiniGameFocusPause : PauseOnFocusLoss, ILinked
{
    public MiniGameButtons pauseButton = null!;

    protected override bool IsTimedPlayRunning =>
        pauseButton.timeControler is { allowTimeCount: true, timeIsPaused: false, endOfTime: false };

    /// <summary>The pause button it presses.</summary>
    public void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(pauseButton, nameof(pauseButton));
    }

    protected override void PauseForLostFocus() => pauseButton.PauseOnBtn();
}
