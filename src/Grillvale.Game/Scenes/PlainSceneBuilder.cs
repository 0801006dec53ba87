using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;

namespace Grillvale.Game.Scenes;

/// <summary>A placeholder screen with a title, for modes whose screens are still to come.</summary>
public static class PlainSceneBuilder
{
    public static Action<World> For(string title) => world =>
    {
        var root = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(root, "Background", SpriteNames.MenuBackground, 0f, 0f, Layout.Width, Layout.Height, 0);
        Ui.Label(root, "Title", title, 0f, 40f, 96, 10, Ui.Cream, 1100f).Outline = Ui.Ink;
    };
}
