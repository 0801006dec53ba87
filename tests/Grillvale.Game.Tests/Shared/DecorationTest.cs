/*
 * Runs the small decoration and clean-up components on a headless host and checks what they leave
 * behind: angles, scales, active flags and destroyed objects. Apart from the kitchen gears, which
 * come from a real level, each test builds bare objects, sets the component's fields by hand,
 * calls its method directly and advances the clock to see the effect.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Lifecycle;

namespace Grillvale.Game.Tests.Shared;

public class DecorationTest
{
    [Fact]
    public void TheKitchensGearsTurnThreeDegreesASecondNeighboursTheOtherWay()
    {
        var fixture = Burgers.GameSceneFixture.Start(1);
        var first = fixture.Host.Find(KitchenGearsBuilder.GearName + "Left_0");
        var second = fixture.Host.Find(KitchenGearsBuilder.GearName + "Left_1");
        var a0 = first.LocalRotation;
        var b0 = second.LocalRotation;

        fixture.Host.Advance(10);

        // 3 degrees a second over 10 s is 30; the neighbour must turn just as far the other way.
        Assert.Equal(30f, Turned(a0, first.LocalRotation), 1);
        Assert.Equal(-30f, Turned(b0, second.LocalRotation), 1);
    }

    [Fact]
    public void AGearKeepsItsAngleWithinOneTurnAndFollowsTheTimeScale()
    {
        var (host, node) = Node();
        var gear = node.AddComponent<RotateGearITween>();
        gear.rotSpeed = 90f;

        host.Advance(5);
        // 90 degrees a second for 5 s is 450, which must be stored as 90 after dropping a full
        // turn.
        Assert.InRange(node.LocalRotation, 0f, 360f);
        Assert.Equal(90f, node.LocalRotation, 1);

        host.World.Clock.TimeScale = 0.005f;
        host.Advance(4);
        // At scale 0.005, 4 real seconds are 0.02 game seconds, or 1.8 degrees more. The
        // comparison is to whole degrees.
        Assert.Equal(91.8f, node.LocalRotation, 0);
    }

    [Fact]
    public void DestroyGORemovesItsTargetOrItsOwnObjectAfterItsDelay()
    {
        var (host, node) = Node();
        var other = host.World.CreateObject("Other");
        var remover = node.AddComponent<DestroyGO>();
        remover.target = other;
        remover.delay = 0.5f;
        // With neither target nor delay set, this one removes its own object, and does so well
        // before the other's 0.5 s are up.
        var self = host.World.CreateObject("Self").AddComponent<DestroyGO>();
        host.AdvanceFrames(1);

        remover.Destroy_GO();
        self.Destroy_GO();
        // Stops at 0.45 s, just short of the delay; the next step passes it at 0.55 s.
        host.Advance(0.45);
        Assert.False(other.IsDestroyed);
        Assert.True(self.GameObject.IsDestroyed);
        host.Advance(0.1);
        Assert.True(other.IsDestroyed);
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void DestroyTweenScaleTakesTheTweenAwayForGoodAndLeavesTheObject()
    {
        var (host, node) = Node();
        var pulse = node.AddComponent<TweenScale>();
        pulse.From = Vector2.One;
        pulse.To = new Vector2(2f, 2f);
        pulse.Style = TweenStyle.PingPong;
        var destroyer = node.AddComponent<DestroyTweenScale>();
        host.Advance(0.3);

        destroyer.DestroyTarget();
        // Taken in the middle of the pulse, so the later comparison shows that the scale stays
        // where it was and does not jump back.
        var scale = node.LocalScale;
        host.Advance(1);

        Assert.True(pulse.IsDestroyed);
        Assert.Null(node.GetComponent<TweenScale>());
        Assert.Equal(scale, node.LocalScale);
        Assert.False(node.IsDestroyed);
    }

    [Fact]
    public void EnableTweenScaleStartsItsTweenAndHidesItsOwnObject()
    {
        var (host, node) = Node();
        var grow = host.World.CreateObject("Grow").AddComponent<TweenScale>();
        grow.To = new Vector2(3f, 3f);
        // Switched off beforehand, so the growth seen below can only come from the call to
        // EnableTarget.
        grow.Enabled = false;
        var sign = node.AddComponent<EnableTweenScale>();
        sign.target = grow;
        host.AdvanceFrames(1);

        sign.EnableTarget();
        host.Advance(1.1);

        Assert.False(node.ActiveSelf);
        Assert.Equal(new Vector2(3f, 3f), grow.GameObject.LocalScale);
    }

    [Fact]
    public void SetActiveNGUIAndStopAnimationDoWhatTheyAreBoundFor()
    {
        var (host, node) = Node();
        var panel = host.World.CreateObject("Panel");
        var switcher = node.AddComponent<SetActiveNGUI>();
        switcher.target = panel;
        var spin = panel.AddComponent<RotateGearITween>();
        var stopper = node.AddComponent<StopAnimation>();
        stopper.anim = spin;
        host.AdvanceFrames(1);

        switcher.SetActiveFalse();
        Assert.False(panel.ActiveSelf);
        switcher.SetActiveTrue();
        Assert.True(panel.ActiveSelf);

        stopper.StopAnim();
        var angle = panel.LocalRotation;
        host.Advance(2);
        Assert.Equal(angle, panel.LocalRotation);
    }

    /// <summary>
    /// Gives the signed shortest turn between two angles, so passing 0 or 360 does no harm: from
    /// 350 to 20 the difference of -330 becomes 30. It holds for turns of less than half a circle.
    /// </summary>
    private static float Turned(float from, float to)
    {
        var d = to - from;
        return d - (360f * MathF.Round(d / 360f));
    }

    private static (HeadlessHost Host, GameObject Node) Node()
    {
        var host = new HeadlessHost();
        return (host, host.World.CreateObject("Node"));
    }
}
