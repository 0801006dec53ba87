/*
 * Holds the single set of Quick Tap values that both the result panel and the in-game buttons
 * return as their Mode, so the two cannot disagree.
 */
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's values for the shared mini-game pieces.</summary>
public static class QuickTapMode
{
    public static MiniGameMode Values { get; } = new(
        SceneNames.QuickTap,
        ProgressKeys.BestScoreQT,
        CountUpTable.OnePerTick,
        SocialServicesController.GameType.QuickTap,
        leaderboards => leaderboards.ShowLeaderBoard_QUICK_TAP());
}
