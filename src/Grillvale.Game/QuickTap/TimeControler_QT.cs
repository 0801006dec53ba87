using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>Quick Tap's clock (on "GameController"): the shared mini-game clock.</summary>
public sealed class TimeControler_QT : MiniGameClock
{
    public void SetOneCombinationTime(float time) => oneCombinationTimeRest = time;
}
