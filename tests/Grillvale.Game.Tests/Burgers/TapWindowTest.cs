/*
 * Checks that taps change nothing outside the time a tray is open: after a served tray has gone,
 * while the next one slides in, and just after the deciding tap. The tests start a fixture scene,
 * wait for an open tray, swap its order for a known one and tap ingredient ids. The effect of a
 * tap is then read from the tagged food objects, the wrongChoice flag, the sounds and the score.
 */
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>Taps are open only while a tray stands in the middle, from its arrival to the deciding tap.</summary>
public class TapWindowTest
{
    private static readonly string[] Burger = ["breadBot", "cutlet", "breadTop"];

    private static GameSceneFixture ServeOneOrder(int seed)
    {
        var f = GameSceneFixture.Start(100, seed);
        f.WaitForOpenTray();
        f.SetOrder(Burger, ["cola"]);
        f.Click("breadBot", "cutlet", "breadTop", "cola");
        return f;
    }

    [Theory]
    [InlineData("breadBot")]
    [InlineData("cola")]
    [InlineData("juice")]
    [InlineData("cutlet")]
    public void ATapAfterAServedTrayHasLeftAndBeforeTheNextOrderDoesNothing(string id)
    {
        var f = ServeOneOrder(6);
        // Held in a local because curTray points to the next tray once this one is replaced.
        var tray = f.Game.curTray!;
        Assert.True(f.Host.AdvanceUntil(() => tray.IsDestroyed, 2));
        var paid = f.Score.scoreWithBonus;
        var orders = f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()");

        f.Click(id);

        // An unchanged count shows the tap did not call the next tray in early.
        Assert.Equal(orders, f.Host.Log.Lines.Count(l => l == "MoveTrayToCenter()"));
        Assert.Empty(f.Tagged("Food"));
        Assert.Empty(f.Tagged("FoodAdditional"));
        Assert.False(f.Input.wrongChoice);
        Assert.Equal(0, f.Host.Audio.Count(SoundNames.WrongChoice));
        Assert.Null(f.World.Find("WrongLabel(Clone)"));

        // The next order comes whole and takes its first tap as any other.
        f.WaitForOpenTray();
        Assert.Equal(paid, f.Score.scoreWithBonus);
        Assert.False(f.Input.wrongChoice);
        Assert.Equal(-1, f.Input.elementInOrderPosition);
        f.SetOrder(Burger, []);
        f.Click("breadBot");
        Assert.False(f.Input.wrongChoice);
        Assert.Single(f.Tagged("Food"));
    }

    [Fact]
    public void TapsWhileTheNextTraySlidesInPlaceNothing()
    {
        var f = ServeOneOrder(7);
        var served = f.Game.curTray!;
        // Being 100 units left of the start (1369 to below 1269) proves the new tray is really
        // moving.
        Assert.True(f.Host.AdvanceUntil(() => f.Game.curTray != served && f.Game.curTray!.LocalPosition.X < f.Game.startTrayPos.X - 100f, 3));

        for (var frame = 0; frame < 10 && !f.TrayIsOpen; frame++)
        {
            // The order's own first item is tapped, so a tap that got through would place food,
            // not merely count as wrong.
            f.Click(f.Game.orderMain.Count > 0 ? f.Game.orderMain[0] : "breadBot");
            f.Click("cola", "juice");
            f.Host.AdvanceFrames(2);
        }

        Assert.Empty(f.Tagged("Food"));
        Assert.Empty(f.Tagged("FoodAdditional"));
        f.WaitForOpenTray();
        Assert.Empty(f.Tagged("Food"));
        Assert.False(f.Input.wrongChoice);
    }

    [Fact]
    public void ATapJustAfterTheDecidingOneNeitherFailsNorPaysTheServedOrderAgain()
    {
        var f = GameSceneFixture.Start(100, 6);
        f.WaitForOpenTray();
        f.SetOrder(Burger, []);
        f.Click("breadBot", "cutlet", "breadTop");

        // Three frames are about 0.05 s, before the completion check at 0.2 s; the later 0.25 s
        // carries the test past that check but not to the tray's exit, so the food is still there
        // to count.
        f.Host.AdvanceFrames(3);
        f.Click("breadBot", "cola");
        f.Host.Advance(0.25);

        Assert.False(f.Input.wrongChoice);
        Assert.Equal(0, f.Host.Audio.Count(SoundNames.WrongChoice));
        Assert.Equal(3, f.Score.scoreBurger);
        Assert.Equal(3, f.Tagged("Food").Count);
    }
}
