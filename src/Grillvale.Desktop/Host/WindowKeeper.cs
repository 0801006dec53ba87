using Grillvale.Engine.Core;
using Grillvale.Engine.Platform;
using Grillvale.Engine.Storage;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Opens the window where it was left, switches it in and out of fullscreen (F11, or the game's
/// settings through <see cref="WindowState.Fullscreen"/>) and keeps its placement in the store
/// for the next run. A screenshot run neither reads nor keeps anything, so its picture is the same
/// on every machine.
/// </summary>
public sealed class WindowKeeper
{
    private readonly IKeyValueStore store;
    private readonly ILog log;
    private readonly bool remember;
    private WindowPlacement windowed;

    public WindowKeeper(IKeyValueStore store, ILog log, bool remember)
    {
        this.store = store;
        this.log = log;
        this.remember = remember;
    }

    public bool IsFullscreen { get; private set; }

    /// <summary>
    /// The placement the last run left, or null (none kept, or not remembered on this run). Read
    /// on the thread that makes the world, just before: the store serves one thread at a time.
    /// </summary>
    public WindowPlacement? ReadKept() => remember ? WindowPlacement.Load(store) : null;

    /// <summary>Where the window goes (and whether fullscreen), from the command line and what <see cref="ReadKept"/> found.</summary>
    public WindowPlacement Choose(HostOptions options, WindowPlacement? kept)
    {
        ArgumentNullException.ThrowIfNull(options);
        windowed = WindowPlacement.Choose(options, kept);
        return windowed;
    }

    /// <summary>
    /// Right after the window opened hidden (see <see cref="DesktopHost.OpenWindow"/>): its kept
    /// size and place, if still on a monitor, then it shows, then fullscreen.
    /// </summary>
    public void Place(WindowPlacement start)
    {
        var monitors = Monitors();
        var fitted = start.FitTo(monitors);
        var current = Raylib.GetCurrentMonitor();
        var monitor = current >= 0 && current < monitors.Length ? monitors[current] : new MonitorArea(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var (resize, x, y) = fitted.ChangesFrom(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), monitor);
        if (resize)
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
        }

        if (x != null && y != null)
        {
            Raylib.SetWindowPosition(x.Value, y.Value);
        }

        if (!fitted.HasPosition && start.HasPosition)
        {
            log.Info("The window's kept place is on no monitor now; it opens where the system puts it.");
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        windowed = fitted with { Fullscreen = false };
        if (start.Fullscreen)
        {
            Toggle();
        }
    }

    /// <summary>Once a frame: carries out a change of fullscreen the game asked for.</summary>
    public bool Follow(WindowState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state.Fullscreen == IsFullscreen)
        {
            return false;
        }

        Toggle();
        state.Fullscreen = IsFullscreen;
        return true;
    }

    /// <summary>At the end of the run: keeps the window as the player left it.</summary>
    public void Save()
    {
        if (!IsFullscreen)
        {
            windowed = Current();
        }

        Keep();
    }

    private void Toggle()
    {
        // Borderless at the monitor's size: no mode switch, quick to come back from; the size
        // and place before it are what the next run opens with when it starts windowed.
        if (!IsFullscreen)
        {
            windowed = Current();
        }

        Raylib.ToggleBorderlessWindowed();
        IsFullscreen = !IsFullscreen;
        Keep();
    }

    private void Keep()
    {
        if (remember)
        {
            (windowed with { Fullscreen = IsFullscreen }).Save(store);
        }
    }

    private static WindowPlacement Current()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false, (int)position.X, (int)position.Y);
    }

    // An array rather than a list of these structs: a list would be compiled at start, on the window's thread.
    private static MonitorArea[] Monitors()
    {
        var monitors = new MonitorArea[Math.Max(0, Raylib.GetMonitorCount())];
        for (var i = 0; i < monitors.Length; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors[i] = new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }

        return monitors;
    }
}
