using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Desktop.Art.Painters;

/// <summary>
/// The picture of every ingredient, keyed by its row's id. Each is painted at the row's tray
/// size under the row's sprite name, so a new ingredient needs its row and one line here.
/// </summary>
public static class IngredientPictures
{
    /// <summary>The drawing of each ingredient, by row id.</summary>
    public static readonly IReadOnlyDictionary<string, Action<Canvas>> Painters = new Dictionary<string, Action<Canvas>>(StringComparer.Ordinal)
    {
        [Ingredients.BreadBot.Id] = BurgerPartPainter.BottomBun,
        [Ingredients.BreadTop.Id] = BurgerPartPainter.TopBun,
        [Ingredients.Cutlet.Id] = BurgerPartPainter.Cutlet,
        [Ingredients.Ketchup.Id] = BurgerPartPainter.Ketchup,
        [Ingredients.Mustard.Id] = BurgerPartPainter.Mustard,
        [Ingredients.Lettuce.Id] = BurgerPartPainter.Lettuce,
        [Ingredients.Tomato.Id] = BurgerPartPainter.Tomato,
        [Ingredients.Onion.Id] = BurgerPartPainter.Onion,
        [Ingredients.Bacon.Id] = BurgerPartPainter.Bacon,
        [Ingredients.Cucumber.Id] = BurgerPartPainter.Cucumber,
        [Ingredients.Cheese.Id] = BurgerPartPainter.Cheese,
        [Ingredients.Sparga.Id] = BurgerPartPainter.Sparga,
        [Ingredients.Cola.Id] = SideItemPainter.Cola,
        [Ingredients.Juice.Id] = SideItemPainter.Juice,
        [Ingredients.Roll.Id] = SideItemPainter.Roll,
        [Ingredients.Potato.Id] = SideItemPainter.Fries,
        [Ingredients.Cake1.Id] = SideItemPainter.Cupcake,
        [Ingredients.Cake2.Id] = SideItemPainter.LayerCake,
    };

    internal static void AddTo(IDictionary<string, Recipe> recipes)
    {
        foreach (var row in Ingredients.All)
        {
            // A row without a drawing shows the missing-picture stand-in; the tests name it.
            if (Painters.TryGetValue(row.Id, out var draw))
            {
                recipes[row.Sprite] = new Recipe(row.Width, row.Height, Picture.Fine, draw);
            }
        }
    }
}
