using System.Reflection;
using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The game's version and the commit it was built from, as a player quotes them in a bug
/// report: "Grillvale 1.0.0 (commit 686aeb1fe136)". The build writes both into the
/// informational version ("1.0.0+&lt;commit&gt;"); a build outside git has no commit.
/// </summary>
public static class GameVersion
{
    private const int CommitLength = 12;

    /// <summary>This build's version and commit.</summary>
    public static string Text { get; } = Describe(
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion);

    /// <summary>The log's first line of a run: the version, the platform and the runtime.</summary>
    public static string StartLine =>
        Text + " starting on " + RuntimeInformation.OSDescription + " (" + RuntimeInformation.RuntimeIdentifier + ", " + RuntimeInformation.FrameworkDescription + ")";

    internal static string Describe(string? informational)
    {
        if (string.IsNullOrWhiteSpace(informational))
        {
            return "Grillvale (version unknown)";
        }

        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        if (plus < 0)
        {
            return "Grillvale " + informational + " (commit unknown)";
        }

        var version = informational[..plus];
        var commit = informational[(plus + 1)..];
        if (commit.Length > CommitLength)
        {
            commit = commit[..CommitLength];
        }

        return "Grillvale " + version + " (commit " + (commit.Length == 0 ? "unknown" : commit) + ")";
    }
}
