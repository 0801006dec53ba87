/*
 * Checks when the tutorial opens by itself and what it holds back while open. It needs two things:
 * the flag the main menu's button leaves in the store, and no stored key that turns it off. The
 * first test follows an opening from the first frame to the start of the game; the second reaches
 * the screen in three ways that must leave the panel closed and the board coming as usual.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

public class TutorOpeningTest
{
    [Fact]
    public void FromTheMainMenuItOpensWithTheScreenAndNothingOfTheGameRunsBehindIt()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();

        // Open from the screen's first frame, the clock held, the flag taken back.
        Assert.True(scene.PanelOpen);
        Assert.True(scene.Tutor.allowShowTutor);
        Assert.True(scene.Game.Clock.timeIsPaused);
        // The flag works once: it is back at 0 as soon as the panel is open, so a reload of the
        // screen does not open the tutorial again.
        Assert.Equal(0, scene.Store.GetInt(ProgressKeys.PlayChooseDrinkFromMainMenu));

        // Taps anywhere (the board's first two places among them) start no clock and lay out no board.
        scene.Host.AdvanceFrames(1);
        // The same call starts the clock at the end of this test, so here it is the open panel
        // that holds the clock.
        scene.Game.FirstTouch();
        scene.Game.TapAt(new(-100f, 0f));
        scene.Game.TapAt(new(100f, 0f));
        scene.Host.Advance(5);
        Assert.Empty(scene.Game.Units());
        Assert.Empty(scene.World.FindAllWithTag(ChooseDrinkController.DrinkTag));
        Assert.Equal("30:00", scene.Game.ClockText());
        Assert.Equal(0, scene.Game.Score.Score);

        // The exit hands the screen over: the first board 0.5 s later, the clock at the first touch.
        scene.Host.Tap("ExitTutorBtn");
        // The board's delay counts from the exit, not from the opening of the screen, although
        // more than 5 s have passed by then.
        var closed = scene.Now;
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Game.Clock.timeIsPaused);
        scene.Game.WaitForBoard();
        Assert.InRange(scene.Now - closed, MiniGameBoard.NextCombinationDelay - 0.02f, MiniGameBoard.NextCombinationDelay + 0.04f);
        // The board is there, yet time does not count until the player touches the screen.
        Assert.False(scene.Game.Clock.allowTimeCount);
        scene.Game.FirstTouch();
        Assert.True(scene.Game.Clock.allowTimeCount);
    }

    /// <summary>
    /// These names choose the setup in the switch below. The last one has no arm of its own, so a
    /// new name without an arm would also run the reload.
    /// </summary>
    public static TheoryData<string> NoOpenings() => ["don't-show stored as 0", "screen started directly", "reloaded after the tutorial"];

    [Theory]
    [MemberData(nameof(NoOpenings))]
    public void ItStaysClosedWithoutTheMenuFlagOrOnceTurnedOff(string way)
    {
        var scene = way switch
        {
            "don't-show stored as 0" => DontShowStored(),
            "screen started directly" => ChooseDrinkTutorScene.Direct(),
            _ => Reloaded(),
        };

        scene.Host.AdvanceFrames(1);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Tutor.allowShowTutor);
        Assert.False(scene.Game.Clock.timeIsPaused);
        Assert.Equal(0, scene.ShownFingers);
        scene.Game.WaitForBoard(0.6);
        // The button for a replay is offered even when the tutorial did not open.
        Assert.True(scene.Host.Find("TutorBtn").ActiveSelf);
    }

    private static ChooseDrinkTutorScene DontShowStored()
    {
        // The key's existence turns the tutorial off, whatever it holds.
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.DontShowChooseDrinkTutor, 0);
        var scene = ChooseDrinkTutorScene.FromMenu(store);
        // Still 1, so the menu did ask for the tutorial, and it is the stored key that keeps it
        // closed.
        Assert.Equal(1, store.GetInt(ProgressKeys.PlayChooseDrinkFromMainMenu));
        return scene;
    }

    private static ChooseDrinkTutorScene Reloaded()
    {
        var first = ChooseDrinkTutorScene.FromMenu();
        first.Host.AdvanceFrames(1);
        first.Host.Tap("ExitTutorBtn");
        first.Host.Tap("PauseBtn");
        first.Host.Advance(0.4);
        first.Host.Tap("ReloadBtn");
        // Remembered so that the reload can be recognised: it is done once the scene holds a
        // different controller.
        var board = first.Game.Board;
        Assert.True(first.Host.AdvanceUntil(() => first.Host.Find(MiniGameObjects.GameController).GetComponent<ChooseDrinkController>() != board, 1), "No reload.");
        // Wrapped anew, so that the caller's helpers are set up on the reloaded screen.
        return ChooseDrinkTutorScene.On(first.Host);
    }
}
