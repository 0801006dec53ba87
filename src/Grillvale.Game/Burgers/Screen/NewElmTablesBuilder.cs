using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Lifecycle;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The new-ingredient tables: one card per ingredient button over a shared dimmed backdrop, all
/// hidden until the level table shows the one a level brings. The card's OK button (or Enter)
/// dismisses it and lets the level clock start.
/// </summary>
public static class NewElmTablesBuilder
{
    public const string BackdropName = "NewElmTables";
    public const int BackdropDepth = 200;
    public const int CardDepth = 210;
    public const int PictureDepth = 216;
    public const int TextDepth = 222;

    /// <summary>The object name of the table of an ingredient, e.g. "NewElmTable_lettuce".</summary>
    public static string TableName(string id) => "NewElmTable_" + id;

    /// <summary>The object name of the OK button on the table of an ingredient.</summary>
    public static string OkButtonName(string id) => "NewElmOkBtn_" + id;

    /// <summary>Builds the hidden tables; returns them indexed by button index.</summary>
    public static IReadOnlyList<GameObject> Build(GameSceneParts parts)
    {
        var backdrop = Ui.Node(parts.World, BackdropName, parts.CenterAnchor);
        backdrop.DrawLayer = DrawLayers.Cards;
        Ui.Blocker(backdrop, "NewElmBackdrop", BackdropDepth, new Color4(0.08f, 0.04f, 0.02f, 0.68f));
        var tables = new List<GameObject>(Ingredients.ButtonCount);
        foreach (var ingredient in Ingredients.Canonical)
        {
            tables.Add(Table(backdrop, ingredient, parts.TimeController));
        }

        backdrop.SetActive(false);
        return tables;
    }

    private static GameObject Table(GameObject backdrop, Ingredient item, TimeController clock)
    {
        var id = item.Id;
        var world = backdrop.World;
        var table = Ui.Node(world, TableName(id), backdrop);
        var shower = table.AddComponent<NewElmTableShow>();
        shower.timeController = clock;

        RoundedRect.Build(table, "CardEdge", 0f, 10f, 528f, 428f, 40f, CardDepth, Ui.Ink);
        RoundedRect.Build(table, "Card", 0f, 10f, 520f, 420f, 36f, CardDepth + 1, Ui.Cream);
        RoundedRect.Build(table, "CardBand", 0f, 180f, 520f, 80f, 36f, CardDepth + 2, Color4.FromHex(0xE8552F));
        Ui.Sprite(table, "CardBandFoot", SpriteNames.White, 0f, 156f, 520f, 32f, CardDepth + 2, Color4.FromHex(0xE8552F));
        // The card is built with the screen, in the language the player reads now.
        var language = LanguageSetting.Current(world);
        Ui.Label(table, "NewElmTitle", GameTexts.For(GameTexts.NewIngredientTitle, language), 0f, 182f, 44, TextDepth, Ui.Cream, 500f).Outline = Ui.Ink;
        // Wide enough that the longest word ("НОВОЕ") stays clear of the ribbon's notched ends.
        var badge = Ui.Sprite(table, "NewBadge", SpriteNames.NewBadge, 188f, 112f, 106f, 40f, TextDepth).GameObject;
        Ui.AddLabel(badge, GameTexts.For(GameTexts.NewBadge, language), 22, TextDepth + 1, Ui.Cream, 80f).Outline = Ui.Ink;

        // The picture at twice its tray size at most, breathing gently to catch the eye.
        var fit = MathF.Min(2f, MathF.Min(300f / item.Width, 150f / item.Height));
        Ui.Sprite(table, "Glow", SpriteNames.Glow, 0f, 40f, 320f, 220f, PictureDepth - 2, new Color4(1f, 0.85f, 0.45f, 0.8f));
        var picture = Ui.Sprite(table, "NewElmPicture", item.Sprite, 0f, 40f, item.Width * fit, item.Height * fit, PictureDepth).GameObject;
        var breathe = picture.AddComponent<TweenScale>();
        breathe.From = Vector2.One;
        breathe.To = new Vector2(1.1f, 1.1f);
        breathe.Duration = 0.7f;
        breathe.Ease = Ease.EaseInOut;
        breathe.Style = TweenStyle.PingPong;
        GentlePulse.On(breathe);

        Ui.Label(table, "NewElmName", GameTexts.For(GameTexts.Ingredient(id), language), 0f, -70f, 40, TextDepth, Ui.Ink, 480f);

        var ok = Ui.Button(table, OkButtonName(id), SpriteNames.ButtonBase, 0f, -150f, 200f, 76f, TextDepth, null, Color4.FromHex(0x63C93A));
        ok.Shortcut = Key.Enter;
        Ui.Label(ok.GameObject, "OkLbl", "OK", 0f, 2f, 40, TextDepth + 1, Ui.Cream, 180f).Outline = Ui.Ink;
        ok.OnClick.Add(shower.NewElmTableShowed);
        ok.OnClick.Add(Hider(ok.GameObject, table).SetActiveFalse);
        ok.OnClick.Add(Hider(ok.GameObject, backdrop).SetActiveFalse);

        table.SetActive(false);
        return table;
    }

    private static SetActiveNGUI Hider(GameObject on, GameObject target)
    {
        var hider = on.AddComponent<SetActiveNGUI>();
        hider.target = target;
        return hider;
    }
}
