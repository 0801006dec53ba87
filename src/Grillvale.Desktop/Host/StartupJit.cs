using System.Runtime;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The runtime's own start-up help: it notes which methods a run compiles and, at the next
/// start, compiles them on another core before the game asks for them. The note lives in the
/// cache folder beside the sprites; the runtime checks it and ignores one that does not fit.
/// </summary>
internal static class StartupJit
{
    public const string FileName = "startup.jit";

    /// <summary>Starts it with its note in <paramref name="folder"/>; without a usable folder the game simply starts without it.</summary>
    public static void Begin(string? folder)
    {
        if (folder == null)
        {
            return;
        }

        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The sprite cache says in the log that the folder cannot be used.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
