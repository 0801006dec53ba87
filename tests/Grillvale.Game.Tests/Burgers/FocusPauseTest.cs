/*
 * Checks when losing the window's focus pauses a level. The host raises the focus events, and the
 * result is read from PauseBtn.isPauseOn and the world clock's TimeScale. A pause is expected
 * during play, while the new ingredient card, a finished level and the menu scenes must stay
 * unaffected.
 */
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Menus;

namespace Grillvale.Game.Tests.Burgers;

public class FocusPauseTest
{
    private static PauseBtn Pause(GameSceneFixture f) => f.Host.Find("PauseBtn").Require<PauseBtn>();

    [Fact]
    public void LosingTheFocusWhileTheClockRunsOpensThePauseMenuAndTheFocusBackResumesNothing()
    {
        var f = GameSceneFixture.Start(1);
        // An open tray shows that play is under way before the focus goes.
        f.WaitForOpenTray();

        f.Host.LoseFocus();
        Assert.True(Pause(f).isPauseOn);
        Assert.Equal(PauseBtn.PausedTimeScale, f.World.Clock.TimeScale);
        Assert.True(Pause(f).pauseMenuGO!.ActiveSelf);

        // Time advances both before and after the focus returns, so a delayed resume would show up
        // as well as an immediate one.
        f.Host.Advance(1);
        f.Host.RegainFocus();
        f.Host.Advance(1);
        Assert.True(Pause(f).isPauseOn);
        Assert.Equal(PauseBtn.PausedTimeScale, f.World.Clock.TimeScale);
    }

    [Fact]
    public void LosingTheFocusJustBeforeTheClockStartsByItselfPausesToo()
    {
        var f = GameSceneFixture.Start(1);

        // There is no wait for a tray here: the focus goes straight after the start, and with no
        // card on level 1 that is enough to pause.
        f.Host.LoseFocus();

        Assert.True(Pause(f).isPauseOn);
    }

    [Fact]
    public void LosingTheFocusAgainInAPauseKeepsThePause()
    {
        var f = GameSceneFixture.Start(1);
        f.WaitForOpenTray();
        f.Host.LoseFocus();
        f.Host.RegainFocus();

        // A handler that merely toggled the pause would switch it off on this second loss.
        f.Host.LoseFocus();

        Assert.True(Pause(f).isPauseOn);
    }

    [Fact]
    public void TheNewIngredientCardHoldsTheClockSoLosingTheFocusThereChangesNothing()
    {
        var f = GameSceneFixture.Start(16);
        // Level 16 brings lettuce, so its card is still open after this second.
        f.Host.Advance(1);

        f.Host.LoseFocus();

        Assert.False(Pause(f).isPauseOn);
        Assert.Equal(1f, f.World.Clock.TimeScale);

        // Once the card is gone the clock runs, and the focus matters again.
        f.Host.RegainFocus();
        f.Host.Tap(Grillvale.Game.Burgers.Screen.NewElmTablesBuilder.OkButtonName(Ingredients.Lettuce.Id));
        f.Host.LoseFocus();
        Assert.True(Pause(f).isPauseOn);
    }

    [Fact]
    public void AfterTheTimeIsUpLosingTheFocusChangesNothing()
    {
        var f = GameSceneFixture.Start(1);
        // Brings the end of the level within the 10 s wait below.
        f.Time.ChangeLvlTime(2);
        Assert.True(f.Host.AdvanceUntil(() => f.Time.gameOver, 10), "the level never ended");

        f.Host.LoseFocus();

        Assert.False(Pause(f).isPauseOn);
        Assert.Equal(1f, f.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    public void OutsideATimedGameLosingTheFocusChangesNothing(string scene)
    {
        // These scenes have no PauseBtn to ask, so the unchanged scene name and time scale stand
        // in for it.
        var host = MenuHost.Start(scene);

        host.LoseFocus();
        host.Advance(0.5);

        Assert.Equal(scene, host.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, host.World.Clock.TimeScale);
    }
}
