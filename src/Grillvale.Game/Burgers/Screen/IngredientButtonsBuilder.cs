using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The 18 ingredient buttons on the counter's front: the bottom bun, the ten fillings and the top
/// bun in the upper row (the order a burger is built in), the six side items below. Every button
/// keeps its place at every level; the level table hides those a level does not offer.
/// </summary>
public static class IngredientButtonsBuilder
{
    public const int ButtonDepth = 92;
    public const int PictureDepth = 94;
    public const int KeyCapDepth = 96;

    public const float ButtonWidth = 100f;
    public const float ButtonHeight = 52f;
    public const float Spacing = 105f;
    public const float UpperRowY = -278f;
    public const float LowerRowY = -332f;

    private const float MinPictureHeight = 18f;

    private static readonly Color4 ButtonTint = Color4.FromHex(0xFFF4D6);
    private static readonly Color4 KeyCapColor = Color4.FromHex(0x3B1F0E);

    /// <summary>The object name of an ingredient's button, e.g. "cutletBtn".</summary>
    public static string ButtonName(string id) => id + "Btn";

    /// <summary>Places the buttons; returns the 16 of the canonical order, indexed by button index.</summary>
    public static IReadOnlyList<GameObject> Build(GameSceneParts parts)
    {
        var world = parts.World;
        var row = Ui.Node(world, "ElementsButtons", parts.CenterAnchor);
        var elements = row.AddComponent<ElementsButtons>();
        elements.inputCtrl = parts.InputController;

        var upper = new List<Ingredient>(12) { Ingredients.BreadBot };
        var lower = new List<Ingredient>(6);
        foreach (var ingredient in Ingredients.Canonical)
        {
            (ingredient.Kind == IngredientKind.SideItem ? lower : upper).Add(ingredient);
        }

        upper.Add(Ingredients.BreadTop);
        PlaceRow(row, elements, upper, UpperRowY);
        PlaceRow(row, elements, lower, LowerRowY);

        var list = new List<GameObject>(Ingredients.ButtonCount);
        foreach (var ingredient in Ingredients.Canonical)
        {
            list.Add(elements.ingredientButtons[ingredient.Id].GameObject);
        }

        return list;
    }

    private static void PlaceRow(GameObject row, ElementsButtons elements, List<Ingredient> items, float y)
    {
        var left = -(items.Count - 1) * Spacing / 2f;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var button = IngredientButton(row, item, left + (i * Spacing), y);
            button.OnClick.Add(elements.ClickOf(item.Id));
            elements.ingredientButtons[item.Id] = button;
        }
    }

    private static Button IngredientButton(GameObject parent, Ingredient item, float x, float y)
    {
        var button = Ui.Button(parent, ButtonName(item.Id), SpriteNames.ButtonBase, x, y, ButtonWidth, ButtonHeight, ButtonDepth, null, ButtonTint);
        button.Shortcut = item.Key;
        button.PadShortcut = item.PadKey;

        // In play the keys' focus starts where every burger does.
        button.FocusFirst = item.Id == Ingredients.BreadBot.Id;

        // The picture is the button's first child: it carries the pulse of a new ingredient.
        // Thin fillings (sauces, cheese) are drawn a little thicker than to scale, so they read.
        var fit = MathF.Min(78f / item.Width, 38f / item.Height);
        var height = MathF.Max(item.Height * fit, MinPictureHeight);
        var picture = Ui.Sprite(button.GameObject, "Picture", item.Sprite, 4f, 2f, item.Width * fit, height, PictureDepth).GameObject;
        var pulse = picture.AddComponent<TweenScale>();
        pulse.From = Vector2.One;
        pulse.To = new Vector2(1.2f, 1.2f);
        pulse.Duration = 0.45f;
        pulse.Ease = Ease.EaseInOut;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = false;
        GentlePulse.On(pulse);

        var cap = Ui.Sprite(button.GameObject, "KeyCap", SpriteNames.Circle, -(ButtonWidth / 2f) + 8f, (ButtonHeight / 2f) - 8f, 26f, 26f, KeyCapDepth, KeyCapColor).GameObject;
        var glyph = button.GameObject.AddComponent<KeyGlyph>();
        glyph.cap = cap;
        glyph.caption = Ui.AddLabel(cap, item.KeyCaption, KeyCap.FontSize, KeyCapDepth + 1, Ui.Cream, KeyCap.Size);
        glyph.keyboard = item.KeyCaption;
        glyph.pad = PadGlyphs.Of(item.PadKey);
        if (ControlActions.WithDefault(item.Key) is { } action)
        {
            BoundShortcut.Attach(button, action, glyph);
        }

        return button;
    }
}
