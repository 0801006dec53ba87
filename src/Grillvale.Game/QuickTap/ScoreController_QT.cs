using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's score (on "GameController"): one point per finished burger.</summary>
public sealed class ScoreController_QT : MiniGameScore
{
    protected override int PointsPerScore() => 1;
}
