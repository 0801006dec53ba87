using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tests.Shared.MiniGames;

namespace Grillvale.Game.Tests.QuickTap;

/// <summary>
/// The Quick Tap screen started directly on a headless host with a seeded random source, its
/// controllers at hand, and the moves of a player: tap a unit, clear a board, touch to start.
/// </summary>
public sealed class QuickTapFixture : MiniGameFixture<QuickTapController, TimeControler_QT, ScoreController_QT, GameOverController_QT, UnitBtnScript>
{
    private QuickTapFixture(HeadlessHost host)
        : base(host)
    {
    }

    public static QuickTapFixture Start(int seed = 1, IKeyValueStore? store = null, string language = "en_US.UTF-8", double frameSeconds = 1.0 / 60.0) =>
        new(Open(SceneNames.QuickTap, seed, store, language, frameSeconds));

    /// <summary>Taps every unit of the board until none is left (three taps at most each).</summary>
    public int ClearBoard()
    {
        var taps = 0;
        foreach (var unit in Units())
        {
            var place = unit.LocalPosition;
            for (var i = 0; i < 3 && UnitAt(place) != null; i++)
            {
                TapAt(place);
                taps++;
            }
        }

        return taps;
    }

    /// <summary>Clears <paramref name="boards"/> combinations one after another, each as soon as it is laid out.</summary>
    public void ClearBoards(int boards)
    {
        for (var i = 0; i < boards; i++)
        {
            WaitForBoard();
            ClearBoard();
        }
    }
}
