using System.Collections.Immutable;
using Grillvale.Engine.Input;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// Keyboard keys of the ingredient buttons (a desktop convenience; a key press is a tap on the
/// button). The key caps on the buttons show the same letters.
///
///   B bottom bun    T top bun
///   1 cutlet   2 ketchup   3 mustard   4 lettuce   5 tomato
///   6 onion    7 bacon     8 cucumber  9 cheese    0 asparagus
///   C cola     J juice     R roll      F fries     K cupcake   L layer cake
/// </summary>
public static class IngredientKeys
{
    public static readonly ImmutableArray<IngredientKey> All =
    [
        new(Ingredients.BreadBot, Key.B, "B"),
        new(Ingredients.BreadTop, Key.T, "T"),
        new(Ingredients.Cutlet, Key.D1, "1"),
        new(Ingredients.Ketchup, Key.D2, "2"),
        new(Ingredients.Mustard, Key.D3, "3"),
        new(Ingredients.Lettuce, Key.D4, "4"),
        new(Ingredients.Tomato, Key.D5, "5"),
        new(Ingredients.Onion, Key.D6, "6"),
        new(Ingredients.Bacon, Key.D7, "7"),
        new(Ingredients.Cucumber, Key.D8, "8"),
        new(Ingredients.Cheese, Key.D9, "9"),
        new(Ingredients.Sparga, Key.D0, "0"),
        new(Ingredients.Cola, Key.C, "C"),
        new(Ingredients.Juice, Key.J, "J"),
        new(Ingredients.Roll, Key.R, "R"),
        new(Ingredients.Potato, Key.F, "F"),
        new(Ingredients.Cake1, Key.K, "K"),
        new(Ingredients.Cake2, Key.L, "L"),
    ];

    public static IngredientKey Of(string id)
    {
        foreach (var key in All)
        {
            if (key.Id == id)
            {
                return key;
            }
        }

        throw new ArgumentException("No key for ingredient \"" + id + "\".", nameof(id));
    }
}
