/*
 * Measures when the result panel's stages, stars and verdict happen on the frame clock and
 * compares the gaps with the expected delays. TimeWhen runs the scene forward until a condition
 * holds and returns that moment, so successive calls share one advancing clock and must be written
 * in the order the events occur. A last test calls the star and verdict steps a second time to
 * check that they do not repeat.
 */
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Result;

public class TimeLineTest
{
    // Delayed calls run on the frame clock, the stages on the fixed step: a frame and a step of slack.
    private const double Slack = 0.06;

    [Fact]
    public void TheStagesStarsAndVerdictFollowEachOtherAtTheirDelays()
    {
        var scene = GameSceneFixture.Settled(3);
        var over = scene.Result;
        var ticks = () => scene.Host.Audio.Count(SoundNames.ScoreTick);

        // Short first stages, and a total of 80 against level 3's 66: three stars.
        scene.Earn(4, 2, 0);
        // Tops the running score up to exactly 80, whatever Earn has already put into it.
        scene.Score.CountScore(80 - scene.Score.scoreWithBonus);
        scene.OpenPanel();
        var slide = over.gameOverMenu!.Require<TweenPosition>();
        var slid = TimeWhen(scene, () => !slide.Enabled);
        // The first tick marks the start, because the flag read on the next line could still be
        // down before counting begins and would end that wait too early.
        var burgerStart = TimeWhen(scene, () => ticks() == 1);
        var burgerEnd = TimeWhen(scene, () => !over.allowCountBurgerScore);
        // Waiting for the flag to rise before waiting for it to fall keeps a stage that has not
        // begun from passing as finished.
        var sideStart = TimeWhen(scene, () => over.allowCountAdditFoodScore);
        var sideEnd = TimeWhen(scene, () => !over.allowCountAdditFoodScore);
        var bonusStart = TimeWhen(scene, () => over.allowCountBonus);
        var bonusEnd = TimeWhen(scene, () => !over.allowCountBonus);
        var totalStart = TimeWhen(scene, () => over.allowCountTotalScore);
        var totalEnd = TimeWhen(scene, () => !over.allowCountTotalScore);
        var starStep = TimeWhen(scene, () => !over.startShowingStars);
        // The verdict has to be awaited before the stars: it falls 0.3 after the star step, the
        // first star 0.9 after it.
        var verdict = TimeWhen(scene, () => !over.startCompare);
        var star1 = TimeWhen(scene, () => scene.Shows(over.star1));
        var star2 = TimeWhen(scene, () => scene.Shows(over.star2));
        var star3 = TimeWhen(scene, () => scene.Shows(over.star3));

        Assert.Equal(slid + 0.6, burgerStart, Slack);
        Assert.Equal(burgerEnd + 0.4, sideStart, Slack);
        Assert.Equal(sideEnd + 0.4, bonusStart, Slack);
        Assert.Equal(bonusEnd + 0.4, totalStart, Slack);
        Assert.Equal(totalEnd + 0.3, starStep, Slack);
        Assert.Equal(starStep + 0.3, verdict, Slack);
        Assert.Equal(starStep + 0.9, star1, Slack);
        Assert.Equal(starStep + 1.2, star2, Slack);
        Assert.Equal(starStep + 1.5, star3, Slack);
    }

    [Fact]
    public void TheStampSoundsAfterTheVerdictAndTheJeerAfterIt()
    {
        var scene = GameSceneFixture.Settled(3);
        // 10 is far below the target of 66, so the level is lost and the jeer is due.
        scene.Earn(10);
        scene.OpenPanel();
        var verdict = TimeWhen(scene, () => !scene.Result.startCompare);
        var stamp = TimeWhen(scene, () => scene.Host.Audio.Count(SoundNames.Stamp) == 1);
        var jeer = TimeWhen(scene, () => scene.Host.Audio.Count(SoundNames.Jeer) == 1);

        Assert.Equal(verdict + 0.2, stamp, Slack);
        Assert.Equal(verdict + 0.4, jeer, Slack);
    }

    [Fact]
    public void TheStarAndVerdictStepsRunOnceEvenWhenCalledAgain()
    {
        var scene = GameSceneFixture.Settled(3);
        // 70 is 4 over the target of 66, which earns two stars and hence the two pops counted
        // below.
        scene.PlayToVerdict(70);
        scene.Host.Advance(2);

        scene.Result._ShowStars();
        scene.Result._CompareResult();
        scene.Host.Advance(2);

        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.Stamp));
        Assert.Equal(2, scene.Host.Audio.Count(SoundNames.StarPop));
    }

    /// <summary>Frame-clock moment at which <paramref name="condition"/> first holds.</summary>
    private static double TimeWhen(GameSceneFixture scene, Func<bool> condition)
    {
        // The limit of 20 seconds turns an event that never happens into a failure instead of an
        // endless run.
        Assert.True(scene.Host.AdvanceUntil(condition, 20), "the moment never came");
        return scene.Host.World.Clock.FrameTime;
    }
}
