/*
 * Compares results that are skipped with results left to run, and checks what the same keys and
 * buttons do before and after the verdict. Opened prepares a level with a total set relative to
 * its target and opens the panel. Play goes on from there, with or without a skip, waits for
 * everything to settle and reduces the screen, store and sounds to an Outcome. Two such outcomes
 * must be equal; the other tests check single moments.
 */
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

/// <summary>A click, Enter or Space on the result finishes the count-up at once, ending as a count-up left to run ends.</summary>
public class SkipCountUpTest
{
    /// <summary>
    /// Tick sounds are left out because a skip changes their number. A sound missing from this set
    /// is not compared at all.
    /// </summary>
    private static readonly HashSet<string> ResultSounds =
    [
        SoundNames.Applause, SoundNames.ApplauseLight, SoundNames.Jeer, SoundNames.Stamp, SoundNames.StarPop,
        SoundNames.Whoosh, SoundNames.WinBurst1, SoundNames.WinBurst2,
    ];

    // What a result comes to, read once everything has played out.
    private sealed record Outcome(string Figures, string Stars, string Verdict, string Buttons, string Stored, string Sounds);

    /// <summary>
    /// Chooses the input Play sends; it has no effect when no skip moment is given.
    /// </summary>
    public enum Skip
    {
        Click,
        Enter,
        Space,
    }

