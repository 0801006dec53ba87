using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// Quick Tap: the three build states of a unit, drawn from the Burgers ingredients so they read
/// at a glance as a lone bun, a half-built burger and a whole one; the gingham table and the
/// wooden board they stand on.
/// </summary>
public static class QuickTapPainter
{
    public const float UnitWidth = 128;
    public const float UnitHeight = 108;

    private const float Baseline = 103;

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        recipes[SpriteNames.QuickTapBurger0] = new Recipe(UnitWidth, UnitHeight, Picture.Fine, BunOnly);
        recipes[SpriteNames.QuickTapBurger1] = new Recipe(UnitWidth, UnitHeight, Picture.Fine, HalfBuilt);
        recipes[SpriteNames.QuickTapBurger2] = new Recipe(UnitWidth, UnitHeight, Picture.Fine, WholeBurger);
        recipes[SpriteNames.QuickTapBackground] = new Recipe(1280, 720, Picture.Coarse, Table);
        recipes[SpriteNames.QuickTapBoard] = new Recipe(660, 560, Picture.Coarse, Board);
    }

    /// <summary>The bottom bun alone, with the ghost of the burger still to come above it.</summary>
    public static void BunOnly(Canvas c)
    {
        Ghost(c, 0.66f);
        Stack(c, 0.74f, [Part.BottomBun]);
    }

    /// <summary>Bun, patty and lettuce: half way there, no top yet.</summary>
    public static void HalfBuilt(Canvas c)
    {
        Ghost(c, 0.66f);
        Stack(c, 0.7f, [Part.BottomBun, Part.Cutlet, Part.Lettuce]);
    }

    /// <summary>The whole burger under its sesame top, with a glint: ready to collect.</summary>
    public static void WholeBurger(Canvas c)
    {
        Stack(c, 0.66f, [Part.BottomBun, Part.Cutlet, Part.Cheese, Part.Tomato, Part.Lettuce, Part.TopBun]);
        var glint = Sdf.Polygon((108, 8), (111, 17), (120, 20), (111, 23), (108, 32), (105, 23), (96, 20), (105, 17));
        c.Fill(glint.Grow(1.6f), Ink.Alpha(Ink.Outline, 0.5f));
        c.Fill(glint, Ink.Hex(0xFFF6B0));
    }

    /// <summary>A red and white gingham cloth, lighter in the middle where the board lies.</summary>
    public static void Table(Canvas c)
    {
        const float check = 48f;
        c.FillAll(new FuncPaint((x, y) =>
        {
            var across = ((int)MathF.Floor(x / check) & 1) == 0;
            var down = ((int)MathF.Floor(y / check) & 1) == 0;
            var red = Ink.Hex(0xD9412F);
            var cloth = Ink.Hex(0xFFF3E2);
            var weave = Noise.Value(x * 0.6f, y * 0.6f, 7) * 0.05f;
            var amount = (across ? 0.42f : 0f) + (down ? 0.42f : 0f);
            var col = Color4.Lerp(cloth, red, Math.Min(0.92f, amount) + weave);
            var dx = (x - 640f) / 760f;
            var dy = (y - 380f) / 520f;
            var edge = Math.Clamp((dx * dx) + (dy * dy), 0f, 1f);
            return Color4.Lerp(col, Ink.Darken(col, 0.6f), edge * 0.55f);
        }));
    }

    /// <summary>A round-cornered wooden board with its grain, a darker rim and a hanging hole.</summary>
    public static void Board(Canvas c)
    {
        var shadow = Sdf.Rect(22, 30, 628, 522, 60);
        c.Fill(shadow, Ink.Alpha(Ink.Hex(0x2A1208), 0.35f), feather: 14f);
        var board = Sdf.Rect(12, 10, 636, 526, 56);
        c.Fill(board.Grow(5f), Ink.Outline);
        var wood = Ink.Hex(0xD9A066);
        c.Fill(board, new FuncPaint((x, y) =>
        {
            var wave = MathF.Sin((y * 0.045f) + (Noise.Fractal(x * 0.004f, y * 0.02f, 3) * 6f));
            var grain = (wave * 0.5f) + 0.5f;
            var col = Color4.Lerp(wood, Ink.Hex(0xBE7F45), grain * 0.45f);
            var knot = Noise.Fractal(x * 0.01f, y * 0.01f, 9);
            return Color4.Lerp(col, Ink.Hex(0xA86A36), Math.Max(0f, knot - 0.7f) * 1.5f);
        }));
        var top = Sdf.Rect(30, 28, 600, 490, 44);
        c.Fill(board.Minus(top), Ink.Alpha(Ink.Hex(0x7A4420), 0.35f), board, 6f);
        c.Fill(top.Minus(top.Move(0, 10)), Ink.Alpha(Ink.White, 0.18f), top, 4f);
        var hole = Sdf.Ellipse(330, 40, 34, 11);
        c.Fill(hole.Grow(3f), Ink.Alpha(Ink.Outline, 0.8f));
        c.Fill(hole, Ink.Hex(0x8C4E26));
    }

    /// <summary>A faint dashed outline of a whole burger, for the states that still lack their top.</summary>
    private static void Ghost(Canvas c, float s)
    {
        var w = 160 * s;
        var x0 = (UnitWidth - w) / 2f;
        var dome = Sdf.Ellipse(UnitWidth / 2f, Baseline - (66 * s), w / 2f, 58 * s).And(Sdf.Rect(0, 0, UnitWidth, Baseline - (46 * s)));
        var dash = new FuncPaint((x, y) =>
        {
            var a = MathF.Atan2(y - (Baseline - (66 * s)), x - (UnitWidth / 2f));
            return ((int)MathF.Floor(a * 7f) & 1) == 0 ? Ink.Alpha(Ink.White, 0.75f) : Color4.Clear;
        });
        c.Fill(new StrokeShape(dome, 3.2f), dash, Sdf.Rect(x0 - 4, 0, w + 8, UnitHeight));
    }

    private enum Part
    {
        BottomBun,
        Cutlet,
        Cheese,
        Tomato,
        Lettuce,
        TopBun,
    }

    /// <summary>
    /// Parts drawn bottom up at scale <paramref name="s"/>, centred, the bottom bun on the
    /// baseline; each part overlaps the one below a little, as they sit on a real burger.
    /// </summary>
    private static void Stack(Canvas c, float s, Part[] parts)
    {
        var bottom = Baseline;
        foreach (var part in parts)
        {
            var (width, top, low, draw) = Look(part);
            var ox = (UnitWidth - (width * s)) / 2f;
            var oy = bottom - (low * s);
            using (c.Place(ox, oy, s))
            {
                draw(c);
            }

            // The next part rests on this one's top edge, sunk in a little.
            var sink = part == Part.BottomBun ? 3f : 5f;
            bottom = oy + ((top + sink) * s);
        }
    }

    /// <summary>Each part's picture width, the top and bottom of what it draws, and the drawing.</summary>
    private static (float Width, float Top, float Bottom, Action<Canvas> Draw) Look(Part part) => part switch
    {
        Part.BottomBun => (160f, 20f, 57f, BurgerPartPainter.BottomBun),
        Part.Cutlet => (150f, 4f, 42f, BurgerPartPainter.Cutlet),
        Part.Cheese => (155f, 1f, 15f, BurgerPartPainter.Cheese),
        Part.Tomato => (140f, 1f, 20f, BurgerPartPainter.Tomato),
        Part.Lettuce => (165f, 5f, 28f, BurgerPartPainter.Lettuce),
        _ => (160f, 6f, 56f, BurgerPartPainter.TopBun),
    };
}
