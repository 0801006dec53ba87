/*
 * Runs SpriteSource through start after start on one temp folder and checks which starts read the
 * cache, which paint anew, and what is left on disk. A typical test prepares a source, takes its
 * pictures with Pixels, changes the file or the version, prepares again and compares. Pixels also
 * disposes the source, and the tests count on the cache file being in place by then. The shared
 * log tells a quiet start from one that met a bad file, so the tests check its lines as closely as
 * the pictures.
 */
using System.Text;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Files;
using Grillvale.Desktop.Tests.Files;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

/// <summary>The sprite cache between runs: what a start reads back, and what it does with a bad file.</summary>
public sealed class SpriteSourceTest : IDisposable
{
    private static readonly string[] Names = [SpriteNames.Coin1, SpriteNames.Star, SpriteNames.White, SpriteNames.IconPause];
    /// <summary>
    /// The version bytes stand for the state of the painting code: two different values give two
    /// cache files side by side, and the same value finds its own file again.
    /// </summary>
    private static readonly byte[] ThisVersion = Encoding.ASCII.GetBytes("painting code, first version");
    private static readonly byte[] NextVersion = Encoding.ASCII.GetBytes("painting code, changed");

    private readonly SpritePainter painter = new();
    private readonly string root = Path.Combine(Path.GetTempPath(), "grillvale-cache-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();

    private string Folder => Path.Combine(root, "grillvale");

    [Fact]
    public void ASecondStartReadsBackExactlyThePicturesTheFirstPainted()
    {
        var painted = Pixels(Prepare(ThisVersion));

        using var second = Prepare(ThisVersion);

        Assert.True(second.FromEarlierStart);
        // A zero paint time shows that nothing was painted, which equal pixels alone could not
        // prove.
        Assert.Equal(TimeSpan.Zero, second.PaintTime);
        Assert.Equal(painted, Pixels(second));
        var file = Assert.Single(Directory.GetFiles(Folder));
        Assert.Matches("^atlas-[0-9a-f]{16}\\.bin$", Path.GetFileName(file));
        Assert.Empty(log);
    }

    [Fact]
    public void PicturesReadBackHaveTheirSmallerCopiesAndBackdropsHaveNone()
    {
        Prepare(ThisVersion, [SpriteNames.Coin1, SpriteNames.MenuBackground]).Dispose();
        using var source = Prepare(ThisVersion, [SpriteNames.Coin1, SpriteNames.MenuBackground]);

        Assert.True(source.TryGetShape(SpriteNames.Coin1, out var coin));
        Assert.True(source.TryGetShape(SpriteNames.MenuBackground, out var backdrop));
        // One level for the full picture and one for each halving of the longer side down to 1. A
        // side of 64 gives 1 + 6 = 7 levels: 64, 32, 16, 8, 4, 2, 1. The cast drops the fraction,
        // so a side of 100 also gives 7.
        Assert.Equal(1 + (int)Math.Log2(Math.Max(coin.Width, coin.Height)), coin.Levels);
        Assert.Equal(1, backdrop.Levels);
        var pixels = new byte[coin.Bytes];
        source.Read(SpriteNames.Coin1, pixels);
        Assert.True(painter.TryPaint(SpriteNames.Coin1, out var whole));
        // The full-size picture comes first in the buffer and the smaller copies follow, so only
        // the leading part is compared with the painter's output.
        Assert.Equal(whole.Rgba, pixels[..whole.Rgba.Length]);
    }

    [Fact]
    public void ADamagedPictureIsPaintedAgainAndTheFileRemovedSoTheNextStartRebuildsIt()
    {
        var painted = Pixels(Prepare(ThisVersion));
        var file = Directory.GetFiles(Folder).Single();
        var bytes = File.ReadAllBytes(file);
        // The length stays the same and the table is untouched, so this start accepts the file and
        // meets the damage only while reading a picture.
        bytes[^10] ^= 0xFF;
        File.WriteAllBytes(file, bytes);

        using (var damaged = Prepare(ThisVersion))
        {
            // The pictures must be read inside this block: reading is what finds the damage, logs
            // it and removes the file.
            Assert.Equal(painted, Pixels(damaged));
        }

        Assert.Single(log, l => l.Contains("damaged", StringComparison.Ordinal));
        Assert.False(File.Exists(file));
        using var rebuilt = Prepare(ThisVersion);
        // With the file gone this start has to paint. It saves to the same path, since the name
        // depends on the version and sprites, not on the damage.
        Assert.False(rebuilt.FromEarlierStart);

        // Painted on other cores and saved once all are done.
        rebuilt.WaitUntilSaved();
        Assert.True(File.Exists(file));
    }

    [Theory]
    [InlineData("table")]
    [InlineData("cut short")]
    [InlineData("grown")]
    [InlineData("not a cache")]
    [InlineData("empty")]
    public void AFileWithABadHeaderTableOrSizeIsNeverTrustedButRebuilt(string damage)
    {
        var painted = Pixels(Prepare(ThisVersion));
        var file = Directory.GetFiles(Folder).Single();
        var bytes = File.ReadAllBytes(file);
        // Each case breaks something that can be checked before any picture is unpacked: a byte of
        // the table, the length in either direction, the very first byte, or the whole content.
        // That is why the log says "not usable" here and not "damaged".
        bytes = damage switch
        {
            "table" => Flip(bytes, 70),
            "cut short" => bytes[..^100],
            "grown" => [.. bytes, 1, 2, 3],
            "not a cache" => Flip(bytes, 0),
            _ => [],
        };
        File.WriteAllBytes(file, bytes);

        using var source = Prepare(ThisVersion);

        Assert.False(source.FromEarlierStart);
        Assert.Equal(painted, Pixels(source));
        Assert.Single(log, l => l.Contains("not usable", StringComparison.Ordinal));
        // Pixels has disposed the source above, so its rebuilt file is already there for this
        // start to read.
        using var next = Prepare(ThisVersion);
        Assert.True(next.FromEarlierStart, "the rebuilt file is used by the next start");
    }

    [Theory]
    [InlineData("link")]
    [InlineData("link to fifo")]
    [InlineData("fifo")]
    [InlineData("folder")]
    public async Task ANonFileInTheCachesPlaceIsNotOpenedButReplacedByTheCache(string kind)
    {
        using var odd = new CacheFolderFixture();
        var painted = Pixels(Prepare(ThisVersion, Names, odd.Path));
        // The first start is run only to learn the cache's file name, so that the odd entry can be
        // put at exactly that path.
        var name = Path.GetFileName(Directory.GetFiles(odd.Path).Single());
        File.Delete(odd.File(name));
        odd.Make(name, kind, out var target);
        // Drops whatever the first start logged, so the single line checked below belongs to the
        // start that met the odd entry.
        log.Clear();

        // A FIFO that is waited on never returns: WaitAsync then throws.
        var source = await Task.Run(() => Prepare(ThisVersion, Names, odd.Path)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.False(source.FromEarlierStart);
        Assert.Equal(painted, Pixels(source));
        Assert.Single(log, l => l.Contains("not usable", StringComparison.Ordinal));
        Assert.Equal(CacheEntryKind.File, CacheFile.KindOf(odd.File(name)));
        // Only the plain "link" kind hands back a target. Its text must be unchanged, which shows
        // that the new cache replaced the link and was not written through it.
        if (target != null)
        {
            Assert.Equal("precious", File.ReadAllText(target));
        }

        using var next = Prepare(ThisVersion, Names, odd.Path);
        Assert.True(next.FromEarlierStart, "the rewritten cache is used by the next start");
    }

    [Fact]
    public void TwoBuildsUsedInTurnBothStartWarmAndAThirdRemovesTheOneUsedLongestAgo()
    {
        var third = Encoding.ASCII.GetBytes("painting code, third");
        Prepare(ThisVersion).Dispose();
        // Taken while the folder holds one file, so this path surely belongs to the first build.
        var first = Directory.GetFiles(Folder).Single();
        Prepare(NextVersion).Dispose();
        Assert.Equal(2, Directory.GetFiles(Folder).Length);

        using (var again = Prepare(ThisVersion))
        {
            Assert.True(again.FromEarlierStart, "the first build's cache was kept");
        }

        using (var next = Prepare(NextVersion))
        {
            Assert.True(next.FromEarlierStart, "the second build's cache was kept");
        }

        // The first build was used longest ago: the third one's cache takes its place.
        Prepare(third).Dispose();
        var files = Directory.GetFiles(Folder);
        // The folder holds two builds' files at most: the third write removes one, and the quiet
        // log shows that this is ordinary upkeep.
        Assert.Equal(2, files.Length);
        Assert.DoesNotContain(first, files);
        Assert.Empty(log);
    }

    [Fact]
    public void TheCacheKeepsThePicturesPackedToAFractionOfTheirSize()
    {
        var painted = Pixels(Prepare(ThisVersion));

        var size = new FileInfo(Directory.GetFiles(Folder).Single()).Length;
        // The sum is of unpacked bytes, so 3,000,000 bytes of pixels would have to fit in fewer
        // than 1,000,000 on disk.
        Assert.True(size < painted.Values.Sum(p => p.Length) / 3, size + " bytes on disk");
    }

    [Fact]
    public void AFileUnderTheRightNameButMadeForOtherSpritesIsRebuilt()
    {
        // The shorter sprite list gives a file of another name, which is how the two are told
        // apart below.
        Prepare(ThisVersion, [SpriteNames.Coin1]).Dispose();
        var otherFile = Directory.GetFiles(Folder).Single();
        var other = File.ReadAllBytes(otherFile);
        var painted = Pixels(Prepare(ThisVersion));
        // The copied content is whole and sound, so no damage check can catch it. Only what the
        // file records about its own making shows that it is not the one asked for.
        File.WriteAllBytes(Directory.GetFiles(Folder).Single(f => f != otherFile), other);

        using var source = Prepare(ThisVersion);

        Assert.False(source.FromEarlierStart);
        Assert.Equal(painted, Pixels(source));
        Assert.Single(log, l => l.Contains("another version", StringComparison.Ordinal));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneLogLineAndThePicturesStillCome()
    {
        Directory.CreateDirectory(root);
        // A regular file in the place of a parent folder makes creating the cache folder fail on
        // each system, whatever rights the user has.
        var blocker = Path.Combine(root, "a file");
        File.WriteAllText(blocker, "not a folder");
        // A null folder means painting without a cache. It logs nothing, or the single line
        // demanded below would not hold.
        var painted = Pixels(Prepare(ThisVersion, Names, cacheFolder: null));

        using var source = Prepare(ThisVersion, Names, Path.Combine(blocker, "grillvale"));
        source.WaitUntilSaved();

        Assert.Null(source.CachePath);
        Assert.Equal(painted, Pixels(source));
        Assert.Single(log);
        Assert.Contains("Cannot keep the painted sprites", log[0], StringComparison.Ordinal);
    }

    [Fact]
    public void WritingLeavesNoTemporaryFileAndTheFolderIsTheUsersAlone()
    {
        Prepare(ThisVersion).Dispose();

        Assert.Single(Directory.GetFiles(Folder));
        // GetUnixFileMode is not supported on Windows, so the check for owner-only rights (octal
        // 700) runs elsewhere.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Folder));
        }
    }

    [Fact]
    public void AFirstStartKeepsItsPaintedSpritesOnDiskUnderNoNameAndReadsTheWrittenFileOnceSaved()
    {
        var painted = Pixels(Prepare(ThisVersion, Names, cacheFolder: null));

        // Coin1 is named in the last argument and can be read at once, before anything has been
        // saved. The other sprites are compared after WaitUntilSaved.
        using var source = SpriteSource.Prepare(painter, Names, Folder, ThisVersion, log.Add, [SpriteNames.Coin1]);
        var coin = new byte[painted[SpriteNames.Coin1].Length];
        source.Read(SpriteNames.Coin1, coin);
        Assert.Equal(painted[SpriteNames.Coin1], coin);

        // The rest waits for its turn: nothing is in the folder yet, not even the set-aside sprites.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Empty(Directory.GetFiles(Folder));
        }

        source.WaitUntilSaved();
        Assert.Equal(painted, Pixels(source));
        Assert.Single(Directory.GetFiles(Folder));
        Assert.Empty(log);
    }

    [Fact]
    public void AFileSetAsideByACrashedStartIsRemovedByTheNextFirstStartButOneStillBeingWrittenIsNot()
    {
        Directory.CreateDirectory(Folder);
        // Both names have the same form, the cache name followed by a unique part and the temp
        // suffix, so only the time of the last write tells them apart.
        var stale = Path.Combine(Folder, "atlas-0123456789abcdef.bin." + Guid.NewGuid().ToString("N") + CacheFile.TempSuffix);
        var fresh = Path.Combine(Folder, "atlas-0123456789abcdef.bin." + Guid.NewGuid().ToString("N") + CacheFile.TempSuffix);
        File.WriteAllText(stale, "left by a crash");
        File.WriteAllText(fresh, "another start is writing it");
        // An hour without a write marks the file as abandoned; the fresh one, written a moment
        // ago, may still belong to a running start.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddHours(-1));

        using var source = SpriteSource.Prepare(painter, Names, Folder, ThisVersion, log.Add, [SpriteNames.Coin1]);

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh));
    }

    public void Dispose()
    {
        // The root is missing after a test that worked only in a CacheFolderFixture, so that one
        // failure is expected and swallowed.
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
    }

    /// <summary>
    /// Inverts one byte in the array it was given and returns that same array, so the caller's copy
    /// changes too. XOR with 0xFF always yields a different value.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        bytes[at] ^= 0xFF;
        return bytes;
    }

    /// <summary>
    /// Reads each of the Names the source knows and then disposes it. A name without a shape is
    /// left out, so a lost sprite makes two results unequal. Callers that hold the source in a
    /// using dispose it a second time, which Dispose has to bear.
    /// </summary>
    private static Dictionary<string, byte[]> Pixels(SpriteSource source)
    {
        var pixels = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in Names)
        {
            if (source.TryGetShape(name, out var shape))
            {
                var data = new byte[shape.Bytes];
                source.Read(name, data);
                pixels[name] = data;
            }
        }

        source.Dispose();
        return pixels;
    }

    private SpriteSource Prepare(byte[] version) => Prepare(version, Names);

    private SpriteSource Prepare(byte[] version, string[] names) => Prepare(version, names, Folder);

    /// <summary>
    /// The shorter overloads end up here. A null folder turns the cache off.
    /// </summary>
    private SpriteSource Prepare(byte[] version, string[] names, string? cacheFolder) =>
        SpriteSource.Prepare(painter, names, cacheFolder, version, log.Add);
}
