/*
 * Registers the recipes for the level clock and the progress bars, and holds the methods that
 * paint them. AddTo stores each picture's size beside a delegate, so registering paints nothing.
 * The plaque and dial are fixed drawings, while the hands and bars work from a size passed in, so
 * one method serves two sprites. Each method paints from back to front.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// The level clock and the progress bars. The hands turn about the centre of their picture, so
/// each hand runs from the picture centre up to the top edge; the lower half holds only the
/// short tail and the hub.
/// </summary>
public static class ClockPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.ClockBase] = new Recipe(260, 110, Picture.Fine, ClockBase);
        recipes[SpriteNames.ClockFace] = new Recipe(100, 100, Picture.Fine, ClockFace);
        // The size is given twice and both must agree: Hand takes its pivot from its own
        // arguments, so a mismatch would move the hub off the picture's centre.
        recipes[SpriteNames.ClockHandSecond] = new Recipe(10, 88, Picture.Fine, c => Hand(c, 10, 88, 2.2f, Ink.Hex(0xE8342A), 3.6f));
        recipes[SpriteNames.ClockHandMinute] = new Recipe(12, 70, Picture.Fine, c => Hand(c, 12, 70, 4.2f, Ink.Outline, 4.4f));
        recipes[SpriteNames.TimeBarBack] = new Recipe(300, 24, Picture.Fine, c => BarBack(c, 300, 24));
        recipes[SpriteNames.TimeBarFill] = new Recipe(300, 24, Picture.Fine, c => BarFill(c, 300, 24, Ink.Hex(0x63C93A)));
        recipes[SpriteNames.LoadingBarBack] = new Recipe(600, 34, Picture.Fine, c => BarBack(c, 600, 34));
        recipes[SpriteNames.LoadingBarFill] = new Recipe(600, 34, Picture.Fine, c => BarFill(c, 600, 34, Ink.Hex(0xFFB21E)));
    }

    public static void ClockBase(Canvas c)
    {
        var plaque = Sdf.Rect(8, 8, 244, 94, 30);
        Toon.Body(c, plaque, Ink.Hex(0xF08A24), 4f, shade: 0.3f, shine: 0.45f);
        var inset = Sdf.Rect(22, 22, 216, 66, 20);
        c.Fill(inset.Grow(2), Ink.Alpha(Ink.Outline, 0.55f));
        c.Fill(inset, LinearPaint.Vertical(22, 88, Ink.Hex(0xFFF4DC), Ink.Hex(0xFBE2B4)));
        // Taking away a copy moved 5 down leaves a thin strip along the top edge, which reads as a
        // shadow inside the recess.
        c.Fill(inset.Minus(inset.Move(0, 5)), Ink.Alpha(Ink.Outline, 0.18f), inset);
        foreach (var x in new[] { 20f, 240f })
        {
            c.Outlined(Sdf.Circle(x, 55, 4), Ink.Hex(0xFFE1A8), Ink.Outline, 2);
        }
    }

    public static void ClockFace(Canvas c)
    {
        var rim = Sdf.Circle(50, 50, 45);
        Toon.Body(c, rim, Ink.Hex(0xE8342A), 3.5f, shade: 0.35f, shine: 0.4f);
        var face = Sdf.Circle(50, 50, 37);
        c.Fill(face.Grow(1.5f), Ink.Alpha(Ink.Outline, 0.8f));
        c.Fill(face, new RadialPaint(46, 44, 42, Ink.Hex(0xFFFFFF), Ink.Hex(0xFFF6E2), Ink.Hex(0xF3DDB6)));
        for (var i = 0; i < 60; i++)
        {
            // Ticks are 6 degrees apart, starting at the right: i = 15 is a quarter turn and runs
            // from (50, 75) to (50, 84).
            var a = i * MathF.PI / 30f;
            var major = i % 5 == 0;
            // Only the inner end varies, as every tick stops at radius 34: quarters are 9 long,
            // the other fives 6 and the rest 3.5.
            var r0 = major ? (i % 15 == 0 ? 25f : 28f) : 30.5f;
            var cos = MathF.Cos(a);
            var sin = MathF.Sin(a);
            c.Fill(Sdf.Segment(50 + (cos * r0), 50 + (sin * r0), 50 + (cos * 34), 50 + (sin * 34), major ? 3.2f : 1.5f),
                major ? Ink.Outline : Ink.Alpha(Ink.Outline, 0.55f));
        }

        Toon.Gloss(c, 40, 30, 18, 8, 0.35f, face);
    }

    /// <summary>A tapered hand from the centre up to the top, a short tail and a hub at the centre.</summary>
    public static void Hand(Canvas c, float w, float h, float width, Color4 color, float hub)
    {
        var cx = w * 0.5f;
        var cy = h * 0.5f;
        // The blade tapers from full width, 8 below the pivot, to 0.44 of it at y = 3. After this
        // growth of 0.4 and the outline's 1.1, the tip is still 1.5 inside the picture.
        var blade = Sdf.Polygon((cx - (width * 0.5f), cy + 8), (cx + (width * 0.5f), cy + 8), (cx + (width * 0.22f), 3), (cx - (width * 0.22f), 3)).Grow(0.4f);
        var hand = Sdf.Union(blade, Sdf.Circle(cx, cy, hub));
        c.Fill(hand.Grow(1.1f), Ink.Outline);
        c.Fill(hand, color);
        c.Fill(Sdf.Circle(cx, cy, hub * 0.4f), Ink.Hex(0xFFE08A));
    }

    public static void BarBack(Canvas c, float w, float h)
    {
        // A corner radius of half the height makes the ends round, and the margin of 3 leaves room
        // for the 2.5 outline.
        var trough = Sdf.Rect(3, 3, w - 6, h - 6, (h - 6) * 0.5f);
        c.Fill(trough.Grow(2.5f), Ink.Outline);
        c.Fill(trough, LinearPaint.Vertical(3, h - 3, Ink.Hex(0x4A2A1C), Ink.Hex(0x6E4330)));
        c.Fill(trough.Minus(trough.Move(0, h * 0.2f)), Ink.Alpha(Ink.Hex(0x1E0F08), 0.5f), trough);
    }

    /// <summary>The bar's fill, inset so that it sits inside <see cref="BarBack"/> when both are drawn the same size.</summary>
    public static void BarFill(Canvas c, float w, float h, Color4 color)
    {
        // For h = 24 the inset is 4.8, so the fill starts at 7.8 and is 8.4 high; its height stays
        // positive only while h is above 10.
        var inset = h * 0.2f;
        var fill = Sdf.Rect(3 + inset, 3 + inset, w - 6 - (2 * inset), h - 6 - (2 * inset), (h - 6 - (2 * inset)) * 0.5f);
        c.Fill(fill, LinearPaint.Vertical(3 + inset, h - 3 - inset, Ink.Lighten(color, 0.35f), color, Ink.Darken(color, 0.25f)));
        var shine = Sdf.Rect(3 + (inset * 2), 3 + (inset * 1.3f), w - 6 - (4 * inset), (h - 6 - (2 * inset)) * 0.3f, 3);
        c.Fill(shine, Ink.Alpha(Ink.White, 0.55f), fill);
    }
}
