/*
 * Paints three pieces of furniture as layered fills, back to front, so the order of calls decides
 * what hides what. AddTo stores one recipe per sprite, giving the canvas size that the matching
 * painter's fixed coordinates are laid out for; the two must change together. Where a fill names
 * an earlier shape as its last argument, the detail is confined to that shape.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The Burgers screen's furniture: the tray, the hanging order card and the counter.</summary>
public static class KitchenPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.Tray] = new Recipe(520, 60, Picture.Medium, Tray);
        recipes[SpriteNames.OrderBoard] = new Recipe(300, 420, Picture.Medium, OrderBoard);
        recipes[SpriteNames.Counter] = new Recipe(1280, 200, Picture.Coarse, Counter);
    }

    public static void Tray(Canvas c)
    {
        var red = Ink.Hex(0xD9472B);
        var body = Sdf.Polygon((14, 18), (506, 18), (486, 52), (34, 52)).Grow(3f);
        Toon.Body(c, body, Ink.Darken(red, 0.15f), 3.5f, shade: 0.35f, shine: 0f);
        // The slots sit at equal distances from the middle of the 520-wide tray, since 70 + 450 =
        // 520. The larger pale shape goes first and remains visible as a lip round the dark one.
        foreach (var x in new[] { 70f, 450f })
        {
            var slot = Sdf.Box(x, 37, 56, 10, 5);
            c.Fill(slot.Grow(1.5f), Ink.Alpha(Ink.White, 0.35f), body);
            c.Fill(slot, Ink.Hex(0x5A1A0E), body);
        }

        // Painted after the body so that it covers the body's upper edge.
        var rim = Sdf.Rect(5, 8, 510, 16, 8);
        Toon.Body(c, rim, red, 3.5f, shade: 0.3f, shine: 0.6f);
        c.Fill(Sdf.Rect(30, 10.5f, 460, 3.2f, 1.6f), Ink.Alpha(Ink.White, 0.55f), rim);
    }

    public static void OrderBoard(Canvas c)
    {
        // Two strings from a nail hold the card.
        c.Fill(Sdf.Line(3.5f, (92, 58), (150, 14), (208, 58)).Grow(1.5f), Ink.Outline);
        c.Fill(Sdf.Line(3.5f, (92, 58), (150, 14), (208, 58)), Ink.Hex(0xC9A27A));
        c.Outlined(Sdf.Circle(150, 14, 8), new RadialPaint(147, 11, 9, Ink.Hex(0xE6E6E6), Ink.Hex(0x8E8E8E)), Ink.Outline, 3);

        Toon.DropShadow(c, 156, 236, 140, 184, 0.25f);
        // The band starts at y 370, above the rectangle's end at 386, and so swallows its rounded
        // lower corners. Its wavy edge stays between y 396 and 404.
        var paper = Sdf.Union(
            Sdf.Rect(14, 46, 272, 340, 14),
            Sdf.Band(14, 286, _ => 370, x => 398 + (4 * MathF.Abs(MathF.Sin(x * 0.19f))) + (2 * MathF.Sin(x * 0.05f))));
        c.Outlined(paper, LinearPaint.Vertical(46, 400, Ink.Hex(0xFFFBEF), Ink.Hex(0xFFF1D2)), Ink.Outline, 4);
        // Subtracting the paper shrunk by 6 leaves a border strip that follows the outline, waves
        // included.
        c.Fill(paper.Minus(paper.Grow(-6)), Ink.Alpha(Ink.Hex(0xD8B07A), 0.35f), paper);

        // Header band, ruled lines and a punched hole for the strings.
        c.Fill(Sdf.Rect(14, 46, 272, 34, 0), LinearPaint.Vertical(46, 80, Ink.Hex(0xF0553A), Ink.Hex(0xCC3A22)), paper);
        c.Fill(Sdf.Rect(14, 80, 272, 4, 0), Ink.Alpha(Ink.Outline, 0.6f), paper);
        for (var i = 0; i < 7; i++)
        {
            c.Fill(Sdf.Rect(34, 124 + (i * 40), 232, 2, 1), Ink.Alpha(Ink.Hex(0x8CB7D9), 0.45f), paper);
        }

        c.Fill(Sdf.Rect(58, 84, 2.5f, 300, 1), Ink.Alpha(Ink.Hex(0xE36A6A), 0.35f), paper);
        // These are opaque discs painted on the card, not real holes; the strings, drawn earlier,
        // disappear behind the card's top edge.
        foreach (var x in new[] { 92f, 208f })
        {
            c.Fill(Sdf.Circle(x, 62, 7).Grow(2), Ink.Outline);
            c.Fill(Sdf.Circle(x, 62, 7), Ink.Hex(0xE9E2D0));
        }
    }

    public static void Counter(Canvas c)
    {
        var top = Ink.Hex(0xE7A45C);
        var front = Ink.Hex(0xB4642F);

        c.FillAll(new FuncPaint((x, y) =>
        {
            // Vertical planks with a soft grain, darker towards the floor.
            var plank = x % 128f;
            var grain = Noise.Fractal(x * 0.02f, y * 0.12f, 31);
            // At the bottom, y 200, the factor is 160 / 260, about 0.62, so the darkest tone is
            // not reached. Above y 40 it turns negative, but the slab covers that area.
            var col = Color4.Lerp(front, Ink.Darken(front, 0.6f), MathF.Min(1f, (y - 40f) / 260f));
            col = Color4.Lerp(col, Ink.Darken(col, 0.35f), grain * 0.5f);
            // The seam straddles the plank boundary, with about 3 units before it and 4 after; the
            // next 5 units are a lit edge.
            if (plank < 4f || plank > 125f)
            {
                col = Ink.Darken(col, 0.55f);
            }
            else if (plank < 9f)
            {
                col = Ink.Lighten(col, 0.12f);
            }

            return col;
        }));
        // Starts 20 units left of the canvas and ends 20 units past its right side, which keeps
        // the slab's ends out of view.
        var slab = Sdf.Rect(-20, 0, 1320, 44, 0);
        c.Fill(slab, new FuncPaint((x, y) =>
        {
            var grain = Noise.Fractal(x * 0.008f, y * 0.3f, 41);
            var col = Color4.Lerp(Ink.Lighten(top, 0.18f), top, y / 40f);
            return Color4.Lerp(col, Ink.Darken(col, 0.25f), grain * 0.6f);
        }));
        c.Fill(Sdf.Rect(-20, 0, 1320, 5, 0), Ink.Outline);
        c.Fill(Sdf.Rect(-20, 7, 1320, 4, 2), Ink.Alpha(Ink.White, 0.4f));
        c.Fill(Sdf.Rect(-20, 44, 1320, 6, 0), Ink.Outline);
        c.Fill(Sdf.Rect(-20, 50, 1320, 16, 0), LinearPaint.Vertical(50, 66, Ink.Alpha(Ink.Outline, 0.5f), Ink.Alpha(Ink.Outline, 0f)));
    }
}
