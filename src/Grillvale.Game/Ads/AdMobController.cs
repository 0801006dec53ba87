using System.Collections;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Timing;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Lifecycle;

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

    /// <summary>
    /// Real seconds between two looks at whether the banner is ready. Real, not game time: the
    /// banner is asked for in a pause that runs the game at 0.5 % speed, where half a game
    /// second would be a hundred real ones.
    /// </summary>
    public const float BannerPollSeconds = 0.5f;

    public string gameId = "";
    public string placementId = "bannerPlacement";
    public int interstShowingCounting_SpeedCake = 1;
    public int interstRanShowNum_SpeedCake;

    /// <summary>The advertising network; the house adverts unless something else is put in before the start.</summary>
    public IAdvertisingService? service;

    // The banner requests still polling; hiding the banner withdraws them all, so a banner
    // that becomes ready after the pause never comes up over the play.
    private readonly List<Sequence> bannerRequests = new();

    /// <summary>The single controller of the run behind <paramref name="world"/>, or null.</summary>
    public static AdMobController? Instance(World world) => world.GetSingleton<AdMobController>();

    /// <summary>
    /// The run's controller, made (as a root kept across loads) when there is none yet, with the
    /// network's game identifier (seven digits, or "" for none; anything else is dropped with one
    /// log line, so a typo never reaches the network).
    /// </summary>
    public static AdMobController Ensure(World world, string gameId)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(gameId);
        var existing = Instance(world);
        if (existing != null)
        {
            return existing;
        }

        if (gameId.Length > 0 && !AdSettings.IsGameId(gameId))
        {
            world.Log.Warn("The advertising game identifier is not 7 digits; adverts run without one.");
            gameId = "";
        }

        var controller = world.CreateObject(ObjectName).AddComponent<AdMobController>();
        controller.gameId = gameId;
        return controller;
    }

    public void ShowBanner() => ShowBanner(BannerPosition.BottomCenter);

    /// <summary>Asks for the banner at <paramref name="position"/>: a screen whose foot holds buttons names a place clear of them.</summary>
    public void ShowBanner(BannerPosition position)
    {
        bannerRequests.RemoveAll(request => request.IsFinished);
        var request = StartSequence(BannerSequence(position));
        if (!request.IsFinished)
        {
            bannerRequests.Add(request);
        }
    }

    public void HideBanner()
    {
        World.Log.Debug("Hide banner");
        foreach (var request in bannerRequests)
        {
            request.Stop();
        }

        bannerRequests.Clear();
        service?.HideBanner();
    }

    public void ShowInterstitial()
    {
        World.Log.Debug("InterstitialShow");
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

    public void LoadInterstitial() => World.Log.Debug("InterstitialLoad");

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

    private IEnumerator BannerSequence(BannerPosition position)
    {
        World.Log.Debug("Show banner");
        var poll = Wait.UnscaledSeconds(BannerPollSeconds);
        while (true)
        {
            if (service != null && service.IsBannerReady(placementId))
            {
                service.SetBannerPosition(position);
                service.ShowBanner(placementId);
                yield break;
            }

            yield return poll;
        }
    }
}
