using Grillvale.Engine.Input;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>The keyboard key of one ingredient button and the caption its key cap shows.</summary>
public readonly record struct IngredientKey(string Id, Key Key, string Caption);
