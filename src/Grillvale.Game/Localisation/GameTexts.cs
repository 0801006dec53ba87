using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The game's own texts beside the catalogue, in English and German, bound to labels the same
/// way (the Russian group shows ready-made Russian twins built with the screen).
/// </summary>
public static class GameTexts
{
    public const string ProgressNotKeptTitle = "PROGRESS_NOT_KEPT_TITLE";
    public const string ProgressNotKeptText = "PROGRESS_NOT_KEPT_TEXT";
    public const string CrashedTitle = "CRASHED_TITLE";
    public const string CrashedText = "CRASHED_TEXT";
    public const string ProgressWaitingTitle = "PROGRESS_WAITING_TITLE";
    public const string ProgressWaitingText = "PROGRESS_WAITING_TEXT";
    public const string QuitQuestion = "QUIT_QUESTION";
    public const string Yes = "YES_BTN";
    public const string No = "NO_BTN";

    public static readonly ImmutableArray<TextEntry> Entries =
    [
        new(ProgressNotKeptTitle, "Progress cannot be saved", "Speichern nicht möglich"),
        new(ProgressNotKeptText,
            "The game cannot save on this computer right now. You can play on, but what you win will not be kept when the game closes.",
            "Das Spiel kann auf diesem Computer gerade nicht speichern. Du kannst weiterspielen, aber was du gewinnst, ist nach dem Beenden verloren."),
        new(CrashedTitle, "The game closed unexpectedly", "Das Spiel wurde unerwartet beendet"),
        new(CrashedText,
            "Last time the game stopped on an error. Your progress up to then is kept. A report of what happened is here:",
            "Beim letzten Mal wurde das Spiel durch einen Fehler beendet. Dein Fortschritt bis dahin ist gespeichert. Ein Bericht dazu liegt hier:"),
        new(ProgressWaitingTitle, "Progress not saved yet", "Noch nicht gespeichert"),
        new(ProgressWaitingText,
            "Another program is using the save file, or the disk is full. Your progress is kept and saved as soon as the file is free.",
            "Ein anderes Programm benutzt die Spielstanddatei, oder der Datenträger ist voll. Dein Fortschritt bleibt erhalten und wird gespeichert, sobald die Datei frei ist."),
        new(QuitQuestion, "Quit the game?", "Spiel beenden?"),
        new(Yes, "Yes", "Ja"),
        new(No, "No", "Nein"),
    ];

    private static readonly FrozenDictionary<string, TextEntry> ByKey =
        Entries.ToFrozenDictionary(entry => entry.Key, StringComparer.Ordinal);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/> (the key itself when unknown).</summary>
    public static string Get(string key, GameLanguage language) =>
        ByKey.TryGetValue(key, out var entry) ? entry.In(language) : key;
}
