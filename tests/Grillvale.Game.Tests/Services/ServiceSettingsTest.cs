using Grillvale.Engine.Core;
using Grillvale.Game.Services;

namespace Grillvale.Game.Tests.Services;

public class ServiceSettingsTest
{
    [Theory]
    [InlineData("https://example.org/privacy")]
    [InlineData("http://example.org/p?a=1&b=2")]
    [InlineData("  https://example.org/trimmed  ")]
    public void AWebAddressFromTheEnvironmentIsTaken(string value)
    {
        var log = new ListLog();
        var settings = ServiceSettings.FromEnvironment(Env(ServiceSettings.PrivacyUrlVariable, value), log);

        Assert.Equal(value.Trim(), settings.PrivacyPolicyUrl);
        Assert.Equal(ServiceSettings.Default.MoreGamesUrl, settings.MoreGamesUrl);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/games")]
    [InlineData("example.org/games")]
    [InlineData("//example.org/games")]
    [InlineData("https://user:secret@example.org/")]
    [InlineData("not an address at all\nwith a second line")]
    public void AnythingElseIsRefusedWithOneLineAndTheDefaultStays(string value)
    {
        var log = new ListLog();
        var settings = ServiceSettings.FromEnvironment(Env(ServiceSettings.MoreGamesUrlVariable, value), log);

        Assert.Equal(ServiceSettings.Default.MoreGamesUrl, settings.MoreGamesUrl);
        var line = Assert.Single(log.Lines);
        Assert.Contains(ServiceSettings.MoreGamesUrlVariable, line, StringComparison.Ordinal);
        Assert.DoesNotContain(value.Trim(), line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    public void UnsetVariablesKeepTheDefaultsQuietly(string? value)
    {
        var log = new ListLog();
        var settings = ServiceSettings.FromEnvironment(_ => value, log);

        Assert.Equal(ServiceSettings.Default, settings);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void DefaultsAreWebAddressesOnAReservedDomainAndLeaderboardIdsHaveEighteenCharacters()
    {
        var d = ServiceSettings.Default;
        Assert.All([d.PrivacyPolicyUrl, d.MoreGamesUrl, d.StorePageUrl], url =>
        {
            Assert.True(ServiceSettings.IsWebAddress(url));
            Assert.EndsWith(".example", new Uri(url).Host, StringComparison.Ordinal);
        });
        Assert.All([d.SpeedCakeLeaderboardId, d.QuickTapLeaderboardId, d.ChooseDrinkLeaderboardId], id => Assert.Equal(18, id.Length));
    }

    private static Func<string, string?> Env(string variable, string value) => name => name == variable ? value : null;
}
