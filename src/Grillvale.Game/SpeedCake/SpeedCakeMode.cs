using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.SpeedCake;

/// <summary>
/// Speed Cake's values for the shared mini-game pieces. It has no pause and so no banner to hide
/// on the way out, and its leaderboard and share buttons find their services on every click.
/// </summary>
public static class SpeedCakeMode
{
    public static MiniGameMode Values { get; } = new(
        SceneNames.SpeedTest,
        ProgressKeys.BestTimeSpeedTest,
        CountUpTable.OnePerTick,
        SocialServicesController.GameType.SpeedCake,
        leaderboards => leaderboards.ShowLeaderBoard_SPEED_CAKE())
    {
        HidesBannerOnLeave = false,
        FindsServicesOnClick = true,
    };
}
