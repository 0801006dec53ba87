/*
 * Follows the level clock from its first counted step to the end of the level: digits, hands,
 * alarm and the effect of the pause time scale. Each test waits until counting has begun, since
 * the tray has to arrive first, and then advances until the remaining time reaches a mark. The
 * clock moves in fixed steps of 0.02 seconds, so the checks allow one step of overshoot instead of
 * exact values.
 */
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Clock;

public class LevelClockCountingTest
{
    /// <summary>
    /// The digits are minutes, tens and units: 60.5 seconds are cut to 60 and read "100", 59.5 read
    /// "059". The first mark needs level 11, because level 1 has only 60 seconds and would start
    /// below it.
    /// </summary>
    [Theory]
    [InlineData(11, 60.5f, "100")]
    [InlineData(11, 59.5f, "059")]
    [InlineData(1, 10.01f, "010")]
    [InlineData(1, 9.99f, "009")]
    [InlineData(1, 0.5f, "000")]
    public void TheDigitsShowTheWholeSecondsLeftRoundedDown(int level, float secondsLeft, string digits)
    {
        var scene = GameSceneFixture.Settled(level);
        scene.UntilCounting();

        // The clock moves 0.02 s per fixed step: stop on the first step at or below the mark.
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.restTime <= secondsLeft, 95));

        Assert.InRange(scene.Time.restTime, secondsLeft - 0.021f, secondsLeft);
        Assert.Equal(digits, scene.Digits);
    }

    [Fact]
    public void TheLevelEndsOnceOnTheFirstStepBelowZero()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilCounting();

        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));

        var time = scene.Time;
        // The level ends on the step that takes the time under zero, so the rest is negative by at
        // most one step, yet the digits must stay at "000".
        Assert.InRange(time.restTime, -0.021f, -0.0001f);
        Assert.Equal(1, scene.Count("Game over"));
        Assert.Equal("000", scene.Digits);
        Assert.False(time.allowTimeCount);
        Assert.False(scene.Input.allowMakeChoise);
        Assert.False(scene.OrderTimeLine.allowTimeCounting);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.AlarmClock));
        Assert.Equal(1, scene.CountNamed("TimeIsUpLbl(Clone)"));
        Assert.Same(scene.Host.Find("CenterAnchor"), scene.Host.Find("TimeIsUpLbl(Clone)").Parent);

        // Plays on well past the end, so that a log line, sound or label repeated on later steps
        // would show up in the counts.
        scene.Host.Advance(10);

        Assert.Equal(1, scene.Count("Game over"));
        Assert.Equal("000", scene.Digits);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.AlarmClock));
        Assert.Equal(1, scene.CountNamed("TimeIsUpLbl(Clone)"));
        Assert.Equal("Time is up!", scene.Host.LabelText("TIME_IS_UP_LBL_BURGERS"));
    }

    [Fact]
    public void TheAlarmShakesTheClockForOnePointSixSecondsAndLeavesItUpright()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilCounting();
        var shake = scene.Time.alarmClockTR!;
        Assert.False(shake.Enabled);

        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));
        Assert.True(shake.Enabled);

        // The two waits enclose the end of the shake: still on at 1.5 seconds, off at 1.7.
        scene.Host.Advance(1.5);
        Assert.True(shake.Enabled);

        scene.Host.Advance(0.2);
        Assert.False(shake.Enabled);
        Assert.Equal(0f, scene.Host.Find("AlarmShake").LocalRotation);
    }

    [Fact]
    public void TheHandsStepOnTheFirstCountingStepThenEverySecondAndEveryTwelveSeconds()
    {
        var scene = GameSceneFixture.Settled(1);
        var second = scene.Host.Find("SecondArrow");
        var minute = scene.Host.Find("MinArrow");
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => second.LocalRotation != 0f, 1));

        Assert.Equal(-6f, second.LocalRotation);
        Assert.Equal(-6f, minute.LocalRotation);

        // The first step has already moved both hands by 6 degrees. In 12.5 seconds the second
        // hand makes 12 more steps, 13 in all, and the minute hand one more at 12 seconds; the
        // extra half second keeps clear of the next step.
        scene.Host.Advance(12.5);

        Assert.Equal(-6f * 13, second.LocalRotation, 3);
        Assert.Equal(-12f, minute.LocalRotation, 3);
    }

    [Fact]
    public void TheHandsStopWhenTheTimeIsUp()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilCounting();
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 70));
        var second = scene.Host.Find("SecondArrow").LocalRotation;
        var minute = scene.Host.Find("MinArrow").LocalRotation;

        scene.Host.Advance(5);

        Assert.Equal(second, scene.Host.Find("SecondArrow").LocalRotation);
        Assert.Equal(minute, scene.Host.Find("MinArrow").LocalRotation);
    }

    [Fact]
    public void ThePauseTimeScaleSlowsTheLevelClockToHalfAPercent()
    {
        var scene = GameSceneFixture.Settled(1);
        scene.UntilCounting();

        // Halfway between two whole seconds, so that 0.1 s cannot change the digits.
        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.restTime % 1f is > 0.45f and < 0.55f, 2));
        var before = scene.Time.restTime;
        var digits = scene.Digits;

        scene.Host.World.Clock.TimeScale = 0.005f;
        scene.Host.Advance(20);

        // 20 s at 0.5 % speed are 0.1 s of level time, give or take one fixed step.
        Assert.InRange(before - scene.Time.restTime, 0.06f, 0.121f);
        Assert.Equal(digits, scene.Digits);

        scene.Host.World.Clock.TimeScale = 1f;
        scene.Host.Advance(2);

        // Measured from the same reading as above: 0.1 seconds from the slow stretch plus 2 at
        // full speed make 2.1, so returning to normal speed must not charge the 20 slow seconds
        // afterwards.
        Assert.InRange(before - scene.Time.restTime, 2.06f, 2.13f);
    }
}
