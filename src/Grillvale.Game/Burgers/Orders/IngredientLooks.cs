/*
 * Holds a fixed table of picture sizes and shown names, one entry per ingredient, and finds an
 * entry by its id. The same sizes and names also stand in the rows of Ingredients, so a change
 * made in one place needs the same change in the other to keep them alike.
 */
using System.Collections.Immutable;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>The tray size and the shown name of every ingredient; the pictures use the id as sprite name.</summary>
public static class IngredientLooks
{
    public static readonly ImmutableArray<IngredientLook> All =
    [
        new(Ingredients.BreadBot, 160f, 60f, "Bottom bun"),
        new(Ingredients.BreadTop, 160f, 60f, "Top bun"),
        new(Ingredients.Cutlet, 150f, 45f, "Cutlet"),
        new(Ingredients.Ketchup, 150f, 14f, "Ketchup"),
        new(Ingredients.Mustard, 150f, 14f, "Mustard"),
        new(Ingredients.Lettuce, 165f, 30f, "Lettuce"),
        new(Ingredients.Tomato, 140f, 22f, "Tomato"),
        new(Ingredients.Onion, 140f, 18f, "Onion"),
        new(Ingredients.Bacon, 150f, 26f, "Bacon"),
        new(Ingredients.Cucumber, 140f, 24f, "Cucumber"),
        new(Ingredients.Cheese, 155f, 22f, "Cheese"),
        new(Ingredients.Sparga, 150f, 30f, "Asparagus"),
        new(Ingredients.Cola, 60f, 110f, "Cola"),
        new(Ingredients.Juice, 55f, 100f, "Juice"),
        new(Ingredients.Roll, 90f, 60f, "Roll"),
        new(Ingredients.Potato, 80f, 95f, "Fries"),
        new(Ingredients.Cake1, 80f, 70f, "Cupcake"),
        new(Ingredients.Cake2, 80f, 75f, "Layer cake"),
    ];

    /// <summary>
    /// Scans the table from the top and returns the first entry with exactly this id, case
    /// included. An unknown id throws instead of giving a default look, whose zero size would draw
    /// nothing.
    /// </summary>
    public static IngredientLook Of(string id)
    {
        foreach (var look in All)
        {
            if (look.Id == id)
            {
                return look;
            }
        }

        throw new ArgumentException("No look for ingredient \"" + id + "\".", nameof(id));
    }
}
