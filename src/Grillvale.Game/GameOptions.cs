using Grillvale.Engine.Core;
using Grillvale.Game.Ads;
using Grillvale.Game.Services;

namespace Grillvale.Game;

/// <summary>
/// How a run starts: normally on the loading screen, with the outside services' defaults. This
/// is the only way settings reach the game; <see cref="GrillvaleGame.Install"/> reads nothing of
/// the machine it runs on.
/// </summary>
public sealed record GameOptions
{
    /// <summary>A scene to open directly instead of the loading screen (for playing a level at once).</summary>
    public string? StartScene { get; init; }

    /// <summary>With the "Game" scene: the level to store as "CurrentLvl" first.</summary>
    public int? StartLevel { get; init; }

    /// <summary>"en", "de" or "ru": the language of this run, over the settings' choice and the system's.</summary>
    public string? LanguageOverride { get; init; }

    /// <summary>The addresses and identifiers the outside-service buttons use.</summary>
    public ServiceSettings Services { get; init; } = ServiceSettings.Default;

    /// <summary>The advertising network's seven-digit game identifier, or "" for none.</summary>
    public string AdGameId { get; init; } = "";

    /// <summary>The report of the last run's crash, when the player has not been told of it yet.</summary>
    public PreviousCrash? PreviousCrash { get; init; }

    /// <summary>
    /// These options with the service addresses and the advertising identifier a build or a
    /// player has set (read through <paramref name="getEnv"/>, normally the process environment).
    /// A value of the wrong form is dropped with one log line.
    /// </summary>
    public GameOptions WithSettingsFrom(Func<string, string?> getEnv, ILog log) => this with
    {
        Services = ServiceSettings.FromEnvironment(getEnv, log),
        AdGameId = AdSettings.ReadGameId(getEnv, log),
    };
}
