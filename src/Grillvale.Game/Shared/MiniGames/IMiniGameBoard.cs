using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.Effects;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// What the shared pieces need of a mini-game's board controller (on "GameController"): the
/// pause panel the pause buttons open, and the result panel with the tile template of its
/// drifting background.
/// </summary>
public interface IMiniGameBoard : IBgPatternSource
{
    GameObject? PauseMenuPanel { get; }

    GameObject? GameOverPanel { get; }

    Prefab? PatternPrefab { get; }

    // The result panel's background conveyor puts new tiles into the panel itself.
    GameObject? IBgPatternSource.PatternParent => GameOverPanel;

    Prefab? IBgPatternSource.PatternTemplate => PatternPrefab;
}
