/*
 * Checks which button the world reports as hovered or pressed as the pointer, its hold state and
 * the buttons themselves change. The constructor loads two 100 by 100 buttons centred at x -100
 * and 100, and the tests move the pointer or write to the world's input, then read HoveredButton
 * and PressedButton. Values written straight to the input need a frame before they are asserted
 * on. The last test covers a keyboard shortcut instead, with a small behaviour that counts the
 * back presses reaching it.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

public class ButtonPointerStateTest
{
    private readonly HeadlessHost host;
    private Button left = null!;
    private Button right = null!;

    public ButtonPointerStateTest() =>
        host = TestScene.Load(w =>
        {
            left = MakeButton(w, "left", -100f, depth: 1);
            right = MakeButton(w, "right", 100f, depth: 1);
        });

    [Fact]
    public void TheButtonUnderTheRestingPointerIsHoveredAndNoOther()
    {
        host.MovePointer(-100, 0);

        Assert.Same(left, host.World.HoveredButton);
        Assert.True(left.IsHovered);
        Assert.False(right.IsHovered);
        Assert.Null(host.World.PressedButton);

        host.MovePointer(100, 0);
        Assert.Same(right, host.World.HoveredButton);

        // The buttons cover x -150 to -50 and 50 to 150, so 0 falls in the gap between them.
        host.MovePointer(0, 0);
        Assert.Null(host.World.HoveredButton);
    }

    [Fact]
    public void APointerOutsideTheWindowHoversNothing()
    {
        host.MovePointer(-100, 0);
        host.World.Input.PointerInWindow = false;
        host.AdvanceFrames(1);

        Assert.Null(host.World.HoveredButton);
    }

    [Fact]
    public void AFullScreenCatcherShowsNothingAndHidesTheButtonsUnderIt()
    {
        // Depth 50 puts the veil over the buttons at depth 1, and its box reaches from -500 to
        // 500, over both. It takes the pointer from them but, with feedback off, is not reported
        // itself.
        var veil = MakeButton(host.World, "veil", 0f, depth: 50);
        veil.GameObject.Require<Sprite>().Size = new Vector2(1000, 1000);
        veil.ShowsPointerFeedback = false;

        host.MovePointer(-100, 0);
        Assert.Null(host.World.HoveredButton);

        host.World.Input.PointerHeld = true;
        host.AdvanceFrames(1);
        Assert.Null(host.World.PressedButton);
    }

    [Fact]
    public void DisabledAndHiddenButtonsAreNotHovered()
    {
        left.IsEnabled = false;
        right.GameObject.SetActive(false);

        host.MovePointer(-100, 0);
        Assert.Null(host.World.HoveredButton);
        host.MovePointer(100, 0);
        Assert.Null(host.World.HoveredButton);
    }

    [Fact]
    public void AHeldButtonIsPressedOnlyWhileThePointerStaysOnIt()
    {
        var input = host.World.Input;
        host.MovePointer(-100, 0);
        input.PointerHeld = true;
        host.AdvanceFrames(1);
        Assert.Same(left, host.World.PressedButton);
        Assert.True(left.IsPressed);
        Assert.Same(left, host.World.HoveredButton);

        // Slid onto the other button: neither shows, as the release there would click nothing.
        input.PointerPosition = new Vector2(100, 0);
        host.AdvanceFrames(1);
        Assert.Null(host.World.PressedButton);
        Assert.Null(host.World.HoveredButton);

        // Letting go ends the hold that began on the left button, so the button now under the
        // pointer can be hovered.
        input.PointerHeld = false;
        host.AdvanceFrames(1);
        Assert.Null(host.World.PressedButton);
        Assert.Same(right, host.World.HoveredButton);
    }

    [Fact]
    public void APressThatBecameADragShowsNoPressedButton()
    {
        var input = host.World.Input;
        host.MovePointer(-100, 0);
        input.PointerHeld = true;
        host.AdvanceFrames(1);
        // The pointer moves 30 units yet stays inside the left button, whose right edge is at -50.
        // The distance alone makes this a drag, and going back to the start does not undo it.
        input.PointerPosition = new Vector2(-70, 0);
        host.AdvanceFrames(1);
        input.PointerPosition = new Vector2(-100, 0);
        host.AdvanceFrames(1);

        Assert.Null(host.World.PressedButton);
    }

    [Fact]
    public void AKeyThatPressedAButtonIsUsedUpForTheFrame()
    {
        left.Shortcut = Key.Back;
        var seen = host.World.CreateObject("reader").AddComponent<BackReader>();
        host.AdvanceFrames(1);

        host.PressKey(Key.Back);
        Assert.Equal(0, seen.BackPresses);

        // With its object inactive the button no longer takes the key, so the same reader counts
        // this press. That proves the zero above came from the shortcut and not from a reader that
        // never runs.
        left.GameObject.SetActive(false);
        host.PressKey(Key.Back);
        Assert.Equal(1, seen.BackPresses);
    }

    private static Button MakeButton(World w, string name, float x, int depth)
    {
        var obj = w.CreateObject(name);
        obj.LocalPosition = new Vector2(x, 0);
        var sprite = obj.AddComponent<Sprite>();
        sprite.Depth = depth;
        // No HitSize is set on the button, so this box is the pointer area the tests reckon with.
        sprite.Size = new Vector2(100, 100);
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(() => { });
        return button;
    }

    private sealed class BackReader : Behaviour
    {
        public int BackPresses { get; private set; }

        protected override void Update()
        {
            if (World.Input.BackPressed)
            {
                BackPresses++;
            }
        }
    }
}
