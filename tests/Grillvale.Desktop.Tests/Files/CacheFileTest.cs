/*
 * Holds CacheFile to its rules for a path where anything may lie: a regular file, a link, a FIFO,
 * a folder or nothing. CacheFolderFixture puts the entry in place, one CacheFile call acts on it,
 * and the test checks the result and what remains in the folder. Failures come back as a problem
 * text or an error string, with null meaning none. Calls that could block on a FIFO run on another
 * thread under a time limit, so a hang becomes a failed test.
 */
using Grillvale.Desktop.Files;

namespace Grillvale.Desktop.Tests.Files;

public sealed class CacheFileTest : IDisposable
{
    // Far longer than any open takes; a FIFO that is waited on never returns at all.
    private static readonly TimeSpan NoHang = TimeSpan.FromSeconds(20);

    private readonly CacheFolderFixture folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("file", CacheEntryKind.File)]
    [InlineData("link", CacheEntryKind.Link)]
    [InlineData("dangling link", CacheEntryKind.Link)]
    [InlineData("fifo", CacheEntryKind.Other)]
    [InlineData("folder", CacheEntryKind.Directory)]
    public void EachEntryIsSeenForWhatItIsWithoutFollowingALink(string kind, CacheEntryKind expected)
    {
        var path = folder.Make("entry", kind, out _);

        Assert.Equal(expected, CacheFile.KindOf(path));
        Assert.Equal(CacheEntryKind.Missing, CacheFile.KindOf(folder.File("absent")));
    }

    [Fact]
    public void ARegularFileIsReadWhole()
    {
        var path = folder.File("entry");
        File.WriteAllBytes(path, [1, 2, 3]);

        // The second argument is the largest size accepted: 3 bytes fit into 16, but with a limit
        // of 2 the same file gives null and a problem, not its first 2 bytes.
        Assert.Equal([1, 2, 3], CacheFile.ReadAll(path, 16, out var problem));
        Assert.Null(problem);
        Assert.Null(CacheFile.ReadAll(path, 2, out problem));
        Assert.NotNull(problem);
    }

    [Fact]
    public void NothingThereIsNoProblem()
    {
        // A missing file gives no handle, just as a refused one does; the kind and the null
        // problem are what tell the two apart.
        Assert.Null(CacheFile.OpenRead(folder.File("absent"), out var kind, out var problem));
        Assert.Equal(CacheEntryKind.Missing, kind);
        Assert.Null(problem);
    }

    [Theory]
    [InlineData("link", CacheEntryKind.Link)]
    [InlineData("dangling link", CacheEntryKind.Link)]
    [InlineData("link to fifo", CacheEntryKind.Link)]
    [InlineData("fifo", CacheEntryKind.Other)]
    [InlineData("folder", CacheEntryKind.Directory)]
    public async Task ANonFileIsNeverOpenedNorWaitedOn(string kind, CacheEntryKind expected)
    {
        var path = folder.Make("entry", kind, out _);

        // A FIFO that is waited on never returns: WaitAsync then throws.
        var open = await Task.Run(() => (Handle: CacheFile.OpenRead(path, out var seen, out var problem), Seen: seen, Problem: problem))
            .WaitAsync(NoHang);

        Assert.Null(open.Handle);
        Assert.Equal(expected, open.Seen);
        Assert.Equal(CacheFile.Describe(expected), open.Problem);
    }

    [Theory]
    [InlineData("file")]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("link to fifo")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public async Task AReplaceLeavesARegularFileAndNeverWritesThroughALink(string kind)
    {
        var path = folder.Make("entry", kind, out var target);

        var error = await Task.Run(() => CacheFile.Replace(path, stream => stream.Write("new"u8))).WaitAsync(NoHang);

        Assert.Null(error);
        Assert.Equal(CacheEntryKind.File, CacheFile.KindOf(path));
        Assert.Equal("new", File.ReadAllText(path));
        if (target != null)
        {
            // An unchanged target shows that the link itself was replaced and not followed.
            Assert.Equal("precious", File.ReadAllText(target));
        }

        // The temp file has to be gone after success as well, whichever kind of entry was
        // replaced.
        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*" + CacheFile.TempSuffix));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndLeavesNoNewOne()
    {
        var path = folder.Make("entry", "file", out _);

        // The callback fails after writing some bytes, the point at which writing straight into
        // the old file would already have ruined it. Replace turns the exception into its message
        // and does not throw.
        var error = CacheFile.Replace(path, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("disk full");
        });

        Assert.Equal("disk full", error);
        Assert.Equal("old", File.ReadAllText(path));
        // Counts entries of all kinds, so a temp file left behind would make two.
        Assert.Single(Directory.EnumerateFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public void ARemoveTakesTheEntryAwayButNotALinksTarget(string kind)
    {
        var path = folder.Make("entry", kind, out var target);

        // The folder kind has a file in a subfolder, so the removal must take the contents too.
        Assert.True(CacheFile.TryRemove(path));

        Assert.Equal(CacheEntryKind.Missing, CacheFile.KindOf(path));
        if (target != null)
        {
            Assert.Equal("precious", File.ReadAllText(target));
        }
    }
}
