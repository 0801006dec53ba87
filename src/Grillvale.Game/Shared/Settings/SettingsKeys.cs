using Grillvale.Game.Localisation;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// The store keys of the player's settings, beside the progress keys and never mixed up with
/// them: each begins with "Settings". Missing keys mean the defaults (full volumes, sound on,
/// full speed, motion as made, the system's language).
/// </summary>
public static class SettingsKeys
{
    /// <summary>float, 0 to 1.</summary>
    public const string MusicVolume = "SettingsMusicVolume";

    /// <summary>float, 0 to 1.</summary>
    public const string SoundVolume = "SettingsSoundVolume";

    /// <summary>int, 1 = muted.</summary>
    public const string Muted = "SettingsMuted";

    /// <summary>int, a <see cref="Settings.GameSpeed"/> in percent: 100, 75 or 50.</summary>
    public const string GameSpeed = "SettingsGameSpeed";

    /// <summary>int, 1 = calmer motion.</summary>
    public const string CalmMotion = "SettingsCalmMotion";

    /// <summary>The key bindings: one int (a key) per action, under this and the action's name.</summary>
    public const string KeyBindings = Controls.KeyBindings.StorePrefix;

    /// <summary>int, a <see cref="LanguageChoice"/>.</summary>
    public const string Language = LanguageSetting.StoreKey;
}
