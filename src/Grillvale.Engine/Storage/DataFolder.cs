namespace Grillvale.Engine.Storage;

/// <summary>Where the game keeps its progress file and log.</summary>
public static class DataFolder
{
    /// <summary>
    /// The data folder for this machine: <paramref name="overrideDir"/> (from --data-dir) when
    /// given; else $XDG_DATA_HOME/grillvale when XDG_DATA_HOME is an absolute path; else
    /// ~/.local/share/grillvale, or on Windows "Grillvale" in the local application-data folder.
    /// </summary>
    public static string Resolve(string? overrideDir) =>
        Resolve(overrideDir, Environment.GetEnvironmentVariable, OperatingSystem.IsWindows(),
            folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// <see cref="Resolve(string?)"/> with the environment passed in. A folder the player chose
    /// is used as given, made absolute. When no home folder is known at all, a "grillvale-data"
    /// folder under the working directory is used, so progress still outlives the run.
    /// </summary>
    public static string Resolve(
        string? overrideDir,
        Func<string, string?> getEnv,
        bool isWindows,
        Func<Environment.SpecialFolder, string> getFolderPath)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
            return FullPath(overrideDir);

        // A relative XDG_DATA_HOME is invalid and ignored, as the XDG rules say.
        var xdg = getEnv("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
            return Path.Combine(xdg, "grillvale");

        if (isWindows)
            return Under(getFolderPath(Environment.SpecialFolder.LocalApplicationData), "Grillvale");
        return Under(getFolderPath(Environment.SpecialFolder.UserProfile), Path.Combine(".local", "share", "grillvale"));
    }

    private static string Under(string? root, string relative) =>
        string.IsNullOrEmpty(root) ? FullPath("grillvale-data") : Path.Combine(root, relative);

    // A path the OS cannot even parse is passed on as it is; opening the store then fails
    // softly and the game runs without saving.
    private static string FullPath(string path)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return path;
        }
    }
}
