/*
 * Checks VisitStore as a layer over another store: reads fall through to the stored values until
 * the visit writes its own, and those writes never reach the store below.
 */
using Grillvale.Engine.Storage;

namespace Grillvale.Engine.Tests.Storage;

/// <summary>A visit reads the stored progress and plays on it, and leaves it as it was.</summary>
public class VisitStoreTest
{
    [Fact]
    public void AVisitReadsTheStoreAndItsOwnWritesButLeavesTheStoreAlone()
    {
        var stored = new MemoryStore();
        stored.SetInt("CurrentLvl", 12);
        stored.SetInt("MaxLvlNum", 12);
        stored.SetFloat("BestTimeSpeedTest", 0.4f);
        var visit = new VisitStore(stored);

        Assert.Equal(12, visit.GetInt("CurrentLvl"));
        Assert.Equal(0.4f, visit.GetFloat("BestTimeSpeedTest"));

        // Two keys that exist below, one that does not and a float cover both overwriting and
        // adding.
        visit.SetInt("CurrentLvl", 150);
        visit.SetInt("MaxLvlNum", 151);
        visit.SetInt("NumOfStars150", 3);
        visit.SetFloat("BestTimeSpeedTest", 0.2f);

        Assert.Equal(150, visit.GetInt("CurrentLvl"));
        Assert.Equal(151, visit.GetInt("MaxLvlNum"));
        Assert.True(visit.HasKey("NumOfStars150"));
        Assert.Equal(0.2f, visit.GetFloat("BestTimeSpeedTest"));

        // Asked of the underlying store directly, since the visit would answer with its own
        // values.
        Assert.Equal(12, stored.GetInt("CurrentLvl"));
        Assert.Equal(12, stored.GetInt("MaxLvlNum"));
        Assert.False(stored.HasKey("NumOfStars150"));
        Assert.Equal(0.4f, stored.GetFloat("BestTimeSpeedTest"));
    }

    /// <summary>
    /// Both values are tried so that a constant answer cannot pass.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVisitKeepsAsPersistentAsTheStoreUnderIt(bool persistent) =>
        Assert.Equal(persistent, new VisitStore(new MemoryStore(persistent)).IsPersistent);
}
