using Grillvale.Engine.Input;
using Grillvale.Game.QuickTap;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorHoldsTheGameTest
{
    [Fact]
    public void BehindThePanelTheClockNeitherStartsNorRunsAndTheBoardTakesNoTaps()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.UntilBoard();
        var board = scene.Units();

        // Taps on the units, on the table and on the "?" button (the panel's exit covers the pause
        // button), Space, and a pause for the lost focus.
        foreach (var (_, at) in board)
        {
            scene.TapBoard(at);
            scene.TapBoard(at);
        }

        scene.Host.Tap(-560f, -300f);
        scene.Host.Tap("TutorBtn");
        scene.Host.PressKey(Key.Space);
        scene.Host.LoseFocus();
        scene.Host.AdvanceFrames(2);
        scene.Host.RegainFocus();

        Assert.Equal(board, scene.Units());

        // A tap that reached a unit all the same is ignored by the unit itself.
        scene.Board.centerAnchor!.Children[^1].GetComponent<UnitBtnScript>()?.PressUnitBtn();

        scene.Host.Advance(20);
        Assert.Equal("30:00", scene.ClockText);
        Assert.True(scene.Clock.startGame);
        Assert.False(scene.Clock.allowTimeCount);
        Assert.Equal(board, scene.Units());
        Assert.Equal(0, scene.Score.score);
        Assert.False(scene.Board.pauseMenuPanel!.ActiveSelf);
        Assert.True(scene.PanelOpen);
    }

    [Fact]
    public void TheGameUnderAReplayStandsStillAndRunsOnFromTheSameDigits()
    {
        var scene = QuickTapTutorScene.Direct();
        scene.UntilBoard();
        scene.Host.Tap(-560f, -300f);
        scene.Host.Advance(3);
        var board = scene.Units();
        var score = scene.Score.score;

        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);
        var clock = scene.ClockText;
        foreach (var (_, at) in board)
        {
            scene.TapBoard(at);
        }

        scene.Host.Advance(40);
        Assert.Equal(clock, scene.ClockText);
        Assert.Equal(board, scene.Units());
        Assert.Equal(score, scene.Score.score);
        Assert.False(scene.Clock.endOfTime);

        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.35);
        Assert.False(scene.PanelOpen);
        Assert.NotEqual(clock, scene.ClockText);
        Assert.Equal(clock[..2], scene.ClockText[..2]);

        // The units take taps again.
        var (_, first) = board[0];
        scene.TapBoard(first);
        Assert.NotEqual(board, scene.Units());
    }
}
