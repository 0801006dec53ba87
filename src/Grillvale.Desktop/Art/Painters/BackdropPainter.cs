/*
 * Paints two 1280 x 720 backdrops and registers them as recipes under their sprite names. Menu
 * computes the whole picture in one per-pixel function, while Kitchen layers a tiled wall, a
 * panelled band, a glow, the awning and a vignette from back to front. Each fill goes over the
 * ones before it, so the order of the calls is part of the picture.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The full-screen backdrops of the menu and the Burgers kitchen.</summary>
public static class BackdropPainter
{
    public const float Width = 1280;
    public const float Height = 720;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.MenuBackground] = new Recipe(Width, Height, Picture.Coarse, Menu);
        recipes[SpriteNames.KitchenBackground] = new Recipe(Width, Height, Picture.Coarse, Kitchen);
    }

    /// <summary>A sunburst: soft rays turning around a bright centre, darker to the corners.</summary>
    public static void Menu(Canvas c)
    {
        var ramp = new ColorRamp([0f, 0.45f, 1f], [Ink.Hex(0xFFE27A), Ink.Hex(0xFFA733), Ink.Hex(0xE8612A)]);
        var vignette = new ColorRamp([0f, 0.7f, 1f], [Ink.Outline.WithAlpha(0f), Ink.Outline.WithAlpha(0.05f), Ink.Outline.WithAlpha(0.4f)]);
        const float cx = Width * 0.5f, cy = Height * 0.42f;
        c.FillAll(new FuncPaint((x, y) =>
        {
            var dx = x - cx;
            var dy = y - cy;
            // The bottom corners lie about 764 units from the centre, so d runs from 0 to roughly
            // 1, the span of the ramp.
            var d = MathF.Sqrt((dx * dx) + (dy * dy)) / 760f;
            // The whole factor 12 gives twelve rays and hides the jump of Atan2 at the left, where
            // the angle changes by a full turn. The d term bends the rays.
            var ray = MathF.Sin((MathF.Atan2(dy, dx) * 12f) + (d * 1.5f));
            // The clamp turns the sine into flat rays with narrow soft edges, and the last factor
            // fades them out within 190 units of the centre (d below 0.25).
            var lift = Math.Clamp((ray * 4f) + 0.5f, 0f, 1f) * 0.09f * MathF.Min(1f, d * 4f);
            var col = Ink.Lighten(ramp.At(d), lift);
            // The vignette's alpha is used as the mixing weight, so its colour is made opaque
            // before the blend.
            var edge = vignette.At(MathF.Sqrt(((dx / 900f) * (dx / 900f)) + ((dy / 620f) * (dy / 620f))));
            return Color4.Lerp(col, edge.WithAlpha(1f), edge.A);
        }));
    }

    /// <summary>A tiled kitchen wall under a striped awning; the counter is a sprite of its own.</summary>
    public static void Kitchen(Canvas c)
    {
        c.FillAll(new FuncPaint((x, y) =>
        {
            const float tile = 80f;
            var tx = x % tile;
            var ty = (y + 20f) % tile;
            // The shift of 20 must match the one in ty, or the colours would change away from the
            // joints. At (90, 30) the indices are 1 and 0, an odd sum, so the tile is the darker
            // one.
            var checker = (((int)(x / tile) + (int)((y + 20f) / tile)) & 1) == 0;
            var col = checker ? Ink.Hex(0xFFF1D6) : Ink.Hex(0xFCE3BC);
            col = Color4.Lerp(col, Ink.Hex(0xF4C48C), Math.Clamp((y - 200f) / 520f, 0f, 1f) * 0.6f);
            // The joint has to be tested first, as its 3 units also satisfy the 6 unit test for
            // the pale bevel.
            if (tx < 3f || ty < 3f)
            {
                col = Ink.Hex(0xE2B98A);
            }
            else if (tx < 6f || ty < 6f)
            {
                col = Ink.Lighten(col, 0.35f);
            }

            return col;
        }));

        // Wainscot band low on the wall.
        c.Fill(Sdf.Rect(-10, 470, Width + 20, 260), LinearPaint.Vertical(470, 720, Ink.Hex(0xE0704A), Ink.Hex(0xB9482E)));
        c.Fill(Sdf.Rect(-10, 462, Width + 20, 16, 0), Ink.Outline);
        c.Fill(Sdf.Rect(-10, 464, Width + 20, 5, 2), Ink.Alpha(Ink.White, 0.3f));
        // Eight panels, from x 40 to 1160, with gaps of 40 between them.
        for (var x = 40f; x < Width; x += 160f)
        {
            var panel = Sdf.Rect(x, 500, 120, 200, 10);
            c.Stroke(panel.Move(0, 3), 4, Ink.Alpha(Ink.White, 0.18f));
            c.Stroke(panel, 4, Ink.Alpha(Ink.Outline, 0.3f));
        }

        // Warm light falling from the top middle.
        c.Fill(Sdf.Rect(-10, -10, Width + 20, 500), new RadialPaint(Width * 0.5f, 120, 700, 360, new ColorRamp(
            Ink.Alpha(Ink.White, 0.35f), Ink.Alpha(Ink.White, 0f))));
        // Comes after the glow, which would otherwise lighten it, and before the vignette, which
        // shades it along with the wall.
        Awning(c, 0, 84, 64);
        c.Fill(Sdf.Rect(-50, -50, Width + 100, Height + 100), new RadialPaint(Width * 0.5f, Height * 0.45f, 900, 560, new ColorRamp(
            [0f, 0.75f, 1f], [Ink.Alpha(Ink.Outline, 0f), Ink.Alpha(Ink.Outline, 0.04f), Ink.Alpha(Ink.Outline, 0.3f)])));
    }

    /// <summary>Red and white stripes along the top with a scalloped hem.</summary>
    public static void Awning(Canvas c, float top, float depth, float stripe)
    {
        // The ellipse is as wide as one stripe and repeats at the same step, so each scallop hangs
        // under a single colour.
        var scallops = Sdf.Ellipse(stripe * 0.5f, top + depth, stripe * 0.5f, 16f).RepeatX(stripe, -10, Width + 10);
        var hem = Sdf.Union(Sdf.Rect(-10, top - 10, Width + 20, depth + 10), scallops);
        c.Fill(hem.Move(0, 10), Ink.Alpha(Ink.Outline, 0.25f), feather: 6f);
        c.Fill(hem.Grow(4f), Ink.Outline);
        c.Fill(hem, new FuncPaint((x, y) =>
        {
            // Floor keeps the stripes even left of zero: x = -5 gives -1, a white stripe, where a
            // plain cast would give 0 and red.
            var red = ((int)MathF.Floor(x / stripe) & 1) == 0;
            var col = red ? Ink.Hex(0xE8392B) : Ink.Hex(0xFFF6E8);
            // The 16 is the scallops' half height, so the shading reaches its full depth at the
            // lowest point of the hem.
            return Color4.Lerp(Ink.Lighten(col, 0.1f), Ink.Darken(col, 0.15f), Math.Clamp((y - top) / (depth + 16f), 0f, 1f));
        }));
        c.Fill(Sdf.Rect(-10, top + 12, Width + 20, 5, 2.5f), Ink.Alpha(Ink.White, 0.35f));
    }
}
