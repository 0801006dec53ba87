using Grillvale.Engine.Core;

namespace Grillvale.Engine.Widgets;

/// <summary>
/// A text in the game's font. Lines break at '\n' and, when the text is wider than
/// <see cref="Widget.Width"/> and <see cref="Wrap"/> is set, between words.
/// </summary>
public sealed class Label : Widget
{
    private int cachedNumber;
    private bool hasCachedNumber;

    public string Text { get; set; } = "";

    /// <summary>Letter height in layout units.</summary>
    public int FontSize { get; set; } = 32;

    public TextAlign Align { get; set; }

    public bool Wrap { get; set; }

    /// <summary>An outline drawn around the letters, or none.</summary>
    public Color4? Outline { get; set; }

    /// <summary>Shows a whole number, making a new text only when the number changes.</summary>
    public void SetNumber(int value)
    {
        if (hasCachedNumber && cachedNumber == value && ReferenceEquals(Text, cachedText))
        {
            return;
        }

        cachedNumber = value;
        hasCachedNumber = true;
        cachedText = NumberText.Int(value);
        Text = cachedText;
    }

    private string? cachedText;
}
