using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's values for the shared mini-game pieces.</summary>
public static class QuickTapMode
{
    /// <summary>
    /// The most a 30 s game can score. A board is laid out 0.5 s after the last one was cleared
    /// and scores one point per unit: 2, 3, ... 12 units, then 12 each. Even with taps that took no
    /// time at all, 30 s hold at most 60 boards: 2 + 3 + ... + 12 (77) + 49 x 12 (588) = 665.
    /// </summary>
    public const int MaxScore = 665;

    public static MiniGameMode Values { get; } = new(
        SceneNames.QuickTap,
        ProgressKeys.BestScoreQT,
        CountUpTable.OnePerTick,
        SocialServicesController.GameType.QuickTap,
        leaderboards => leaderboards.ShowLeaderBoard_QUICK_TAP())
    {
        MaxScore = MaxScore,
    };
}
