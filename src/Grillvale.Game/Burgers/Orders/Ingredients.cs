using System.Collections.Immutable;
using Grillvale.Engine.Input;
using Grillvale.Game.Core;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// The 18 things that go on a tray, one row each. Apart from the two buns every ingredient has a
/// button index 0 to 15; <see cref="Canonical"/> lists them by that index: ten fillings, then six
/// side items. The ids are the names of the pictures (<see cref="SpriteNames"/>).
///
/// Desktop keys, shown on the buttons' key caps:
///   B bottom bun    T top bun
///   1 cutlet   2 ketchup   3 mustard   4 lettuce   5 tomato
///   6 onion    7 bacon     8 cucumber  9 cheese    0 asparagus
///   C cola     J juice     R roll      F fries     K cupcake   L layer cake
/// </summary>
public static class Ingredients
{
    /// <summary>Fillings take button indexes 0 to 9; side items 10 to 15.</summary>
    public const int FillingCount = 10;

    public const int ButtonCount = 16;

    // Burger items: id, kind, button index, key and key cap, tray picture size, name on the
    // new-ingredient card, sound, then how far above the item below it lands and how long it
    // waits before nudging that item. The bottom bun starts the stack by a rule of its own.
    public static readonly Ingredient BreadBot = Burger(
        SpriteNames.BreadBot, IngredientKind.Bun, -1, Key.B, "B", 160f, 60f, "Bottom bun", SoundNames.Plate, rise: 0f, nudge: 0f,
        static b => b.BREAD_BOT_BTN);

    public static readonly Ingredient BreadTop = Burger(
        SpriteNames.BreadTop, IngredientKind.Bun, -1, Key.T, "T", 160f, 60f, "Top bun", SoundNames.FoodHit, rise: 30f, nudge: 0.18f,
        static b => b.BREAD_TOP_BTN);

    public static readonly Ingredient Cutlet = Burger(
        SpriteNames.Cutlet, IngredientKind.Filling, 0, Key.D1, "1", 150f, 45f, "Cutlet", SoundNames.Cutlet, rise: 43f, nudge: 0.18f,
        static b => b.CUTLET_BTN);

    // Ketchup is the one filling that waits a little longer before nudging.
    public static readonly Ingredient Ketchup = Burger(
        SpriteNames.Ketchup, IngredientKind.Filling, 1, Key.D2, "2", 150f, 14f, "Ketchup", SoundNames.Ketchup, rise: 9f, nudge: 0.2f,
        static b => b.KETCHUP_BTN);

    public static readonly Ingredient Mustard = Burger(
        SpriteNames.Mustard, IngredientKind.Filling, 2, Key.D3, "3", 150f, 14f, "Mustard", SoundNames.Mustard, rise: 10f, nudge: 0.18f,
        static b => b.MUSTARD_BTN, static g => g.StopElm2Tweenscale);

    public static readonly Ingredient Lettuce = Burger(
        SpriteNames.Lettuce, IngredientKind.Filling, 3, Key.D4, "4", 165f, 30f, "Lettuce", SoundNames.Lettuce, rise: 19f, nudge: 0.18f,
        static b => b.LETTUCE_BTN, static g => g.StopElm3Tweenscale);

    public static readonly Ingredient Tomato = Burger(
        SpriteNames.Tomato, IngredientKind.Filling, 4, Key.D5, "5", 140f, 22f, "Tomato", SoundNames.Tomato, rise: 15f, nudge: 0.18f,
        static b => b.TOMATO_BTN, static g => g.StopElm4Tweenscale);

    public static readonly Ingredient Onion = Burger(
        SpriteNames.Onion, IngredientKind.Filling, 5, Key.D6, "6", 140f, 18f, "Onion", SoundNames.Onion, rise: 12f, nudge: 0.18f,
        static b => b.ONION_BTN, static g => g.StopElm5Tweenscale);

    // Bacon has no sound of its own: it sizzles like the cutlet.
    public static readonly Ingredient Bacon = Burger(
        SpriteNames.Bacon, IngredientKind.Filling, 6, Key.D7, "7", 150f, 26f, "Bacon", SoundNames.Cutlet, rise: 21f, nudge: 0.18f,
        static b => b.BACON_BTN, static g => g.StopElm6Tweenscale);

    public static readonly Ingredient Cucumber = Burger(
        SpriteNames.Cucumber, IngredientKind.Filling, 7, Key.D8, "8", 140f, 24f, "Cucumber", SoundNames.Cucumber, rise: 23f, nudge: 0.18f,
        static b => b.CUCUMBER_BTN, static g => g.StopElm7Tweenscale);

    public static readonly Ingredient Cheese = Burger(
        SpriteNames.Cheese, IngredientKind.Filling, 8, Key.D9, "9", 155f, 22f, "Cheese", SoundNames.Cheese, rise: 12f, nudge: 0.18f,
        static b => b.CHEESE_BTN);

    public static readonly Ingredient Sparga = Burger(
        SpriteNames.Sparga, IngredientKind.Filling, 9, Key.D0, "0", 150f, 30f, "Asparagus", SoundNames.Sparga, rise: 25f, nudge: 0.18f,
        static b => b.SPARGA_BTN, static g => g.StopElm9Tweenscale);

