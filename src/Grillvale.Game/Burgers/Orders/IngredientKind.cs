namespace Grillvale.Game.Burgers.Orders;

/// <summary>Where an ingredient goes: a bun closes a burger, a filling goes between, a side item beside it.</summary>
public enum IngredientKind
{
    Bun,
    Filling,
    SideItem,
}
