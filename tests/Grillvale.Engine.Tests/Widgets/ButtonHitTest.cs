/*
 * Checks which button gets a tap, drag or shortcut key, and when a press counts as a click. The
 * constructor puts two buttons on the same spot, "front" at depth 5 over "back" at depth 1, and a
 * click adds the button's name to clicks. Tests change one thing about them, send input through
 * the host and compare that list. Where a test sets the pointer by hand, it runs a frame after
 * each change so that the world sees each state in turn.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

public class ButtonHitTest
{
    private readonly List<string> clicks = new();
    private readonly HeadlessHost host;
    private Button back = null!;
    private Button front = null!;

    public ButtonHitTest() =>
        host = TestScene.Load(w =>
        {
            back = MakeButton(w, "back", depth: 1, null);
            front = MakeButton(w, "front", depth: 5, null);
        });

    [Fact]
    public void ATapGoesToTheFrontMostButtonByDepth()
    {
        host.Tap(0, 0);

        Assert.Equal(["front"], clicks);
    }

    [Fact]
    public void ADisabledButtonDoesNotTakeTheTap()
    {
        front.IsEnabled = false;

        host.Tap(0, 0);

        Assert.Equal(["back"], clicks);
    }

    [Fact]
    public void AHiddenButtonDoesNotTakeTheTap()
    {
        front.GameObject.SetActive(false);

        host.Tap(0, 0);

        Assert.Equal(["back"], clicks);
    }

    [Fact]
    public void AnEnabledButtonWithoutCallbacksBlocksWhatIsBehindIt()
    {
        // This also removes the callback that records the name, so the empty list shows that
        // "back" did not get the tap either.
        front.OnClick.Clear();

        host.Tap(0, 0);

        Assert.Empty(clicks);
    }

    [Fact]
    public void ATapOutsideEveryButtonClicksNothing()
    {
        host.Tap(200, 0);

        Assert.Empty(clicks);
    }

    [Fact]
    public void OnEqualDepthsTheButtonDrawnOnTopTakesTheTap()
    {
        // Both starting buttons go, which leaves the two new ones of equal depth as the only
        // candidates.
        front.GameObject.Destroy();
        back.GameObject.Destroy();
        var panel = host.World.CreateObject("panel");
        var cover = MakeButton(host.World, "cover", depth: 5, null);

        // Made last, but under the earlier root, so it is drawn below "cover".
        MakeButton(host.World, "under", depth: 5, panel);
        host.Tap(0, 0);

        Assert.Equal(["cover"], clicks);
        var drawn = new DrawList();
        host.World.CollectDrawList(drawn);
        // The last entry in the draw list is the one painted on top, which ties the choice of
        // button to what the player sees.
        Assert.Same(cover.GameObject.Require<Sprite>(), drawn[drawn.Count - 1].Widget);
    }

    [Fact]
    public void TheHitAreaTurnsAndScalesWithItsObject()
    {
        front.GameObject.LocalScale = new Vector2(2, 2);
        front.GameObject.LocalRotation = 45f;

        // A 200 x 200 square turned by 45 degrees reaches 141 units up, but not its old corner.
        host.Tap(0, 130);
        // This point is about 127 units from the centre, straight towards a side that lies 100
        // away, so it misses; a square that was scaled but not turned would contain it.
        host.Tap(90, 90);

        Assert.Equal(["front"], clicks);
    }

    /// <summary>
    /// The button reaches 50 units from its centre, so even at 40 the release is still over it and
    /// only the distance moved decides. The limit lies between 11 and 13.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(11f, 1)]
    [InlineData(13f, 0)]
    [InlineData(40f, 0)]
    public void APressThatMovesMoreThanTheThresholdIsNotAClick(float distance, int expectedClicks)
    {
        host.Drag(Vector2.Zero, new Vector2(distance, 0), steps: 4);

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void APressThatDragsAwayAndBackIsNotAClick()
    {
        var input = host.World.Input;
        input.PointerPosition = Vector2.Zero;
        input.PointerHeld = true;
        host.AdvanceFrames(1);
        input.PointerPosition = new Vector2(40, 0);
        host.AdvanceFrames(1);
        // The pointer is back where it was pressed, so judging by the release point alone would
        // wrongly give a click.
        input.PointerPosition = Vector2.Zero;
        host.AdvanceFrames(1);
        input.PointerHeld = false;
        host.AdvanceFrames(1);

        Assert.Empty(clicks);
    }

    [Fact]
    public void ReleasingOverAnotherButtonIsNotAClick()
    {
        var side = MakeButton(host.World, "side", depth: 9, null);
        side.GameObject.LocalPosition = new Vector2(8, 0);
        // The small button covers X from 6 to 10. The press at 0 therefore falls on "front" and
        // the release at 8 on "side", while 8 units is too short a move to rule out a click by
        // itself.
        side.GameObject.Require<Sprite>().Size = new Vector2(4, 4);

        host.Drag(new Vector2(0, 0), new Vector2(8, 0), steps: 2);

        Assert.Empty(clicks);
    }

    [Fact]
    public void ATapGoesToTheHigherLayerWhateverTheDepths()
    {
        // Layer is compared before depth, so "back" wins with depth 1 against 5.
        back.GameObject.DrawLayer = 1;

        host.Tap(0, 0);

        Assert.Equal(["back"], clicks);
    }

    [Fact]
    public void AButtonThatClicksOnPressAnswersThePressItselfAndNotTheRelease()
    {
        front.ClickOnPress = true;
        var input = host.World.Input;
        input.PointerPosition = Vector2.Zero;
        input.PointerHeld = true;
        host.AdvanceFrames(1);
        // The pointer is still held here, so the click can only have come from the press.
        Assert.Equal(["front"], clicks);

        // Held and dragged away, then let go: the press has been answered, nothing more comes.
        input.PointerPosition = new Vector2(40, 0);
        host.AdvanceFrames(1);
        input.PointerHeld = false;
        host.AdvanceFrames(1);
        Assert.Equal(["front"], clicks);
    }

    [Fact]
    public void APressHeldBeforeAClickOnPressButtonAppearsDoesNotClickItOnRelease()
    {
        front.ClickOnPress = true;
        front.GameObject.SetActive(false);
        back.GameObject.SetActive(false);
        var input = host.World.Input;
        input.PointerPosition = Vector2.Zero;
        input.PointerHeld = true;
        host.AdvanceFrames(1);
        // The button appears under a pointer that is already down. It saw no press begin, so
        // neither the held frames nor the release may click it.
        front.GameObject.SetActive(true);
        host.AdvanceFrames(3);
        input.PointerHeld = false;
        host.AdvanceFrames(1);

        Assert.Empty(clicks);
    }

    [Fact]
    public void AShortcutKeyPressesItsButton()
    {
        front.Shortcut = Key.Back;

        host.PressKey(Key.Back);

        Assert.Equal(["front"], clicks);
    }

    [Fact]
    public void AShortcutKeyDoesNotReachAButtonThatATapCouldNotReach()
    {
        // "front" covers "back" completely, and a shortcut is blocked by a covering button just as
        // a tap is.
        back.Shortcut = Key.Back;

        host.PressKey(Key.Back);

        Assert.Empty(clicks);
    }

    [Fact]
    public void OneKeyPressClicksOneButtonEvenWhenTheClickUncoversAnother()
    {
        // A pause button whose click raises the menu's own resume button on the same key.
        back.Shortcut = Key.Space;
        front.Shortcut = Key.Space;
        // Moved aside so that "front", once shown, does not cover it and both buttons can be
        // reached by the key.
        back.GameObject.LocalPosition = new Vector2(300, 0);
        front.GameObject.SetActive(false);
        back.OnClick.Add(() => front.GameObject.SetActive(true));

        host.PressKey(Key.Space);

        Assert.Equal(["back"], clicks);
        // Shows that the callback did run, so "front" was there with the same key and still was
        // not clicked.
        Assert.True(front.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Makes a button that records its name when clicked. A null parent makes it a root object; it
    /// stays at the origin unless the test moves it, so buttons overlap by default.
    /// </summary>
    private Button MakeButton(World w, string name, int depth, GameObject? parent)
    {
        var obj = w.CreateObject(name, parent);
        var sprite = obj.AddComponent<Sprite>();
        sprite.Depth = depth;
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(() => clicks.Add(name));
        return button;
    }
}
