/*
 * Plays Choose Drink through ChooseDrinkFixture and checks how boards are dealt, changed and
 * scored. A tap replaces a drink with one of the next kind, and each new drink looks at the board
 * once, 0.6 s after it started. If the drinks are then all of one kind, the board is cleared, the
 * score grows by ten plus the number of drinks, and the next board follows about half a second
 * later. Many waits here exist to let such looks pass, or to act before they come. Fixed seeds
 * keep the random boards repeatable.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.ChooseDrink;

public class BoardTest
{
    /// <summary>
    /// Matches the fixture's default frame length and serves as the unit of tolerance, since events
    /// can only land on a frame.
    /// </summary>
    private const double Frame = 1.0 / 60.0;

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 16)];

    [Fact]
    public void TheFirstBoardIsTwoDifferentDrinksThatScoreTwelveWhenMatchedThenThreeFollow()
    {
        var game = ChooseDrinkFixture.Start();
        // The board appears between 0.45 s and 0.55 s after the start, so it is looked for on both
        // sides of that moment.
        game.Host.Advance(0.45);
        Assert.Empty(game.Units());

        game.Host.Advance(0.1);
        var first = game.Units();
        Assert.Equal([new Vector2(-100, 0), new Vector2(100, 0)], first.Select(u => u.LocalPosition));
        Assert.NotEqual(first[0].Name, first[1].Name);
        Assert.All(first, d => Assert.Equal(ChooseDrinkController.DrinkTag, d.Tag));

        // The two drinks have looked at their mixed board and will not look again.
        game.Host.Advance(0.7);
        Assert.Equal(0, game.Score.Score);
        game.MakeUniform();
        var lastTap = game.World.Clock.FrameTime;
        Assert.Equal(first[0].Name, game.UnitAt(new Vector2(100, 0))!.Name);

        // The drink the last tap put down looks at the board 0.6 s after it started, not before.
        game.Host.Advance(0.58);
        Assert.Equal(0, game.Score.Score);
        Assert.Equal(2, game.Units().Count);
        Assert.True(game.Host.AdvanceUntil(() => game.Score.Score > 0, 0.1));
        var solved = game.World.Clock.FrameTime;
        // Three frames of tolerance put the score between 0.6 s and 0.65 s after the last tap.
        Assert.InRange(solved - lastTap, 0.6f, 0.6f + (3 * Frame));
        Assert.Equal(12, game.Score.Score);
        // The controller's number is the size of the board to be dealt next, and it has already
        // been raised from 2 to 3 while the screen is still empty.
        Assert.Equal(3, game.Board.combinationEnum);

        // Both drinks went up in smoke just above their places, with one sound for the board.
        Assert.Empty(game.Units());
        // Puffs hang on the same anchor as the drinks, so they are picked out by their component,
        // and destroyed ones are skipped.
        var puffs = game.Board.centerAnchor!.Children.Where(c => !c.IsDestroyed && c.GetComponent<SmokeScript_ChooseDrink>() != null).Select(c => c.LocalPosition);
        Assert.Contains(new Vector2(-100, 16), puffs);
        Assert.Contains(new Vector2(100, 16), puffs);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.ChooseDrinkSolved));

        // Together the two waits place the next board between about 0.47 s and 0.51 s after the
        // score.
        Assert.False(game.Host.AdvanceUntil(() => game.Units().Count > 0, 0.49 - Frame));
        Assert.True(game.Host.AdvanceUntil(() => game.Units().Count > 0, 2 * Frame));
        Assert.Equal([new Vector2(0, 0), new Vector2(-200, 0), new Vector2(200, 0)], game.Units().Select(u => u.LocalPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ThreeTapsBringADrinkBackThroughTheOtherTwoKinds(int which)
    {
        var game = ChooseDrinkFixture.Start(seed: 3);
        game.WaitForBoard();
        // The place is kept rather than the object, because each tap puts a new drink there and
        // the old reference goes stale.
        var place = game.Units()[which].LocalPosition;
        var start = ChooseDrinkController.KindOf(game.UnitAt(place)!.Name);

        var kinds = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            game.TapAt(place);
            var drink = game.UnitAt(place)!;
            Assert.Equal(ChooseDrinkController.DrinkTag, drink.Tag);
            kinds.Add(ChooseDrinkController.KindOf(drink.Name));
        }

        // Kinds go round in steps of one: a drink that starts as kind 1 becomes 2, then 0, then 1
        // again.
        Assert.Equal([(start + 1) % 3, (start + 2) % 3, start], kinds);
        Assert.Equal(2, game.Units().Count);
        Assert.Equal(3, game.Host.Audio.Count(SoundNames.ChooseDrinkTap));
        Assert.Equal(3, game.Board.centerAnchor!.Children.Count(c => !c.IsDestroyed && c.LocalPosition == place + new Vector2(0, 16)));

        // One of the three passed through the other drink's kind, but was gone before it looked.
        game.Host.Advance(1.5);
        Assert.Equal(0, game.Score.Score);
        Assert.Equal(2, game.Units().Count);
    }

    [Fact]
    public void ChangingADrinkWithinTheLookOfAUniformBoardScoresNothingUntilItIsUniformAgain()
    {
        var game = ChooseDrinkFixture.Start();
        game.WaitForBoard();
        // The starting drinks must have had their looks first, so that only the drink tapped last
        // can score the board.
        game.Host.Advance(0.7);
        game.MakeUniform();
        var left = new Vector2(-100, 0);
        var right = new Vector2(100, 0);

        // Within the 0.6 s the drink tapped last waits, the other one changes: that look finds a mix.
        game.Host.Advance(0.3);
        game.TapAt(left);
        // This covers both looks still to come: that of the drink on the right and that of the new
        // one on the left.
        game.Host.Advance(1.2);
        Assert.Equal(0, game.Score.Score);
        Assert.Equal(2, game.Units().Count);
        Assert.Equal(2, game.Board.combinationEnum);

        // Uniform again: the drink that made it so scores the board.
        game.TapAt(right);
        Assert.Equal(game.UnitAt(left)!.Name, game.UnitAt(right)!.Name);
        Assert.True(game.Host.AdvanceUntil(() => game.Score.Score > 0, 0.7));
        Assert.Equal(12, game.Score.Score);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.ChooseDrinkSolved));
    }

    [Fact]
    public void EachSolvedBoardBringsOneDrinkMoreUpToTwelveAndABoardOfTwelveScoresTwentyTwo()
    {
        var game = ChooseDrinkFixture.Start(seed: 4);
        var sizes = new List<int>();
        var worth = new List<int>();
        for (var board = 0; board < 12; board++)
        {
            game.WaitForBoard();
            var drinks = game.Units();
            sizes.Add(drinks.Count);
            // Units come in creation order, so this checks the order in which places are filled as
            // well as the places themselves.
            Assert.Equal(PositionTables.ForUnits(drinks.Count), drinks.Select(d => d.LocalPosition));
            var before = game.Score.Score;
            game.SolveBoards(1);
            worth.Add(game.Score.Score - before);
        }

        // Twelve boards are played but sizes start at 2, so the eleventh already holds twelve
        // drinks and the last one shows that the size stops there.
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 12], sizes);
        Assert.Equal([12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 22], worth);
        Assert.Equal(12, game.Board.combinationEnum);
        Assert.False(game.Clock.endOfTime);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ANewBoardIsNeverOfOneKindAndItsFirstPairComesFromTheTableOfItsSize(int seed)
    {
        // The pairs each size may start with: 2 drinks, 3 drinks, 4 and more.
        (int, int)[] two = [(0, 1), (0, 2), (1, 2), (2, 1)];
        (int, int)[] three = [(2, 1), (0, 2)];
        (int, int)[] more = [(0, 1), (2, 1), (1, 2)];

        var game = ChooseDrinkFixture.Start(seed: seed);
        var further = new List<int>();
        // Thirteen boards are the sizes 2 to 12 and then two more of twelve.
        for (var board = 0; board < 13; board++)
        {
            game.WaitForBoard();
            var kinds = game.Kinds();
            Assert.All(kinds, k => Assert.InRange(k, 0, 2));
            Assert.Contains((kinds[0], kinds[1]), kinds.Length switch { 2 => two, 3 => three, _ => more });
            further.AddRange(kinds.Skip(2));
            game.SolveBoards(1);
        }

        // Each further drink is drawn 0 to 3, two of the four values giving the first kind.
        Assert.Equal(0 + 1 + 2 + 3 + 4 + 5 + 6 + 7 + 8 + 9 + 10 + 10 + 10, further.Count);
        // Half of the draws should give kind 0. With 75 drinks the range accepts 25 to 50 of them,
        // wide enough for chance under these seeds.
        Assert.InRange(further.Count(k => k == 0) / (double)further.Count, 0.33, 0.67);
        Assert.Contains(1, further);
        Assert.Contains(2, further);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoDrinkChangesWhileThePauseCardIsUpOrOnceTimeIsUp(bool paused)
    {
        var game = ChooseDrinkFixture.Start(seed: 2);
        // The clock starts with the first touch, so it has to come before the clock can run out.
        game.FirstTouch();
        if (paused)
        {
            game.WaitForBoard();
            game.Host.PressKey(Engine.Input.Key.Space);
        }
        else
        {
            game.RunOutTheClock();
        }

        var before = game.Kinds();
        foreach (var drink in game.Units())
        {
            // The drink is pressed both by a pointer tap and by calling its handler directly, so
            // the handler itself has to refuse, not just the input.
            game.TapAt(drink.LocalPosition);
            drink.Require<UnitBtnScript_ChooseDrink>().PressUnitBtn();
        }

        Assert.Equal(before, game.Kinds());
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.ChooseDrinkTap));
    }

    [Fact]
    public void ABoardMatchedInTheLastMomentsScoresAfterTheEndAndTheResultShowsIt()
    {
        var game = ChooseDrinkFixture.Start(seed: 5);
        game.FirstTouch();
        game.WaitForBoard();

        // Bring the board to one tap short of uniform, then wait for the last 0.3 s.
        var right = new Vector2(100, 0);
        var target = ChooseDrinkController.KindOf(game.UnitAt(new Vector2(-100, 0))!.Name);
        // The board starts mixed, so this taps at most once. With target 0, a drink of kind 1 is
        // taken to 2, and a drink of kind 2 is left as it is.
        while (ChooseDrinkController.NextKind(ChooseDrinkController.KindOf(game.UnitAt(right)!.Name)) != target)
        {
            game.TapAt(right);
        }

        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeCount <= 1f && game.Clock.milSecCount <= 30, 31));
        // The new drink looks 0.6 s from now, but at most 0.3 s of play is left, so the look falls
        // after the end.
        game.TapAt(right);
        game.RunOutTheClock();
        Assert.Equal(0, game.Score.Score);

        Assert.True(game.Host.AdvanceUntil(() => game.Score.Score == 12, 0.7));
        Assert.True(game.Clock.endOfTime);
        game.WaitForResult();
        Assert.Equal(12, game.Result.score);
        // The result holds the full score at once, but its label counts up to it and needs time.
        Assert.True(game.Host.AdvanceUntil(() => game.Result.scoreLbl!.Text == "12", 2));
    }

    [Fact]
    public void ADrinkWithAnotherNameIsLeftAlone()
    {
        var game = ChooseDrinkFixture.Start();
        game.WaitForBoard();
        // With the board out and the clock started, nothing but the name can stop the press.
        game.FirstTouch();
        var stranger = game.Units()[0];
        // The kinds are 0 to 2, so this name belongs to none of them.
        stranger.Name = "Drink_3";

        stranger.Require<UnitBtnScript_ChooseDrink>().PressUnitBtn();

        Assert.False(stranger.IsDestroyed);
        Assert.Equal(ChooseDrinkController.DrinkTag, stranger.Tag);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.ChooseDrinkTap));
    }
}
