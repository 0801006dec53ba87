using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>
/// A text in the game's font. Lines break at '\n' and, when the text is wider than
/// <see cref="Widget.Width"/> and <see cref="Wrap"/> is set, between words.
/// </summary>
public sealed class Label : Widget
{
    // Generous bounds for a letter, its line and its outline, in letter heights: the engine does
    // not know the font, and a text may run past its box (no wrap) or stack lines above and below.
    private const float LetterReach = 1.5f;

    private int cachedNumber;
    private bool hasCachedNumber;

    public string Text
    {
        get => text;
        set
        {
            // The reach grows with the text: a longer one may reach into the view.
            if (!ReferenceEquals(value, text))
            {
                text = value;
                Moved();
            }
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
                Moved();
            }
        }
    }

    public TextAlign Align { get; set; }

    public bool Wrap { get; set; }

    /// <summary>An outline drawn around the letters, or none.</summary>
    public Color4? Outline { get; set; }

    /// <summary>The box, grown in both directions by the room the text could take at most.</summary>
    public override void Reach(out Vector2 center, out Vector2 halfSize)
    {
        center = BoxCenter;
        var text = Text.Length * MathF.Abs(FontSize) * LetterReach;
        halfSize = new Vector2((MathF.Abs(Width) / 2f) + text, (MathF.Abs(Height) / 2f) + text);
    }

    /// <summary>Shows a whole number, making a new text only when the number changes.</summary>
    public void SetNumber(int value)
    {
        if (hasCachedNumber && cachedNumber == value && ReferenceEquals(Text, cachedText))
        {
            return;
        }

        cachedNumber = value;
        hasCachedNumber = true;
        cachedText = GameObject.World.Numbers.Int(value);
        Text = cachedText;
    }

    protected override bool SupportsReuse => true;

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

    private string? cachedText;
    private string text = "";
    private int fontSize = 32;
}
