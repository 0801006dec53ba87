using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.MiniGames;

using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.MiniGames;

/// <summary>
/// A board mini-game's screen started directly on a headless host with a seeded random source,
/// its controllers at hand, and the moves of a player every such game shares: tap a unit, touch
/// to start, let the clock run out, wait for the result.
/// </summary>
public abstract class MiniGameFixture<TBoard, TClock, TScore, TResult, TUnit>
    where TBoard : MiniGameBoard
    where TClock : MiniGameClock
    where TScore : MiniGameScore
    where TResult : MiniGameResult
    where TUnit : Behaviour
{
    protected MiniGameFixture(HeadlessHost host)
    {
        Host = host;
        var holder = host.Find(MiniGameObjects.GameController);
        Board = holder.Require<TBoard>();
        Clock = holder.Require<TClock>();
        Score = holder.Require<TScore>();
        Result = holder.Require<TResult>();
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public TBoard Board { get; }

    public TClock Clock { get; }

    public TScore Score { get; }

    public TResult Result { get; }

    /// <summary>The units on the board, in creation order.</summary>
    public List<GameObject> Units()
    {
        var units = new List<GameObject>();
        foreach (var child in Board.centerAnchor!.Children)
        {
            if (!child.IsDestroyed && child.GetComponent<TUnit>() != null)
            {
                units.Add(child);
            }
        }

        return units;
    }

    /// <summary>Waits until the next combination stands on the empty board.</summary>
    public void WaitForBoard(double maxSeconds = 2)
    {
        Assert.True(Host.AdvanceUntil(() => Units().Count == Board.combinationEnum, maxSeconds), "No combination within " + maxSeconds + " s.");
    }

    /// <summary>A finger tap on the unit at a board position.</summary>
    public void TapAt(Vector2 local) => Host.Tap(Board.centerAnchor!.TransformPoint(local));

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

    /// <summary>The host of a fresh run that opens <paramref name="scene"/> first.</summary>
    protected static HeadlessHost Open(string scene, int seed, IKeyValueStore? store, string language, double frameSeconds)
    {
        return GameHost.Start(GameHost.At(scene), seed, store, language, frameSeconds);
    }
}
