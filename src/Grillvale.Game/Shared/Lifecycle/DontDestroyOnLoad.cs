using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>Keeps its object (a root) when later scenes load.</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    // At set-up rather than at start: a copy made in the same call that loads the next scene
    // (the map button) would otherwise be swept away before it ever started.
    protected override void Awake() => World.KeepAcrossLoads(GameObject);
}
