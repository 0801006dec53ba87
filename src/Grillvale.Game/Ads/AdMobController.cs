using System.Collections;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Game.Core;
using Grillvale.Game.Shared;

namespace Grillvale.Game.Ads;

/// <summary>
/// The one advertising controller of the run (kept across loads): banner while paused,
/// interstitials after results, the Speed Cake counter, and the back key.
/// </summary>
public sealed class AdMobController : Behaviour
{
    public const string ObjectName = "AdMobController";

    /// <summary>The music object of a mini-game, dropped when the back key leaves it.</summary>
    public const string BackgroundMusicName = "BackgroundMusic";

    /// <summary>Scaled seconds between two looks at whether the banner is ready.</summary>
    public const float BannerPollSeconds = 0.5f;

    public string gameId = "";
    public string placementId = "bannerPlacement";
    public int interstShowingCounting_SpeedCake = 1;
    public int interstRanShowNum_SpeedCake;

    /// <summary>The advertising network; the house adverts unless something else is put in before the start.</summary>
    public IAdvertisingService? service;

    /// <summary>The single controller of the run behind <paramref name="world"/>, or null.</summary>
    public static AdMobController? Instance(World world) => world.GetSingleton<AdMobController>();

    /// <summary>
    /// The run's controller, made (as a root kept across loads) when there is none yet, with the
    /// game identifier read through <paramref name="readSetting"/>.
    /// </summary>
    public static AdMobController Ensure(World world, Func<string, string?> readSetting)
    {
        ArgumentNullException.ThrowIfNull(world);
        var existing = Instance(world);
        if (existing != null)
        {
            return existing;
        }

        var controller = world.CreateObject(ObjectName).AddComponent<AdMobController>();
        controller.gameId = AdSettings.ReadGameId(readSetting, world.Log);
        return controller;
    }

    public void ShowBanner() => StartSequence(BannerSequence());

    public void HideBanner()
    {
        World.Log.Info("Hide banner");
        service?.HideBanner();
    }

    public void ShowInterstitial()
    {
        World.Log.Info("InterstitialShow");
        if (service != null && service.IsInterstitialReady())
        {
            service.ShowInterstitial();
        }
    }

    public void ShowInterstitialAd() => ShowInterstitial();

    public void ShowInterstitialAdInGrillvale() => ShowInterstitial();

    /// <summary>Counts Speed Cake results; the 4th or 5th (drawn anew each time) asks for an interstitial.</summary>
    public void ShowInterstitial_SpeedCake()
    {
        if (interstShowingCounting_SpeedCake >= interstRanShowNum_SpeedCake)
        {
            interstRanShowNum_SpeedCake = World.Random.Range(4, 5);
            interstShowingCounting_SpeedCake = 1;
            ShowInterstitial();
        }
        else
        {
            interstShowingCounting_SpeedCake++;
        }
    }

    public void ShowInterstitialAdTrick()
    {
    }

    public void StartInterstitialAd()
    {
    }

    public void LoadInterstitial() => World.Log.Info("InterstitialLoad");

    public void ShowInterstOnQuit() => World.Quit();

    public void QuitApp() => World.Quit();

    protected override void Awake()
    {
        if (Instance(World) != null)
        {
            // The run already has its controller; this one bows out.
            GameObject.Destroy();
            return;
        }

        World.SetSingleton(this);
        World.KeepAcrossLoads(GameObject);
        service ??= new HouseAdService(World);
    }

    protected override void Start()
    {
        if (service != null && service.IsSupported)
        {
            service.Initialize(gameId, false);
        }

        interstRanShowNum_SpeedCake = World.Random.Range(4, 5);
    }

    // Read every frame rather than on the fixed step: in a paused level (time scale 0.005) a
    // fixed step comes only every four seconds, and a press between two would be lost.
    protected override void Update()
    {
        if (!World.Input.BackPressed)
        {
            return;
        }

        // As on a phone, the back key first closes a full-screen advert.
        if (service != null && service.CloseFullScreen())
        {
            return;
        }

        // Then what the screen has open on top (a tutorial), before leaving the screen.
        if (BackKeyCatchers.Catch(World))
        {
            return;
        }

        BackKey();
    }

    private void BackKey()
    {
        switch (World.Scenes.ActiveSceneName)
        {
            case SceneNames.Game:
            case SceneNames.Locations:
                Clock.TimeScale = 1f;
                HideBanner();
                World.Scenes.Load(SceneNames.MainMenu);
                break;
            case SceneNames.QuickTap:
            case SceneNames.ChooseDrink:
            case SceneNames.SpeedTest:
                World.Find(BackgroundMusicName)?.Destroy();
                HideBanner();
                World.Scenes.Load(SceneNames.MainMenu);
                break;
            case SceneNames.MainMenu:
                World.Quit();
                break;
        }
    }

    private IEnumerator BannerSequence()
    {
        World.Log.Info("Show banner");
        var poll = Wait.Seconds(BannerPollSeconds);
        while (true)
        {
            if (service != null && service.IsBannerReady(placementId))
            {
                service.SetBannerPosition(BannerPosition.BottomCenter);
                service.ShowBanner(placementId);
                yield break;
            }

            yield return poll;
        }
    }
}
