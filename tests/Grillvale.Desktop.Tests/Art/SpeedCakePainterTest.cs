/*
 * Checks that the signal lamps can be told apart without seeing colour, by the shape of the white
 * mark on them and by how bright their glass is in grey. WhiteMark counts near-white pixels and
 * measures the box around them; Brightness averages grey over a central square.
 */
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class SpeedCakePainterTest(PaintedSprites sprites) : IClassFixture<PaintedSprites>
{
    [Fact]
    public void TheLitLampsCarryMarksThatTellThemApartWithoutColour()
    {
        var stop = WhiteMark(sprites.Get(SpriteNames.SignalLampRed));
        var go = WhiteMark(sprites.Get(SpriteNames.SignalLampGreen));
        var off = WhiteMark(sprites.Get(SpriteNames.SignalLampOff));

        // A flat bar across the red lamp; a tick, as tall as it is wide, in the green one; none when off.
        Assert.True(stop.Count > 400, $"red lamp mark {stop.Count} px");
        // A bar 50 wide must be less than 20 high.
        Assert.True(stop.Height * 2.5 < stop.Width, $"the stop bar is {stop.Width} x {stop.Height}");
        Assert.True(go.Count > 400, $"green lamp mark {go.Count} px");
        // A tick 40 wide must be more than 20 high. The bar's height stays under 0.4 of its width
        // and the tick's over 0.5, so no one shape can pass both checks.
        Assert.True(go.Height * 2 > go.Width, $"the tick is {go.Width} x {go.Height}");
        Assert.True(off.Count < 40, $"an unlit lamp shows a mark of {off.Count} px");
    }

    [Fact]
    public void ALitLampIsClearlyBrighterThanAnUnlitOneEvenInGrey()
    {
        var red = Brightness(sprites.Get(SpriteNames.SignalLampRed));
        var green = Brightness(sprites.Get(SpriteNames.SignalLampGreen));
        var off = Brightness(sprites.Get(SpriteNames.SignalLampOff));

        Assert.True(red > off * 1.5, $"red {red:F0}, off {off:F0}");
        Assert.True(green > off * 1.5, $"green {green:F0}, off {off:F0}");
    }

    /// <summary>The near-white pixels of a picture: how many, and the box around them.</summary>
    private static (int Count, int Width, int Height) WhiteMark(PixelImage image)
    {
        // The minimums start at the largest int and the maximums at -1, so the first hit sets all
        // four.
        int count = 0, minX = int.MaxValue, maxX = -1, minY = int.MaxValue, maxY = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var (r, g, b, a) = image.At(x, y);
                if (a > 240 && r > 235 && g > 235 && b > 235)
                {
                    count++;
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }
        }

        // Both ends belong to the box, hence the + 1: columns 10 to 19 are 10 wide. Without a hit
        // the start values would give a nonsense size, so zeros are returned.
        return count == 0 ? (0, 0, 0) : (count, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>Mean grey level of the lamp's glass, the middle of the picture.</summary>
    private static double Brightness(PixelImage image)
    {
        double sum = 0;
        var n = 0;
        // The middle column also serves as the middle row, so the picture is taken to be square.
        // For a width of 90 the sample runs from 15 to 74 both ways.
        var c = image.Width / 2;
        var r = image.Width / 3;
        for (var y = c - r; y < c + r; y++)
        {
            for (var x = c - r; x < c + r; x++)
            {
                var (red, green, blue, _) = image.At(x, y);
                // The weights add up to 1, so the mean stays within 0 to 255; alpha is ignored.
                sum += (0.3 * red) + (0.59 * green) + (0.11 * blue);
                n++;
            }
        }

        return sum / n;
    }
}
