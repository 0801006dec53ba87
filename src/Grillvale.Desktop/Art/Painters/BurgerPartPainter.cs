/*
 * Paints the side-on layers of a burger onto a canvas the caller passes in, one public method to a
 * part, with y growing downwards. A method builds a silhouette from distance shapes and lays it
 * down with Toon.Body, or, for onion and cucumber, as a grown outline with the fill over it.
 * Details follow, mostly clipped to that silhouette, and since later fills cover earlier ones the
 * order of calls is the layering. The methods keep no state between calls and can run in any
 * order; their grain comes from Noise with fixed seeds, so a part's grain repeats from one
 * painting to the next.
 */
using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>The buns and fillings, side on, as they stack on the tray.</summary>
public static class BurgerPartPainter
{
    /// <summary>
    /// Outline width of the heavy parts, the buns and the cutlet; bacon takes half a unit less.
    /// </summary>
    private const float Line = 3f;
    /// <summary>
    /// Outline width of the thin parts, some of which add a fraction to it. The onion's holes
    /// depend on it, because its outline grows into them as well.
    /// </summary>
    private const float ThinLine = 2f;

    // The width of one of the lettuce's hanging lobes.
    private const float LettuceLobe = 21f;

    public static void BottomBun(Canvas c)
    {
        // The cut face reaches the top of the picture, so the filling stacked on it sits flush.
        var crust = Ink.Hex(0xDE9240);
        // Two rectangles share the top edge and sides: the tall one rounds the bottom corners by
        // 21, the 18-high one fills out the top corners to a radius of 7, so the bun is flat above
        // and round below.
        var body = Sdf.Union(Sdf.Rect(5, 4.5f, 150, 49.5f, 21), Sdf.Rect(5, 4.5f, 150, 18, 7));
        Toon.Body(c, body, crust, Line, shade: 0.35f, shine: 0f);
        Crumbs(c, body, 11);

        // The soft cut face on top, with a crust edge that wavers a little.
        var face = Sdf.Band(0, 160, _ => 0, x => 18.5f + (1.3f * MathF.Sin(x * 0.21f)) + (0.8f * MathF.Sin(x * 0.53f)));
        // The same face grown by 1.3 goes down first in dark crust; the pale fill after it leaves
        // only that rim showing. The wavering edge stays between y 16.4 and 20.6 (18.5 plus or
        // minus 2.1).
        c.Fill(face.Grow(1.3f), Ink.Alpha(Ink.Darken(crust, 0.45f), 0.7f), body);
        c.Fill(face, LinearPaint.Vertical(4.5f, 20, Ink.Hex(0xFFF0CF), Ink.Hex(0xF6D394)), body);
        c.Fill(Sdf.Rect(16, 7.5f, 110, 3.2f, 1.6f), Ink.Alpha(Ink.White, 0.6f), body);
    }

    public static void TopBun(Canvas c)
    {
        var crust = Ink.Hex(0xEFA248);
        // The ellipse spans x 5 to 155 and is cut off at y 50; the rectangle has the same span and
        // reaches down to 55, so blending the two gives a dome on a short, round-cornered base
        // with no step at the sides.
        var dome = Sdf.Blend(3f, Sdf.Ellipse(80, 48, 75, 42).And(Sdf.Rect(0, 0, 160, 50)), Sdf.Rect(5, 38, 150, 17, 8));
        Toon.Body(c, dome, crust, Line, shade: 0.32f, shine: 0.35f);
        Toon.Gloss(c, 52, 19, 30, 7, 0.5f, dome);

        // Sesame seeds scattered over the dome.
        (float X, float Y, float A)[] seeds =
        [
            (34, 26, -30), (58, 14, 10), (84, 10, -5), (108, 16, 25), (128, 28, 40), (46, 36, -15),
            (72, 27, 20), (97, 30, -25), (118, 40, 5), (24, 42, -45), (138, 43, 30),
        ];
        foreach (var (x, y, a) in seeds)
        {
            // Turned about its own centre, so the angle tilts a seed without moving it from its
            // listed place.
            var seed = Sdf.Ellipse(x, y, 4.2f, 2.3f).Turn(x, y, a);
            c.Fill(seed.Grow(0.9f), Ink.Alpha(Ink.Darken(crust, 0.6f), 0.8f), dome);
            // The gradient is set in picture coordinates, not turned with the seed, so the seeds
            // are light on top whatever their tilt.
            c.Fill(seed, LinearPaint.Vertical(y - 2.5f, y + 2.5f, Ink.Hex(0xFFFBEA), Ink.Hex(0xF1DDAE)), dome);
        }
    }

