using System.Collections.Concurrent;
using System.Numerics;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Core;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Tutorials;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>
/// How readable each label the world draws now is at 1280 x 720 (one layout unit is one pixel):
/// the height of its capital letters as the game's font draws them, and the contrast of its
/// colour against what is painted behind it (an outlined text against its outline), worked out
/// as WCAG's ratio of relative luminances from the pictures the game paints.
/// </summary>
public sealed class TextLook
{
    // Fainter than this, a label is fading in or out: not yet there to read.
    private const float Faint = 0.35f;

    // Growing in or popping: measured once it stands at its size.
    private const float Settled = 0.95f;

    private readonly FontMetrics font;
    private readonly SpritePainter painter = new();
    private readonly ConcurrentDictionary<string, PixelImage?> images = new(StringComparer.Ordinal);
    private readonly DrawList list = new();
    private readonly TextLayout layout = new();

    public TextLook(FontMetrics font) => this.font = font;

    /// <summary>One label as it reads: where, what, its capital height in pixels and its worst contrast.</summary>
    public readonly record struct Reading(string Name, string Text, float CapHeight, double Contrast, bool Outlined);

    /// <summary>Every readable label drawn now.</summary>
    public List<Reading> Read(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CollectDrawListAfresh(list);
        var readings = new List<Reading>();
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Widget is not Label label || label.TextSpan.IsEmpty || label.FontSize <= 0 || item.Color.A < Faint || IsPassing(label.GameObject))
            {
                continue;
            }

            var scaleY = new Vector2(item.Transform.M21, item.Transform.M22).Length();
            if (scaleY < Settled || IsBlank(label.TextSpan) || IsSettling(label.GameObject) || IsShadow(i, item, label))
            {
                continue;
            }

            layout.Build(label, font);
            var cap = font.Ink(font.GlyphIndex('H')).Height * layout.Scale * scaleY;
            var contrast = label.Outline is { } outline
                ? Ratio(item.Color.WithAlpha(1f), outline)
                : WorstContrast(i, item, label);
            readings.Add(new Reading(Path(label.GameObject), label.Text, cap, contrast, label.Outline != null));
        }

        return readings;
    }

    /// <summary>The WCAG contrast ratio of two opaque colours, 1 to 21.</summary>
    public static double Ratio(Color4 a, Color4 b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color4 c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    private static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);

    private static bool IsBlank(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (!char.IsWhiteSpace(c))
            {
                return false;
            }
        }

        return true;
    }

    private static string Path(GameObject obj) => obj.Parent == null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;

    // Fading, growing or sliding in or out: read once it has come to rest.
    private static bool IsSettling(GameObject obj)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            var tweens = up.Components;
            for (var i = 0; i < tweens.Count; i++)
            {
                if (tweens[i] is Engine.Tweens.Tween { Enabled: true, Style: Engine.Tweens.TweenStyle.Once })
                {
                    return true;
                }
            }
        }

        return false;
    }

    // A copy of a text drawn just behind it, a few units off: its shadow, not a text to read.
    private bool IsShadow(int index, DrawItem item, Label label)
    {
        var at = Vector2.Transform(Vector2.Zero, item.Transform);
        for (var j = index + 1; j < list.Count; j++)
        {
            if (list[j].Widget is Label other && other.TextSpan.SequenceEqual(label.TextSpan)
                && Vector2.Distance(Vector2.Transform(Vector2.Zero, list[j].Transform), at) <= MathF.Max(6f, label.FontSize * 0.12f))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsPassing(GameObject obj)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            if (up.GetComponent<ConfettiScript>() != null || up.GetComponent<TutorFinger>() != null)
            {
                return true;
            }
        }

        return false;
    }

    // The text's colour over what is behind it, at points along the middle of its inked letters.
    private double WorstContrast(int index, DrawItem item, Label label)
    {
        var worst = double.MaxValue;
        var box = InkBox(label, item.Transform);
        for (var k = 1; k <= 5; k++)
        {
            var point = new Vector2(box.X + (box.Z * k / 6f), box.Y);
            var behind = Behind(index, point);
            var text = Blend(item.Color, behind);
            worst = Math.Min(worst, Ratio(text, behind));
        }

        return worst;
    }

    // Left edge, middle height, width: of the inked letters in layout space.
    private Vector3 InkBox(Label label, Matrix3x2 transform)
    {
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        var scale = layout.Scale;
        for (var g = 0; g < layout.Count; g++)
        {
            var (inkLeft, inkTop, width, height) = font.Ink(layout.GlyphAt(g));
            if (width <= 0f || height <= 0f)
            {
                continue;
            }

            var x = layout.LeftAt(g) + (inkLeft * scale);
            var y = layout.TopAt(g) - (inkTop * scale);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + (width * scale));
            top = MathF.Max(top, y);
            bottom = MathF.Min(bottom, y - (height * scale));
        }

        if (left > right)
        {
            var c = Vector2.Transform(Vector2.Zero, transform);
            return new Vector3(c.X, c.Y, 0f);
        }

        var a = Vector2.Transform(new Vector2(left, (top + bottom) / 2f), transform);
        var b = Vector2.Transform(new Vector2(right, (top + bottom) / 2f), transform);
        return new Vector3(a.X, a.Y, b.X - a.X);
    }

    // Every picture drawn before the text that covers the point, laid over a black window.
    private Color4 Behind(int index, Vector2 point)
    {
        var colour = Color4.Black;
        for (var j = 0; j < index; j++)
        {
            var item = list[j];
            if (item.Widget is not Sprite sprite || !Matrix3x2.Invert(item.Transform, out var inverse))
            {
                continue;
            }

            var q = SpriteQuad.For(sprite);
            var local = Vector2.Transform(point, inverse);
            if (q.IsEmpty || local.X < q.Left || local.X > q.Right || local.Y < q.Bottom || local.Y > q.Top)
            {
                continue;
            }

            var u = q.U0 + ((local.X - q.Left) / (q.Right - q.Left) * (q.U1 - q.U0));
            var v = q.V0 + ((q.Top - local.Y) / (q.Top - q.Bottom) * (q.V1 - q.V0));
            var pixel = Pixel(sprite.SpriteName, u, v);
            var tint = item.Color;
            colour = Blend(new Color4(pixel.R * tint.R, pixel.G * tint.G, pixel.B * tint.B, pixel.A * tint.A), colour);
        }

        return colour;
    }

    private static Color4 Blend(Color4 over, Color4 under) =>
        new(
            (over.R * over.A) + (under.R * (1f - over.A)),
            (over.G * over.A) + (under.G * (1f - over.A)),
            (over.B * over.A) + (under.B * (1f - over.A)));

    private Color4 Pixel(string spriteName, float u, float v)
    {
        var image = images.GetOrAdd(spriteName, name => painter.TryPaint(name, out var painted) ? painted : null);
        if (image == null)
        {
            return Color4.White;
        }

        var x = Math.Clamp((int)(u * image.Width), 0, image.Width - 1);
        var y = Math.Clamp((int)(v * image.Height), 0, image.Height - 1);
        var (r, g, b, a) = image.At(x, y);
        return new Color4(r / 255f, g / 255f, b / 255f, a / 255f);
    }
}
