/*
 * Pins where the atlas cache folder lies and how its files are named. The environment lookup,
 * platform flag and home folder are passed in, so no real setting is read.
 */
using Grillvale.Desktop.Art;

namespace Grillvale.Desktop.Tests.Art;

public sealed class AtlasCacheTest
{
    [Theory]
    [InlineData("/tmp/xdg", false, "/home/ann", "/tmp/xdg/grillvale")]
    [InlineData("relative/xdg", false, "/home/ann", "/home/ann/.cache/grillvale")]
    [InlineData(null, false, "/home/ann", "/home/ann/.cache/grillvale")]
    [InlineData("", false, "/home/ann", "/home/ann/.cache/grillvale")]
    [InlineData(null, false, "", null)]
    [InlineData(null, false, "not/absolute", null)]
    public void TheCacheFolderFollowsTheXdgRulesAndNeedsAHome(string? xdg, bool windows, string home, string? expected)
    {
        var folder = AtlasCache.Folder(name => name == "XDG_CACHE_HOME" ? xdg : null, windows, _ => home);

        // Both sides get the platform's separator, so rows can use forward slashes; null stays
        // null and means no folder.
        Assert.Equal(expected?.Replace('/', Path.DirectorySeparatorChar), folder?.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void TheFileNameIsHexDigitsOfTheKeyOnly()
    {
        var key = new byte[32];
        key[0] = 0x2F;
        key[1] = 0x2E;

        // Sixteen hex digits cover eight of the key's 32 bytes.
        Assert.Equal("atlas-2f2e000000000000.bin", AtlasCache.FileName(key));
    }
}
