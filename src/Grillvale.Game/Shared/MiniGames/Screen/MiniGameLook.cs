/*
 * Builds the shared pieces of the mini-game panels (cards, title ribbons and wide buttons) from
 * one palette and one set of base depths. Each builder takes a base depth and stacks its layers
 * upward from it, so a caller has to place a card's contents above the layers the card uses. The
 * methods keep no state: they add nodes under the given parent and return what the caller goes on
 * to fill or bind.
 */
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>The colours and depths the mini-game screens share, so their panels read alike.</summary>
public static class MiniGameLook
{
    /// <summary>
    /// The bases stand 100 apart, which leaves each panel room for its own layers: a card at 300
    /// takes 300 to 302, well short of the pause panel's 400.
    /// </summary>
    public const int HudDepth = 100;
    public const int MessageDepth = 200;
    public const int ResultDepth = 300;
    public const int PauseDepth = 400;

    public static readonly Color4 CardColor = Color4.FromHex(0xFFF4D6);
    public static readonly Color4 CardEdge = Color4.FromHex(0x3B1F0E);
    public static readonly Color4 CardShadow = Color4.FromHex(0x7A3A12);
    public static readonly Color4 RibbonColor = Color4.FromHex(0xD9482B);
    public static readonly Color4 Gold = Color4.FromHex(0xFFD23F);
    public static readonly Color4 Orange = Color4.FromHex(0xFF9A3C);
    public static readonly Color4 Green = Color4.FromHex(0x5CC245);
    public static readonly Color4 Plum = Color4.FromHex(0x8E5BD0);
    public static readonly Color4 Sky = Color4.FromHex(0x3BA9EE);
    public static readonly Color4 Alarm = Color4.FromHex(0xE8342A);

    /// <summary>A card: a soft shadow, a dark edge and the cream body, centred on (x, y).</summary>
    public static GameObject Card(GameObject parent, string name, float x, float y, float width, float height, int depth)
    {
        var card = Ui.Node(parent.World, name, parent, x, y);
        RoundedRect.Build(card, "CardShadow", 8f, -12f, width, height, 40f, depth, CardShadow);
        RoundedRect.Build(card, "CardEdge", 0f, 0f, width, height, 40f, depth + 1, CardEdge);
        // Being 16 smaller each way and centred alike, the body leaves 8 units of the edge showing
        // all round.
        RoundedRect.Build(card, "CardBody", 0f, 0f, width - 16f, height - 16f, 33f, depth + 2, CardColor);
        return card;
    }

    /// <summary>A red ribbon with a cream title across the top of a card.</summary>
    public static Label Ribbon(GameObject card, string text, float y, float width, int depth)
    {
        var ribbon = Ui.Node(card.World, "TitleRibbon", card, 0f, y);
        // Each radius is half its height (46 of 92, 39 of 78), which makes the ends full half
        // circles.
        RoundedRect.Build(ribbon, "RibbonEdge", 0f, 0f, width, 92f, 46f, depth, CardEdge);
        RoundedRect.Build(ribbon, "RibbonBody", 0f, 0f, width - 14f, 78f, 39f, depth + 1, RibbonColor);
        var title = Ui.Label(ribbon, "Title", text, 0f, 3f, 50, depth + 2, Ui.Cream, width - 60f);
        title.Outline = CardEdge;
        return title;
    }

    /// <summary>A wide button with an icon at its left and a caption beside it.</summary>
    public static (Button Button, Label Caption) WideButton(
        GameObject parent, string name, float x, float y, float width, float height, Color4 color, string icon, string text, int fontSize, int depth)
    {
        var button = Ui.Button(parent, name, SpriteNames.ButtonBase, x, y, width, height, depth, null, color);
        // For a 300 by 100 button the icon is 50 wide and centred at -103, 22 units in from the
        // left edge. The caption is centred at 25 with a width of 200, so width must exceed
        // iconSize + 50.
        var iconSize = height * 0.5f;
        Ui.Sprite(button.GameObject, "Icon", icon, (-width / 2f) + 22f + (iconSize / 2f), 3f, iconSize, iconSize, depth + 1);
        var caption = Ui.Label(button.GameObject, name + "Caption", text, iconSize / 2f, 4f, fontSize, depth + 1, Color4.White, width - iconSize - 50f);
        caption.Outline = CardEdge;
        // The pop is bound here, so callers add just their own action to the returned button.
        button.OnClick.Add(button.GameObject.AddComponent<PressPop>().Pop);
        return (button, caption);
    }
}
