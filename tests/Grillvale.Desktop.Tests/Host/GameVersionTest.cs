using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public sealed class GameVersionTest
{
    [Theory]
    [InlineData("1.0.0+686aeb1fe136edb02843da872298e406fbfcce06", "Grillvale 1.0.0 (commit 686aeb1fe136)")]
    [InlineData("1.2.3-beta+abc1234", "Grillvale 1.2.3-beta (commit abc1234)")]
    [InlineData("1.0.0", "Grillvale 1.0.0 (commit unknown)")]
    [InlineData("1.0.0+", "Grillvale 1.0.0 (commit unknown)")]
    [InlineData(null, "Grillvale (version unknown)")]
    [InlineData("", "Grillvale (version unknown)")]
    public void TheVersionAndCommitReadAsAPlayerQuotesThem(string? informational, string expected)
    {
        Assert.Equal(expected, GameVersion.Describe(informational));
    }

    [Fact]
    public void ThisBuildCarriesItsVersionAndCommit()
    {
        // The build stamps the commit from git; a copy built outside git says it has none.
        Assert.Matches(@"^Grillvale \d+\.\d+\.\d+ \(commit ([0-9a-f]{12}|unknown)\)$", GameVersion.Text);
        Assert.StartsWith(GameVersion.Text + " starting on ", GameVersion.StartLine, StringComparison.Ordinal);
    }

    [Fact]
    public void TheVersionNeedsNoDisplay()
    {
        // No display check, no log, no store: a packaged game answers --version anywhere.
        Assert.Equal(ExitCodes.Ok, Program.Run(["--version"], null, null));
    }
}
