using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Menus;

/// <summary>
/// The one advertising controller of the run (kept across loads): banner while paused,
/// interstitials after results, the Speed Cake counter, and the back key.
/// </summary>
public sealed class AdMobController : Behaviour
{
    /// <summary>The single controller of the run behind <paramref name="world"/>, or null.</summary>
    public static AdMobController? Instance(World world) => world.GetSingleton<AdMobController>();

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitialAd()
    {
    }

    public void ShowInterstitialAdInGrillvale()
    {
    }

    public void ShowInterstitial_SpeedCake()
    {
    }

    public void ShowInterstitialAdTrick()
    {
    }

    public void ShowInterstOnQuit() => World.Quit();
}
