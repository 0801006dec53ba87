using System.Collections.Immutable;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// The 18 things that go on a tray, by id. Apart from the two buns every ingredient has a button
/// index 0 to 15; <see cref="Canonical"/> lists them by that index: ten fillings, then six side items.
/// </summary>
public static class Ingredients
{
    public const string BreadBot = "breadBot";
    public const string BreadTop = "breadTop";
    public const string Cutlet = "cutlet";
    public const string Ketchup = "ketchup";
    public const string Mustard = "mustard";
    public const string Lettuce = "lettuce";
    public const string Tomato = "tomato";
    public const string Onion = "onion";
    public const string Bacon = "bacon";
    public const string Cucumber = "cucumber";
    public const string Cheese = "cheese";
    public const string Sparga = "sparga";
    public const string Cola = "cola";
    public const string Juice = "juice";
    public const string Roll = "roll";
    public const string Potato = "potato";
    public const string Cake1 = "cake1";
    public const string Cake2 = "cake2";

    /// <summary>Fillings take button indexes 0 to 9; side items 10 to 15.</summary>
    public const int FillingCount = 10;

    public const int ButtonCount = 16;

    /// <summary>The canonical order: index = button index.</summary>
    public static readonly ImmutableArray<string> Canonical =
    [
        Cutlet, Ketchup, Mustard, Lettuce, Tomato, Onion, Bacon, Cucumber, Cheese, Sparga,
        Cola, Juice, Roll, Potato, Cake1, Cake2,
    ];

    /// <summary>Everything with a button on screen: the two buns first, then the canonical order.</summary>
    public static readonly ImmutableArray<string> All = [BreadBot, BreadTop, .. Canonical];

    public static bool IsSideItem(string id) => Canonical.IndexOf(id) >= FillingCount;
}
