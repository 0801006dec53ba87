using Grillvale.Engine.Input;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>The actions' default keys and which keys a player may bind at all.</summary>
public static class ControlActions
{
    public const int Count = (int)ControlAction.Fullscreen + 1;

    private static readonly Key[] Defaults =
    [
        Key.B, Key.T, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0,
        Key.C, Key.J, Key.R, Key.F, Key.K, Key.L,
        Key.Space, Key.H, Key.M, Key.S, Key.F11,
    ];

    // The ingredients' ids, in the actions' order: their names are the game's ingredient names.
    private static readonly string[] IngredientIds =
    [
        SpriteNames.BreadBot, SpriteNames.BreadTop, SpriteNames.Cutlet, SpriteNames.Ketchup, SpriteNames.Mustard,
        SpriteNames.Lettuce, SpriteNames.Tomato, SpriteNames.Onion, SpriteNames.Bacon, SpriteNames.Cucumber,
        SpriteNames.Cheese, SpriteNames.Sparga, SpriteNames.Cola, SpriteNames.Juice, SpriteNames.Roll,
        SpriteNames.Potato, SpriteNames.Cake1, SpriteNames.Cake2,
    ];

    /// <summary>The name of <paramref name="action"/> as the player reads it in <paramref name="language"/>.</summary>
    public static string NameOf(ControlAction action, GameLanguage language) =>
        GameTexts.For((int)action < IngredientIds.Length ? GameTexts.Ingredient(IngredientIds[(int)action]) : GameTexts.ActionPrefix + action, language);

    /// <summary>The key <paramref name="action"/> has until the player moves it.</summary>
    public static Key DefaultKey(ControlAction action) => Defaults[(int)action];

    /// <summary>The action whose default key is <paramref name="key"/> (an ingredient's own key), if any.</summary>
    public static ControlAction? WithDefault(Key key)
    {
        var index = Array.IndexOf(Defaults, key);
        return index < 0 ? null : (ControlAction)index;
    }

    /// <summary>
    /// Space, letters, digits and F1 to F12. Esc, Enter, Tab, the arrows, Home and End stay
    /// with moving around the screens (the Controls page itself needs them), and pad buttons are fixed.
    /// </summary>
    public static bool IsBindable(Key key) =>
        key is Key.Space or (>= Key.D0 and <= Key.Z) or (>= Key.F1 and <= Key.F12);

    /// <summary>A pad button of its own (the pad's other buttons arrive as Enter, Esc and the arrows).</summary>
    public static bool IsPadButton(Key key) => key is >= Key.Pause and <= Key.PadSelect;
}
