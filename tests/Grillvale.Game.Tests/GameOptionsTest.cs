/*
 * Checks how settings travel from environment variables into a running game: WithSettingsFrom
 * reads them through a lookup function, the options carry them, and the installed services and ad
 * controller hold the result. Values of the wrong form are replaced by defaults and logged without
 * being quoted. The last two tests show that starting the game does not read the environment
 * itself, and that it checks an identifier handed in directly.
 */
using Grillvale.Engine.Core;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Services;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests;

public class GameOptionsTest
{
    [Fact]
    public void SettingsFromTheEnvironmentReachTheRunThroughTheOptions()
    {
        // A dictionary takes the place of the process environment; its lookup gives null for a
        // name it lacks, as for a variable that is not set.
        var environment = new Dictionary<string, string>
        {
            [ServiceSettings.PrivacyUrlVariable] = "https://example.org/privacy",
            [ServiceSettings.StoreUrlVariable] = "https://example.org/store",
            [AdSettings.GameIdVariable] = "1234567",
        };
        var options = GameHost.At(SceneNames.MainMenu).WithSettingsFrom(environment.GetValueOrDefault, new ListLog());

        var host = GameHost.Start(options);

        var services = ServiceSettings.For(host.World);
        Assert.Equal("https://example.org/privacy", services.PrivacyPolicyUrl);
        Assert.Equal("https://example.org/store", services.StorePageUrl);
        // No variable was given for this address, so the default must remain beside the two that
        // were replaced.
        Assert.Equal(ServiceSettings.Default.MoreGamesUrl, services.MoreGamesUrl);
        Assert.Equal("1234567", AdMobController.Instance(host.World)!.gameId);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ValuesOfTheWrongFormAreDroppedWithOneLineEach()
    {
        var environment = new Dictionary<string, string>
        {
            [ServiceSettings.PrivacyUrlVariable] = "file:///etc/passwd",
            [AdSettings.GameIdVariable] = "12a4567",
        };
        var log = new ListLog();

        var options = new GameOptions().WithSettingsFrom(environment.GetValueOrDefault, log);

        // Each dropped value leaves its default, so the services as a whole equal the default
        // settings.
        Assert.Equal(ServiceSettings.Default, options.Services);
        Assert.Equal("", options.AdGameId);
        Assert.Equal(2, log.Lines.Count);
        // The log may say that a value was dropped but must not repeat it, since a setting may
        // hold something private.
        Assert.DoesNotContain(log.Lines, line => line.Contains("passwd", StringComparison.Ordinal) || line.Contains("12a4567", StringComparison.Ordinal));
    }

    [Fact]
    public void InstallReadsNothingOfTheProcessEnvironment()
    {
        // Nothing else in this test run reads these variables, so setting them for a moment is safe.
        Environment.SetEnvironmentVariable(ServiceSettings.PrivacyUrlVariable, "https://machine.example/privacy");
        Environment.SetEnvironmentVariable(AdSettings.GameIdVariable, "7654321");
        try
        {
            // These options never went through WithSettingsFrom, so the variables set above must
            // have no effect.
            var host = GameHost.Start(GameHost.At(SceneNames.MainMenu));

            Assert.Equal(ServiceSettings.Default, ServiceSettings.For(host.World));
            Assert.Equal("", AdMobController.Instance(host.World)!.gameId);
        }
        finally
        {
            // Null removes the variable. In the finally block this also happens when an assertion
            // fails, so later tests do not see it.
            Environment.SetEnvironmentVariable(ServiceSettings.PrivacyUrlVariable, null);
            Environment.SetEnvironmentVariable(AdSettings.GameIdVariable, null);
        }
    }

    [Fact]
    public void AGameIdOfTheWrongFormHandedInDirectlyNeverReachesTheNetwork()
    {
        // Setting the property directly skips the check in WithSettingsFrom, so the start of the
        // game has to make its own.
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu) with { AdGameId = "https://x" });

        Assert.Equal("", AdMobController.Instance(host.World)!.gameId);
        // The refusal is reported once, however often the identifier is needed during the start.
        Assert.Single(host.Log.Lines, line => line.Contains("identifier", StringComparison.Ordinal));
    }
}
