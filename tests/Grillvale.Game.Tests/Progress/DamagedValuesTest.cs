/*
 * Writes progress through the real SQLite store, spoils one row with raw SQL, then opens the file
 * again and plays the game on it. The tests check what the map, the stars, the volume and the
 * level screen make of the spoiled value, and that the next win is stored. The order matters: the
 * store is closed before the raw edit and opened anew after it, so the game reads what is in the
 * file. One case also takes away write access to the folder and compares the file's bytes at the
 * end.
 */
using Grillvale.Engine.Storage;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Tests.Shared;
using Microsoft.Data.Sqlite;

namespace Grillvale.Game.Tests.Progress;

public sealed class DamagedValuesTest : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-damaged-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();

    private string Db => Path.Combine(folder, SqliteStore.FileName);

    public void Dispose()
    {
        // The read-only case removes the write permission, and on Unix entries cannot be deleted
        // from a folder without it, so full access is given back first.
        if (!OperatingSystem.IsWindows() && Directory.Exists(folder))
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        }

        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Progress with levels 1 and 2 open, then one row as a hand edit, a foreign writer or an
    /// older build may leave it (kind 0 is an int row, 1 a float row), or a file the game may
    /// read but not write.
    /// </summary>
    public static TheoryData<string, string, long, string, bool, int, int> Cases => new()
    {
        // what, key, kind, stored value, folder read-only, current level on the map, stars on level 1
        { "no level open", "MaxLvlNum", 0, "0", false, 1, 0 },
        { "a negative level", "MaxLvlNum", 0, "-3", false, 1, 0 },
        { "NULL", "MaxLvlNum", 0, "NULL", false, 1, 0 },
        { "text", "MaxLvlNum", 0, "'7'", false, 1, 0 },
        { "a real", "MaxLvlNum", 0, "2.0", false, 1, 0 },
        { "a float row", "MaxLvlNum", 1, "2.0", false, 1, 0 },
        { "past 32 bits (wrapped, 5)", "MaxLvlNum", 0, "4294967301", false, 1, 0 },
        { "one past the int range (wrapped, negative)", "MaxLvlNum", 0, "2147483648", false, 1, 0 },
        { "a level past the last", "MaxLvlNum", 0, "500", false, 180, 3 },
        { "seven stars", "NumOfStars1", 0, "7", false, 2, 3 },
        { "negative stars", "NumOfStars1", 0, "-1", false, 2, 0 },
        { "stars past 32 bits (wrapped, 2)", "NumOfStars1", 0, "4294967298", false, 2, 0 },
        { "stars as text", "NumOfStars1", 0, "'3'", false, 2, 0 },
        { "a readable file in a folder that cannot be written", "MaxLvlNum", 0, "9", true, 9, 3 },
    };

    /// <summary>
    /// A number is taken from either kind of row, so an integer 1 is heard as 1 and an integer 0 as
    /// silence. Text is no number and leaves the volume at full.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 1f)]
    [InlineData(0, "0", 0f)]
    [InlineData(1, "0.5", 0.5f)]
    [InlineData(0, "'loud'", 1f)]
    public void AVolumeStoredAsAnIntegerRowIsThatNumberAndNotSilence(long kind, string value, float heard)
    {
        // Creates the file and its table; the block closes the store before the raw connection
        // writes to it.
        using (var store = SqliteStore.TryOpen(folder, log.Add)!)
        {
            store.SetInt(ProgressKeys.MaxLvlNum, 1);
        }

        using (var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Db, Pooling = false }.ToString()))
        {
            raw.Open();
            using var cmd = raw.CreateCommand();
            // The value is put in as an SQL literal, so its own type reaches the row: 'loud'
            // arrives as text and 0.5 as a real.
            cmd.CommandText = $"INSERT INTO progress (key, kind, value) VALUES ('{Grillvale.Game.Shared.Settings.SettingsKeys.SoundVolume}', {kind}, {value})";
            cmd.ExecuteNonQuery();
        }

        using var reopened = SqliteStore.TryOpen(folder, log.Add)!;
        var host = Support.GameHost.Start(Support.GameHost.At(SceneNames.MainMenu), store: reopened, frames: 2);

        Assert.Equal(heard, host.World.Mix.SoundVolume);
    }

    /// <summary>
    /// Numbers out of range are brought to the nearest end: level 500 becomes 180, seven stars
    /// become 3 and -1 becomes 0. Values of the wrong type or size count as missing. 4294967301 is
    /// 2^32 + 5, so cutting it to 32 bits would wrongly open level 5; the map has to show level 1
    /// instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheMapStaysPlayableTheStarsShowAndTheNextWinIsKept(
        string what, string key, long kind, string value, bool readOnly, int current, int starsOnFirst)
    {
        using (var store = SqliteStore.TryOpen(folder, log.Add)!)
        {
            store.SetInt(ProgressKeys.MaxLvlNum, 2);
            store.SetInt(ProgressKeys.NumOfStars(1), 3);
            if (key == "NumOfStars1")
            {
                store.SetInt(ProgressKeys.NumOfStars(1), 0);
            }
        }

        // Replaces the row that the store has just written for the same key; a plain insert would
        // clash with it.
        Raw($"INSERT OR REPLACE INTO progress (key, kind, value) VALUES ('{key}', {kind}, {value})");
        // Taken after the edit and before the game opens the file, for the comparison at the end.
        var bytes = File.ReadAllBytes(Db);
        if (readOnly && Unprivileged.Available)
        {
            // Read and enter for everyone, write for nobody.
            File.SetUnixFileMode(folder, (UnixFileMode)0b101_101_101);
        }

        // A local function, so that the same play-through can run directly or under the helper
        // that drops privileges.
        void Play()
        {
            var store = SqliteStore.Open(folder, log.Add);
            // Open returns a store that need not be disposable; with null the using declaration
            // simply does nothing.
            using var closing = store as IDisposable;
            Assert.Equal(!readOnly, store.IsPersistent);
            var game = ProgressGame.Start(store, SceneNames.Locations);

            // The message names the case and the level that was found, which a bare comparison
            // would not tell.
            Assert.True(current == game.CurrentOnMap(), what + ": the map shows level " + game.CurrentOnMap() + " as current");
            Assert.True(game.MapButton(1).button!.IsEnabled);
            // Stars are compared only if level 1 lies behind the current level.
            if (current > 1)
            {
                Assert.Equal(starsOnFirst, ProgressGame.StarsShown(game.MapButton(1)));
            }

            game.PlayFromMap(1);
            Assert.Equal(1, game.Game.curLvl);
            game.WinWithThreeStars();

            Assert.Equal(3, store.GetInt(ProgressKeys.NumOfStars(1)));
            // Winning level 1 opens level 2 but never lowers what was open: 1 becomes 2, while 9
            // stays 9 and 180 stays 180.
            Assert.Equal(Math.Max(current, 2), LevelReader.ReadMaxLevel(store));
            Assert.Equal(1, store.GetInt(ProgressKeys.CurrentLvl));
        }

        // Even root cannot write the folder from there.
        if (readOnly)
        {
            Unprivileged.Run(Play);
        }
        else
        {
            Play();
        }

        if (readOnly)
        {
            // The win was readable from the store during play, yet nothing of it may have reached
            // the file.
            Assert.Equal(bytes, File.ReadAllBytes(Db));
        }
    }

    /// <summary>
    /// The last column tells whether the stored value survives. 999 is played as level 180 and
    /// stays 999 in the store, while the text '12' is played as level 1 and overwritten with 1.
    /// Only kept values are parsed as integers, so 12.5 never reaches the parser.
    /// </summary>
    [Theory]
    [InlineData("4294967301", 1, false)]
    [InlineData("'12'", 1, false)]
    [InlineData("12.5", 1, false)]
    [InlineData("0", 1, true)]
    [InlineData("-4", 1, true)]
    [InlineData("999", 180, true)]
    [InlineData("12", 12, true)]
    public void ADamagedCurrentLevelStartsTheBurgersScreenOnALevelOfTheTable(string value, int played, bool kept)
    {
        // Opening and closing once creates the table without a current level, so the plain insert
        // below meets no existing row.
        SqliteStore.TryOpen(folder, log.Add)!.Dispose();
        Raw($"INSERT INTO progress (key, kind, value) VALUES ('CurrentLvl', 0, {value})");

        using var store = SqliteStore.TryOpen(folder, log.Add)!;
        var game = ProgressGame.Start(store, SceneNames.Game);

        Assert.Equal(played, game.Game.curLvl);
        // The level that other code reads from the world must agree with the one the game object
        // plays.
        Assert.Equal(played, ScreenLevel.Of(game.Host.World));

        // A value of the wrong kind reads as missing, so the screen stores 1 as it does for a new
        // player; a whole number out of the table is played at the nearest end and kept.
        Assert.Equal(kept ? int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) : 1, store.GetInt(ProgressKeys.CurrentLvl));
    }

    /// <summary>
    /// Runs one statement on a connection of its own. The table must exist already, and both
    /// callers close their store first; without pooling the file is released again on return.
    /// </summary>
    private void Raw(string sql)
    {
        using var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Db, Pooling = false }.ToString());
        raw.Open();
        using var cmd = raw.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }
}
