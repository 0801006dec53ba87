/*
 * Holds the game's own short texts in English, German and Russian and looks them up by key. The
 * constants name the keys (ActionPrefix only begins one), Entries pairs keys with their three
 * wordings, and ByKey indexes Entries for Get and For. The notice and quit binders pass keys on
 * with their labels, while other callers can ask for a text in a given language. An unknown key
 * comes back as itself, so a missing entry appears as raw text such as HUD_LEVEL instead of
 * failing. Texts containing {0} are returned unfilled, and the caller puts the values in.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using Grillvale.Game.Core;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The game's own texts beside the catalogue, in English, German and Russian: bound to labels
/// the same way as the catalogue's (the Russian group shows ready-made Russian twins built with
/// the screen), or read in the player's language where a screen sets a text as it plays.
/// </summary>
public static class GameTexts
{
    /// <summary>
    /// Goes with the message that winnings are lost once the game closes; the PROGRESS_WAITING pair
    /// covers the milder case, where progress is held and written later, so the two pairs are not
    /// interchangeable.
    /// </summary>
    public const string ProgressNotKeptTitle = "PROGRESS_NOT_KEPT_TITLE";
    public const string ProgressNotKeptText = "PROGRESS_NOT_KEPT_TEXT";
    public const string CrashedTitle = "CRASHED_TITLE";
    /// <summary>
    /// Ends in a colon in all three languages because the untranslated path of the report belongs
    /// after it; keep that ending when rewording.
    /// </summary>
    public const string CrashedText = "CRASHED_TEXT";
    public const string ProgressWaitingTitle = "PROGRESS_WAITING_TITLE";
    public const string ProgressWaitingText = "PROGRESS_WAITING_TEXT";
    public const string QuitQuestion = "QUIT_QUESTION";
    public const string Yes = "YES_BTN";
    public const string No = "NO_BTN";
    public const string TooSlow = "TOO_SLOW_SPEED_CAKE";

    /// <summary>The unit after a time in seconds, e.g. the limit a failed Speed Cake try passed.</summary>
    public const string SecondsUnit = "SECONDS_UNIT";
    public const string ControlsTitle = "CONTROLS_TITLE";
    public const string ControlsHint = "CONTROLS_HINT";
    public const string ControlsPress = "CONTROLS_PRESS";
    /// <summary>
    /// {0} is the action's name and {1} its new key, e.g. "Pause is now on P".
    /// </summary>
    public const string ControlsBound = "CONTROLS_BOUND";
    /// <summary>
    /// For a key that another action already held: {0} and {1} are the chosen action and its new
    /// key, {2} and {3} the other action and the key it gets instead, e.g. "Pause is now on M;
    /// Settings moved to P".
    /// </summary>
    public const string ControlsSwapped = "CONTROLS_SWAPPED";
    /// <summary>
    /// Tells the player that a key was refused because it moves around the screens; it takes no
    /// values, unlike the two messages above.
    /// </summary>
    public const string ControlsKeptKey = "CONTROLS_KEPT_KEY";
    public const string ControlsReset = "CONTROLS_RESET";
    public const string ControlsResetDone = "CONTROLS_RESET_DONE";
    public const string ControlsBack = "CONTROLS_BACK";

    /// <summary>The key of the name of a bindable action that is no ingredient, on the Controls page, e.g. "ACTION_Pause".</summary>
    public const string ActionPrefix = "ACTION_";
    public const string NewIngredientTitle = "NEW_INGREDIENT_TITLE";
    /// <summary>
    /// A text key, distinct from SpriteNames.NewBadge, which names a picture; passing that one to
    /// Get finds no entry and returns "NewBadge".
    /// </summary>
    public const string NewBadge = "NEW_BADGE";
    public const string SoundOff = "SOUND_OFF_SIGN";
    public const string SoundOn = "SOUND_ON_SIGN";
    public const string HudLevel = "HUD_LEVEL";

    /// <summary>
    /// Each row is key, English, German, Russian. All four are strings, so the compiler cannot
    /// notice two languages in the wrong order. A placeholder number must mean the same value in
    /// each wording, since one set of values serves all three. This field has to stay above ByKey:
    /// static fields are initialised from top to bottom, and ByKey would otherwise read an array
    /// not yet made and the class would fail on first use.
    /// </summary>
    public static readonly ImmutableArray<OwnText> Entries =
    [
        new(ProgressNotKeptTitle, "Progress cannot be saved", "Speichern nicht möglich", "Прогресс не сохраняется"),
        new(ProgressNotKeptText,
            "The game cannot save on this computer right now. You can play on, but what you win will not be kept when the game closes.",
            "Das Spiel kann auf diesem Computer gerade nicht speichern. Du kannst weiterspielen, aber was du gewinnst, ist nach dem Beenden verloren.",
            "Игра сейчас не может сохранять на этом компьютере. Можно играть дальше, но всё, что вы выиграете, пропадёт после закрытия игры."),
        new(CrashedTitle, "The game closed unexpectedly", "Das Spiel wurde unerwartet beendet", "Игра неожиданно закрылась"),
        new(CrashedText,
            "Last time the game stopped on an error. Your progress up to then is kept. A report of what happened is here:",
            "Beim letzten Mal wurde das Spiel durch einen Fehler beendet. Dein Fortschritt bis dahin ist gespeichert. Ein Bericht dazu liegt hier:",
            "В прошлый раз игра закрылась из-за ошибки. Прогресс до этого момента сохранён. Отчёт о случившемся лежит здесь:"),
        new(ProgressWaitingTitle, "Progress not saved yet", "Noch nicht gespeichert", "Прогресс ещё не сохранён"),
        new(ProgressWaitingText,
            "Another program is using the save file, or the disk is full. Your progress is kept and saved as soon as the file is free.",
            "Ein anderes Programm benutzt die Spielstanddatei, oder der Datenträger ist voll. Dein Fortschritt bleibt erhalten und wird gespeichert, sobald die Datei frei ist.",
            "Файл сохранения занят другой программой или диск заполнен. Ваш прогресс не потерян и будет сохранён, как только файл освободится."),
        new(QuitQuestion, "Quit the game?", "Spiel beenden?", "Выйти из игры?"),
        new(Yes, "Yes", "Ja", "Да"),
        new(No, "No", "Nein", "Нет"),
        new(TooSlow, "Too slow!", "Zu langsam!", "Слишком медленно!"),
        new(SecondsUnit, "s", "s", "с"),
        new(ControlsTitle, "Controls", "Steuerung", "Управление"),
        new(ControlsHint, "Choose a row, then press its new key. Pad buttons stay fixed.", "Zeile wählen, dann die neue Taste drücken. Pad-Tasten bleiben fest.", "Выберите строку и нажмите новую клавишу. Кнопки геймпада не меняются."),
        new(ControlsPress, "Press a key for {0} · Esc: cancel", "Taste für {0} drücken · Esc: abbrechen", "Нажмите клавишу: {0} · Esc: отмена"),
        new(ControlsBound, "{0} is now on {1}", "{0} liegt jetzt auf {1}", "{0}: теперь {1}"),
        new(ControlsSwapped, "{0} is now on {1}; {2} moved to {3}", "{0} liegt jetzt auf {1}; {2} auf {3}", "{0}: теперь {1}; {2}: теперь {3}"),
        new(ControlsKeptKey, "That key moves around the screens: choose another", "Diese Taste dient zum Navigieren: wähle eine andere", "Эта клавиша нужна для навигации: выберите другую"),
        new(ControlsReset, "Reset to defaults", "Standard wiederherstellen", "Сбросить по умолчанию"),
        new(ControlsResetDone, "Every key is back on its default", "Alle Tasten sind wieder wie zu Beginn", "Все клавиши снова по умолчанию"),
        new(ControlsBack, "Back", "Zurück", "Назад"),
        new(ActionPrefix + "Pause", "Pause", "Pause", "Пауза"),
        new(ActionPrefix + "Tutorial", "Tutorial", "Anleitung", "Обучение"),
        new(ActionPrefix + "Mute", "Sound off / on", "Ton aus / an", "Звук выкл. / вкл."),
        new(ActionPrefix + "Settings", "Settings", "Einstellungen", "Настройки"),
        new(ActionPrefix + "Fullscreen", "Fullscreen", "Vollbild", "Полный экран"),
        new(NewIngredientTitle, "New ingredient!", "Neue Zutat!", "Новый ингредиент!"),
        new(NewBadge, "NEW", "NEU", "НОВОЕ"),
        new(SoundOff, "Sound off", "Ton aus", "Звук выключен"),
        new(SoundOn, "Sound on", "Ton an", "Звук включён"),
        new(HudLevel, "Level {0}", "Level {0}", "Уровень {0}"),
        new(Ingredient(SpriteNames.BreadBot), "Bottom bun", "Unteres Brötchen", "Нижняя булочка"),
        new(Ingredient(SpriteNames.BreadTop), "Top bun", "Oberes Brötchen", "Верхняя булочка"),
        new(Ingredient(SpriteNames.Cutlet), "Cutlet", "Frikadelle", "Котлета"),
        new(Ingredient(SpriteNames.Ketchup), "Ketchup", "Ketchup", "Кетчуп"),
        new(Ingredient(SpriteNames.Mustard), "Mustard", "Senf", "Горчица"),
        new(Ingredient(SpriteNames.Lettuce), "Lettuce", "Salat", "Салат"),
        new(Ingredient(SpriteNames.Tomato), "Tomato", "Tomate", "Помидор"),
        new(Ingredient(SpriteNames.Onion), "Onion", "Zwiebel", "Лук"),
        new(Ingredient(SpriteNames.Bacon), "Bacon", "Speck", "Бекон"),
        new(Ingredient(SpriteNames.Cucumber), "Cucumber", "Gurke", "Огурец"),
        new(Ingredient(SpriteNames.Cheese), "Cheese", "Käse", "Сыр"),
        new(Ingredient(SpriteNames.Sparga), "Asparagus", "Spargel", "Спаржа"),
        new(Ingredient(SpriteNames.Cola), "Cola", "Cola", "Кола"),
        new(Ingredient(SpriteNames.Juice), "Juice", "Saft", "Сок"),
        new(Ingredient(SpriteNames.Roll), "Roll", "Semmel", "Булочка"),
        new(Ingredient(SpriteNames.Potato), "Fries", "Pommes", "Картошка фри"),
        new(Ingredient(SpriteNames.Cake1), "Cupcake", "Cupcake", "Кекс"),
        new(Ingredient(SpriteNames.Cake2), "Layer cake", "Schichttorte", "Торт"),
    ];

    /// <summary>
    /// Ordinal comparison makes letter case count: Ingredient("cola") gives "INGREDIENT_cola" and
    /// finds the Cola row, while "INGREDIENT_Cola" finds nothing and is returned unchanged. Keys
    /// must be unique in Entries, because a repeated one makes this step throw and leaves the class
    /// unusable for the run.
    /// </summary>
    private static readonly FrozenDictionary<string, OwnText> ByKey =
        Entries.ToFrozenDictionary(entry => entry.Key, StringComparer.Ordinal);

    /// <summary>The key of an ingredient's name, by its id.</summary>
    public static string Ingredient(string id) => "INGREDIENT_" + id;

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/> (the key itself when unknown).</summary>
    public static string Get(string key, GameLanguage language) =>
        ByKey.TryGetValue(key, out var entry) ? entry.In(language) : key;

    /// <summary>The text of <paramref name="key"/> as the player reads it in <paramref name="language"/>, Russian included.</summary>
    public static string For(string key, GameLanguage language) =>
        ByKey.TryGetValue(key, out var entry) ? entry.For(language) : key;
}