    public static void Cutlet(Canvas c)
    {
        var meat = Ink.Hex(0x874321);
        var patty = Sdf.Rect(6, 5, 138, 35, 16).Wobble(1.8f, 7f, 5);
        Toon.Body(c, patty, meat, Line, shade: 0.4f, shine: 0.3f);

        // Seared, crumbly surface.
        c.Fill(patty, new FuncPaint((x, y) =>
        {
            var n = Noise.Fractal(x * 0.35f, y * 0.35f, 21);
            // Opacity starts from zero at either threshold, so patches fade in without a hard
            // edge. A noise value of 0.72 gives light crumbs at 0.22, one of 0.2 gives dark sear
            // at 0.16, and anything from 0.3 to 0.62 leaves the meat as it is.
            return n > 0.62f ? Ink.Alpha(Ink.Hex(0xB5683A), (n - 0.62f) * 2.2f)
                : n < 0.3f ? Ink.Alpha(Ink.Hex(0x4A200E), (0.3f - n) * 1.6f) : Color4.Clear;
        }));

        // Bold grill marks, so even a small patty reads as grilled meat.
        for (var i = 0; i < 5; i++)
        {
            var x = 27 + (i * 24);
            c.Fill(Sdf.Segment(x - 6, 11, x + 6, 33, 5f), Ink.Alpha(Ink.Hex(0x2E1206), 0.85f), patty);
            // The pale line is shifted 2.5 right and 1 up from the dark bar, which puts it along
            // the bar's right-hand edge like a lit rim.
            c.Fill(Sdf.Segment(x - 3.5f, 10, x + 8.5f, 32, 1.4f), Ink.Alpha(Ink.Hex(0xC9834F), 0.55f), patty);
        }
    }

    /// <summary>Ketchup: one smooth, glossy drizzle swinging gently, with round drops running off it.</summary>
    public static void Ketchup(Canvas c)
    {
        var red = Ink.Hex(0xE3281C);
        // Centre line of the drizzle, between y 4.9 and 6.9. The highlight is drawn from it too,
        // so both swing together.
        static float Mid(float x) => 5.9f + (1f * MathF.Sin((x * 0.072f) - 1.67f));
        (float X, float Y, float R)[] drops = [(45, 10f, 2f), (101, 9.7f, 1.8f), (127, 10f, 1.9f)];
        var drizzle = Curve(6.2f, 10, 140, Mid);
        foreach (var (x, y, r) in drops)
        {
            // Drops are blended in before the body is painted, so one outline runs round line and
            // drops. At x 45 the drizzle's lower edge is near y 10 and the drop reaches 12, so
            // about 2 units hang below.
            drizzle = Sdf.Blend(2.6f, drizzle, Sdf.Circle(x, y, r));
        }

        Toon.Body(c, drizzle, red, ThinLine, shade: 0.35f, shine: 0f);
        c.Fill(Curve(1.4f, 16, 134, x => Mid(x) - 1.3f), Ink.Alpha(Ink.White, 0.7f), drizzle);
        // A second pass over the drops, because Toon.Body would have covered highlights painted in
        // the first.
        foreach (var (x, y, r) in drops)
        {
            c.Fill(Sdf.Circle(x - (r * 0.35f), y - (r * 0.2f), r * 0.35f), Ink.Alpha(Ink.White, 0.75f), drizzle);
        }
    }

