/*
 * Plays single orders to known moments and checks the order bar: when it fails the order, what
 * that failure triggers, and how it stops, empties and restarts. Each test settles a level, runs
 * until the first "GetStartTimeForTimeLine()" log line, and counts its seconds from there, so an
 * advance placed before that wait would shift the expected times. Failures are read from the "Stop
 * counting" log line, the wrong-choice sound and the attention sign.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Clock;

public class OrderTimeLineTest
{
    // Levels that bring a new ingredient (16, 31, 46 ...) wait for its table, so the rows start one level later.
    [Theory]
    [InlineData(1, 10f)]
    [InlineData(45, 10f)]
    [InlineData(47, 11f)]
    [InlineData(90, 11f)]
    [InlineData(92, 12f)]
    [InlineData(120, 12f)]
    [InlineData(122, 13f)]
    [InlineData(150, 13f)]
    [InlineData(152, 11f)]
    [InlineData(180, 11f)]
    public void AnOrderLeftAloneFailsOnceWhenItsWholeTimeHasRunOut(int level, float orderSeconds)
    {
        var scene = GameSceneFixture.Settled(level);
        scene.UntilOrderBarStarts();
        // The sound count runs from the start of the scene, so only the rise above this baseline
        // belongs to the order.
        var wrongBefore = scene.Host.Audio.Count(SoundNames.WrongChoice);

        scene.Host.Advance(orderSeconds - 0.1);

        Assert.Equal(0, scene.Count("Stop counting"));
        // With 0.1 s left the bar is nearly full but not complete: for 10 s it should read 0.99,
        // inside 0.98 to 0.995.
        Assert.InRange(scene.OrderTimeLine.timeLineShade!.FillAmount, 0.98f, 1f - (0.05f / orderSeconds));

        // Crosses the deadline by 0.1 s, so the checks below see the failure just after it
        // happens.
        scene.Host.Advance(0.2);

        Assert.Equal(1, scene.Count("Stop counting"));
        Assert.False(scene.OrderTimeLine.allowTimeCounting);
        Assert.Equal(1, scene.CountNamed("AttentionSign(Clone)"));
        Assert.Same(scene.Host.Find("MenuListAnchor"), scene.Host.Find("AttentionSign(Clone)").Parent);
        Assert.Equal(wrongBefore + 1, scene.Host.Audio.Count(SoundNames.WrongChoice));
        Assert.False(scene.Input.allowMakeChoise);
    }

    [Fact]
    public void AnOrderFailedByAWrongTapJustBeforeItsTimeRunsOutIsNotWarnedAboutAgain()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilOrderBarStarts();
        scene.Host.Advance(9.6);
        var wrongBefore = scene.Host.Audio.Count(SoundNames.WrongChoice);

        // Every burger starts with its bottom bun: the top bun first is wrong.
        scene.Host.PressKey(Key.T);
        // Goes from 9.6 s to 10.8 s, past the 10 s limit, so a bar still running would add a
        // second sound and a sign.
        scene.Host.Advance(1.2);

        Assert.Equal(wrongBefore + 1, scene.Host.Audio.Count(SoundNames.WrongChoice));
        Assert.Equal(0, scene.CountNamed("AttentionSign(Clone)"));
        Assert.Equal(0, scene.Count("Stop counting"));
    }

    [Theory]
    [InlineData(1, 5.0)]
    [InlineData(47, 5.5)]
    [InlineData(122, 6.5)]
    public void AnOrderServedHalfwayThroughItsWholeTimeHasCoefficientFifty(int level, double seconds)
    {
        var scene = GameSceneFixture.Settled(level);
        scene.UntilOrderBarStarts();

        scene.Host.Advance(seconds);
        scene.OrderTimeLine.StopCountingTimeLine();

        // Half the time gives 50 on a scale of 100: 5 of 10 s, 5.5 of 11 s, 6.5 of 13 s.
        Assert.Equal(50f, scene.OrderTimeLine.GetOrderTimeCoefficient(), 0.2f);

        // A served order's bar stands still until the tray has gone.
        scene.Host.Advance(0.3);
        Assert.Equal(50f, scene.OrderTimeLine.GetOrderTimeCoefficient(), 0.2f);
        Assert.Equal(0.5f, scene.OrderTimeLine.timeLineShade!.FillAmount, 0.01f);
    }

    [Fact]
    public void TheBarIsEmptiedWhenTheTrayLeaves()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilOrderBarStarts();
        scene.UntilLogged("Stop counting", 1, 11);
        Assert.True(scene.OrderTimeLine.timeLineShade!.FillAmount > 0.99f);

        // The failed tray leaves 0.5 s later; the next order's bar starts from empty.
        scene.Host.Advance(0.7);

        Assert.Equal(0f, scene.OrderTimeLine.timeLineShade.FillAmount);
    }

    [Fact]
    public void TheNextOrderGetsAFullBarAgain()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilOrderBarStarts();
        scene.UntilLogged("Stop counting", 1, 11);

        scene.UntilLogged("GetStartTimeForTimeLine()", 2, 4);
        // The second bar has used 9.5 of its 10 s, leaving about 0.5; time carried over from the
        // first order would already have failed this one.
        scene.Host.Advance(9.5);

        Assert.Equal(1, scene.Count("Stop counting"));
        Assert.InRange(scene.OrderTimeLine.remainingTime, 0.4f, 0.6f);
    }
}
