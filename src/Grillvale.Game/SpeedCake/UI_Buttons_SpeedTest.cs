using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.SpeedCake;

/// <summary>
/// Speed Cake's buttons: home and reload straight from the play (there is no pause, so no banner
/// to hide), the tutorial replay, and the Speed Cake leaderboard and shares (game type 2).
/// </summary>
public sealed class UI_Buttons_SpeedTest : MiniGameButtons
{
    protected override MiniGameMode Mode => SpeedCakeMode.Values;
}
