/*
 * Checks that the baked font picture is kept on disk, read back by the next start, and baked again
 * when the file cannot be used. One Baked fixture holds the font file, its key and the right
 * snapshot for the whole class, while each test has its own folder and log. Most tests put
 * something under the name made from the key, call Prepare and compare the snapshot with the baked
 * one. Damage spoils either the file's bytes or, through Rewritten, the snapshot inside a file
 * that is otherwise sound.
 */
using System.Buffers.Binary;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Tests.Files;

namespace Grillvale.Desktop.Tests.Fonts;

public sealed class FontCacheTest : IClassFixture<FontCacheTest.Baked>, IDisposable
{
    // Where the first letter's box and picture start in a snapshot (its layout is the font's own).
    private const int FirstGlyph = 24;
    /// <summary>
    /// The box follows 16 bytes into the letter's record, so its x lies at 24 + 16 = 40 in the
    /// snapshot. These offsets are for the unpacked snapshot, not for the file.
    /// </summary>
    private const int FirstBoxX = FirstGlyph + 16;

    // Where the first packed block starts in the file, after its header.
    private const int FirstBlock = 48;

    /// <summary>
    /// Shared by the tests of this class, so its arrays must not be changed in place; a test that
    /// needs other bytes clones them first.
    /// </summary>
    private readonly Baked baked;
    private readonly CacheFolderFixture folder = new();
    private readonly List<string> logged = [];

    public FontCacheTest(Baked baked)
    {
        this.baked = baked;
    }

    /// <summary>
    /// Each text must match a case in Damage, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> Damages =>
    [
        "a picture byte changed", "its fingerprint changed", "its length changed", "cut short", "garbage", "empty",
        "another build's key", "another format", "a letter box outside the picture", "another letter", "a picture of another size",
        "a block's length changed", "a block's fingerprint changed", "two blocks swapped",
    ];

    public static TheoryData<string> OddEntries => ["link", "fifo", "folder"];

    [Fact]
    public void TheFirstStartKeepsThePictureAndTheNextGetsTheSameFont()
    {
        Assert.Equal(baked.Snapshot, Prepare());
        Assert.True(File.Exists(folder.File(FontCache.FileName(baked.Key))));

        // The second call finds the file left by the first, since Prepare waits until it is kept.
        // The empty log shows that neither start had anything to complain about.
        Assert.Equal(baked.Snapshot, Prepare());
        Assert.Empty(logged);
    }

    [Fact]
    public async Task ThePictureIsPackedAtOnceAndFreedWhileItsFileWaitsForItsTurn()
    {
        // The write is held back until this task completes, which lets the test look at the time
        // between packing and writing.
        var turn = new TaskCompletionSource();
        var letters = FontLoader.Prepare(FontLoader.DefaultPath, folder.Path, logged.Add, turn.Task);
        Assert.NotNull(letters);
        // Taken before Dispose so that the write can still be awaited once the letters are gone.
        var kept = letters.Kept;
        letters.Dispose();

        // The picture goes as soon as it is packed: a first start does not hold it until the
        // write, which waits for the first frame.
        await letters.PictureRead.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.False(letters.HoldsPicture);
        Assert.False(File.Exists(folder.File(FontCache.FileName(baked.Key))));
        Assert.False(kept.IsCompleted);

        // What was kept is the whole picture, though the font was gone before the write.
        turn.SetResult();
        await kept.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(baked.Snapshot, FontCache.TryRead(folder.Path, baked.Key, out var problem));
        Assert.Null(problem);
        Assert.Empty(logged);
    }

