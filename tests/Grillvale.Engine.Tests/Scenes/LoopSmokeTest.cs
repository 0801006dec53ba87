/*
 * Runs a small scene for one simulated second to check that fixed steps, frame updates, a delayed
 * call, a tween and a button work together. The delayed call and the button share Counter.Ping, so
 * Calls shows first the one and then both.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

public class LoopSmokeTest
{
    private sealed class Counter : Behaviour
    {
        public int Fixed;
        public int Frames;
        public int Calls;

        public void Ping() => Calls++;

        protected override void FixedUpdate() => Fixed++;

        protected override void Update() => Frames++;
    }

    [Fact]
    public void OneSecondRunsFiftyFixedStepsAndDelayedCallsAndTweens()
    {
        var host = new HeadlessHost();
        Counter? counter = null;
        TweenPosition? tween = null;
        var finished = 0;
        host.World.Scenes.Register("S", w =>
        {
            var o = w.CreateObject("o");
            counter = o.AddComponent<Counter>();
            tween = o.AddComponent<TweenPosition>();
            tween.From = Vector2.Zero;
            tween.To = new Vector2(100, 0);
            tween.Duration = 0.5f;
            tween.OnFinished.Add(() => finished++);
            var b = o.AddComponent<Sprite>();
            var button = o.AddComponent<Button>();
            button.OnClick.Add(counter.Ping);
        });
        host.LoadScene("S");
        // Must follow LoadScene, which runs the registered builder that assigns counter.
        counter!.Invoke(nameof(Counter.Ping), 0.3f);
        host.Advance(1.0);
        // Fifty steps and sixty frames in one second mean 0.02 s per fixed step and 1/60 s per
        // frame.
        Assert.Equal(50, counter.Fixed);
        Assert.Equal(60, counter.Frames);
        Assert.Equal(1, counter.Calls);
        Assert.Equal(1, finished);
        Assert.Equal(new Vector2(100, 0), host.Find("o").LocalPosition);
        // Taps where the tween left the object, so the button must have moved along with it.
        host.Tap(100, 0);
        Assert.Equal(2, counter.Calls);
    }
}
