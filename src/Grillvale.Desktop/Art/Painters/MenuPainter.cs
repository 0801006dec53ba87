using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The loading screen and menu pieces: the burger logo (text comes from the renderer) and the propeller.</summary>
public static class MenuPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.Logo] = new Recipe(600, 200, Picture.Medium, Logo);
        recipes[SpriteNames.Propeller] = new Recipe(80, 80, Picture.Fine, Propeller);
    }

    /// <summary>
    /// A burger whose filling is a wide ribbon: the game's name is written on the ribbon, which
    /// runs across the middle (about y 66 to 146 of 200).
    /// </summary>
    public static void Logo(Canvas c)
    {
        // Sesame dome on top.
        var crust = Ink.Hex(0xF2A443);
        var dome = Sdf.Blend(4f, Sdf.Ellipse(300, 84, 196, 76).And(Sdf.Rect(0, 0, 600, 84)), Sdf.Rect(104, 66, 392, 22, 11));
        Toon.Body(c, dome, crust, 5f, shade: 0.3f, shine: 0.3f);
        Toon.Gloss(c, 230, 30, 80, 12, 0.5f, dome);
        foreach (var (x, y, a) in new[] { (200f, 50f, -25f), (250f, 28f, -10f), (300f, 20f, 0f), (352f, 28f, 12f), (402f, 46f, 25f), (160f, 68f, -35f), (440f, 66f, 35f), (275f, 50f, 8f), (330f, 52f, -8f) })
        {
            var seed = Sdf.Ellipse(x, y, 9, 5).Turn(x, y, a);
            c.Fill(seed.Grow(1.5f), Ink.Alpha(Ink.Darken(crust, 0.6f), 0.8f), dome);
            c.Fill(seed, LinearPaint.Vertical(y - 5, y + 5, Ink.Hex(0xFFFBEA), Ink.Hex(0xF1DDAE)), dome);
        }

        // Lettuce and bottom bun peeking out below the ribbon.
        var bun = Sdf.Union(Sdf.Rect(126, 158, 348, 35, 17), Sdf.Rect(126, 158, 348, 16, 7));
        Toon.Body(c, bun, Ink.Hex(0xDE9240), 5f, shade: 0.35f, shine: 0.2f);
        var lettuce = Sdf.Band(108, 492, _ => 136, x => 162 + (7 * MathF.Abs(MathF.Sin(x * 0.075f))));
        Toon.Body(c, lettuce, Ink.Hex(0x6CC83A), 4f, shade: 0.25f, shine: 0f);

        // Ribbon tails behind, then the ribbon.
        var dark = Ink.Hex(0xA8261D);
        foreach (var mirror in new[] { false, true })
        {
            IShape tail = Sdf.Polygon((4, 92), (92, 92), (92, 160), (4, 160), (30, 126));
            IShape fold = Sdf.Polygon((60, 146), (92, 146), (92, 160));
            if (mirror)
            {
                tail = tail.Mirror(300);
                fold = fold.Mirror(300);
            }

            c.Outlined(tail, LinearPaint.Vertical(92, 160, Ink.Hex(0xD1362A), dark), Ink.Outline, 5f);
            c.Fill(fold, Ink.Hex(0x6E140E));
        }

        var ribbon = Sdf.Band(50, 550, x => 70 + (6 * Arch(x)), x => 148 + (6 * Arch(x)));
        Toon.Body(c, ribbon, Ink.Hex(0xE8392B), 5f, shade: 0.3f, shine: 0.5f);
        c.Fill(Sdf.Band(64, 536, x => 78 + (6 * Arch(x)), x => 81 + (6 * Arch(x))), Ink.Alpha(Ink.Hex(0xFFD23F), 0.9f), ribbon);
        c.Fill(Sdf.Band(64, 536, x => 137 + (6 * Arch(x)), x => 140 + (6 * Arch(x))), Ink.Alpha(Ink.Hex(0xFFD23F), 0.9f), ribbon);
    }

    public static void Propeller(Canvas c)
    {
        var colors = new[] { Ink.Hex(0xE8392B), Ink.Hex(0xFFC21A), Ink.Hex(0x3C9BE8) };
        for (var i = 0; i < 3; i++)
        {
            var a = (i * 120f) - 90f;
            var rad = a * MathF.PI / 180f;
            var bx = 40 + (MathF.Cos(rad) * 19);
            var by = 40 + (MathF.Sin(rad) * 19);
            var blade = Sdf.Ellipse(bx, by, 19, 10).Turn(bx, by, a + 12);
            Toon.Body(c, blade, colors[i], 3f, shade: 0.3f, shine: 0.4f);
        }

        var hub = Sdf.Circle(40, 40, 9);
        Toon.Body(c, hub, Ink.Hex(0xF4F1EC), 3f, shade: 0.3f, shine: 0f);
        c.Fill(Sdf.Circle(40, 40, 3), Ink.Outline);
    }

    /// <summary>The ribbon's gentle smile: 0 at the middle, up to 1 at the ends.</summary>
    private static float Arch(float x)
    {
        var t = (x - 300f) / 250f;
        return -(t * t);
    }
}
