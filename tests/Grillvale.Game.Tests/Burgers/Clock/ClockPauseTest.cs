/*
 * Checks that time spent in a tutorial pause or behind a new ingredient table is charged neither
 * to the level clock nor to the order bar. The two clocks are paused and resumed separately, so
 * the tests call both each time, read the time left before the pause, and compare it after some
 * more play. The ingredient table works differently: it keeps the level from starting at all until
 * it is dismissed.
 */
namespace Grillvale.Game.Tests.Burgers.Clock;

public class ClockPauseTest
{
    [Fact]
    public void ATutorialPauseOfAnyLengthKeepsTheCountedLevelAndOrderTime()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilOrderBarStarts();
        scene.Host.Advance(4);
        var levelLeft = scene.Time.restTime;
        var orderLeft = scene.OrderTimeLine.remainingTime;
        var digits = scene.Digits;

        scene.Time.StopGameForTutor();
        scene.OrderTimeLine.StopGameForTutor();
        scene.Host.Advance(30);

        Assert.Equal(digits, scene.Digits);
        Assert.Equal(orderLeft, scene.OrderTimeLine.remainingTime);
        Assert.Equal(0, scene.Count("Stop counting"));

        scene.Time.StartGameAfterTutor();
        scene.OrderTimeLine.StartGameAfterTutor();
        scene.Host.Advance(3);

        // Only the 3 seconds played after the pause may be missing, with 0.05 either way for fixed
        // steps. Had the 30 seconds of pause counted, the level would be far below this range.
        Assert.InRange(scene.Time.restTime, levelLeft - 3.05f, levelLeft - 2.95f);
        Assert.InRange(scene.OrderTimeLine.remainingTime, orderLeft - 3.05f, orderLeft - 2.95f);
        Assert.Equal(0, scene.Count("Stop counting"));
    }

    [Fact]
    public void ASecondPauseCountsNothingTwice()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilOrderBarStarts();
        scene.Host.Advance(2);
        var levelLeft = scene.Time.restTime;
        var orderLeft = scene.OrderTimeLine.remainingTime;

        scene.Time.StopGameForTutor();
        scene.OrderTimeLine.StopGameForTutor();
        scene.Host.Advance(5);
        // Pauses again without resuming. The whole 10 seconds must still be left out: keeping only
        // the part since this call would lose 5 seconds, and adding both parts up separately would
        // give time back.
        scene.Time.StopGameForTutor();
        scene.OrderTimeLine.StopGameForTutor();
        scene.Host.Advance(5);
        scene.Time.StartGameAfterTutor();
        scene.OrderTimeLine.StartGameAfterTutor();
        scene.Host.Advance(1);

        Assert.InRange(scene.Time.restTime, levelLeft - 1.05f, levelLeft - 0.95f);
        Assert.InRange(scene.OrderTimeLine.remainingTime, orderLeft - 1.05f, orderLeft - 0.95f);
    }

    [Fact]
    public void APauseBeforeTheLevelHasStartedTakesNoLevelTime()
    {
        var scene = GameSceneFixture.Settled(1);

        // A later level of the same run: its clocks read long past zero when the screen opens,
        // and a tutorial that opens with the screen pauses the clock before it has started.
        scene.Host.Advance(30);
        scene.Host.LoadScene("Game");
        scene.Time.StopGameForTutor();
        scene.Host.Advance(3);
        scene.Time.StartGameAfterTutor();
        scene.UntilCounting();
        scene.Host.Advance(0.1);

        // Level 1 has 60 seconds. More than that would mean the pause had added time, while
        // charging the 30 seconds of the earlier run would land far below 56.
        Assert.InRange(scene.Time.restTime, 56f, 60f);
    }

    [Fact]
    public void ANewIngredientTableHoldsBothClocksUntilItIsDismissed()
    {
        // Level 16 brings lettuce and shows its table.
        var scene = GameSceneFixture.Settled(16);
        scene.Host.Advance(5);
        var clockBase = scene.Host.Find("ClockBase").LocalPosition;

        Assert.False(scene.Time.isNewElmTableShowed);
        Assert.True(scene.Time.startGettingTime);
        Assert.Equal("105", scene.Digits);
        Assert.Equal(clockBase, scene.Host.Find("ClockBase").LocalPosition);

        // An order bar started by mistake while the table is open does not run either.
        scene.OrderTimeLine.GetStartTimeForTimeLine();
        scene.Host.Advance(12);
        // The bar holds 10 seconds, so the 12 just played would have emptied it had it been
        // running.
        Assert.Equal(10f, scene.OrderTimeLine.remainingTime);
        Assert.Equal(0, scene.Count("Stop counting"));
    }

    [Fact]
    public void TheLevelStartsOnTheFirstFixedStepAfterTheTableIsDismissed()
    {
        var scene = GameSceneFixture.Settled(16);
        scene.Host.Advance(5);
        var table = FindTable(scene);
        var before = scene.FixedNow;

        // Dismissing the table only lifts the hold. The start time is taken in the next fixed
        // step, 0.02 seconds later, which is why startGettingTime is still true right after this
        // call.
        table.NewElmTableShowed();

        Assert.Contains("isNewElmTableShowed: True, allowTimeCount: False", scene.Host.Log.Lines);
        Assert.True(scene.Time.startGettingTime);
        Assert.True(scene.Host.AdvanceUntil(() => !scene.Time.startGettingTime, 0.1));
        Assert.Equal(before + 0.02f, scene.Time.startLvlTime, 4);
    }

    /// <summary>
    /// Searches all roots, since the table's place in the tree is not fixed here, and demands
    /// exactly one active table; inactive ones do not count.
    /// </summary>
    private static Grillvale.Game.Burgers.NewElmTableShow FindTable(GameSceneFixture scene)
    {
        var list = new List<Grillvale.Game.Burgers.NewElmTableShow>();
        foreach (var root in scene.Host.World.Roots)
        {
            root.GetComponentsInChildren(list);
        }

        return Assert.Single(list, t => t.GameObject.ActiveInHierarchy);
    }
}
