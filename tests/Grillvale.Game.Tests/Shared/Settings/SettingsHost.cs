using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.Settings;

/// <summary>The game on a headless host with the settings panel of its screen at hand.</summary>
internal sealed class SettingsHost
{
    private SettingsHost(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public SettingsPanel Panel => Host.World.Find(SettingsPanel.ObjectName)?.GetComponent<SettingsPanel>()
        ?? throw new InvalidOperationException("The settings panel is not open.");

    public GameSettings Settings => GameSettings.Of(Host.World)!;

    public static SettingsHost Start(string scene = SceneNames.MainMenu, IKeyValueStore? store = null, string language = "en_US.UTF-8", string? languageFlag = null)
    {
        var options = GameHost.At(scene, scene == SceneNames.Game ? 1 : null) with { LanguageOverride = languageFlag };
        return new SettingsHost(GameHost.Start(options, store: store, language: language));
    }

    /// <summary>Taps the gear and lets the panel come up.</summary>
    public SettingsPanel Open()
    {
        Host.Tap(SettingsPanelBuilder.OpenButtonName);
        Host.Advance(0.3);
        return Panel;
    }

    /// <summary>The layout point at <paramref name="level"/> (0 to 1) along a volume track.</summary>
    public Vector2 OnTrack(string slider, float level)
    {
        var centre = Host.Find(slider).Position;
        return centre + new Vector2((level - 0.5f) * SettingsPanelBuilder.TrackWidth, 0f);
    }
}
