using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Counts the left button's presses and releases as the window system delivers them. Raylib
/// keeps only each button's last state per frame, so a press and release that both arrive
/// between two frames (a touchpad's tap-to-click, a synthetic click) would be lost. Its GLFW
/// does deliver both to a callback: this puts one in front of Raylib's (which still runs) through
/// GLFW's own setter, found in the library's symbol table. Where that cannot be found (another
/// platform, another build) it reports nothing and the per-frame state stays the only source.
/// </summary>
public static unsafe class MouseButtonHook
{
    private const int LeftButton = 0;
    private const int Press = 1;
    private const int Release = 0;

    // A native callback carries no object of ours: the counts live here, for the one window.
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;
    private static int presses;
    private static int releases;

    public static bool IsInstalled { get; private set; }

    /// <summary>
    /// Finds GLFW's functions in the window library, loading it if need be. That reads the
    /// library's symbol table, so it is done on another core while the window opens;
    /// <see cref="TryInstall"/> then only calls them.
    /// </summary>
    public static MouseButtonHookTarget Find()
    {
        if (!OperatingSystem.IsLinux())
        {
            return MouseButtonHookTarget.Missing("the window library's button events are read per frame on this platform");
        }

        // Loaded as the window's calls load it, so both find the same file.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, "InitWindow", out var initWindow)
            || LoadedLibraryPath("libraylib.so") is not { } path)
        {
            return MouseButtonHookTarget.Missing("the window library was not found among the loaded ones");
        }

        var symbols = ElfSymbols.Read(path, ["InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext"]);
        var initAt = symbols?.Value("InitWindow");
        var setterAt = symbols?.Value("glfwSetMouseButtonCallback");
        var contextAt = symbols?.Value("glfwGetCurrentContext");
        if (initAt == null || setterAt == null || contextAt == null)
        {
            return MouseButtonHookTarget.Missing("the window library's build does not list its GLFW functions");
        }

        var bias = (ulong)initWindow - initAt.Value;
        return new MouseButtonHookTarget((nint)(bias + contextAt.Value), (nint)(bias + setterAt.Value), null);
    }

    /// <summary>
    /// Puts the counter in front of Raylib's callback once the window is open, through the
    /// functions <see cref="Find"/> found; false (and why) when it cannot.
    /// </summary>
    public static bool TryInstall(MouseButtonHookTarget target, out string? why)
    {
        ArgumentNullException.ThrowIfNull(target);
        why = null;
        if (IsInstalled)
        {
            return true;
        }

        if (target.Problem != null || target.GetCurrentContext == 0 || target.SetMouseButtonCallback == 0)
        {
            why = target.Problem ?? "the window library's GLFW functions were not found";
            return false;
        }

        var getContext = (delegate* unmanaged[Cdecl]<nint>)target.GetCurrentContext;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)target.SetMouseButtonCallback;
        var window = getContext();
        if (window == 0)
        {
            why = "no window is open";
            return false;
        }

        previous = setCallback(window, &OnButton);
        IsInstalled = true;
        return true;
    }

    /// <summary>The left button's presses and releases since the last call.</summary>
    public static (int Presses, int Releases) Take()
    {
        var taken = (presses, releases);
        presses = 0;
        releases = 0;
        return taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton)
        {
            if (action == Press)
            {
                presses++;
            }
            else if (action == Release)
            {
                releases++;
            }
        }

        if (previous != null)
        {
            previous(window, button, action, mods);
        }
    }

    private static string? LoadedLibraryPath(string fileName)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var at = line.IndexOf('/', StringComparison.Ordinal);
                if (at >= 0 && line.EndsWith(fileName, StringComparison.Ordinal))
                {
                    return line[at..];
                }
            }
        }
        catch (IOException)
        {
        }

        return null;
    }
}
