using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.QuickTap;

/// <summary>
/// The Quick Tap screen started directly on a headless host with a seeded random source, its
/// controllers at hand, and the moves of a player: tap a unit, clear a board, touch to start.
/// </summary>
public sealed class QuickTapFixture
{
    private QuickTapFixture(HeadlessHost host)
    {
        Host = host;
        var holder = host.Find(MiniGameObjects.GameController);
        Board = holder.Require<QuickTapController>();
        Clock = holder.Require<TimeControler_QT>();
        Score = holder.Require<ScoreController_QT>();
        Result = holder.Require<GameOverController_QT>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public QuickTapController Board { get; }

    public TimeControler_QT Clock { get; }

    public ScoreController_QT Score { get; }

    public GameOverController_QT Result { get; }

    public static QuickTapFixture Start(int seed = 1, IKeyValueStore? store = null, string language = "en_US.UTF-8", double frameSeconds = 1.0 / 60.0)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.QuickTap), seed, store, language, frameSeconds);
        return new QuickTapFixture(host);
    }

    /// <summary>The units on the board, in creation order.</summary>
    public List<GameObject> Units()
    {
        var units = new List<GameObject>();
        foreach (var child in Board.centerAnchor!.Children)
        {
            if (!child.IsDestroyed && child.GetComponent<UnitBtnScript>() != null)
            {
                units.Add(child);
            }
        }

        return units;
    }

    /// <summary>Waits for the next combination to be laid out.</summary>
    public void WaitForBoard(double maxSeconds = 2)
    {
        Assert.True(Host.AdvanceUntil(() => Units().Count > 0 && Board.restOfUnits > 0, maxSeconds), "No combination within " + maxSeconds + " s.");
    }

    /// <summary>A finger tap on the unit at a board position.</summary>
    public void TapAt(Vector2 local) => Host.Tap(Board.centerAnchor!.TransformPoint(local));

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

    /// <summary>The unit standing at a board position, or null.</summary>
    public GameObject? UnitAt(Vector2 local)
    {
        foreach (var unit in Units())
        {
            if (Vector2.Distance(unit.LocalPosition, local) < 0.01f)
            {
                return unit;
            }
        }

        return null;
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

    /// <summary>Runs until the clock has run out (it must have been started).</summary>
    public void RunOutTheClock()
    {
        Assert.True(Host.AdvanceUntil(() => Clock.endOfTime, 31), "The clock did not run out.");
    }

    /// <summary>Runs until the result panel is open; an interstitial it asked for is closed at once, as a player would.</summary>
    public void WaitForResult()
    {
        Assert.True(Host.AdvanceUntil(() => Board.gameOverPanel!.ActiveSelf, 35), "No result panel.");
        Host.AdvanceFrames(1);
        AdMobController.Instance(World)?.service?.CloseFullScreen();
    }

    /// <summary>Presses the pointer for one frame and lifts it the next, at an empty spot of the table; the first one starts the clock.</summary>
    public void FirstTouch() => Host.Tap(-560f, -300f);

    public string ClockText() =>
        Clock.secTimeLbl_1!.Text + Clock.secTimeLbl_2!.Text + ":" + Clock.milSecTimeLbl_1!.Text + Clock.milSecTimeLbl_2!.Text;
}
