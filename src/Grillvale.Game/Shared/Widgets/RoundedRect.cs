using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// A large rounded rectangle that keeps crisp corners at any size and proportion: the round
/// panel picture stretched far loses its edges, so four uniformly scaled corners and two plain
/// strips are laid out instead.
/// </summary>
public static class RoundedRect
{
    // The panel picture: 96 units wide, corner radius 22, a clear margin of 1.5 around it.
    private const float PanelSize = 96f;
    private const float PanelRadius = 22f;
    private const float PanelMargin = 1.5f;

    public static GameObject Build(GameObject parent, string name, float x, float y, float width, float height, float radius, int depth, Color4 color)
    {
        var box = Ui.Node(parent.World, name, parent, x, y);
        var size = MathF.Min(radius * PanelSize / PanelRadius, MathF.Min(width, height));
        var r = size * PanelRadius / PanelSize;
        var margin = size * PanelMargin / PanelSize;
        var cornerX = (width - size) / 2f;
        var cornerY = (height - size) / 2f;
        Ui.Sprite(box, "CornerBL", SpriteNames.RoundedPanel, -cornerX, -cornerY, size, size, depth, color);
        Ui.Sprite(box, "CornerTL", SpriteNames.RoundedPanel, -cornerX, cornerY, size, size, depth, color);
        Ui.Sprite(box, "CornerTR", SpriteNames.RoundedPanel, cornerX, cornerY, size, size, depth, color);
        Ui.Sprite(box, "CornerBR", SpriteNames.RoundedPanel, cornerX, -cornerY, size, size, depth, color);
        Ui.Sprite(box, "Across", SpriteNames.White, 0f, 0f, width - (2f * margin), height - (2f * r), depth, color);
        Ui.Sprite(box, "Down", SpriteNames.White, 0f, 0f, width - (2f * r), height - (2f * margin), depth, color);
        return box;
    }
}
