using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>Puts the two service hook objects a screen's buttons talk to into the scene.</summary>
public static class ServiceObjects
{
    /// <summary>Creates "SocialServicesController" and "GooglePlayServicesController" (roots).</summary>
    public static (SocialServicesController Social, GooglePlayServicesManager Leaderboards) Create(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var social = world.CreateObject(SocialServicesController.ObjectName).AddComponent<SocialServicesController>();
        var leaderboards = world.CreateObject(GooglePlayServicesManager.ObjectName).AddComponent<GooglePlayServicesManager>();
        return (social, leaderboards);
    }
}
