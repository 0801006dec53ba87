using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// A scene's controller that keeps a background conveyor going: where new tiles go and what
/// they are made from (the main menu and the map, and the mini-games' result panels).
/// </summary>
public interface IBgPatternSource
{
    GameObject? PatternParent { get; }

    Prefab? PatternTemplate { get; }
}
