/*
 * Stands in for the advertising network: tests set the readiness flags, the controller calls the
 * interface, and the requests end up as text in Calls, in order.
 */
using Grillvale.Game.Ads;

namespace Grillvale.Game.Tests.Ads;

/// <summary>An advertising network whose readiness the test sets, recording what it was asked.</summary>
internal sealed class FakeAdService : IAdvertisingService
{
    public bool Supported { get; set; } = true;

    public bool InterstitialReady { get; set; } = true;

    public bool BannerReady { get; set; }

    public List<string> Calls { get; } = new();

    public int BannerPolls { get; private set; }

    public bool IsSupported => Supported;

    /// <summary>
    /// Matches the whole text, so a banner show is found only with its placement id included.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    public void Initialize(string gameId, bool testMode) => Calls.Add("Initialize " + gameId + (testMode ? " test" : ""));

    public bool IsInterstitialReady() => InterstitialReady;

    /// <summary>
    /// Records the call without looking at InterstitialReady, so a caller that skips the check is
    /// noticed.
    /// </summary>
    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    public bool IsBannerReady(string placementId)
    {
        // Polls are counted apart from Calls, which keeps them out of the compared lists.
        BannerPolls++;
        return BannerReady;
    }

    public void ShowBanner(string placementId) => Calls.Add("ShowBanner " + placementId);

    public void HideBanner() => Calls.Add("HideBanner");

    public void SetBannerPosition(BannerPosition position) => Calls.Add("Position " + position);

    public bool CloseFullScreen() => false;
}
