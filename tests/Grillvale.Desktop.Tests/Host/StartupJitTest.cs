/*
 * Runs StartupJit's Begin and End against a real folder and checks what lies under
 * StartupJit.FileName afterwards. The constructor empties the shared folder before a case starts.
 * One test plants something other than a regular file where the note belongs; the other takes two
 * Begin and End rounds, the second starting from the note the first one wrote.
 */
using Grillvale.Desktop.Files;
using Grillvale.Desktop.Host;
using Grillvale.Desktop.Tests.Files;

namespace Grillvale.Desktop.Tests.Host;

// The runtime keeps the first folder it is given for the whole process: every case uses the
// one folder of the class, emptied first.
public sealed class StartupJitTest : IClassFixture<CacheFolderFixture>
{
    private static readonly TimeSpan NoHang = TimeSpan.FromSeconds(20);

    private readonly CacheFolderFixture folder;

    public StartupJitTest(CacheFolderFixture folder)
    {
        this.folder = folder;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder.Path))
        {
            CacheFile.TryRemove(entry);
        }
    }

    [Theory]
    [InlineData("link")]
    [InlineData("link to fifo")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public async Task ANonFileNoteIsLeftUnreadAndReplacedByANewFile(string kind)
    {
        var note = folder.Make(StartupJit.FileName, kind, out var target);

        // Opening a fifo with nobody at its other end can block for good, so the calls run on a
        // pool thread and WaitAsync turns a hang into a timeout.
        var jit = await Task.Run(() => StartupJit.Begin(folder.Path)).WaitAsync(NoHang);
        var error = await Task.Run(jit.End).WaitAsync(NoHang);

        Assert.NotNull(jit.Problem);
        Assert.Null(error);
        Assert.Equal(CacheEntryKind.File, CacheFile.KindOf(note));
        Assert.True(new FileInfo(note).Length > 0);
        // The text behind a link must survive: the new file has to take the link's place, not be
        // written through it.
        if (target != null)
        {
            Assert.Equal("precious", File.ReadAllText(target));
        }

        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*" + CacheFile.TempSuffix));
    }

    [Fact]
    public void ARegularNoteIsKeptAndWrittenAgainWholeAtTheEnd()
    {
        var first = StartupJit.Begin(folder.Path);
        Assert.Null(first.End());
        var note = folder.File(StartupJit.FileName);
        Assert.Equal(CacheEntryKind.File, CacheFile.KindOf(note));

        var second = StartupJit.Begin(folder.Path);

        Assert.Null(second.Problem);
        Assert.Null(second.End());
        // Ending the same instance twice must also report no error.
        Assert.Null(second.End());
        Assert.Equal(CacheEntryKind.File, CacheFile.KindOf(note));
        Assert.Empty(Directory.EnumerateFiles(folder.Path, "*" + CacheFile.TempSuffix));
    }
}
