using Grillvale.Engine.Storage;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The window as it was left: its size, its top-left corner on the desktop (when known) and
/// whether it filled the screen. Kept in the store under keys of its own; pure, so every rule
/// is tested without a display.
/// </summary>
public readonly record struct WindowPlacement(int Width, int Height, bool Fullscreen, int? X = null, int? Y = null)
{
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string FullscreenKey = "WindowFullscreen";

    /// <summary>How much of the window's top edge must lie on a monitor for the saved place to count.</summary>
    public const int GripWidth = 160;

    public bool HasPosition => X != null && Y != null;

    /// <summary>The placement the last run left, or null when none was kept (or what was kept makes no sense).</summary>
    public static WindowPlacement? Load(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.HasKey(WidthKey) || !store.HasKey(HeightKey))
        {
            return null;
        }

        var width = store.GetInt(WidthKey);
        var height = store.GetInt(HeightKey);
        if (!IsSaneSide(width) || !IsSaneSide(height))
        {
            return null;
        }

        var hasPosition = store.HasKey(XKey) && store.HasKey(YKey);
        return new WindowPlacement(
            width,
            height,
            store.GetInt(FullscreenKey) == 1,
            hasPosition ? store.GetInt(XKey) : null,
            hasPosition ? store.GetInt(YKey) : null);
    }

    public void Save(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
        if (X is int x && Y is int y)
        {
            store.SetInt(XKey, x);
            store.SetInt(YKey, y);
        }
    }

    /// <summary>
    /// The placement to open with: what the command line asks for wins (--windowed its size and a
    /// window, --fullscreen the full screen); the rest comes from what was kept, else the defaults.
    /// </summary>
    public static WindowPlacement Choose(HostOptions options, WindowPlacement? kept)
    {
        ArgumentNullException.ThrowIfNull(options);
        var start = kept ?? new WindowPlacement(options.WindowWidth, options.WindowHeight, false);
        if (options.WindowSizeGiven)
        {
            start = start with { Width = options.WindowWidth, Height = options.WindowHeight, Fullscreen = false };
        }

        if (options.Fullscreen)
        {
            start = start with { Fullscreen = true };
        }

        return start;
    }

    /// <summary>
    /// This placement on the monitors there are now: a kept place whose top edge is on no
    /// monitor (one unplugged since) is dropped, and a size larger than the monitor shrinks to it.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<MonitorArea> monitors)
    {
        ArgumentNullException.ThrowIfNull(monitors);
        if (monitors.Count == 0)
        {
            return this;
        }

        var home = monitors[0];
        var placed = this;
        if (X is int x && Y is int y)
        {
            var gripX = x + (Math.Min(Width, GripWidth) / 2);
            var found = false;
            foreach (var monitor in monitors)
            {
                if (monitor.Contains(gripX, y))
                {
                    home = monitor;
                    found = true;
                    break;
                }
            }

            if (!found)
            {
                placed = placed with { X = null, Y = null };
            }
        }

        return placed with
        {
            Width = Math.Clamp(placed.Width, CommandLine.MinWindowSide, Math.Max(CommandLine.MinWindowSide, home.Width)),
            Height = Math.Clamp(placed.Height, CommandLine.MinWindowSide, Math.Max(CommandLine.MinWindowSide, home.Height)),
        };
    }

    /// <summary>
    /// What a window opened hidden at <paramref name="openWidth"/> x <paramref name="openHeight"/>
    /// (centred on <paramref name="monitor"/>, as the window layer does) must change to stand as
    /// this placement: whether to resize, and the top-left corner to move to (null: stay). A new
    /// size without a kept place is centred again, as it would have opened at that size.
    /// </summary>
    public (bool Resize, int? X, int? Y) ChangesFrom(int openWidth, int openHeight, MonitorArea monitor)
    {
        var resize = Width != openWidth || Height != openHeight;
        if (X is int x && Y is int y)
        {
            return (resize, x, y);
        }

        return resize ? (true, monitor.X + ((monitor.Width - Width) / 2), monitor.Y + ((monitor.Height - Height) / 2)) : (false, null, null);
    }

    private static bool IsSaneSide(int side) => side >= CommandLine.MinWindowSide && side <= CommandLine.MaxWindowSide;
}
