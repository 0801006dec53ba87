/*
 * Paints landscape pieces straight onto the caller's canvas, in layout units with y growing
 * downwards. Later pieces cover earlier ones, so a backdrop goes from the sky forward to the
 * nearest trees. Hills makes a height curve that Ground can take as its top edge, and Ground
 * returns its shape so the caller can clip further detail to it. Scatter paints nothing and only
 * hands back positions. No state is kept between calls.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>Landscape pieces shared by the map backdrops: sky, sun, clouds, ground layers, trees.</summary>
public static class Scenery
{
    public const float Width = 1280;
    public const float Height = 720;

    public static void Sky(Canvas c, params Color4[] topToBottom) =>
        c.FillAll(LinearPaint.Vertical(0, Height, topToBottom));

    public static void Sun(Canvas c, float x, float y, float r, Color4 color)
    {
        // The halo reaches three radii and ends at zero alpha, so its circle shows no edge. The
        // disc goes over it, with its bright centre moved up and to the left.
        c.Fill(Sdf.Circle(x, y, r * 3f), new RadialPaint(x, y, r * 3f, color.WithAlpha(0.45f), color.WithAlpha(0.12f), color.WithAlpha(0f)));
        c.Fill(Sdf.Circle(x, y, r), new RadialPaint(x - (r * 0.3f), y - (r * 0.3f), r * 1.3f, Ink.Lighten(color, 0.6f), color));
    }

    public static void Cloud(Canvas c, float x, float y, float s, float alpha = 0.95f)
    {
        var cloud = Sdf.Blend(6f * s,
            Sdf.Circle(x - (40 * s), y + (6 * s), 26 * s),
            Sdf.Circle(x, y - (10 * s), 36 * s),
            Sdf.Circle(x + (42 * s), y + (4 * s), 28 * s),
            Sdf.Rect(x - (64 * s), y + (4 * s), 128 * s, 26 * s, 13 * s));
        // The shadow is the same shape 6s lower, painted first so that only its lower rim shows
        // fully. Its strength follows alpha, so a faint cloud has a faint shadow.
        c.Fill(cloud.Move(0, 6 * s), Ink.Alpha(Ink.Hex(0x6F8FB0), 0.25f * alpha));
        // The gradient spans the cloud's height: the middle circle tops out at y - 46s and the
        // flat base ends at y + 30s.
        c.Fill(cloud, LinearPaint.Vertical(y - (46 * s), y + (30 * s), Ink.Alpha(Ink.White, alpha), Ink.Alpha(Ink.Hex(0xE3F1FB), alpha)));
    }

    /// <summary>A ground layer from a height curve down past the bottom, with a dark rim on its top edge.</summary>
    public static IShape Ground(Canvas c, Func<float, float> top, IPaint paint, float line = 3f)
    {
        // The band runs 20 units past both sides and 40 below the picture, so the rim stays out of
        // view there and shows only along the top. Keep line below 20 for that to hold.
        var ground = Sdf.Band(-20, Width + 20, top, _ => Height + 40);
        if (line > 0f)
        {
            c.Fill(ground.Grow(line), Ink.Alpha(Ink.Outline, 0.6f));
        }

        c.Fill(ground, paint);
        return ground;
    }

    /// <summary>Gentle hills: a sum of two sines about a base height.</summary>
    public static Func<float, float> Hills(float baseY, float amp, float wave, float phase) =>
        x => baseY + (amp * MathF.Sin((x / wave) + phase)) + (amp * 0.45f * MathF.Sin((x / (wave * 0.43f)) + (phase * 1.7f)));

    public static void RoundTree(Canvas c, float x, float groundY, float s, Color4 leaves)
    {
        var trunk = Sdf.Rect(x - (7 * s), groundY - (46 * s), 14 * s, 48 * s, 4 * s);
        Toon.Body(c, trunk, Ink.Hex(0x8A5230), 3f, shade: 0.2f, shine: 0f);
        // Drawn after the trunk to hide its top: the trunk reaches 46s above the ground and the
        // middle circle comes down to 44s.
        var crown = Sdf.Blend(8f * s,
            Sdf.Circle(x, groundY - (78 * s), 34 * s),
            Sdf.Circle(x - (26 * s), groundY - (58 * s), 24 * s),
            Sdf.Circle(x + (26 * s), groundY - (60 * s), 25 * s));
        Toon.Body(c, crown, leaves, 3f, shade: 0.3f, shine: 0.3f);
        Toon.Gloss(c, x - (12 * s), groundY - (96 * s), 14 * s, 7 * s, 0.3f, crown);
    }

    public static void Pine(Canvas c, float x, float groundY, float s, Color4 needles, bool snow)
    {
        Toon.Body(c, Sdf.Rect(x - (6 * s), groundY - (24 * s), 12 * s, 26 * s, 2), Ink.Hex(0x7A4A2C), 3f, 0.2f, 0f);
        for (var i = 0; i < 3; i++)
        {
            // Tiers go bottom up, each narrower and 26s higher. At s = 1 the half-widths are 46,
            // 35 and 24. A tier is 48s tall, so the next one overlaps it by 22s.
            var w = (46 - (i * 11)) * s;
            var yb = groundY - ((20 + (i * 26)) * s);
            var tier = Sdf.Polygon((x, yb - (48 * s)), (x + w, yb), (x - w, yb)).Grow(2.5f * s);
            Toon.Body(c, tier, needles, 3f, shade: 0.3f, shine: 0f);
            if (snow)
            {
                var cap = Sdf.Polygon((x, yb - (48 * s)), (x + (w * 0.42f), yb - (28 * s)), (x + (w * 0.15f), yb - (31 * s)), (x - (w * 0.1f), yb - (27 * s)), (x - (w * 0.42f), yb - (29 * s))).Grow(2f * s);
                c.Fill(cap, Ink.Hex(0xFAFDFF), tier);
            }
        }
    }

    /// <summary>Small deterministic scatter: n points in a box, the same every bake.</summary>
    public static (float X, float Y, float R)[] Scatter(int n, float x0, float y0, float x1, float y1, int seed)
    {
        var pts = new (float, float, float)[n];
        for (var i = 0; i < n; i++)
        {
            // Each value depends only on the index and the seed, so raising n keeps the earlier
            // points where they were. R is the plain hash value, left for the caller to scale.
            pts[i] = (x0 + ((x1 - x0) * Noise.Hash(i, 1, seed)), y0 + ((y1 - y0) * Noise.Hash(i, 2, seed)), Noise.Hash(i, 3, seed));
        }

        return pts;
    }
}
