using System.Numerics;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Effects;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tutorials;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>
/// Lays out every label the world draws now with the game's font and says where a text does not
/// fit: letters that leave the plate behind them (or the screen), two texts whose letters meet,
/// a text that runs into or touches a picture beside it or is cut by one in front of it, and a
/// picture that covers part of a button's own pictures. A picture as large as the screen starts
/// a new layer (a backdrop, a dimmed modal): what lies in front of it is looked at apart. So is a
/// short sign over any screen (the sound sign): its own text must fit it, and it stands over the
/// screen for a moment without taking its place.
/// </summary>
public sealed class TextFit
{
    /// <summary>Letters this close to a picture look stuck to it.</summary>
    public const float Gap = 2f;

    // Layout units a letter may reach past its plate before it reads as leaving it.
    private const float Slack = 1.5f;

    // Room a text keeps from the edge of its own plate: letters right at the rim read as spilling over.
    private const float Margin = 3f;

    // Fainter than this, a widget is fading in or out, or a soft shade: nothing to read or to hit.
    private const float Faint = 0.35f;

    // A picture at least this opaque in front of a text hides it.
    private const float Opaque = 0.9f;

    // How far above a text and a picture their common parent may be for them to be one group.
    private const int NearSteps = 3;

    // Distance between the points at which two inked areas are compared.
    private const float Step = 1.5f;

    private readonly FontMetrics font;
    private readonly SpriteInk ink;
    private readonly DrawList list = new();
    private readonly TextLayout layout = new();
    private readonly List<Drawn> drawn = new();

    public TextFit(FontMetrics font, SpriteInk ink)
    {
        this.font = font;
        this.ink = ink;
    }

    /// <summary>Every fault of what the world draws now, one line each.</summary>
    public List<string> Check(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CollectDrawListAfresh(list);
        Collect();
        var faults = new List<string>();
        foreach (var text in drawn)
        {
            if (text.IsText && !IsHidden(text))
            {
                CheckText(text, faults);
            }
        }

        foreach (var picture in drawn)
        {
            if (!picture.IsText && picture.Button != null && !picture.IsBackdrop)
            {
                CheckButtonPicture(picture, faults);
            }
        }

        return faults;
    }

    /// <summary>The inked box of each letter of a label as the game's font draws it, in layout units.</summary>
    public List<Box> LettersOf(Label label, Matrix3x2 transform)
    {
        ArgumentNullException.ThrowIfNull(label);
        var letters = new List<Box>();
        if (label.TextSpan.IsEmpty || label.FontSize <= 0)
        {
            return letters;
        }

        layout.Build(label, font);
        var scale = layout.Scale;
        var outline = label.Outline != null ? label.FontSize * 0.07f : 0f;
        for (var g = 0; g < layout.Count; g++)
        {
            var (left, top, width, height) = font.Ink(layout.GlyphAt(g));
            if (width <= 0f || height <= 0f)
            {
                continue;
            }

            var x = layout.LeftAt(g) + (left * scale);
            var y = layout.TopAt(g) - (top * scale);
            letters.Add(Box.Around(x - outline, y - (height * scale) - outline, x + (width * scale) + outline, y + outline, transform));
        }

        return letters;
    }

    private void Collect()
    {
        drawn.Clear();
        var layer = 0;
        var inSign = false;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Color.A < Faint || IsPassing(item.Widget.GameObject))
            {
                continue;
            }

            // Signs are drawn last, over everything.
            if (!inSign && IsSign(item.Widget.GameObject))
            {
                inSign = true;
                layer++;
            }

            Drawn d;
            if (item.Widget is Label label)
            {
                var letters = LettersOf(label, item.Transform);
                var box = Box.Empty;
                foreach (var letter in letters)
                {
                    box = box.Union(letter);
                }

                d = new Drawn(item.Widget, box, item.Color.A, ButtonOf(item.Widget.GameObject), letters, default, default);
            }
            else if (item.Widget is Sprite sprite)
            {
                var q = SpriteQuad.For(sprite);
                if (q.IsEmpty || !Matrix3x2.Invert(item.Transform, out var inverse))
                {
                    continue;
                }

                d = new Drawn(item.Widget, Box.Around(q.Left, q.Bottom, q.Right, q.Top, item.Transform), item.Color.A, ButtonOf(item.Widget.GameObject), null, q, inverse);
            }
            else
            {
                continue;
            }

