/*
 * Registers and paints the small signs, each in fixed coordinates that fit the size given in its
 * recipe. Most start from one silhouette that goes to Toon.Body, with details filled over it
 * afterwards and often clipped to that silhouette. Plaque is shared by the money and target signs:
 * it paints the pill and then calls the icon painter it was given, CoinIcon or TargetIcon.
 */
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>Small signs of the Burgers screen: ticks, arrow, warning and the money and target plaques.</summary>
public static class BadgePainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        // Radius and line together stay inside half the picture: 26 + 3.5 = 29.5 of 30 here, and
        // 62 + 6 = 68 of 70 for the big one.
        recipes[SpriteNames.OkSmall] = new Recipe(60, 60, Picture.Fine, c => Tick(c, 30, 30, 26, 3.5f));
        recipes[SpriteNames.OkBig] = new Recipe(140, 140, Picture.Fine, c => Tick(c, 70, 70, 62, 6f));
        recipes[SpriteNames.OrderArrow] = new Recipe(40, 40, Picture.Fine, Arrow);
        recipes[SpriteNames.AttentionSign] = new Recipe(90, 80, Picture.Fine, Attention);
        recipes[SpriteNames.MoneyBadge] = new Recipe(200, 70, Picture.Fine, c => Plaque(c, Ink.Hex(0x4DB33A), CoinIcon));
        recipes[SpriteNames.TargetBadge] = new Recipe(200, 70, Picture.Fine, c => Plaque(c, Ink.Hex(0x3D8FE0), TargetIcon));
        recipes[SpriteNames.NewBadge] = new Recipe(90, 40, Picture.Fine, NewTag);
    }

    /// <summary>A green round badge with a white tick.</summary>
    public static void Tick(Canvas c, float cx, float cy, float r, float line)
    {
        var disc = Sdf.Circle(cx, cy, r);
        Toon.Body(c, disc, Ink.Hex(0x45B82E), line, shade: 0.3f, shine: 0.35f);
        Toon.Gloss(c, cx - (r * 0.3f), cy - (r * 0.5f), r * 0.5f, r * 0.22f, 0.45f, disc);
        // The tick is laid out for a radius of 26 and scaled from there; at 62, s is about 2.38
        // and the 7.5 stroke becomes about 17.9. The outline does not follow s but comes from
        // line.
        var s = r / 26f;
        var tick = Sdf.Line(7.5f * s, (cx - (11 * s), cy + (1 * s)), (cx - (3 * s), cy + (9 * s)), (cx + (12 * s), cy - (9 * s)));
        c.Fill(tick.Grow(line * 0.8f), Ink.Outline);
        c.Fill(tick, Ink.White);
    }

    public static void Arrow(Canvas c)
    {
        var arrow = Sdf.Polygon((5, 14), (19, 14), (19, 5), (35, 20), (19, 35), (19, 26), (5, 26)).Grow(1.2f);
        Toon.Body(c, arrow, Ink.Hex(0xFFB21E), 3f, shade: 0.3f, shine: 0.45f);
    }

    public static void Attention(Canvas c)
    {
        var sign = Sdf.Polygon((45, 10), (82, 70), (8, 70)).Grow(4f);
        Toon.Body(c, sign, Ink.Hex(0xE8342A), 3.5f, shade: 0.3f, shine: 0.4f);
        // A smaller triangle cut out of a larger one leaves a thin white frame just inside the
        // sign's edge.
        c.Fill(Sdf.Polygon((45, 20), (73, 66), (17, 66)).Grow(1f).Minus(Sdf.Polygon((45, 25), (68, 63.5f), (22, 63.5f)).Grow(1f)), Ink.Alpha(Ink.White, 0.9f), sign);
        var mark = Sdf.Union(Sdf.Polygon((40.5f, 31), (49.5f, 31), (47, 51), (43, 51)).Grow(1f), Sdf.Circle(45, 58.5f, 4.2f));
        c.Fill(mark, Ink.White);
    }

    /// <summary>A pill-shaped plaque with an icon disc on the left; the renderer writes the figure.</summary>
    public static void Plaque(Canvas c, Color4 color, Action<Canvas, float, float> icon)
    {
        // The corner radius of 26 is half the height of 52, which makes the ends fully round.
        var pill = Sdf.Rect(12, 10, 182, 52, 26);
        Toon.Body(c, pill, color, 3.5f, shade: 0.3f, shine: 0.4f);
        c.Fill(Sdf.Rect(58, 19, 126, 34, 17), Ink.Alpha(Ink.Darken(color, 0.7f), 0.45f));
        // Drawn last because the icons have a radius of 27: centred at x 36 they reach 63 and
        // cover the left end of the dark slot, which starts at 58.
        icon(c, 36, 36);
    }

    public static void CoinIcon(Canvas c, float cx, float cy)
    {
        var coin = Sdf.Circle(cx, cy, 27);
        Toon.Body(c, coin, Ink.Gold, 3.5f, shade: 0.3f, shine: 0.4f);
        c.Fill(Sdf.Ring(cx, cy, 19, 2.6f), Ink.Alpha(Ink.Darken(Ink.Gold, 0.45f), 0.8f));
        var s = Sdf.Star(cx, cy, 12, 5.2f).Grow(0.8f);
        c.Fill(s, Ink.Hex(0xFFF0A8));
        c.Stroke(s, 1.5f, Ink.Alpha(Ink.Darken(Ink.Gold, 0.5f), 0.8f));
    }

    public static void TargetIcon(Canvas c, float cx, float cy)
    {
        var disc = Sdf.Circle(cx, cy, 27);
        c.Outlined(disc, Ink.White, Ink.Outline, 3.5f);
        // The discs shrink from 27 to 20, 13.5 and 7, and each leaves a ring of the one below; a
        // larger disc drawn later would hide the smaller ones.
        c.Fill(Sdf.Circle(cx, cy, 20), Ink.Red);
        c.Fill(Sdf.Circle(cx, cy, 13.5f), Ink.White);
        c.Fill(Sdf.Circle(cx, cy, 7), Ink.Red);
        Toon.Gloss(c, cx - 8, cy - 13, 11, 5, 0.45f, disc);
    }

    public static void NewTag(Canvas c)
    {
        // The points at x 12 and 78 lie 8 units inside the ends and cut the ribbon's notches.
        var tag = Sdf.Polygon((4, 6), (86, 6), (78, 20), (86, 34), (4, 34), (12, 20));
        Toon.Body(c, tag, Ink.Hex(0xF03C3C), 2.5f, shade: 0.3f, shine: 0.5f);
        c.Fill(Sdf.Rect(16, 9, 58, 3, 1.5f), Ink.Alpha(Ink.White, 0.5f), tag);
    }
}
