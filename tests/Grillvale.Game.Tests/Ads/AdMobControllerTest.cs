/*
 * Checks the advertising controller: one instance per world that outlives scene loads, the game id
 * it passes on, and when it asks the service for interstitials, a banner hide or a quit. Most
 * tests start the whole game through AdFixture, call the controller directly and then read the
 * calls recorded by the fake service and the lines in the host's log. The speed cake tests also
 * set and read the controller's own counter and due number, so they depend on how those two move
 * together.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

public class AdMobControllerTest
{
    [Fact]
    public void OneControllerServesTheWholeRunAcrossLoads()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);
        var first = ads.Controller;

        // The list ends with the main menu, so the scene the run began in is loaded a second time
        // and must not bring a new controller into use.
        foreach (var scene in new[] { SceneNames.Locations, SceneNames.Game, SceneNames.QuickTap, SceneNames.MainMenu })
        {
            ads.Host.LoadScene(scene);
            ads.Host.AdvanceFrames(2);
            Assert.Same(first, AdMobController.Instance(ads.Host.World));
            Assert.False(first.GameObject.IsDestroyed);
        }
    }

    [Fact]
    public void SecondControllerRemovesItself()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);
        var first = ads.Controller;

        var other = ads.Host.World.CreateObject("AnotherAdMobController");
        // No frame is advanced after this, so the duplicate has to destroy its object while it is
        // being added.
        other.AddComponent<AdMobController>();

        Assert.True(other.IsDestroyed);
        Assert.Same(first, AdMobController.Instance(ads.Host.World));
    }

    [Fact]
    public void EachRunHasItsOwnController()
    {
        var one = AdFixture.Start(SceneNames.MainMenu, seed: 1);
        var two = AdFixture.Start(SceneNames.MainMenu, seed: 2);

        Assert.NotSame(one.Controller, two.Controller);
        Assert.Same(two.Host.World, two.Controller.World);
    }

    [Theory]
    [InlineData("1234567", "1234567")]
    [InlineData(" 7654321 ", "7654321")]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("12345678", "")]
    [InlineData("12a4567", "")]
    public void GameIdComesFromTheSettingAndMustBeSevenDigits(string? setting, string expected)
    {
        var host = GameHost.Create();
        // The lookup is passed in as a function, so the test needs no real environment variable
        // and answers only for the expected name.
        var gameId = AdSettings.ReadGameId(name => name == AdSettings.GameIdVariable ? setting : null, host.Log);
        var controller = AdMobController.Ensure(host.World, gameId);
        var fake = new FakeAdService();
        // The fake must be in place before the first frame, because that is when the controller
        // calls Initialize.
        controller.service = fake;
        host.AdvanceFrames(1);

        Assert.Equal(expected, controller.gameId);
        // An empty id still leads to an Initialize call. The fake adds " test" in test mode, so
        // this exact match also requires test mode to be off.
        Assert.Equal(["Initialize " + expected], fake.Calls);

        // A dropped value is reported once, without echoing what it was.
        var dropped = !string.IsNullOrWhiteSpace(setting) && expected.Length == 0;
        Assert.Equal(dropped ? 1 : 0, host.Log.Lines.Count(l => l.Contains(AdSettings.GameIdVariable, StringComparison.Ordinal)));
        if (dropped)
        {
            Assert.DoesNotContain(host.Log.Lines, l => l.Contains(setting!.Trim(), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void UnsupportedServiceIsNeverInitialised()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu, service: new FakeAdService { Supported = false });

        Assert.Empty(ads.Service.Calls);
    }

    [Fact]
    public void SpeedCakeDueCountIsFourOrFiveAndBothComeUp()
    {
        var seen = new HashSet<int>();
        // The due number is drawn at random from the run's seed, so 30 seeds are tried to meet
        // both values. The set has no fixed order, hence the sort before comparing.
        for (var seed = 1; seed <= 30; seed++)
        {
            seen.Add(AdFixture.Start(SceneNames.MainMenu, seed).Controller.interstRanShowNum_SpeedCake);
        }

        Assert.Equal([4, 5], seen.Order());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void SpeedCakeInterstitialComesOnTheDueResultThenTheCountStartsAgain(int due)
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);
        var controller = ads.Controller;
        // Replaces the drawn number so that the case is known in advance.
        controller.interstRanShowNum_SpeedCake = due;

        // The counter starts at 1 and goes up by one per result. With 4 due, three calls leave it
        // at 2, 3 and 4 without an advert, and the fourth call shows one.
        for (var result = 1; result < due; result++)
        {
            controller.ShowInterstitial_SpeedCake();
            Assert.Equal(0, ads.Service.Count("ShowInterstitial"));
            Assert.Equal(result + 1, controller.interstShowingCounting_SpeedCake);
        }

        controller.ShowInterstitial_SpeedCake();
        Assert.Equal(1, ads.Service.Count("ShowInterstitial"));
        // Showing puts the counter back to 1 and leaves a due number that is again 4 or 5.
        Assert.Equal(1, controller.interstShowingCounting_SpeedCake);
        Assert.InRange(controller.interstRanShowNum_SpeedCake, 4, 5);
        Assert.Contains("InterstitialShow", ads.Host.Log.Lines);
    }

    [Fact]
    public void SpeedCakeCounterOutlivesSceneLoads()
    {
        var ads = AdFixture.Start(SceneNames.SpeedTest);
        ads.Controller.interstRanShowNum_SpeedCake = 4;

        for (var i = 0; i < 3; i++)
        {
            ads.Controller.ShowInterstitial_SpeedCake();
            ads.Host.LoadScene(SceneNames.SpeedTest);
            ads.Host.AdvanceFrames(1);
        }

        // Three results raise the counter from 1 to 4, which equals the due number, so the next
        // call shows the advert. A counter reset by a scene load would still be at 1.
        Assert.Equal(4, ads.Controller.interstShowingCounting_SpeedCake);
        ads.Controller.ShowInterstitial_SpeedCake();
        Assert.Equal(1, ads.Service.Count("ShowInterstitial"));
    }

    [Fact]
    public void InterstitialIsDroppedWhenNoneIsReady()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu, service: new FakeAdService { InterstitialReady = false });

        ads.Controller.ShowInterstitialAd();
        ads.Controller.ShowInterstitialAdInGrillvale();
        // The service becomes ready only after both requests, and two seconds pass, so a request
        // kept for later would show up here.
        ads.Service.InterstitialReady = true;
        ads.Host.Advance(2);

        Assert.Equal(0, ads.Service.Count("ShowInterstitial"));
        // The line is logged for each request even though nothing was shown, so it cannot serve as
        // proof of an advert.
        Assert.Equal(2, ads.Host.Log.Lines.Count(l => l == "InterstitialShow"));
    }

    [Fact]
    public void HideBannerLogsAndAsksTheService()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.HideBanner();

        Assert.Contains("Hide banner", ads.Host.Log.Lines);
        Assert.Equal(1, ads.Service.Count("HideBanner"));
    }

    [Fact]
    public void ExitButtonQuits()
    {
        var ads = AdFixture.Start(SceneNames.MainMenu);

        ads.Controller.ShowInterstOnQuit();

        Assert.True(ads.Host.Platform.QuitRequested);
    }
}
