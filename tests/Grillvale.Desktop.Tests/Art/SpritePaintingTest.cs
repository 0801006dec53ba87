/*
 * Checks the painting of sprites in the background, where workers and asking threads share the
 * work and each picture must equal the one SpriteBaker.BakeOne makes. Start takes names to paint
 * first, the rest, a worker count and whether the rest may begin at once; if not, it waits for
 * PaintTheRest or All. Get returns one packed sprite, Finished completes when the work is over,
 * and All lists the results. The waits on Finished have a time limit, so a painting that hangs
 * fails the test.
 */
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Art.Painters;
using Grillvale.Desktop.Tests.Files;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class SpritePaintingTest
{
    /// <summary>
    /// Coin1 stands twice, so six names give five sprites; the tests count against Distinct() for
    /// that reason.
    /// </summary>
    private static readonly string[] Names =
        [SpriteNames.MenuBackground, SpriteNames.Coin1, SpriteNames.Star, SpriteNames.White, SpriteNames.IconPause, SpriteNames.Coin1];

    private readonly SpritePainter painter = new();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public async Task EverySpriteAskedForWhilePaintingGoesOnIsExactlyItsPicture(int workers)
    {
        var painting = SpritePainting.Start(painter, Names, workers);

        // Askers on several threads, in other orders than the workers': each gets the whole
        // picture, painted by itself or by the worker it waited for.
        var askers = Enumerable.Range(0, 4).Select(k => Task.Run(() =>
        {
            var got = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            // Reversed and then rotated by k, so that the askers start at different places: k = 1
            // begins with IconPause and ends with Coin1.
            foreach (var name in Names.Reverse().Skip(k).Concat(Names.Reverse().Take(k)))
            {
                Assert.True(painter.TryGetShape(name, out var shape));
                var pixels = new byte[shape.Bytes];
                Assert.True(painting.Get(name)!.TryUnpack(pixels));
                got[name] = pixels;
            }

            return got;
        })).ToArray();

        foreach (var got in await Task.WhenAll(askers))
        {
            foreach (var (name, pixels) in got)
            {
                Assert.Equal(SpriteBaker.BakeOne(painter, name)!.Data, pixels);
            }
        }

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        var all = painting.All();
        Assert.NotNull(all);
        // Both sides are sorted because the order in which several workers finish can vary.
        Assert.Equal(Names.Distinct().Order(StringComparer.Ordinal), all.Select(s => s.Name).Order(StringComparer.Ordinal));
        Assert.True(painting.PaintTime > TimeSpan.Zero);
        Assert.Equal(0, painting.LiveBlocks);
    }

    [Theory]
    [InlineData("a worker, small", 100, false, false)]
    [InlineData("a worker, big (in bands)", 1280, false, false)]
    [InlineData("the first pictures", 1280, true, false)]
    [InlineData("its asker", 1280, false, true)]
    public async Task ASpriteThatFailsToPaintFreesItsBlocksAndTheOthersStillComeWhole(string paintedBy, int width, bool first, bool asked)
    {
        // paintedBy only labels the case in the test report.
        _ = paintedBy;
        // The recipe fails after it has begun to draw, so its canvas is already in use when the
        // exception comes.
        painter.Add("Broken", new Recipe(width, width / 2, 1, c =>
        {
            c.FillAll(Ink.White);
            throw new InvalidOperationException("a broken brush");
        }));
        // When an asker is to paint it, the first list is empty and the rest is held back, so no
        // worker can reach Broken before Get does.
        var painting = SpritePainting.Start(painter, first ? ["Broken"] : [], ["Broken", .. Names], 2, restNow: !asked);

        if (asked)
        {
            // The asker who paints it gets the exception itself; a later Get returns null, as
            // checked below.
            Assert.Throws<InvalidOperationException>(() => painting.Get("Broken"));
            painting.PaintTheRest();
        }

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Null(painting.Get("Broken"));
        // One failed sprite makes All return null for the whole set, while Get still serves the
        // others.
        Assert.Null(painting.All());
        Assert.Equal(0, painting.LiveBlocks);
        foreach (var name in Names.Distinct())
        {
            Assert.True(painter.TryGetShape(name, out var shape));
            var pixels = new byte[shape.Bytes];
            Assert.True(painting.Get(name)!.TryUnpack(pixels));
            Assert.Equal(SpriteBaker.BakeOne(painter, name)!.Data, pixels);
        }
    }

    [Fact]
    public async Task WithASpillEverySpriteIsSetAsideOnDiskAndReadBackExactly()
    {
        using var folder = new CacheFolderFixture();
        var log = new List<string>();
        var spill = SpriteSpill.TryCreate(folder.File("atlas-0000000000000000.bin"), log.Add)!;
        var painting = SpritePainting.Start(painter, [SpriteNames.MenuBackground], Names, 2, restNow: true, spill);

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        var all = painting.All()!;
        Assert.All(all, sprite => Assert.True(sprite.Spilled, sprite.Name));
        // Written counts packed bytes, not pixel bytes, and must match the sprites' lengths
        // exactly.
        Assert.Equal(all.Sum(s => (long)s.Length), spill.Written);
        foreach (var sprite in all)
        {
            var pixels = new byte[sprite.Shape.Bytes];
            Assert.True(sprite.TryUnpack(pixels));
            Assert.Equal(SpriteBaker.BakeOne(painter, sprite.Name)!.Data, pixels);
        }

        // The file has no name while it is used, so no crash can leave it behind.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Empty(Directory.GetFiles(folder.Path));
        }

        spill.Dispose();
        // A spilled sprite is read from the file on each unpack, so it can no longer be unpacked
        // once the spill is disposed.
        Assert.False(all[0].TryUnpack(new byte[all[0].Shape.Bytes]));
        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.Empty(log);
    }

    [Fact]
    public async Task AFullDiskCostsOneLogLineAndThePicturesAreKeptInMemory()
    {
        // /dev/full is a Linux device on which writes fail for lack of space; where it does not
        // exist the test returns early.
        if (!File.Exists("/dev/full"))
        {
            return;
        }

        var log = new List<string>();
        using var spill = SpriteSpill.Over(File.OpenHandle("/dev/full", FileMode.Open, FileAccess.ReadWrite), log.Add);
        var painting = SpritePainting.Start(painter, [SpriteNames.MenuBackground], Names, 2, restNow: true, spill);

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        var all = painting.All()!;
        Assert.Equal(Names.Distinct().Count(), all.Count);
        // Assert.Single requires exactly one line although five sprites stay in memory, so the
        // trouble is reported once and not per sprite.
        Assert.Contains("kept in memory", Assert.Single(log), StringComparison.Ordinal);
        Assert.Equal(0, spill.Written);
        foreach (var sprite in all)
        {
            Assert.False(sprite.Spilled);
            var pixels = new byte[sprite.Shape.Bytes];
            Assert.True(sprite.TryUnpack(pixels));
            Assert.Equal(SpriteBaker.BakeOne(painter, sprite.Name)!.Data, pixels);
        }

        Assert.Equal(0, painting.LiveBlocks);
    }

    [Fact]
    public async Task TheFirstPicturesArePaintedBeforeTheRestAndNoneTwice()
    {
        var painting = SpritePainting.Start(painter, [SpriteNames.Star, "no such sprite"], Names, 2, restNow: true);

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        var all = painting.All()!;
        // Star is third in Names but comes first here because it was in the first list. Being in
        // both lists does not paint it twice, and the unknown name is skipped.
        Assert.Equal(SpriteNames.Star, all[0].Name);
        Assert.Equal(Names.Distinct().Count(), all.Count);
    }

    [Fact]
    public async Task TheRestWaitsForItsTurnButWhatIsAskedForIsPaintedMeanwhile()
    {
        var painting = SpritePainting.Start(painter, [SpriteNames.Star], Names, 2, restNow: false);

        // The first one and one asked for are there; nobody paints the others yet.
        Assert.NotNull(painting.Get(SpriteNames.Star));
        Assert.NotNull(painting.Get(SpriteNames.Coin1));
        // MenuBackground, White and IconPause are still unpainted, so the work cannot be over.
        Assert.False(painting.Finished.IsCompleted);

        painting.PaintTheRest();
        // A repeated call must add nothing: the count below stays at five.
        painting.PaintTheRest();
        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(Names.Distinct().Count(), painting.All()!.Count);
    }

    [Fact]
    public void AllLetsTheRestBePaintedRatherThanWaitingForEver()
    {
        var painting = SpritePainting.Start(painter, [SpriteNames.Star], Names, 1, restNow: false);

        // Neither PaintTheRest nor Finished is used here, so All itself has to release the rest
        // and block until it is painted.
        Assert.Equal(Names.Distinct().Count(), painting.All()!.Count);
    }

    [Fact]
    public async Task NamesWithoutARecipeAreLeftOutAndNothingIsEverWaitedForThem()
    {
        var painting = SpritePainting.Start(painter, ["no such sprite"], 2);

        // With no recipe there is nothing to paint, so Finished completes and All gives an empty
        // list, not null as after a failure.
        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Empty(painting.All()!);
    }
}
