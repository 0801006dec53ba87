/*
 * Checks what a finished level leaves in the key-value store: its stars, and the highest level
 * that is open. Most tests fill a store, start a scene on it, play to the verdict with chosen
 * money and read the keys back. One repeats this with a database on disk that is closed and
 * reopened, and the last calls the star rule directly without a scene.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class ProgressTest
{
    /// <summary>
    /// Level 7 aims at 80, so 0, 3 and 8 over it earn one, two and three stars. With 2 stored and 0
    /// over, the single star earned must not replace the 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(2, 0, 2)]
    [InlineData(1, 3, 2)]
    [InlineData(2, 8, 3)]
    [InlineData(3, 8, 3)]
    [InlineData(2, 3, 2)]
    public void StoredStarsAreRaisedButNeverLowered(int stored, int overTarget, int expected)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.NumOfStars(7), stored);
        var scene = GameSceneFixture.Settled(7, store);

        scene.PlayToVerdict(80 + overTarget);

        Assert.Equal(expected, store.GetInt(ProgressKeys.NumOfStars(7)));
    }

    [Fact]
    public void ALossWritesNoStarsKey()
    {
        var scene = GameSceneFixture.Settled(7);
        // 79 is one below the target, the closest possible loss. The key must be absent, not
        // merely zero.
        scene.PlayToVerdict(79);

        Assert.False(scene.Store.HasKey(ProgressKeys.NumOfStars(7)));
    }

    /// <summary>
    /// A win offers level + 1 and the larger value stays: level 5 offers 6, which leaves 12 alone,
    /// while level 12 lifts a stored 3 straight to 13. Level 180 is the top, so 181 is not written.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 12)]
    [InlineData(12, 12, 13)]
    [InlineData(12, 3, 13)]
    [InlineData(179, 179, 180)]
    [InlineData(180, 180, 180)]
    [InlineData(180, 150, 180)]
    public void AWinRaisesTheHighestOpenLevelOnlyWhenItIsSmaller(int level, int maxLevel, int expected)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, maxLevel);
        var scene = GameSceneFixture.Settled(level, store);

        scene.PlayToVerdict(200);

        Assert.Equal(expected, store.GetInt(ProgressKeys.MaxLvlNum));
    }

    [Fact]
    public void WithoutTheMapsKeyAWinCreatesNoHighestOpenLevel()
    {
        // The fixture's own store has no highest-level key here. The stars are still written,
        // which shows that the two keys are handled separately.
        var scene = GameSceneFixture.Settled(4);
        scene.PlayToVerdict(200);

        Assert.False(scene.Store.HasKey(ProgressKeys.MaxLvlNum));
        Assert.Equal(3, scene.Store.GetInt(ProgressKeys.NumOfStars(4)));
    }

    [Fact]
    public void ALossOpensNothing()
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.MaxLvlNum, 12);
        var scene = GameSceneFixture.Settled(12, store);

        scene.PlayToVerdict(10);

        Assert.Equal(12, store.GetInt(ProgressKeys.MaxLvlNum));
    }

    [Fact]
    public void ALevelWonSurvivesARealRestartOfTheStore()
    {
        // The random name gives each run its own folder, so nothing left by an earlier run can be
        // read.
        var folder = Path.Combine(Path.GetTempPath(), "grillvale-result-" + Guid.NewGuid().ToString("N"));
        try
        {
            var lines = new List<string>();
            var first = SqliteStore.Open(folder, lines.Add);
            Assert.IsType<SqliteStore>(first);
            first.SetInt(ProgressKeys.MaxLvlNum, 1);
            var scene = GameSceneFixture.Settled(1, first);
            scene.PlayToVerdict(50, 10, 5);
            ((IDisposable)first).Dispose();

            var reopened = SqliteStore.Open(folder, lines.Add);
            using (reopened as IDisposable)
            {
                Assert.Equal(2, reopened.GetInt(ProgressKeys.NumOfStars(1)));
                Assert.Equal(2, reopened.GetInt(ProgressKeys.MaxLvlNum));
                Assert.Equal(1, reopened.GetInt(ProgressKeys.CurrentLvl));
            }

            // Neither opening nor use of the two stores may have reported a message.
            Assert.Empty(lines);
        }
        finally
        {
            // Runs after a failed assertion too; the folder may be missing if opening failed
            // early.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Up to 2 over the target is one star, 3 to 7 is two, and 8 or more is three. The largest int
    /// makes sure the comparison holds at the top of the range.
    /// </summary>
    [Theory]
    [InlineData(59, 60, 0)]
    [InlineData(60, 60, 1)]
    [InlineData(62, 60, 1)]
    [InlineData(63, 60, 2)]
    [InlineData(67, 60, 2)]
    [InlineData(68, 60, 3)]
    [InlineData(int.MaxValue, 60, 3)]
    public void TheStarRuleCountsHowFarTheTotalPassedTheTarget(int total, int target, int stars)
    {
        Assert.Equal(stars, LevelResult.Stars(total, target));
    }
}
