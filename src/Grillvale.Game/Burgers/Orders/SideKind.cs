namespace Grillvale.Game.Burgers.Orders;

/// <summary>How the board sizes a side item: colas, rolls and cakes have their own scales.</summary>
public enum SideKind
{
    Cola,
    Roll,
    Cake,
    Other,
}
