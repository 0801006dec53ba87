using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class SpritePaintingTest
{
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
        Assert.Equal(Names.Distinct().Order(StringComparer.Ordinal), all.Select(s => s.Name).Order(StringComparer.Ordinal));
        Assert.True(painting.PaintTime > TimeSpan.Zero);
    }

    [Fact]
    public async Task TheFirstPicturesArePaintedBeforeTheRestAndNoneTwice()
    {
        var painting = SpritePainting.Start(painter, [SpriteNames.Star, "no such sprite"], Names, 2, restNow: true);

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        var all = painting.All()!;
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
        Assert.False(painting.Finished.IsCompleted);

        painting.PaintTheRest();
        painting.PaintTheRest();
        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.Equal(Names.Distinct().Count(), painting.All()!.Count);
    }

    [Fact]
    public void AllLetsTheRestBePaintedRatherThanWaitingForEver()
    {
        var painting = SpritePainting.Start(painter, [SpriteNames.Star], Names, 1, restNow: false);

        Assert.Equal(Names.Distinct().Count(), painting.All()!.Count);
    }

    [Fact]
    public async Task NamesWithoutARecipeAreLeftOutAndNothingIsEverWaitedForThem()
    {
        var painting = SpritePainting.Start(painter, ["no such sprite"], 2);

        await painting.Finished.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Empty(painting.All()!);
    }
}
