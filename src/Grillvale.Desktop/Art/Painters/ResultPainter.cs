/*
 * Fills the recipe table for the result screen's pictures and holds the drawing code behind them.
 * AddTo only stores delegates; the shapes are built and filled when a Recipe is painted. PaintBand
 * runs the whole drawing for a band of rows, so a drawing has to come out the same on each run,
 * which is why the worn ink takes its noise from fixed seeds. Within a drawing, later fills cover
 * earlier ones, so the order of the calls is part of the picture.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The level result: stars, verdict stamps, the moving background tile and the party bits.</summary>
public static class ResultPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        // Radius 44 plus outline 4 reaches 48 units from the centre (50, 52), so the star stays
        // inside its 100-unit square: 2 to 98 across and 4 to 100 down.
        recipes[SpriteNames.Star] = new Recipe(100, 100, Picture.Fine, c => Star(c, 50, 52, 44, 4f));
        recipes[SpriteNames.StarEmpty] = new Recipe(100, 100, Picture.Fine, c => EmptyStar(c, 50, 52, 44, 4f));
        // The small stars use 3 pixels per unit, giving 84 pixels for 28 units where Fine would
        // give 56.
        recipes[SpriteNames.StarSmall] = new Recipe(28, 28, 3f, c => Star(c, 14, 14.6f, 11.5f, 1.6f));
        recipes[SpriteNames.StarSmallEmpty] = new Recipe(28, 28, 3f, c => EmptyStar(c, 14, 14.6f, 11.5f, 1.6f));
        recipes[SpriteNames.StampOk] = new Recipe(140, 140, Picture.Fine, c => Stamp(c, Ink.Hex(0x2F9E3E), -12f, 1, TickMark));
        recipes[SpriteNames.StampCross] = new Recipe(140, 140, Picture.Fine, c => Stamp(c, Ink.Hex(0xD42C25), 10f, 2, CrossMark));
        recipes[SpriteNames.StampQuestion] = new Recipe(140, 140, Picture.Fine, c => Stamp(c, Ink.Hex(0x4D6FA8), -6f, 3, QuestionMark));
        recipes[SpriteNames.PatternTile] = new Recipe(128, 128, Picture.Fine, PatternTile);
        recipes[SpriteNames.Confetti] = new Recipe(16, 10, 3f, Confetti);
        recipes[SpriteNames.Spark] = new Recipe(32, 32, Picture.Fine, Spark);
    }

    /// <summary>A plump gold star with rounded tips; <paramref name="line"/> is the outline width.</summary>
    public static void Star(Canvas c, float cx, float cy, float r, float line)
    {
        // Building the star smaller by this much and growing it back rounds the tips without
        // changing the reach: for r = 44 it is about 4, so a 40-unit star grows back to 44.
        var round = r * 0.09f;
        var star = Sdf.Star(cx, cy, r - round, (r - round) * 0.5f).Grow(round);
        Toon.Body(c, star, Ink.Hex(0xFFC414), line, shade: 0.3f, shine: 0f);
        var inner = Sdf.Star(cx, cy + (r * 0.04f), r * 0.55f, r * 0.28f).Grow(round * 0.6f);
        c.Fill(inner, new RadialPaint(cx, cy - (r * 0.1f), r * 0.6f, Ink.Hex(0xFFF6B0), Ink.Hex(0xFFD83A)), star, r * 0.06f);
        Toon.Gloss(c, cx - (r * 0.28f), cy - (r * 0.3f), r * 0.2f, r * 0.11f, 0.7f, star);
    }

    /// <summary>The socket a star will drop into: a dark, sunken star.</summary>
    public static void EmptyStar(Canvas c, float cx, float cy, float r, float line)
    {
        var round = r * 0.09f;
        var star = Sdf.Star(cx, cy, r - round, (r - round) * 0.5f).Grow(round);
        // Hollow, so a star not won differs from a won one by its shape, not by its colour alone.
        var hole = Sdf.Star(cx, cy + (r * 0.04f), (r - round) * 0.5f, (r - round) * 0.25f).Grow(round);
        // The outline has to line both edges, so the star grows outwards by the line width and the
        // hole shrinks by the same. The ring painted next leaves just those two strips showing.
        c.Fill(star.Grow(line).Minus(hole.Grow(-line)), Ink.Outline);
        var ring = star.Minus(hole);
        c.Fill(ring, LinearPaint.Vertical(cy - r, cy + r, Ink.Hex(0x6B4A3A), Ink.Hex(0x8C6A55)));
        // Taking away the star moved down leaves a strip along the upper edges, about 5 units deep
        // for r = 44. Dark there, and light along the lower edges in the next fill, makes the ring
        // look sunken.
        c.Fill(ring.Minus(star.Move(0, r * 0.12f)), Ink.Alpha(Ink.Hex(0x2A160C), 0.55f), ring, r * 0.04f);
        c.Fill(ring.Minus(star.Move(0, -r * 0.06f)), Ink.Alpha(Ink.White, 0.2f), ring);
    }

    /// <summary>A rubber-stamp print: worn double ring and a mark, slightly turned.</summary>
    public static void Stamp(Canvas c, Color4 ink, float turn, int seed, Func<float, float, IShape> mark)
    {
        const float cx = 70, cy = 70;
        // Rings and mark become one shape before the turn, so they tilt together about the centre
        // and a single fill gives them one layer of ink. The mark is built around the same centre
        // and must fit within the inner ring.
        var print = Sdf.Union(Sdf.Ring(cx, cy, 60, 8), Sdf.Ring(cx, cy, 49, 2.5f), mark(cx, cy)).Turn(cx, cy, turn);
        c.Fill(print, new FuncPaint((x, y) =>
        {
            // Worn ink: a few pale specks and streaks where the stamp did not touch.
            var n = Noise.Fractal(x * 0.22f, y * 0.22f, seed);
            // The cast to int gives one value to a cell about 1.1 units wide, so specks are small
            // blocks and not single pixels.
            var speck = Noise.Hash((int)(x * 0.9f), (int)(y * 0.9f), seed + 5);
            // Broad worn patches win over specks: n = 0.8 gives 0.35 whatever the speck value, and
            // only below that can a speck above 0.93 give 0.5.
            var a = n > 0.78f ? 0.35f : speck > 0.93f ? 0.5f : 0.92f;
            return ink.WithAlpha(a);
        }));
    }

    public static IShape TickMark(float cx, float cy) => Sdf.Line(15f, (cx - 24, cy + 2), (cx - 7, cy + 19), (cx + 25, cy - 18));

    public static IShape CrossMark(float cx, float cy) => Sdf.Union(
        Sdf.Segment(cx - 20, cy - 20, cx + 20, cy + 20, 15f),
        Sdf.Segment(cx + 20, cy - 20, cx - 20, cy + 20, 15f));

    /// <summary>
    /// Angles grow clockwise because y points down: the hook starts at the left (180), passes over
    /// the top (270) and ends at the lower right (400, the same as 40). The appended point brings
    /// the stroke back to the middle, above the dot.
    /// </summary>
    public static IShape QuestionMark(float cx, float cy) => Sdf.Union(
        Sdf.Line(12f, Sdf.ArcPoints(cx, cy - 12, 13, 180, 400, 16).Append((cx, cy + 10)).ToArray()),
        Sdf.Circle(cx, cy + 25, 7f));

    public static void PatternTile(Canvas c)
    {
        c.FillAll(Ink.Hex(0xFFB545));
        var light = Ink.Alpha(Ink.Hex(0xFFE2A6), 0.9f);
        // Drawing the motif again one tile away on all sides makes whatever crosses an edge come
        // in at the opposite one. The step must equal the tile's width of 128, or the repeats show
        // a seam.
        for (var ox = -128; ox <= 128; ox += 128)
        {
            for (var oy = -128; oy <= 128; oy += 128)
            {
                MiniBurger(c, 32 + ox, 34 + oy, 0.95f, light, -12);
                MiniBurger(c, 96 + ox, 98 + oy, 0.95f, light, 12);
                c.Fill(Sdf.Circle(96 + ox, 32 + oy, 5), light);
                c.Fill(Sdf.Circle(32 + ox, 96 + oy, 5), light);
            }
        }
    }

    /// <summary>A one-colour burger silhouette for patterns.</summary>
    public static void MiniBurger(Canvas c, float cx, float cy, float s, Color4 color, float turn)
    {
        // With one colour, only the gaps tell the layers apart: the dome is cut flat at 3 above
        // the centre, the filling runs from 1 above to 5 below and the base starts at 7, leaving
        // two gaps of 2 times the scale.
        var burger = Sdf.Union(
            Sdf.Ellipse(cx, cy - (4 * s), 20 * s, 14 * s).And(Sdf.Rect(cx - (30 * s), cy - (30 * s), 60 * s, 27 * s)),
            Sdf.Rect(cx - (21 * s), cy - (1 * s), 42 * s, 6 * s, 3 * s),
            Sdf.Rect(cx - (19 * s), cy + (7 * s), 38 * s, 8 * s, 4 * s)).Turn(cx, cy, turn);
        c.Fill(burger, color);
    }

    public static void Confetti(Canvas c)
    {
        var piece = Sdf.Rect(1, 1, 14, 8, 2);
        c.Fill(piece, LinearPaint.Vertical(1, 9, Ink.White, Ink.Hex(0xE6E6E6), Ink.Hex(0xC8C8C8)));
    }

    public static void Spark(Canvas c)
    {
        ShapePainter.SoftGlow(c, 16, 16, 15.5f);
        // Tips 15 units from the centre and inner corners 2 units off it on both axes give four
        // thin rays, laid over the glow.
        var sparkle = Sdf.Union(Sdf.Polygon((16, 1), (18, 14), (31, 16), (18, 18), (16, 31), (14, 18), (1, 16), (14, 14)));
        c.Fill(sparkle, Ink.White, feather: 0.6f);
    }
}
