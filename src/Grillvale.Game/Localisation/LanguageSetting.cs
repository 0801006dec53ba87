using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The language the screens show: the command line's for this run, else the player's choice
/// in the settings, else the system's. A screen keeps the language it was loaded in, since its
/// binders put their texts on once, at its start: a new choice shows from the next screen.
/// </summary>
public sealed class LanguageSetting
{
    /// <summary>The stored choice, a <see cref="LanguageChoice"/> number.</summary>
    public const string StoreKey = "SettingsLanguage";

    private GameLanguage screenLanguage;
    private int screenLoad = -1;

    private LanguageSetting(GameLanguage? runOverride) => RunOverride = runOverride;

    /// <summary>The language the command line set for this run only, if any.</summary>
    public GameLanguage? RunOverride { get; }

    /// <summary>Makes the run's setting, with the command line's language (null: none given).</summary>
    public static LanguageSetting Install(World world, GameLanguage? runOverride)
    {
        ArgumentNullException.ThrowIfNull(world);
        var setting = new LanguageSetting(runOverride);
        world.SetSingleton(setting);
        return setting;
    }

    /// <summary>The language of the screen on show.</summary>
    public static GameLanguage Current(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var setting = world.GetSingleton<LanguageSetting>();
        return setting != null
            ? setting.ForScreen(world)
            : Decide(null, StoredChoice(world.Store), world.Platform.SystemLanguage);
    }

    /// <summary>The run's command-line language, or null.</summary>
    public static GameLanguage? RunOverrideOf(World world) => world?.GetSingleton<LanguageSetting>()?.RunOverride;

    /// <summary>The player's stored choice; anything unknown in the store counts as the system's.</summary>
    public static LanguageChoice StoredChoice(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var value = store.GetInt(StoreKey);
        return Enum.IsDefined((LanguageChoice)value) ? (LanguageChoice)value : LanguageChoice.System;
    }

    /// <summary>Keeps the player's choice; the screens take it up from the next one loaded.</summary>
    public static void StoreChoice(IKeyValueStore store, LanguageChoice choice)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetInt(StoreKey, (int)choice);
    }

    /// <summary>The rule: the run's override wins, then a choice other than the system's, then the system language.</summary>
    public static GameLanguage Decide(GameLanguage? runOverride, LanguageChoice choice, string? systemLanguage) =>
        runOverride ?? choice switch
        {
            LanguageChoice.English => GameLanguage.English,
            LanguageChoice.German => GameLanguage.German,
            LanguageChoice.Russian => GameLanguage.Russian,
            _ => LanguageRule.FromSystemLanguage(systemLanguage),
        };

    private GameLanguage ForScreen(World world)
    {
        var load = world.Scenes.LoadCount;
        if (load != screenLoad)
        {
            screenLanguage = Decide(RunOverride, StoredChoice(world.Store), world.Platform.SystemLanguage);
            screenLoad = load;
        }

        return screenLanguage;
    }
}
