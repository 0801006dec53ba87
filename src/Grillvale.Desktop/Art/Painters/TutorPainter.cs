using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The tutorials' pointers: a cartoon hand with its index finger up, and a big pulsing arrow.</summary>
public static class TutorPainter
{
    private static readonly Color4 Skin = Ink.Hex(0xFFD0A6);
    private static readonly Color4 Nail = Ink.Hex(0xFFE9DC);
    private static readonly Color4 Sleeve = Ink.Hex(0x3C9BE8);

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.TutorFinger] = new Recipe(84, 132, Picture.Fine, c =>
        {
            // Down a little, for the pale rim round the fingertip.
            using (c.Place(0f, 4f))
            {
                Finger(c);
            }
        });
        recipes[SpriteNames.TutorArrow] = new Recipe(92, 62, Picture.Fine, Arrow);
    }

    /// <summary>
    /// A right hand seen from its back, index finger straight up, the other fingers curled and the
    /// thumb folded over them, in a blue sleeve. The fingertip's ink is at (30, 0.5) of the drawing,
    /// which the picture of 84 x 132 holds 4 units down.
    /// </summary>
    public static void Finger(Canvas c)
    {
        var index = Sdf.Rect(19.5f, 4f, 22f, 70f, 11f);
        var fist = Sdf.Blend(5f,
            Sdf.Rect(17f, 50f, 54f, 54f, 17f),
            Sdf.Circle(50f, 58f, 11.5f),
            Sdf.Circle(62f, 66f, 10.5f),
            Sdf.Circle(67f, 80f, 9.5f));
        var thumb = Sdf.Ellipse(20f, 80f, 9.5f, 17f).Turn(20f, 80f, -28f);
        var hand = Sdf.Blend(3f, index, fist, thumb);
        var sleeve = Sdf.Rect(21f, 98f, 52f, 25f, 6f);

        // A pale rim outside the ink keeps the hand clear over the dark counter.
        c.Fill(Sdf.Union(hand, sleeve).Grow(6.5f), Ink.Alpha(Ink.Cream, 0.9f));
        c.Fill(hand.Grow(3.5f), Ink.Outline);
        c.Fill(sleeve.Grow(3.5f), Ink.Outline);
        c.Fill(hand, LinearPaint.Vertical(4f, 104f, Ink.Lighten(Skin, 0.12f), Skin, Ink.Darken(Skin, 0.12f)));
        Toon.Shade(c, hand, 0.22f);

        // The index finger stands in front of the fist: its edge and the nail.
        c.Fill(Sdf.Segment(41f, 52f, 41f, 68f, 2.2f), Ink.Alpha(Ink.Darken(Skin, 0.6f), 0.7f), hand);
        c.Fill(Sdf.Rect(24f, 7.5f, 13f, 13f, 6f), Nail, hand);
        c.Fill(Sdf.Rect(26f, 9f, 6f, 4f, 2f), Ink.Alpha(Ink.White, 0.7f));

        // Creases between the curled fingers, and the thumb's edge over them.
        var crease = Ink.Alpha(Ink.Darken(Skin, 0.55f), 0.8f);
        c.Fill(Sdf.Line(2.2f, (49f, 70f), (56f, 72f), (62f, 77f)), crease, hand);
        c.Fill(Sdf.Line(2.2f, (50f, 84f), (58f, 87f), (64f, 91f)), crease, hand);
        c.Fill(Sdf.Line(2.6f, (14f, 67f), (22f, 86f), (34f, 95f)), crease, hand);
        c.Fill(Sdf.Ellipse(28f, 16f, 5f, 9f), Ink.Alpha(Ink.White, 0.28f), index);

        Toon.Body(c, sleeve, Sleeve, 0f, shade: 0.3f, shine: 0.45f);
        c.Fill(Sdf.Rect(21f, 98f, 52f, 5f, 2.5f), Ink.Alpha(Ink.White, 0.85f), sleeve);
    }

    /// <summary>A fat arrow pointing right, its tip at the middle of the right edge.</summary>
    public static void Arrow(Canvas c)
    {
        var arrow = Sdf.Polygon((6f, 20f), (50f, 20f), (50f, 6f), (88f, 31f), (50f, 56f), (50f, 42f), (6f, 42f)).Grow(2f);
        Toon.Body(c, arrow, Ink.Hex(0xFF8A1E), 3.5f, shade: 0.32f, shine: 0.5f);
        c.Fill(Sdf.Line(3f, (14f, 25f), (50f, 25f)), Ink.Alpha(Ink.White, 0.55f), arrow);
    }
}
