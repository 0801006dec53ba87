/*
 * Tests the quick tap game: how boards grow, how taps build up and remove burgers, and what pause,
 * the clock, smoke puffs and music do. QuickTapFixture starts the game, and its helpers wait for a
 * board, tap at board positions and clear units. A tap turns Burger0 into Burger1 and Burger1 into
 * Burger2, and a tap on Burger2 removes it and scores. When the last unit has gone, the next board
 * follows after a short delay, so the tests must let time run before they look at it.
 */
using System.Numerics;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.QuickTap;

public class BoardTest
{
    [Fact]
    public void TheFirstBoardIsTwoFinishedBurgersThatScoreTwoAndBringThreeUnits()
    {
        var game = QuickTapFixture.Start();
        // The first board is not there at the start; it appears within the half second that
        // follows.
        Assert.Empty(game.Units());

        game.Host.Advance(0.5);
        var first = game.Units();
        // The comparison includes the order, so units must be created in the order of their
        // position table.
        Assert.Equal([new Vector2(-100, 0), new Vector2(100, 0)], first.Select(u => u.LocalPosition));
        Assert.All(first, u => Assert.Equal(QuickTapController.Burger2Name, u.Name));

        game.TapAt(new Vector2(-100, 0));
        game.TapAt(new Vector2(100, 0));
        Assert.Equal(2, game.Score.Score);
        Assert.Empty(game.Units());

        game.Host.Advance(0.5);
        var second = game.Units();
        Assert.Equal([new Vector2(0, 0), new Vector2(-200, 0), new Vector2(200, 0)], second.Select(u => u.LocalPosition));
        Assert.DoesNotContain(second, u => u.Name == QuickTapController.Burger0Name);
    }

    [Fact]
    public void ABunAloneTakesThreeTapsAndScoresOnlyWithTheThird()
    {
        var game = QuickTapFixture.Start();
        Engine.Scenes.GameObject? bun = null;
        // The units on a board vary, so up to eight boards are searched for a bare bun, and those
        // without one are cleared to reach the next.
        for (var board = 0; board < 8 && bun == null; board++)
        {
            game.WaitForBoard();
            bun = game.Units().FirstOrDefault(u => u.Name == QuickTapController.Burger0Name);
            if (bun == null)
            {
                game.ClearBoard();
            }
        }

        Assert.NotNull(bun);
        var place = bun.LocalPosition;
        var score = game.Score.Score;
        var left = game.Board.restOfUnits;

        game.TapAt(place);
        // The unit is looked up by its place again after each tap, because the earlier reference
        // need not stand for what is there now.
        Assert.Equal(QuickTapController.Burger1Name, game.UnitAt(place)?.Name);
        game.TapAt(place);
        Assert.Equal(QuickTapController.Burger2Name, game.UnitAt(place)?.Name);
        Assert.Equal(score, game.Score.Score);
        // Building a burger up leaves the count of remaining units alone; if it went down here,
        // the next board could come too early.
        Assert.Equal(left, game.Board.restOfUnits);

        game.TapAt(place);
        Assert.Null(game.UnitAt(place));
        Assert.Equal(score + 1, game.Score.Score);
        Assert.Equal(left - 1, game.Board.restOfUnits);
    }

