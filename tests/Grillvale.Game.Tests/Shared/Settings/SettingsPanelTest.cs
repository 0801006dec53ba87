/*
 * Tests the settings panel on the main menu and over a paused level. Each test starts a
 * SettingsHost, opens the panel by gear or key where it needs one, and acts with taps, a held
 * pointer or keys. Results are read where they take effect, in the sound mix, window or game
 * settings, and often in the store and on the panel's own widgets too. Changes made outside the
 * panel are also tried, to see its switches follow.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings;

namespace Grillvale.Game.Tests.Shared.Settings;

public class SettingsPanelTest
{
    [Fact]
    public void TheGearOnTheMainMenuOpensThePanelOnTheRunsValuesAndEscClosesItWithoutQuitting()
    {
        var s = SettingsHost.Start();
        // Set on the mix directly, before the panel opens, so the slider can only show 30% by
        // reading the running value.
        s.Host.World.Mix.MusicVolume = 0.3f;

        var panel = s.Open();
        Assert.True(panel.IsOpen);
        Assert.Equal(0.3f, panel.musicSlider!.Value);
        Assert.Equal("30%", s.Host.LabelText(SettingsPanelBuilder.MusicSliderName + "Value"));

        s.Host.PressKey(Key.Back);
        Assert.False(panel.IsOpen);
        // Back is also the menu's key for quitting, so the panel has to use the press up.
        Assert.False(s.Host.Platform.QuitRequested);
        Assert.Equal(SceneNames.MainMenu, s.Host.World.Scenes.ActiveSceneName);

        // With the panel gone the back key is the menu's again: it asks before quitting.
        s.Host.PressKey(Key.Back);
        s.Host.PressKey(Key.Enter);
        Assert.True(s.Host.Platform.QuitRequested);
    }

    [Fact]
    public void TheMenuUnderThePanelTakesNoTapsOrKeys()
    {
        var s = SettingsHost.Start();
        s.Open();

        // Both would act on the menu if they reached it; the half second leaves time for a scene
        // change to show.
        s.Host.PressKey(Key.Enter);
        s.Host.Tap("PlayQuickTapBtn");
        s.Host.Advance(0.5);

        Assert.Equal(SceneNames.MainMenu, s.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void DraggingAVolumeIsHeardAtOnceAndKeptWhenThePointerLetsGo()
    {
        var s = SettingsHost.Start();
        s.Open();
        var input = s.Host.World.Input;

        // The pointer is driven by hand because a tap would press and let go at once, and this
        // test needs to look in between.
        input.PointerPosition = s.OnTrack(SettingsPanelBuilder.MusicSliderName, 0.9f);
        input.PointerInWindow = true;
        input.PointerHeld = true;
        // The press needs a frame of its own at 0.9, so that the drag has begun before the pointer
        // moves.
        s.Host.AdvanceFrames(1);
        for (var i = 1; i <= 10; i++)
        {
            // Ten steps of 0.05 bring the level from 0.9 to 0.9 - 0.5 = 0.4.
            input.PointerPosition = s.OnTrack(SettingsPanelBuilder.MusicSliderName, 0.9f - (i * 0.05f));
            s.Host.AdvanceFrames(1);
        }

        Assert.Equal(0.4f, s.Host.World.Mix.MusicVolume, 2);
        // The mix follows each step, but nothing is stored while the pointer is held; the write
        // comes with the release below.
        Assert.False(s.Host.Store.HasKey(SettingsKeys.MusicVolume));

        // Past the end of the track the level stops at silence.
        input.PointerPosition = s.OnTrack(SettingsPanelBuilder.MusicSliderName, -0.5f);
        s.Host.AdvanceFrames(1);
        input.PointerHeld = false;
        s.Host.AdvanceFrames(1);
        // -0.5 lies half a track's width left of its start, and the level is held at 0 in the mix,
        // the store and the audio output.
        Assert.Equal(0f, s.Host.World.Mix.MusicVolume);
        Assert.Equal(0f, s.Host.Store.GetFloat(SettingsKeys.MusicVolume));
        Assert.Equal(0f, s.Host.Audio.MusicVolume);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.7f)]
    public void AClickOnTheTrackSetsTheLevelThere(float level)
    {
        var s = SettingsHost.Start();
        s.Open();

        // OnTrack measures from the middle of the track: 0.25 is a quarter of its width to the
        // left, 0.7 a fifth to the right.
        s.Host.Tap(s.OnTrack(SettingsPanelBuilder.SoundSliderName, level));

        Assert.Equal(level, s.Host.World.Mix.SoundVolume, 2);
        Assert.Equal(level, s.Host.Store.GetFloat(SettingsKeys.SoundVolume), 2);
        // The click that answers the new level is played at it.
        Assert.Equal(SoundNames.Click, s.Host.Audio.Played[^1]);
        Assert.Equal(level, s.Host.Audio.LastOneShotVolume, 2);
    }

    [Fact]
    public void TheMuteSwitchSilencesMusicAndSoundsAndShowsItsState()
    {
        var s = SettingsHost.Start();
        var panel = s.Open();

        s.Host.Tap(SettingsPanelBuilder.MuteToggleName);
        Assert.True(s.Host.World.Mix.Muted);
        Assert.True(panel.muteToggle!.isOn);
        Assert.Equal("On", panel.muteToggle.stateLbl!.Text);
        // The colour is read from the drawn part of the switch, so the picture is checked as well
        // as the flag and the label.
        Assert.Equal(SettingsToggle.OnColor, s.Host.Find(SettingsPanelBuilder.MuteToggleName).FindChild("Switch")!.FindChild("Middle")!.Require<Engine.Widgets.Sprite>().Color);
        Assert.Equal(1, s.Host.Store.GetInt(SettingsKeys.Muted));
        Assert.Equal(0f, s.Host.Audio.MusicVolume);

        // Moving the sound slider normally answers with a click, so an unchanged count shows that
        // the mute holds for it.
        var clicks = s.Host.Audio.Count(SoundNames.Click);
        s.Host.Tap(s.OnTrack(SettingsPanelBuilder.SoundSliderName, 0.5f));
        Assert.Equal(clicks, s.Host.Audio.Count(SoundNames.Click));

        s.Host.Tap(SettingsPanelBuilder.MuteToggleName);
        Assert.False(s.Host.World.Mix.Muted);
        Assert.Equal("Off", panel.muteToggle.stateLbl.Text);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    [InlineData(SceneNames.Game)]
    public void TheMKeyMutesAndUnmutesOnAnyScreen(string scene)
    {
        var s = SettingsHost.Start(scene);

        s.Host.PressKey(Key.M);
        Assert.True(s.Host.World.Mix.Muted);
        Assert.Equal(1, s.Host.Store.GetInt(SettingsKeys.Muted));

        s.Host.PressKey(Key.M);
        Assert.False(s.Host.World.Mix.Muted);
    }

    [Fact]
    public void TheMKeyWithThePanelOpenMovesItsSwitch()
    {
        var s = SettingsHost.Start();
        var panel = s.Open();

        s.Host.PressKey(Key.M);
        // The key changes the mix, not the switch; the panel gets a frame to catch up.
        s.Host.AdvanceFrames(1);

        Assert.True(panel.muteToggle!.isOn);
    }

    [Fact]
    public void TheKeyboardGoesThroughTheRowsAndChangesThem()
    {
        var s = SettingsHost.Start();
        var panel = s.Open();
        Assert.Equal(SettingsRow.Music, panel.focusedRow);

        // Each press takes off 0.1: two from full volume leave 0.8 for music, and one leaves 0.9
        // for sounds.
        s.Host.PressKey(Key.Left);
        s.Host.PressKey(Key.Left);
        Assert.Equal(0.8f, s.Host.World.Mix.MusicVolume, 3);
        Assert.Equal(0.8f, s.Host.Store.GetFloat(SettingsKeys.MusicVolume), 3);

        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Left);
        Assert.Equal(SettingsRow.Sounds, panel.focusedRow);
        Assert.Equal(0.9f, s.Host.World.Mix.SoundVolume, 3);

        s.Host.PressKey(Key.Down);
        // On a switch row both Enter and Left flip the state: the first mutes, the second unmutes.
        s.Host.PressKey(Key.Enter);
        Assert.True(s.Host.World.Mix.Muted);
        s.Host.PressKey(Key.Left);
        Assert.False(s.Host.World.Mix.Muted);

        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Right);
        Assert.True(s.Host.World.Window.Fullscreen);

        s.Host.PressKey(Key.Down);
        // Right moves on to three quarters and Enter then to half, so Enter steps through the
        // speeds as an arrow does.
        s.Host.PressKey(Key.Right);
        Assert.Equal(SettingsRow.Speed, panel.focusedRow);
        Assert.Equal(GameSpeed.ThreeQuarters, s.Settings.Speed);
        s.Host.PressKey(Key.Enter);
        Assert.Equal(GameSpeed.Half, s.Settings.Speed);

        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Right);
        Assert.True(s.Settings.CalmMotion);
        s.Host.PressKey(Key.Enter);
        Assert.False(s.Settings.CalmMotion);

        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Right);
        s.Host.PressKey(Key.Right);
        // Read from the store, since the choice of language has to be kept for later runs.
        Assert.Equal(LanguageChoice.German, LanguageSetting.StoredChoice(s.Host.Store));

        // Below the language row is the Controls button; down from it and up from the top row come round.
        s.Host.PressKey(Key.Down);
        Assert.Equal(SettingsRow.Controls, panel.focusedRow);
        s.Host.PressKey(Key.Down);
        Assert.Equal(SettingsRow.Music, panel.focusedRow);
        s.Host.PressKey(Key.Up);
        Assert.Equal(SettingsRow.Controls, panel.focusedRow);
    }

    [Fact]
    public void TheFullscreenSwitchAsksTheWindowAndFollowsAToggleMadeThere()
    {
        var s = SettingsHost.Start();
        var panel = s.Open();

        s.Host.Tap(SettingsPanelBuilder.FullscreenToggleName);
        Assert.True(s.Host.World.Window.Fullscreen);

        // F11: the window changes, and the switch with it.
        s.Host.World.Window.Fullscreen = false;
        // The switch takes its state from the window on the next frame.
        s.Host.AdvanceFrames(1);
        Assert.False(panel.fullscreenToggle!.isOn);
    }

    [Fact]
    public void TheSettingsButtonInThePauseMenuOpensThePanelOverThePauseWhichStaysOn()
    {
        var s = SettingsHost.Start(SceneNames.Game);
        // Fetched before the panel opens, so that the pause itself can be asked whether it is
        // still on.
        var pause = s.Host.Find("PauseBtn").Require<PauseBtn>();
        s.Host.PressKey(Key.Space);
        s.Host.Advance(0.6);

        s.Host.Tap(SettingsPanelBuilder.OpenButtonName);
        s.Host.Advance(0.3);
        var panel = s.Panel;
        Assert.True(panel.IsOpen);

        // Space flips the row's switch here, not the pause; Esc closes the panel, not the level.
        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Down);
        s.Host.PressKey(Key.Space);
        // Space is also the level's pause key. The pause still on and the sound now muted show
        // together that only the panel took it.
        Assert.True(pause.isPauseOn);
        Assert.True(s.Host.World.Mix.Muted);
        s.Host.PressKey(Key.Back);
        // Closing is checked along with the scene and the pause, because the same key could also
        // have left the level or resumed it.
        Assert.False(panel.IsOpen);
        Assert.Equal(SceneNames.Game, s.Host.World.Scenes.ActiveSceneName);
        Assert.True(pause.isPauseOn);
    }

    [Fact]
    public void TheSKeyOpensThePanel()
    {
        var s = SettingsHost.Start();

        s.Host.PressKey(Key.S);

        // No time passes after the key: the panel already counts as open, and s.Panel would throw
        // if it were not there.
        Assert.True(s.Panel.IsOpen);
    }
}
