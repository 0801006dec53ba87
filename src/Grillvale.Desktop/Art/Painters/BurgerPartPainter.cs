using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The buns and fillings, side on, as they stack on the tray.</summary>
public static class BurgerPartPainter
{
    private const float Line = 3f;
    private const float ThinLine = 2f;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.BreadBot] = new Recipe(160, 60, Picture.Fine, BottomBun);
        recipes[SpriteNames.BreadTop] = new Recipe(160, 60, Picture.Fine, TopBun);
        recipes[SpriteNames.Cutlet] = new Recipe(150, 45, Picture.Fine, Cutlet);
        recipes[SpriteNames.Ketchup] = new Recipe(150, 14, Picture.Fine, c => Sauce(c, Ink.Hex(0xD92B1F), 3));
        recipes[SpriteNames.Mustard] = new Recipe(150, 14, Picture.Fine, c => Sauce(c, Ink.Hex(0xF5C518), 11));
        recipes[SpriteNames.Lettuce] = new Recipe(165, 30, Picture.Fine, Lettuce);
        recipes[SpriteNames.Tomato] = new Recipe(140, 22, Picture.Fine, Tomato);
        recipes[SpriteNames.Onion] = new Recipe(140, 18, Picture.Fine, Onion);
        recipes[SpriteNames.Bacon] = new Recipe(150, 26, Picture.Fine, Bacon);
        recipes[SpriteNames.Cucumber] = new Recipe(140, 24, Picture.Fine, Cucumber);
        recipes[SpriteNames.Cheese] = new Recipe(155, 22, Picture.Fine, Cheese);
        recipes[SpriteNames.Sparga] = new Recipe(150, 30, Picture.Fine, Sparga);
    }

    public static void BottomBun(Canvas c)
    {
        var crust = Ink.Hex(0xDE9240);
        var body = Sdf.Union(Sdf.Rect(5, 10, 150, 44, 21), Sdf.Rect(5, 10, 150, 18, 7));
        Toon.Body(c, body, crust, Line, shade: 0.35f, shine: 0f);
        Crumbs(c, body, 11);

        // The soft cut face on top, with a crust edge that wavers a little.
        var face = Sdf.Band(0, 160, _ => 0, x => 22.5f + (1.3f * MathF.Sin(x * 0.21f)) + (0.8f * MathF.Sin(x * 0.53f)));
        c.Fill(face.Grow(1.3f), Ink.Alpha(Ink.Darken(crust, 0.45f), 0.7f), body);
        c.Fill(face, LinearPaint.Vertical(10, 24, Ink.Hex(0xFFF0CF), Ink.Hex(0xF6D394)), body);
        c.Fill(Sdf.Rect(16, 13, 110, 3.2f, 1.6f), Ink.Alpha(Ink.White, 0.6f), body);
    }

    public static void TopBun(Canvas c)
    {
        var crust = Ink.Hex(0xEFA248);
        var dome = Sdf.Blend(3f, Sdf.Ellipse(80, 48, 75, 42).And(Sdf.Rect(0, 0, 160, 50)), Sdf.Rect(5, 38, 150, 17, 8));
        Toon.Body(c, dome, crust, Line, shade: 0.32f, shine: 0.35f);
        Toon.Gloss(c, 52, 19, 30, 7, 0.5f, dome);

        // Sesame seeds scattered over the dome.
        (float X, float Y, float A)[] seeds =
        [
            (34, 26, -30), (58, 14, 10), (84, 10, -5), (108, 16, 25), (128, 28, 40), (46, 36, -15),
            (72, 27, 20), (97, 30, -25), (118, 40, 5), (24, 42, -45), (138, 43, 30),
        ];
        foreach (var (x, y, a) in seeds)
        {
            var seed = Sdf.Ellipse(x, y, 4.2f, 2.3f).Turn(x, y, a);
            c.Fill(seed.Grow(0.9f), Ink.Alpha(Ink.Darken(crust, 0.6f), 0.8f), dome);
            c.Fill(seed, LinearPaint.Vertical(y - 2.5f, y + 2.5f, Ink.Hex(0xFFFBEA), Ink.Hex(0xF1DDAE)), dome);
        }
    }

    public static void Cutlet(Canvas c)
    {
        var meat = Ink.Hex(0x874321);
        var patty = Sdf.Rect(6, 7, 138, 32, 15).Wobble(1.6f, 7f, 5);
        Toon.Body(c, patty, meat, Line, shade: 0.35f, shine: 0.3f);

        // Seared, crumbly surface.
        c.Fill(patty, new FuncPaint((x, y) =>
        {
            var n = Noise.Fractal(x * 0.35f, y * 0.35f, 21);
            return n > 0.62f ? Ink.Alpha(Ink.Hex(0xB5683A), (n - 0.62f) * 2.2f)
                : n < 0.3f ? Ink.Alpha(Ink.Hex(0x4A200E), (0.3f - n) * 1.6f) : Color4.Clear;
        }));
        for (var i = 0; i < 5; i++)
        {
            var x = 26 + (i * 25);
            c.Fill(Sdf.Segment(x - 5, 13, x + 5, 31, 3.4f), Ink.Alpha(Ink.Hex(0x3B170A), 0.75f), patty);
        }
    }

    /// <summary>A wavy ribbon of sauce with rounded ends and a few drips.</summary>
    public static void Sauce(Canvas c, Color4 color, int seed)
    {
        var phase = seed * 0.7f;
        var band = Sdf.Band(9, 141, x => 5.4f + (1.1f * MathF.Sin((x * 0.13f) + phase)), x => 7.4f + (1.0f * MathF.Sin((x * 0.09f) + (phase * 2f)))).Grow(1.6f);
        var drips = Sdf.Union(
            Sdf.Circle(36 + seed, 9.9f, 2.5f), Sdf.Circle(70 - seed, 9.3f, 1.8f),
            Sdf.Circle(98 + seed, 10.1f, 2.7f), Sdf.Circle(124 - seed, 9.4f, 2.0f));
        var sauce = Sdf.Blend(2.4f, band, drips);
        c.Fill(sauce.Grow(ThinLine), Ink.Outline);
        c.Fill(sauce, LinearPaint.Vertical(3, 12, Ink.Lighten(color, 0.2f), color, Ink.Darken(color, 0.3f)));
        c.Fill(Sdf.Band(18, 128, x => 4.8f + (1.1f * MathF.Sin((x * 0.13f) + phase)), x => 5.6f + (1.1f * MathF.Sin((x * 0.13f) + phase))).Grow(0.4f),
            Ink.Alpha(Ink.White, 0.6f), sauce);
    }

    public static void Lettuce(Canvas c)
    {
        var leaf = Ink.Hex(0x6CC83A);
        var body = Sdf.Band(6, 159,
            x => 9f + (3.2f * MathF.Abs(MathF.Sin(x * 0.16f))) + (1.5f * MathF.Sin(x * 0.05f)),
            x => 19f + (4.5f * MathF.Abs(MathF.Sin((x * 0.12f) + 0.8f))) + (1.2f * MathF.Sin(x * 0.07f)));
        Toon.Body(c, body, leaf, ThinLine + 0.5f, shade: 0.25f, shine: 0.4f);

        // Veins fanning down the frills.
        for (var i = 0; i < 8; i++)
        {
            var x = 16 + (i * 19.5f);
            c.Fill(Sdf.Line(1.4f, (x, 13), (x + 4, 18), (x + 5, 24)), Ink.Alpha(Ink.Hex(0xD9F7B0), 0.85f), body);
        }
    }

    public static void Tomato(Canvas c)
    {
        for (var i = 0; i < 2; i++)
        {
            var cx = 37 + (i * 66);
            var slice = Sdf.Ellipse(cx, 11, 33, 8.6f);
            Toon.Body(c, slice, Ink.Hex(0xE0352A), ThinLine + 0.5f, shade: 0.35f, shine: 0f);
            var flesh = Sdf.Ellipse(cx, 10.2f, 28, 6.2f);
            c.Fill(flesh, new RadialPaint(cx, 10.2f, 28, 6.2f, new ColorRamp(Ink.Hex(0xFF8A70), Ink.Hex(0xF4503C))));
            c.Fill(Sdf.Ellipse(cx, 10.2f, 5, 5.4f), Ink.Hex(0xFFB39E), flesh);
            foreach (var dx in new[] { -16f, -7.5f, 7.5f, 16f })
            {
                var gel = Sdf.Ellipse(cx + dx, 10.2f, 4.2f, 3.3f);
                c.Fill(gel, Ink.Hex(0xD62F22));
                c.Fill(gel.Grow(-1.1f), Ink.Hex(0xF9C05A));
                c.Fill(Sdf.Ellipse(cx + dx - 1.2f, 9.6f, 0.9f, 0.7f), Ink.Hex(0xFFF3C4));
                c.Fill(Sdf.Ellipse(cx + dx + 1.3f, 10.8f, 0.9f, 0.7f), Ink.Hex(0xFFF3C4));
            }

            Toon.Gloss(c, cx - 12, 7.6f, 9, 1.6f, 0.5f, flesh);
        }
    }

    public static void Onion(Canvas c)
    {
        foreach (var (cx, cy) in new[] { (28f, 9f), (70f, 9.5f), (112f, 9f) })
        {
            var ring = Sdf.Ellipse(cx, cy, 24, 6.2f).Minus(Sdf.Ellipse(cx, cy, 16.5f, 2.8f));
            c.Fill(ring.Grow(ThinLine), Ink.Outline);
            c.Fill(ring, LinearPaint.Vertical(cy - 6, cy + 6, Ink.Hex(0xD79BE3), Ink.Hex(0xA24FB8), Ink.Hex(0x7A2E8F)));
            c.Fill(Sdf.Ellipse(cx, cy, 20.2f, 4.5f).Minus(Sdf.Ellipse(cx, cy, 18.6f, 3.7f)), Ink.Alpha(Ink.Hex(0xF6E8FA), 0.9f), ring);
            c.Fill(Sdf.Arc(cx, cy, 22, 200, 320, 1.1f).And(ring), Ink.Alpha(Ink.White, 0.7f));
        }
    }

    public static void Bacon(Canvas c)
    {
        Func<float, float> wave = x => 12f + (4.2f * MathF.Sin((x * 0.085f) + 0.3f));
        var strip = Sdf.Band(8, 142, x => wave(x) - 6.5f, x => wave(x) + 6.5f);
        Toon.Body(c, strip, Ink.Hex(0xC23A31), Line - 0.5f, shade: 0.25f, shine: 0.2f);
        var fat = Ink.Hex(0xF8C2AE);
        c.Fill(Sdf.Band(8, 142, x => wave(x) - 3.4f, x => wave(x) - 1.6f).Wobble(0.5f, 6f, 3), fat, strip);
        c.Fill(Sdf.Band(8, 142, x => wave(x) + 2.3f, x => wave(x) + 3.6f).Wobble(0.4f, 5f, 9), Ink.Alpha(fat, 0.9f), strip);
    }

    public static void Cucumber(Canvas c)
    {
        foreach (var (cx, cy) in new[] { (27f, 12.5f), (70f, 11.5f), (113f, 12.5f) })
        {
            var slice = Sdf.Ellipse(cx, cy, 22, 9);
            c.Fill(slice.Grow(ThinLine), Ink.Outline);
            c.Fill(slice, Ink.Hex(0x2F7A2A));
            var flesh = Sdf.Ellipse(cx, cy - 0.6f, 18.5f, 6.8f);
            c.Fill(flesh, new RadialPaint(cx, cy - 0.6f, 18.5f, 6.8f, new ColorRamp(Ink.Hex(0xE9F9B8), Ink.Hex(0xB5DF70), Ink.Hex(0x8CC94E))));
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4f;
                c.Fill(Sdf.Ellipse(cx + (MathF.Cos(a) * 9.5f), cy - 0.6f + (MathF.Sin(a) * 3.4f), 1.6f, 1f), Ink.Hex(0xF7FFE6));
            }
        }
    }

    public static void Cheese(Canvas c)
    {
        var yellow = Ink.Hex(0xFFC63A);
        var slab = Sdf.Blend(2.5f,
            Sdf.Rect(5, 3, 145, 9, 2.5f),
            Sdf.Polygon((34, 10), (52, 10), (44, 18.5f)).Grow(1.2f),
            Sdf.Polygon((96, 10), (110, 10), (103, 16.5f)).Grow(1.2f),
            Sdf.Circle(44, 17, 2.6f),
            Sdf.Circle(103, 15, 2.2f));
        Toon.Body(c, slab, yellow, ThinLine + 0.5f, shade: 0.25f, shine: 0.5f);
        foreach (var (x, y, r) in new[] { (20f, 7.5f, 2.2f), (70f, 7f, 1.8f), (128f, 8f, 2.4f), (86f, 8.5f, 1.3f) })
        {
            c.Fill(Sdf.Ellipse(x, y, r * 1.4f, r), Ink.Hex(0xE39A1C), slab);
        }
    }

    public static void Sparga(Canvas c)
    {
        var stem = Ink.Hex(0x8CC24A);
        var tip = Ink.Hex(0x5E8F2E);
        foreach (var (y, x0, x1) in new[] { (8.5f, 12f, 130f), (21f, 18f, 138f), (14.8f, 7f, 144f) })
        {
            var head = Sdf.Ellipse(x1 - 11, y, 12, 4.9f);
            var spear = Sdf.Blend(2.5f, Sdf.Segment(x0, y, x1 - 16, y, 7.5f), head);
            Toon.Body(c, spear, stem, ThinLine + 0.3f, shade: 0.3f, shine: 0.5f);
            c.Fill(head, Ink.Alpha(tip, 0.85f), spear);
            for (var k = 0; k < 3; k++)
            {
                var bx = x1 - 19 + (k * 5.5f);
                c.Fill(Sdf.Segment(bx, y - 4.2f, bx + 3.5f, y - 1.6f, 1.1f), Ink.Alpha(Ink.Hex(0x3E6A1C), 0.8f), spear);
                c.Fill(Sdf.Segment(bx, y + 4.2f, bx + 3.5f, y + 1.6f, 1.1f), Ink.Alpha(Ink.Hex(0x3E6A1C), 0.8f), spear);
            }

            for (var k = 0; k < 3; k++)
            {
                var sx = x1 - 42 - (k * 27);
                c.Fill(Sdf.Line(1.2f, (sx - 4, y - 3.2f), (sx, y - 0.5f)), Ink.Alpha(tip, 0.9f), spear);
            }
        }

        // A red band holds the bundle.
        var band = Sdf.Rect(38, 2.5f, 7, 25, 2.5f);
        c.Fill(band.Grow(ThinLine), Ink.Outline);
        c.Fill(band, LinearPaint.Horizontal(38, 45, Ink.Hex(0xF0584A), Ink.Hex(0xB8231A)));
    }

    private static void Crumbs(Canvas c, IShape clip, int seed)
    {
        var b = clip.Bounds;
        c.Fill(clip, new FuncPaint((x, y) =>
        {
            var n = Noise.Value(x * 0.45f, y * 0.45f, seed);
            return n > 0.72f ? Ink.Alpha(Ink.Hex(0xB86A2A), (n - 0.72f) * 1.5f) : Color4.Clear;
        }), Sdf.Rect(b.MinX, b.MinY + 12, b.Width, b.Height - 12));
    }
}
