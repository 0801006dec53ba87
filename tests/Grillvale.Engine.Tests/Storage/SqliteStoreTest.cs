/*
 * Tests the progress store against a real SQLite file in a temporary folder: which keys and values
 * survive, how int and float reads treat each other's values, what is on disk after a set, and
 * what happens with two stores or a missing table. Many tests write through one store, close it
 * and read through a new one, so that the answer comes from the file. Some open a raw connection
 * to look at the table or drop it. The log collects the store's messages, and where a test expects
 * it empty, nothing may have been reported.
 */
using Grillvale.Engine.Storage;

namespace Grillvale.Engine.Tests.Storage;

public sealed class SqliteStoreTest : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's folder or log.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly List<string> log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void MissingKeysReadAsZeroAndAbsent()
    {
        using var store = OpenStore();

        // A stored 0 reads the same as a missing key, so HasKey is what tells them apart.
        Assert.False(store.HasKey("CurrentLvl"));
        Assert.Equal(0, store.GetInt("CurrentLvl"));
        Assert.Equal(0f, store.GetFloat("BestTimeSpeedTest"));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(180)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntSurvivesReopen(int value)
    {
        using (var store = OpenStore())
            store.SetInt("MaxLvlNum", value);

        using var reopened = OpenStore();
        Assert.True(reopened.HasKey("MaxLvlNum"));
        Assert.Equal(value, reopened.GetInt("MaxLvlNum"));

        // Read as a float, an int is that number (a volume stored as 1 is full, not silent).
        Assert.Equal((float)value, reopened.GetFloat("MaxLvlNum"));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    [InlineData(-0.25f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void FloatSurvivesReopenBitForBit(float value)
    {
        using (var store = OpenStore())
            store.SetFloat("BestTimeSpeedTest", value);

        using var reopened = OpenStore();
        Assert.True(reopened.HasKey("BestTimeSpeedTest"));
        // Comparing bits demands the exact value back, even for NaN and float.Epsilon. SQLite does
        // not keep NaN in a REAL, so that case needs handling of its own in the store.
        Assert.Equal(BitConverter.SingleToInt32Bits(value),
            BitConverter.SingleToInt32Bits(reopened.GetFloat("BestTimeSpeedTest")));
        // A float read as an int gives 0, not a rounded value: 1.5 becomes neither 1 nor 2.
        Assert.Equal(0, reopened.GetInt("BestTimeSpeedTest"));
    }

    [Fact]
    public void SettingTheOtherTypeReplacesTheValue()
    {
        using var store = OpenStore();

        store.SetInt("k", 3);
        store.SetFloat("k", 1.25f);
        Assert.True(store.HasKey("k"));
        Assert.Equal(0, store.GetInt("k"));
        Assert.Equal(1.25f, store.GetFloat("k"));

        store.SetInt("k", 7);
        Assert.True(store.HasKey("k"));
        // The conversion goes one way: the int 7 reads as 7f, while 1.25f above reads as the int
        // 0.
        Assert.Equal(7f, store.GetFloat("k"));
        Assert.Equal(7, store.GetInt("k"));
    }

    [Fact]
    public void SetReplacesAndKeysAreCaseSensitive()
    {
        using var store = OpenStore();
        store.SetInt("NumOfStars12", 2);
        store.SetInt("NumOfStars12", 3);
        store.SetInt("numofstars12", 1);

        Assert.Equal(3, store.GetInt("NumOfStars12"));
        Assert.Equal(1, store.GetInt("numofstars12"));
        Assert.False(store.HasKey("NUMOFSTARS12"));
        // NumOfStars1 is the beginning of a stored key, so this rules out matching by prefix.
        Assert.False(store.HasKey("NumOfStars1"));
    }

    [Theory]
    [InlineData("'; DROP TABLE progress; --")]
    [InlineData("Robert'); DELETE FROM progress WHERE ('1'='1")]
    [InlineData("\" OR 1=1 --")]
    [InlineData("key = $key")]
    [InlineData("%_*")]
    [InlineData("")]
    [InlineData(" NumOfStars1 ")]
    [InlineData("Größe✓\n\tzwei")]
    public void OddKeysAreStoredVerbatim(string key)
    {
        using (var store = OpenStore())
        {
            // This row must outlive the odd key: run as SQL, the DROP or DELETE texts would remove
            // it.
            store.SetInt("CurrentLvl", 5);
            store.SetInt(key, 42);
            store.SetFloat(key + "f", 0.5f);
        }

        using var reopened = OpenStore();
        Assert.Equal(42, reopened.GetInt(key));
        Assert.Equal(0.5f, reopened.GetFloat(key + "f"));
        Assert.Equal(5, reopened.GetInt("CurrentLvl"));
        using var raw = folder.Connect();
        using var cmd = raw.CreateCommand();
        cmd.CommandText = "SELECT key FROM progress ORDER BY key";
        using var reader = cmd.ExecuteReader();
        var keys = new List<string>();
        while (reader.Read())
            keys.Add(reader.GetString(0));
        // Exactly these three rows may exist. SQLite sorts text by its bytes, which for these keys
        // agrees with the ordinal order used here.
        Assert.Equal(new[] { "CurrentLvl", key, key + "f" }.Order(StringComparer.Ordinal), keys);
    }

    [Fact]
    public void SetIsOnDiskBeforeTheStoreIsClosed()
    {
        // A killed process never closes its store. Copying the files while the first store is
        // still open is what a restart after the kill would find on disk.
        using var store = OpenStore();
        store.SetInt("CurrentLvl", 12);
        store.SetFloat("BestTimeSpeedTest", 0.3125f);

        using (var raw = folder.Connect())
        using (var cmd = raw.CreateCommand())
        {
            cmd.CommandText = "SELECT value FROM progress WHERE key = 'CurrentLvl'";
            Assert.Equal(12L, cmd.ExecuteScalar());
        }

        using var copy = new TempFolder();
        // Recent commits may be only in the -wal file, so it has to go along with the database.
        // SQLite can rebuild its -shm index from that log, so it is not copied.
        foreach (var suffix in new[] { "", "-wal" })
        {
            if (File.Exists(folder.Db + suffix))
                File.Copy(folder.Db + suffix, copy.Db + suffix);
        }

        using var restarted = SqliteStore.TryOpen(copy.Path, log.Add)!;
        Assert.Equal(12, restarted.GetInt("CurrentLvl"));
        Assert.Equal(0.3125f, restarted.GetFloat("BestTimeSpeedTest"));
        Assert.Empty(log);
    }

    [Fact]
    public void CommitsSyncTheWriteAheadLog()
    {
        using var store = OpenStore();

        // With FULL the log is synced at each commit; with NORMAL a power cut could undo the
        // latest sets.
        var (journal, synchronous) = store.Durability();

        Assert.Equal("wal", journal);
        Assert.Equal(2L, synchronous); // FULL
    }

    [Fact]
    public void TwoInstancesOnOneFileSeeEachOthersWrites()
    {
        using var first = OpenStore();
        using var second = OpenStore();

        for (var i = 0; i < 20; i++)
        {
            first.SetInt("a" + i, i);
            second.SetInt("b" + i, -i);
            Assert.Equal(-i, first.GetInt("b" + i));
            Assert.Equal(i, second.GetInt("a" + i));
        }

        // Nothing is cached: a replaced value and a changed type show through too.
        first.SetInt("MaxLvlNum", 4);
        Assert.Equal(4, second.GetInt("MaxLvlNum"));
        second.SetFloat("MaxLvlNum", 4.5f);
        Assert.Equal(0, first.GetInt("MaxLvlNum"));
        Assert.Equal(4.5f, first.GetFloat("MaxLvlNum"));

        // The using declarations dispose both stores again when the test ends, so a second Dispose
        // must do no harm.
        first.Dispose();
        second.Dispose();
        using var reopened = OpenStore();
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(i, reopened.GetInt("a" + i));
            Assert.Equal(-i, reopened.GetInt("b" + i));
        }

        Assert.Empty(log);
    }

    [Fact]
    public async Task TwoInstancesWritingAtTheSameTimeLoseNothing()
    {
        // Each store stays on its own thread; the file lock and busy wait sort them out.
        async Task WriteAll(string prefix)
        {
            // No await follows this one, so the store below is opened, used and closed on a single
            // thread.
            await Task.Yield();
            using var store = OpenStore();
            for (var i = 0; i < 100; i++)
            {
                store.SetInt(prefix + i, i);
                Assert.Equal(i, store.GetInt(prefix + i));
            }
        }

        await Task.WhenAll(Task.Run(() => WriteAll("a")), Task.Run(() => WriteAll("b")));

        using var reopened = OpenStore();
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(i, reopened.GetInt("a" + i));
            Assert.Equal(i, reopened.GetInt("b" + i));
        }

        Assert.Empty(log);
    }

    [Fact]
    public void FailingWritesAndReadsLogOnceKeepTheRunGoingAndCloseNamesWhatWasNotWritten()
    {
        var store = OpenStore();
        store.SetInt("CurrentLvl", 3);
        store.SetInt("MaxLvlNum", 9);
        // Read while the table still exists, so that the store has a last known value to answer
        // with after the drop.
        Assert.Equal(9, store.GetInt("MaxLvlNum"));
        Assert.True(store.IsPersistent);
        using (var raw = folder.Connect())
        using (var cmd = raw.CreateCommand())
        {
            cmd.CommandText = "DROP TABLE progress";
            cmd.ExecuteNonQuery();
        }

        // Both sets fail for want of the table, yet the log gets one line, which names the first
        // key.
        store.SetInt("CurrentLvl", 4);
        store.SetFloat("BestTimeSpeedTest", 1f);

        // What this run set it still sees, and still means to write; what the file held is
        // what was last read of it.
        Assert.True(store.HasPendingSets);
        Assert.Equal(4, store.GetInt("CurrentLvl"));
        Assert.True(store.HasKey("CurrentLvl"));
        Assert.Equal(1f, store.GetFloat("BestTimeSpeedTest"));
        Assert.Equal(9, store.GetInt("MaxLvlNum"));
        // This key was neither read nor set before, so there is nothing to fall back on and it
        // counts as absent.
        Assert.False(store.HasKey("NumOfStars1"));
        var line = Assert.Single(log);
        Assert.Contains("\"CurrentLvl\"", line, StringComparison.Ordinal);

        store.Dispose();

        // Closing adds one line for the keys still waiting, named in the order they were set.
        Assert.Equal(2, log.Count);
        Assert.Contains("not written", log[1], StringComparison.Ordinal);
        Assert.Contains("\"CurrentLvl\", \"BestTimeSpeedTest\"", log[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// TryOpen can return null; throwing here stops the test at the cause and not at a later null
    /// reference.
    /// </summary>
    private SqliteStore OpenStore() =>
        SqliteStore.TryOpen(folder.Path, log.Add) ?? throw new InvalidOperationException("no store");
}
