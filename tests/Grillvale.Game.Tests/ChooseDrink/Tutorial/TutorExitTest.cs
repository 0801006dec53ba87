using Grillvale.Engine.Input;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

public class TutorExitTest
{
    // Seconds after the hand's tap: while the cola stands, just before the pair vanishes, while
    // the board is empty, just before the next pair.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.95)]
    [InlineData(1.2)]
    [InlineData(1.95)]
    public void AnExitWithinTwoSecondsOfATapClosesAtOnceAndLeavesNothingOnTheBoard(double afterTap)
    {
        // The times below count from the hand's tap, so the cycle is first played up to it.
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        scene.UntilTap();
        // One frame less than the stated time: 0.95 becomes about 0.933 s, still ahead of the
        // vanishing.
        scene.Host.Advance(afterTap - (1.0 / 60.0));

        scene.Host.Tap("ExitTutorBtn");
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Game.Clock.timeIsPaused);
        Assert.Empty(scene.AllFingers());
        // Taken after the exit, so that any puff or sound made by a late call would raise the
        // counts compared below.
        var puffSounds = scene.Audio(SoundNames.ChooseDrinkSolved);
        var puffs = Puffs(scene);

        // The calls still pending run on the hidden panel: they make a hand there, and that is all.
        scene.Host.Advance(3);
        Assert.False(scene.PanelOpen);
        Assert.Equal(0, scene.ShownFingers);
        Assert.Null(scene.World.Find(TutorController_ChooseDrink.FingerName));
        // A hand made late may exist, but only under the tutorial's own anchor, where the closed
        // panel hides it. AllFingers also walks hidden objects, so it would find one left on the
        // board.
        Assert.All(scene.AllFingers(), f => Assert.Same(scene.Tutor.centerAnchor, f.Parent));
        Assert.Equal(puffSounds, scene.Audio(SoundNames.ChooseDrinkSolved));
        Assert.Equal(puffs, Puffs(scene));

        // On the board stand the first board's two drinks, and nothing else.
        var onBoard = scene.Game.Board.centerAnchor!.Children.Where(c => !c.IsDestroyed && c.Name != "Board").ToList();
        // The board's background object is filtered out above, which leaves the two drinks of the
        // first combination.
        Assert.Equal(2, onBoard.Count);
        Assert.All(onBoard, c => Assert.NotNull(c.GetComponent<UnitBtnScript_ChooseDrink>()));
        Assert.Equal(2, scene.World.FindAllWithTag(ChooseDrinkController.DrinkTag).Count);

        // The game is the player's: a board solved scores.
        scene.Game.FirstTouch();
        // Solving a board for 12 points shows that the clock, the taps and the scoring all work
        // after the early exit.
        scene.Game.MakeUniform();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Game.Score.Score == 12, 1), "The board did not score.");
    }

    /// <summary>
    /// Counts the smoke objects directly under the tutorial's anchor, leaving out those already
    /// destroyed.
    /// </summary>
    private static int Puffs(ChooseDrinkTutorScene scene) =>
        scene.Tutor.centerAnchor!.Children.Count(c => !c.IsDestroyed && c.GetComponent<SmokeScript_ChooseDrink>() != null);

    [Fact]
    public void TheBackKeyFirstClosesTheTutorialAndOnlyThenLeavesTheScreen()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.Advance(1);

        scene.Host.PressKey(Key.Back);
        Assert.Equal(SceneNames.ChooseDrink, scene.World.Scenes.ActiveSceneName);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Game.Clock.timeIsPaused);

        // With the tutorial gone, Esc pauses the running game.
        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.5);
        Assert.Equal(SceneNames.ChooseDrink, scene.World.Scenes.ActiveSceneName);
        Assert.True(scene.Game.Clock.timeIsPaused);
    }

    [Fact]
    public void DontShowAgainKeepsTheTutorialRunningAndTurnsItOffForTheNextVisit()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);

        scene.Host.Tap("DontShowAgainBtn");
        // Stored at the press itself, not at the exit, while the panel stays open and the cycle
        // goes on to its tap.
        Assert.Equal(1, scene.Store.GetInt(ProgressKeys.DontShowChooseDrinkTutor));
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite!.ActiveSelf);
        Assert.True(scene.PanelOpen);
        scene.UntilTap();

        // A second press changes nothing.
        scene.Host.Tap("DontShowAgainBtn");
        Assert.True(scene.Tutor.dontShowAgain_OK_Sprite.ActiveSelf);
        scene.Host.Tap("ExitTutorBtn");

        // A new host over the same store, so the stored key is all that links the two visits.
        var next = ChooseDrinkTutorScene.FromMenu(scene.Store);
        next.Host.AdvanceFrames(1);
        Assert.False(next.PanelOpen);
        // With no tutorial to close, the first board comes without any tap.
        next.Game.WaitForBoard(0.6);
        Assert.Equal(MiniGameObjects.TutorController, next.Tutor.GameObject.Name);
    }
}
