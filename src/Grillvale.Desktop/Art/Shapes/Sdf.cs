namespace Grillvale.Desktop.Art.Shapes;

/// <summary>Short names for building shapes, so the painters read like drawing instructions.</summary>
public static class Sdf
{
    public static IShape Circle(float cx, float cy, float r) => new CircleShape(cx, cy, r);

    public static IShape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(cx, cy, rx, ry);

    public static IShape Rect(float x, float y, float w, float h, float r = 0f) => new RoundedRectShape(x, y, w, h, r);

    /// <summary>A rounded box given by its centre and size.</summary>
    public static IShape Box(float cx, float cy, float w, float h, float r = 0f) => new RoundedRectShape(cx - (w * 0.5f), cy - (h * 0.5f), w, h, r);

    public static IShape Polygon(params (float X, float Y)[] points) => new PolygonShape(points);

    public static IShape Line(float thickness, params (float X, float Y)[] points) => new PolylineShape(points, thickness);

    public static IShape Segment(float x0, float y0, float x1, float y1, float thickness) => new PolylineShape([(x0, y0), (x1, y1)], thickness);

    public static IShape Union(params IShape[] parts) => new UnionShape(parts);

    public static IShape Blend(float smooth, params IShape[] parts) => new UnionShape(parts, smooth);

    public static IShape Minus(this IShape shape, IShape cut) => new SubtractShape(shape, cut);

    public static IShape And(this IShape shape, IShape other) => new IntersectShape(shape, other);

    public static IShape Grow(this IShape shape, float amount) => new OffsetShape(shape, amount);

    public static IShape Move(this IShape shape, float dx, float dy) => new TranslatedShape(shape, dx, dy);

    public static IShape Turn(this IShape shape, float cx, float cy, float degrees) => new RotatedShape(shape, cx, cy, degrees);

    public static IShape Mirror(this IShape shape, float axisX) => new MirroredShape(shape, axisX);

    public static IShape Squash(this IShape shape, float cx, float cy, float sx, float sy) => new ScaledShape(shape, cx, cy, sx, sy);

    /// <summary>The shape repeated every <paramref name="period"/> units along x, between two limits.</summary>
    public static IShape RepeatX(this IShape shape, float period, float fromX, float toX) => new RepeatedShape(shape, period, fromX, toX);

    public static IShape Wobble(this IShape shape, float amplitude, float featureSize, int seed) =>
        new WobblyShape(shape, amplitude, featureSize, seed);

    /// <summary>A ring: the band of the given width centred on a circle.</summary>
    public static IShape Ring(float cx, float cy, float r, float width) =>
        Circle(cx, cy, r + (width * 0.5f)).Minus(Circle(cx, cy, r - (width * 0.5f)));

    /// <summary>A star with pointed tips; grow it afterwards for rounded tips.</summary>
    public static IShape Star(float cx, float cy, float outer, float inner, int points = 5, float turnDegrees = -90f)
    {
        var pts = new (float, float)[points * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = (turnDegrees * MathF.PI / 180f) + (i * MathF.PI / points);
            var r = (i % 2 == 0) ? outer : inner;
            pts[i] = (cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }

        return new PolygonShape(pts);
    }

    /// <summary>A regular polygon with one corner at the given angle (degrees, 0 = right, clockwise).</summary>
    public static IShape Regular(float cx, float cy, float r, int sides, float turnDegrees = -90f)
    {
        var pts = new (float, float)[sides];
        for (var i = 0; i < sides; i++)
        {
            var a = (turnDegrees * MathF.PI / 180f) + (i * 2f * MathF.PI / sides);
            pts[i] = (cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }

        return new PolygonShape(pts);
    }

    /// <summary>Points along a circular arc, degrees clockwise from the right.</summary>
    public static (float X, float Y)[] ArcPoints(float cx, float cy, float r, float fromDegrees, float toDegrees, int steps = 24)
    {
        var pts = new (float, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + ((toDegrees - fromDegrees) * i / steps)) * MathF.PI / 180f;
            pts[i] = (cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        }

        return pts;
    }

    /// <summary>A thick arc with round ends.</summary>
    public static IShape Arc(float cx, float cy, float r, float fromDegrees, float toDegrees, float thickness) =>
        new PolylineShape(ArcPoints(cx, cy, r, fromDegrees, toDegrees), thickness);

    /// <summary>
    /// The band between two curves over x0..x1, e.g. a wavy sauce or a lettuce frill.
    /// </summary>
    public static IShape Band(float x0, float x1, Func<float, float> top, Func<float, float> bottom) =>
        new BandShape(x0, x1, top, bottom);
}
