/*
 * Registers simple shapes in white, grey or black, so that a tint can supply the colour. The
 * shading is carried by grey levels and alpha alone; a hue added here would mix into each tint.
 * SoftGlow also serves as a building block for other painters, such as the result screen's spark.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>Plain white shapes that the renderer tints with the sprite colour.</summary>
public static class ShapePainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.White] = new Recipe(8, 8, 1f, c => c.FillAll(Ink.White));
        recipes[SpriteNames.Circle] = new Recipe(64, 64, Picture.Fine, c => c.Fill(Sdf.Circle(32, 32, 31.5f), Ink.White));
        // The inset of 1.5 units matches the feather, leaving the soft edge room inside the
        // picture.
        recipes[SpriteNames.RoundedPanel] = new Recipe(96, 96, Picture.Fine, c => c.Fill(Sdf.Rect(1.5f, 1.5f, 93, 93, 22), Ink.White, feather: 1.5f));
        recipes[SpriteNames.ButtonBase] = new Recipe(200, 80, Picture.Fine, ButtonBase);
        // Black with falling alpha: 0.55 in the middle, 0.3 halfway and 0 at the rim, so the
        // ellipse has no visible border.
        recipes[SpriteNames.Shadow] = new Recipe(128, 48, Picture.Coarse, c =>
            c.Fill(Sdf.Ellipse(64, 24, 63, 23), new RadialPaint(64, 24, 63, 23, new ColorRamp(
                [0f, 0.5f, 1f], [new Color4(0, 0, 0, 0.55f), new Color4(0, 0, 0, 0.3f), new Color4(0, 0, 0, 0f)]))));
        recipes[SpriteNames.Glow] = new Recipe(128, 128, Picture.Coarse, c => SoftGlow(c, 64, 64, 63));
    }

    /// <summary>A white glossy button; the tint colours it, the greys become its shades.</summary>
    public static void ButtonBase(Canvas c)
    {
        // The lip sits 4 units lower than the face and ends at 75 against 67, so 8 units of it
        // show below as the button's thickness.
        var lip = Sdf.Rect(5, 9, 190, 66, 30);
        var face = Sdf.Rect(5, 5, 190, 62, 30);
        c.Fill(lip.Grow(4), new Color4(0.2f, 0.2f, 0.2f));
        c.Fill(lip, Ink.Hex(0x9A9A9A));
        c.Fill(face, LinearPaint.Vertical(5, 67, Ink.Hex(0xFFFFFF), Ink.Hex(0xF0F0F0), Ink.Hex(0xD4D4D4)));
        c.Fill(Sdf.Rect(20, 10, 160, 22, 11), LinearPaint.Vertical(10, 32, new Color4(1, 1, 1, 0.95f), new Color4(1, 1, 1, 0.25f)), face);
    }

    /// <summary>A round white glow that fades out smoothly to its rim.</summary>
    public static void SoftGlow(Canvas c, float cx, float cy, float r) =>
        c.Fill(Sdf.Circle(cx, cy, r), new FuncPaint((x, y) =>
        {
            var d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / r;
            // Clamped before squaring, because a point just past the rim would otherwise gain
            // alpha again. Halfway out the alpha is 0.25. The radius must not be zero.
            var a = MathF.Max(0f, 1f - d);
            return new Color4(1f, 1f, 1f, a * a);
        }));
}
