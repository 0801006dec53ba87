using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// Choose Drink: the three kinds of drink, each with a silhouette of its own so they part at a
/// glance without their colours (a tall cola glass with a bent straw, a squat juice tumbler with
/// an orange wheel on the rim, a striped shake cup under a cream dome and a cherry), the
/// soda-fountain wall and the chrome tray they stand on.
/// </summary>
public static class ChooseDrinkPainter
{
    public const float DrinkSize = 116;

    /// <summary>Where all three drinks stand, so a changed drink never jumps.</summary>
    public const float Baseline = 110;

    private const float Line = 3f;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.ChooseDrinkCola] = new Recipe(DrinkSize, DrinkSize, Picture.Fine, Cola);
        recipes[SpriteNames.ChooseDrinkJuice] = new Recipe(DrinkSize, DrinkSize, Picture.Fine, Juice);
        recipes[SpriteNames.ChooseDrinkShake] = new Recipe(DrinkSize, DrinkSize, Picture.Fine, Shake);
        recipes[SpriteNames.ChooseDrinkBackground] = new Recipe(1280, 720, Picture.Coarse, Wall);
        recipes[SpriteNames.ChooseDrinkBoard] = new Recipe(660, 560, Picture.Coarse, Tray);
    }

    /// <summary>A tall, narrow glass of cola with foam, ice and a bent red-striped straw.</summary>
    public static void Cola(Canvas c)
    {
        var glass = Sdf.Polygon((33, 26), (83, 26), (76, Baseline - 1.5f), (40, Baseline - 1.5f)).Grow(1.5f);

        var straw = Sdf.Line(6f, (62, 74), (70, 22), (88, 7));
        c.Fill(straw.Grow(2.4f), Ink.Outline);
        c.Fill(straw, Ink.White);
        c.Fill(straw, new FuncPaint((x, y) => ((int)MathF.Floor((x + (y * 0.7f)) / 4.5f) & 1) == 0 ? Ink.Red : Color4.Clear), straw);

        c.Fill(glass.Grow(Line), Ink.Outline);
        c.Fill(glass, Ink.Hex(0xDDF2F8, 0.9f));
        var liquid = glass.And(Sdf.Rect(0, 33, DrinkSize, DrinkSize));
        c.Fill(liquid, LinearPaint.Vertical(33, Baseline, Ink.Hex(0x8A3416), Ink.Hex(0x5A1A08), Ink.Hex(0x330D03)));

        // The straw shows through the cola, darkened.
        c.Fill(straw, Ink.Hex(0x2A0A02, 0.55f), liquid);

        foreach (var (x, y, turn) in new[] { (49f, 46f, 14f), (66f, 53f, -20f), (55f, 64f, 32f) })
        {
            var cube = Sdf.Box(x, y, 15, 14, 3.5f).Turn(x, y, turn);
            c.Fill(cube, Ink.Hex(0xBFE6F2, 0.55f), liquid);
            c.Fill(cube.Minus(cube.Move(2f, 2f)), Ink.Alpha(Ink.White, 0.8f), liquid);
        }

        foreach (var (x, y, r) in new[] { (46f, 84f, 2.2f), (52f, 96f, 1.6f), (64f, 88f, 2.6f), (69f, 75f, 1.5f), (58f, 102f, 1.8f), (44f, 70f, 1.4f) })
        {
            c.Fill(Sdf.Ring(x, y, r, 0.9f), Ink.Alpha(Ink.White, 0.55f), liquid);
        }

        var foam = Sdf.Band(20, 96, _ => 27f, x => 36f + (2.2f * MathF.Sin(x * 0.45f)));
        c.Fill(foam, LinearPaint.Vertical(27, 39, Ink.Hex(0xFFF4DE), Ink.Hex(0xE9C894)), glass);
        c.Fill(Sdf.Polygon((37, 30), (43, 30), (46, 104), (42, 104)), Ink.Alpha(Ink.White, 0.4f), glass);
        c.Fill(Sdf.Rect(30, Baseline - 9, 56, 9), Ink.Alpha(Ink.White, 0.22f), glass);
        Toon.Gloss(c, 74, 40, 2.5f, 7f, 0.6f, glass);
    }

    /// <summary>A squat, wide tumbler of orange juice with an orange wheel hooked on the rim.</summary>
    public static void Juice(Canvas c)
    {
        var glass = Sdf.Polygon((18, 56), (92, 56), (87, Baseline - 1.5f), (23, Baseline - 1.5f)).Grow(1.5f);
        c.Fill(glass.Grow(Line), Ink.Outline);
        c.Fill(glass, Ink.Hex(0xDDF2F8, 0.9f));
        var liquid = glass.And(Sdf.Rect(0, 63, DrinkSize, DrinkSize));
        c.Fill(liquid, LinearPaint.Vertical(63, Baseline, Ink.Hex(0xFFC444), Ink.Hex(0xFF9A1F), Ink.Hex(0xEE7400)));
        c.Fill(Sdf.Ellipse(55, 64, 36, 3.2f), Ink.Hex(0xFFE08A), glass);
        c.Fill(liquid, new FuncPaint((x, y) => Noise.Hash((int)(x * 1.3f), (int)(y * 1.3f), 21) > 0.975f ? Ink.Hex(0xFFE7A0, 0.8f) : Color4.Clear));
        c.Fill(Sdf.Polygon((24, 60), (31, 60), (33, 104), (28, 104)), Ink.Alpha(Ink.White, 0.4f), glass);
        c.Fill(Sdf.Rect(16, Baseline - 8, 80, 8), Ink.Alpha(Ink.White, 0.22f), glass);

        // The wheel straddles the rim: cut to its centre, it hangs over the glass's right edge.
        const float wx = 84, wy = 50, r = 19;
        var rind = Sdf.Circle(wx, wy, r);
        c.Fill(rind.Grow(2.6f), Ink.Outline);
        c.Fill(rind, new RadialPaint(wx - 4, wy - 4, r, Ink.Hex(0xFFB347), Ink.Hex(0xFF8A1E), Ink.Hex(0xE36A00)));
        c.Fill(Sdf.Circle(wx, wy, r - 3.2f), Ink.Hex(0xFFF3CF));
        var flesh = Sdf.Circle(wx, wy, r - 5.2f);
        c.Fill(flesh, new RadialPaint(wx, wy, r - 5.2f, Ink.Hex(0xFFD36B), Ink.Hex(0xFFB02E), Ink.Hex(0xFF9A1F)));
        for (var i = 0; i < 8; i++)
        {
            var a = (i * MathF.PI / 4f) + 0.2f;
            c.Fill(Sdf.Segment(wx, wy, wx + (MathF.Cos(a) * (r - 5)), wy + (MathF.Sin(a) * (r - 5)), 1.5f), Ink.Hex(0xFFF3CF), flesh);
        }

        c.Fill(Sdf.Circle(wx, wy, 2.2f), Ink.Hex(0xFFF3CF));
        c.Fill(Sdf.Segment(wx, wy + 3, wx, wy + r + 1, 2.4f), Ink.Outline);
        Toon.Gloss(c, wx - 7, wy - 8, 4f, 2.6f, 0.7f, rind);
    }

    /// <summary>A striped shake cup, narrowing to its foot, under a swirl of cream and a cherry.</summary>
    public static void Shake(Canvas c)
    {
        var cup = Sdf.Polygon((30, 60), (86, 60), (75, Baseline - 1.5f), (41, Baseline - 1.5f)).Grow(1.5f);
        Toon.Body(c, cup, Ink.Hex(0xFF8FBA), Line, shade: 0.25f, shine: 0f);
        c.Fill(cup, new FuncPaint((x, y) =>
        {
            // Stripes that lean with the cup's sides, narrowing to the foot.
            var across = (x - 58f) / (1f - ((y - 60f) / 130f));
            return ((int)MathF.Floor((across + 200f) / 9f) & 1) == 0 ? Ink.Hex(0xFFF6FA, 0.9f) : Color4.Clear;
        }));
        c.Fill(Sdf.Polygon((36, 64), (43, 64), (47, 104), (43, 104)), Ink.Alpha(Ink.White, 0.35f), cup);
        var rim = Sdf.Rect(26, 56, 64, 10, 4);
        Toon.Body(c, rim, Ink.Hex(0xE5507F), Line - 0.5f, shade: 0.2f, shine: 0.5f);

        var cream = Sdf.Blend(
            4f,
            Sdf.Ellipse(58, 52, 33, 9),
            Sdf.Ellipse(57, 42, 26, 10),
            Sdf.Ellipse(60, 33, 16, 9),
            Sdf.Circle(58, 27, 6));
        Toon.Body(c, cream, Ink.Hex(0xFFFCF2), Line, shade: 0.22f, shine: 0.5f);
        c.Fill(Sdf.Arc(57, 44, 20, 200, 300, 1.8f), Ink.Hex(0xE9DCC8), cream);
        c.Fill(Sdf.Arc(60, 34, 11, 190, 320, 1.6f), Ink.Hex(0xE9DCC8), cream);
        foreach (var (x, y, a, col) in new[] { (38f, 48f, 30f, 0x6FD3FFu), (50f, 39f, -40f, 0xFFE14Au), (70f, 45f, 60f, 0x8BE36Au), (63f, 31f, 10f, 0xFF6A8Eu), (78f, 51f, -20f, 0xFFE14Au), (46f, 52f, 80f, 0xFF6A8Eu) })
        {
            c.Fill(Sdf.Box(x, y, 5f, 1.9f, 0.9f).Turn(x, y, a), Ink.Hex(col), cream);
        }

        var cherry = Sdf.Circle(59, 17, 8.5f);
        c.Fill(Sdf.Line(1.9f, (60, 11), (64, 3), (72, 1)).Grow(1.3f), Ink.Outline);
        c.Fill(Sdf.Line(1.9f, (60, 11), (64, 3), (72, 1)), Ink.Hex(0x6B8E23));
        c.Outlined(cherry, new RadialPaint(56, 14, 9, Ink.Hex(0xFF6A5E), Ink.Hex(0xD81E2C), Ink.Hex(0xA5101C)), Ink.Outline, 2.6f);
        Toon.Gloss(c, 55.5f, 13.5f, 2.8f, 1.9f, 0.85f);
    }

    /// <summary>A deep teal soda-fountain wall: soft stripes, rising bubbles, an awning along the top and a cherry counter below.</summary>
    public static void Wall(Canvas c)
    {
        c.FillAll(new FuncPaint((x, y) =>
        {
            var stripe = ((int)MathF.Floor(x / 40f) & 1) == 0;
            var col = stripe ? Ink.Hex(0x2C8E8E) : Ink.Hex(0x268080);
            col = Color4.Lerp(col, Ink.Hex(0x1E6A6A), Noise.Value(x * 0.5f, y * 0.5f, 3) * 0.08f);
            var dx = (x - 640f) / 760f;
            var dy = (y - 380f) / 520f;
            var edge = Math.Clamp((dx * dx) + (dy * dy), 0f, 1f);
            return Color4.Lerp(col, Ink.Darken(col, 0.55f), edge * 0.6f);
        }));

        for (var i = 0; i < 70; i++)
        {
            var x = Noise.Hash(i, 1, 41) * 1280f;
            var y = 70f + (Noise.Hash(i, 2, 41) * 580f);
            var r = 4f + (Noise.Hash(i, 3, 41) * 13f);
            var a = 0.12f + (Noise.Hash(i, 4, 41) * 0.16f);
            c.Fill(Sdf.Ring(x, y, r, MathF.Max(1.2f, r * 0.16f)), Ink.Alpha(Ink.White, a));
            c.Fill(Sdf.Circle(x - (r * 0.35f), y - (r * 0.35f), r * 0.22f), Ink.Alpha(Ink.White, a * 1.6f));
        }

        // The awning: red and cream stripes with a scalloped hem.
        var awning = Sdf.Union(Sdf.Rect(-10, -10, 1300, 52), Sdf.Circle(0, 42, 20).RepeatX(40, 20, 1260));
        c.Fill(awning.Move(0, 6), Ink.Alpha(Ink.Hex(0x0A2A2A), 0.35f), feather: 6f);
        c.Fill(awning.Grow(3f), Ink.Outline);
        c.Fill(awning, new FuncPaint((x, y) => ((int)MathF.Floor(x / 40f) & 1) == 0 ? Ink.Hex(0xE2473B) : Ink.Hex(0xFFF1DC)));
        c.Fill(awning.Minus(awning.Move(0, -8)), Ink.Alpha(Ink.Hex(0x5A1A10), 0.25f), awning, 3f);

        // The counter: a chrome rail over a fluted cherry front.
        var front = Sdf.Rect(-10, 664, 1300, 70);
        c.Fill(front, new FuncPaint((x, y) =>
        {
            var flute = 0.5f + (0.5f * MathF.Cos(x * MathF.PI / 16f));
            return Color4.Lerp(Ink.Hex(0xC9372E), Ink.Hex(0x8E2018), flute * 0.45f);
        }));
        var rail = Sdf.Rect(-10, 652, 1300, 14, 7);
        c.Fill(rail.Grow(2.5f), Ink.Outline);
        c.Fill(rail, LinearPaint.Vertical(652, 666, Ink.Hex(0xFFFFFF), Ink.Hex(0xB9C4CC), Ink.Hex(0x77848E)));
    }

    /// <summary>A round-cornered tray: a chrome rim around pale aqua formica with a scatter of retro boomerangs.</summary>
    public static void Tray(Canvas c)
    {
        var shadow = Sdf.Rect(22, 30, 628, 522, 64);
        c.Fill(shadow, Ink.Alpha(Ink.Hex(0x06201F), 0.45f), feather: 16f);
        var rim = Sdf.Rect(12, 10, 636, 526, 60);
        c.Fill(rim.Grow(5f), Ink.Outline);
        c.Fill(rim, LinearPaint.Vertical(10, 536, Ink.Hex(0xF4F8FA), Ink.Hex(0xC3CDD4), Ink.Hex(0x8E9AA4), Ink.Hex(0xD7DEE3)));
        c.Fill(rim.Minus(rim.Move(0, 6)), Ink.Alpha(Ink.White, 0.7f), rim, 3f);

        var top = Sdf.Rect(32, 30, 596, 486, 44);
        c.Fill(top.Grow(3f), Ink.Alpha(Ink.Hex(0x4E5B64), 0.9f));
        c.Fill(top, new FuncPaint((x, y) =>
        {
            var col = Color4.Lerp(Ink.Hex(0xD5F3EE), Ink.Hex(0xBDE9E2), Noise.Fractal(x * 0.01f, y * 0.01f, 5) * 0.6f);
            return Noise.Hash((int)(x * 0.9f), (int)(y * 0.9f), 17) > 0.994f ? Color4.Lerp(col, Ink.Hex(0xFFE9A8), 0.8f) : col;
        }));

        for (var i = 0; i < 30; i++)
        {
            var x = 60f + (Noise.Hash(i, 1, 53) * 540f);
            var y = 58f + (Noise.Hash(i, 2, 53) * 430f);
            var from = Noise.Hash(i, 3, 53) * 360f;
            var colour = (i % 3) switch
            {
                0 => Ink.Hex(0xF08A7E, 0.4f),
                1 => Ink.Hex(0x6FB7C4, 0.4f),
                _ => Ink.Hex(0xF2C14E, 0.45f),
            };
            c.Fill(Sdf.Arc(x, y, 13f, from, from + 120f, 5f), colour, top);
            c.Fill(Sdf.Circle(x + 20f, y + 4f, 2.6f), colour.WithAlpha(colour.A * 0.8f), top);
        }

        c.Fill(top.Minus(top.Move(0, 12)), Ink.Alpha(Ink.Hex(0x2E5D5A), 0.28f), top, 6f);
        c.Fill(top.Minus(top.Move(0, -8)), Ink.Alpha(Ink.White, 0.4f), top, 4f);
    }
}
