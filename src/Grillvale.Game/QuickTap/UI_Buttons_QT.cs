using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's in-game buttons: reload loads "QuickTap", the leaderboard and shares are Quick Tap's.</summary>
public sealed class UI_Buttons_QT : MiniGameButtons
{
    protected override MiniGameMode Mode => QuickTapMode.Values;
}
