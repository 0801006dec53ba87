using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>The privacy-policy button: opens the policy page of the run's settings.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void GoToPolicyPage() => World.OpenUrl(ServiceSettings.For(World).PrivacyPolicyUrl);
}
