/*
 * Checks the painted sprites against what the game's layout needs of them: size, aspect, opacity,
 * whiteness for tinting, and the points that hands and arrows turn on or point with. The shared
 * fixture paints each declared name once, and the tests only read those pictures, apart from the
 * placeholder and repeatability tests, which also call its painter. Rows count down from the top,
 * and Rgba holds four bytes a pixel with alpha last.
 */
using Grillvale.Desktop.Art;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Tests.Art;

public sealed class SpritePainterTest(PaintedSprites sprites) : IClassFixture<PaintedSprites>
{
    [Theory]
    [MemberData(nameof(PaintedSprites.AllNames), MemberType = typeof(PaintedSprites))]
    public void EveryDeclaredSpriteHasAVisiblePictureOfSaneSize(string name)
    {
        // The fixture stores null for a name without a picture, so a missing recipe fails at the
        // null check below rather than at this lookup.
        var image = sprites.Images[name];

        Assert.NotNull(image);
        Assert.InRange(image.Width, 8, 2560);
        Assert.InRange(image.Height, 8, 1440);
        // Any alpha above 0 counts as visible here, so more than one pixel in fifty must be
        // touched.
        Assert.True(VisibleFraction(image) > 0.02, $"{name} is almost fully transparent");
    }

    [Fact]
    public void UnknownNamesAreRefusedAndGetAPlaceholderUnlikeAnyRealPicture()
    {
        Assert.False(sprites.Painter.TryPaint("NoSuchSprite", out _));

        var placeholder = sprites.Painter.PaintPlaceholder("NoSuchSprite");

        Assert.True(VisibleFraction(placeholder) > 0.5);
        foreach (var (name, image) in sprites.Images)
        {
            // A picture matches only if width, height and bytes all agree. The size has to be
            // compared as well, since pictures of different shape can hold equal byte runs.
            Assert.False(
                image!.Width == placeholder.Width && image.Height == placeholder.Height && image.Rgba.AsSpan().SequenceEqual(placeholder.Rgba),
                $"{name} looks exactly like the placeholder");
        }
    }

    [Theory]
    [InlineData(SpriteNames.Tray, 520.0 / 60)]
    [InlineData(SpriteNames.OrderBoard, 300.0 / 420)]
    [InlineData(SpriteNames.Logo, 3.0)]
    [InlineData(SpriteNames.MenuBackground, 16.0 / 9)]
    [InlineData(SpriteNames.MapScreen3, 16.0 / 9)]
    [InlineData(SpriteNames.Counter, 1280.0 / 200)]
    [InlineData(SpriteNames.TimeBarBack, 300.0 / 24)]
    [InlineData(SpriteNames.LoadingBarFill, 600.0 / 34)]
    [InlineData(SpriteNames.Ketchup, 150.0 / 14)]
    [InlineData(SpriteNames.BreadTop, 160.0 / 60)]
    [InlineData(SpriteNames.Cola, 60.0 / 110)]
    [InlineData(SpriteNames.Potato, 80.0 / 95)]
    [InlineData(SpriteNames.ClockFace, 1.0)]
    [InlineData(SpriteNames.Star, 1.0)]
    [InlineData(SpriteNames.IconPause, 1.0)]
    public void PicturesHaveTheAspectTheLayoutStretchesThemTo(string name, double aspect)
    {
        var image = sprites.Get(name);

        // Only the ratio matters, rounded to two decimals, so a tray painted at 1040 x 120 passes
        // for 520 x 60 just as well.
        Assert.Equal(aspect, (double)image.Width / image.Height, 2);
    }

    [Fact]
    public void CoinFramesShareOneSizeSoTheSpinDoesNotJump()
    {
        string[] frames =
        [
            SpriteNames.Coin1, SpriteNames.Coin2, SpriteNames.Coin3, SpriteNames.Coin4,
            SpriteNames.CoinRight1, SpriteNames.CoinRight2, SpriteNames.CoinRight3, SpriteNames.CoinLeft,
        ];
        var first = sprites.Get(frames[0]);

        // Comparing sizes alone is enough for a steady frame; the widths checked next are those of
        // the visible coin within it.
        Assert.All(frames, f => Assert.Equal((first.Width, first.Height), (sprites.Get(f).Width, sprites.Get(f).Height)));

        // Turning the coin narrows it: face on is widest, on edge narrowest.
        Assert.True(VisibleWidth(sprites.Get(SpriteNames.Coin1)) > VisibleWidth(sprites.Get(SpriteNames.Coin2)));
        Assert.True(VisibleWidth(sprites.Get(SpriteNames.Coin2)) > VisibleWidth(sprites.Get(SpriteNames.Coin3)));
    }

