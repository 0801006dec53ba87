/*
 * Checks WindowPlacement, which holds a window's size, fullscreen state and optional position
 * between runs. The tests follow its life: saved to and loaded from a store, chosen against
 * command-line flags, fitted to the monitors present, and compared with a window that is already
 * open to see what must change.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Storage;

namespace Grillvale.Desktop.Tests.Host;

public class WindowPlacementTest
{
    /// <summary>
    /// Two monitors side by side: this one ends at x 1920, where the other begins and runs on to
    /// 3200.
    /// </summary>
    private static readonly MonitorArea Left = new(0, 0, 1920, 1080);
    private static readonly MonitorArea Right = new(1920, 0, 1280, 1024);

    [Fact]
    public void WhatIsSavedIsWhatTheNextRunLoads()
    {
        var store = new MemoryStore();
        new WindowPlacement(1400, 800, true, 120, 90).Save(store);

        Assert.Equal(new WindowPlacement(1400, 800, true, 120, 90), WindowPlacement.Load(store));
    }

    [Fact]
    public void NothingSavedOrASizeThatMakesNoSenseLoadsNothing()
    {
        var store = new MemoryStore();
        Assert.Null(WindowPlacement.Load(store));

        new WindowPlacement(0, -5, false).Save(store);
        // An impossible size loads as null, just like an empty store, so a caller has one case to
        // handle.
        Assert.Null(WindowPlacement.Load(store));
    }

    [Fact]
    public void WithoutFlagsTheWindowOpensAsItWasLeft()
    {
        var kept = new WindowPlacement(1500, 900, true, 40, 30);

        Assert.Equal(kept, WindowPlacement.Choose(new HostOptions(), kept));
        Assert.Equal(new WindowPlacement(1280, 720, false), WindowPlacement.Choose(new HostOptions(), null));
    }

    [Theory]
    [InlineData(new[] { "--windowed", "1024x600" }, 1024, 600, false)]
    [InlineData(new[] { "--fullscreen" }, 1500, 900, true)]
    public void CommandLineFlagsWinOverWhatWasKept(string[] args, int width, int height, bool fullscreen)
    {
        var kept = new WindowPlacement(1500, 900, false, 40, 30);
        var options = CommandLine.Parse(args).Options!;

        // The kept fullscreen state is the opposite of the expected one, so only the flag can give
        // the right answer.
        var start = WindowPlacement.Choose(options, kept with { Fullscreen = !fullscreen });

        Assert.Equal((width, height, fullscreen), (start.Width, start.Height, start.Fullscreen));
        // These flags say nothing about the position, so the kept one stays.
        Assert.Equal((40, 30), (start.X, start.Y));
    }

    /// <summary>
    /// Overlap alone doesn't save a place: at (100, -400) the 700-high window would reach down to y
    /// 300 on the first monitor, yet its position is dropped.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(2500, 300, true)]
    [InlineData(5000, 300, false)]
    [InlineData(100, -400, false)]
    [InlineData(-1300, 200, false)]
    public void AKeptPlaceOffEveryMonitorIsDropped(int x, int y, bool kept)
    {
        var fitted = new WindowPlacement(1000, 700, false, x, y).FitTo([Left, Right]);

        Assert.Equal(kept, fitted.HasPosition);
        Assert.Equal((1000, 700), (fitted.Width, fitted.Height));
    }

    [Fact]
    public void AWindowLargerThanItsMonitorShrinksToIt()
    {
        var fitted = new WindowPlacement(2400, 1400, false, 2000, 10).FitTo([Left, Right]);

        // x 2000 lies on the right monitor, so that one's size is the limit.
        Assert.Equal((1280, 1024), (fitted.Width, fitted.Height));
        Assert.Equal((2000, 10), (fitted.X, fitted.Y));
    }

    [Fact]
    public void WithNoMonitorKnownNothingChanges()
    {
        // Far off to the left, this position would be dropped if the list held the two monitors
        // above.
        var placement = new WindowPlacement(1000, 700, false, -9000, 5);

        Assert.Equal(placement, placement.FitTo([]));
    }

    // The window opens hidden at the asked-for size, centred on its monitor, then takes its kept placement.
    [Theory]
    [InlineData(1280, 720, null, null, false, null, null)] // nothing kept: it stays as it opened
    [InlineData(1000, 600, null, null, true, 460, 240)] // another size, no kept place: centred again
    [InlineData(1000, 600, 50, 40, true, 50, 40)] // another size and its kept place
    [InlineData(1280, 720, 50, 40, false, 50, 40)] // the same size at its kept place
    public void AWindowOpenedHiddenIsResizedAndMovedOnlyWhereItsPlacementDiffers(
        int width, int height, int? x, int? y, bool resize, int? toX, int? toY)
    {
        var placement = new WindowPlacement(width, height, false, x, y);

        // Centring 1000 by 600 on this monitor gives (1920 - 1000) / 2 = 460 and (1080 - 600) / 2
        // = 240.
        Assert.Equal((resize, toX, toY), placement.ChangesFrom(1280, 720, Left));
    }

    [Fact]
    public void ANewSizeIsCentredOnTheMonitorTheWindowOpenedOn()
    {
        // The monitor's own origin counts: 1920 + (1280 - 1000) / 2 across, and (1024 - 600) / 2 =
        // 212 down.
        Assert.Equal((true, (int?)1920 + 140, (int?)212), new WindowPlacement(1000, 600, false).ChangesFrom(1280, 720, Right));
    }
}