            if (d.Box.IsEmpty || !d.Box.Overlaps(Box.Screen))
            {
                continue;
            }

            var onScreen = d.Box.Meet(Box.Screen);
            if (!d.IsText && onScreen.Width >= Box.Screen.Width * 0.95f && onScreen.Height >= Box.Screen.Height * 0.95f)
            {
                layer++;
                d.IsBackdrop = true;
            }

            d.Layer = layer;
            d.Index = drawn.Count;
            drawn.Add(d);
        }
    }

    private void CheckText(Drawn text, List<string> faults)
    {
        var middle = text.Box.Center;
        var plate = -1;
        for (var j = text.Index - 1; j >= 0 && drawn[j].Layer == text.Layer; j--)
        {
            if (IsPlatePiece(drawn[j], text) && IsSolid(drawn[j], middle))
            {
                plate = j;
                break;
            }
        }

        // A text on no plate of its own stands on whatever picture is under its middle, and stays on it.
        var ground = plate >= 0 ? plate : GroundUnder(text);
        foreach (var letter in text.Letters!)
        {
            var fits = plate >= 0 ? OnPlate(letter, text, plate)
                : Box.Screen.Holds(letter, Slack) && (ground < 0 || OnGround(letter.Grow(-Slack), drawn[ground]));
            if (!fits)
            {
                faults.Add($"{Describe(text)} leaves {(ground >= 0 ? Describe(drawn[ground]) : "the screen")} at {letter}");
                break;
            }
        }

        for (var j = text.Index + 1; j < drawn.Count && drawn[j].Layer == text.Layer; j++)
        {
            var other = drawn[j];
            if (other.IsText && other.Box.Overlaps(text.Box) && !IsTwin(text, other) && !IsHidden(other) && LettersMeet(text, other))
            {
                faults.Add($"{Describe(text)} meets {Describe(other)}");
            }
        }

        // Behind the text, the pictures drawn after its plate that are its neighbours; in front, any.
        for (var j = plate + 1; j < drawn.Count && (j <= text.Index || drawn[j].Layer == text.Layer); j++)
        {
            var icon = drawn[j];
            if (icon.IsText || icon.IsBackdrop || icon.Layer != text.Layer || !icon.Box.Overlaps(text.Box.Grow(Gap)))
            {
                continue;
            }

            // Behind the text, a piece of a plate (a picture made of pieces under one parent that
            // holds the text's middle, or a band as wide as the text) is no icon.
            if (j < text.Index && (!IsNeighbour(icon.Widget.GameObject, text.Widget.GameObject) || IsPlateGroup(icon, text)))
            {
                continue;
            }

            if (Touches(text, icon))
            {
                faults.Add(j < text.Index ? $"{Describe(text)} runs into {Describe(icon)}" : $"{Describe(text)} is cut by {Describe(icon)}");
            }
        }
    }

    private bool IsPlateGroup(Drawn piece, Drawn text)
    {
        var group = piece.Widget.GameObject.Parent;
        var box = piece.Box;
        for (var k = 0; k < text.Index; k++)
        {
            var other = drawn[k];
            if (!other.IsText && (ReferenceEquals(other, piece) || (group != null && ReferenceEquals(other.Widget.GameObject.Parent, group))))
            {
                if (IsSolid(other, text.Box.Center))
                {
                    return true;
                }

                box = box.Union(other.Box);
            }
        }

        return box.Left <= text.Box.Left && box.Right >= text.Box.Right;
    }

    // A picture in front of the button's own pictures that hides part of them.
    private void CheckButtonPicture(Drawn picture, List<string> faults)
    {
        for (var j = picture.Index + 1; j < drawn.Count && drawn[j].Layer == picture.Layer; j++)
        {
            var cover = drawn[j];
            if (cover.IsText || cover.Button != null || cover.Alpha < Opaque || !cover.Box.Overlaps(picture.Box))
            {
                continue;
            }

            if (SolidMeet(picture, cover))
            {
                faults.Add($"{Describe(picture)} is covered in part by {Describe(cover)}");
            }
        }
    }

    private bool IsPlatePiece(Drawn candidate, Drawn text) =>
        !candidate.IsText && !candidate.IsBackdrop && IsNeighbour(candidate.Widget.GameObject, text.Widget.GameObject);

    // The letter's corners lie on the text's plate behind it, and so do the middles of its sides
    // pushed out by the margin: on a round plate too, a letter keeps its distance from the rim.
    // The plate is the piece under the text's middle with the other pieces of its group and what
    // lies on it; a bigger plate further back does not hold letters that leave a badge on it.
    private bool OnPlate(Box letter, Drawn text, int plate)
    {
        var group = drawn[plate].Widget.GameObject.Parent;
        var inner = letter.Grow(-Slack);
        var c = letter.Center;
        Span<Vector2> points =
        [
            new(inner.Left, inner.Bottom), new(inner.Right, inner.Bottom), new(inner.Left, inner.Top), new(inner.Right, inner.Top),
            new(letter.Left - Margin, c.Y), new(letter.Right + Margin, c.Y), new(c.X, letter.Bottom - Margin), new(c.X, letter.Top + Margin),
        ];
        foreach (var point in points)
        {
            var held = false;
            for (var j = text.Index - 1; j >= 0 && drawn[j].Layer == text.Layer && !held; j--)
            {
                held = IsPlatePiece(drawn[j], text) && (j >= plate || ReferenceEquals(drawn[j].Widget.GameObject.Parent, group)) && IsSolid(drawn[j], point);
            }

            if (!held)
            {
                return false;
            }
        }

        return true;
    }

    // The front-most picture behind the text, in any layer, inked at its middle.
    private int GroundUnder(Drawn text)
    {
        for (var j = text.Index - 1; j >= 0; j--)
        {
            if (!drawn[j].IsText && IsSolid(drawn[j], text.Box.Center))
            {
                return j;
            }
        }

        return -1;
    }

    private bool OnGround(Box letter, Drawn ground) =>
        IsSolid(ground, new(letter.Left, letter.Bottom)) && IsSolid(ground, new(letter.Right, letter.Bottom))
        && IsSolid(ground, new(letter.Left, letter.Top)) && IsSolid(ground, new(letter.Right, letter.Top));

    private bool IsHidden(Drawn text)
    {
        foreach (var letter in text.Letters!)
        {
            var covered = false;
            for (var j = text.Index + 1; j < drawn.Count && !covered; j++)
            {
                covered = !drawn[j].IsText && drawn[j].Alpha >= Opaque && IsSolid(drawn[j], letter.Center);
            }

            if (!covered)
            {
                return false;
            }
        }

        return true;
    }

    private static bool LettersMeet(Drawn a, Drawn b)
    {
        foreach (var x in a.Letters!)
        {
            foreach (var y in b.Letters!)
            {
                if (x.Overlaps(y))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool Touches(Drawn text, Drawn icon)
    {
        foreach (var letter in text.Letters!)
        {
            var area = letter.Grow(Gap).Meet(icon.Box);
            if (!area.IsEmpty && AnySolid(area, icon, null))
            {
                return true;
            }
        }

        return false;
    }

    private bool SolidMeet(Drawn a, Drawn b)
    {
        var area = a.Box.Meet(b.Box);
        return !area.IsEmpty && AnySolid(area, a, b);
    }

    private bool AnySolid(Box area, Drawn a, Drawn? b)
    {
        for (var y = area.Bottom + (Step / 2f); y < area.Top; y += Step)
        {
            for (var x = area.Left + (Step / 2f); x < area.Right; x += Step)
            {
                var p = new Vector2(x, y);
                if (IsSolid(a, p) && (b == null || IsSolid(b, p)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool IsSolid(Drawn d, Vector2 point)
    {
        if (d.IsText)
        {
            foreach (var letter in d.Letters!)
            {
                if (letter.Contains(point))
                {
                    return true;
                }
            }

            return false;
        }

        var local = Vector2.Transform(point, d.Inverse);
        var q = d.Quad;
        if (local.X < q.Left || local.X > q.Right || local.Y < q.Bottom || local.Y > q.Top)
        {
            return false;
        }

        var u = q.U0 + ((local.X - q.Left) / (q.Right - q.Left) * (q.U1 - q.U0));
        var v = q.V0 + ((q.Top - local.Y) / (q.Top - q.Bottom) * (q.V1 - q.V0));
        return ink.IsSolid(((Sprite)d.Widget).SpriteName, u, v);
    }

    // The same text drawn twice a little apart: a shadow, not a clash.
    private static bool IsTwin(Drawn a, Drawn b) =>
        a.Widget is Label la && b.Widget is Label lb
        && la.TextSpan.SequenceEqual(lb.TextSpan)
        && Vector2.Distance(a.Box.Center, b.Box.Center) <= 0.2f * Math.Max(la.FontSize, lb.FontSize);

    // The picture is on an ancestor of the text or in the same small group (their common ancestor
    // is close above both): its plate or an icon of its own, not scenery far off in the hierarchy.
    private static bool IsNeighbour(GameObject picture, GameObject text)
    {
        var up = text;
        for (var textSteps = 0; up != null && textSteps <= NearSteps; textSteps++, up = up.Parent)
        {
            var from = picture;
            for (var pictureSteps = 0; from != null && pictureSteps <= NearSteps; pictureSteps++, from = from.Parent)
            {
                if (ReferenceEquals(from, up))
                {
                    return true;
                }
            }
        }

        // A plate further up the text's own line of parents still holds it.
        for (; up != null; up = up.Parent)
        {
            if (ReferenceEquals(picture, up))
            {
                return true;
            }
        }

        return false;
    }

    // Things that pass over the screen on purpose: confetti, the tutorial's pointing finger, a puff of smoke.
    private static bool IsPassing(GameObject obj)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            if (up.GetComponent<ConfettiScript>() != null || up.GetComponent<ParticleBurst>() != null || up.GetComponent<TutorFinger>() != null || up.GetComponent<SmokePuff>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsSign(GameObject obj)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            if (up.GetComponent<SoundSign>() != null)
            {
                return true;
            }
        }

        return false;
    }

    private static Button? ButtonOf(GameObject obj)
    {
        for (var up = obj; up != null; up = up.Parent)
        {
            if (up.GetComponent<Button>() is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private static string Describe(Drawn d) => d.Widget switch
    {
        Label label => $"text \"{label.Text.Replace("\n", "\\n", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal)}\" ({PathOf(d.Widget.GameObject)}) {d.Box}",
        Sprite sprite => $"picture {sprite.SpriteName} ({PathOf(d.Widget.GameObject)}) {d.Box}",
        _ => PathOf(d.Widget.GameObject),
    };

    private static string PathOf(GameObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private sealed class Drawn(Widget widget, Box box, float alpha, Button? button, List<Box>? letters, SpriteQuad quad, Matrix3x2 inverse)
    {
        public Widget Widget { get; } = widget;

        public Box Box { get; } = box;

        public float Alpha { get; } = alpha;

        public Button? Button { get; } = button;

        public List<Box>? Letters { get; } = letters;

        public SpriteQuad Quad { get; } = quad;

        public Matrix3x2 Inverse { get; } = inverse;

        public bool IsText => Letters != null;

        public bool IsBackdrop { get; set; }

        public int Layer { get; set; }

        public int Index { get; set; }
    }
}
