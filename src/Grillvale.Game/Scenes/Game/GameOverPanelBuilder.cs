using Grillvale.Game.Burgers;

namespace Grillvale.Game.Scenes.Game;

/// <summary>The level result panel, inactive until the level ends.</summary>
public static class GameOverPanelBuilder
{
    public static void Build(GameSceneParts parts)
    {
        var holder = Ui.Node(parts.World, "GameOverController", parts.CenterAnchor);
        parts.GameOverController = holder.AddComponent<GameOverController>();
    }
}
