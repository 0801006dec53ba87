using System.Numerics;

namespace Grillvale.Game.Burgers.Orders;

/// <summary>One of a side item's three places on the tray (under the order panel) and the depth it is drawn at.</summary>
public readonly record struct SideSlot(Vector2 Place, int Depth);
