using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// Speed Cake: a strawberry cream cake worth reaching for, its porcelain stand, the pastry-shop
/// wall and counter, the two-lamp signal (a red lamp with a stop bar, a green one with a tick, so
/// the mark tells them apart as well as the colour) and the stopwatch over the running time.
/// </summary>
public static class SpeedCakePainter
{
    public const float CakeWidth = 300;
    public const float CakeHeight = 250;
    public const float LampSize = 150;

    private const float CakeLeft = 42;
    private const float CakeRight = 258;
    private const float CakeTop = 98;
    private const float CakeBase = 222;
    private const float TopDepth = 28;
    private const float BaseDepth = 18;

    private static readonly Color4 Sponge = Ink.Hex(0xF6CB7E);
    private static readonly Color4 Cream = Ink.Hex(0xFFF8EE);
    private static readonly Color4 Jam = Ink.Hex(0xD92B4A);
    private static readonly Color4 Icing = Ink.Hex(0xF77FAA);
    private static readonly Color4 Berry = Ink.Hex(0xE8323A);

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.SpeedCakeCake] = new Recipe(CakeWidth, CakeHeight, Picture.Fine, Cake);
        recipes[SpriteNames.SpeedCakeStand] = new Recipe(400, 140, Picture.Fine, Stand);
        recipes[SpriteNames.SpeedCakeBackground] = new Recipe(1280, 720, Picture.Coarse, Shop);
        recipes[SpriteNames.SignalHousing] = new Recipe(200, 440, Picture.Fine, Housing);
        recipes[SpriteNames.SignalLampRed] = new Recipe(LampSize, LampSize, Picture.Fine, RedLamp);
        recipes[SpriteNames.SignalLampGreen] = new Recipe(LampSize, LampSize, Picture.Fine, GreenLamp);
        recipes[SpriteNames.SignalLampOff] = new Recipe(LampSize, LampSize, Picture.Fine, LampOff);
        recipes[SpriteNames.Stopwatch] = new Recipe(100, 100, Picture.Fine, Stopwatch);
    }

    /// <summary>
    /// A round two-layer sponge with cream and jam between, pink icing running down its sides,
    /// and strawberries and cream on top round a cherry.
    /// </summary>
    public static void Cake(Canvas c)
    {
        const float cx = (CakeLeft + CakeRight) / 2f;
        const float rx = (CakeRight - CakeLeft) / 2f;
        var body = Sdf.Union(
            Sdf.Rect(CakeLeft, CakeTop, CakeRight - CakeLeft, CakeBase - CakeTop),
            Sdf.Ellipse(cx, CakeBase, rx, BaseDepth));
        c.Fill(body.Grow(4f), Ink.Outline);
        c.Fill(body, LinearPaint.Horizontal(CakeLeft, CakeRight, Ink.Darken(Sponge, 0.12f), Ink.Lighten(Sponge, 0.15f), Sponge, Ink.Darken(Sponge, 0.22f)));

        // The fillings follow the curve of the cake's front, as seen a little from above.
        Layer(c, body, 150f, 13f, Cream);
        Layer(c, body, 163f, 7f, Jam);
        Layer(c, body, 192f, 11f, Cream);
        c.Fill(body.Minus(body.Move(0, -8)), Ink.Alpha(Ink.Outline, 0.25f), body, 3f);
        c.Fill(Sdf.Rect(CakeLeft, CakeTop, 22, CakeBase - CakeTop + 10), Ink.Alpha(Ink.White, 0.16f), body);

        // The icing: a pink top and drips of different lengths down the front.
        (float X, float Length)[] drips = [(62, 30), (96, 52), (130, 28), (164, 58), (198, 34), (234, 46)];
        var parts = new IShape[drips.Length + 1];
        parts[0] = Sdf.Ellipse(cx, CakeTop, rx + 4, TopDepth + 4);
        for (var i = 0; i < drips.Length; i++)
        {
            var (x, length) = drips[i];
            var y = CakeTop + Curve(x, TopDepth);
            parts[i + 1] = Sdf.Union(Sdf.Rect(x - 9, y - 6, 18, length, 9), Sdf.Circle(x, y + length - 6, 10.5f));
        }

        var icing = Sdf.Blend(5f, parts).And(Sdf.Rect(0, 0, CakeWidth, CakeBase + 10));
        Toon.Body(c, icing, Icing, 3.5f, shade: 0.18f, shine: 0.35f);
        c.Fill(Sdf.Ellipse(cx, CakeTop - 2, rx - 10, TopDepth - 8), Ink.Alpha(Ink.White, 0.16f), icing);
        Sprinkles(c, icing, cx, rx);

        // Cream and berries round the top, the back row first, then the cherry, then the front row.
        for (var i = 0; i < 7; i++)
        {
            var a = MathF.PI + (i * MathF.PI / 6f);
            var x = cx + (MathF.Cos(a) * (rx - 22));
            var y = CakeTop + (MathF.Sin(a) * (TopDepth - 6));
            if (i % 2 == 0)
            {
                Dollop(c, x, y - 6, 0.85f);
            }
            else
            {
                Strawberry(c, x, y - 10, 0.8f);
            }
        }

        Cherry(c, cx, CakeTop - 30);
        for (var i = 1; i < 6; i++)
        {
            var a = i * MathF.PI / 6f;
            var x = cx + (MathF.Cos(a) * (rx - 18));
            var y = CakeTop + (MathF.Sin(a) * (TopDepth - 4));
            if (i % 2 == 1)
            {
                Strawberry(c, x, y - 8, 1f);
            }
            else
            {
                Dollop(c, x, y - 4, 1f);
            }
        }
    }

    /// <summary>A white porcelain cake stand with a blue rim, on a short stem and a round foot.</summary>
    public static void Stand(Canvas c)
    {
        Toon.DropShadow(c, 200, 124, 120, 14, 0.35f);
        var foot = Sdf.Ellipse(200, 118, 82, 14);
        Toon.Body(c, foot, Ink.Hex(0xF3F0EA), 3.5f, shade: 0.35f, shine: 0.2f);
        var stem = Sdf.Polygon((182, 44), (218, 44), (210, 116), (190, 116));
        c.Outlined(stem, LinearPaint.Horizontal(182, 218, Ink.Hex(0xD9D4CC), Ink.Hex(0xFFFFFF), Ink.Hex(0xCFC8BE)), Ink.Outline, 3.5f);
        var plate = Sdf.Union(Sdf.Ellipse(200, 34, 192, 22), Sdf.Ellipse(200, 44, 170, 18));
        c.Fill(plate.Grow(3.5f), Ink.Outline);
        c.Fill(plate, LinearPaint.Vertical(12, 62, Ink.Hex(0xFFFFFF), Ink.Hex(0xF1EDE6), Ink.Hex(0xCFC7BC)));
        c.Fill(new StrokeShape(Sdf.Ellipse(200, 34, 184, 18), 4f), Ink.Hex(0x5B9BD5), plate);
        c.Fill(Sdf.Ellipse(200, 32, 170, 13), Ink.Alpha(Ink.Hex(0xE9E3DA), 0.8f));
        Toon.Gloss(c, 120, 30, 40, 5, 0.6f, plate);
    }

    /// <summary>
    /// The shop: pink and cream striped wallpaper with a shelf of little cakes, and a marble-topped
    /// mint counter across the bottom, on which the signal and the stand rest.
    /// </summary>
    public static void Shop(Canvas c)
    {
        const float stripe = 64f;
        c.FillAll(new FuncPaint((x, y) =>
        {
            var band = ((int)MathF.Floor(x / stripe) & 1) == 0;
            var col = band ? Ink.Hex(0xFAD4E0) : Ink.Hex(0xFFF1E6);
            var dot = ((int)MathF.Floor(x / 32f) + (int)MathF.Floor(y / 32f)) % 2 == 0 && !band;
            if (dot && CircleShape.Distance((MathF.Floor(x / 32f) * 32f) + 16f, (MathF.Floor(y / 32f) * 32f) + 16f, 3f, x, y) < 0f)
            {
                col = Ink.Hex(0xF6C2D2);
            }

            var weave = Noise.Value(x * 0.5f, y * 0.5f, 3) * 0.04f;
            return Color4.Lerp(col, Ink.Hex(0xE7A9BE), weave);
        }));

        // Bunting along the top.
        for (var x = -20f; x < 1300f; x += 80f)
        {
            var flag = Sdf.Polygon((x, 0), (x + 64, 0), (x + 32, 56));
            var hue = ((int)(x / 80f) % 3) switch { 0 => Ink.Hex(0xF77FAA), 1 => Ink.Hex(0x8ED8C8), _ => Ink.Hex(0xFFD36B) };
            c.Fill(flag.Grow(2.5f), Ink.Alpha(Ink.Outline, 0.55f));
            c.Fill(flag, hue);
        }

        c.Fill(Sdf.Line(3f, Sdf.ArcPoints(640, -2600, 2600, 80, 100, 40)), Ink.Alpha(Ink.Outline, 0.6f));

        Shelf(c, 248f);

        // The counter: a marble top and a mint front with panels.
        var top = Sdf.Rect(-10, 540, 1300, 62, 0);
        c.Fill(top.Grow(3f), Ink.Outline);
        c.Fill(top, new FuncPaint((x, y) =>
        {
            var vein = MathF.Abs(MathF.Sin((x * 0.012f) + (Noise.Fractal(x * 0.006f, y * 0.03f, 11) * 5f)));
            return Color4.Lerp(Ink.Hex(0xF7F4F0), Ink.Hex(0xC9C2BC), MathF.Pow(1f - vein, 12f) * 0.7f);
        }));
        c.Fill(Sdf.Rect(-10, 540, 1300, 10, 0), Ink.Alpha(Ink.White, 0.5f));
        var front = Sdf.Rect(-10, 602, 1300, 130, 0);
        c.Fill(front, LinearPaint.Vertical(602, 720, Ink.Hex(0x9ED9C6), Ink.Hex(0x7CC3AE)));
        for (var x = 20f; x < 1280f; x += 160f)
        {
            var panel = Sdf.Rect(x, 626, 120, 80, 12);
            c.Fill(panel.Grow(3f), Ink.Alpha(Ink.Hex(0x3E7E6C), 0.6f));
            c.Fill(panel, Ink.Hex(0xA9E1CF));
        }

        c.Fill(Sdf.Rect(-10, 602, 1300, 12, 0), Ink.Alpha(Ink.Outline, 0.3f));
    }

    /// <summary>The signal's housing: a dark rounded box with a hood over each of its two lamps.</summary>
    public static void Housing(Canvas c)
    {
        var body = Sdf.Rect(22, 14, 156, 412, 48);
        Toon.Body(c, body, Ink.Hex(0x3B4350), 4f, shade: 0.35f, shine: 0.3f);
        var face = Sdf.Rect(36, 28, 128, 384, 38);
        c.Fill(face, Ink.Hex(0x262B33));
        foreach (var y in new[] { 120f, 320f })
        {
            c.Fill(Sdf.Circle(100, y, 70), Ink.Hex(0x14171C));
            var hood = Sdf.Arc(100, y, 78, 200, 340, 16);
            c.Fill(hood.Grow(3f), Ink.Outline);
            c.Fill(hood, Ink.Hex(0x4A5362));
        }

        foreach (var (x, y) in new[] { (36f, 30f), (164f, 30f), (36f, 410f), (164f, 410f) })
        {
            c.Outlined(Sdf.Circle(x, y, 5f), Ink.Hex(0x8A93A0), Ink.Outline, 2f);
        }
    }

    /// <summary>The red lamp, lit: wait. A white stop bar across it.</summary>
    public static void RedLamp(Canvas c)
    {
        Lens(c, Ink.Hex(0xFF9A80), Ink.Hex(0xEE3B2C), Ink.Hex(0x9C1B12));
        var bar = Sdf.Rect(35, 64, 80, 22, 11);
        c.Fill(bar.Grow(3f), Ink.Alpha(Ink.Hex(0x6A0E08), 0.7f));
        c.Fill(bar, Ink.White);
    }

    /// <summary>The green lamp, lit: go! A white tick in it.</summary>
    public static void GreenLamp(Canvas c)
    {
        Lens(c, Ink.Hex(0xC8FFB0), Ink.Hex(0x52C83C), Ink.Hex(0x1D7424));
        var tick = Sdf.Line(15f, (44, 78), (66, 100), (108, 52));
        c.Fill(tick.Grow(3f), Ink.Alpha(Ink.Hex(0x0E4A14), 0.7f));
        c.Fill(tick, Ink.White);
    }

    /// <summary>A lamp that is off: dark smoked glass.</summary>
    public static void LampOff(Canvas c) => Lens(c, Ink.Hex(0x6E6A66), Ink.Hex(0x45413E), Ink.Hex(0x272422));

    /// <summary>A gold stopwatch with its crown and side button, one hand racing round.</summary>
    public static void Stopwatch(Canvas c)
    {
        var gold = Ink.Hex(0xFFC21A);
        var crown = Sdf.Rect(43, 4, 14, 14, 3);
        Toon.Body(c, crown, gold, 3f, shade: 0.3f, shine: 0.3f);
        var side = Sdf.Rect(74, 14, 12, 10, 3).Turn(80, 19, 45);
        Toon.Body(c, side, gold, 3f, shade: 0.3f, shine: 0.3f);
        var stem = Sdf.Rect(46, 14, 8, 10, 0);
        c.Outlined(stem, Ink.Hex(0xC88A12), Ink.Outline, 2.5f);
        var rim = Sdf.Circle(50, 58, 38);
        Toon.Body(c, rim, gold, 3.5f, shade: 0.35f, shine: 0.4f);
        var face = Sdf.Circle(50, 58, 30);
        c.Fill(face.Grow(1.5f), Ink.Alpha(Ink.Outline, 0.8f));
        c.Fill(face, new RadialPaint(46, 52, 34, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFF6E2), Ink.Hex(0xF3DDB6)));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var r0 = i % 3 == 0 ? 20f : 24f;
            c.Fill(Sdf.Segment(50 + (MathF.Cos(a) * r0), 58 + (MathF.Sin(a) * r0), 50 + (MathF.Cos(a) * 27), 58 + (MathF.Sin(a) * 27), i % 3 == 0 ? 3f : 1.8f), Ink.Outline);
        }

        var sweep = Sdf.Union(Sdf.Circle(50, 58, 22).And(Sdf.Polygon((50, 58), (50, 20), (80, 30))), Sdf.Circle(50, 58, 1));
        c.Fill(sweep, Ink.Alpha(Ink.Hex(0xE8342A), 0.18f), face);
        c.Fill(Sdf.Segment(50, 58, 66, 36, 3.2f), Ink.Hex(0xE8342A));
        c.Outlined(Sdf.Circle(50, 58, 4.5f), Ink.Hex(0xE8342A), Ink.Outline, 1.5f);
        Toon.Gloss(c, 38, 42, 14, 7, 0.4f, face);
    }

    /// <summary>The lamp's glass: a bezel, a lens lit from its middle, and a shine at the top left.</summary>
    private static void Lens(Canvas c, Color4 core, Color4 mid, Color4 edge)
    {
        const float cx = LampSize / 2f, cy = LampSize / 2f;
        c.Fill(Sdf.Circle(cx, cy, 70f), Ink.Outline);
        c.Fill(Sdf.Circle(cx, cy, 66f), Ink.Hex(0x1A1D22));
        var glass = Sdf.Circle(cx, cy, 58f);
        c.Fill(glass, new RadialPaint(cx - 6f, cy - 8f, 64f, core, mid, edge));
        c.Fill(Sdf.Ring(cx, cy, 54f, 6f), Ink.Alpha(Ink.Outline, 0.25f), glass);
        Toon.Gloss(c, cx - 20f, cy - 28f, 26f, 12f, 0.55f, glass);
    }

    /// <summary>How far the front edge of the cake drops below its middle line at <paramref name="x"/>.</summary>
    private static float Curve(float x, float depth)
    {
        const float cx = (CakeLeft + CakeRight) / 2f;
        const float rx = (CakeRight - CakeLeft) / 2f;
        var u = Math.Clamp((x - cx) / rx, -1f, 1f);
        return MathF.Sqrt(1f - (u * u)) * depth;
    }

    private static void Layer(Canvas c, IShape body, float y, float thickness, Color4 color)
    {
        var band = Sdf.Band(CakeLeft - 2, CakeRight + 2, x => y + Curve(x, BaseDepth), x => y + thickness + Curve(x, BaseDepth));
        c.Fill(band, color, body);
        c.Fill(band.Minus(band.Move(0, -3)), Ink.Alpha(Ink.Outline, 0.18f), body);
    }

    private static void Sprinkles(Canvas c, IShape icing, float cx, float rx)
    {
        Color4[] colours = [Ink.Hex(0xFFFFFF), Ink.Hex(0xFFD36B), Ink.Hex(0x8ED8C8), Ink.Hex(0x9B6BD6)];
        for (var i = 0; i < 30; i++)
        {
            // Scattered over the top, inside its oval.
            var a = Noise.Hash(i, 1, 5) * 2f * MathF.PI;
            var r = MathF.Sqrt(Noise.Hash(i, 2, 5)) * 0.85f;
            var x = cx + (MathF.Cos(a) * r * rx);
            var y = CakeTop + (MathF.Sin(a) * r * TopDepth);
            var turn = Noise.Hash(i, 3, 5) * 180f;
            c.Fill(Sdf.Rect(x - 4, y - 1.4f, 8, 2.8f, 1.4f).Turn(x, y, turn), colours[i % colours.Length], icing);
        }
    }

    /// <summary>A swirl of whipped cream.</summary>
    private static void Dollop(Canvas c, float x, float y, float s)
    {
        var swirl = Sdf.Blend(3f * s, Sdf.Ellipse(x, y + (4 * s), 15 * s, 10 * s), Sdf.Ellipse(x, y - (4 * s), 11 * s, 8 * s), Sdf.Circle(x + (2 * s), y - (12 * s), 5 * s));
        Toon.Body(c, swirl, Cream, 2.6f, shade: 0.3f, shine: 0f);
        c.Fill(Sdf.Arc(x, y - (2 * s), 8 * s, 200, 320, 2f), Ink.Alpha(Ink.Hex(0xD9C7B0), 0.9f), swirl);
    }

    /// <summary>A glossy strawberry with its seeds and green top.</summary>
    private static void Strawberry(Canvas c, float x, float y, float s)
    {
        var berry = Sdf.Blend(3f * s, Sdf.Circle(x, y, 12 * s), Sdf.Polygon((x - (11 * s), y + (2 * s)), (x + (11 * s), y + (2 * s)), (x, y + (20 * s))));
        Toon.Body(c, berry, Berry, 2.8f, shade: 0.3f, shine: 0.35f);
        for (var i = 0; i < 7; i++)
        {
            var sx = x + ((Noise.Hash(i, 7, (int)x) - 0.5f) * 14 * s);
            var sy = y + (Noise.Hash(i, 8, (int)x) * 14 * s) - (2 * s);
            c.Fill(Sdf.Ellipse(sx, sy, 1.1f * s, 1.6f * s), Ink.Hex(0xFFE58A), berry);
        }

        var leaves = Sdf.Union(
            Sdf.Ellipse(x - (6 * s), y - (11 * s), 6 * s, 2.8f * s).Turn(x - (6 * s), y - (11 * s), -20),
            Sdf.Ellipse(x + (6 * s), y - (11 * s), 6 * s, 2.8f * s).Turn(x + (6 * s), y - (11 * s), 20),
            Sdf.Ellipse(x, y - (13 * s), 2.8f * s, 5 * s));
        c.Outlined(leaves, Ink.Hex(0x58B83A), Ink.Outline, 2f);
    }

    /// <summary>The cherry on top, on its stalk.</summary>
    private static void Cherry(Canvas c, float x, float y)
    {
        var stalk = Sdf.Line(3f, (x + 2, y - 10), (x + 6, y - 26), (x + 16, y - 34));
        c.Fill(stalk.Grow(2f), Ink.Outline);
        c.Fill(stalk, Ink.Hex(0x6B8E23));
        var cherry = Sdf.Circle(x, y, 15);
        Toon.Body(c, cherry, Ink.Hex(0xC8102E), 3f, shade: 0.35f, shine: 0.2f);
        Toon.Gloss(c, x - 5, y - 6, 5, 3.5f, 0.8f, cherry);
    }

    /// <summary>A plank along the wall with little cakes and jars on it, kept pale behind the play.</summary>
    private static void Shelf(Canvas c, float y)
    {
        var plank = Sdf.Rect(-10, y, 1300, 18, 0);
        c.Fill(plank.Grow(2.5f), Ink.Alpha(Ink.Outline, 0.5f));
        c.Fill(plank, Ink.Hex(0xD9A066));
        c.Fill(Sdf.Rect(-10, y + 18, 1300, 10, 0), Ink.Alpha(Ink.Hex(0x7A4420), 0.25f));
        for (var x = 60f; x < 1280f; x += 150f)
        {
            var kind = (int)(x / 150f) % 3;
            var fill = kind switch { 0 => Ink.Hex(0xF4B6C8), 1 => Ink.Hex(0xF7E2B8), _ => Ink.Hex(0xB9E4D6) };
            IShape thing = kind == 2
                ? Sdf.Rect(x - 22, y - 56, 44, 56, 10)
                : Sdf.Blend(4f, Sdf.Polygon((x - 26, y - 30), (x + 26, y - 30), (x + 18, y), (x - 18, y)), Sdf.Ellipse(x, y - 34, 28, 16));
            c.Fill(thing.Grow(2.5f), Ink.Alpha(Ink.Outline, 0.35f));
            c.Fill(thing, Ink.Alpha(fill, 0.85f));
            c.Fill(Sdf.Circle(x, y - (kind == 2 ? 62 : 52), 6), Ink.Alpha(Berry, kind == 2 ? 0f : 0.7f));
        }
    }
}