    /// <summary>Mustard: a tight zigzag line with sharp turns, nothing like the ketchup's smooth swing.</summary>
    public static void Mustard(Canvas c)
    {
        var yellow = Ink.Hex(0xF7D21E);
        var points = new (float X, float Y)[13];
        var shine = new (float X, float Y)[13];
        for (var i = 0; i < points.Length; i++)
        {
            // Even points are high and odd ones low; with 13 points, from x 9 to 141, both ends of
            // the line finish high.
            points[i] = (9 + (i * 11), i % 2 == 0 ? 4.4f : 9.6f);
            shine[i] = (points[i].X, points[i].Y - 0.9f);
        }

        var zigzag = Sdf.Line(4.4f, points);
        Toon.Body(c, zigzag, yellow, ThinLine, shade: 0.3f, shine: 0f);
        c.Fill(Sdf.Line(1.1f, shine), Ink.Alpha(Ink.White, 0.65f), zigzag);
    }

    /// <summary>A ruffled leaf: frilly points along the top, round lobes of varying size hanging below.</summary>
    public static void Lettuce(Canvas c)
    {
        var leaf = Ink.Hex(0x6CC83A);
        // Shared by both edges, the folds and the veins, so the markings follow the leaf as it
        // sways.
        static float Sway(float x) => 1.4f * MathF.Sin((x * 0.045f) + 0.5f);
        // The absolute sine has sharp minima and round maxima. As y grows downwards, the top edge
        // gets points every 12 units, and the bottom edge gets round lobes that meet in creases at
        // x 6, 27, 48 and so on.
        var body = Sdf.Band(4, 161,
            x => 6.2f + Sway(x) + (3f * MathF.Abs(MathF.Sin((x - 3) * MathF.PI / 12f))),
            x => 17f + Sway(x) + ((6.2f + (1.2f * MathF.Sin(x * 0.37f))) * MathF.Abs(MathF.Sin((x - 6) * MathF.PI / LettuceLobe))))
            .And(Sdf.Rect(4, 0, 157, 30, 7));
        Toon.Body(c, body, leaf, ThinLine + 0.5f, shade: 0.3f, shine: 0.45f);

        // Folds where the lobes meet, and a pale vein down each lobe.
        for (var k = 0; k < 8; k++)
        {
            // Must keep the 6 and the lobe width of the lower edge's sine, or folds drift off the
            // creases. For k = 1 the fold is at 27 and the vein, half a lobe on, at 37.5. The
            // first crease lies at the leaf's left end and gets no fold.
            var fold = 6 + (k * LettuceLobe);
            if (k > 0)
            {
                c.Fill(Sdf.Line(2.2f, (fold - 1, 11 + Sway(fold)), (fold, 16 + Sway(fold)), (fold + 0.5f, 19 + Sway(fold))), Ink.Alpha(Ink.Hex(0x2F7A1C), 0.6f), body);
            }

            var vein = fold + (LettuceLobe * 0.5f);
            var sway = Sway(vein);
            c.Fill(Sdf.Line(1.6f, (vein - 2, 9 + sway), (vein, 15 + sway), (vein + 0.5f, 21 + sway)), Ink.Alpha(Ink.Hex(0xE4F9C0), 0.85f), body);
        }
    }

