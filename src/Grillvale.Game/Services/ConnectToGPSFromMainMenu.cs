using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>On the main menu: asks the leaderboard hooks to connect when the menu starts.</summary>
public sealed class ConnectToGPSFromMainMenu : Behaviour
{
    protected override void Start() => GooglePlayServicesManager.Find(World)?.ConnectToGPS();
}
