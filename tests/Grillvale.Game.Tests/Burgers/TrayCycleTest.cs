/*
 * Follows trays through their cycle: in from the right, a stop in the centre where the order is
 * decided, out to the left, and a new tray after that. The tests keep a reference to the tray they
 * watch, because curTray moves on to the next one, and measure times from the deciding tap. They
 * also check what hangs on the cycle: sounds, arrival callbacks, the reset of the tap state and
 * the parent of the served items.
 */
using System.Numerics;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers;

public class TrayCycleTest
{
    private static readonly string[] Burger = ["breadBot", "cutlet", "breadTop"];

    [Fact]
    public void TrayPassesFromRightToCentreToLeftAlongOneLine()
    {
        var f = GameSceneFixture.Start(1, 3);
        var tray = f.Game.curTray!;
        Assert.Equal(new Vector2(1369f, -88f), tray.LocalPosition);
        Assert.Equal(f.Game.centerAnchor, tray.Parent);

        // Heights are gathered inside the polling conditions, so both legs are checked along the
        // way and not just at their ends.
        var heights = new List<float>();
        Assert.True(f.Host.AdvanceUntil(() =>
        {
            heights.Add(tray.LocalPosition.Y);
            return f.TrayIsOpen;
        }, 5));
        Assert.Equal(new Vector2(-9f, -88f), tray.LocalPosition);

        f.SetOrder(Burger, []);
        // The order starts with breadBot, so this first tap is wrong and decides the order at
        // once; the exit is the same as for a served one.
        f.Click("cutlet");
        Assert.True(f.Host.AdvanceUntil(() =>
        {
            heights.Add(tray.LocalPosition.Y);
            return tray.IsDestroyed;
        }, 3));

        Assert.Equal(new Vector2(-1358f, -88f), tray.LocalPosition);
        Assert.All(heights, y => Assert.Equal(-88f, y));

        // A fresh tray waits off-screen right for the next order.
        Assert.Equal(new Vector2(1369f, -88f), f.Game.curTray!.LocalPosition);
    }

    [Fact]
    public void OrderEndsLeavesAtHalfASecondAndTheNextOrderComesAtOnePointThree()
    {
        var f = GameSceneFixture.Start(1, 4);
        f.WaitForOpenTray();
        f.SetOrder(Burger, []);
        var tray = f.Game.curTray!;
        // Arrivals are counted from the log against this baseline, since the first tray has
        // already added its own line.
        var arrivals = f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()");

        f.Click("breadBot", "cutlet", "breadTop");
        var decided = f.World.Clock.FrameTime;

        // The completion check runs 0.2 s after the deciding tap, the tray leaves 0.5 s later.
        f.Host.AdvanceUntil(() => tray.LocalPosition.X < -9f, 2);
        // 0.2 + 0.5 = 0.7 s; the range leaves a few frames of 1/60 s, as the move is seen on a
        // frame and not at the exact time.
        Assert.InRange(f.World.Clock.FrameTime - decided, 0.69f, 0.74f);
        Assert.Equal(1, f.Host.Audio.Count(SoundNames.TrayOut));
        Assert.False(f.Board.orderMenuPT!.GameObject.Require<Engine.Tweens.TweenPosition>().IsPlayingForward);

        // Its exit ends within 0.8 s, before the next order is made.
        f.Host.AdvanceUntil(() => tray.IsDestroyed, 2);
        Assert.InRange(f.World.Clock.FrameTime - decided, 0.7f, 1.5f);
        Assert.Equal(arrivals, f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()"));

        f.Host.AdvanceUntil(() => f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()") > arrivals, 2);
        // The 1.3 s also count from the completion check: 0.2 + 1.3 = 1.5 s after the tap.
        Assert.InRange(f.World.Clock.FrameTime - decided, 1.49f, 1.54f);
        Assert.Equal(2, f.Host.Audio.Count(SoundNames.TrayIn));
    }

    [Fact]
    public void ArrivalStartsTheTimeLineOncePerTrayAndKeepsTheOtherCallbacks()
    {
        var f = GameSceneFixture.Start(1, 5);
        f.WaitForOpenTray();
        var tween = f.TrayTween!;

        Assert.Equal(1, f.Host.Log.Lines.Count(l => l == "Start time line"));
        // The count together with the two Contains checks pins the list: a dropped callback or an
        // extra one left behind fails here.
        Assert.Equal(2, tween.OnFinished.Count);
        Assert.True(tween.OnFinished.Contains(f.Input.AllowMakeChoice));
        Assert.True(tween.OnFinished.Contains(f.Game.AllowTimeCounting));
        Assert.True(f.Time.allowTimeCount);
        Assert.True(f.OrderTimeLine.allowTimeCounting);

        f.WaitForNextTray(15);
        Assert.Equal(2, f.Host.Log.Lines.Count(l => l == "Start time line"));
    }

    [Fact]
    public void ExitResetsTheTapStateBeforeTheNextOrderButOpensNoTaps()
    {
        var f = GameSceneFixture.Start(100, 6);
        f.WaitForOpenTray();
        f.SetOrder(Burger, ["cola"]);
        f.Click("breadBot", "cutlet", "breadTop", "cola");
        var tray = f.Game.curTray!;

        f.Host.AdvanceUntil(() => tray.IsDestroyed, 2);

        // The counters are back at their starting values, yet taps stay shut; AllowMakeChoice runs
        // from the arrival tween of the next tray.
        Assert.False(f.Input.allowMakeChoise);
        Assert.False(f.Input.wrongChoice);
        Assert.Equal(-1, f.Input.elementInOrderPosition);
        Assert.Equal(0, f.Input.curNumOfBurerElemForChoose);
        Assert.Equal(0, f.Input.colaInstCount);

        // The served items left and were destroyed with their tray.
        Assert.Empty(f.Tagged("Food"));
        Assert.Empty(f.Tagged("FoodAdditional"));
    }

    [Fact]
    public void ServedItemsRideOutOnTheirTray()
    {
        var f = GameSceneFixture.Start(1, 8);
        f.WaitForOpenTray();
        f.SetOrder(Burger, []);
        f.Click("breadBot", "cutlet", "breadTop");
        var tray = f.Game.curTray!;
        var food = f.Tagged("Food");

        // After the nudge of the item below (0.18 s), before the completion check (0.2 s).
        f.Host.AdvanceFrames(11);
        Assert.All(food, item => Assert.Equal(f.Input.orderPanel, item.Parent));
        // ToArray fixes the positions now; a lazy Select would read the moved items later and
        // compare them with themselves.
        var places = food.Select(item => item.Position).ToArray();

        // Thirteen frames make about 0.217 s, just past the completion check, which hands the
        // items from the order panel to the tray.
        f.Host.AdvanceFrames(2);
        Assert.All(food, item => Assert.Equal(tray, item.Parent));
        // The change of parent must not make the items jump on screen.
        Assert.Equal(places, food.Select(item => item.Position));

        // About 0.82 s after the tap, the tray has been leaving for roughly 0.1 s and its items
        // still exist.
        f.Host.Advance(0.6);
        Assert.All(food, item => Assert.True(item.Position.X < places[0].X - 50f));
        Assert.Equal(Ingredients.BreadBot.Id + "Big(Clone)", food[0].Name);
    }
}
