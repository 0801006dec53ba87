/*
 * Checks how SqliteStore reads rows that it would not have written itself. Raw SQL puts a row into
 * the progress table, a store opened on the same folder reads it through HasKey, GetInt and
 * GetFloat, and the shared log collects what the store reports. A row that does not fit its kind
 * must look missing, be reported once and stay untouched in the file.
 */
using Grillvale.Engine.Storage;

namespace Grillvale.Engine.Tests.Storage;

public sealed class SqliteStoreValuesTest : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Receives each message from every store a test opens; xUnit builds a new instance per test
    /// case, so it starts empty each time.
    /// </summary>
    private readonly List<string> log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>Rows a hand-edited or foreign-written file can hold: kind 0 is an int row, 1 a float row.</summary>
    public static TheoryData<string, long, string> UnsoundRows => new()
    {
        { "an integer past 32 bits", 0, "4294967301" },
        { "one past the int maximum", 0, "2147483648" },
        { "one below the int minimum", 0, "-2147483649" },
        { "text", 0, "'12'" },
        { "a real", 0, "2.5" },
        { "NULL", 0, "NULL" },
        { "a blob", 0, "x'0C'" },
        { "text in a float row", 1, "'0.3'" },
        { "a real no float holds", 1, "1e300" },
    };

    [Theory]
    [MemberData(nameof(UnsoundRows))]
    public void AValueNotOfItsTypeReadsAsMissingWithOneLineAndStaysInTheFile(string what, long kind, string literal)
    {
        // The literal goes into the SQL text unbound, so SQLite itself decides its storage class.
        // 4294967301 is 2^32 + 5, which a plain cast to int would turn into a believable 5.
        Raw($"INSERT INTO progress (key, kind, value) VALUES ('MaxLvlNum', {kind}, {literal})");
        var before = RawRow();

        using (var store = OpenStore())
        {
            // Three rounds of three reads make nine chances to log, and the single line expected
            // below shows that repeats stay silent.
            for (var i = 0; i < 3; i++)
            {
                Assert.False(store.HasKey("MaxLvlNum"), what);
                Assert.Equal(0, store.GetInt("MaxLvlNum"));
                Assert.Equal(0f, store.GetFloat("MaxLvlNum"));
            }

            var line = Assert.Single(log);
            Assert.Contains("\"MaxLvlNum\"", line, StringComparison.Ordinal);
            Assert.Contains("read as missing", line, StringComparison.Ordinal);
        }

        // Left as it is until the game sets the key for its own reasons.
        Assert.Equal(before, RawRow());
        using (var store = OpenStore())
        {
            store.SetInt("MaxLvlNum", 4);
            Assert.True(store.HasKey("MaxLvlNum"));
            Assert.Equal(4, store.GetInt("MaxLvlNum"));
        }

        Assert.Equal("integer 4", RawRow());
    }

    /// <summary>
    /// An int row also reads as a float, but a float row gives 0 from GetInt. NULL in a float row
    /// stands for NaN, and 9e999 overflows to infinity.
    /// </summary>
    [Theory]
    [InlineData(0, "2147483647", true, 2147483647, 2147483647f)]
    [InlineData(0, "-2147483648", true, -2147483648, -2147483648f)]
    [InlineData(0, "1", true, 1, 1f)]
    [InlineData(1, "3", true, 0, 3f)]
    [InlineData(1, "NULL", true, 0, float.NaN)]
    [InlineData(1, "9e999", true, 0, float.PositiveInfinity)]
    public void SoundValuesAtTheEdgesReadAsThemselves(long kind, string literal, bool present, int asInt, float asFloat)
    {
        Raw($"INSERT INTO progress (key, kind, value) VALUES ('k', {kind}, {literal})");

        using var store = OpenStore();

        Assert.Equal(present, store.HasKey("k"));
        Assert.Equal(asInt, store.GetInt("k"));
        Assert.Equal(asFloat, store.GetFloat("k"));
        Assert.Empty(log);
    }

    [Fact]
    public void EachUnsoundKeyIsLoggedOnceAndTheOthersStillRead()
    {
        Raw("INSERT INTO progress (key, kind, value) VALUES ('MaxLvlNum', 0, 'x'), ('CurrentLvl', 0, 99999999999), ('NumOfStars1', 0, 3)");

        using var store = OpenStore();
        store.GetInt("MaxLvlNum");
        store.HasKey("MaxLvlNum");
        store.GetInt("CurrentLvl");
        store.GetInt("CurrentLvl");

        // The sound key still reads and adds no line, so the count stays at two, in the order of
        // first reading.
        Assert.Equal(3, store.GetInt("NumOfStars1"));
        Assert.Equal(2, log.Count);
        Assert.Contains("\"MaxLvlNum\" in", log[0], StringComparison.Ordinal);
        Assert.Contains("\"CurrentLvl\" in", log[1], StringComparison.Ordinal);
        Assert.Contains("integer 99999999999", log[1], StringComparison.Ordinal);
    }

    private SqliteStore OpenStore() =>
        SqliteStore.TryOpen(folder.Path, log.Add) ?? throw new InvalidOperationException("no store");

    /// <summary>Makes the store's file, then runs SQL on it through a connection of our own.</summary>
    private void Raw(string sql)
    {
        // Opening the store first creates the database that the raw connection then writes to.
        OpenStore().Dispose();
        using var raw = folder.Connect();
        using var cmd = raw.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    private string RawRow()
    {
        using var raw = folder.Connect();
        using var cmd = raw.CreateCommand();
        // In SQL, joining with NULL gives NULL, so coalesce keeps the result a string; an integer
        // 4 comes back as "integer 4".
        cmd.CommandText = "SELECT typeof(value) || ' ' || coalesce(value, '') FROM progress WHERE key = 'MaxLvlNum'";
        return (string)cmd.ExecuteScalar()!;
    }
}
