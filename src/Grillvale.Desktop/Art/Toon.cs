using Grillvale.Desktop.Art.Paints;
using Grillvale.Desktop.Art.Shapes;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The cartoon recipe shared by the painters: a thick dark outline, a top-lit gradient, a shaded
/// lower rim and a soft highlight along the top, all clipped to the shape.
/// </summary>
public static class Toon
{
    public static void Body(Canvas canvas, IShape shape, Color4 color, float outline = 3f, float shade = 0.28f, float shine = 0.45f)
    {
        var b = shape.Bounds;
        if (outline > 0f)
        {
            canvas.Fill(shape.Grow(outline), Ink.Outline);
        }

        canvas.Fill(shape, LinearPaint.Vertical(b.MinY, b.MaxY, Ink.Lighten(color, 0.18f), color, Ink.Darken(color, 0.18f)));
        Shade(canvas, shape, shade);
        Shine(canvas, shape, shine);
    }

    /// <summary>A darker crescent along the bottom edge inside the shape.</summary>
    public static void Shade(Canvas canvas, IShape shape, float strength)
    {
        if (strength <= 0f)
        {
            return;
        }

        var h = MathF.Max(1.5f, shape.Bounds.Height * 0.16f);
        canvas.Fill(shape.Minus(shape.Move(0f, -h)), new Color4(0.23f, 0.08f, 0.03f, strength), shape, h * 0.35f);
    }

    /// <summary>A pale crescent just inside the top edge.</summary>
    public static void Shine(Canvas canvas, IShape shape, float strength)
    {
        if (strength <= 0f)
        {
            return;
        }

        var b = shape.Bounds;
        var inset = MathF.Max(1.2f, MathF.Min(b.Width, b.Height) * 0.08f);
        var inner = shape.Grow(-inset);
        var h = MathF.Max(1.5f, b.Height * 0.14f);
        canvas.Fill(inner.Minus(inner.Move(0f, h)), new Color4(1f, 1f, 0.95f, strength), shape, h * 0.3f);
    }

    /// <summary>A glossy oval highlight, for round and plastic things.</summary>
    public static void Gloss(Canvas canvas, float cx, float cy, float rx, float ry, float strength = 0.55f, IShape? clip = null) =>
        canvas.Fill(Sdf.Ellipse(cx, cy, rx, ry), new RadialPaint(cx, cy, rx, ry, new ColorRamp(
            new Color4(1f, 1f, 1f, strength), new Color4(1f, 1f, 1f, strength * 0.8f), new Color4(1f, 1f, 1f, 0f))), clip);

    /// <summary>A soft dark oval beneath something standing on a surface.</summary>
    public static void DropShadow(Canvas canvas, float cx, float cy, float rx, float ry, float strength = 0.3f) =>
        canvas.Fill(Sdf.Ellipse(cx, cy, rx, ry), new RadialPaint(cx, cy, rx, ry, new ColorRamp(
            new Color4(0.15f, 0.06f, 0.02f, strength), new Color4(0.15f, 0.06f, 0.02f, 0f))));
}