    [Fact]
    public void EachClearedBoardBringsOneUnitMoreUpToTwelveOnThePositionTables()
    {
        var game = QuickTapFixture.Start(seed: 4);
        var sizes = new List<int>();
        // Growing from 2 to 12 units takes eleven boards; the two extra ones show that the size
        // then stays at 12.
        for (var board = 0; board < 13; board++)
        {
            game.WaitForBoard();
            var units = game.Units();
            sizes.Add(units.Count);
            Assert.Equal(PositionTables.ForUnits(units.Count), units.Select(u => u.LocalPosition));
            game.ClearBoard();
        }

        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 12, 12], sizes);
        Assert.Equal(12, game.Board.combinationEnum);
        // Taps are ignored once the clock has run out, so the whole series has to fit into the
        // playing time.
        Assert.False(game.Clock.endOfTime);
    }

    [Fact]
    public void ClearingABoardSchedulesTheNextOnceAndAdvancingAUnitNever()
    {
        var game = QuickTapFixture.Start(seed: 2);
        // Clearing the first board of two units leads to one of three, the number expected from
        // here on.
        game.ClearBoards(1);
        game.Host.Advance(0.5);
        Assert.Equal(3, game.Units().Count);

        // Nothing else was asked for: the board stays as it is while nobody taps.
        game.Host.Advance(2);
        Assert.Equal(3, game.Units().Count);
        Assert.Equal(3, game.Board.combinationEnum);

        var half = game.Units().First(u => u.Name == QuickTapController.Burger1Name);
        game.TapAt(half.LocalPosition);
        // Three times the half second in which a new board appears, so one scheduled by this tap
        // would have shown up.
        game.Host.Advance(1.5);
        Assert.Equal(3, game.Units().Count);
        Assert.Equal(3, game.Board.restOfUnits);
    }

    [Fact]
    public void TapsChangeNothingWhilePausedOrAfterTheClockHasRunOut()
    {
        var game = QuickTapFixture.Start();
        game.WaitForBoard();
        game.Host.Tap("PauseBtn");
        Assert.True(game.Clock.timeIsPaused);

        // The pause panel lies over the board; a tap that reaches a unit anyway is ignored too.
        game.TapAt(new Vector2(-100, 0));
        // Calls the unit's handler directly, past the panel that covers it, to show that the
        // handler checks the pause itself.
        game.Units()[0].Require<UnitBtnScript>().PressUnitBtn();
        Assert.Equal(2, game.Units().Count);
        Assert.Equal(0, game.Score.Score);

        game.Host.Tap("ResumeBtn");
        // Lets the pause panel go away first, since it would catch the tap while it lies over the
        // board.
        game.Host.Advance(0.4);
        game.TapAt(new Vector2(-100, 0));
        Assert.Equal(1, game.Score.Score);

        game.RunOutTheClock();
        var units = game.Units().Count;
        foreach (var unit in game.Units())
        {
            game.TapAt(unit.LocalPosition);
            // Each unit gets both a tap and a direct call, so neither way may change the board or
            // the score after time is up.
            unit.Require<UnitBtnScript>().PressUnitBtn();
        }

        Assert.Equal(units, game.Units().Count);
        Assert.Equal(1, game.Score.Score);
    }

    [Fact]
    public void APuffShowsItsEightFramesInOrderAboveTheBurgerAndThenGoes()
    {
        var game = QuickTapFixture.Start();
        game.WaitForBoard();

        // One fixed step per frame, so every frame change is seen as it happens.
        game.Host.FrameSeconds = 0.02;
        game.TapAt(new Vector2(100, 0));
        // The puff is a child of the board's anchor, like the units, and is told apart by its
        // SmokeScript. Single fails if the tap made none or more than one.
        var puff = game.Board.centerAnchor!.Children.Single(c => c.GetComponent<SmokeScript>() != null);
        // The burger was at (100, 0), so the puff starts 16 units above it.
        Assert.Equal(new Vector2(100, 16), puff.LocalPosition);
        var sprite = puff.Require<Engine.Widgets.Sprite>();

        var seen = new List<(string Frame, float At)> { (sprite.SpriteName, game.World.Clock.FixedTime) };
        // Forty frames of 0.02 s are 0.8 s, a limit that keeps a puff that stays from looping
        // without end.
        for (var i = 0; i < 40 && !puff.IsDestroyed; i++)
        {
            game.Host.AdvanceFrames(1);
            if (!puff.IsDestroyed && sprite.SpriteName != seen[^1].Frame)
            {
                seen.Add((sprite.SpriteName, game.World.Clock.FixedTime));
            }
        }

        Assert.True(puff.IsDestroyed);
        Assert.Equal(["Smoke_Fr_1", "Smoke_Fr_2", "Smoke_Fr_3", "Smoke_Fr_4", "Smoke_Fr_5", "Smoke_Fr_6", "Smoke_Fr_7"], seen.Select(s => s.Frame));
        // Starts at 2 because the first entry holds the time of the first look, not of a frame
        // change, so the gap after it may be shorter.
        for (var i = 2; i < seen.Count; i++)
        {
            // A gap of two or three fixed steps is 0.04 or 0.06 s; the limits leave a little room
            // for float rounding.
            Assert.InRange(seen[i].At - seen[i - 1].At, 0.0399f, 0.061f);
        }
    }

    [Fact]
    public void TheMusicIsMadeOnceAndKeptWhenTheGameIsPlayedAgain()
    {
        var game = QuickTapFixture.Start();
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        Assert.Equal(SoundNames.QuickTapMusic, music.Require<Engine.Audio.AudioSource>().Clip);

        game.Host.LoadScene(SceneNames.QuickTap);
        game.Host.AdvanceFrames(2);

        // Finding the same instance shows that the music object outlived the load; a fresh copy
        // under the same name would fail here.
        Assert.Same(music, game.Host.Find(MiniGameObjects.BackgroundMusic));
        // Destroyed roots are left out of the count, so it covers just the objects that are still
        // alive.
        Assert.Equal(1, game.World.Roots.Count(r => !r.IsDestroyed && r.Name == MiniGameObjects.BackgroundMusic));
        Assert.Equal(SoundNames.QuickTapMusic, game.Host.Audio.Music);
    }
}
