/*
 * Checks that PlayTween starts the right tweens in the right direction. The scene has a panel with
 * one tween of group 1, a child with another, and a second child whose tween is in group 2; the
 * player sits on a separate button and points at the panel. Tests call Play, advance past the
 * half-second duration and read the positions.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Tweens;

namespace Grillvale.Engine.Tests.Tweens;

public class PlayTweenTest
{
    private readonly HeadlessHost host;
    private PlayTween player = null!;
    private TweenPosition onTarget = null!;
    private TweenPosition onChild = null!;
    private TweenPosition otherGroup = null!;

    public PlayTweenTest() =>
        host = TestScene.Load(w =>
        {
            var panel = w.CreateObject("panel");
            onTarget = Waiting(panel.AddComponent<TweenPosition>(), group: 1);
            onChild = Waiting(w.CreateObject("child", panel).AddComponent<TweenPosition>(), group: 1);
            otherGroup = Waiting(w.CreateObject("other", panel).AddComponent<TweenPosition>(), group: 2);
            player = w.CreateObject("button").AddComponent<PlayTween>();
            player.Target = panel;
            player.Group = 1;
        });

    [Fact]
    public void PlayForwardPlaysEveryTweenOfTheGroupOnTheTargetAndItsChildren()
    {
        player.Play(forward: true);
        // Longer than the duration of 0.5, so the tweens have reached their ends and can be
        // compared exactly.
        host.Advance(0.6);

        Assert.Equal(50f, onTarget.GameObject.LocalPosition.X);
        Assert.Equal(50f, onChild.GameObject.LocalPosition.X);
        Assert.Equal(0f, otherGroup.GameObject.LocalPosition.X);
        Assert.False(otherGroup.Enabled);
    }

    [Fact]
    public void PlayBackReturnsTheGroupToItsStart()
    {
        player.Play(forward: true);
        host.Advance(0.6);

        player.Play(forward: false);
        host.Advance(0.6);

        Assert.Equal(0f, onTarget.GameObject.LocalPosition.X);
        Assert.Equal(0f, onChild.GameObject.LocalPosition.X);
    }

    [Fact]
    public void WithoutChildrenOnlyTheTargetsOwnTweensPlay()
    {
        player.IncludeChildren = false;

        player.Play(forward: true);
        host.Advance(0.6);

        Assert.Equal(50f, onTarget.GameObject.LocalPosition.X);
        // The child's tween is in the played group too, so only the IncludeChildren setting can
        // have kept it still.
        Assert.Equal(0f, onChild.GameObject.LocalPosition.X);
    }

    private static TweenPosition Waiting(TweenPosition tween, int group)
    {
        tween.To = new Vector2(50, 0);
        tween.Duration = 0.5f;
        tween.Group = group;
        // An enabled tween would start to move by itself once the scene runs, and hide whether
        // Play had started it.
        tween.Enabled = false;
        return tween;
    }
}
