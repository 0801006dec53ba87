/*
 * Checks how the world's clock drives frames, fixed steps, delayed calls, sequences and tweens
 * under a time scale. The constructor loads a scene with one Ticker, which counts its rings and
 * fixed steps, and two tweens that differ only in whether they ignore the scale. Tests set the
 * scale, move time on and compare counts and positions. host.Advance splits its time into frames
 * of a 60th of a second, while host.World.Advance runs a single frame of the given length.
 */
using System.Collections;
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;

namespace Grillvale.Engine.Tests.Timing;

public class GameClockTest
{
    private readonly HeadlessHost host;
    private Ticker ticker = null!;
    private TweenPosition scaledTween = null!;
    private TweenPosition unscaledTween = null!;

    public GameClockTest() =>
        host = TestScene.Load(w =>
        {
            ticker = w.CreateObject("ticker").AddComponent<Ticker>();
            scaledTween = Mover(w, "scaled", ignoreTimeScale: false);
            unscaledTween = Mover(w, "unscaled", ignoreTimeScale: true);
        });

    private GameClock Clock => host.World.Clock;

    [Fact]
    public void PauseTimeScaleSlowsBothGameClocksDelayedCallsAndWaits()
    {
        Clock.TimeScale = 0.005f;
        ticker.Invoke(nameof(Ticker.Ring), 0.04f);
        ticker.StartSequence(ticker.WaitThenRing(0.04f));

        // 10 real seconds are 0.05 game seconds.
        host.Advance(10);

        Assert.Equal(0.05f, Clock.FrameTime, 3);
        Assert.Equal(0.04f, Clock.FixedTime, 3);
        // One ring comes from the delayed call and one from the sequence; both were due at 0.04
        // game seconds, and 0.05 have passed.
        Assert.Equal(2, ticker.Rings);
        Assert.Equal(0.005f * (1f / 60f), Clock.DeltaTime, 6);
        Assert.Equal(1f / 60f, Clock.UnscaledDeltaTime, 6);
    }

    [Fact]
    public void PauseTimeScaleKeepsLongerDelayedCallsAndWaitsWaiting()
    {
        Clock.TimeScale = 0.005f;
        ticker.Invoke(nameof(Ticker.Ring), 0.1f);
        ticker.StartSequence(ticker.WaitThenRing(0.1f));

        host.Advance(10);
        Assert.Equal(0, ticker.Rings);

        Clock.TimeScale = 1f;
        // The pause used up 0.05 of the 0.1 game seconds, so another 0.1 at full scale brings the
        // total to 0.15 and both rings fall due.
        host.Advance(0.1);
        Assert.Equal(2, ticker.Rings);
    }

    [Fact]
    public void ATweenThatIgnoresTimeScaleRunsAtFullSpeedWhileOthersCrawl()
    {
        Clock.TimeScale = 0.005f;

        host.Advance(0.5);

        Assert.Equal(50f, unscaledTween.GameObject.LocalPosition.X, 1);
        // Half a real second is 0.0025 game seconds, and at 100 units a second that moves the
        // tween 0.25 units.
        Assert.Equal(0.25f, scaledTween.GameObject.LocalPosition.X, 2);
    }

    [Fact]
    public void UnscaledWaitsRunOnRealTimeDuringThePause()
    {
        Clock.TimeScale = 0.005f;
        ticker.StartSequence(ticker.WaitUnscaledThenRing(0.5f));

        host.Advance(0.45);
        Assert.Equal(0, ticker.Rings);
        host.Advance(0.1);
        Assert.Equal(1, ticker.Rings);
    }

    [Fact]
    public void OneLongFrameRunsAtMostAQuarterSecond()
    {
        host.World.Advance(10);

        // The frame is cut to 0.25 seconds, which holds twelve whole steps of 0.02; the fixed
        // clock stops at 0.24 and stays behind the frame clock.
        Assert.Equal(12, ticker.FixedSteps);
        Assert.True(Clock.FixedTime <= 0.25f);
        Assert.Equal(0.25f, Clock.FrameTime);
        Assert.Equal(0.25f, Clock.UnscaledTime);
    }

    [Theory]
    [InlineData(-1.0, 0f)]
    [InlineData(double.NaN, 0f)]
    [InlineData(double.PositiveInfinity, 0.25f)]
    public void OddFrameLengthsFromTheHostAreTamed(double frame, float seconds)
    {
        host.World.Advance(frame);
        // An ordinary frame after the odd one shows that the clock still counts on; a NaN let into
        // the sum would have stayed there.
        host.AdvanceFrames(1);

        Assert.Equal(seconds + (1f / 60f), Clock.UnscaledTime, 5);
        Assert.Equal(seconds + (1f / 60f), Clock.FrameTime, 5);
    }

    [Theory]
    [InlineData(60, 50, 1f)]
    [InlineData(6_000, 5_000, 100f)]
    [InlineData(148_148, 123_456, 2469.12f)]
    [InlineData(216_000, 180_000, 3600f)]
    public void TheFixedClockIsStepsTimesTheStepWithoutDrift(int frames, int steps, float seconds)
    {
        host.AdvanceFrames(frames);

        Assert.Equal(steps, ticker.FixedSteps);
        // Compared without a tolerance: 148,148 frames last about 2469.133 seconds, which hold
        // 123,456 whole steps, or exactly 2469.12 seconds.
        Assert.Equal(seconds, Clock.FixedTime);
        Assert.Equal(0, ticker.DriftedSteps);
    }

    private static TweenPosition Mover(World w, string name, bool ignoreTimeScale)
    {
        var tween = w.CreateObject(name).AddComponent<TweenPosition>();
        tween.To = new Vector2(100, 0);
        tween.Duration = 1f;
        tween.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }

    private sealed class Ticker : Behaviour
    {
        public int FixedSteps { get; private set; }

        public int DriftedSteps { get; private set; }

        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public IEnumerator WaitThenRing(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Ring();
        }

        public IEnumerator WaitUnscaledThenRing(float seconds)
        {
            yield return Wait.UnscaledSeconds(seconds);
            Ring();
        }

        protected override void FixedUpdate()
        {
            FixedSteps++;
            // The decimal product is exact and is rounded to float once, so a clock that added up
            // 0.02f step by step would soon differ and be counted here.
            if (Clock.FixedTime != (float)(FixedSteps * 0.02m))
            {
                DriftedSteps++;
            }
        }
    }
}
