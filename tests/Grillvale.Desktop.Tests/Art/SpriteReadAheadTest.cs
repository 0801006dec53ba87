/*
 * Checks that sprites fetched through SpriteReadAhead have the same bytes as those read or painted
 * directly, and that each is given out once. Each test first prepares a source and disposes it,
 * which leaves a cache file in a temp folder of its own; a second Prepare then starts from that
 * file. The pointers from TryGet are compared as spans while the read-ahead is still alive. Log
 * lines gather in one list, so a test can demand silence or exactly one complaint.
 */
using System.Text;
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

/// <summary>The first frame's pictures read on another core: the same pixels the atlas would read itself, each handed over until it is used.</summary>
public sealed unsafe class SpriteReadAheadTest : IDisposable
{
    private static readonly string[] Names = [SpriteNames.Coin1, SpriteNames.MenuBackground, SpriteNames.White];
    private static readonly byte[] Version = Encoding.ASCII.GetBytes("read-ahead test");

    private readonly SpritePainter painter = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-ahead-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();

    [Fact]
    public void EachSpriteReadAheadIsTheSourcesOwnPixelsWithItsFactsAndIsHandedOverOnce()
    {
        Prepare().Dispose();
        using var source = Prepare();
        Assert.True(source.FromEarlierStart);

        // Five names go in and three sprites come out: the unknown name is passed over and the
        // second Coin1 adds nothing.
        using var ahead = SpriteReadAhead.Read(source, [SpriteNames.Coin1, "NoSuchSprite", SpriteNames.MenuBackground, SpriteNames.Coin1, SpriteNames.White]);

        Assert.Equal(3, ahead.Count);
        foreach (var name in Names)
        {
            Assert.True(source.TryGetShape(name, out var shape));
            var expected = new byte[shape.Bytes];
            source.Read(name, expected);

            Assert.True(ahead.TryGet(name, out var pixels, out var facts), name);
            Assert.Equal(expected, new ReadOnlySpan<byte>(pixels, shape.Bytes).ToArray());
            Assert.Equal(PixelFacts.Of(expected), facts);
            // The pixels are compared before this call because the pointer is not to be used after
            // its release. Three rounds of TryGet and Release bring Count from 3 to 0.
            ahead.Release(name);

            Assert.False(ahead.TryGet(name, out _, out _), name + " is handed over only once");
        }

        Assert.Equal(0, ahead.Count);
        Assert.Empty(ahead.Names);
        Assert.Empty(log);
    }

    [Fact]
    public void TheFactsTellTheBackdropOpaqueAndThePlainWhitePictureWhite()
    {
        Prepare().Dispose();
        using var source = Prepare();
        using var ahead = SpriteReadAhead.Read(source, Names);

        Assert.True(ahead.TryGet(SpriteNames.MenuBackground, out _, out var backdropFacts));
        Assert.True(ahead.TryGet(SpriteNames.White, out _, out var whiteFacts));

        Assert.True(backdropFacts.Opaque);
        Assert.False(backdropFacts.PlainWhite);
        Assert.True(whiteFacts.PlainWhite);
    }

    [Fact]
    public void ADamagedCacheGivesThePaintedPicturesNotItsBrokenBytes()
    {
        Prepare().Dispose();
        var file = Directory.GetFiles(Path.Combine(folder, "grillvale")).Single();
        var bytes = File.ReadAllBytes(file);
        // Flipping bits near the end keeps the file's length, so the start still accepts the file
        // and the damage shows only when a sprite is read.
        bytes[^10] ^= 0xFF;
        File.WriteAllBytes(file, bytes);
        using var source = Prepare();

        // What is left unused is given back with the read-ahead.
        using var ahead = SpriteReadAhead.Read(source, Names);

        foreach (var name in Names)
        {
            Assert.True(ahead.TryGet(name, out var pixels, out _));
            // Baked straight from the painter, so the expected bytes never pass through the
            // damaged file.
            var painted = SpriteBaker.BakeOne(painter, name)!.Data;
            Assert.Equal(painted, new ReadOnlySpan<byte>(pixels, painted.Length).ToArray());
        }

        Assert.Single(log, line => line.Contains("damaged", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // Deleting a folder that was never made would throw, hence the check.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private SpriteSource Prepare() => SpriteSource.Prepare(painter, Names, Path.Combine(folder, "grillvale"), Version, log.Add);
}
