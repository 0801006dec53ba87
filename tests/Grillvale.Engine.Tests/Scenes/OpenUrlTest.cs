/*
 * Checks that World.OpenUrl passes absolute http and https addresses on to the platform and
 * returns true, and that it answers others with false and a logged warning. The headless platform
 * records what was opened.
 */
using Grillvale.Engine.Hosting;

namespace Grillvale.Engine.Tests.Scenes;

public class OpenUrlTest
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("http://example.com/games?maker=grillvale")]
    [InlineData("HTTPS://EXAMPLE.COM/")]
    public void WebAddressesAreOpened(string address)
    {
        Assert.True(host.World.OpenUrl(address));

        // Compared as Uri values, so upper case in the scheme or host makes no difference.
        Assert.Equal(new Uri(address), Assert.Single(host.Platform.Opened));
    }

    /// <summary>
    /// Besides other schemes, this covers an address with no scheme, an empty one, and an https
    /// prefix with no host.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("https://")]
    public void OtherAddressesAreRefusedWithALogLine(string address)
    {
        Assert.False(host.World.OpenUrl(address));

        Assert.Empty(host.Platform.Opened);
        Assert.Contains(host.Log.Lines, line => line.StartsWith("warning: Refused to open", StringComparison.Ordinal));
    }
}
