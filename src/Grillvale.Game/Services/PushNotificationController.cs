using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>The push-notification hook. No notification service is connected.</summary>
public sealed class PushNotificationController : Behaviour
{
    /// <summary>Shared by all controllers of the run (kept per run, not per process).</summary>
    public string extraMessage
    {
        get => Shared.Text;
        set => Shared.Text = value;
    }

    private PushNotificationMessage Shared
    {
        get
        {
            var shared = World.GetSingleton<PushNotificationMessage>();
            if (shared == null)
            {
                shared = new PushNotificationMessage();
                World.SetSingleton(shared);
            }

            return shared;
        }
    }

    protected override void Start()
    {
        // Where a notification service would be registered with.
    }
}
