using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
public sealed class DontSleepScript : Behaviour
{
    protected override void Start() => World.Platform.KeepScreenAwake(true);
}
