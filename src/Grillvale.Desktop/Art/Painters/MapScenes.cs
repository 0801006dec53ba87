/*
 * Paints each map scene back to front on one canvas: sky first, then distant shapes, then ground,
 * then foreground props. The order of calls matters, because later fills cover earlier ones and
 * hide the feet of buildings, mesas and peaks. Shapes kept in locals, such as the sea or a dune,
 * are handed to later fills to confine details to them. Positions are fixed layout units with y
 * growing downwards. Palm, Cactus and Starfish are props placed by the scenes, while LanternString
 * fills a small canvas of its own.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// The six location backdrops, each with its own colours. The busy parts stay near the top
/// and bottom edges so the level buttons in the middle read clearly.
/// </summary>
public static class MapScenes
{
    private const float W = Scenery.Width;
    private const float H = Scenery.Height;

    public static void Beach(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0x5EC4F2), Ink.Hex(0xA8E2FA), Ink.Hex(0xDDF6FF));
        Scenery.Sun(c, 1080, 110, 62, Ink.Hex(0xFFD84A));
        Scenery.Cloud(c, 240, 110, 1.1f);
        Scenery.Cloud(c, 720, 70, 0.8f);

        // Sea with rows of little wave crests.
        var sea = Scenery.Ground(c, _ => 270, LinearPaint.Vertical(270, 470, Ink.Hex(0x2BA9DC), Ink.Hex(0x1685C2)), 0f);
        foreach (var (x, y, r) in Scenery.Scatter(40, 0, 290, W, 420, 3))
        {
            c.Fill(Sdf.Arc(x, y, 14 + (r * 10), 200, 340, 3f), Ink.Alpha(Ink.White, 0.55f), sea);
        }

        var sand = Scenery.Ground(c, x => 440 + (18 * MathF.Sin(x / 170f)) + (8 * MathF.Sin(x / 61f)), LinearPaint.Vertical(420, H, Ink.Hex(0xFBE3A8), Ink.Hex(0xF0C677)));
        // The foam follows the same two sines as the sand's edge, from 4 above it to 12 below, and
        // the sand clips off the upper part. Change the wave in all three places or the foam
        // drifts from the shore.
        c.Fill(Sdf.Band(-20, W + 20, x => 436 + (18 * MathF.Sin(x / 170f)) + (8 * MathF.Sin(x / 61f)), x => 452 + (18 * MathF.Sin(x / 170f)) + (8 * MathF.Sin(x / 61f))), Ink.Alpha(Ink.White, 0.6f), sand);
        foreach (var (x, y, r) in Scenery.Scatter(70, 0, 490, W, H, 5))
        {
            c.Fill(Sdf.Circle(x, y, 2 + (r * 2.5f)), Ink.Alpha(Ink.Hex(0xD9A75A), 0.6f), sand);
        }

        Starfish(c, 180, 640, 22, -10);
        Starfish(c, 1130, 600, 18, 20);
        Palm(c, 70, 700, 1.1f, false);
        Palm(c, 1230, 720, 0.9f, true);
    }

    public static void City(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0x6A4FA3), Ink.Hex(0xE0789A), Ink.Hex(0xFFB877));
        Scenery.Sun(c, 640, 330, 90, Ink.Hex(0xFFE08A));

        // Two rows of buildings: pale far ones, then nearer ones with lit windows.
        foreach (var (x, y, r) in Scenery.Scatter(22, -40, 0, W, 1, 11))
        {
            var h = 170 + (r * 170);
            // The height of h + 300 cancels h out, so each tower ends at y 760 whatever its
            // height, well below the street line at 575 that later covers it.
            c.Fill(Sdf.Rect(x, 460 - h, 70 + (r * 40), h + 300, 4), Ink.Alpha(Ink.Hex(0x9C6FB0), 0.75f));
        }

        for (var i = 0; i < 12; i++)
        {
            // The second Hash argument gives each building separate values for offset, width,
            // height and tone. Steps of 112 against widths from 90 up to 130 let neighbours
            // overlap, and the later one covers the earlier one's windows.
            var bx = -30 + (i * 112) + (Noise.Hash(i, 0, 13) * 30);
            var bw = 90 + (Noise.Hash(i, 1, 13) * 40);
            var bh = 110 + (Noise.Hash(i, 2, 13) * 150);
            var building = Sdf.Rect(bx, 560 - bh, bw, bh + 200, 3);
            var tone = Color4.Lerp(Ink.Hex(0x4A3A78), Ink.Hex(0x5E3F6E), Noise.Hash(i, 3, 13));
            c.Outlined(building, LinearPaint.Vertical(560 - bh, 600, Ink.Lighten(tone, 0.1f), tone), Ink.Outline, 3f);
            // Rows start 18 below the roof and stop before 540, above the street. A building 110
            // high has its top at 450 and gets rows at 468, 498 and 528.
            for (var wy = 560 - bh + 18; wy < 540; wy += 30)
            {
                // Stopping 20 short of the right wall leaves at least 8 beside a 12-wide window. A
                // width of 90 gives three columns, at 14, 38 and 62 from the left wall.
                for (var wx = bx + 14; wx < bx + bw - 20; wx += 24)
                {
                    // The choice depends on the window's truncated position, so moving or resizing
                    // a building also changes which of its windows are lit.
                    var lit = Noise.Hash((int)wx, (int)wy, 17) > 0.45f;
                    c.Fill(Sdf.Rect(wx, wy, 12, 16, 2), lit ? Ink.Hex(0xFFD86A) : Ink.Alpha(Ink.Hex(0x2A1F4A), 0.7f), building);
                }
            }
        }

        // Drawn after the buildings so that the street covers their lower ends.
        Scenery.Ground(c, _ => 575, LinearPaint.Vertical(575, H, Ink.Hex(0x6E6A7E), Ink.Hex(0x4C475E)));
        c.Fill(Sdf.Rect(-10, 575, W + 20, 26), Ink.Hex(0xB7B1C2));
        for (var x = 20f; x < W; x += 120f)
        {
            c.Fill(Sdf.Rect(x, 660, 60, 8, 4), Ink.Alpha(Ink.Hex(0xFFE89A), 0.85f));
        }
    }

    public static void Park(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0x62B8F0), Ink.Hex(0xB9E6FF));
        Scenery.Sun(c, 170, 110, 55, Ink.Hex(0xFFE45A));
        Scenery.Cloud(c, 560, 90, 1f);
        Scenery.Cloud(c, 1020, 140, 0.75f);
        Scenery.Ground(c, Scenery.Hills(330, 34, 150, 0.4f), LinearPaint.Vertical(280, H, Ink.Hex(0xA6DD6E), Ink.Hex(0x7CC04E)));
        foreach (var x in new[] { 130f, 420f, 980f, 1200f })
        {
            // Calls Hills with the same arguments as the ground above, so each tree follows the
            // slope; the extra 16 sets its foot just below the crest. Keep both calls in step or
            // the trees float or sink.
            Scenery.RoundTree(c, x, Scenery.Hills(330, 34, 150, 0.4f)(x) + 16, 0.7f, Ink.Hex(0x4FA83A));
        }

        var front = Scenery.Ground(c, Scenery.Hills(470, 26, 200, 2.1f), LinearPaint.Vertical(430, H, Ink.Hex(0x8ED45A), Ink.Hex(0x5BAA3A)));
        foreach (var (x, y, r) in Scenery.Scatter(60, 0, 520, W, H, 23))
        {
            // Here r picks the colour, not the size: 0.2 gives white, 0.5 yellow and 0.8 pink.
            var col = r < 0.33f ? Ink.Hex(0xFFFFFF) : r < 0.66f ? Ink.Hex(0xFFD23F) : Ink.Hex(0xFF7FA8);
            c.Fill(Sdf.Circle(x, y, 4.5f), col, front);
            c.Fill(Sdf.Circle(x, y, 1.8f), Ink.Hex(0xFFB21E), front);
        }

        Scenery.RoundTree(c, 60, 720, 1.3f, Ink.Hex(0x3F9A33));
        Scenery.RoundTree(c, 1210, 700, 1.1f, Ink.Hex(0x47A436));
    }

    public static void Desert(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0xFF9A4D), Ink.Hex(0xFFC879), Ink.Hex(0xFFE7B0));
        Scenery.Sun(c, 900, 230, 80, Ink.Hex(0xFFF1A0));
        // One union lets the three mesas share a single gradient from 220 to 400. Their flat feet
        // at 400 are covered by the sand painted next.
        var mesa = Sdf.Union(
            Sdf.Polygon((80, 400), (140, 250), (330, 250), (390, 400)),
            Sdf.Polygon((820, 400), (860, 300), (990, 300), (1040, 400)),
            Sdf.Polygon((1080, 400), (1130, 220), (1230, 220), (1300, 400)));
        c.Outlined(mesa, LinearPaint.Vertical(220, 400, Ink.Hex(0xD0673A), Ink.Hex(0xB24E2C)), Ink.Alpha(Ink.Outline, 0.7f), 3f);
        // The stripe spans the screen but is clipped to the mesas. It covers y 280 to 290, so it
        // marks the two taller ones and misses the middle one, whose top is at 300.
        c.Fill(Sdf.Rect(-10, 280, W + 20, 10), Ink.Alpha(Ink.Hex(0xF08A50), 0.6f), mesa);
        Scenery.Ground(c, Scenery.Hills(390, 22, 180, 1.2f), LinearPaint.Vertical(360, H, Ink.Hex(0xF8C879), Ink.Hex(0xEBAA55)));
        var dune = Scenery.Ground(c, Scenery.Hills(520, 30, 230, 3.4f), LinearPaint.Vertical(480, H, Ink.Hex(0xFFD88F), Ink.Hex(0xF0B460)));
        foreach (var (x, y, r) in Scenery.Scatter(40, 0, 560, W, H, 31))
        {
            c.Fill(Sdf.Arc(x, y, 30 + (r * 20), 220, 320, 2.5f), Ink.Alpha(Ink.Hex(0xC98A3E), 0.5f), dune);
        }

        Cactus(c, 110, 690, 1.2f);
        Cactus(c, 1170, 640, 0.9f);
        Cactus(c, 640, 430, 0.45f);
    }

    public static void Snow(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0x8FC8EE), Ink.Hex(0xD4ECFB), Ink.Hex(0xF2FAFF));
        var peaks = Sdf.Union(
            Sdf.Polygon((-60, 420), (200, 150), (430, 420)),
            Sdf.Polygon((300, 420), (560, 190), (820, 420)),
            Sdf.Polygon((760, 420), (1050, 120), (1340, 420)));
        c.Outlined(peaks, LinearPaint.Vertical(120, 420, Ink.Hex(0x7D97C4), Ink.Hex(0x5D76A8)), Ink.Alpha(Ink.Outline, 0.6f), 3f);
        // Each cap starts at its peak's own summit point, so the two lists must move together.
        // Some corners lie just outside the slope, such as (262, 215) where the edge is near x
        // 255, and clipping to the peaks trims them.
        c.Fill(Sdf.Union(
            Sdf.Polygon((200, 150), (262, 215), (230, 205), (200, 228), (170, 204), (138, 214)),
            Sdf.Polygon((560, 190), (617, 241), (590, 236), (560, 256), (530, 236), (503, 241)),
            Sdf.Polygon((1050, 120), (1118, 190), (1085, 180), (1050, 205), (1015, 182), (982, 190))).Grow(2f), Ink.Hex(0xF7FBFF), peaks);
        Scenery.Ground(c, Scenery.Hills(410, 20, 160, 0.9f), LinearPaint.Vertical(380, H, Ink.Hex(0xFFFFFF), Ink.Hex(0xDDEBF7)));
        foreach (var x in new[] { 90f, 300f, 1010f, 1190f })
        {
            // Uses the same Hills arguments as the snowfield above, plus 18, to plant each pine
            // slightly below the crest.
            Scenery.Pine(c, x, Scenery.Hills(410, 20, 160, 0.9f)(x) + 18, 0.6f, Ink.Hex(0x2F7A4E), true);
        }

        Scenery.Ground(c, Scenery.Hills(540, 24, 210, 2.6f), LinearPaint.Vertical(500, H, Ink.Hex(0xFFFFFF), Ink.Hex(0xD3E5F5)));
        Scenery.Pine(c, 60, 715, 1.3f, Ink.Hex(0x2A6E47), true);
        Scenery.Pine(c, 1225, 705, 1.1f, Ink.Hex(0x2A6E47), true);
        // The flakes come last and have no clip shape, so they fall in front of the hills and
        // trees as well as the sky.
        foreach (var (x, y, r) in Scenery.Scatter(120, 0, 0, W, H, 41))
        {
            c.Fill(Sdf.Circle(x, y, 2f + (r * 3f)), Ink.Alpha(Ink.White, 0.85f), feather: 1f);
        }
    }

    public static void NightMarket(Canvas c)
    {
        Scenery.Sky(c, Ink.Hex(0x151C45), Ink.Hex(0x2D3272), Ink.Hex(0x5A4A8C));
        foreach (var (x, y, r) in Scenery.Scatter(140, 0, 0, W, 380, 51))
        {
            c.Fill(Sdf.Circle(x, y, 0.8f + (r * 1.8f)), Ink.Alpha(Ink.White, 0.5f + (r * 0.5f)), feather: 0.8f);
        }

        c.Fill(Sdf.Circle(1080, 110, 150), new RadialPaint(1080, 110, 150, Ink.Alpha(Ink.Hex(0xFFF3C0), 0.3f), Ink.Alpha(Ink.Hex(0xFFF3C0), 0f)));
        // The cutting circle sits up and to the right and reaches past the moon's edge, which
        // leaves a crescent thickest at the lower left.
        c.Fill(Sdf.Circle(1080, 110, 48).Minus(Sdf.Circle(1100, 96, 40)), Ink.Hex(0xFFF1B8));

        // Stalls under striped roofs.
        var roofs = new[] { Ink.Hex(0xE8392B), Ink.Hex(0x3C9BE8), Ink.Hex(0xFFB21E), Ink.Hex(0x5BC236), Ink.Hex(0xE0589A) };
        Scenery.Ground(c, _ => 560, LinearPaint.Vertical(560, H, Ink.Hex(0x3A2E4E), Ink.Hex(0x241B33)));
        // The count must not exceed the colours in roofs, which is indexed directly by i. Stalls
        // step by 250 and roofs are 220 wide, so the last one spans 1040 to 1260.
        for (var i = 0; i < 5; i++)
        {
            var x = 40 + (i * 250f);
            var stall = Sdf.Rect(x + 20, 470, 180, 100, 4);
            c.Outlined(stall, LinearPaint.Vertical(470, 570, Ink.Hex(0x8A5A3A), Ink.Hex(0x5E3A26)), Ink.Outline, 3f);
            c.Fill(Sdf.Rect(x + 30, 470, 160, 40, 0), new RadialPaint(x + 110, 470, 120, 60, new ColorRamp(Ink.Alpha(Ink.Hex(0xFFD86A), 0.8f), Ink.Alpha(Ink.Hex(0xFFD86A), 0f))), stall);
            var roof = Sdf.Polygon((x, 470), (x + 110, 410), (x + 220, 470)).Grow(3f);
            var col = roofs[i];
            // Stripes are 22 wide, counted from the roof's left corner, which gives ten across.
            // Floor matters because the grown roof begins slightly left of x: there -0.1 becomes
            // -1, a cream stripe, where truncation would give 0 and widen the first coloured one.
            c.Outlined(roof, new FuncPaint((px, py) => ((int)MathF.Floor((px - x) / 22f) & 1) == 0 ? col : Ink.Hex(0xFFF6E8)), Ink.Outline, 3f);
        }
    }

    /// <summary>Size of one string of lanterns, in layout units: the night market hangs them over its screen.</summary>
    public const float LanternStringWidth = 340f;

    /// <summary>
    /// Must hold the lowest lantern with its glow: the middle one is centred at 34 + 12 = 46, and
    /// its glow of radius 20 reaches 66. A deeper sag or larger glow needs more height.
    /// </summary>
    public const float LanternStringHeight = 70f;

    /// <summary>A wire sagging between its ends with five glowing lanterns on it, in the stalls' colours.</summary>
    public static void LanternString(Canvas c)
    {
        // Repeats the roof colours listed in NightMarket, so change both lists to keep lanterns
        // and stalls matching.
        var roofs = new[] { Ink.Hex(0xE8392B), Ink.Hex(0x3C9BE8), Ink.Hex(0xFFB21E), Ink.Hex(0x5BC236), Ink.Hex(0xE0589A) };
        const float x0 = 6f;
        const float x1 = LanternStringWidth - 6f;
        // Half a sine wave: 8 at both ends and 34 in the middle. The wire and the lanterns both
        // read it, which keeps the lanterns attached.
        var sag = new Func<float, float>(x => 8 + (26 * MathF.Sin(MathF.PI * (x - x0) / (x1 - x0))));
        var wire = new (float, float)[17];
        for (var k = 0; k <= 16; k++)
        {
            var x = x0 + ((x1 - x0) * k / 16f);
            wire[k] = (x, sag(x));
        }

        c.Fill(Sdf.Line(2f, wire), Ink.Alpha(Ink.Outline, 0.9f));
        // Sixths of the span, leaving out 0 and 6, keep the lanterns off the wire's ends.
        for (var k = 1; k < 6; k++)
        {
            var x = x0 + ((x1 - x0) * k / 6f);
            var y = sag(x) + 12;
            // Starting at 1, the index runs 1, 2, 3, 4 and wraps to 0, so the first colour lands
            // on the last lantern.
            var col = roofs[k % roofs.Length];
            c.Fill(Sdf.Circle(x, y, 20), new RadialPaint(x, y, 20, Ink.Alpha(col, 0.45f), Ink.Alpha(col, 0f)));
            c.Outlined(Sdf.Ellipse(x, y, 9, 11), new RadialPaint(x - 2, y - 3, 12, Ink.Lighten(col, 0.6f), col), Ink.Outline, 2f);
        }
    }

    private static void Starfish(Canvas c, float x, float y, float r, float turn)
    {
        // Growing the finished star pushes its outline out by 0.15 r, so a star of r 22 extends
        // about 3.3 further than its radius says.
        var star = Sdf.Star(x, y, r, r * 0.45f).Grow(r * 0.15f).Turn(x, y, turn);
        Toon.Body(c, star, Ink.Hex(0xFF7A4A), 2.5f, shade: 0.3f, shine: 0.3f);
    }

    private static void Palm(Canvas c, float x, float groundY, float s, bool mirror)
    {
        var dir = mirror ? -1f : 1f;
        var trunkPts = new (float, float)[8];
        for (var i = 0; i < trunkPts.Length; i++)
        {
            var t = i / 7f;
            // Height grows with t but the lean with t squared, so the trunk leaves the ground
            // upright and bends near the top. At s 1.1 it ends 66 sideways and 330 up. Dividing by
            // 7 makes the last of the eight points land on t = 1.
            trunkPts[i] = (x + (dir * 60 * s * t * t), groundY - (300 * s * t));
        }

        var trunk = Sdf.Line(22 * s, trunkPts);
        Toon.Body(c, trunk, Ink.Hex(0xB07A45), 3f, shade: 0.25f, shine: 0f);
        var (tx, ty) = trunkPts[^1];
        foreach (var a in new[] { -160f, -120f, -60f, -20f, 20f, 160f })
        {
            // Taking the angle from 180 flips left and right but keeps the height: -20 becomes
            // 200, with the same sine and the opposite cosine.
            var angle = mirror ? 180f - a : a;
            var rad = angle * MathF.PI / 180f;
            var lx = tx + (MathF.Cos(rad) * 62 * s);
            // Leaf centres lie on a flattened oval around the trunk's tip, lowered by 14 s so the
            // crown droops. Negative angles point up because y grows downwards.
            var ly = ty + (MathF.Sin(rad) * 40 * s) + (14 * s);
            var leaf = Sdf.Ellipse(lx, ly, 66 * s, 15 * s).Turn(lx, ly, angle);
            Toon.Body(c, leaf, Ink.Hex(0x3FAE4A), 3f, shade: 0.3f, shine: 0.25f);
        }

        c.Outlined(Sdf.Circle(tx - (8 * s), ty + (10 * s), 9 * s), Ink.Hex(0x7A4A22), Ink.Outline, 2.5f);
        c.Outlined(Sdf.Circle(tx + (9 * s), ty + (12 * s), 9 * s), Ink.Hex(0x7A4A22), Ink.Outline, 2.5f);
    }

    private static void Cactus(Canvas c, float x, float groundY, float s)
    {
        // Joining trunk and arms before painting avoids outlines where they meet. Each arm starts
        // 10 s from the centre, inside the trunk's half-width of 16 s, so no gap opens; groundY is
        // the foot, and the top is 150 s above it.
        var body = Sdf.Union(
            Sdf.Rect(x - (16 * s), groundY - (150 * s), 32 * s, 150 * s, 16 * s),
            Sdf.Line(20 * s, (x - (10 * s), groundY - (70 * s)), (x - (42 * s), groundY - (70 * s)), (x - (42 * s), groundY - (112 * s))),
            Sdf.Line(20 * s, (x + (10 * s), groundY - (92 * s)), (x + (38 * s), groundY - (92 * s)), (x + (38 * s), groundY - (128 * s))));
        Toon.Body(c, body, Ink.Hex(0x5BAE4A), 3f, shade: 0.3f, shine: 0.35f);
        c.Fill(Sdf.Segment(x, groundY - (136 * s), x, groundY - (8 * s), 3 * s), Ink.Alpha(Ink.Hex(0x2F7A2E), 0.6f), body);
    }
}
