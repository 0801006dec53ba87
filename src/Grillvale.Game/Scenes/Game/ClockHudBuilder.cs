using Grillvale.Game.Burgers;

namespace Grillvale.Game.Scenes.Game;

/// <summary>The level clock (digits, face, hands, alarm), the order time bar and the time-is-up label.</summary>
public static class ClockHudBuilder
{
    public static void Build(GameSceneParts parts)
    {
        var holder = Ui.Node(parts.World, "OrderTimeLine", parts.CenterAnchor);
        parts.OrderTimeLine = holder.AddComponent<OrderTimeLine>();
    }
}
