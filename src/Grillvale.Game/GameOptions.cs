namespace Grillvale.Game;

/// <summary>How a run starts: normally on the loading screen.</summary>
public sealed record GameOptions
{
    /// <summary>A scene to open directly instead of the loading screen (for playing a level at once).</summary>
    public string? StartScene { get; init; }

    /// <summary>With the "Game" scene: the level to store as "CurrentLvl" first.</summary>
    public int? StartLevel { get; init; }

    /// <summary>"en", "de" or "ru": the language of this run, over the settings' choice and the system's.</summary>
    public string? LanguageOverride { get; init; }
}