    [Fact]
    public void AWarmStartUsesTheKeptPictureInsteadOfBaking()
    {
        // A kept picture with one pixel of its own shows that it is read back, not baked again.
        var own = (byte[])baked.Snapshot.Clone();
        // The change is made before Write, so the file's fingerprints fit it and it counts as
        // sound. A new bake would give the original last byte and fail the comparison.
        own[^1] ^= 0x55;
        Assert.Null(FontCache.Write(folder.Path, baked.Key, own));

        Assert.Equal(own, Prepare());
        Assert.Empty(logged);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedOrStalePictureIsBakedAgainAndKeptAnew(string damage)
    {
        Assert.Null(FontCache.Write(folder.Path, baked.Key, baked.Snapshot));
        var path = folder.File(FontCache.FileName(baked.Key));
        Damage(path, damage);

        Assert.Equal(baked.Snapshot, Prepare());
        Assert.Single(logged);
        Assert.Contains("baked again", logged[0]);
        // Reading the file directly proves that it was replaced; the right snapshot from Prepare
        // alone would only prove the new bake.
        Assert.Equal(baked.Snapshot, FontCache.TryRead(folder.Path, baked.Key, out var problem));
        Assert.Null(problem);
    }

    [Theory]
    [MemberData(nameof(OddEntries))]
    public void AnOddEntryUnderTheNameIsNotReadButReplaced(string kind)
    {
        folder.Make(FontCache.FileName(baked.Key), kind, out var target);

        Assert.Equal(baked.Snapshot, Prepare());
        Assert.Single(logged);
        Assert.Equal(baked.Snapshot, FontCache.TryRead(folder.Path, baked.Key, out _));
        if (target != null)
        {
            Assert.Equal("precious", File.ReadAllText(target));
        }
    }

    [Fact]
    public void ThePicturesOfTheLastTwoBuildsStay()
    {
        byte[][] keys = [[.. Enumerable.Repeat((byte)1, 16)], [.. Enumerable.Repeat((byte)2, 16)], [.. Enumerable.Repeat((byte)3, 16)]];
        for (var i = 0; i < keys.Length; i++)
        {
            Assert.Null(FontCache.Write(folder.Path, keys[i], [1, 2, 3]));
            // Sets the ages to 10, 9 and 8 minutes in the order of writing, so that the first key
            // is clearly the oldest when the third Write clears up. Without this the times could
            // be too close to order.
            File.SetLastWriteTimeUtc(folder.File(FontCache.FileName(keys[i])), DateTime.UtcNow.AddMinutes(i - 10));
        }

        Assert.False(File.Exists(folder.File(FontCache.FileName(keys[0]))));
        Assert.True(File.Exists(folder.File(FontCache.FileName(keys[1]))));
        Assert.True(File.Exists(folder.File(FontCache.FileName(keys[2]))));
    }

    [Fact]
    public void AnotherFontFileGetsAnotherKey()
    {
        var other = (byte[])baked.FontFile.Clone();
        // One changed bit in the font file is enough for another key.
        other[^1] ^= 1;

        // Each of these checks changes one input and keeps the others, so a key that ignored the
        // font file, the size or the code version would fail its own line.
        Assert.NotEqual(baked.Key, FontCache.KeyFor(AtlasCache.CodeVersion(), other, FontLoader.BaseSize, FontLoader.Codepoints()));
        Assert.NotEqual(baked.Key, FontCache.KeyFor(AtlasCache.CodeVersion(), baked.FontFile, FontLoader.BaseSize + 1, FontLoader.Codepoints()));
        Assert.NotEqual(baked.Key, FontCache.KeyFor(new byte[32], baked.FontFile, FontLoader.BaseSize, FontLoader.Codepoints()));
    }

    public void Dispose() => folder.Dispose();

    private byte[] Prepare()
    {
        using var letters = FontLoader.Prepare(FontLoader.DefaultPath, folder.Path, logged.Add);
        Assert.NotNull(letters);

        // A baked picture is kept on another core; the checks look at the file it leaves.
        letters.Kept.GetAwaiter().GetResult();
        // The snapshot has to be taken here, before the using disposes the letters.
        return letters.Snapshot();
    }

    private void Damage(string path, string damage)
    {
        // Spoils a sound cache file in the one way named. The numeric offsets up to FirstBlock lie
        // in the file's header; later ones lie in the packed blocks.
        var file = File.ReadAllBytes(path);
        switch (damage)
        {
            case "a picture byte changed":
                // A packed stream ends in plain bytes: changing one changes the picture (a change
                // elsewhere may only copy equal bytes from another place).
                file[^3] ^= 0x10;
                break;
            case "its fingerprint changed":
                // XOR with 1 always changes the byte, whatever it was, so the case cannot pass by
                // chance.
                file[40] ^= 1;
                break;
            case "its length changed":
                // The length is a little-endian 32-bit number at offset 28; one more than the
                // truth is the smallest lie.
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(28), BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(28)) + 1);
                break;
            case "cut short":
                file = file[..^100];
                break;
            case "garbage":
                // The fixed seed gives the same garbage on each run, and the file keeps its
                // length, so its content alone is wrong.
                new Random(7).NextBytes(file);
                break;
            case "empty":
                file = [];
                break;
            case "another build's key":
                file[14] ^= 1;
                break;
            case "another format":
                file[8] = 9;
                break;
            case "a block's length changed":
                file[FirstBlock] ^= 1;
                break;
            case "a block's fingerprint changed":
                // The block's fingerprint starts 8 bytes into its header, after two 4-byte fields.
                file[FirstBlock + 8] ^= 1;
                break;
            case "two blocks swapped":
                file = SwappedBlocks(file);
                break;
            case "a letter box outside the picture":
                // An x of one million lies far to the right of the picture, so using this box
                // would read outside it.
                file = Rewritten(s => BinaryPrimitives.WriteSingleLittleEndian(s.AsSpan(FirstBoxX), 1e6f));
                break;
            case "another letter":
                file = Rewritten(s => BinaryPrimitives.WriteInt32LittleEndian(s.AsSpan(FirstGlyph), 'Z'));
                break;
            case "a picture of another size":
                file = Rewritten(s => BinaryPrimitives.WriteInt32LittleEndian(s.AsSpan(16), 3));
                break;
            default:
                throw new ArgumentException(damage);
        }

