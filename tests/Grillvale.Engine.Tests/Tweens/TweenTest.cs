/*
 * Checks the life of a tween: playing, finishing, reversing, resetting, looping, delay and easing.
 * The constructor builds one tween that takes X from 0 to 100 in one second and counts its
 * finished callbacks, so after a linear run X reads as a percentage of the way. That tween is
 * enabled from the start and begins to move with the first Advance, without a call to PlayForward.
 * Tests that need another setup must therefore change it before they advance the host.
 */
using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Tweens;

public class TweenTest
{
    private readonly HeadlessHost host;
    private TweenPosition tween = null!;
    private int finished;

    public TweenTest() =>
        host = TestScene.Load(w =>
        {
            tween = w.CreateObject("mover").AddComponent<TweenPosition>();
            tween.From = new Vector2(0, 10);
            tween.To = new Vector2(100, 10);
            tween.Duration = 1f;
            tween.OnFinished.Add(() => finished++);
        });

    private float X => tween.GameObject.LocalPosition.X;

    [Fact]
    public void ATweenMadeInABuilderPlaysForwardOnceThenDisablesItself()
    {
        host.Advance(0.5);
        Assert.Equal(50f, X, 2);
        Assert.True(tween.Enabled);

        host.Advance(0.6);
        Assert.Equal(new Vector2(100, 10), tween.GameObject.LocalPosition);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);

