using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings.Controls;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// The settings panel over a screen: volumes, mute, fullscreen, game speed, calmer motion and language. It opens on the
/// values the run has now and keeps each change as it is made. By keyboard, Up and Down go
/// from row to row, Left and Right change the row, Enter or Space flips a switch, and Esc (its
/// close button's key) closes it. Everything moves on real time, so it works in a paused game.
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public const string ObjectName = "SettingsPanel";

    private const float PopSeconds = 0.16f;
    private const float PopFrom = 0.9f;
    private const int RowCount = (int)SettingsRow.Controls + 1;

    public GameObject? card;
    public SettingsSlider? musicSlider;
    public SettingsSlider? soundSlider;
    public SettingsToggle? muteToggle;
    public SettingsToggle? fullscreenToggle;
    public SettingsChoice? speedChoice;
    public SettingsToggle? calmMotionToggle;
    public SettingsChoice? languageChoice;
    public Engine.Widgets.Button? controlsButton;
    public ControlsPage? controlsPage;
    public Engine.Widgets.Label? muteLabel;
    public string muteText = "";
    public readonly List<GameObject> focusBands = new();
    public SettingsRow focusedRow;

    private float popLeft;
    private int keysShown = -1;

    public bool IsOpen => GameObject.ActiveInHierarchy;

    private GameSettings Settings => GameSettings.Ensure(World);

    public void Open()
    {
        GameObject.SetActive(true);
        controlsPage?.Close();

        // Its rows take the arrows and Enter; the screen's focus waits underneath.
        World.FocusHolder = GameObject;
        var settings = Settings;
        musicSlider?.Show(settings.MusicVolume);
        soundSlider?.Show(settings.SoundVolume);
        muteToggle?.Show(settings.Muted, atOnce: true);
        fullscreenToggle?.Show(settings.Fullscreen, atOnce: true);
        speedChoice?.Show(SettingsPanelBuilder.ChipOf(settings.Speed));
        calmMotionToggle?.Show(settings.CalmMotion, atOnce: true);
        languageChoice?.Show((int)settings.Language);
        Focus(SettingsRow.Music);
        popLeft = PopSeconds;
        ShowPop();
    }

    public void Close() => GameObject.SetActive(false);

    /// <summary>The Controls page in place of the card; its back button brings the card again.</summary>
    public void OpenControls()
    {
        Focus(SettingsRow.Controls);
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundNames.Click);
        controlsPage?.Open();
    }

    /// <summary>Moves the keyboard's row highlight.</summary>
    public void Focus(SettingsRow row)
    {
        focusedRow = row;
        for (var i = 0; i < focusBands.Count; i++)
        {
            focusBands[i].SetActive(i == (int)row);
        }
    }

    // Bound in the builder: what each control does to the run's settings.
    public void MusicChanged(float volume) => Settings.PreviewMusicVolume(volume);

    public void MusicCommitted(float volume) => Settings.SetMusicVolume(volume);

    public void SoundChanged(float volume) => Settings.PreviewSoundVolume(volume);

    public void SoundCommitted(float volume)
    {
        Settings.SetSoundVolume(volume);

        // A click at the new level, so the player hears what was chosen.
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(SoundNames.Click);
    }

    public void MuteChanged(bool muted) => Settings.SetMuted(muted);

    public void FullscreenChanged(bool fullscreen) => Settings.SetFullscreen(fullscreen);

    public void SpeedChanged(int chip) => Settings.SetSpeed(SettingsPanelBuilder.SpeedAt(chip));

    public void CalmMotionChanged(bool calm) => Settings.SetCalmMotion(calm);

    public void LanguageChanged(int choice) => Settings.SetLanguage((LanguageChoice)choice);

    protected override void Update()
    {
        if (popLeft > 0f)
        {
            popLeft = MathF.Max(0f, popLeft - Clock.UnscaledDeltaTime);
            ShowPop();
        }

        // M and F11 work with the panel open too: the switches follow.
        var settings = Settings;
        if (muteToggle != null && muteToggle.isOn != settings.Muted)
        {
            muteToggle.Show(settings.Muted);
        }

        if (fullscreenToggle != null && fullscreenToggle.isOn != settings.Fullscreen)
        {
            fullscreenToggle.Show(settings.Fullscreen);
        }

        // The mute row names its key, wherever the player put it.
        if (muteLabel != null && settings.Keys.Version != keysShown)
        {
            keysShown = settings.Keys.Version;
            muteLabel.Text = muteText + " (" + KeyNames.Of(settings.Keys.KeyOf(ControlAction.Mute)) + ")";
        }

        // The Controls page reads its own keys.
        if (controlsPage == null || !controlsPage.IsOpen)
        {
            ReadKeys();
        }
    }

    private void ReadKeys()
    {
        var input = World.Input;
        if (input.WasPressed(Key.Up))
        {
            Focus((SettingsRow)(((int)focusedRow + RowCount - 1) % RowCount));
        }
        else if (input.WasPressed(Key.Down))
        {
            Focus((SettingsRow)(((int)focusedRow + 1) % RowCount));
        }
        else if (input.WasPressed(Key.Left))
        {
            Change(-1);
        }
        else if (input.WasPressed(Key.Right))
        {
            Change(1);
        }
        else if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Space))
        {
            Activate();
        }
    }

    private void Change(int direction)
    {
        switch (focusedRow)
        {
            case SettingsRow.Music:
                musicSlider?.Step(direction);
                break;
            case SettingsRow.Sounds:
                soundSlider?.Step(direction);
                break;
            case SettingsRow.Mute:
                SwitchTo(muteToggle, direction > 0);
                break;
            case SettingsRow.Fullscreen:
                SwitchTo(fullscreenToggle, direction > 0);
                break;
            case SettingsRow.Speed:
                speedChoice?.Step(direction);
                break;
            case SettingsRow.CalmMotion:
                SwitchTo(calmMotionToggle, direction > 0);
                break;
            case SettingsRow.Language:
                languageChoice?.Step(direction);
                break;
        }
    }

    private void Activate()
    {
        switch (focusedRow)
        {
            case SettingsRow.Mute:
                muteToggle?.Flip();
                break;
            case SettingsRow.Fullscreen:
                fullscreenToggle?.Flip();
                break;
            case SettingsRow.CalmMotion:
                calmMotionToggle?.Flip();
                break;
            case SettingsRow.Speed:
                speedChoice?.Step(1);
                break;
            case SettingsRow.Language:
                languageChoice?.Step(1);
                break;
            case SettingsRow.Controls:
                OpenControls();
                break;
        }
    }

    // Right means on and left off, as the knob moves.
    private static void SwitchTo(SettingsToggle? toggle, bool on)
    {
        if (toggle != null && toggle.isOn != on)
        {
            toggle.Flip();
        }
    }

    private void ShowPop()
    {
        if (card == null)
        {
            return;
        }

        var t = 1f - (popLeft / PopSeconds);
        var s = PopFrom + ((1f - PopFrom) * (1f - ((1f - t) * (1f - t))));
        card.LocalScale = new Vector2(s, s);
    }
}
