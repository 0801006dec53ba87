/*
 * Checks a tutorial finger on a headless host: its spawning from a template under an anchor, its
 * press and release, its moves, and its removal by tag. Each test builds its own host and anchor,
 * so no state passes between them. Press, Release and Move play out over time, so the tests call
 * one and advance the host past its end before they compare the transform exactly.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

public class TutorFingerTest
{
    [Fact]
    public void AFingerIsNamedAsItsTemplateLeansAndTapsByItsScaleTween()
    {
        var host = new HeadlessHost();
        var anchor = host.World.CreateObject("CenterAnchor");
        var template = TutorFingerTemplate.Create("FingerSprite", "Finger_Test", 10);

        var finger = TutorFinger.Spawn(template, anchor, new Vector2(40f, -20f));

        Assert.Equal("FingerSprite", finger.GameObject.Name);
        Assert.Equal("Finger_Test", finger.GameObject.Tag);
        Assert.Same(anchor, finger.GameObject.Parent);
        Assert.Equal(TutorFinger.Tilt, finger.GameObject.LocalRotation);
        // Pins the constant itself: the comparison above would still hold if Tilt changed.
        Assert.Equal(23f, TutorFinger.Tilt);

        finger.Press();
        host.Advance(0.3);
        Assert.Equal(new Vector2(TutorFingerTemplate.PressScale), finger.GameObject.LocalScale);
        finger.Release();
        host.Advance(0.3);
        Assert.Equal(Vector2.One, finger.GameObject.LocalScale);
    }

    [Fact]
    public void AMoveGoesFromItsStartAndNeverShowsThePreviousMovesStart()
    {
        var host = new HeadlessHost();
        var anchor = host.World.CreateObject("CenterAnchor");
        var finger = TutorFinger.Spawn(TutorFingerTemplate.Create("F", "Finger_Test", 10), anchor, new Vector2(0f, 0f));
        finger.Move(Vector2.Zero, new Vector2(100f, 0f), 0.5f);
        host.Advance(0.6);

        finger.Move(new Vector2(100f, 0f), new Vector2(100f, 100f), 0.5f);

        // Read before any frame runs: the finger must stand at the new start at once, not back at
        // the first move's (0, 0).
        Assert.Equal(new Vector2(100f, 0f), finger.GameObject.LocalPosition);
        host.AdvanceFrames(1);
        // X alone is compared, because Y may already have left 0 one frame into the move.
        Assert.Equal(100f, finger.GameObject.LocalPosition.X);
        host.Advance(0.6);
        Assert.Equal(new Vector2(100f, 100f), finger.GameObject.LocalPosition);
    }

    [Fact]
    public void DestroyingTheFingersOfATagLeavesOtherTagsAndCopesWithNone()
    {
        var host = new HeadlessHost();
        var anchor = host.World.CreateObject("CenterAnchor");
        // No finger has the tag yet, so this call must pass without throwing.
        TutorFinger.DestroyAll(host.World, "Finger_A");
        TutorFinger.Spawn(TutorFingerTemplate.Create("A", "Finger_A", 10), anchor, Vector2.Zero);
        TutorFinger.Spawn(TutorFingerTemplate.Create("A", "Finger_A", 10), anchor, Vector2.Zero);
        TutorFinger.Spawn(TutorFingerTemplate.Create("B", "Finger_B", 10), anchor, Vector2.Zero);

        TutorFinger.DestroyAll(host.World, "Finger_A");

        Assert.Empty(host.World.FindAllWithTag("Finger_A"));
        Assert.Single(host.World.FindAllWithTag("Finger_B"));
    }
}
