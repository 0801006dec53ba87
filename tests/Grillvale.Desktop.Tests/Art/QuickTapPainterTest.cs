/*
 * Checks the three burger build pictures and the eight smoke frames by measuring alpha. Solid
 * finds the first and last rows holding a pixel that is opaque enough, and Opacity averages alpha
 * over the whole picture. Rows count downwards, so a taller burger has a smaller Top.
 */
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class QuickTapPainterTest(PaintedSprites sprites) : IClassFixture<PaintedSprites>
{
    [Fact]
    public void TheThreeBuildStatesStandOnOneBaselineAndGrowTallerStepByStep()
    {
        var bun = Solid(sprites.Get(SpriteNames.QuickTapBurger0));
        var half = Solid(sprites.Get(SpriteNames.QuickTapBurger1));
        var whole = Solid(sprites.Get(SpriteNames.QuickTapBurger2));

        // Same feet, clearly different heights: a lone bun, a half burger, a whole one.
        Assert.InRange(Math.Abs(bun.Bottom - whole.Bottom), 0, 3);
        Assert.InRange(Math.Abs(half.Bottom - whole.Bottom), 0, 3);
        var height = sprites.Get(SpriteNames.QuickTapBurger2).Height;
        // Each stage must rise by more than 15% of the picture height: over 30 rows in a picture
        // 200 high.
        Assert.True(bun.Top - half.Top > height * 0.15, $"bun top {bun.Top}, half top {half.Top}");
        Assert.True(half.Top - whole.Top > height * 0.15, $"half top {half.Top}, whole top {whole.Top}");
    }

    [Fact]
    public void ThePuffSpreadsAndFadesOverItsEightFrames()
    {
        string[] frames =
        [
            SpriteNames.SmokeFr1, SpriteNames.SmokeFr2, SpriteNames.SmokeFr3, SpriteNames.SmokeFr4,
            SpriteNames.SmokeFr5, SpriteNames.SmokeFr6, SpriteNames.SmokeFr7, SpriteNames.SmokeFr8,
        ];
        var strength = frames.Select(f => Opacity(sprites.Get(f))).ToArray();
        // The limit drops from 240 to 8 here so that faint smoke counts towards the reach.
        var reach = frames.Select(f => Solid(sprites.Get(f), 8).Bottom - Solid(sprites.Get(f), 8).Top).ToArray();

        // Reach is read at the seventh frame and strength at the eighth, each against the first;
        // the order of the frames between is not checked.
        Assert.True(reach[^2] > reach[0], "the puff does not spread");
        Assert.True(strength[^1] < strength[0] * 0.6, "the puff does not fade");
        // Arrays compare by reference, so Distinct on the raw bytes would count eight even for
        // equal frames; hex strings compare by content.
        Assert.Equal(frames.Length, frames.Select(f => Convert.ToHexString(sprites.Get(f).Rgba)).Distinct().Count());
    }

    /// <summary>Top and bottom rows holding pixels at least this opaque.</summary>
    private static (int Top, int Bottom) Solid(PixelImage image, byte alpha = 240)
    {
        var top = -1;
        var bottom = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (image.AlphaAt(x, y) >= alpha)
                {
                    // Top is set by the first matching row only, while bottom moves with each one.
                    // Both stay -1 if no pixel reaches the limit.
                    top = top < 0 ? y : top;
                    bottom = y;
                    break;
                }
            }
        }

        return (top, bottom);
    }

    private static double Opacity(PixelImage image)
    {
        long sum = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                sum += image.AlphaAt(x, y);
            }
        }

        return sum / (double)(image.Width * image.Height);
    }
}
