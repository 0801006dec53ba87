using Grillvale.Engine.Storage;
using Grillvale.Soak;

namespace Grillvale.Game.Tests.Soak;

public class MonkeyTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomTapsDragsKeysAndWheelOverEverySceneRaiseNothingAndKeepProgressInRange(int seed)
    {
        // Tens of thousands of events here (each seed picks its own language); the soak program runs millions.
        var store = new MemoryStore();
        var report = new MonkeyRun(seed, store).Run(12_000);

        Assert.Equal(MonkeyRun.SceneList.Order(), report.Scenes.Order());
        Assert.Empty(report.ProgressProblems);
        Assert.Empty(report.LogProblems);
        Assert.Empty(report.DrawProblems);
        Assert.True(store.HasKey("MaxLvlNum"), "the monkey never opened the map");
    }
}
