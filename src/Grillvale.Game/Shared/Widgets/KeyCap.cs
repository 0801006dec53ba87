using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// The little dark cap on a button that names its keyboard key, as the ingredient buttons
/// show theirs: a disc for one letter, a pill for a longer name ("Esc").
/// </summary>
public static class KeyCap
{
    public static readonly Color4 CapColor = Color4.FromHex(0x3B1F0E);

    public const float Size = 26f;

    /// <summary>The key's letters: capitals of 12 pixels at 1280 x 720, the least a label may have.</summary>
    public const int FontSize = 19;

    /// <summary>A cap at (x, y) on <paramref name="button"/>, drawn at <paramref name="depth"/> and up.</summary>
    public static GameObject Add(GameObject button, string caption, float x, float y, int depth) => Add(button, caption, null, x, y, depth);

    /// <summary>
    /// A cap that names <paramref name="caption"/> after keyboard use and <paramref name="padCaption"/>
    /// after pad use (none: the cap hides then).
    /// </summary>
    public static GameObject Add(GameObject button, string caption, string? padCaption, float x, float y, int depth)
    {
        var cap = Build(button, caption, x, y, depth);
        var glyph = button.AddComponent<KeyGlyph>();
        glyph.cap = cap;
        glyph.caption = cap.GetComponentInChildren<Label>();
        glyph.keyboard = caption;
        glyph.pad = padCaption;
        return cap;
    }

    private static GameObject Build(GameObject button, string caption, float x, float y, int depth)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(caption);
        var world = button.World;
        var cap = Ui.Node(world, "KeyCap", button, x, y);
        if (caption.Length <= 1)
        {
            Ui.AddSprite(cap, SpriteNames.Circle, Size, Size, depth, CapColor);
            Ui.AddLabel(cap, caption, FontSize, depth + 1, Ui.Cream, Size);
            return cap;
        }

        // A pill: two end discs and the band between them.
        var width = 14f + (caption.Length * 12.5f);
        var half = (width - Size) / 2f;
        Ui.Sprite(cap, "PillLeft", SpriteNames.Circle, -half, 0f, Size, Size, depth, CapColor);
        Ui.Sprite(cap, "PillRight", SpriteNames.Circle, half, 0f, Size, Size, depth, CapColor);
        Ui.Sprite(cap, "PillBand", SpriteNames.White, 0f, 0f, 2f * half, Size, depth, CapColor);
        Ui.Label(cap, "Caption", caption, 0f, 0f, FontSize, depth + 1, Ui.Cream, width);
        return cap;
    }
}
