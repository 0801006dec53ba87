using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>
/// The leaderboard hooks (on the object "GooglePlayServicesController"). No leaderboard service
/// is connected, so every operation is an empty entry point a service can be plugged into.
/// </summary>
public sealed class GooglePlayServicesManager : Behaviour
{
    public const string ObjectName = "GooglePlayServicesController";

    public const string SPEED_CAKE_BEST_SCORE_NAME = "leaderboard_speed_cake";
    public const string QUICK_TAP_BEST_SCORE_NAME = "leaderboard_quick_tap";
    public const string CHOOSE_DRINK_BEST_SCORE_NAME = "leaderboard_choose_drink";

    /// <summary>Leaderboard identifiers, from the run's settings.</summary>
    public string SPEED_CAKE_BEST_SCORE_ID { get; private set; } = ServiceSettings.Default.SpeedCakeLeaderboardId;

    public string QUICK_TAP_BEST_SCORE_ID { get; private set; } = ServiceSettings.Default.QuickTapLeaderboardId;

    public string CHOOSE_DRINK_BEST_SCORE_ID { get; private set; } = ServiceSettings.Default.ChooseDrinkLeaderboardId;

    /// <summary>Finds the one on the object "GooglePlayServicesController", or null.</summary>
    public static GooglePlayServicesManager? Find(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Find(ObjectName)?.GetComponent<GooglePlayServicesManager>();
    }

    public void ShowLeaderBoardsUI()
    {
    }

    public void ShowLeaderBoard_QUICK_TAP()
    {
    }

    public void ShowLeaderBoard_CHOOSE_DRINK()
    {
    }

    public void ShowLeaderBoard_SPEED_CAKE()
    {
    }

    public void SubmitScore_QUICK_TAP(int score)
    {
    }

    public void SubmitScore_CHOOSE_DRINK(int score)
    {
    }

    public void SubmitScore_SPEED_CAKE(float score)
    {
    }

    public void ConnectToGPS()
    {
    }

    public void OnPlayerConnected()
    {
    }

    public void OnConnectionDialogClose()
    {
    }

    protected override void Awake()
    {
        var settings = ServiceSettings.For(World);
        SPEED_CAKE_BEST_SCORE_ID = settings.SpeedCakeLeaderboardId;
        QUICK_TAP_BEST_SCORE_ID = settings.QuickTapLeaderboardId;
        CHOOSE_DRINK_BEST_SCORE_ID = settings.ChooseDrinkLeaderboardId;
    }

    protected override void Start()
    {
        // Where a leaderboard service would be set up and signed in to.
    }
}
