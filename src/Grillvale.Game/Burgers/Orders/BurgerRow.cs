namespace Grillvale.Game.Burgers.Orders;

/// <summary>Where a burger of one size goes on the board: item i at (X, Y0 + i * Step), scaled (Scale, Scale).</summary>
public readonly record struct BurgerRow(float X, float Y0, float Step, float Scale);
