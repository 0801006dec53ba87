namespace Grillvale.Game.Shared.Settings;

/// <summary>The rows of the settings panel, top to bottom, as the arrow keys go through them.</summary>
public enum SettingsRow
{
    Music,
    Sounds,
    Mute,
    Fullscreen,
    Speed,
    CalmMotion,
    Language,

    /// <summary>The button at the foot that opens the Controls page.</summary>
    Controls,
}
