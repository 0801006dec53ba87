/*
 * Feeds scripted mouse, keyboard and gamepad states through the input mapper into a headless
 * world, then checks what the world's input and a real button make of them. A test sets up the
 * fake devices, calls Frame, and looks at the click count, the keys seen or the mapper's flags.
 * Frame order matters, since many cases depend on what changed between one reading and the next.
 */
using System.Numerics;
using Grillvale.Desktop.Host;
using Grillvale.Desktop.Tests.Support;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Raylib_cs;

namespace Grillvale.Desktop.Tests.Host;

/// <summary>The window's devices as the game sees them, frame by frame, through a real world.</summary>
public class InputMapperTest
{
    private readonly FakeInputDevices devices = new();
    private readonly InputMapper mapper;
    private readonly HeadlessHost host = new();
    private readonly Letterbox letterbox = Letterbox.Fit(1280, 720);
    private readonly List<Key> seen = new();
    private int clicks;

    public InputMapperTest()
    {
        mapper = new InputMapper(devices);
        host.World.Scenes.Register("Test", w =>
        {
            var node = w.CreateObject("button");
            var sprite = node.AddComponent<Sprite>();
            // The size gives the button an area for the pointer to hit; a click at (10, 10) lies
            // outside it.
            sprite.Size = new Vector2(200, 200);
            node.AddComponent<Button>().OnClick.Add(() => clicks++);
        });
        host.LoadScene("Test");
    }