    // (level, money over the target; skip moment in seconds after the panel opens, how)
    public static TheoryData<int, int, double, Skip> Cases() => new()
    {
        { 7, 0, 1.0, Skip.Click },      // one star, skipped in the burger figure
        { 7, 5, 2.2, Skip.Enter },      // two stars, in a later figure
        { 7, 30, 1.0, Skip.Space },     // three stars and confetti
        { 7, -1, 1.5, Skip.Click },     // a loss
        { 7, -60, 0.1, Skip.Enter },    // a loss skipped before the first tick
        { 180, 30, 1.2, Skip.Click },   // the last level's win animation
        { 12, 8, 0.7, Skip.Space },     // three stars, unlocking the next level
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASkippedCountUpEndsAsAFullOneEnds(int level, int overTarget, double skipAt, Skip how)
    {
        // Both runs start from a new store and scene, so the first cannot influence the stars or
        // levels stored by the second.
        var full = Play(level, overTarget, skip: null, how);
        var skipped = Play(level, overTarget, skipAt, how);

        // Records compare by value, so all six texts must match, and a failure shows which part
        // differs.
        Assert.Equal(full, skipped);
    }

    [Fact]
    public void ASkipLateInTheStarsShowsEachStarOnce()
    {
        var scene = Opened(7, 30);

        // Past the star step: the stars are on their way, the verdict not yet in.
        Assert.True(scene.Host.AdvanceUntil(() => !scene.Result.startShowingStars, 40));
        // Sounds made so far are dropped. Three pops counted afterwards mean that no star had
        // popped yet and that the skip does not pop any star twice.
        scene.Host.Audio.Clear();
        scene.Host.PressKey(Key.Space);
        scene.Host.Advance(3);

        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.StarPop));
        Assert.False(scene.Result.startCompare);
    }

    [Fact]
    public void TheSkipIsQuickerThanTheCountUp()
    {
        var scene = Opened(7, 30);
        scene.Host.Advance(1);

        scene.Tap(scene.Result.gameOverMenu!);
        // A single frame after the tap has to bring the verdict and the button; a longer wait
        // would also pass with a count-up that was merely fast.
        scene.Host.AdvanceFrames(1);

        Assert.False(scene.Result.startCompare);
        Assert.True(scene.Shows(scene.Result.nextLvlBtn));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheButtonsWorkEnterTakesTheWayOn(bool won)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, 9);
        var scene = GameSceneFixture.Settled(9, store);
        scene.PlayToVerdict(won ? 200 : 10);
        // The buttons are given half a second after the verdict before Enter is pressed.
        scene.Host.Advance(0.5);

        scene.Host.PressKey(Key.Enter);
        scene.Host.Advance(0.6);

        // Enter stands for the next level after a win, so 9 becomes 10, and for playing again
        // after a loss, so it stays 9. The stored level and the running one must agree.
        Assert.Equal(won ? 10 : 9, scene.Store.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(won ? 10 : 9, scene.Score.curLvl);
    }

    [Fact]
    public void TheEnterThatSkipsDoesNotAlsoPressNextLevel()
    {
        var scene = Opened(7, 30);
        scene.Host.Advance(1);

        scene.Host.PressKey(Key.Enter);
        // A full second passes, long enough for a next-level press to show: in the test above,
        // Enter has changed the level after 0.6 seconds.
        scene.Host.Advance(1);

        Assert.True(scene.Shows(scene.Result.nextLvlBtn));
        Assert.Equal(7, scene.Score.curLvl);
        Assert.Equal(SceneNames.Game, scene.Host.World.Scenes.ActiveSceneName);
        Assert.False(scene.Result.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMapButtonComesWithTheVerdictAndLeadsToTheMap(bool won)
    {
        var scene = Opened(7, won ? 10 : -10);
        // Checked before the verdict, so that the later check proves the button appeared with it.
        Assert.False(scene.Shows(scene.Result.mapBtn));
        scene.UntilVerdict();
        scene.Host.Advance(0.5);
        Assert.True(scene.Shows(scene.Result.mapBtn));

        scene.Tap(scene.Result.mapBtn!);
        scene.Host.Advance(0.5);

        Assert.Equal(SceneNames.Locations, scene.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(7, scene.Store.GetInt(ProgressKeys.CurrentLvl));
    }

    private static GameSceneFixture Opened(int level, int overTarget)
    {
        var store = new MemoryStore();
        // This level is set as the highest open one, so a win has something to raise and the
        // stored value tells a win from a loss.
        store.SetInt(ProgressKeys.MaxLvlNum, level);
        var scene = GameSceneFixture.Settled(level, store);
        var target = scene.Score.targetScore;
        // Keeps the money from going negative when the shortfall is larger than the target.
        var total = Math.Max(0, target + overTarget);
        // The last part takes what the integer divisions leave, so the sum is exact: 110 splits
        // into 55, 27 and 28, and 79 into 39, 19 and 21.
        scene.Earn(total / 2, total / 4, total - (total / 2) - (total / 4));
        scene.OpenPanel();
        return scene;
    }

    private static Outcome Play(int level, int overTarget, double? skip, Skip how)
    {
        var scene = Opened(level, overTarget);
        if (skip is { } at)
        {
            scene.Host.Advance(at);
            switch (how)
            {
                case Skip.Click:
                    scene.Host.Tap(0f, 60f);
                    break;
                case Skip.Enter:
                    scene.Host.PressKey(Key.Enter);
                    break;
                default:
                    scene.Host.PressKey(Key.Space);
                    break;
            }
        }

        // In a full run this waits for the count-up; after a skip it should hold almost at once.
        // Four more seconds let the stars, confetti and sounds finish, so both runs are read in
        // their final state.
        scene.UntilVerdict();
        scene.Host.Advance(4);
        var over = scene.Result;
        var figures = string.Join(" ", over.burgerScoreLbl!.Text, over.additFoodScoreLbl!.Text, over.bonusLbl!.Text, over.totalScoreLbl!.Text, over.targetScoreLbl!.Text);
        var stars = string.Concat(scene.Shows(over.star1) ? "1" : "-", scene.Shows(over.star2) ? "2" : "-", scene.Shows(over.star3) ? "3" : "-", scene.Shows(over.starBG) ? "B" : "-");
        var verdict = string.Concat(scene.Shows(over.okSprite) ? "ok" : "", scene.Shows(over.crossSprite) ? "cross" : "", scene.Shows(over.questionSignSprite) ? "?" : "", scene.Shows(over.youWinBG) ? " you win" : "", scene.Shows(over.confettiPanel) ? " confetti" : "");
        var buttons = string.Concat(scene.Shows(over.nextLvlBtn) ? "next " : "", scene.Shows(over.playAgainBtn_Win) ? "again-win " : "", scene.Shows(over.playAgainBtn) ? "again " : "", scene.Shows(over.mapBtn) ? "map" : "");
        // A missing stars key is written as -1, so a loss that stored 0 would not look the same as
        // one that stored nothing.
        var stored = string.Join(" ", ProgressKeys.MaxLvlNum + "=" + scene.Store.GetInt(ProgressKeys.MaxLvlNum), "stars=" + (scene.Store.HasKey(ProgressKeys.NumOfStars(level)) ? scene.Store.GetInt(ProgressKeys.NumOfStars(level)) : -1), ProgressKeys.CurrentLvl + "=" + scene.Store.GetInt(ProgressKeys.CurrentLvl));

        // The result's own sounds but the count-up's ticks, which a skip replaces by one (the
        // level opened straight onto its result goes on making its own behind the panel).
        var sounds = string.Join(" ", scene.Host.Audio.Played.Where(ResultSounds.Contains).GroupBy(s => s).OrderBy(g => g.Key, StringComparer.Ordinal).Select(g => g.Key + "x" + g.Count()));
        return new Outcome(figures, stars, verdict, buttons, stored, sounds);
    }
}
