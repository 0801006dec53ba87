using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Buttons;

/// <summary>The menus' round icon button: ink rim, coloured face, a shine and the icon, swelling when pressed.</summary>
public static class RoundButtonFactory
{
    public static readonly Color4 Yellow = Color4.FromHex(0xFFC93C);

    private static readonly Color4 Rim = Color4.FromHex(0x3B1F0E);

    /// <summary>A button of <paramref name="size"/> units across at (x, y) under <paramref name="parent"/>; its parts draw from <paramref name="depth"/> up.</summary>
    public static Button Create(GameObject parent, string name, float x, float y, float size, string icon, int depth, Color4? face = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = parent.World.CreateObject(name, parent);
        node.LocalPosition = new(x, y);
        Add(node, "Edge", SpriteNames.Circle, 0f, -size * 0.04f, size, size, depth, Rim);
        Add(node, "Face", SpriteNames.Circle, 0f, 0f, size * 0.88f, size * 0.88f, depth + 1, face ?? Yellow);
        Add(node, "Shine", SpriteNames.Circle, -size * 0.15f, size * 0.2f, size * 0.34f, size * 0.2f, depth + 2, Color4.White.WithAlpha(0.45f));
        Add(node, "Icon", icon, 0f, 0f, size * 0.54f, size * 0.54f, depth + 3, Color4.White);
        var button = node.AddComponent<Button>();
        button.HitSize = new(size, size);
        button.Depth = depth + 1;
        button.OnClick.Add(node.AddComponent<PressPop>().Pop);
        return button;
    }

    private static void Add(GameObject parent, string name, string sprite, float x, float y, float width, float height, int depth, Color4 color)
    {
        var node = parent.World.CreateObject(name, parent);
        node.LocalPosition = new(x, y);
        var s = node.AddComponent<Sprite>();
        s.SpriteName = sprite;
        s.Size = new(width, height);
        s.Depth = depth;
        s.Color = color;
    }
}
