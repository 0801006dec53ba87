/*
 * Draws the side items on a canvas the caller supplies, at fixed coordinates, so a picture's size
 * has to suit the numbers used here. The items are built up from back to front: a part is laid
 * down with its outline, then its markings are clipped to it, then the next part covers its edge.
 * Moving a call changes what hides what. The noise and the positions are fixed, so repeated runs
 * give the same picture.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The side items: drinks, the roll, fries and the two cakes, standing upright.</summary>
public static class SideItemPainter
{
    /// <summary>
    /// The outline width for the main parts; smaller ones such as leaves and cream use thinner
    /// lines, so that the outline does not swamp them.
    /// </summary>
    private const float Line = 3f;

    public static void Cola(Canvas c)
    {
        var cup = Sdf.Polygon((9, 24), (51, 24), (45.5f, 105), (14.5f, 105)).Grow(0.5f);
        Toon.Body(c, cup, Ink.Hex(0xE23B2E), Line, shade: 0.2f, shine: 0f);
        // The lower edge runs 0.6 radians ahead of the upper one, so the white band swells and
        // narrows between about 9.6 and 14.4 units instead of keeping an even 12.
        c.Fill(Sdf.Band(0, 60, x => 52 + (4 * MathF.Sin(x * 0.11f)), x => 64 + (4 * MathF.Sin((x * 0.11f) + 0.6f))), Ink.White, cup);
        c.Fill(Sdf.Circle(30, 79, 8.5f), Ink.Hex(0xFFD23F), cup);
        c.Fill(Sdf.Star(30, 79, 6.5f, 2.8f).Grow(0.4f), Ink.Hex(0xE23B2E), cup);
        c.Fill(Sdf.Polygon((14, 28), (19, 28), (21.5f, 100), (18.5f, 100)), Ink.Alpha(Ink.White, 0.35f), cup);

        var lid = Sdf.Rect(5, 17, 50, 10, 4.5f);
        Toon.Body(c, lid, Ink.Hex(0xF4F1EC), Line, shade: 0.3f, shine: 0.5f);
        // Only the upper part of the ellipse is kept, down to y = 18, so the dome sits flat on the
        // lid, which begins at 17.
        var dome = Sdf.Ellipse(30, 17, 17, 5).And(Sdf.Rect(0, 0, 60, 18));
        Toon.Body(c, dome, Ink.Hex(0xF4F1EC), Line - 0.5f, shade: 0f, shine: 0.4f);

        var straw = Sdf.Line(5f, (33, 14), (37, 7), (47, 3.5f));
        c.Fill(straw.Grow(2.2f), Ink.Outline);
        c.Fill(straw, Ink.White);
        // Slanted stripes 3.5 units wide along x: at (47, 3.5) the division gives 14, which is
        // even and so red; at (37, 7) it gives 11, so the paint is clear and the white beneath
        // shows.
        c.Fill(straw, new FuncPaint((x, y) => ((int)((x + (y * 0.6f)) / 3.5f) % 2 == 0) ? Ink.Red : Color4.Clear), straw);
    }

    public static void Juice(Canvas c)
    {
        var orange = Ink.Hex(0xFF9A1F);
        // The straw comes first so that the carton's top, painted later, hides its lower end at y
        // = 16.
        var straw = Sdf.Line(4f, (34, 16), (34, 5), (42, 2.5f));
        c.Fill(straw.Grow(2f), Ink.Outline);
        c.Fill(straw, Ink.Hex(0x55C1F0));

        var top = Sdf.Polygon((9, 22), (27.5f, 11), (46, 22));
        Toon.Body(c, top, Ink.Lighten(orange, 0.35f), Line, shade: 0f, shine: 0.3f);
        var box = Sdf.Rect(8, 21, 39, 75, 3.5f);
        Toon.Body(c, box, orange, Line, shade: 0.25f, shine: 0f);
        // A pale strip on the left and a dark one on the right make the flat box look lit from the
        // left.
        c.Fill(Sdf.Rect(8, 21, 10, 75, 0), Ink.Alpha(Ink.White, 0.22f), box);
        c.Fill(Sdf.Rect(38, 21, 9, 75, 0), Ink.Alpha(Ink.Hex(0x8A3A00), 0.18f), box);

        // An orange with a leaf on the front.
        var fruit = Sdf.Circle(27.5f, 60, 11);
        c.Outlined(fruit, new RadialPaint(24, 56, 12, Ink.Hex(0xFFD27A), Ink.Hex(0xFF9B1A), Ink.Hex(0xE47100)), Ink.Outline, 2f);
        c.Fill(Sdf.Circle(27.5f, 60, 7.5f).Minus(Sdf.Circle(27.5f, 60, 6.5f)), Ink.Alpha(Ink.White, 0.5f));
        for (var i = 0; i < 6; i++)
        {
            // Six spokes 60 degrees apart, each 6.5 long, so they end at the inner edge of the
            // thin white ring.
            var a = i * MathF.PI / 3f;
            c.Fill(Sdf.Segment(27.5f, 60, 27.5f + (MathF.Cos(a) * 6.5f), 60 + (MathF.Sin(a) * 6.5f), 0.9f), Ink.Alpha(Ink.White, 0.6f));
        }

        var leaf = Sdf.Ellipse(35, 48, 6, 2.8f).Turn(35, 48, -30);
        c.Outlined(leaf, Ink.Green, Ink.Outline, 1.6f);
        c.Fill(Sdf.Rect(13, 80, 29, 5, 2.5f), Ink.Alpha(Ink.White, 0.85f));
    }

    public static void Roll(Canvas c)
    {
        var crust = Ink.Hex(0xD98A3A);
        var roll = Sdf.Ellipse(45, 34, 40, 22).Wobble(0.8f, 9f, 4);
        Toon.Body(c, roll, crust, Line, shade: 0.35f, shine: 0.35f);
        Toon.Gloss(c, 34, 22, 18, 5, 0.45f, roll);
        foreach (var x in new[] { 27f, 45f, 63f })
        {
            var cut = Sdf.Ellipse(x, 31, 4.2f, 13).Turn(x, 31, 28);
            // The darker, slightly larger cut goes down first and leaves a 1.2-unit rim around the
            // pale one.
            c.Fill(cut.Grow(1.2f), Ink.Alpha(Ink.Darken(crust, 0.5f), 0.7f), roll);
            c.Fill(cut, LinearPaint.Vertical(18, 44, Ink.Hex(0xFFF0C8), Ink.Hex(0xF2CF8E)), roll);
        }

        // Cells about 0.7 units wide turn white only when their hash passes 0.985; the rest stays
        // clear. Coming last, the specks lie over the cuts as well as the crust.
        c.Fill(roll, new FuncPaint((x, y) => Noise.Hash((int)(x * 1.4f), (int)(y * 1.4f), 7) > 0.985f ? Ink.Alpha(Ink.White, 0.8f) : Color4.Clear));
    }

    public static void Fries(Canvas c)
    {
        // Sticks of fries fan out of the pouch.
        (float X, float Top, float Tilt)[] sticks =
        [
            (22, 16, -14), (31, 9, -6), (40, 5, 0), (49, 10, 6), (58, 17, 13), (27, 22, -9), (45, 18, 3), (53, 24, 9), (36, 17, -3),
        ];
        foreach (var (x, top, tilt) in sticks)
        {
            // The turn is about the stick's foot, 40 units below its top, so a tilt swings the tip
            // sideways and leaves the foot in place. Negative tilts lean left.
            var stick = Sdf.Rect(x - 3.6f, top, 7.2f, 40, 2).Turn(x, top + 40, tilt);
            c.Fill(stick.Grow(2f), Ink.Outline);
            c.Fill(stick, LinearPaint.Horizontal(x - 4, x + 4, Ink.Hex(0xFFE27A), Ink.Hex(0xF7B92E)));
            // The browned tip uses the stick's own pivot and tilt; with any other it would slide
            // off the end.
            c.Fill(Sdf.Rect(x - 3.6f, top, 7.2f, 3, 1.5f).Turn(x, top + 40, tilt), Ink.Alpha(Ink.Hex(0xC9781E), 0.6f), stick);
        }

        // Painted after the sticks so that it covers the lower part of the bunch; its upper edge
        // dips from 44 at the sides to 52 in the middle.
        var pouch = Sdf.Polygon((9, 44), (25, 50), (40, 52), (55, 50), (71, 44), (63, 91), (17, 91)).Grow(1f);
        Toon.Body(c, pouch, Ink.Hex(0xE4352A), Line, shade: 0.25f, shine: 0.4f);
        c.Fill(Sdf.Polygon((14, 44), (20, 47), (24, 88), (19, 88)), Ink.Alpha(Ink.White, 0.3f), pouch);
        var badge = Sdf.Star(40, 70, 12, 6, 5);
        c.Outlined(badge.Grow(1f), Ink.Hex(0xFFD23F), Ink.Outline, 1.8f);
    }

    public static void Cupcake(Canvas c)
    {
        var wrapper = Sdf.Polygon((13, 38), (67, 38), (59, 66), (21, 66)).Grow(1f);
        Toon.Body(c, wrapper, Ink.Hex(0x4EC3C9), Line, shade: 0.3f, shine: 0f);
        for (var i = 0; i < 6; i++)
        {
            var x = 18 + (i * 9);
            // The pleats lean towards the middle line, x = 40, as the wrapper narrows: the one at
            // 18 ends near 21.1 and the one at 63 near 59.8.
            c.Fill(Sdf.Segment(x, 39, x + ((40 - x) * 0.14f), 66, 2.4f), Ink.Alpha(Ink.White, 0.45f), wrapper);
        }

        // Blending melts the four tiers into one swirl with a single outline. The lowest tier
        // reaches down to y = 47 and covers the wrapper's upper edge at 38.
        var frosting = Sdf.Blend(4f,
            Sdf.Ellipse(40, 38, 30, 9),
            Sdf.Ellipse(40, 29, 23, 9),
            Sdf.Ellipse(41, 20, 14, 8),
            Sdf.Circle(44, 13, 5));
        Toon.Body(c, frosting, Ink.Hex(0xFF8FBF), Line, shade: 0.3f, shine: 0.45f);
        c.Fill(Sdf.Arc(40, 38, 22, 200, 260, 2f), Ink.Alpha(Ink.White, 0.5f), frosting);
        foreach (var (x, y, a, col) in new[] { (25f, 33f, 30f, 0xFFE14Au), (52f, 30f, -20f, 0x6FD3FFu), (36f, 24f, 70f, 0xFFFFFFu), (58f, 37f, 10f, 0x8BE36Au), (44f, 35f, -50f, 0xFFE14Au) })
        {
            c.Fill(Sdf.Box(x, y, 4.6f, 1.8f, 0.9f).Turn(x, y, a), Ink.Hex(col), frosting);
        }

        var cherry = Sdf.Circle(45, 9, 6.5f);
        // The stalk goes before the cherry, whose body then hides the stalk's lower end.
        c.Fill(Sdf.Line(1.8f, (45, 4), (48, -2), (54, -3)).Move(0, 1.5f).Grow(1.2f), Ink.Outline);
        c.Outlined(cherry, new RadialPaint(43, 7, 7, Ink.Hex(0xFF6A5E), Ink.Hex(0xD81E2C), Ink.Hex(0xA5101C)), Ink.Outline, 2.5f);
        Toon.Gloss(c, 42.5f, 6.5f, 2.4f, 1.6f, 0.8f);
    }

    public static void LayerCake(Canvas c)
    {
        var body = Sdf.Rect(9, 28, 62, 42, 6);
        Toon.Body(c, body, Ink.Hex(0xF7E2B8), Line, shade: 0.3f, shine: 0f);
        // The filling bands are wider than the cake and rely on the clip to body to end at its
        // rounded sides.
        c.Fill(Sdf.Rect(0, 45, 80, 6, 0), Ink.Hex(0xF08FB0), body);
        c.Fill(Sdf.Rect(0, 57, 80, 5, 0), Ink.Hex(0x8A4B2A), body);

        // Chocolate glaze dripping over the top edge.
        var glaze = Sdf.Blend(2f,
            Sdf.Rect(8, 24, 64, 10, 5),
            Sdf.Rect(15, 30, 6, 9, 3), Sdf.Rect(33, 30, 6, 13, 3), Sdf.Rect(51, 30, 6, 7, 3), Sdf.Rect(62, 30, 6, 11, 3));
        Toon.Body(c, glaze, Ink.Hex(0x6B3418), Line - 0.5f, shade: 0.2f, shine: 0.5f);

        // Strawberries and cream on top.
        foreach (var x in new[] { 24f, 56f })
        {
            var cream = Sdf.Blend(2f, Sdf.Circle(x, 21, 6), Sdf.Circle(x, 15, 3.5f));
            Toon.Body(c, cream, Ink.Hex(0xFFFBF2), 2.2f, shade: 0.25f, shine: 0f);
        }

        // A circle blended with a downward triangle gives the berry its point at y = 30. It comes
        // after the cream, so it stands in front where their outlines meet.
        var berry = Sdf.Blend(2f, Sdf.Circle(40, 18, 9), Sdf.Polygon((32, 19), (48, 19), (40, 30)));
        Toon.Body(c, berry, Ink.Hex(0xE8323A), Line, shade: 0.3f, shine: 0.3f);
        foreach (var (x, y) in new[] { (36f, 16f), (43f, 15f), (40f, 21f), (35f, 22f), (45f, 22f), (40f, 26f) })
        {
            c.Fill(Sdf.Ellipse(x, y, 0.9f, 1.3f), Ink.Hex(0xFFE58A), berry);
        }

        // The leaves are joined before outlining, so no line runs between them, and they come last
        // to cover the top of the berry.
        var leaves = Sdf.Union(Sdf.Ellipse(35, 10, 5, 2.4f).Turn(35, 10, -20), Sdf.Ellipse(45, 10, 5, 2.4f).Turn(45, 10, 20), Sdf.Ellipse(40, 8.5f, 2.4f, 4.5f));
        c.Outlined(leaves, Ink.Hex(0x58B83A), Ink.Outline, 2f);
    }
}
