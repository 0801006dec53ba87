/*
 * Checks which house adverts a player meets on each mode's screen, and that every advert draws
 * with pictures taken from the mode it advertises. The first test drives cards and banners through
 * the advertising controller, the second plays real Choose Drink games until a result shows a
 * card, and the third compares an advert's pieces with the sprites in its mode's scene. Which
 * advert is on view is read back from the view itself, by the one active drawing, so the service
 * is not asked what it chose.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

public class HouseAdChoiceTest
{
    /// <summary>
    /// Taken from the creatives themselves, so an advert added to the list is put through both
    /// theories without a change here.
    /// </summary>
    public static TheoryData<string> Modes() => [.. HouseAdCreative.All.Select(c => c.Mode)];

    // Plain shapes tinted on the card: no mode's look of their own.
    private static readonly HashSet<string> PlainShapes = [SpriteNames.White, SpriteNames.Circle, SpriteNames.Glow, SpriteNames.Shadow];

    [Theory]
    [MemberData(nameof(Modes))]
    public void NoCardOrBannerOnAModesScreenAdvertisesThatModeAndTheOthersTakeTurns(string mode)
    {
        var host = Start(mode);
        var ads = AdMobController.Instance(host.World)!;
        var house = Assert.IsType<HouseAdService>(ads.service);
        var cards = new List<string>();
        var banners = new List<string>();
        // Twelve showings are four full rounds of the three other modes, which the comparison
        // below counts on.
        for (var i = 0; i < 12; i++)
        {
            // Closing a card starts a new load, so each round first waits a little longer than a
            // load takes; a request made sooner would be dropped.
            host.Advance(HouseAdService.LoadSeconds + 0.1);
            ads.ShowInterstitial();
            Assert.True(house.IsCardShowing);
            cards.Add(Shown(host, HouseAdViews.CardName).Mode);
            house.CloseFullScreen();

            ads.ShowBanner();
            Assert.True(house.IsBannerShowing);
            banners.Add(Shown(host, HouseAdViews.BannerName).Mode);
            ads.HideBanner();
        }

        // Keeps the order of the full list, because the rotation is expected to follow it with
        // this mode's own advert left out.
        var others = HouseAdCreative.All.Select(c => c.Mode).Where(m => m != mode).ToList();
        foreach (var shown in new[] { cards, banners })
        {
            Assert.DoesNotContain(mode, shown);

            // A rotation over the other three: each in turn, never the same twice running.
            Assert.Equal(Enumerable.Repeat(others, 4).SelectMany(m => m), shown);
        }
    }

    [Fact]
    public void AfterAPlayedChooseDrinkGameItsResultsCardAdvertisesAnotherMode()
    {
        // Seed 2 asks for a card on this result.
        for (var seed = 1; seed <= 6; seed++)
        {
            var host = GameHost.Start(GameHost.At(SceneNames.ChooseDrink), seed: seed, store: TutorsOff());
            var house = (HouseAdService)AdMobController.Instance(host.World)!.service!;
            host.Advance(1);
            host.Tap(-560f, -300f);
            Assert.True(host.AdvanceUntil(() => host.TryFind("GameOverPanel")?.ActiveInHierarchy == true, 40));
            host.Advance(0.5);
            // The first seed whose result shows a card decides the test. If none does, the failure
            // after the loop keeps the test from passing with nothing checked.
            if (house.IsCardShowing)
            {
                Assert.NotEqual(SceneNames.ChooseDrink, Shown(host, HouseAdViews.CardName).Mode);
                return;
            }
        }

        Assert.Fail("No Choose Drink result of seeds 1 to 6 asked for a card.");
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryPictureOfAnAdvertIsOneItsModeDrawsItself(string mode)
    {
        var creative = HouseAdCreative.All.Single(c => c.Mode == mode);

        // The last level, so every ingredient and side of the Burgers mode is on its screen.
        var host = GameHost.Start(GameHost.At(mode, mode == SceneNames.Game ? 180 : null), store: TutorsOff(), frames: 2);
        var drawn = new HashSet<string>();
        var sprites = new List<Sprite>();
        foreach (var root in host.World.Roots)
        {
            // The adverts themselves are kept across loads: what they draw does not count.
            if (!root.KeepAcrossLoads)
            {
                root.GetComponentsInChildren(sprites);
            }
        }

        drawn.UnionWith(sprites.Select(s => s.SpriteName));
        var own = creative.Pieces.Select(p => p.Sprite).Where(s => !PlainShapes.Contains(s)).ToList();
        // Assert.All passes on an empty list, so an advert made only of plain shapes has to be
        // caught here.
        Assert.NotEmpty(own);
        Assert.All(own, sprite => Assert.Contains(sprite, drawn));
    }

    private static HeadlessHost Start(string mode) =>
        GameHost.Start(GameHost.At(mode, mode == SceneNames.Game ? 5 : null), store: TutorsOff());

    private static Engine.Storage.MemoryStore TutorsOff()
    {
        var store = new Engine.Storage.MemoryStore();
        foreach (var key in new[] { ProgressKeys.DontShowGrillvaleTutor, ProgressKeys.DontShowQuickTapTutor, ProgressKeys.DontShowChooseDrinkTutor, ProgressKeys.DontShowSpeedTestTutor })
        {
            store.SetInt(key, 1);
        }

        return store;
    }

    /// <summary>The advert whose drawing the view <paramref name="viewName"/> shows now (exactly one).</summary>
    private static HouseAdCreative Shown(HeadlessHost host, string viewName)
    {
        // The drawings stand in the same order as HouseAdCreative.All, so the index of the active
        // one names the advert. The headline comparison below catches the two getting out of step.
        var drawings = host.Find(viewName).FindChild("Picture")!.Children;
        var shown = Enumerable.Range(0, drawings.Count).Where(i => drawings[i].ActiveSelf).ToList();
        Assert.Single(shown);
        var creative = HouseAdCreative.All[shown[0]];
        Assert.Equal(creative.Text(GameLanguage.English), host.Find(viewName).FindChild("Headline")!.GetComponent<Label>()!.Text);
        return creative;
    }
}
