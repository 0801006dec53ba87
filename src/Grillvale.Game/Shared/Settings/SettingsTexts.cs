using System.Collections.Frozen;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// The settings panel's own words in the three languages the screens are shown in. The
/// language names stay in their own language whatever the panel is shown in, so a player who
/// cannot read the current one still finds theirs.
/// </summary>
public static class SettingsTexts
{
    public const string Title = "Title";
    public const string Music = "Music";
    public const string Sounds = "Sounds";
    public const string Mute = "Mute";
    public const string Fullscreen = "Fullscreen";
    public const string Language = "Language";
    public const string On = "On";
    public const string Off = "Off";
    public const string System = "System";
    public const string NextScreen = "NextScreen";
    public const string RunOverride = "RunOverride";
    public const string Keys = "Keys";
    public const string Speed = "Speed";
    public const string CalmMotion = "CalmMotion";
    public const string SpeedMark75 = "SpeedMark75";
    public const string SpeedMark50 = "SpeedMark50";
    public const string AssistedResult = "AssistedResult";

    public const string EnglishName = "English";
    public const string GermanName = "Deutsch";
    public const string RussianName = "Русский";

    private static readonly FrozenDictionary<string, (string English, string German, string Russian)> Table =
        new Dictionary<string, (string, string, string)>(StringComparer.Ordinal)
        {
            [Title] = ("Settings", "Einstellungen", "Настройки"),
            [Music] = ("Music", "Musik", "Музыка"),
            [Sounds] = ("Sounds", "Geräusche", "Звуки"),
            [Mute] = ("Mute", "Stumm", "Без звука"),
            [Fullscreen] = ("Fullscreen", "Vollbild", "Весь экран"),
            [Language] = ("Language", "Sprache", "Язык"),
            [On] = ("On", "An", "Вкл."),
            [Off] = ("Off", "Aus", "Выкл."),
            [System] = ("System", "System", "Системный"),
            [NextScreen] = ("A new language shows from the next screen.", "Eine neue Sprache gilt ab dem nächsten Bildschirm.", "Новый язык — со следующего экрана."),
            [RunOverride] = ("This run keeps the language of --lang.", "Dieser Start behält die Sprache von --lang.", "В этом запуске действует язык из --lang."),
            [Speed] = ("Game speed", "Spieltempo", "Скорость игры"),
            [CalmMotion] = ("Calmer motion", "Ruhigere Bewegung", "Меньше движения"),
            [SpeedMark75] = ("Speed 75 %", "Tempo 75 %", "Скорость 75 %"),
            [SpeedMark50] = ("Speed 50 %", "Tempo 50 %", "Скорость 50 %"),
            [AssistedResult] = ("Slower speed: no new best is kept", "Langsameres Tempo: kein neuer Bestwert", "Медленная скорость: рекорд не сохраняется"),
            [Keys] = ("Arrow keys: choose and change · Esc: close", "Pfeiltasten: wählen und ändern · Esc: schließen", "Стрелки: выбор и изменение · Esc: закрыть"),
        }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>; an unknown key comes back as itself.</summary>
    public static string Get(string key, GameLanguage language)
    {
        if (!Table.TryGetValue(key, out var texts))
        {
            return key;
        }

        return language switch
        {
            GameLanguage.German => texts.German,
            GameLanguage.Russian => texts.Russian,
            _ => texts.English,
        };
    }

    /// <summary>The caption of a language choice: the system's in the panel's language, the others in their own.</summary>
    public static string ChoiceName(LanguageChoice choice, GameLanguage panelLanguage) => choice switch
    {
        LanguageChoice.English => EnglishName,
        LanguageChoice.German => GermanName,
        LanguageChoice.Russian => RussianName,
        _ => Get(System, panelLanguage),
    };
}
