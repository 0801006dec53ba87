using Grillvale.Engine.Scenes;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Ads;

/// <summary>
/// Our own stand-in for an advertising network: it "loads" for <see cref="LoadSeconds"/> of
/// real time after being initialised (and after each full-screen advert), then shows cards and
/// a banner that present the game's modes, taking turns. A card or banner never presents the
/// mode on screen as it comes (the one just played, on a result): that turn goes to the next mode.
/// </summary>
public sealed class HouseAdService : IAdvertisingService
{
    /// <summary>Real seconds an advert takes to become ready.</summary>
    public const float LoadSeconds = 1.5f;

    private readonly World world;
    private HouseAdView? card;
    private HouseAdView? banner;
    private BannerPosition bannerPosition = BannerPosition.BottomCenter;
    private float interstitialReadyAt = float.PositiveInfinity;
    private float bannerReadyAt = float.PositiveInfinity;
    private int nextCardCreative;
    private int nextBannerCreative;

    public HouseAdService(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        this.world = world;
    }

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    /// <summary>The identifier it was initialised with (empty when none is set).</summary>
    public string GameId { get; private set; } = "";

    public bool IsCardShowing => card is { IsShowing: true };

    public bool IsBannerShowing => banner is { IsShowing: true };

    /// <summary>How many full-screen adverts it has shown.</summary>
    public int CardsShown { get; private set; }

    private float Now => world.Clock.UnscaledTime;

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId ?? "";
        IsInitialized = true;

        // Both views are made now, hidden, so showing an advert in play builds nothing.
        if (card == null || card.Root.IsDestroyed)
        {
            card = HouseAdViews.Card(world, Close);
        }

        if (banner == null || banner.Root.IsDestroyed)
        {
            banner = HouseAdViews.Banner(world);
        }
        interstitialReadyAt = Now + LoadSeconds;
        bannerReadyAt = Now + LoadSeconds;
    }

    public bool IsInterstitialReady() => IsInitialized && !IsCardShowing && Now >= interstitialReadyAt;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady())
        {
            return;
        }

        if (card == null || card.Root.IsDestroyed)
        {
            card = HouseAdViews.Card(world, Close);
        }

        HouseAdViews.Present(card, Next(ref nextCardCreative, world.Scenes.ActiveSceneName), Language());
        card.Root.SetActive(true);
        CardsShown++;
    }

    public bool IsBannerReady(string placementId) =>
        IsInitialized && !string.IsNullOrEmpty(placementId) && Now >= bannerReadyAt;

    public void ShowBanner(string placementId)
    {
        if (!IsBannerReady(placementId))
        {
            return;
        }

        if (banner == null || banner.Root.IsDestroyed)
        {
            banner = HouseAdViews.Banner(world);
        }

        // A banner already up keeps its advert; a new showing brings the next one.
        if (!banner.IsShowing)
        {
            HouseAdViews.Present(banner, Next(ref nextBannerCreative, world.Scenes.ActiveSceneName), Language());
        }

        HouseAdViews.Place(banner, bannerPosition);
        banner.Root.SetActive(true);
    }

    public void HideBanner()
    {
        if (banner != null && !banner.Root.IsDestroyed)
        {
            banner.Root.SetActive(false);
        }
    }

    public void SetBannerPosition(BannerPosition position)
    {
        bannerPosition = position;
        if (banner != null && !banner.Root.IsDestroyed)
        {
            HouseAdViews.Place(banner, position);
        }
    }

    public bool CloseFullScreen()
    {
        if (!IsCardShowing)
        {
            return false;
        }

        Close();
        return true;
    }

    private void Close()
    {
        if (card == null || card.Root.IsDestroyed)
        {
            return;
        }

        card.Root.SetActive(false);

        // The next card "loads" while the player plays on.
        interstitialReadyAt = Now + LoadSeconds;
    }

    /// <summary>The advert of this turn, passing over the one of <paramref name="playing"/> (a scene name).</summary>
    private static HouseAdCreative Next(ref int turn, string? playing)
    {
        var all = HouseAdCreative.All;
        var creative = all[turn % all.Length];
        turn++;
        if (creative.Mode == playing)
        {
            creative = all[turn % all.Length];
            turn++;
        }

        return creative;
    }

    private GameLanguage Language() =>
        world.Find(MultilingualController.ObjectName)?.GetComponent<MultilingualController>()?.Language
        ?? LanguageSetting.Current(world);
}
