using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's result panel (on "GameController"), keeping its best under "BestScoreQT".</summary>
public sealed class GameOverController_QT : MiniGameResult
{
    protected override MiniGameMode Mode => QuickTapMode.Values;
}
