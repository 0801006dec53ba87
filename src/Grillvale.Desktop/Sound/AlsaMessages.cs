using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Sound;

/// <summary>
/// Keeps the ALSA library from printing its own diagnostics on stderr (dozens of lines on a
/// machine without a sound card); the sound bank says what matters in one log line instead.
/// </summary>
internal static class AlsaMessages
{
    /// <summary>Installs a handler that drops ALSA's messages; does nothing where ALSA is absent.</summary>
    public static unsafe void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        // The library stays loaded: the audio layer opens the same one right after.
        delegate* unmanaged<nint, int, nint, int, nint, void> handler = &Ignore;
        _ = ((delegate* unmanaged<nint, int>)setHandler)((nint)handler);
    }

    // ALSA's handler is variadic; the extra arguments are never read, which the C calling
    // convention allows.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
