using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>
/// A text in the game's font. Lines break at '\n' and, when the text is wider than
/// <see cref="Widget.Width"/> and <see cref="Wrap"/> is set, between words. A text that changes
/// every frame can be given as characters (<see cref="SetText"/>): the label keeps them in a
/// buffer of its own and the drawing reads them there, so showing it makes no string.
/// </summary>
public sealed class Label : Widget
{
    // Generous bounds for a letter, its line and its outline, in letter heights: the engine does
    // not know the font, and a text may run past its box (no wrap) or stack lines above and below.
    private const float LetterReach = 1.5f;

    private int cachedNumber;
    private bool hasCachedNumber;

    /// <summary>The text shown; for one given as characters, a string of them made when first asked for.</summary>
    public string Text
    {
        get => fromChars ? charsText ??= new string(chars.AsSpan(0, charCount)) : text;
        set
        {
            // The reach grows with the text: a longer one may reach into the view.
            if (fromChars || !ReferenceEquals(value, text))
            {
                fromChars = false;
                charsText = null;
                text = value;
                TextVersion++;
                ReachMoved();
            }
        }
    }

    /// <summary>The characters shown, read without making a string.</summary>
    public ReadOnlySpan<char> TextSpan => fromChars ? chars.AsSpan(0, charCount) : text.AsSpan();

    /// <summary>Goes up whenever the text shown changes: a drawing that laid the text out can tell it is still right.</summary>
    public int TextVersion { get; private set; }

    /// <summary>Shows <paramref name="value"/>, copied into a buffer the label keeps; the same characters again change nothing.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(TextSpan))
        {
            return;
        }

        if (chars == null || chars.Length < value.Length)
        {
            chars = new char[Math.Max(MinChars, value.Length)];
        }

        value.CopyTo(chars);
        charCount = value.Length;
        fromChars = true;
        charsText = null;
        TextVersion++;
        ReachMoved();
    }

    /// <summary>Makes the buffer for texts of up to <paramref name="length"/> characters now, so the first <see cref="SetText"/> in play makes nothing.</summary>
    public void ReserveText(int length)
    {
        if (chars == null || chars.Length < length)
        {
            var kept = new char[Math.Max(MinChars, length)];
            chars?.AsSpan(0, charCount).CopyTo(kept);
            chars = kept;
        }
    }

    /// <summary>Shows <paramref name="value"/> as <see cref="NumberText.Float4(float)"/> writes it, making no string.</summary>
    public void SetFloat4(float value)
    {
        Span<char> digits = stackalloc char[Float4Room];
        if (NumberText.TryFloat4(value, digits, out var written))
        {
            SetText(digits[..written]);
        }
        else
        {
            Text = NumberText.Float4(value);
        }
    }

    /// <summary>Shows what <paramref name="other"/> shows, as a string or as characters as it has them.</summary>
    public void ShowTextOf(Label other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.fromChars)
        {
            SetText(other.TextSpan);
        }
        else
        {
            Text = other.text;
        }
    }

    /// <summary>Letter height in layout units.</summary>
    public int FontSize
    {
        get => fontSize;
        set
        {
            if (value != fontSize)
            {
                fontSize = value;
                ReachMoved();
            }
        }
    }

    /// <summary>Where the lines sit across the label.</summary>
    public TextAlign Align { get; set; }

    /// <summary>Long text breaks into lines at the label's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>An outline drawn around the letters, or none.</summary>
    public Color4? Outline { get; set; }

    /// <summary>The box, grown in both directions by the room the text could take at most.</summary>
    public override void Reach(out Vector2 center, out Vector2 halfSize)
    {
        center = BoxCenter;
        var text = TextSpan.Length * MathF.Abs(FontSize) * LetterReach;
        halfSize = new Vector2((MathF.Abs(Width) / 2f) + text, (MathF.Abs(Height) / 2f) + text);
    }

    /// <summary>Shows a whole number, making a new text only when the number changes.</summary>
    public void SetNumber(int value)
    {
        if (hasCachedNumber && cachedNumber == value && !fromChars && ReferenceEquals(text, cachedText))
        {
            return;
        }

        cachedNumber = value;
        hasCachedNumber = true;
        cachedText = GameObject.World.Numbers.Int(value);
        Text = cachedText;
    }

    /// <inheritdoc/>
    protected override bool SupportsReuse => true;

    internal override Component NoteMade()
    {
        // The recipe's characters, apart from the buffer play writes into later.
        var made = (Label)base.NoteMade();
        if (fromChars)
        {
            made.fromChars = false;
            made.text = Text;
        }

        return made;
    }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var label = (Label)made;
        Text = label.Text;
        FontSize = label.FontSize;
        Align = label.Align;
        Wrap = label.Wrap;
        Outline = label.Outline;
        cachedNumber = label.cachedNumber;
        hasCachedNumber = label.hasCachedNumber;
        cachedText = label.cachedText;
    }

    private const int MinChars = 16;

    // Any float in "0.####": 39 digits before the point, four after, a sign and the point.
    private const int Float4Room = 48;

    private string? cachedText;
    private char[]? chars;
    private int charCount;
    private bool fromChars;
    private string? charsText;
    private string text = "";
    private int fontSize = 32;
}