    /// <summary>Two round slices showing their pale seed chambers.</summary>
    public static void Tomato(Canvas c)
    {
        for (var i = 0; i < 2; i++)
        {
            var cx = 37 + (i * 66);
            var slice = Sdf.Ellipse(cx, 11, 33, 8.8f);
            Toon.Body(c, slice, Ink.Hex(0xD92A20), ThinLine + 0.3f, shade: 0.35f, shine: 0f);
            // Centred 0.6 above the slice, so the skin shows thicker below (2.8) than above (1.6).
            var flesh = Sdf.Ellipse(cx, 10.4f, 28.5f, 6.6f);
            c.Fill(flesh, new RadialPaint(cx, 10.4f, 28.5f, 6.6f, new ColorRamp(Ink.Hex(0xFF8A70), Ink.Hex(0xF4503C))));
            c.Fill(Sdf.Ellipse(cx, 10.4f, 5, 5.6f), Ink.Hex(0xFFB39E), flesh);
            foreach (var dx in new[] { -17f, -8f, 8f, 17f })
            {
                var gel = Sdf.Ellipse(cx + dx, 10.4f, 5f, 3.8f);
                c.Fill(gel, Ink.Hex(0xC92519));
                // Shrinking the chamber by 1.1 leaves the darker red beneath as a ring round the
                // yellow.
                c.Fill(gel.Grow(-1.1f), Ink.Hex(0xFAD060));
                c.Fill(Sdf.Ellipse(cx + dx - 1.4f, 9.8f, 1f, 0.8f), Ink.Hex(0xFFF6D0));
                c.Fill(Sdf.Ellipse(cx + dx + 1.5f, 11f, 1f, 0.8f), Ink.Hex(0xFFF6D0));
            }

            Toon.Gloss(c, cx - 12, 7.6f, 9, 1.6f, 0.5f, flesh);
        }
    }

    /// <summary>Three linked rings with open holes.</summary>
    public static void Onion(Canvas c)
    {
        foreach (var (cx, cy) in new[] { (25f, 9f), (70f, 9.3f), (115f, 9f) })
        {
            // The hole is cut out of the shape, so whatever lies beneath shows through. The
            // outline grows inwards too, taking the hole's half-height from 3.3 to about 1.3; a
            // line of 3.3 or more would close it.
            var ring = Sdf.Ellipse(cx, cy, 22.5f, 7.2f).Minus(Sdf.Ellipse(cx, cy, 14.5f, 3.3f));
            c.Fill(ring.Grow(ThinLine), Ink.Outline);
            c.Fill(ring, LinearPaint.Vertical(cy - 7, cy + 7, Ink.Hex(0xDCA2E8), Ink.Hex(0xA24FB8), Ink.Hex(0x7A2E8F)));
            c.Fill(Sdf.Ellipse(cx, cy, 19f, 5.3f).Minus(Sdf.Ellipse(cx, cy, 17.6f, 4.5f)), Ink.Alpha(Ink.Hex(0xF6E8FA), 0.9f), ring);
            c.Fill(Sdf.Arc(cx, cy, 21, 200, 320, 1.1f).And(ring), Ink.Alpha(Ink.White, 0.7f));
        }
    }

    /// <summary>A strip swinging in two big waves, streaked with pale fat along its length.</summary>
    public static void Bacon(Canvas c)
    {
        // Middle of the strip. The edges and both fat streaks are offsets from it, so they stay
        // parallel through the waves.
        static float Wave(float x) => 13f + (4.6f * MathF.Sin((x * 0.075f) + 0.3f));
        var strip = Sdf.Band(8, 142, x => Wave(x) - 6f, x => Wave(x) + 6f).Wobble(0.5f, 4f, 17);
        Toon.Body(c, strip, Ink.Hex(0xB8362B), Line - 0.5f, shade: 0.25f, shine: 0f);
        var fat = Ink.Hex(0xFAD4C2);
        c.Fill(Sdf.Band(8, 142, x => Wave(x) - 3.6f, x => Wave(x) - 1.2f).Wobble(0.6f, 6f, 3), fat, strip);
        c.Fill(Sdf.Band(8, 142, x => Wave(x) + 2.4f, x => Wave(x) + 4.2f).Wobble(0.5f, 5f, 9), Ink.Alpha(fat, 0.9f), strip);

        // Marbling: pale flecks in the meat.
        c.Fill(strip, new FuncPaint((x, y) =>
        {
            // Noise runs twice as fast in y as in x, which stretches the flecks along the strip.
            var n = Noise.Value(x * 0.3f, y * 0.6f, 31);
            return n > 0.7f ? Ink.Alpha(fat, (n - 0.7f) * 2.4f) : Color4.Clear;
        }));
    }

