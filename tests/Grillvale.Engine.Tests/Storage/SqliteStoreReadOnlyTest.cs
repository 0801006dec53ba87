/*
 * Checks how SqliteStore behaves when its folder or file cannot be written. A test prepares the
 * folder with full rights, takes the write permission away through Lock, and then opens the store
 * inside Unprivileged.Run, so that the permissions really apply. Reading must go on and new values
 * must last for the run, while the disk stays as it was. Where Unprivileged is not available, the
 * tests that need it return early and pass without checking anything.
 */
using Grillvale.Engine.Storage;
using Grillvale.Tests.Shared;

namespace Grillvale.Engine.Tests.Storage;

public sealed class SqliteStoreReadOnlyTest : IDisposable
{
    /// <summary>
    /// Execute permission lets a process enter the folder and open files by name; without write
    /// permission it can neither create nor delete files there, SQLite's side files included.
    /// </summary>
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode OpenFolder = ReadOnlyFolder | UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private readonly TempFolder folder = new();
    private readonly List<string> log = new();

    public void Dispose()
    {
        // Write permission has to come back before the folder is disposed, since deleting files
        // needs it. Without Unprivileged nothing was locked.
        if (Unprivileged.Available)
        {
            File.SetUnixFileMode(folder.Path, OpenFolder);
        }

        folder.Dispose();
    }

    [Theory]
    [InlineData("the folder")]
    [InlineData("the file")]
    [InlineData("the folder and the file")]
    public void ProgressThatCanBeReadButNotWrittenIsShownAndNothingIsWritten(string locked)
    {
        if (!Unprivileged.Available)
            return;
        WriteProgress();
        // Taken before locking, to compare byte for byte at the end.
        var bytes = File.ReadAllBytes(folder.Db);
        Lock(locked);

        Unprivileged.Run(() =>
        {
            // Proves that the lock takes effect for this user before the store is judged. With
            // just the file locked the probe opens the database itself; otherwise it tries to
            // create a new file in the folder.
            Assert.ThrowsAny<UnauthorizedAccessException>(() => File.OpenWrite(locked == "the file" ? folder.Db : folder.File("probe")).Dispose());
            using var store = SqliteStore.TryOpen(folder.Path, log.Add);

            Assert.NotNull(store);
            Assert.True(store.IsReadOnly);
            Assert.False(store.IsPersistent);
            Assert.Equal(37, store.GetInt("MaxLvlNum"));
            Assert.Equal(3, store.GetInt("NumOfStars36"));
            Assert.Equal(0.25f, store.GetFloat("BestTimeSpeedTest"));

            // The run plays on with what it sets; the file never hears of it.
            store.SetInt("CurrentLvl", 36);
            store.SetInt("NumOfStars36", 1);
            Assert.Equal(36, store.GetInt("CurrentLvl"));
            Assert.Equal(1, store.GetInt("NumOfStars36"));
        });

        // A single line in the log means that opening reported the state once and the later sets
        // added nothing.
        Assert.Contains("can be read but not written", Assert.Single(log), StringComparison.Ordinal);
        Assert.Equal(bytes, File.ReadAllBytes(folder.Db));
        // No -wal or -shm file may be left beside the database.
        Assert.Equal(["progress.db"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void ACommittedSetLeftInTheWriteAheadLogOfAKilledRunIsShownToo()
    {
        if (!Unprivileged.Available)
            return;

        // Copies taken while a store is open are what a killed run leaves: file, -wal and -shm.
        using (var writer = SqliteStore.TryOpen(folder.Path, log.Add)!)
        {
            writer.SetInt("MaxLvlNum", 12);
            using var copy = new TempFolder();
            foreach (var suffix in new[] { "", "-wal", "-shm" })
            {
                File.Copy(folder.Db + suffix, copy.Db + suffix);
            }

            // Closing the last connection makes SQLite fold the log into the database and remove
            // it. The copies were therefore taken earlier and are put back after this, which
            // recreates the state of a killed run. The using block disposes the writer once more
            // at its end.
            writer.Dispose();
            foreach (var suffix in new[] { "", "-wal", "-shm" })
            {
                File.Copy(copy.Db + suffix, folder.Db + suffix, overwrite: true);
            }
        }

        // Makes sure the committed value really waits in the log, or the test would show nothing
        // about reading it.
        Assert.True(new FileInfo(folder.Db + "-wal").Length > 0);
        Lock("the folder and the file");

        Unprivileged.Run(() =>
        {
            using var store = SqliteStore.TryOpen(folder.Path, log.Add)!;
            Assert.True(store.IsReadOnly);
            Assert.Equal(12, store.GetInt("MaxLvlNum"));
        });
    }

    [Fact]
    public void AFolderThatCannotBeWrittenAndHoldsNoProgressGivesAStoreThatIsNotPersistent()
    {
        if (!Unprivileged.Available)
            return;
        // No store has been opened yet, so the folder is empty when it is locked.
        Lock("the folder");

        IKeyValueStore? store = null;
        // Unlike TryOpen, whose result can be null, Open is expected to give a usable store here
        // that holds its values in memory.
        Unprivileged.Run(() => store = SqliteStore.Open(folder.Path, log.Add));

        Assert.False(store!.IsPersistent);
        store.SetInt("MaxLvlNum", 2);
        Assert.Equal(2, store.GetInt("MaxLvlNum"));
        Assert.Contains("progress will not be kept", Assert.Single(log), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AWritableStoreIsPersistent()
    {
        using var store = SqliteStore.TryOpen(folder.Path, log.Add)!;
        store.SetInt("MaxLvlNum", 2);

        Assert.False(store.IsReadOnly);
        Assert.True(store.IsPersistent);
    }

    private void WriteProgress()
    {
        using var store = SqliteStore.TryOpen(folder.Path, log.Add)!;
        store.SetInt("MaxLvlNum", 37);
        store.SetInt("NumOfStars36", 3);
        store.SetFloat("BestTimeSpeedTest", 0.25f);
    }

    private void Lock(string what)
    {
        if (!Unprivileged.Available)
            return;
        // Matches on words, so "the folder and the file" triggers both branches. The file branch
        // needs the database to exist already.
        if (what.Contains("file", StringComparison.Ordinal))
            File.SetUnixFileMode(folder.Db, ReadOnlyFile);
        if (what.Contains("folder", StringComparison.Ordinal))
            File.SetUnixFileMode(folder.Path, ReadOnlyFolder);
    }
}
