using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The tray template, the panel the placed ingredients wait on, the ingredients' tray pictures
/// and the wrong-choice label.
/// </summary>
public static class TrayBuilder
{
    public const string FoodTag = "Food";
    public const string FoodAdditionalTag = "FoodAdditional";

    /// <summary>One slide of the tray, in or out; it must end well within 0.8 s.</summary>
    public const float TraySlideSeconds = 0.6f;

    public const int TrayDepth = 2;
    public const int FoodDepth = 3;
    public const int WrongLabelDepth = 140;

    public static TrayParts Build(GameSceneParts parts)
    {
        var orderPanel = Ui.Node(parts.World, "OrderPanel", parts.CenterAnchor);
        orderPanel.ReserveChildren(OrderRoom.BoardObjects);
        var pictures = new Dictionary<string, Prefab>();
        foreach (var ingredient in Ingredients.All)
        {
            pictures.Add(ingredient.Id, ingredient.Kind == IngredientKind.SideItem ? SideItem(ingredient) : BurgerItem(ingredient));
        }

        var tray = Tray();
        parts.World.Prebuild(tray, CopiesAhead.Trays);
        foreach (var picture in pictures.Values)
        {
            parts.World.Prebuild(picture, CopiesAhead.TrayItems);
        }

        var wrong = WrongLabel();
        parts.World.Prebuild(wrong, CopiesAhead.WrongLabels);
        return new TrayParts(tray, orderPanel, wrong, pictures);
    }

    /// <summary>
    /// A long tray seen from above the counter: the burger stands on its left, the side items
    /// spread over the rest. Its position tween is played forward to come in and back to leave.
    /// </summary>
    private static Prefab Tray() =>
        new("Tray", root =>
        {
            // The tray reaches from behind the burger (x -440) past the last cake place (x 550).
            RoundedRect.Build(root, "TrayTop", 64f, -61f, 990f, 172f, 34f, TrayDepth, Color4.FromHex(0xC23B22));
            RoundedRect.Build(root, "TrayPaper", 64f, -59f, 958f, 142f, 24f, TrayDepth, Color4.FromHex(0xF3DDB4));
            Ui.Sprite(root, "TrayRim", SpriteNames.Tray, 64f, -150f, 1010f, 40f, TrayDepth);
            // The order's items end up on the tray, and each slide ends with a few callbacks.
            root.ReserveChildren(OrderRoom.BoardObjects);
            var slide = root.AddComponent<TweenPosition>();
            slide.OnFinished.Reserve(OrderRoom.Callbacks);
            slide.Duration = TraySlideSeconds;
            slide.Ease = Ease.EaseInOut;
            slide.Enabled = false;
        })
        { ReusesCopies = true };

    /// <summary>A burger item lands with a small squash, which the next item's nudge plays back.</summary>
    private static Prefab BurgerItem(Ingredient item) =>
        new(item.Id + "Big", root =>
        {
            root.Tag = FoodTag;

            // Each item's rise above the one below is its own thickness: the picture hangs
            // below its place, so the stack sits flush.
            Ui.AddSprite(root, item.Sprite, item.Width, item.Height, FoodDepth).Pivot = new Vector2(0.5f, 1f);
            var squash = root.AddComponent<TweenScale>();
            squash.From = Vector2.One;
            squash.To = new Vector2(1.05f, 1f);
            squash.Duration = 0.12f;
            squash.Ease = Ease.EaseOut;
        })
        { ReusesCopies = true };

    private static Prefab SideItem(Ingredient item) =>
        new(item.Id + "Big", root =>
        {
            root.Tag = FoodAdditionalTag;
            Ui.AddSprite(root, item.Sprite, item.Width, item.Height, FoodDepth);
        })
        { ReusesCopies = true };

    /// <summary>"Wrong!" pops up over the tray, fades and removes itself.</summary>
    private static Prefab WrongLabel() =>
        new("WrongLabel", root =>
        {
            root.DrawLayer = DrawLayers.Messages;
            var label = Ui.Label(root, "WRONG_LBL_BURGERS", "WRONG!", 0f, 0f, 84, WrongLabelDepth, Color4.FromHex(0xE8342A), 500f);
            LocalizationWrongPrefab.AttachTo(root, label);
            label.Outline = Ui.Cream;
            root.LocalScale = new Vector2(0.3f, 0.3f);
            var pop = root.AddComponent<TweenScale>();
            pop.From = new Vector2(0.3f, 0.3f);
            pop.To = Vector2.One;
            pop.Duration = 0.25f;
            pop.Ease = Ease.BackOut;
            var fade = root.AddComponent<TweenAlpha>();
            fade.From = 1f;
            fade.To = 0f;
            fade.Duration = 0.35f;
            fade.StartDelay = 0.55f;
            fade.Enabled = false;
            pop.OnFinished.Add(fade.PlayForward);
            fade.OnFinished.Add(root.Destroy);
        })
        { ReusesCopies = true };
}
