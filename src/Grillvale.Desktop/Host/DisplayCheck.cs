using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Tells before opening a window whether there can be one. On Linux raylib's window layer
/// speaks X11 only (Wayland desktops run it through XWayland, which sets DISPLAY), and it
/// crashes rather than returning when it cannot reach the display, so the display is tried
/// here first.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage = "grillvale: cannot open a window: no display (is DISPLAY set?)";

    public static bool UsesX11 => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>False when the window would need X11 and no X display is named.</summary>
    public static bool MayHaveDisplay(Func<string, string?> getEnv, bool usesX11)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        return !usesX11 || !string.IsNullOrWhiteSpace(getEnv("DISPLAY"));
    }

    /// <summary>Null when a window can be tried here, else the one line to print.</summary>
    public static string? Problem()
    {
        var problem = Problem(out var connection);
        connection?.Dispose();
        return problem;
    }

    /// <summary>
    /// <see cref="Problem()"/>, handing back the test connection still open when there is one:
    /// the caller closes it once the window is open.
    /// </summary>
    public static string? Problem(out DisplayConnection? connection)
    {
        connection = null;
        if (!MayHaveDisplay(Environment.GetEnvironmentVariable, UsesX11))
        {
            return NoDisplayMessage;
        }

        return UsesX11 ? Problem(Environment.GetEnvironmentVariable("DISPLAY")!, out connection) : null;
    }

    /// <summary>Whether X display <paramref name="display"/> takes a connection (handed back open), else the one line to print.</summary>
    public static string? Problem(string display, out DisplayConnection? connection)
    {
        connection = null;
        return TryConnect(display, out connection) switch
        {
            Connection.Ok => null,
            Connection.NoLibrary => "grillvale: cannot open a window: the X11 client library (libX11.so.6) is not installed",
            _ => "grillvale: cannot open a window: cannot connect to display \"" + display + "\" (is DISPLAY right?)",
        };
    }

    private enum Connection
    {
        Ok,
        NoLibrary,
        Refused,
    }

    private static unsafe Connection TryConnect(string display, out DisplayConnection? connection)
    {
        connection = null;

        // The library stays loaded: the window layer loads it again right after.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
        {
            return Connection.NoLibrary;
        }

        var name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            var opened = ((delegate* unmanaged<nint, nint>)open)(name);
            if (opened == 0)
            {
                return Connection.Refused;
            }

            connection = new DisplayConnection(opened, (delegate* unmanaged<nint, int>)close);
            return Connection.Ok;
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }
}
