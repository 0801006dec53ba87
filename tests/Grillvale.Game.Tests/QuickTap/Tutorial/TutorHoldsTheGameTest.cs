/*
 * Checks that the open tutorial shields the game: the clock holds, the board ignores taps, and
 * both carry on afterwards. The first two tests enter from the main menu, where the tutorial opens
 * by itself; the last starts the game directly and opens it with H in the middle of play. Board
 * and clock are captured before the disturbance and compared after it, the board by unit names and
 * positions.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Game.QuickTap;
using Grillvale.Game.QuickTap.Screen;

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
            // The second tap covers units that would need more than one to change visibly.
            scene.TapBoard(at);
        }

        scene.Host.Tap(-560f, -300f);
        scene.Host.Tap("TutorBtn");
        scene.Host.PressKey(Key.Space);
        scene.Host.LoseFocus();
        scene.Host.AdvanceFrames(2);
        // Focus is lost and regained before the checks, so a pause menu opened by that would still
        // be showing below.
        scene.Host.RegainFocus();

        Assert.Equal(board, scene.Units());

        // A tap that reached a unit all the same is ignored by the unit itself.
        scene.Board.centerAnchor!.Children[^1].GetComponent<UnitBtnScript>()?.PressUnitBtn();

        // Longer than one run of the script (12.29 s), so the hold must outlast the demonstration
        // too.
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
    public void TheSampleStandsOverTheBoardsFirstBurgersSoTheyDoNotReadAsPartOfTheDemonstration()
    {
        var scene = QuickTapTutorScene.FromMenu();
        scene.StartFrame();
        scene.UntilBoard();

        var plank = scene.Host.Find("TutorPlank").Position;
        // Half the size, because Position is the centre and the bounds lie half a plank to either
        // side.
        var half = QuickTapTutorBuilder.PlankSize / 2f;
        foreach (var (_, at) in scene.Units())
        {
            // Board positions are local to the centre anchor, so they are converted before being
            // compared with the plank's world position.
            var unit = scene.Board.centerAnchor!.TransformPoint(at);
            var reach = new Vector2(UnitTemplates.PictureWidth, UnitTemplates.PictureHeight) / 2f;
            Assert.InRange(unit.X - reach.X, plank.X - half.X, plank.X + half.X);
            Assert.InRange(unit.X + reach.X, plank.X - half.X, plank.X + half.X);
            Assert.InRange(unit.Y - reach.Y, plank.Y - half.Y, plank.Y + half.Y);
            Assert.InRange(unit.Y + reach.Y, plank.Y - half.Y, plank.Y + half.Y);
        }

        // And the hand's taps land on the sample burgers' pictures.
        var t = scene.Tutor;
        foreach (var (burger, tap) in new[] { (t.burger1_Tutor!, TutorController_QT.FirstBurgerTap), (t.burger2_Tutor!, TutorController_QT.SecondBurgerTap), (t.burger3_Tutor!, TutorController_QT.ThirdBurgerTap) })
        {
            var point = t.centerAnchor!.TransformPoint(tap);
            // Size is halved here and again in the ranges, so a tap must fall in the middle half
            // of the picture: for a width of 100, at most 25 from the centre.
            var picture = burger.Require<Engine.Widgets.Sprite>().Size / 2f;
            Assert.InRange(point.X, burger.Position.X - (picture.X / 2f), burger.Position.X + (picture.X / 2f));
            Assert.InRange(point.Y, burger.Position.Y - (picture.Y / 2f), burger.Position.Y + (picture.Y / 2f));
        }
    }

    [Fact]
    public void TheGameUnderAReplayStandsStillAndRunsOnFromTheSameDigits()
    {
        var scene = QuickTapTutorScene.Direct();
        scene.UntilBoard();
        // Started directly, no tutorial is open, so this touch starts the clock.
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

        // More than the whole 30 s of a game, so a clock that still ran would reach its end.
        scene.Host.Advance(40);
        Assert.Equal(clock, scene.ClockText);
        Assert.Equal(board, scene.Units());
        Assert.Equal(score, scene.Score.score);
        Assert.False(scene.Clock.endOfTime);

        scene.Host.PressKey(Key.Back);
        scene.Host.Advance(0.35);
        Assert.False(scene.PanelOpen);
        // The clock has moved on, but by so little since it was freed that the two digits of the
        // seconds are still the same. A restart or a jump over the 40 s would change them.
        Assert.NotEqual(clock, scene.ClockText);
        Assert.Equal(clock[..2], scene.ClockText[..2]);

        // The units take taps again.
        var (_, first) = board[0];
        scene.TapBoard(first);
        // One tap is enough to alter the list, since it changes or removes the unit.
        Assert.NotEqual(board, scene.Units());
    }
}
