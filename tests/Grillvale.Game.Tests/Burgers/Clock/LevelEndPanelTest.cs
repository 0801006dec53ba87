using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Tests.Burgers.Clock;

public class LevelEndPanelTest
{
    [Fact]
    public void TheResultPanelSlidesInTwoSecondsAfterTheTimeIsUpLabelHasGrown()
    {
        var scene = GameSceneFixture.Settled(1);
        var over = scene.Time.gameOverController;
        Assert.NotNull(over);
        var (panel, borders, slideIn) = over.gameOverMenu?.GetComponent<TweenPosition>() is { } real && over.gameOverBorders != null
            ? (over.gameOverMenu, over.gameOverBorders, real)
            : StandInPanel(scene);
        over.gameOverMenu = panel;
        over.gameOverBorders = borders;
        Assert.False(panel.ActiveSelf);
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));
        var grow = scene.Host.Find("TimeIsUpLbl(Clone)").Require<TweenScale>();

        Assert.True(scene.Host.AdvanceUntil(() => !grow.Enabled, 3));
        scene.Host.Advance(1.9);
        Assert.False(panel.ActiveSelf);

        scene.Host.Advance(0.2);
        Assert.True(panel.ActiveSelf);
        Assert.True(borders.ActiveSelf);
        Assert.True(slideIn.Enabled);
        Assert.True(slideIn.IsPlayingForward);
        Assert.True(slideIn.OnFinished.Contains(scene.Time.AllowPatternMoving));
        Assert.True(slideIn.OnFinished.Contains(scene.Time.AllowCountBurgerScore));
    }

    [Fact]
    public void WithoutAResultPanelTheLevelEndsOnTheLabelAndSaysSoOnce()
    {
        var scene = GameSceneFixture.Settled(1);
        var over = scene.Time.gameOverController;
        Assert.NotNull(over);
        over.gameOverMenu = null;
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));

        scene.Host.Advance(4);

        Assert.Single(scene.Host.Log.Lines, l => l.Contains("result panel", StringComparison.Ordinal));
        Assert.Equal(1, scene.CountNamed("TimeIsUpLbl(Clone)"));
    }

    /// <summary>A plain inactive panel with a slide-in, standing in for the result panel.</summary>
    private static (GameObject Panel, GameObject Borders, TweenPosition SlideIn) StandInPanel(GameSceneFixture scene)
    {
        var world = scene.Host.World;
        var panel = world.CreateObject("StandInPanel", scene.Host.Find("CenterAnchor"));
        var slideIn = panel.AddComponent<TweenPosition>();
        slideIn.From = new Vector2(0f, 800f);
        slideIn.To = Vector2.Zero;
        slideIn.Enabled = false;
        panel.SetActive(false);
        var borders = world.CreateObject("StandInBorders", scene.Host.Find("CenterAnchor"));
        borders.SetActive(false);
        return (panel, borders, slideIn);
    }
}