    /// <summary>Three round slices: a dark green skin, pale flesh and a ring of seeds.</summary>
    public static void Cucumber(Canvas c)
    {
        foreach (var (cx, cy) in new[] { (23f, 12.3f), (70f, 11.7f), (117f, 12.3f) })
        {
            var slice = Sdf.Ellipse(cx, cy, 19.5f, 9.8f);
            c.Fill(slice.Grow(ThinLine), Ink.Outline);
            c.Fill(slice, Ink.Hex(0x2C7327));
            var flesh = Sdf.Ellipse(cx, cy - 0.4f, 15.8f, 7f);
            c.Fill(flesh, new RadialPaint(cx, cy - 0.4f, 15.8f, 7f, new ColorRamp(Ink.Hex(0xEFFCC4), Ink.Hex(0xC2E682), Ink.Hex(0x93CC52))));
            c.Fill(Sdf.Ellipse(cx, cy - 0.4f, 9.5f, 4f).Minus(Sdf.Ellipse(cx, cy - 0.4f, 6.5f, 2.4f)), Ink.Alpha(Ink.Hex(0x8CC94E), 0.6f), flesh);
            for (var i = 0; i < 8; i++)
            {
                // Eight seeds, 45 degrees apart, on an ellipse of 8 by 3.2: midway between the
                // inner (6.5 by 2.4) and outer (9.5 by 4) edges of the green ring just painted.
                var a = i * MathF.PI / 4f;
                c.Fill(Sdf.Ellipse(cx + (MathF.Cos(a) * 8f), cy - 0.4f + (MathF.Sin(a) * 3.2f), 1.9f, 1.2f), Ink.Hex(0xFAFFEA));
            }
        }
    }

    /// <summary>A square slice laid over the burger: a thin slab with its corners drooping down.</summary>
    public static void Cheese(Canvas c)
    {
        var cheddar = Ink.Hex(0xFFB020);
        // The triangles start inside the slab, so the blend joins them without a seam, and growing
        // them by 1.2 rounds their tips. The two outer ones are the drooping ends, the middle one
        // the corner facing the viewer.
        var slice = Sdf.Blend(3f,
            Sdf.Rect(7, 2.5f, 141, 9f, 3f),
            Sdf.Polygon((7, 5), (28, 9f), (6.5f, 17.5f)).Grow(1.2f),
            Sdf.Polygon((148, 5), (127, 9f), (148.5f, 17.5f)).Grow(1.2f),
            Sdf.Polygon((54, 9.5f), (102, 9.5f), (78, 18.3f)).Grow(1.2f));
        Toon.Body(c, slice, cheddar, ThinLine + 0.5f, shade: 0.3f, shine: 0.5f);
        foreach (var (x, y, r) in new[] { (34f, 6.2f, 2f), (113f, 6.5f, 2.2f), (78f, 12.5f, 2.1f), (64f, 5.8f, 1.4f), (137f, 7f, 1.3f), (12f, 11f, 1.3f) })
        {
            c.Fill(Sdf.Ellipse(x, y, r * 1.4f, r), Ink.Hex(0xD9820C), slice);
        }
    }

