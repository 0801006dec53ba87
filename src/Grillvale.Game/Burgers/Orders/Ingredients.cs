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

    // Each row: id, kind, button index, key and key cap, tray picture size, name on the
    // new-ingredient card and sound. The controllers bind their own operations to a row by its id.
    // Burger items then say how far above the item below they land and how long they wait
    // before nudging it; the bottom bun starts the stack by a rule of its own.
    // On a pad the shoulders pick the buns, which every burger starts and ends with: the
    // D-pad and A are left for the fillings and sides in between.
    public static readonly Ingredient BreadBot = Row(
        SpriteNames.BreadBot, IngredientKind.Bun, -1, Key.B, "B", 160f, 60f, "Bottom bun", SoundNames.Plate) with
    { PadKey = Key.PadLeftShoulder };

    public static readonly Ingredient BreadTop = Row(
        SpriteNames.BreadTop, IngredientKind.Bun, -1, Key.T, "T", 160f, 60f, "Top bun", SoundNames.FoodHit, rise: 30f, nudge: 0.18f) with
    { PadKey = Key.PadRightShoulder };

    public static readonly Ingredient Cutlet = Row(
        SpriteNames.Cutlet, IngredientKind.Filling, 0, Key.D1, "1", 150f, 45f, "Cutlet", SoundNames.Cutlet, rise: 43f, nudge: 0.18f);

    // Ketchup is the one filling that waits a little longer before nudging.
    public static readonly Ingredient Ketchup = Row(
        SpriteNames.Ketchup, IngredientKind.Filling, 1, Key.D2, "2", 150f, 14f, "Ketchup", SoundNames.Ketchup, rise: 9f, nudge: 0.2f);

    public static readonly Ingredient Mustard = Row(
        SpriteNames.Mustard, IngredientKind.Filling, 2, Key.D3, "3", 150f, 14f, "Mustard", SoundNames.Mustard, rise: 10f, nudge: 0.18f);

    public static readonly Ingredient Lettuce = Row(
        SpriteNames.Lettuce, IngredientKind.Filling, 3, Key.D4, "4", 165f, 30f, "Lettuce", SoundNames.Lettuce, rise: 19f, nudge: 0.18f);

    public static readonly Ingredient Tomato = Row(
        SpriteNames.Tomato, IngredientKind.Filling, 4, Key.D5, "5", 140f, 22f, "Tomato", SoundNames.Tomato, rise: 15f, nudge: 0.18f);

    public static readonly Ingredient Onion = Row(
        SpriteNames.Onion, IngredientKind.Filling, 5, Key.D6, "6", 140f, 18f, "Onion", SoundNames.Onion, rise: 12f, nudge: 0.18f);

    // Bacon has no sound of its own: it sizzles like the cutlet.
    public static readonly Ingredient Bacon = Row(
        SpriteNames.Bacon, IngredientKind.Filling, 6, Key.D7, "7", 150f, 26f, "Bacon", SoundNames.Cutlet, rise: 21f, nudge: 0.18f);

    public static readonly Ingredient Cucumber = Row(
        SpriteNames.Cucumber, IngredientKind.Filling, 7, Key.D8, "8", 140f, 24f, "Cucumber", SoundNames.Cucumber, rise: 23f, nudge: 0.18f);

    public static readonly Ingredient Cheese = Row(
        SpriteNames.Cheese, IngredientKind.Filling, 8, Key.D9, "9", 155f, 22f, "Cheese", SoundNames.Cheese, rise: 12f, nudge: 0.18f);

    public static readonly Ingredient Sparga = Row(
        SpriteNames.Sparga, IngredientKind.Filling, 9, Key.D0, "0", 150f, 30f, "Asparagus", SoundNames.Sparga, rise: 25f, nudge: 0.18f);

    // Side items then give the places of the first, second and any further copy on one tray;
    // the cola, the roll and the cakes also the name of their board picture and the kind the
    // board sizes them by.
    public static readonly Ingredient Cola = Row(
        SpriteNames.Cola, IngredientKind.SideItem, 10, Key.C, "C", 60f, 110f, "Cola", SoundNames.Cola,
        slots: [new(new(11f, -105f), 14), new(new(93f, -144f), 15), new(new(106f, -87f), 13)], boardName: "Cola", boardKind: SideKind.Cola);

    // A refused juice tap is still heard.
    public static readonly Ingredient Juice = Row(
        SpriteNames.Juice, IngredientKind.SideItem, 11, Key.J, "J", 55f, 100f, "Juice", SoundNames.Juice,
        slots: [new(new(333f, -135f), 15), new(new(284f, -170f), 17), new(new(287f, -109f), 14)], soundsWhenRefused: true);

    // The roll has no sound of its own and crunches like the cucumber.
    public static readonly Ingredient Roll = Row(
        SpriteNames.Roll, IngredientKind.SideItem, 12, Key.R, "R", 90f, 60f, "Roll", SoundNames.Cucumber,
        slots: [new(new(-84f, -162f), 19), new(new(-43f, -179f), 20), new(new(-47f, -134f), 18)], boardName: "Roll", boardKind: SideKind.Roll);

    public static readonly Ingredient Potato = Row(
        SpriteNames.Potato, IngredientKind.SideItem, 13, Key.F, "F", 80f, 95f, "Fries", SoundNames.Potato,
        slots: [new(new(72f, -164f), 21), new(new(114f, -175f), 22), new(new(152f, -150f), 20)]);

    public static readonly Ingredient Cake1 = Row(
        SpriteNames.Cake1, IngredientKind.SideItem, 14, Key.K, "K", 80f, 70f, "Cupcake", SoundNames.Cake,
        slots: [new(new(101f, -169f), 25), new(new(148f, -185f), 26), new(new(126f, -148f), 24)], boardName: "Cake1", boardKind: SideKind.Cake);

    // The layer cake lands with the plain food thud, not the cupcake's sound.
    public static readonly Ingredient Cake2 = Row(
        SpriteNames.Cake2, IngredientKind.SideItem, 15, Key.L, "L", 80f, 75f, "Layer cake", SoundNames.FoodHit,
        slots: [new(new(361f, -181f), 26), new(new(400f, -150f), 24), new(new(497f, -175f), 25)], boardName: "Cake2", boardKind: SideKind.Cake);

    /// <summary>The canonical order: index = button index.</summary>
    public static readonly ImmutableArray<Ingredient> Canonical =
    [
        Cutlet, Ketchup, Mustard, Lettuce, Tomato, Onion, Bacon, Cucumber, Cheese, Sparga,
        Cola, Juice, Roll, Potato, Cake1, Cake2,
    ];

    /// <summary>The buttons of the canonical order: fillings take the first indexes, side items the rest.</summary>
    public static readonly int ButtonCount = Canonical.Length;

    /// <summary>How many of the canonical order are fillings (today 0 to 9; side items 10 to 15).</summary>
    public static readonly int FillingCount = CountOf(IngredientKind.Filling);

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

    private static int CountOf(IngredientKind kind)
    {
        var n = 0;
        foreach (var ingredient in Canonical)
        {
            n += ingredient.Kind == kind ? 1 : 0;
        }

        return n;
    }

    private static Ingredient Row(
        string id, IngredientKind kind, int button, Key key, string keyCaption, float width, float height, string name, string sound,
        float rise = 0f, float nudge = 0f,
        ImmutableArray<SideSlot> slots = default, string? boardName = null, SideKind boardKind = SideKind.Other, bool soundsWhenRefused = false) =>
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
            Slots = slots.IsDefault ? [] : slots,
            BoardName = boardName,
            BoardKind = boardKind,
            SoundsWhenRefused = soundsWhenRefused,
        };
}
