using Grillvale.Game.Burgers;

namespace Grillvale.Game.Scenes.Game;

/// <summary>The money and target labels, and the coin templates.</summary>
public static class ScoreHudBuilder
{
    public static void Build(GameSceneParts parts)
    {
        var holder = Ui.Node(parts.World, "ScoreController", parts.TopLeftAnchor);
        parts.ScoreController = holder.AddComponent<ScoreController>();
    }
}
