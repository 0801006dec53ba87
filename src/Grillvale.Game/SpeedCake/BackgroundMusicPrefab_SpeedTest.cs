using Grillvale.Engine.Scenes;

namespace Grillvale.Game.SpeedCake;

/// <summary>On Speed Cake's music object: keeps it playing across a reload of the scene.</summary>
public sealed class BackgroundMusicPrefab_SpeedTest : Behaviour
{
    // At set-up rather than at start, as for every kept object: a reload in the frame the music
    // was made in must not sweep it away before it ever started.
    protected override void Awake() => World.KeepAcrossLoads(GameObject);
}
