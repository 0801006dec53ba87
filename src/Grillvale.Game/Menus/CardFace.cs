using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>The main menu's cream card on its ink edge and brown shadow: the notices and the quit question.</summary>
internal static class CardFace
{
    private static readonly Color4 Shadow = Color4.FromHex(0x7A3A12);

    /// <summary>The card named <paramref name="name"/> under <paramref name="panel"/>, its face at <paramref name="depth"/> + 1.</summary>
    public static GameObject Build(GameObject panel, string name, float width, float height, int depth)
    {
        var card = Ui.Node(panel.World, name, panel, 0f, 10f);
        RoundedRect.Build(card, "CardShadow", 6f, -10f, width + 8f, height + 8f, 40f, depth - 1, Shadow);
        RoundedRect.Build(card, "CardEdge", 0f, 0f, width + 8f, height + 8f, 40f, depth, Ui.Ink);
        RoundedRect.Build(card, "Card", 0f, 0f, width, height, 36f, depth + 1, Ui.Cream);
        return card;
    }
}
