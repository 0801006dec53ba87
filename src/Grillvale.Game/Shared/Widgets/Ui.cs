using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>Small helpers the scene builders lay their screens out with (layout units, y up).</summary>
public static class Ui
{
    /// <summary>The game's ink colour for text on light backgrounds.</summary>
    public static readonly Color4 Ink = Color4.FromHex(0x3B1F0E);

    /// <summary>Warm cream for text on dark backgrounds.</summary>
    public static readonly Color4 Cream = Color4.FromHex(0xFFF4D6);

    /// <summary>An empty object at a local position.</summary>
    public static GameObject Node(World world, string name, GameObject? parent, float x = 0f, float y = 0f)
    {
        var node = world.CreateObject(name, parent);
        node.LocalPosition = new(x, y);
        return node;
    }

    /// <summary>A child object showing a picture.</summary>
    public static Sprite Sprite(GameObject parent, string name, string sprite, float x, float y, float width, float height, int depth, Color4? color = null)
    {
        var node = Node(parent.World, name, parent, x, y);
        return AddSprite(node, sprite, width, height, depth, color);
    }

    /// <summary>A picture on an existing object.</summary>
    public static Sprite AddSprite(GameObject node, string sprite, float width, float height, int depth, Color4? color = null)
    {
        var s = node.AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Size = new(width, height);
        s.Depth = depth;
        s.Color = color ?? Color4.White;
        return s;
    }

    /// <summary>A child object showing a text.</summary>
    public static Label Label(GameObject parent, string name, string text, float x, float y, int fontSize, int depth, Color4? color = null, float width = 600f)
    {
        var node = Node(parent.World, name, parent, x, y);
        return AddLabel(node, text, fontSize, depth, color, width);
    }

    public static Label AddLabel(GameObject node, string text, int fontSize, int depth, Color4? color = null, float width = 600f)
    {
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Depth = depth;
        label.Color = color ?? Ink;
        label.Size = new(width, fontSize * 1.3f);
        return label;
    }

    /// <summary>A tappable picture; <paramref name="onClick"/> (if any) is its first click callback.</summary>
    public static Button Button(GameObject parent, string name, string sprite, float x, float y, float width, float height, int depth, Action? onClick = null, Color4? color = null)
    {
        var node = Node(parent.World, name, parent, x, y);
        AddSprite(node, sprite, width, height, depth, color);
        var button = node.AddComponent<Button>();
        if (onClick != null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }

    /// <summary>A full-screen tap catcher that keeps taps from what lies behind it.</summary>
    public static Button Blocker(GameObject parent, string name, int depth, Color4 color)
    {
        var button = Button(parent, name, SpriteNames.White, 0f, 0f, Layout.Width * 2f, Layout.Height * 2f, depth, null, color);

        // It only keeps taps away: no highlight and no hand cursor over the whole screen.
        button.ShowsPointerFeedback = false;
        return button;
    }
}