    /// <summary>
    /// The mapper must fill the world's input before the world advances, and only then can the
    /// pressed keys be collected. The list holds the latest frame alone, in the order of the Key
    /// enum and not the order of pressing; keys outside the scanned range go unnoticed.
    /// </summary>
    private void Frame()
    {
        mapper.Read(host.World.Input, letterbox);
        host.AdvanceFrames(1);
        seen.Clear();
        for (var k = Key.None + 1; k <= Key.F12; k++)
        {
            if (host.World.Input.WasPressed(k))
            {
                seen.Add(k);
            }
        }
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsAClickWhereThePointerIs()
    {
        Frame();
        devices.Presses = 1;
        devices.Releases = 1;
        Frame();

        Assert.Equal(1, clicks);

        // Off the button, the same quick click finds nothing.
        devices.MousePosition = new Vector2(10, 10);
        devices.Presses = 1;
        devices.Releases = 1;
        Frame();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AHeldPressIsOneClickAndItsEventsAreNotCountedTwice()
    {
        Frame();
        // The button state and the event count describe the same press here, and together they
        // must give one click.
        devices.LeftButtonDown = true;
        devices.Presses = 1;
        Frame();
        devices.LeftButtonDown = false;
        devices.Releases = 1;
        Frame();
        Frame();

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Columns are held before, presses, releases, held after, and clicks expected. Each row must
    /// balance: held before plus presses minus releases equals held after, as in 1 + 1 - 1 = 1 for
    /// the first. The clicks expected are held before plus presses, so that row gives 1 + 1 = 2.
    /// </summary>
    public static TheoryData<bool, int, int, bool, int> QuickClicksBetweenTwoFrames() => new()
    {
        // Held before, let go and pressed again: the first click ends, the second ends on its own release.
        { true, 1, 1, true, 2 },
        // Two whole clicks (a double click, a touchpad's double tap).
        { false, 2, 2, false, 2 },
        // A whole click, then a press that is still held.
        { false, 2, 1, true, 2 },
        // Held before, let go, then a whole click.
        { true, 1, 2, false, 2 },
        { false, 3, 3, false, 3 },
    };

    [Theory]
    [MemberData(nameof(QuickClicksBetweenTwoFrames))]
    public void EveryPressAndReleaseTheWindowSawBetweenTwoFramesCountsAsItsOwnClick(bool heldBefore, int presses, int releases, bool heldAfter, int expected)
    {
        devices.LeftButtonDown = heldBefore;
        // A button that starts out held needs its own press event in the first frame; with no
        // release yet, it must not click.
        devices.Presses = heldBefore ? 1 : 0;
        Frame();
        Assert.Equal(0, clicks);

        devices.LeftButtonDown = heldAfter;
        devices.Presses = presses;
        devices.Releases = releases;
        Frame();

        // A press still held at the end clicks when it is let go.
        for (var frame = 0; frame < 6; frame++)
        {
            // The total is checked only at the very end, so clicks from one crowded gap may be
            // spread over these frames.
            Frame();
        }

        devices.LeftButtonDown = false;
        // Only a row that ends with the button held still owes a release; adding one to the others
        // would unbalance their events.
        devices.Releases = heldAfter ? 1 : 0;
        Frame();
        Frame();
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AltEnterTogglesFullscreenAndKeepsEnterFromTheGameWhilePlainEnterReachesIt()
    {
        // Alt is given as a key that is down, Enter as a queued press: the mapper has to combine
        // the two.
        devices.KeysDown.Add(KeyboardKey.LeftAlt);
        devices.Pressed.Enqueue(KeyboardKey.Enter);
        Frame();
        Assert.True(mapper.FullscreenToggled);
        Assert.Empty(seen);

        devices.KeysDown.Clear();
        devices.Pressed.Enqueue(KeyboardKey.Enter);
        Frame();
        // The toggle lasts for one reading, so a caller must look at it after each Read.
        Assert.False(mapper.FullscreenToggled);
        Assert.Equal([Key.Enter], seen);

        // F11 is the game's fullscreen key (the player may move it), so it reaches the game.
        devices.Pressed.Enqueue(KeyboardKey.F11);
        Frame();
        Assert.False(mapper.FullscreenToggled);
        Assert.Equal([Key.F11], seen);
    }

    [Theory]
    [InlineData(KeyboardKey.Tab, false, Key.Tab)]
    [InlineData(KeyboardKey.Tab, true, Key.BackTab)]
    [InlineData(KeyboardKey.Home, false, Key.Home)]
    [InlineData(KeyboardKey.End, false, Key.End)]
    [InlineData(KeyboardKey.Escape, true, Key.Back)]
    public void KeysWithShiftBecomeTheGamesKeys(KeyboardKey key, bool shift, Key expected)
    {
        if (shift)
        {
            // Shift turns Tab into BackTab, but Escape stays Back with it held.
            devices.KeysDown.Add(KeyboardKey.LeftShift);
        }

        devices.Pressed.Enqueue(key);
        Frame();

        Assert.Equal([expected], seen);
        Assert.Equal(InputDevice.Keyboard, host.World.Input.LastDevice);
    }

    [Theory]
    [InlineData(GamepadButton.LeftFaceUp, Key.Up)]
    [InlineData(GamepadButton.LeftFaceDown, Key.Down)]
    [InlineData(GamepadButton.LeftFaceLeft, Key.Left)]
    [InlineData(GamepadButton.LeftFaceRight, Key.Right)]
    [InlineData(GamepadButton.RightFaceDown, Key.Enter)]
    [InlineData(GamepadButton.RightFaceRight, Key.Back)]
    [InlineData(GamepadButton.MiddleRight, Key.Pause)]
    [InlineData(GamepadButton.LeftTrigger1, Key.PadLeftShoulder)]
    [InlineData(GamepadButton.RightTrigger1, Key.PadRightShoulder)]
    [InlineData(GamepadButton.RightFaceLeft, Key.PadWest)]
    [InlineData(GamepadButton.RightFaceUp, Key.PadNorth)]
    public void APadButtonGoingDownIsOneKeyPressFromThePad(GamepadButton button, Key expected)
    {
        // The pad is present for a frame before the button goes down, so the press is seen as a
        // change.
        devices.Pads.Add(1);
        Frame();
        devices.PadButtonsDown.Add((1, button));
        Frame();
        Assert.Equal([expected], seen);
        Assert.Equal(InputDevice.Pad, host.World.Input.LastDevice);

        // Held, it presses nothing more.
        Frame();
        Assert.Empty(seen);
    }

    [Fact]
    public void TheStickPressesOnceEachTimeItLeansPastThePush()
    {
        devices.Pads.Add(0);
        var pushes = new List<Key>();
        // Only 0.7 counts among the first four: dropping to 0.5 is not enough to let 0.8 press
        // Right again. Negative Y is up, and the jump from -0.9 to 0.9 presses Down without a stop
        // at rest.
        foreach (var (x, y) in new[] { (0.7f, 0f), (0.9f, 0.1f), (0.5f, 0f), (0.8f, 0f), (0.1f, 0f), (0f, -0.9f), (0f, 0.9f) })
        {
            devices.Axes[(0, GamepadAxis.LeftX)] = x;
            devices.Axes[(0, GamepadAxis.LeftY)] = y;
            Frame();
            pushes.AddRange(seen);
        }

        // Right once (it never came back to rest in between), then up, then straight down.
        Assert.Equal([Key.Right, Key.Up, Key.Down], pushes);
    }

    [Fact]
    public void APadPluggedInMidGameWorksAndUnpluggingItIsReportedOnce()
    {
        Frame();
        devices.Pads.Add(2);
        // A button already down in the frame where its pad appears still counts as a press.
        devices.PadButtonsDown.Add((2, GamepadButton.RightFaceDown));
        Frame();
        Assert.Equal([Key.Enter], seen);

        devices.Pads.Clear();
        Frame();
        Assert.True(mapper.PadUnplugged);
        Assert.True(host.World.Input.PadLost);
        Frame();
        // The loss shows for one frame only, though the pad is still gone.
        Assert.False(host.World.Input.PadLost);
    }
}