    /// <summary>Three spears fanning out of a band, each with a pointed, scaly tip.</summary>
    public static void Sparga(Canvas c)
    {
        var stem = Ink.Hex(0x8CC24A);
        var tip = Ink.Hex(0x5E8F2E);
        // Base and tip of each spear, in painting order: the level one comes last and lies over
        // the other two.
        foreach (var (x0, y0, x1, y1) in new[] { (8f, 17.5f, 132f, 24.5f), (5f, 12f, 136f, 5.5f), (3f, 15f, 145f, 15f) })
        {
            var length = MathF.Sqrt(((x1 - x0) * (x1 - x0)) + ((y1 - y0) * (y1 - y0)));
            // In degrees, as Turn takes them. The first spear rises 7 over 124, giving a length of
            // about 124.2 and an angle of about 3.2.
            var angle = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI;

            // Drawn lying along x from (x0, y0), then turned into place.
            var head = Sdf.Polygon((length - 22, -4.2f), (length - 12, -4.6f), (length, 0), (length - 12, 4.6f), (length - 22, 4.2f)).Grow(0.6f);
            // The stem ends inside the head, so the two blend. Move comes before Turn because the
            // turn is about the base in picture coordinates; the tip colour, scales and bracts
            // repeat the same pair to stay on the spear.
            var spear = Sdf.Blend(2f, Sdf.Segment(0, 0, length - 18, 0, 6.4f), head).Move(x0, y0).Turn(x0, y0, angle);
            Toon.Body(c, spear, stem, ThinLine + 0.3f, shade: 0.3f, shine: 0.5f);
            c.Fill(head.Move(x0, y0).Turn(x0, y0, angle), Ink.Alpha(tip, 0.9f), spear);
            for (var k = 0; k < 3; k++)
            {
                var bx = length - 19 + (k * 5f);
                var scale = Sdf.Union(Sdf.Segment(bx, -3.6f, bx + 3.8f, -0.8f, 1.2f), Sdf.Segment(bx, 3.6f, bx + 3.8f, 0.8f, 1.2f));
                c.Fill(scale.Move(x0, y0).Turn(x0, y0, angle), Ink.Alpha(Ink.Hex(0x3E6A1C), 0.85f), spear);
            }

            for (var k = 0; k < 3; k++)
            {
                // Counted back from the tip, 27 apart: on the first spear at about 80, 53 and 26
                // along the stem.
                var sx = length - 44 - (k * 27);
                var bract = Sdf.Line(1.2f, (sx - 4, -2.6f), (sx, -0.3f));
                c.Fill(bract.Move(x0, y0).Turn(x0, y0, angle), Ink.Alpha(tip, 0.9f), spear);
            }
        }

        // A red band holds the bundle.
        var band = Sdf.Rect(30, 5.5f, 7, 19, 2.5f);
        // Painted after the loop so that it covers all three spears.
        c.Fill(band.Grow(ThinLine), Ink.Outline);
        c.Fill(band, LinearPaint.Horizontal(30, 37, Ink.Hex(0xF0584A), Ink.Hex(0xB8231A)));
    }

    /// <summary>A round-ended line of even thickness along the gentle curve y = f(x).</summary>
    private static IShape Curve(float thickness, float x0, float x1, Func<float, float> f)
    {
        // Half the thickness goes above and below the curve, measured straight up and down, so a
        // steep curve comes out thinner: at a slope of 1, a 6.2 line would be about 4.4 across.
        // The end circles use the same radius to meet the band flush.
        var r = thickness * 0.5f;
        return Sdf.Union(
            Sdf.Band(x0, x1, x => f(x) - r, x => f(x) + r),
            Sdf.Circle(x0, f(x0), r),
            Sdf.Circle(x1, f(x1), r));
    }

    private static void Crumbs(Canvas c, IShape clip, int seed)
    {
        // Crumbs start 12 below the shape's top, which keeps most of them off the bun's cut face;
        // the face is painted afterwards and hides those that reach it.
        var b = clip.Bounds;
        c.Fill(clip, new FuncPaint((x, y) =>
        {
            var n = Noise.Value(x * 0.45f, y * 0.45f, seed);
            return n > 0.72f ? Ink.Alpha(Ink.Hex(0xB86A2A), (n - 0.72f) * 1.5f) : Color4.Clear;
        }), Sdf.Rect(b.MinX, b.MinY + 12, b.Width, b.Height - 12));
    }
}
