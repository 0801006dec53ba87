using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Services;

/// <summary>
/// The sharing hooks (on the object "SocialServicesController"): Twitter, Facebook, Google+ and
/// the device's share sheet. Nothing is connected; the operations are empty entry points.
/// </summary>
public sealed class SocialServicesController : Behaviour
{
    public const string ObjectName = "SocialServicesController";

    /// <summary>The share text before the store link.</summary>
    public const string ShareTextStart = "Hey! Folow the \"Grillvale\" game: \r\n";

    public string quickTapTwitterMessage = ShareTextStart + ServiceSettings.Default.StorePageUrl;
    public string chooseDrinkTwitterMessage = ShareTextStart + ServiceSettings.Default.StorePageUrl;
    public string speedCakeTwitterMessage = ShareTextStart + ServiceSettings.Default.StorePageUrl;

    public bool allowLoginToFacebookInStart;
    public bool allowLoginToFacebookFromQuickTap;
    public bool allowLoginToFacebookFromChooseDrink;
    public bool allowLoginToFacebookFromSpeedCake;
    public bool allowLoginToFacebookFromBurgers;

    /// <summary>Which game a share comes from.</summary>
    public enum GameType
    {
        QuickTap = 0,
        ChooseDrink = 1,
        SpeedCake = 2,
        Burgers = 3,
    }

    /// <summary>Finds the one on the object "SocialServicesController", or null.</summary>
    public static SocialServicesController? Find(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Find(ObjectName)?.GetComponent<SocialServicesController>();
    }

    public void TwitterFromMainMenuBtn()
    {
    }

    public void FacebookFromMainMenuBtn()
    {
    }

    public void TwitterShareFromGameBtn(GameType gameType)
    {
    }

    public void FacebookShareFromGameBtn(GameType gameType)
    {
    }

    public void NativeShareFromGameBtn(GameType gameType)
    {
    }

    public void GooglePlusShareFromGameBtn(GameType gameType)
    {
    }

    protected override void Awake()
    {
        // The link is a setting of the run, so the texts are finished here rather than above.
        var message = ShareTextStart + ServiceSettings.For(World).StorePageUrl;
        quickTapTwitterMessage = message;
        chooseDrinkTwitterMessage = message;
        speedCakeTwitterMessage = message;
    }
}
