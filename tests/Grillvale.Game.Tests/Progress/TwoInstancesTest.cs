/*
 * Runs two headless games side by side, each through its own SqliteStore over one shared folder,
 * and checks that neither disturbs the level the other has open. What one game stores is read back
 * through the other's store, so the stored current level changes under a running game. The stores
 * close when a test method ends, before Dispose deletes the folder.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Progress;

public sealed class TwoInstancesTest : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each its own folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-two-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AWinCreditsTheLevelItsScreenLoadedWhileAnotherGameOnTheSameProgressOpensAnother()
    {
        using var storeA = SqliteStore.TryOpen(folder, log.Add)!;
        using var storeB = SqliteStore.TryOpen(folder, log.Add)!;
        storeA.SetInt(ProgressKeys.MaxLvlNum, 8);

        var a = ProgressGame.Start(storeA, SceneNames.Game, level: 2);
        var b = ProgressGame.Start(storeB, SceneNames.Locations, seed: 2);
        b.PlayFromMap(8);
        Assert.Equal(8, b.Game.curLvl);
        // Read through a's store: the stored current level is now 8, while a still has level 2 on
        // its screen.
        Assert.Equal(8, storeA.GetInt(ProgressKeys.CurrentLvl));

        a.WinWithThreeStars();

        Assert.Equal(3, storeA.GetInt(ProgressKeys.NumOfStars(2)));
        Assert.False(storeA.HasKey(ProgressKeys.NumOfStars(8)));
        Assert.Equal(8, storeA.GetInt(ProgressKeys.MaxLvlNum));
        var title = a.Result.GameObject.GetComponentInChildren<ResultLevelNumber>()!.levelLbl!;
        Assert.Equal("2", title.Text);

        a.Result.PlayNextLvl();
        a.Host.Advance(0.6);
        a.Host.AdvanceFrames(2);
        // Next is counted from a's own level, 2 + 1 = 3, not from the stored 8.
        Assert.Equal(3, a.Game.curLvl);
        Assert.Equal(3, storeB.GetInt(ProgressKeys.CurrentLvl));
        Assert.Empty(log);
    }

    [Fact]
    public void TheOrdersOfALevelKeepItsOwnTimeWhileAnotherGameOpensAnotherLevel()
    {
        using var storeA = SqliteStore.TryOpen(folder, log.Add)!;
        using var storeB = SqliteStore.TryOpen(folder, log.Add)!;
        storeA.SetInt(ProgressKeys.MaxLvlNum, 180);

        var a = ProgressGame.Start(storeA, SceneNames.Game, level: 1);
        var b = ProgressGame.Start(storeB, SceneNames.Game, level: 180, seed: 2);
        var timeLine = BurgersScreen.Of(a.Host).OrderTimeLine;
        Assert.True(a.Host.AdvanceUntil(() => timeLine.allowTimeCounting, 10));
        var first = timeLine.curOrderTime;

        var bTimeLine = BurgersScreen.Of(b.Host).OrderTimeLine;
        Assert.True(b.Host.AdvanceUntil(() => bTimeLine.allowTimeCounting, 10));
        // The two levels must differ in order time, or the last assertion would hold even if a
        // took b's time.
        Assert.NotEqual(first, bTimeLine.curOrderTime);

        // A's next order, after B stored level 180.
        timeLine.GetStartTimeForTimeLine();
        Assert.Equal(first, timeLine.curOrderTime);
    }
}
