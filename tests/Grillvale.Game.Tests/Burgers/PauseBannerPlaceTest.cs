/*
 * Starts a level, opens the pause by key presses, waits for the advertising banner and checks that
 * it lies over no button.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Tests.Ads;

namespace Grillvale.Game.Tests.Burgers;

public class PauseBannerPlaceTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    [InlineData(180)]
    public void TheBannerInThePauseCoversNoButtonOfTheMenuOrOfTheCounter(int level)
    {
        var f = GameSceneFixture.Start(level);
        f.Host.Advance(1);
        f.Host.PressKey(Key.Enter);
        f.Host.Advance(0.5);
        f.Host.PressKey(Key.Space);
        Assert.True(BannerCover.WaitForBanner(f.Host), "no banner in the pause");

        // Shows that the counter's buttons are among those found, so the empty result below is not
        // due to their absence.
        Assert.Contains(BannerCover.Buttons(f.Host), b => b.GameObject.Name == "breadBotBtn");
        Assert.Empty(BannerCover.ButtonsUnder(f.Host));
    }
}
