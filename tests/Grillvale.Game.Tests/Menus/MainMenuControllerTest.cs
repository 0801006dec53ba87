/*
 * Checks the timed opening of the main menu and the objects it sets up. The tests start the menu
 * on a headless host and sample its state just before and just after each expected moment.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Game.Menus;
using Grillvale.Game.Services;

namespace Grillvale.Game.Tests.Menus;

public class MainMenuControllerTest
{
    [Fact]
    public void OpensWithTheLineWipeCoveringForASecondThenClearingInHalfASecond()
    {
        var host = MenuHost.Start();

        Assert.Equal(FaderKind.Lines, host.World.Fader.Kind);
        // Samples at 0.9 s, 1.25 s and 1.55 s: fully covered, about half-way through the clearing,
        // and clear. The middle sample proves that the cover fades instead of vanishing at once.
        host.Advance(0.9);
        Assert.Equal(1f, host.World.Fader.Coverage);
        host.Advance(0.35);
        Assert.InRange(host.World.Fader.Coverage, 0.01f, 0.99f);
        host.Advance(0.3);
        Assert.Equal(0f, host.World.Fader.Coverage);
    }

    [Fact]
    public void FrameAndFirstTileComeInAfterOneSecond()
    {
        var host = MenuHost.Start();
        var controller = host.Find(MainMenuController.ObjectName).Require<MainMenuController>();

        // The border and the first tile are sampled at 0.9 s and 1.1 s. isInitComplete is already
        // true at the first sample, so it must not be taken as a sign that they are visible.
        host.Advance(0.9);
        Assert.False(controller.borders!.ActiveSelf);
        Assert.False(controller._1stBgPattern!.ActiveSelf);
        Assert.True(controller.isInitComplete);

        host.Advance(0.2);
        Assert.True(controller.borders.ActiveSelf);
        Assert.True(controller._1stBgPattern.ActiveSelf);
        Assert.Same(host.Find("CenterAnchor"), controller.centerAnchor);
        Assert.NotNull(controller.bgPatternTemplate);
    }

    [Fact]
    public void KeepsTheScreenAwakeAndPutsTheServiceObjectsInPlace()
    {
        var host = MenuHost.Start();

        Assert.True(host.Platform.ScreenKeptAwake);
        Assert.NotNull(SocialServicesController.Find(host.World));
        Assert.NotNull(GooglePlayServicesManager.Find(host.World));
    }
}