        // A further second must not raise the count, as the tween disabled itself at its end.
        host.Advance(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TheFinishedCallbacksSeeTheTweenAlreadyDisabled()
    {
        // Starts as true so that the test also fails if the callback is never run.
        var enabledInCallback = true;
        tween.OnFinished.Add(() => enabledInCallback = tween.Enabled);

        host.Advance(1.1);

        Assert.False(enabledInCallback);
    }

    [Fact]
    public void ResetToBeginningShowsTheStartOfTheCurrentDirection()
    {
        host.Advance(1.1);

        tween.ResetToBeginning();
        Assert.Equal(0f, X);

        // Reversing first changes which end counts as the beginning: a reset now shows To, at 100,
        // where the reset above showed From.
        tween.PlayReverse();
        tween.ResetToBeginning();
        Assert.Equal(100f, X);
    }

    [Fact]
    public void PlayReverseFromTheEndRunsBackAndFinishes()
    {
        host.Advance(1.1);

        tween.PlayReverse();
        host.Advance(0.25);
        Assert.Equal(75f, X, 2);

        host.Advance(0.8);
        Assert.Equal(0f, X);
        Assert.False(tween.Enabled);
        // One finish for the way out and one for the way back.
        Assert.Equal(2, finished);
    }

    [Fact]
    public void PlayingForwardAgainAfterAResetRunsTheWholeWay()
    {
        host.Advance(1.1);

        tween.ResetToBeginning();
        tween.PlayForward();
        host.Advance(0.5);

        Assert.Equal(50f, X, 2);
        Assert.True(tween.Enabled);
    }

    /// <summary>
    /// With a one-second duration, 1.25 seconds is a quarter into the second pass: Loop starts over
    /// and stands at 25, while PingPong is on its way back at 75. At 2.25 PingPong is going forward
    /// again, at 25.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 0.25, 25f)]
    [InlineData(TweenStyle.Loop, 1.25, 25f)]
    [InlineData(TweenStyle.Loop, 2.5, 50f)]
    [InlineData(TweenStyle.PingPong, 0.25, 25f)]
    [InlineData(TweenStyle.PingPong, 1.25, 75f)]
    [InlineData(TweenStyle.PingPong, 2.25, 25f)]
    public void LoopingTweensRunOnWithoutFinishing(TweenStyle style, double seconds, float x)
    {
        tween.Style = style;

        host.Advance(seconds);

        Assert.Equal(x, X, 1);
        Assert.True(tween.Enabled);
        Assert.Equal(0, finished);
    }

    [Fact]
    public void ATweenWaitsItsStartDelayEachTimeItPlaysFromTheBeginning()
    {
        // Stops the run that the builder set up before any frame has played, so that the delay is
        // tested on a fresh start.
        tween.Enabled = false;
        tween.ResetToBeginning();
        tween.StartDelay = 0.5f;

        tween.PlayForward();
        host.Advance(0.5);
        Assert.Equal(0f, X, 3);

        // 0.75 seconds in all, less the delay of 0.5, leaves a quarter of the way.
        host.Advance(0.25);
        Assert.Equal(25f, X, 1);
    }

    [Fact]
    public void ADisabledTweenWaitsAndEnablingItPlaysOn()
    {
        tween.Enabled = false;

        host.Advance(1);
        Assert.Equal(0f, X);

        // Setting Enabled is enough to play; the second spent disabled does not count towards the
        // way.
        tween.Enabled = true;
        host.Advance(0.5);
        Assert.Equal(50f, X, 1);
    }

    [Fact]
    public void EachKindOfTweenMovesItsOwnProperty()
    {
        GameObject obj = null!;
        host.World.Build(() =>
        {
            obj = host.World.CreateObject("all");
            // The sprite and the audio source hold the colour and the volume that two of the
            // tweens below change.
            obj.AddComponent<Sprite>();
            obj.AddComponent<AudioSource>();
            Half(obj.AddComponent<TweenScale>(), t => (t.From, t.To) = (Vector2.One, new Vector2(3, 5)));
            Half(obj.AddComponent<TweenRotation>(), t => (t.From, t.To) = (0f, 90f));
            Half(obj.AddComponent<TweenAlpha>(), t => (t.From, t.To) = (1f, 0f));
            Half(obj.AddComponent<TweenColor>(), t => (t.From, t.To) = (Color4.White, Color4.Black));
            Half(obj.AddComponent<TweenVolume>(), t => (t.From, t.To) = (0f, 1f));
        });

        host.Advance(0.5);

        // Halfway between 1 and 3 is 2, and between 1 and 5 is 3; different ends for X and Y show
        // that both axes are moved.
        Assert.Equal(2f, obj.LocalScale.X, 2);
        Assert.Equal(3f, obj.LocalScale.Y, 2);
        Assert.Equal(45f, obj.LocalRotation, 1);
        Assert.Equal(0.5f, obj.Alpha, 2);
        Assert.Equal(0.5f, obj.Require<Sprite>().Color.G, 2);
        Assert.Equal(0.5f, obj.Require<AudioSource>().Volume, 2);
    }

    /// <summary>
    /// The expected values follow quadratic curves at t = 0.25: EaseIn is t squared, 0.0625;
    /// EaseOut is 1 - 0.75 squared, 0.4375; EaseInOut is 2 times t squared, 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.EaseIn, 0.0625f)]
    [InlineData(Ease.EaseOut, 0.4375f)]
    [InlineData(Ease.EaseInOut, 0.125f)]
    public void EasingShapesTheWayButNotTheEnds(Ease ease, float quarter)
    {
        tween.Ease = ease;

        host.Advance(0.25);
        Assert.Equal(quarter * 100f, X, 0);

        host.Advance(0.8);
        Assert.Equal(100f, X);
    }

    [Fact]
    public void APulseGoesOutToTheFarEndHalfWayAndComesHomeAtTheEnd()
    {
        tween.Ease = Ease.Pulse;

        host.Advance(0.5);
        Assert.Equal(100f, X, 0);

        // The way home is part of the same one-second run, so the tween finishes once, with X back
        // at its start.
        host.Advance(0.6);
        Assert.Equal(0f, X, 3);
        Assert.False(tween.Enabled);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Gives the tween a one-second duration, so half a second shows the midpoint. The type
    /// parameter lets the callback set From and To in the tween's own value type.
    /// </summary>
    private static void Half<T>(T tween, Action<T> set)
        where T : Tween
    {
        tween.Duration = 1f;
        set(tween);
    }
}
