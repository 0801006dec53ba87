using Grillvale.Desktop.Host;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Tests.Host;

/// <summary>Where the window's key presses go: to the window's fullscreen switch or to the game.</summary>
public class InputMapperTest
{
    [Theory]
    [InlineData(KeyboardKey.Enter, false, false, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, false, false, Key.Enter)]
    [InlineData(KeyboardKey.Enter, true, true, Key.None)]
    [InlineData(KeyboardKey.KpEnter, true, true, Key.None)]
    [InlineData(KeyboardKey.F11, false, true, Key.None)]
    [InlineData(KeyboardKey.F11, true, true, Key.None)]
    [InlineData(KeyboardKey.Escape, false, false, Key.Back)]
    [InlineData(KeyboardKey.Space, true, false, Key.Space)]
    [InlineData(KeyboardKey.S, true, false, Key.S)]
    [InlineData(KeyboardKey.Backspace, false, false, Key.None)]
    public void EnterIsTheGamesAndAltEnterOrF11TheWindows(KeyboardKey key, bool alt, bool fullscreen, Key seen)
    {
        var host = new HeadlessHost();

        var toggled = InputMapper.Route(key, alt, host.World.Input);
        host.AdvanceFrames(1);

        Assert.Equal(fullscreen, toggled);
        Assert.Equal(seen != Key.None, host.World.Input.AnyKeyPressed);
        if (seen != Key.None)
        {
            Assert.True(host.World.Input.WasPressed(seen));
        }
    }
}
