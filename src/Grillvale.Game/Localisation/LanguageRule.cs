using System.Buffers;
using System.Collections.Immutable;

namespace Grillvale.Game.Localisation;

/// <summary>Picks the game's language from the system's language setting: German gets German,
/// Russian, Ukrainian and Belarusian get the Russian labels, everything else gets English.</summary>
public static class LanguageRule
{
    // POSIX precedence: the first one set decides, even when it says "C".
    private static readonly ImmutableArray<string> LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // Where the language part of "de_DE.UTF-8", "be-BY" or "be_BY@latin" ends.
    private static readonly SearchValues<char> LanguageEnd = SearchValues.Create("_-.@");

    /// <summary>Decides from a locale or culture name such as "de_DE.UTF-8", "de-AT", "uk_UA.UTF-8"
    /// or "be-BY". Only the language part (before any region, encoding or modifier) counts, in
    /// any letter case; empty, "C", "POSIX" and unknown values are English.</summary>
    public static GameLanguage FromSystemLanguage(string? systemLanguage)
    {
        if (string.IsNullOrWhiteSpace(systemLanguage))
            return GameLanguage.English;

        var name = systemLanguage.AsSpan().Trim();
        var end = name.IndexOfAny(LanguageEnd);
        var code = end < 0 ? name : name[..end];

        if (code.Equals("de", StringComparison.OrdinalIgnoreCase))
            return GameLanguage.German;
        if (code.Equals("ru", StringComparison.OrdinalIgnoreCase)
            || code.Equals("uk", StringComparison.OrdinalIgnoreCase)
            || code.Equals("be", StringComparison.OrdinalIgnoreCase))
            return GameLanguage.Russian;
        return GameLanguage.English;
    }

    /// <summary>Decides from the environment: an explicit override wins; otherwise the first
    /// non-empty of LC_ALL, LC_MESSAGES and LANG; otherwise the .NET UI culture name.</summary>
    public static GameLanguage FromEnvironment(
        Func<string, string?> getEnv, string uiCultureName, GameLanguage? languageOverride = null)
    {
        ArgumentNullException.ThrowIfNull(getEnv);
        if (languageOverride is { } chosen)
            return chosen;

        foreach (var variable in LocaleVariables)
        {
            var value = getEnv(variable);
            if (!string.IsNullOrWhiteSpace(value))
                return FromSystemLanguage(value);
        }
        return FromSystemLanguage(uiCultureName);
    }

    /// <summary>Parses the value of the command line's language flag: "de", "en" or "ru", in
    /// any letter case. Anything else is refused, leaving the system's choice in place.</summary>
    public static bool TryParseOverride(string? value, out GameLanguage language)
    {
        var code = value.AsSpan().Trim();
        if (code.Equals("de", StringComparison.OrdinalIgnoreCase))
            language = GameLanguage.German;
        else if (code.Equals("en", StringComparison.OrdinalIgnoreCase))
            language = GameLanguage.English;
        else if (code.Equals("ru", StringComparison.OrdinalIgnoreCase))
            language = GameLanguage.Russian;
        else
        {
            language = GameLanguage.English;
            return false;
        }
        return true;
    }
}
