namespace Grillvale.Game.Burgers.Orders;

/// <summary>How an ingredient is drawn on the tray: its picture's size in layout units, and its name on screen.</summary>
public readonly record struct IngredientLook(string Id, float Width, float Height, string DisplayName);