    // Side items: id, button index, key and key cap, tray picture size, name on the card, sound,
    // and the places of the first, second and any further copy on one tray.
    public static readonly Ingredient Cola = Side(
        SpriteNames.Cola, 10, Key.C, "C", 60f, 110f, "Cola", SoundNames.Cola,
        [new(new(11f, -105f), 14), new(new(93f, -144f), 15), new(new(106f, -87f), 13)],
        static b => b.COLA_BTN, boardName: "Cola");

    // A refused juice tap is still heard.
    public static readonly Ingredient Juice = Side(
        SpriteNames.Juice, 11, Key.J, "J", 55f, 100f, "Juice", SoundNames.Juice,
        [new(new(333f, -135f), 15), new(new(284f, -170f), 17), new(new(287f, -109f), 14)],
        static b => b.JUICE_BTN, static g => g.StopElm11Tweenscale, soundsWhenRefused: true);

    // The roll has no sound of its own and crunches like the cucumber.
    public static readonly Ingredient Roll = Side(
        SpriteNames.Roll, 12, Key.R, "R", 90f, 60f, "Roll", SoundNames.Cucumber,
        [new(new(-84f, -162f), 19), new(new(-43f, -179f), 20), new(new(-47f, -134f), 18)],
        static b => b.ROLL_BTN, static g => g.StopElm12Tweenscale, boardName: "Roll");

    public static readonly Ingredient Potato = Side(
        SpriteNames.Potato, 13, Key.F, "F", 80f, 95f, "Fries", SoundNames.Potato,
        [new(new(72f, -164f), 21), new(new(114f, -175f), 22), new(new(152f, -150f), 20)],
        static b => b.POTATO_BTN, static g => g.StopElm13Tweenscale);

    public static readonly Ingredient Cake1 = Side(
        SpriteNames.Cake1, 14, Key.K, "K", 80f, 70f, "Cupcake", SoundNames.Cake,
        [new(new(101f, -169f), 25), new(new(148f, -185f), 26), new(new(126f, -148f), 24)],
        static b => b.CAKE1_BTN, boardName: "Cake1");

    // The layer cake lands with the plain food thud, not the cupcake's sound.
    public static readonly Ingredient Cake2 = Side(
        SpriteNames.Cake2, 15, Key.L, "L", 80f, 75f, "Layer cake", SoundNames.FoodHit,
        [new(new(361f, -181f), 26), new(new(400f, -150f), 24), new(new(497f, -175f), 25)],
        static b => b.CAKE2_BTN, static g => g.StopElm15Tweenscale, boardName: "Cake2");

    /// <summary>The canonical order: index = button index.</summary>
    public static readonly ImmutableArray<Ingredient> Canonical =
    [
        Cutlet, Ketchup, Mustard, Lettuce, Tomato, Onion, Bacon, Cucumber, Cheese, Sparga,
        Cola, Juice, Roll, Potato, Cake1, Cake2,
    ];

    /// <summary>Everything with a button on screen: the two buns first, then the canonical order.</summary>
    public static readonly ImmutableArray<Ingredient> All = [BreadBot, BreadTop, .. Canonical];

    /// <summary>The row of an id; a name that is no ingredient is a fault of the caller.</summary>
    public static Ingredient Of(string id)
    {
        foreach (var ingredient in All)
        {
            if (ingredient.Id == id)
            {
                return ingredient;
            }
        }

        throw new ArgumentException("No ingredient \"" + id + "\".", nameof(id));
    }

    public static bool IsSideItem(string id)
    {
        foreach (var ingredient in Canonical)
        {
            if (ingredient.Id == id)
            {
                return ingredient.Kind == IngredientKind.SideItem;
            }
        }

        return false;
    }

    private static Ingredient Burger(
        string id, IngredientKind kind, int button, Key key, string keyCaption, float width, float height, string name, string sound,
        float rise, float nudge, Func<ElementsButtons, Action> click, Func<GameController, Action>? stopPulse = null) =>
        new()
        {
            Id = id,
            Kind = kind,
            ButtonIndex = button,
            Key = key,
            KeyCaption = keyCaption,
            Width = width,
            Height = height,
            DisplayName = name,
            Sound = sound,
            Rise = rise,
            NudgeDelay = nudge,
            Button = click,
            StopPulse = stopPulse,
        };

    private static Ingredient Side(
        string id, int button, Key key, string keyCaption, float width, float height, string name, string sound,
        ImmutableArray<SideSlot> slots, Func<ElementsButtons, Action> click, Func<GameController, Action>? stopPulse = null,
        string? boardName = null, bool soundsWhenRefused = false) =>
        new()
        {
            Id = id,
            Kind = IngredientKind.SideItem,
            ButtonIndex = button,
            Key = key,
            KeyCaption = keyCaption,
            Width = width,
            Height = height,
            DisplayName = name,
            Sound = sound,
            Slots = slots,
            Button = click,
            StopPulse = stopPulse,
            BoardName = boardName,
            SoundsWhenRefused = soundsWhenRefused,
        };
}
