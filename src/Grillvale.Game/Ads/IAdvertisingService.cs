namespace Grillvale.Game.Ads;

/// <summary>
/// What the game asks of an advertising network. The desktop has none, so the run uses
/// <see cref="HouseAdService"/>, which advertises the game's own modes.
/// </summary>
public interface IAdvertisingService
{
    /// <summary>True where the network works on this machine; otherwise it is never initialised.</summary>
    bool IsSupported { get; }

    /// <summary>Connects to the network under the game's identifier.</summary>
    void Initialize(string gameId, bool testMode);

    bool IsInterstitialReady();

    /// <summary>Shows a full-screen advert; does nothing when none is ready.</summary>
    void ShowInterstitial();

    bool IsBannerReady(string placementId);

    void ShowBanner(string placementId);

    /// <summary>Hides the banner without throwing it away.</summary>
    void HideBanner();

    void SetBannerPosition(BannerPosition position);

    /// <summary>Closes a full-screen advert that is showing (the back key); false when none shows.</summary>
    bool CloseFullScreen();
}
