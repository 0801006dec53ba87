/*
 * Covers the passage from the end of a level to its result panel. When time runs out a label
 * grows, and two seconds after it has finished the panel and its borders become active and slide
 * in. The slide's finish callbacks then let the score count begin. The last test checks that a
 * panel with a missing link is refused while the world is built, before any level could be played.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers.Clock;

public class LevelEndPanelTest
{
    [Fact]
    public void TheResultPanelSlidesInTwoSecondsAfterTheTimeIsUpLabelHasGrown()
    {
        var scene = GameSceneFixture.Settled(1);
        var over = scene.Time.gameOverController;
        var panel = over.gameOverMenu;
        var borders = over.gameOverBorders;
        var slideIn = panel.Require<TweenPosition>();
        Assert.False(panel.ActiveSelf);
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));
        var grow = scene.Host.Find("TimeIsUpLbl(Clone)").Require<TweenScale>();

        Assert.True(scene.Host.AdvanceUntil(() => !grow.Enabled, 3));
        // Together the waits reach 2.1 seconds after the growth has ended, with the panel still
        // hidden at 1.9, so the delay is held to within a tenth of a second.
        scene.Host.Advance(1.9);
        Assert.False(panel.ActiveSelf);

        scene.Host.Advance(0.2);
        Assert.True(panel.ActiveSelf);
        Assert.True(borders.ActiveSelf);
        Assert.True(slideIn.Enabled);
        Assert.True(slideIn.IsPlayingForward);
        // The panel's arrival sets off these two steps of the clock, so without the callbacks the
        // result would stand there with no score counted.
        Assert.True(slideIn.OnFinished.Contains(scene.Time.AllowPatternMoving));
        Assert.True(slideIn.OnFinished.Contains(scene.Time.AllowCountBurgerScore));
    }

    [Fact]
    public void ATimeIsUpLabelThatDoesNotGrowStillBringsTheResult()
    {
        var scene = GameSceneFixture.Settled(1);
        // This prefab builds an object with no TweenScale, so no end of growth can be reported and
        // the two seconds have to run from the end of the level.
        scene.Time.timeIsUpLbl = new Prefab("PlainTimeIsUp", _ => { });
        var panel = scene.Time.gameOverController.gameOverMenu;
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));

        scene.Host.Advance(1.9);
        Assert.False(panel.ActiveSelf);
        scene.Host.Advance(0.2);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void AResultPanelBuiltWithoutItsPanelFailsTheBuildInsteadOfEndingTheLevelOnTheLabel()
    {
        var world = GameHost.Create().World;

        // The link is cleared inside the build action, so it is already missing when the build
        // checks its components; clearing it afterwards would come too late for the exception.
        var error = Assert.Throws<MissingLinkException>(() => world.Build(() =>
        {
            var center = world.CreateObject("CenterAnchor");
            var money = world.CreateObject("ScoreController", center);
            var score = money.AddComponent<ScoreController>();
            score.scoreLbl = money.AddComponent<Label>();
            // One label serves both fields, so the score controller has its links and the only one
            // missing is the panel's.
            score.targetScoreLbl = score.scoreLbl;
            GameOverPanelBuilder.Build(center, score, GameSceneBuilder.ScreenTexts(center)).gameOverMenu = null!;
        }));

        Assert.Contains("GameOverController on \"GameOverMenu\" was built without gameOverMenu:", error.Message, StringComparison.Ordinal);
    }
}