        File.WriteAllBytes(path, file);
    }

    // The file with its first two blocks (each whole and sound) in the other order.
    private static byte[] SwappedBlocks(byte[] file)
    {
        // A block is a 24-byte header and its packed data, whose length stands 4 bytes into the
        // header. With 1000 packed bytes the first block ends at 48 + 24 + 1000 = 1072, where the
        // second begins.
        static int End(byte[] file, int at) => at + 24 + BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
        var second = End(file, FirstBlock);
        var third = End(file, second);
        // Nothing inside either block changes and the file keeps its length, so the swap can be
        // noticed only by a check that ties a block to its place.
        return [.. file[..FirstBlock], .. file[second..third], .. file[FirstBlock..second], .. file[third..]];
    }

    // A well-packed file whose snapshot itself is wrong: only the font's own checks catch it.
    private byte[] Rewritten(Action<byte[]> change)
    {
        // The change goes into a clone, because the shared snapshot is what the other tests
        // compare with.
        var snapshot = (byte[])baked.Snapshot.Clone();
        change(snapshot);
        using var other = new CacheFolderFixture();
        // Written by FontCache itself under the right key, so the header, lengths and fingerprints
        // all fit the altered snapshot. The separate folder keeps this write away from the file
        // under test.
        Assert.Null(FontCache.Write(other.Path, baked.Key, snapshot));
        return File.ReadAllBytes(other.File(FontCache.FileName(baked.Key)));
    }

    /// <summary>The game font baked once without any cache, and its key.</summary>
    public sealed class Baked
    {
        public Baked()
        {
            FontFile = File.ReadAllBytes(FontLoader.DefaultPath);
            // Made from the same inputs as the loader's own key, so the tests can work out the
            // file name that Prepare will look for.
            Key = FontCache.KeyFor(AtlasCache.CodeVersion(), FontFile, FontLoader.BaseSize, FontLoader.Codepoints());
            // Without a folder nothing is read from or kept on disk, so this snapshot is a true
            // bake to measure the cached ones against.
            using var letters = FontLoader.Prepare(FontLoader.DefaultPath) ?? throw new InvalidOperationException("The game font did not load.");
            Snapshot = letters.Snapshot();
        }

        public byte[] FontFile { get; }

        public byte[] Key { get; }

        public byte[] Snapshot { get; }
    }
}