    [Theory]
    [InlineData(SpriteNames.White)]
    [InlineData(SpriteNames.Circle)]
    [InlineData(SpriteNames.RoundedPanel)]
    [InlineData(SpriteNames.Glow)]
    [InlineData(SpriteNames.IconHome)]
    [InlineData(SpriteNames.IconLock)]
    [InlineData(SpriteNames.IconClose)]
    public void TintableShapesAreWhiteSoTheSpriteColourShowsTrue(string name)
    {
        var image = sprites.Get(name);

        for (var i = 0; i < image.Width * image.Height; i++)
        {
            // Fully clear pixels are skipped, as their colour is not seen. The limit of 250 rather
            // than 255 leaves a little room for rounding.
            if (image.Rgba[(i * 4) + 3] > 0)
            {
                Assert.True(image.Rgba[i * 4] >= 250 && image.Rgba[(i * 4) + 1] >= 250 && image.Rgba[(i * 4) + 2] >= 250, $"{name} has a non-white pixel");
            }
        }
    }

    [Theory]
    [InlineData(SpriteNames.ClockHandSecond)]
    [InlineData(SpriteNames.ClockHandMinute)]
    public void ClockHandsTurnAboutThePictureCentre(string name)
    {
        var image = sprites.Get(name);
        var cx = image.Width / 2;
        var cy = image.Height / 2;

        Assert.Equal(255, image.AlphaAt(cx, cy));
        // The hand must be visible an eighth of the way down, so in a picture 240 high it reaches
        // row 30.
        Assert.True(image.AlphaAt(cx, image.Height / 8) > 0, "the hand reaches up towards the top edge");
        // Below the pivot only a short tail is allowed: in a picture 240 high, each pixel from row
        // 160 down must be clear.
        for (var y = cy + (image.Height / 6); y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                Assert.Equal(0, image.AlphaAt(x, y));
            }
        }
    }

    /// <summary>
    /// With 255 as the least alpha, the fraction is exactly 1 only if no pixel falls short; a
    /// single one at 254 fails the test.
    /// </summary>
    [Theory]
    [InlineData(SpriteNames.MenuBackground)]
    [InlineData(SpriteNames.KitchenBackground)]
    [InlineData(SpriteNames.Counter)]
    [InlineData(SpriteNames.PatternTile)]
    [InlineData(SpriteNames.MapScreen0)]
    [InlineData(SpriteNames.MapScreen5)]
    public void BackdropsAreFullyOpaque(string name) => Assert.Equal(1.0, VisibleFraction(sprites.Get(name), 255));

    [Fact]
    public void ThePatternTileJoinsItsNeighboursWithoutASeam()
    {
        var tile = sprites.Get(SpriteNames.PatternTile);
        double across = 0, down = 0;
        // One index walks both the rows of the side edges and the columns of the top and bottom,
        // so the tile must be square.
        for (var i = 0; i < tile.Width; i++)
        {
            across += Difference(tile.At(0, i), tile.At(tile.Width - 1, i));
            down += Difference(tile.At(i, 0), tile.At(i, tile.Height - 1));
        }

        // The difference adds up three channels, so a mean under 12 is about 4 a channel:
        // neighbouring tiles may differ by a slight shade but not by a visible step.
        Assert.True(across / tile.Height < 12, "the left and right edges do not meet");
        Assert.True(down / tile.Width < 12, "the top and bottom edges do not meet");

        // Bytes widen to int before subtracting, so a negative difference survives until Abs.
        // Alpha is left out; the backdrop test already demands that the tile be opaque.
        static int Difference((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
            Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
    }

    [Fact]
    public void TheSixLocationsLookDifferent()
    {
        string[] screens = [SpriteNames.MapScreen0, SpriteNames.MapScreen1, SpriteNames.MapScreen2, SpriteNames.MapScreen3, SpriteNames.MapScreen4, SpriteNames.MapScreen5];
        var means = screens.Select(s => MeanColor(sprites.Get(s))).ToArray();

        for (var i = 0; i < means.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no screen with itself.
            for (var j = i + 1; j < means.Length; j++)
            {
                // The three channel gaps are added, so 20 may come from one channel or be shared:
                // gaps of 10, 8 and 3 give 21 and pass.
                var d = Math.Abs(means[i].R - means[j].R) + Math.Abs(means[i].G - means[j].G) + Math.Abs(means[i].B - means[j].B);
                Assert.True(d > 20, $"{screens[i]} and {screens[j]} have nearly the same colours");
            }
        }
    }

    [Fact]
    public void TheTutorialHandsFingertipIsThePointTheGameHangsItFrom()
    {
        var image = sprites.Get(SpriteNames.TutorFinger);
        // The tip is given in fractions of the picture, with Y counted from the bottom, which is
        // why the row check below uses 1 - Y. For a Y of 0.9 and a height of 200 the hanging point
        // is row 20, so the first opaque row may be 0 to 24.
        var tip = Grillvale.Game.Tutorials.TutorFingerTemplate.Tip;

        // The topmost opaque pixels are the fingertip's, a few pixels round the hanging point.
        var top = FirstOpaqueRow(image);
        var xs = new List<int>();
        for (var x = 0; x < image.Width; x++)
        {
            if (image.AlphaAt(x, top) > 128)
            {
                xs.Add(x);
            }
        }

        // The average column of the topmost row stands for the middle of the fingertip and may
        // stray 4 pixels either way.
        Assert.InRange(xs.Average(), (tip.X * image.Width) - 4, (tip.X * image.Width) + 4);
        Assert.InRange(top, 0, (int)((1f - tip.Y) * image.Height) + 4);
    }

    [Fact]
    public void TheTutorialArrowsTipIsTheMiddleOfItsRightEdge()
    {
        var image = sprites.Get(SpriteNames.TutorArrow);
        var tipX = -1;
        var ys = new List<int>();
        // The scan runs leftwards and stops after the first column with an opaque pixel. The inner
        // loop has no break, so it gathers all the opaque rows of that column, and their average
        // is the tip's height.
        for (var x = image.Width - 1; x >= 0 && tipX < 0; x--)
        {
            for (var y = 0; y < image.Height; y++)
            {
                if (image.AlphaAt(x, y) > 128)
                {
                    tipX = x;
                    ys.Add(y);
                }
            }
        }

        // Average throws on an empty list, so a picture with no opaque pixel fails here.
        var tipY = ys.Average();
        // The tip must lie in the last twentieth of the width: at column 190 or beyond for a
        // picture 200 wide.
        Assert.InRange(tipX, image.Width * 0.95, image.Width);
        Assert.InRange(tipY, (image.Height / 2) - 3, (image.Height / 2) + 3);
    }

    /// <summary>
    /// Finds the first row from the top with a pixel more than half opaque, so a soft rim above the
    /// shape is passed over; -1 means there is none.
    /// </summary>
    private static int FirstOpaqueRow(PixelImage image)
    {
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (image.AlphaAt(x, y) > 128)
                {
                    return y;
                }
            }
        }

        return -1;
    }

    [Fact]
    public void PaintingIsRepeatable()
    {
        Assert.True(sprites.Painter.TryPaint(SpriteNames.Cutlet, out var again));

        // The second paint is compared byte for byte with the fixture's, which was made among many
        // others in parallel, so a recipe that drew on random numbers or on state left by other
        // paints would show up here.
        Assert.Equal(sprites.Get(SpriteNames.Cutlet).Rgba, again.Rgba);
    }

    /// <summary>
    /// Share of pixels with at least the given alpha, from 0 to 1. Reading starts at byte 3, the
    /// first pixel's alpha, and moves on four bytes at a time.
    /// </summary>
    private static double VisibleFraction(PixelImage image, byte minAlpha = 1)
    {
        var visible = 0;
        for (var i = 3; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i] >= minAlpha)
            {
                visible++;
            }
        }

        return (double)visible / (image.Width * image.Height);
    }

    /// <summary>
    /// Width of the box around the pixels that are more than half opaque, both ends included. A
    /// picture without any would give a negative number: the start values make it minus the image
    /// width.
    /// </summary>
    private static int VisibleWidth(PixelImage image)
    {
        int min = image.Width, max = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (image.AlphaAt(x, y) > 128)
                {
                    min = Math.Min(min, x);
                    max = Math.Max(max, x);
                }
            }
        }

        return max - min + 1;
    }

    /// <summary>
    /// Plain mean of each channel over the whole picture. Alpha is not weighed in, so clear pixels
    /// count as much as covered ones and the result matches what is seen only for opaque pictures.
    /// </summary>
    private static (double R, double G, double B) MeanColor(PixelImage image)
    {
        double r = 0, g = 0, b = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            r += image.Rgba[i];
            g += image.Rgba[i + 1];
            b += image.Rgba[i + 2];
        }

        var n = image.Width * image.Height;
        return (r / n, g / n, b / n);
    }
}
