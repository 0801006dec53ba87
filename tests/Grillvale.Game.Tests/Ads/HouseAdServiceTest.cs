/*
 * Tests the house adverts as a player sees them: when they become ready, what the card covers, how
 * it closes, whose turn it is, and where the banner stands. Each test starts a scene on the
 * headless host, advances past the load time, asks the shared advertising controller for an
 * advert, and then reads the service's state and the objects in the world. The 1.6 seconds used
 * throughout lie just beyond the one and a half second load, and without that wait a request shows
 * nothing.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

public class HouseAdServiceTest
{
    /// <summary>
    /// Also asserts that the controller has picked the house service, so a test cannot run by
    /// accident against another network.
    /// </summary>
    private static (HeadlessHost Host, AdMobController Ads, HouseAdService House) Start(string scene, string language = "en-US")
    {
        var host = GameHost.Start(GameHost.At(scene), language: language);
        var ads = AdMobController.Instance(host.World)!;
        return (host, ads, Assert.IsType<HouseAdService>(ads.service));
    }

    [Fact]
    public void HouseAdvertsAreReadyOneAndAHalfRealSecondsAfterStartEvenInAPause()
    {
        var (host, _, house) = Start(SceneNames.MainMenu);
        // At this scale 1.6 real seconds are only 0.008 seconds of game time, so the adverts can
        // become ready below only if loading ignores the time scale.
        host.World.Clock.TimeScale = 0.005f;

        Assert.True(house.IsInitialized);
        Assert.False(house.IsInterstitialReady());
        Assert.False(house.IsBannerReady("bannerPlacement"));

        host.Advance(1.6);
        Assert.True(house.IsInterstitialReady());
        Assert.True(house.IsBannerReady("bannerPlacement"));
    }

    [Fact]
    public void InterstitialCardCoversEverythingAndTakesTheTapsBehindIt()
    {
        var (host, ads, house) = Start(SceneNames.Locations);
        host.Advance(1.6);

        ads.ShowInterstitial();
        Assert.True(house.IsCardShowing);
        Assert.Equal("Try Quick Tap!", host.LabelText("Headline"));
        var widgets = new List<Widget>();
        host.Find(HouseAdViews.CardName).GetComponentsInChildren(widgets);
        Assert.All(widgets, w => Assert.True(w.Depth >= 500));

        // Level 1 is open, but the card is in front of it.
        var level1 = host.Find("LocationController").Require<LocationController>().calendarGridsArr[0].Children[0];
        // Taps the spot where level 1 stands, not the card's own button. The same tap after
        // closing opens the level, which proves that the card and not a wrong position stopped it
        // here.
        host.Tap(level1.Position);
        host.AdvanceFrames(2);
        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);

        host.Tap(HouseAdViews.CloseName);
        Assert.False(house.IsCardShowing);
        host.Tap(level1.Position);
        Assert.Equal(SceneNames.Game, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void CardOutlivesASceneLoadAndTheBackKeyClosesItFirst()
    {
        var (host, ads, house) = Start(SceneNames.Game);
        host.Advance(1.6);

        ads.ShowInterstitial();
        // Loads the scene anew while the card is up; the card has to be kept across the load, or
        // it would go with the old scene's objects.
        host.LoadScene(SceneNames.Game);
        host.AdvanceFrames(1);
        Assert.True(house.IsCardShowing);

        // One press may do one thing only: it closes the card and must not reach the level as
        // well. The second press below then pauses.
        host.PressKey(Key.Back);
        Assert.False(house.IsCardShowing);
        Assert.Equal(SceneNames.Game, host.World.Scenes.ActiveSceneName);

        // Then it is the level's again: Esc pauses it.
        host.PressKey(Key.Back);
        Assert.Equal(SceneNames.Game, host.World.Scenes.ActiveSceneName);
        Assert.True(host.Find("PauseBtn").Require<Grillvale.Game.Burgers.PauseBtn>().isPauseOn);
    }

    [Fact]
    public void EachShowingShowsOnlyItsOwnAdvertsDrawingMadeWithTheCard()
    {
        var (host, ads, house) = Start(SceneNames.MainMenu);
        GameObject? picture = null;
        var count = HouseAdCreative.All.Length;
        for (var turn = 0; turn < count * 2; turn++)
        {
            host.Advance(1.6);
            ads.ShowInterstitial();
            Assert.True(house.IsCardShowing);
            // Looked up on the first turn and kept, so later turns check that same object. A card
            // that built its drawings again would change the count or leave this one behind.
            picture ??= host.Find(HouseAdViews.CardName).FindChild("Picture")!;

            // One drawing per advert, made once: only this turn's is shown, whole.
            Assert.Equal(count, picture.Children.Count);
            // Two full rounds show that the rotation wraps: with four adverts, turn 5 shows the
            // one at index 1.
            var shown = turn % count;
            for (var i = 0; i < count; i++)
            {
                Assert.Equal(i == shown, picture.Children[i].ActiveSelf);
            }

            Assert.Equal(HouseAdCreative.All[shown].Pieces.Length, picture.Children[shown].Children.Count);
            house.CloseFullScreen();
        }
    }

    [Fact]
    public void CardsTakeTurnsAndTheNextOneLoadsAfterTheLastIsClosed()
    {
        var (host, ads, house) = Start(SceneNames.MainMenu);
        host.Advance(1.6);
        var seen = new List<string>();

        for (var i = 0; i < 4; i++)
        {
            ads.ShowInterstitial();
            seen.Add(host.LabelText("Headline"));

            // A second request while one shows, or right after closing, is dropped.
            ads.ShowInterstitial();
            house.CloseFullScreen();
            ads.ShowInterstitial();
            Assert.False(house.IsCardShowing);
            // The next load begins at the close, so this wait belongs at the end of the round and
            // readies the card for the next one.
            host.Advance(1.6);
        }

        Assert.Equal(["Try Quick Tap!", "Try Choose Drink!", "Try Speed Cake!", "Cook all 180 Burgers levels!"], seen);
        // Twelve requests were made, three in each round, and only the four that put up a card are
        // counted.
        Assert.Equal(4, house.CardsShown);
    }

    /// <summary>
    /// These are locale names with an underscore and an encoding suffix, unlike the default
    /// "en-US", so the language has to be found in both spellings.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "Probier Schnell Tippen!")]
    [InlineData("ru_RU.UTF-8", "Попробуй Быстрый тап!")]
    public void CardSpeaksThePlayersLanguage(string language, string expected)
    {
        var (host, ads, _) = Start(SceneNames.MainMenu, language);
        host.Advance(1.6);

        ads.ShowInterstitial();

        Assert.Equal(expected, host.LabelText("Headline"));
    }

    [Fact]
    public void BannerIsAStripAtTheBottomCentreUntilHidden()
    {
        var (host, ads, house) = Start(SceneNames.Game);
        host.Advance(1.6);

        ads.ShowBanner();
        Assert.True(house.IsBannerShowing);
        var widgets = new List<Widget>();
        host.Find(HouseAdViews.BannerName).GetComponentsInChildren(widgets);
        // Starts each edge at the opposite extreme, so the first widget replaces all four and the
        // box ends up as the union of all the widgets.
        var (left, right, bottom, top) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var widget in widgets)
        {
            var c = widget.WorldCorners;
            (left, right) = (MathF.Min(left, c.BottomLeft.X), MathF.Max(right, c.TopRight.X));
            (bottom, top) = (MathF.Min(bottom, c.BottomLeft.Y), MathF.Max(top, c.TopRight.Y));
            Assert.True(widget.Depth >= 500);
        }

        Assert.Equal(640f, right - left, 1);
        Assert.Equal(0f, (left + right) / 2f, 1);
        Assert.Equal(80f, top - bottom, 1);
        // The origin is the middle of the screen and -360 its lower edge, so the strip may stand
        // at most 10 units above that edge and never below it.
        Assert.InRange(bottom, -360f, -350f);

        ads.HideBanner();
        Assert.False(house.IsBannerShowing);
        Assert.Null(host.TryFind(HouseAdViews.BannerName));
    }
}
