/*
 * Paints the cog as one combined shape, a disc with teeth blended on and windows cut out, so a
 * single outline and a single brass fill cover it before the hub goes on top. AddTo registers Gear
 * as the sprite's painter.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>A cog of the kitchen's machinery: twelve teeth (meshing at 51 of the picture's 128), a rim, spokes and a hub, in brass.</summary>
public static class GearPainter
{
    public const int Teeth = 12;

    internal static void AddTo(IDictionary<string, Recipe> recipes) =>
        recipes[SpriteNames.Gear] = new Recipe(128, 128, Picture.Fine, Gear);

    public static void Gear(Canvas c)
    {
        const float cx = 64f, cy = 64f;
        var teeth = new List<IShape>(Teeth + 1) { Sdf.Circle(cx, cy, 45f) };
        for (var i = 0; i < Teeth; i++)
        {
            // Each tooth spans radius 40 to 60, sinking 5 into the disc so that no gap shows at
            // the root. Teeth step by 30 degrees from straight up.
            teeth.Add(Sdf.Box(cx, cy - 50f, 16f, 20f, 4f).Turn(cx, cy, i * 360f / Teeth));
        }

        var wheel = Sdf.Blend(2f, [.. teeth]);
        var window = Sdf.Ring(cx, cy, 27f, 16f);
        var spokes = Sdf.Union(
            Sdf.Box(cx, cy, 9f, 62f, 3f),
            Sdf.Box(cx, cy, 9f, 62f, 3f).Turn(cx, cy, 60f),
            Sdf.Box(cx, cy, 9f, 62f, 3f).Turn(cx, cy, 120f));
        // The spokes are taken out of the window before the window is cut from the wheel, so metal
        // remains under them.
        var cog = wheel.Minus(window.Minus(spokes));

        var brass = Ink.Hex(0xC9962E);
        c.Fill(cog.Grow(3.5f), Ink.Outline);
        c.Fill(cog, new RadialPaint(cx - 14f, cy - 16f, 70f, Ink.Lighten(brass, 0.3f), Ink.Darken(brass, 0.25f)));
        c.Fill(Sdf.Ring(cx, cy, 39f, 2.5f), Ink.Alpha(Ink.Outline, 0.35f), cog);
        c.Outlined(Sdf.Circle(cx, cy, 11f), new RadialPaint(cx - 3f, cy - 3f, 12f, Ink.Hex(0xE8E2D6), Ink.Hex(0x8E8478)), Ink.Outline, 3f);
        c.Fill(Sdf.Circle(cx, cy, 3.5f), Ink.Outline);
    }
}
