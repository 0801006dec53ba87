using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class DisplayCheckTest
{
    [Theory]
    [InlineData(null, null, true, false)]
    [InlineData("", "", true, false)]
    [InlineData(" ", null, true, false)]
    [InlineData(":0", null, true, true)]
    [InlineData(":0", "wayland-0", true, true)]
    [InlineData(null, "wayland-0", true, false)] // the window layer needs X11 (XWayland sets DISPLAY)
    [InlineData(null, null, false, true)] // Windows and macOS always have a screen to try
    public void AWindowIsOnlyTriedWhereAnXDisplayIsNamed(string? display, string? wayland, bool usesX11, bool expected)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.MayHaveDisplay(name => env.GetValueOrDefault(name), usesX11));
    }

    [Fact]
    public void ADisplayThatTakesNoConnectionIsReportedAndLeavesNothingOpen()
    {
        // No X server has this display: the check says so in one line whether or not libX11 is here.
        var problem = DisplayCheck.Problem("unix:/nonexistent/grillvale-no-display:0", out var connection);

        Assert.NotNull(problem);
        Assert.StartsWith("grillvale: cannot open a window: ", problem, StringComparison.Ordinal);
        Assert.Null(connection);
    }
}
