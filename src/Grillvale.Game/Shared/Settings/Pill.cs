using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>A bar with fully round ends, from two discs and a box (opaque colours only, as they overlap).</summary>
public static class Pill
{
    public static GameObject Build(GameObject parent, string name, float x, float y, float width, float height, int depth, Color4 color)
    {
        var pill = Ui.Node(parent.World, name, parent, x, y);
        var middle = MathF.Max(0f, width - height);
        Ui.Sprite(pill, "Middle", SpriteNames.White, 0f, 0f, middle, height, depth, color);
        Ui.Sprite(pill, "EndL", SpriteNames.Circle, -middle / 2f, 0f, height, height, depth, color);
        Ui.Sprite(pill, "EndR", SpriteNames.Circle, middle / 2f, 0f, height, height, depth, color);
        return pill;
    }

    /// <summary>Recolours every part of a pill made by <see cref="Build"/>.</summary>
    public static void Tint(GameObject pill, Color4 color)
    {
        ArgumentNullException.ThrowIfNull(pill);
        var parts = pill.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].GetComponent<Sprite>() is { } sprite)
            {
                sprite.Color = color;
            }
        }
    }
}
