/*
 * Checks that settings outlive the running game and that a start copes with an empty or damaged
 * store. The restart test changes settings by taps over a SQLite store in its own temp folder,
 * disposes that store, then opens the same folder under a second host and reads the values back
 * from the mix, the labels, the settings object and the panel's widgets. The other tests need no
 * folder: one passes no store at all, the other writes bad volumes into a memory store before the
 * start.
 */
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game.Tests.Shared.Settings;

public sealed class SettingsRestartTest : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the fresh Guid gives each case a path of
    /// its own. Nothing is created on disk by this line.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Only the restart test has a store in the folder, and Directory.Delete throws when the
        // path is missing.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void SettingsMadeInThePanelAreThereAgainAfterARestart()
    {
        var log = new ListLog();
        var first = SqliteStore.Open(folder, log.Warn);
        Assert.IsType<SqliteStore>(first);
        var s = SettingsHost.Start(store: first);
        s.Open();
        s.Host.Tap(s.OnTrack(SettingsPanelBuilder.MusicSliderName, 0.35f));
        s.Host.Tap(s.OnTrack(SettingsPanelBuilder.SoundSliderName, 0.6f));
        s.Host.Tap(SettingsPanelBuilder.MuteToggleName);
        s.Host.Tap(SettingsPanelBuilder.ChipName(LanguageChoice.German));
        s.Host.Tap(SettingsPanelBuilder.ChipName(GameSpeed.ThreeQuarters));
        s.Host.Tap(SettingsPanelBuilder.CalmMotionToggleName);
        ((IDisposable)first).Dispose();

        var second = SqliteStore.Open(folder, log.Warn);
        var again = SettingsHost.Start(store: second);
        // The second store has to be closed even when an assertion fails, because Dispose deletes
        // the folder next and an open database file can block that.
        try
        {
            // Applied at start, before any panel is opened.
            Assert.Equal(0.35f, again.Host.World.Mix.MusicVolume, 3);
            Assert.Equal(0.6f, again.Host.World.Mix.SoundVolume, 3);
            Assert.True(again.Host.World.Mix.Muted);
            // Mute is held apart from the level: the mix still knows 0.35 while the audio output
            // gets 0.
            Assert.Equal(0f, again.Host.Audio.MusicVolume);
            Assert.Equal("Mehr", again.Host.LabelText("MORE_BTN"));

            var panel = again.Open();
            Assert.Equal(0.35f, panel.musicSlider!.Value, 3);
            Assert.True(panel.muteToggle!.isOn);
            Assert.Equal((int)LanguageChoice.German, panel.languageChoice!.selected);
            Assert.Equal(GameSpeed.ThreeQuarters, again.Settings.Speed);
            Assert.Equal(SettingsPanelBuilder.ChipOf(GameSpeed.ThreeQuarters), panel.speedChoice!.selected);
            Assert.True(again.Settings.CalmMotion);
            Assert.True(panel.calmMotionToggle!.isOn);
            // Both stores warn into this one log, so an empty log covers the first session as well
            // as the second.
            Assert.Empty(log.Lines);
        }
        finally
        {
            ((IDisposable)second).Dispose();
        }
    }

    [Fact]
    public void WithNothingStoredTheGameStartsAtFullVolumeWithSoundOnInTheSystemsLanguage()
    {
        var s = SettingsHost.Start(language: "de_DE.UTF-8");

        Assert.Equal(GameSettings.DefaultVolume, s.Host.World.Mix.MusicVolume);
        Assert.Equal(GameSettings.DefaultVolume, s.Host.World.Mix.SoundVolume);
        Assert.False(s.Host.World.Mix.Muted);
        Assert.Equal(GameSpeed.Full, s.Settings.Speed);
        Assert.False(s.Settings.CalmMotion);
        Assert.Equal("Mehr", s.Host.LabelText("MORE_BTN"));
        s.Host.PressKey(Key.S);
        // The labels are German, yet the choice stays System: the language found at the start is
        // not turned into a choice of German.
        Assert.Equal((int)LanguageChoice.System, s.Panel.languageChoice!.selected);
        Assert.Equal("Einstellungen", s.Host.LabelText("SettingsTitle"));
    }

    /// <summary>
    /// 7 is cut to 1 and -2 to 0. NaN needs a case of its own, since it passes through an ordinary
    /// clamp unchanged; it has to come out as full volume.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.MusicVolume, 7f, 1f)]
    [InlineData(SettingsKeys.MusicVolume, -2f, 0f)]
    [InlineData(SettingsKeys.SoundVolume, float.NaN, 1f)]
    public void ADamagedVolumeInTheStoreIsHeldWithinSilenceAndFull(string key, float stored, float heard)
    {
        var store = new MemoryStore();
        store.SetFloat(key, stored);

        var s = SettingsHost.Start(store: store);

        var level = key == SettingsKeys.MusicVolume ? s.Host.World.Mix.MusicVolume : s.Host.World.Mix.SoundVolume;
        Assert.Equal(heard, level);
        Assert.Equal(SceneNames.MainMenu, s.Host.World.Scenes.ActiveSceneName);
    }
}
