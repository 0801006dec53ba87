namespace Grillvale.Game.Burgers.Orders;

/// <summary>
/// Room for the longest order, made with the screen: the lists and parents that an order's
/// items pass through never grow in play, not even on a fresh screen's first orders.
/// </summary>
public static class OrderRoom
{
    /// <summary>Both breads and the most fillings any level asks for, with a little to spare.</summary>
    public const int BurgerItems = 16;

    /// <summary>The most side items of an order, with a little to spare.</summary>
    public const int SideItems = 8;

    /// <summary>
    /// What the board and the tray can hold at once: an order's pictures or items, the OK labels,
    /// the attention sign and the parts the template made.
    /// </summary>
    public const int BoardObjects = 32;

    /// <summary>Callbacks a tray's slide or a message's tween holds at once, with room to spare.</summary>
    public const int Callbacks = 8;
}
