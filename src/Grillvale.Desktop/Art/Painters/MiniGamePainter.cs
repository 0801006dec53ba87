/*
 * Paints the smoke animation and the trophy used by the mini-games. AddTo turns the frame names,
 * which must be listed in playing order, into eight recipes that call Smoke with evenly spaced
 * moments. Smoke computes a frame from t alone, so frames do not depend on one another.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>What the mini-games share: the eight frames of the smoke puff and the best-score cup.</summary>
public static class MiniGamePainter
{
    /// <summary>
    /// Side of the square smoke canvas; Smoke centres its drawing with fixed numbers, which have to
    /// follow if this changes.
    /// </summary>
    public const float SmokeSize = 100;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        string[] frames =
        [
            SpriteNames.SmokeFr1, SpriteNames.SmokeFr2, SpriteNames.SmokeFr3, SpriteNames.SmokeFr4,
            SpriteNames.SmokeFr5, SpriteNames.SmokeFr6, SpriteNames.SmokeFr7, SpriteNames.SmokeFr8,
        ];
        for (var i = 0; i < frames.Length; i++)
        {
            // Dividing by the length less one makes the last frame exactly 1; the cast avoids
            // integer division. Declared inside the loop, t is a separate variable for each
            // callback.
            var t = i / (float)(frames.Length - 1);
            recipes[frames[i]] = new Recipe(SmokeSize, SmokeSize, Picture.Fine, c => Smoke(c, t));
        }

        recipes[SpriteNames.Trophy] = new Recipe(100, 100, Picture.Fine, Trophy);
    }

    /// <summary>
    /// One moment of the puff, <paramref name="t"/> from 0 (a tight white burst with sparks) to 1
    /// (wide, thin grey wisps): the puffs drift outwards, swell and fade.
    /// </summary>
    public static void Smoke(Canvas c, float t)
    {
        const float cx = 50, cy = 52;
        // Opacity falls from 1 to 0.15, so the last frame is still faintly visible. Spread goes
        // from 13 to 35, and size from 12 to 15.
        var fade = 1f - (0.85f * MathF.Pow(t, 1.3f));
        var spread = 13f + (22f * t);
        var size = 12f + (8f * t) - (5f * t * t);
        var puffs = new IShape[8];
        for (var i = 0; i < 7; i++)
        {
            var a = (i * 2f * MathF.PI / 7f) + 0.3f + (t * 0.5f);
            // The factor cycles through 0.75, 0.87 and 0.99, which keeps the ring of puffs uneven.
            var r = size * (0.75f + (0.12f * (i % 3)));
            puffs[i] = Sdf.Circle(cx + (MathF.Cos(a) * spread), cy + (MathF.Sin(a) * spread * 0.8f), r);
        }

        // The central puff shrinks from 21 to 7 while the others move away, opening up the cloud.
        puffs[7] = Sdf.Circle(cx, cy, (14f * (1f - t)) + 7f);
        var cloud = Sdf.Blend(2.5f, puffs);
        var light = Color4.Lerp(Ink.White, Ink.Hex(0xE2DCD6), t);
        var dark = Color4.Lerp(Ink.Hex(0xD6CEC8), Ink.Hex(0xA79E98), t);
        c.Fill(cloud.Grow(2.4f), Ink.Alpha(Ink.Outline, 0.55f * fade));
        c.Fill(cloud, LinearPaint.Vertical(cy - spread - size, cy + spread + size, light.WithAlpha(fade), dark.WithAlpha(fade)));
        // Removing a copy shifted up and left leaves a sliver along the lower right edges, which
        // serves as shade.
        c.Fill(cloud.Minus(cloud.Move(-3.5f, -4.5f)), Ink.Alpha(Ink.Hex(0x8E857F), 0.45f * fade), cloud, 1.5f);
        for (var i = 0; i < 7; i += 2)
        {
            // This must match the puff angle above, or the highlights slide off their puffs.
            var a = (i * 2f * MathF.PI / 7f) + 0.3f + (t * 0.5f);
            Toon.Gloss(c, cx + (MathF.Cos(a) * spread) - (size * 0.3f), cy + (MathF.Sin(a) * spread * 0.8f) - (size * 0.35f), size * 0.35f, size * 0.22f, 0.6f * fade, cloud);
        }

        // With eight frames, t is 0, 0.14, 0.29 and 0.43 in the first four, so only those have
        // sparks. Sparkle runs from 1 towards 0 and shrinks and fades them as they fly out.
        if (t < 0.5f)
        {
            var sparkle = 1f - (t * 2f);
            for (var i = 0; i < 4; i++)
            {
                var a = (i * MathF.PI / 2f) + 0.8f;
                var d = 36f + (26f * t);
                var sx = cx + (MathF.Cos(a) * d);
                var sy = cy + (MathF.Sin(a) * d);
                var star = Sdf.Star(sx, sy, 7f * sparkle + 2f, 2.5f * sparkle + 1f, 4, 0f);
                c.Fill(star, Ink.Hex(0xFFE066, sparkle));
            }
        }
    }

    /// <summary>A gold cup on a dark foot, with handles and a shine.</summary>
    public static void Trophy(Canvas c)
    {
        var gold = Ink.Hex(0xFFC21A);
        // The cut removes the inner part of both rings, leaving the outer curves; the cup drawn
        // next covers the cut ends.
        var handles = Sdf.Union(Sdf.Ring(24, 34, 12, 6), Sdf.Ring(76, 34, 12, 6)).Minus(Sdf.Rect(30, 10, 40, 50));
        c.Fill(handles.Grow(3f), Ink.Outline);
        c.Fill(handles, gold);
        // The rectangle keeps only the part of the bowl below y 22, where the rim ellipse is
        // blended on.
        var cup = Sdf.Blend(4f, Sdf.Ellipse(50, 22, 30, 9), Sdf.Ellipse(50, 38, 27, 26).And(Sdf.Rect(10, 22, 80, 60)));
        Toon.Body(c, cup, gold, 3.5f, shade: 0.35f, shine: 0.4f);
        c.Fill(Sdf.Ellipse(50, 22, 24, 5.5f), Ink.Hex(0xC88A12), cup);
        var stem = Sdf.Polygon((44, 62), (56, 62), (60, 76), (40, 76));
        Toon.Body(c, stem, gold, 3f, shade: 0.3f, shine: 0f);
        var foot = Sdf.Rect(26, 76, 48, 16, 5);
        Toon.Body(c, foot, Ink.Hex(0x8C4A22), 3f, shade: 0.3f, shine: 0.3f);
        c.Fill(Sdf.Rect(38, 80, 24, 6, 3), Ink.Hex(0xFFD86A));
        var star = Sdf.Star(50, 42, 11, 5);
        c.Fill(star.Grow(1.2f), Ink.Alpha(Ink.Outline, 0.5f));
        c.Fill(star, Ink.Hex(0xFFF2A8));
        Toon.Gloss(c, 36, 34, 6, 14, 0.5f, cup);
    }
}
