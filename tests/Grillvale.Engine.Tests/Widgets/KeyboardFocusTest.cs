/*
 * Drives the focus of a button menu with simulated keys and pointer moves on a headless host. The
 * constructor builds five buttons through Make, which records clicks by name and keeps each button
 * for lookup. Tests press keys, then read Focused, the click list or the hovered button. Some add
 * further buttons to the same world to cover hiding, late arrival and off-screen placement.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

/// <summary>
/// A menu of five buttons: a row of three at the top, one below the middle, one bottom right:
///   a(-300,200)  b(0,200)  c(300,200)
///            d(0,0)
///                         e(300,-150)
/// </summary>
public class KeyboardFocusTest
{
    private readonly List<string> clicks = new();
    private readonly Dictionary<string, Button> buttons = new();
    private readonly HeadlessHost host;

    public KeyboardFocusTest() =>
        host = TestScene.Load(w =>
        {
            Make(w, "a", -300, 200);
            Make(w, "b", 0, 200);
            Make(w, "c", 300, 200);
            Make(w, "d", 0, 0);
            Make(w, "e", 300, -150);
        });

    /// <summary>
    /// Null while the light is hidden, even if the world still remembers a focused button.
    /// </summary>
    private string? Focused => host.World.ShowsFocus ? host.World.FocusedButton?.GameObject.Name : null;

    [Fact]
    public void TheFirstArrowShowsTheFocusOnTheFirstButtonInScreenOrderWithoutPressingAnything()
    {
        Assert.Null(Focused);

        host.PressKey(Key.Down);

        Assert.Equal("a", Focused);
        Assert.Empty(clicks);
        Assert.True(buttons["a"].IsFocused);
    }

    /// <summary>
    /// Where nothing lies in the arrow's direction, as with c and Right, the focus stays. From c,
    /// Down picks e straight below, although d is higher up but 300 to the left.
    /// </summary>
    [Theory]
    [InlineData("a", Key.Right, "b")]
    [InlineData("b", Key.Right, "c")]
    [InlineData("c", Key.Right, "c")]
    [InlineData("b", Key.Down, "d")]
    [InlineData("d", Key.Up, "b")]
    [InlineData("d", Key.Right, "e")]
    [InlineData("c", Key.Down, "e")]
    [InlineData("e", Key.Left, "d")]
    [InlineData("a", Key.Up, "a")]
    public void ArrowsMoveToTheNearestButtonThatWay(string from, Key key, string to)
    {
        host.World.Focus(buttons[from]);

        host.PressKey(key);

        Assert.Equal(to, Focused);
    }

    [Fact]
    public void TabGoesInScreenOrderAndRoundShiftTabBack()
    {
        host.PressKey(Key.Tab);
        var seen = new List<string?> { Focused };
        // Five more presses after the first visit the other four buttons and wrap round to a.
        for (var i = 0; i < 5; i++)
        {
            host.PressKey(Key.Tab);
            seen.Add(Focused);
        }

        Assert.Equal(["a", "b", "c", "d", "e", "a"], seen);
        host.PressKey(Key.BackTab);
        Assert.Equal("e", Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void EnterOrSpacePressesTheFocusedButtonOnce(Key key)
    {
        host.World.Focus(buttons["d"]);

        host.PressKey(key);

        Assert.Equal(["d"], clicks);
    }

    [Fact]
    public void EnterPressesTheFocusedButtonBeforeAnyButtonWhoseKeyItIs()
    {
        // With no focus shown, Enter acts as a's shortcut; once c has the focus, the same key
        // clicks c and leaves a alone.
        buttons["a"].Shortcut = Key.Enter;
        host.PressKey(Key.Enter);
        Assert.Equal(["a"], clicks);

        host.World.Focus(buttons["c"]);
        host.PressKey(Key.Enter);

        Assert.Equal(["a", "c"], clicks);
    }

    [Fact]
    public void MovingTheMouseHidesTheLightAndTheNextKeyBringsItBackWhereItWas()
    {
        host.World.Focus(buttons["c"]);
        // This point lies on no button, so the hidden light is due to the movement alone.
        host.MovePointer(500, -300);
        Assert.Null(Focused);

        // Enter with no light is a key like any other: nothing is focused to press.
        host.PressKey(Key.Enter);
        Assert.Empty(clicks);

        host.PressKey(Key.Down);
        Assert.Equal("c", Focused);
    }

    [Fact]
    public void WhileTheLightIsOnThePointerLightsNothingUntilItMoves()
    {
        host.MovePointer(-300, 200);
        Assert.Same(buttons["a"], host.World.HoveredButton);

        host.PressKey(Key.Tab);
        Assert.Null(host.World.HoveredButton);

        // One unit of movement is enough, and it stays inside a, which spans -360 to -240 across.
        host.MovePointer(-301, 200);
        Assert.Same(buttons["a"], host.World.HoveredButton);
    }

    [Fact]
    public void ACoveredButtonCannotBeFocusedAndTheFocusMovesToTheCoverWhenItsButtonIsHidden()
    {
        // At depth 50 the cover lies over the five menu buttons at depth 1, while ok at depth 60
        // stays above it.
        var cover = Make(host.World, "cover", 0, 0, depth: 50);
        cover.GameObject.Require<Sprite>().Size = new Vector2(2000, 2000);
        cover.ShowsPointerFeedback = false;
        var ok = Make(host.World, "ok", 0, -100, depth: 60);
        ok.FocusFirst = true;

        host.PressKey(Key.Tab);
        Assert.Equal("ok", Focused);
        // The cover's centre is above ok, yet neither it nor the menu buttons beneath it take the
        // focus.
        host.PressKey(Key.Up);
        Assert.Equal("ok", Focused);

        cover.GameObject.SetActive(false);
        ok.GameObject.SetActive(false);
        // The focus finds its new button during a frame, so the check has to wait for one.
        host.AdvanceFrames(1);
        Assert.Equal("a", Focused);
    }

    [Theory]
    [InlineData(false, "late")]
    [InlineData(true, "b")]
    public void AMainButtonThatComesLaterTakesTheFocusOnlyIfThePlayerHasNotMovedIt(bool playerMoved, string expected)
    {
        // The lowest button on the screen would come last in screen order, so only FocusFirst can
        // bring the focus to it.
        var late = Make(host.World, "late", 0, -300);
        late.FocusFirst = true;
        late.GameObject.SetActive(false);
        host.PressKey(Key.Tab);
        Assert.Equal("a", Focused);
        if (playerMoved)
        {
            host.PressKey(Key.Right);
        }

        late.GameObject.SetActive(true);
        host.AdvanceFrames(1);
        Assert.Equal(expected, Focused);

        // Enter confirms that the button shown as focused is also the one that gets pressed.
        host.PressKey(Key.Enter);
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void APanelHoldingTheFocusReadsTheKeysItself()
    {
        var holder = host.World.CreateObject("rows");
        // While this object is active, neither Right nor Enter reaches the buttons. Once it is
        // inactive, Right goes from a to b, which also shows that the earlier Right did not move
        // the focus.
        host.World.FocusHolder = holder;
        host.World.Focus(buttons["a"]);

        host.PressKey(Key.Right);
        host.PressKey(Key.Enter);

        Assert.Empty(clicks);
        holder.SetActive(false);
        host.PressKey(Key.Right);
        Assert.Equal("b", Focused);
    }

    [Fact]
    public void OffScreenButtonsAreLeftOutUnlessTheyAskForTheFocus()
    {
        var far = Make(host.World, "far", 900, 200);
        host.World.Focus(buttons["c"]);
        host.PressKey(Key.Right);
        Assert.Equal("c", Focused);

        // The same key from the same button now reaches far, so the flag alone makes the
        // difference.
        far.FocusOffScreen = true;
        host.PressKey(Key.Right);
        Assert.Equal("far", Focused);
    }

    [Fact]
    public void APadButtonShowsTheFocusWhereAKeyboardEnterWouldNot()
    {
        // The press is only queued here; the next frame handles it.
        host.World.Input.QueueKeyPress(Key.PadNorth, InputDevice.Pad);
        host.AdvanceFrames(1);

        Assert.Equal("a", Focused);
        Assert.Equal(InputDevice.Pad, host.World.Input.LastDevice);
    }

    /// <summary>
    /// Each button is 120 by 80 around its position. A name used twice would replace the earlier
    /// entry in the lookup, so names must differ within a test.
    /// </summary>
    private Button Make(World world, string name, float x, float y, int depth = 1)
    {
        var node = world.CreateObject(name);
        node.LocalPosition = new Vector2(x, y);
        var sprite = node.AddComponent<Sprite>();
        sprite.Size = new Vector2(120, 80);
        sprite.Depth = depth;
        var button = node.AddComponent<Button>();
        button.OnClick.Add(() => clicks.Add(name));
        buttons[name] = button;
        return button;
    }
}
