/*
 * Checks on a headless host that passing a single component to World.Destroy ends its updates,
 * delayed calls, tweening or tap handling, while the object and its other components stay. Each
 * test sets up one object, lets it run, destroys chosen components, then advances time again and
 * compares against values captured earlier.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

public class ComponentDestroyTest
{
    [Fact]
    public void ADestroyedComponentGetsNoMoreUpdatesOrCallsWhileItsObjectLivesOn()
    {
        var host = new HeadlessHost();
        var obj = host.World.CreateObject("a");
        var journal = obj.AddComponent<Journal>();
        var caller = obj.AddComponent<Caller>();
        var sprite = obj.AddComponent<Sprite>();
        host.AdvanceFrames(2);
        var frames = journal.Frames;
        // Due after 0.1 s, well inside the 0.5 s advanced below, so Marks would reach 1 if the
        // call outlived its component.
        caller.Invoke(nameof(Caller.Mark), 0.1f);

        host.World.Destroy(journal);
        host.World.Destroy(caller);
        // Repeats the first destroy to check that doing it twice does not throw.
        host.World.Destroy(journal);
        host.Advance(0.5);

        Assert.Equal(frames, journal.Frames);
        Assert.Equal(0, caller.Marks);
        Assert.True(journal.IsDestroyed);
        Assert.False(obj.IsDestroyed);
        Assert.Null(obj.GetComponent<Journal>());
        Assert.Same(sprite, obj.GetComponent<Sprite>());
        Assert.DoesNotContain(journal, obj.Components);
    }

    [Fact]
    public void ADestroyedTweenStopsWhereItWasAndADestroyedButtonTakesNoTap()
    {
        var host = new HeadlessHost();
        var obj = host.World.CreateObject("a");
        var grow = obj.AddComponent<TweenScale>();
        grow.From = Vector2.One;
        grow.To = new Vector2(3f, 3f);
        obj.AddComponent<Sprite>().Size = new Vector2(100f, 100f);
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        host.Advance(0.5);

        host.World.Destroy(grow);
        host.World.Destroy(button);
        // Read before time moves on, so any further tween step would show as a difference.
        var scale = obj.LocalScale;
        host.Advance(1);
        host.Tap(Vector2.Zero);

        Assert.Equal(scale, obj.LocalScale);
        Assert.Equal(0, clicks);
        Assert.Null(host.World.HitTest(Vector2.Zero));
    }

    private sealed class Caller : Behaviour
    {
        public int Marks { get; private set; }

        public void Mark() => Marks++;
    }
}
