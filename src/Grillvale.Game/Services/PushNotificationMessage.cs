namespace Grillvale.Game.Services;

/// <summary>The extra push-notification text every <see cref="PushNotificationController"/> of one run shares.</summary>
public sealed class PushNotificationMessage
{
    public string Text { get; set; } = "";
}
