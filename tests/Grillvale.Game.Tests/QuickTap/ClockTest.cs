/*
 * Checks the Quick Tap countdown against simulated time: its start on the first touch, its length,
 * the ticks and pulses near zero, the sequence after the end, and pausing. Press starts the clock
 * and hands back the frame time that durations are measured from, while RunOutTheClock plays on to
 * the end. Because the clock is seen to change only between frames, upper limits allow one extra
 * frame.
 */
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.QuickTap;

public class ClockTest
{
    [Fact]
    public void TheClockWaitsAtThirtyForTheFirstTouchAndThenShowsTwentyNineAtOnce()
    {
        var game = QuickTapFixture.Start();
        Assert.Equal("30:00", game.ClockText());

        game.Host.Advance(3);
        Assert.Equal("30:00", game.ClockText());
        Assert.False(game.Clock.allowTimeCount);

        Press(game);
        Assert.Equal("29:99", game.ClockText());
        Assert.True(game.Clock.allowTimeCount);
        Assert.False(game.Clock.startGame);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AGameLastsTwentyNineSecondsOfRealTimeAtAnyFrameRate(int framesPerSecond)
    {
        var frame = 1.0 / framesPerSecond;
        var game = QuickTapFixture.Start(frameSeconds: frame);
        var touched = Press(game);

        game.Host.Advance(10);
        // 29.99 less 10 leaves 19.99, so only the whole seconds are compared.
        Assert.Equal("19", game.ClockText()[..2]);

        game.RunOutTheClock();
        var lasted = game.World.Clock.FrameTime - touched;
        // The end can be noticed up to one frame late, and 0.001 absorbs float rounding. At 30
        // frames per second the range is 28.989 to about 29.024.
        Assert.InRange(lasted, 28.99 - 0.001, 28.99 + frame + 0.001);
        Assert.Equal("00:00", game.ClockText());
    }

    [Fact]
    public void TheLastFiveSecondsTickAndPulseAndZeroPulsesWithoutATick()
    {
        var game = QuickTapFixture.Start();
        var pulse = game.Clock.timerLbls!.Require<TweenScale>();
        Press(game);
        // Stops ahead of the first expected tick at 5, so the loop below sees the whole series.
        Assert.True(game.Host.AdvanceUntil(() => game.Clock.timeCount <= 6f, 30));
        game.Host.Audio.Clear();

        var ticksAt = new List<int>();
        var pulsesAt = new List<int>();
        var growing = false;
        while (!game.Clock.endOfTime)
        {
            var before = game.Host.Audio.Count(SoundNames.ClockTick);
            game.Host.AdvanceFrames(1);
            if (game.Host.Audio.Count(SoundNames.ClockTick) > before)
            {
                // The cast drops the fraction and keeps the whole second in which the tick
                // sounded.
                ticksAt.Add((int)game.Clock.timeCount);
            }

            // A pulse spans several frames, so only the change to growing is recorded; the
            // shrinking half is not forward play. The body still finishes on the frame that ends
            // the time, which lets the pulse at 0 be caught.
            var nowGrowing = pulse.Enabled && pulse.IsPlayingForward;
            if (nowGrowing && !growing)
            {
                pulsesAt.Add((int)game.Clock.timeCount);
            }

            growing = nowGrowing;
        }

        Assert.Equal([5, 4, 3, 2, 1], ticksAt);
        Assert.Equal([5, 4, 3, 2, 1, 0], pulsesAt);

        // The pulse comes back by itself: the digits are their own size again.
        game.Host.Advance(1);
        Assert.Equal(System.Numerics.Vector2.One, game.Clock.timerLbls.LocalScale);
        Assert.False(pulse.Enabled);
    }

    [Fact]
    public void TimeIsUpShowsAFifthOfASecondAfterTheEndAndTheResultTwoAndAHalf()
    {
        var game = QuickTapFixture.Start();
        Press(game);
        game.RunOutTheClock();
        var end = game.World.Clock.FrameTime;
        var timeIsUp = game.Clock.timeIsUpLbl!;
        var panel = game.Board.gameOverPanel!;

        Assert.True(game.Host.AdvanceUntil(() => timeIsUp.ActiveSelf, 1));
        Assert.InRange(game.World.Clock.FrameTime - end, 0.2f, 0.2f + (1f / 60f) + 0.001f);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.AlarmClock));
        Assert.False(panel.ActiveSelf);

        Assert.True(game.Host.AdvanceUntil(() => panel.ActiveSelf, 3));
        // Both delays count from the end of the clock, not from each other: the label within about
        // 0.218 s, the panel within about 2.518 s.
        Assert.InRange(game.World.Clock.FrameTime - end, 2.5f, 2.5f + (1f / 60f) + 0.001f);
        Assert.False(game.Host.Find("CenterAnchor").FindChild("GamePlayPanel")!.ActiveSelf);
    }

    [Fact]
    public void PausingHoldsTheDigitsAndResumingGoesOnFromThem()
    {
        var game = QuickTapFixture.Start();
        Press(game);
        game.Host.Advance(4);
        game.Host.Tap("PauseBtn");
        var held = game.ClockText();

        game.Host.Advance(5);
        Assert.Equal(held, game.ClockText());

        game.Host.Tap("ResumeBtn");
        game.Host.Advance(1);
        Assert.NotEqual(held, game.ClockText());
        // Four seconds before the pause and one after it give 29.99 - 5 = 24.99. Had the paused
        // five seconds counted, the text would start with 19.
        Assert.StartsWith("24", game.ClockText(), StringComparison.Ordinal);
    }

    /// <summary>The first touch: the pointer goes down for one frame on the table, then up. Returns the frame-clock time of the press.</summary>
    private static float Press(QuickTapFixture game)
    {
        var input = game.World.Input;
        input.PointerPosition = new System.Numerics.Vector2(-560f, -300f);
        input.PointerHeld = true;
        game.Host.AdvanceFrames(1);
        // Read after the frame that saw the press; the release set next is noticed only by a later
        // frame.
        var at = game.World.Clock.FrameTime;
        input.PointerHeld = false;
        return at;
    }
}
