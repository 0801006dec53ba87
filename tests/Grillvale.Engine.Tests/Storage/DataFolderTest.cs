/*
 * Checks which folder DataFolder.Resolve picks for saved data. The environment lookup, the
 * platform flag and the special folders are passed in as arguments, so both platforms can be
 * tested on one machine without touching its real settings.
 */
using Grillvale.Engine.Storage;

namespace Grillvale.Engine.Tests.Storage;

// Paths are written the Unix way, as on the machines the tests run on.
public sealed class DataFolderTest
{
    private const string Home = "/home/cook";
    private const string AppData = "/appdata/local";

    /// <summary>
    /// An override is used as it is, with no application folder added, though ".." is resolved:
    /// "/games/../saves/" gives "/saves/". An empty override or variable counts as unset, a
    /// relative XDG path is ignored, and an absolute one wins on Windows too.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, "/home/cook/.local/share/grillvale")]
    [InlineData(null, "", false, "/home/cook/.local/share/grillvale")]
    [InlineData(null, "/xdg/data", false, "/xdg/data/grillvale")]
    [InlineData(null, "relative/data", false, "/home/cook/.local/share/grillvale")]
    [InlineData(null, null, true, "/appdata/local/Grillvale")]
    [InlineData(null, "/xdg/data", true, "/xdg/data/grillvale")]
    [InlineData("/games/saves", "/xdg/data", false, "/games/saves")]
    [InlineData("/games/saves", null, true, "/games/saves")]
    [InlineData("/games/../saves/", null, false, "/saves/")]
    [InlineData("", "/xdg/data", false, "/xdg/data/grillvale")]
    public void ChoosesTheFolderByOverrideThenXdgThenPlatform(
        string? overrideDir, string? xdg, bool isWindows, string expected)
    {
        var result = DataFolder.Resolve(overrideDir, Env(xdg), isWindows, Folder);

        Assert.Equal(expected, result);
    }

    [Fact]
    public void RelativeOverrideIsMadeAbsoluteFromTheWorkingDirectory()
    {
        var result = DataFolder.Resolve("my saves", Env("/xdg/data"), false, Folder);

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "my saves"), result);
    }

    [Fact]
    public void NoHomeFolderStillGivesAnAbsolutePath()
    {
        // The folder lookup returns an empty string here, as for an account without a home.
        var result = DataFolder.Resolve(null, Env(null), false, _ => "");

        Assert.True(Path.IsPathFullyQualified(result));
    }

    private static Func<string, string?> Env(string? xdg) =>
        name => name == "XDG_DATA_HOME" ? xdg : null;

    /// <summary>
    /// Throws for any other folder, so a test fails if Resolve starts to ask for one.
    /// </summary>
    private static string Folder(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.UserProfile => Home,
        Environment.SpecialFolder.LocalApplicationData => AppData,
        _ => throw new ArgumentOutOfRangeException(nameof(folder)),
    };
}
