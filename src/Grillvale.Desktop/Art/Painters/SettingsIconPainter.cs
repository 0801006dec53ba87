/*
 * Builds the settings glyphs as shapes on a 64 by 64 grid and registers a recipe for each. The
 * glyph methods paint nothing: Add wraps them in a delegate that builds the shape at painting time
 * and fills it once in white. With a single colour, holes and gaps must be cut out of the shape
 * itself and cannot be painted over it.
 */
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// The settings panel's glyphs, white on transparency like the round buttons' icons: a gear,
/// a note, a speaker with and without sound, the fullscreen corners, a globe, a tick, a speed gauge and calm waves.
/// </summary>
public static class SettingsIconPainter
{
    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        Add(recipes, SpriteNames.IconSettings, Gear);
        Add(recipes, SpriteNames.IconMusic, Note);
        Add(recipes, SpriteNames.IconSound, SpeakerWithWaves);
        Add(recipes, SpriteNames.IconMute, SpeakerWithCross);
        Add(recipes, SpriteNames.IconFullscreen, Corners);
        Add(recipes, SpriteNames.IconLanguage, Globe);
        Add(recipes, SpriteNames.IconTick, Tick);
        Add(recipes, SpriteNames.IconSpeed, Gauge);
        Add(recipes, SpriteNames.IconCalm, Waves);
    }

    public static IShape Gear()
    {
        // One slot for the disc and eight for the teeth; changing the number of teeth means
        // changing this size, the loop and the 45 degree step together.
        var teeth = new IShape[9];
        teeth[0] = Sdf.Circle(32, 32, 19);
        for (var i = 0; i < 8; i++)
        {
            // The upright tooth spans y 3.5 to 15.5 while the disc begins at 13, so they overlap
            // and the union leaves no gap at the root.
            teeth[i + 1] = Sdf.Box(32, 9.5f, 11, 12, 2.5f).Turn(32, 32, i * 45f);
        }

        return Sdf.Union(teeth).Minus(Sdf.Circle(32, 32, 8));
    }

    /// <summary>
    /// The right-hand note sits 5 units higher than the left, in head and stem alike, and the
    /// slanted beam follows that rise to cover both stem tops.
    /// </summary>
    public static IShape Note() => Sdf.Union(
        Sdf.Ellipse(19, 47, 9, 6.5f).Turn(19, 47, -20),
        Sdf.Ellipse(45, 42, 9, 6.5f).Turn(45, 42, -20),
        Sdf.Rect(24, 14, 5, 33, 1.5f),
        Sdf.Rect(50, 9, 5, 33, 1.5f),
        Sdf.Polygon((24, 13), (55, 7), (55, 16), (24, 22)));

    /// <summary>
    /// Both arcs share a centre just right of the cone's mouth and open 50 degrees either side of
    /// straight right.
    /// </summary>
    public static IShape SpeakerWithWaves() => Sdf.Union(
        Speaker(),
        Sdf.Arc(33, 32, 9, -50, 50, 5),
        Sdf.Arc(33, 32, 18, -50, 50, 5));

    public static IShape SpeakerWithCross() => Sdf.Union(
        Speaker(),
        Sdf.Segment(41, 24, 56, 40, 5.5f),
        Sdf.Segment(56, 24, 41, 40, 5.5f));

    public static IShape Corners() => Sdf.Union(
        Sdf.Line(6, (10, 24), (10, 10), (24, 10)),
        Sdf.Line(6, (40, 10), (54, 10), (54, 24)),
        Sdf.Line(6, (54, 40), (54, 54), (40, 54)),
        Sdf.Line(6, (24, 54), (10, 54), (10, 40)));

    public static IShape Globe()
    {
        var disc = Sdf.Circle(32, 32, 23);
        // The straight lines run a little past the disc, to 24 units from the centre against its
        // radius of 23, and are cut back to it so that no end sticks out beyond the rim.
        var lines = Sdf.Union(
            Sdf.Ellipse(32, 32, 11, 22).Minus(Sdf.Ellipse(32, 32, 6.5f, 17.5f)),
            Sdf.Segment(8, 32, 56, 32, 4),
            Sdf.Segment(10, 21, 54, 21, 3.5f),
            Sdf.Segment(10, 43, 54, 43, 3.5f),
            Sdf.Segment(32, 8, 32, 56, 4)).And(disc);
        return Sdf.Union(Sdf.Ring(32, 32, 21, 5), lines);
    }

    public static IShape Tick() => Sdf.Line(9, (14, 33), (27, 46), (50, 19));

    /// <summary>A dial with its needle turned back to the slow side.</summary>
    public static IShape Gauge() => Sdf.Union(
        Sdf.Arc(32, 40, 21, 180f, 360f, 5.5f),
        Sdf.Segment(32, 40, 18, 26, 5.5f),
        Sdf.Circle(32, 40, 6),
        Sdf.Rect(6, 46, 52, 5, 2.5f));

    /// <summary>Two long, low waves.</summary>
    public static IShape Waves() => Sdf.Union(
        Sdf.Line(5.5f, WavePoints(24f)),
        Sdf.Line(5.5f, WavePoints(42f)));

    /// <summary>
    /// Samples one full sine wave: 17 points 3 units apart run from x = 8 to 56, the 48 units of a
    /// period. The fifth point, x = 20, lies 5 below the given height and the thirteenth, x = 44,
    /// lies 5 above it.
    /// </summary>
    private static (float X, float Y)[] WavePoints(float y)
    {
        var points = new (float X, float Y)[17];
        for (var i = 0; i < points.Length; i++)
        {
            var x = 8f + (i * 3f);
            points[i] = (x, y + (5f * MathF.Sin((x - 8f) * MathF.PI / 24f)));
        }

        return points;
    }

    /// <summary>
    /// Growing the outline softens the corners and moves the right edge from 32 to 33.5, which the
    /// waves and the cross have to clear.
    /// </summary>
    private static IShape Speaker() =>
        Sdf.Polygon((9, 24), (19, 24), (32, 11), (32, 53), (19, 40), (9, 40)).Grow(1.5f);

    private static void Add(IDictionary<string, Recipe> recipes, string name, Func<IShape> glyph) =>
        recipes[name] = new Recipe(64, 64, Picture.Fine, c => c.Fill(glyph(), Ink.White));
}
