/*
 * Builds button glyphs out of distance-field shapes and registers them as drawing recipes. AddTo
 * pairs sprite names with glyph methods, and Add wraps each method in a recipe whose callback
 * builds the shape and fills it once. Since that single fill is white, inner detail such as a
 * keyhole or a tick has to be cut out with Minus; a shape laid on top would merge into the one
 * below. The glyph methods share no state and work in plain canvas coordinates, with y growing
 * downwards.
 */
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// White glyphs on transparency for the round buttons; the renderer tints them. Each is drawn
/// as one shape on a 64 x 64 square centred at (32, 32).
/// </summary>
public static class IconPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        Add(recipes, SpriteNames.IconPause, Pause);
        Add(recipes, SpriteNames.IconHome, Home);
        Add(recipes, SpriteNames.IconReload, Reload);
        Add(recipes, SpriteNames.IconMap, MapPin);
        Add(recipes, SpriteNames.IconPlay, Play);
        // Skip takes an argument, so it needs a lambda; both directions come from the same
        // drawing.
        Add(recipes, SpriteNames.IconNext, () => Skip(false));
        Add(recipes, SpriteNames.IconPrev, () => Skip(true));
        Add(recipes, SpriteNames.IconLeaderboard, Leaderboard);
        Add(recipes, SpriteNames.IconShare, Share);
        Add(recipes, SpriteNames.IconFacebook, LetterF);
        Add(recipes, SpriteNames.IconTwitter, Bird);
        Add(recipes, SpriteNames.IconMoreGames, Grid);
        Add(recipes, SpriteNames.IconPrivacy, Shield);
        Add(recipes, SpriteNames.IconQuit, Door);
        Add(recipes, SpriteNames.IconTutor, Question);
        Add(recipes, SpriteNames.IconClose, Close);
        Add(recipes, SpriteNames.IconLock, Lock);
    }

    public static IShape Pause() => Sdf.Union(Sdf.Rect(17, 14, 11, 36, 4), Sdf.Rect(36, 14, 11, 36, 4));

    /// <summary>
    /// The doorway is cut from the walls alone, before the union. It ends at y 55, one unit below
    /// the walls, so it stays open at the bottom.
    /// </summary>
    public static IShape Home() => Sdf.Union(
        Sdf.Polygon((32, 9), (56, 31), (8, 31)).Grow(2.5f),
        Sdf.Rect(15, 28, 34, 26, 3).Minus(Sdf.Rect(27, 38, 10, 17, 3)),
        Sdf.Rect(41, 11, 7, 14, 1.5f));

    public static IShape Reload()
    {
        // A clockwise arc from three o'clock round to just past twelve, with the head at its end.
        const float cx = 32, cy = 33, r = 17, end = 290f;
        var arc = Sdf.Arc(cx, cy, r, 10, end, 7.5f);
        // At 290 degrees the arc ends near (37.8, 17.0). The tangent (-sin, cos), about (0.94,
        // 0.34), points the way the angle grows, so the head follows if the end angle changes.
        var a = end * MathF.PI / 180f;
        var (ex, ey) = (cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        var (tx, ty) = (-MathF.Sin(a), MathF.Cos(a));
        // The tip lies 11 units ahead along the tangent; the two base corners lie 10 units to
        // either side and 2 units back, overlapping the stroke.
        var head = Sdf.Polygon((ex + (tx * 11), ey + (ty * 11)), (ex - (ty * 10) - (tx * 2), ey + (tx * 10) - (ty * 2)), (ex + (ty * 10) - (tx * 2), ey - (tx * 10) - (ty * 2))).Grow(1.2f);
        return Sdf.Union(arc, head);
    }

    /// <summary>
    /// The hole is subtracted after the blend, so it goes through both the disc and the point.
    /// </summary>
    public static IShape MapPin() => Sdf.Blend(1.5f,
        Sdf.Circle(32, 25, 16),
        Sdf.Polygon((19, 32), (45, 32), (32, 56)).Grow(1.5f)).Minus(Sdf.Circle(32, 25, 6.5f));

    public static IShape Play() => Sdf.Polygon((22, 14), (50, 32), (22, 50)).Grow(3.5f);

    public static IShape Skip(bool backwards)
    {
        var shape = Sdf.Union(Sdf.Polygon((15, 17), (39, 32), (15, 47)).Grow(3f), Sdf.Rect(42, 14, 8, 36, 3));
        // Mirroring about x = 32 keeps the glyph centred: the bar at 42 to 50 moves to 14 to 22.
        return backwards ? shape.Mirror(32) : shape;
    }

    public static IShape Leaderboard() => Sdf.Union(
        Sdf.Rect(9, 30, 14, 22, 2.5f),
        Sdf.Rect(25, 16, 14, 36, 2.5f),
        Sdf.Rect(41, 24, 14, 28, 2.5f),
        Sdf.Rect(7, 50, 50, 5, 2.5f));

    public static IShape Share() => Sdf.Union(
        Sdf.Circle(45, 17, 7.5f), Sdf.Circle(19, 32, 7.5f), Sdf.Circle(45, 47, 7.5f),
        Sdf.Segment(45, 17, 19, 32, 4.5f), Sdf.Segment(19, 32, 45, 47, 4.5f));

    /// <summary>
    /// The hook runs backwards from 285 to 180 degrees and so ends at (32, 19), straight above the
    /// appended point (32, 55), which makes the stem vertical.
    /// </summary>
    public static IShape LetterF() => Sdf.Union(
        Sdf.Line(9f, Sdf.ArcPoints(40, 19, 8, 285, 180, 10).Append((32, 55)).ToArray()),
        Sdf.Rect(22, 27, 23, 8, 2));

    public static IShape Bird() => Sdf.Blend(2.5f,
        Sdf.Ellipse(30, 35, 16, 12).Turn(30, 35, -18),
        Sdf.Circle(43, 22, 8.5f),
        Sdf.Polygon((49, 17), (59, 16), (51, 24)),
        Sdf.Polygon((16, 33), (6, 22), (24, 28)).Grow(1f),
        Sdf.Polygon((14, 42), (5, 45), (20, 48)).Grow(1f)).Minus(Sdf.Circle(45, 20.5f, 2.2f));

    public static IShape Grid() => Sdf.Union(
        Sdf.Rect(12, 12, 17, 17, 4.5f), Sdf.Rect(35, 12, 17, 17, 4.5f),
        Sdf.Rect(12, 35, 17, 17, 4.5f), Sdf.Rect(35, 35, 17, 17, 4.5f));

    public static IShape Shield()
    {
        var outline = Sdf.Polygon((32, 7), (53, 15), (51, 34), (32, 56), (13, 34), (11, 15)).Grow(2f);
        var tick = Sdf.Line(6.5f, (22, 31), (29, 38), (42, 24));
        return outline.Minus(tick);
    }

    public static IShape Door() => Sdf.Union(
        Sdf.Rect(11, 9, 26, 46, 3).Minus(Sdf.Rect(17, 15, 14, 34, 1.5f)),
        Sdf.Polygon((17, 15), (29, 19), (29, 53), (17, 49)),
        Sdf.Segment(33, 32, 50, 32, 6.5f),
        Sdf.Polygon((44, 22), (57, 32), (44, 42)).Grow(1.5f));

    /// <summary>
    /// Going past 360 to 400 degrees carries the hook over the top and round to the lower right
    /// before the stroke turns in to (32, 38).
    /// </summary>
    public static IShape Question() => Sdf.Union(
        Sdf.Line(9f, Sdf.ArcPoints(32, 22, 11, 180, 400, 16).Append((32, 38)).ToArray()),
        Sdf.Circle(32, 50, 5.5f));

    public static IShape Close() => Sdf.Union(Sdf.Segment(16, 16, 48, 48, 10), Sdf.Segment(48, 16, 16, 48, 10));

    /// <summary>
    /// The straight pieces start where the half circle ends, at x 21 and 43, and run to y 31,
    /// inside the body that begins at y 29, so no gap shows.
    /// </summary>
    public static IShape Lock() => Sdf.Union(
        Sdf.Arc(32, 25, 11, 180, 360, 6.5f),
        Sdf.Line(6.5f, (21, 25), (21, 31)),
        Sdf.Line(6.5f, (43, 25), (43, 31)),
        Sdf.Rect(12, 29, 40, 27, 6).Minus(Sdf.Union(Sdf.Circle(32, 39.5f, 4.5f), Sdf.Rect(30, 40, 4, 9, 1.5f))));

    /// <summary>
    /// The glyph is built inside the callback, not at registration. Assigning through the indexer
    /// replaces an earlier recipe of the same name.
    /// </summary>
    private static void Add(IDictionary<string, Recipe> recipes, string name, Func<IShape> glyph) =>
        recipes[name] = new Recipe(64, 64, Picture.Fine, c => c.Fill(glyph(), Ink.White));
}
