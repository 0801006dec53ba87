/*
 * Holds the fixed screen texts in English and German and answers lookups by key. Entries is the
 * one table, and a frozen index over it, built when the class is initialised, serves Contains and
 * Get. The main menu's builder calls Get with English to give its captions a first text.
 * MultilingualController does not use the index: it walks Entries, copies each text of the chosen
 * language into its own dictionary and then lays the game's own texts over them, so a key found in
 * both tables ends with the game's text. The language is an argument of each call and is not
 * remembered here.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Grillvale.Game.Localisation;

/// <summary>Every fixed text the screens put on their labels, in English and German, in entry
/// order. Entries that read the same stay separate so each screen binds its own. Texts are kept
/// character for character: "\r\n" is a line break, the grave accent stands for an apostrophe
/// in three captions, and the German umlauts are written as two letters.</summary>
public static class TextCatalogue
{
    /// <summary>All entries, in entry order.</summary>
    public static readonly ImmutableArray<TextEntry> Entries =
    [
        new("PLAY_BURGERS_BTN", "Burgers", "Burgers"),
        new("PLAY_SPEED_CAKE_BTN", "Speed\r\nCake", "Rascher\r\nKuchen"),
        new("PLAY_QUIK_TAP_BTN", "Quick\r\nTap", "Schnell\r\nTippen"),
        new("PLAY_CHOOSE_DRINK_BTN", "Choose\r\nDrink", "Waehle\r\nGetraenk"),
        new("MORE_BTN", "More", "Mehr"),
        new("PREV_BTN", "Prev", "Vorher"),
        new("NEXT_BTN", "Next", "Naechst"),
        new("DONT_SHOW_AGAIN_BURGERS_TUTOR", "Don't show again", "Nicht mehr anzeigen"),
        new("DISCRIPT_LBL_1_BURGERS_TUTOR", "This is the order from your client", "Das ist die Kundenbestellung"),
        new("DISCRIPT_LBL_2_BURGERS_TUTOR", "Collect all the order items in the sequence that was ordered by your client", "Sammle alle Auftragspositionen in der Reihenfolge, die von deinem Kunde bestellt wurde"),
        new("DISCRIPT_LBL_3_BURGERS_TUTOR", "For the preparation of an order you`ll get money", "Fuer die Zubereitung von einer Bestellung erhaeltst Du das Geld"),
        new("DISCRIPT_LBL_4_BURGERS_TUTOR", "The cooking time of each order is limited\r\n\r\nControl the time with the help of this scale", "Die Kochzeit jeder Bestellung ist begrenzt”\r\n\r\nSteuere die Zeit mit der Hilfe dieser Skala"),
        new("DISCRIPT_LBL_5_BURGERS_TUTOR", "More over control the time during which you`ll be able to serve clients", "Und viel mehr, Steuere deine Zeit, waehrend deren du die Moeglichkeit hast die Kunden zu bedienen"),
        new("DISCRIPT_LBL_6_BURGERS_TUTOR", "Here is shown the amount of money you`ve earned", "Hier ist ein Geldbetrag gezeigt, den du verdient hast"),
        new("DISCRIPT_LBL_7_BURGERS_TUTOR", "And this is the amount of money that you have to collect to succeed the level", "Und das ist ein Geldbetrag, den du sammeln must, um den Level erfolgreich durchzugehen"),
        new("DISCRIPT_LBL_8_BURGERS_TUTOR", "\r\n\r\nNow you are ready to start your first working day.\r\nGood luck!", "\r\n\r\nDu bist bereit jetzt dein erster Arbeitstag zu beginnen\r\nViel Glueck!"),
        new("DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR", "Congratulations!", "Glueckwuensche!"),
        new("WRONG_LBL_BURGERS", "WRONG!", "FALSCH"),
        new("TIME_IS_UP_LBL_BURGERS", "Time is up!", "Zeit ist aus!"),
        new("TARGET_LBL_GAME_OVER_BURGERS", "Target:", "Ziel:"),
        new("TOTAL_SCORE_LBL_GAME_OVER_BURGERS", "Total Score:", "Gesamt:"),
        new("BONUS_LBL_GAME_OVER_BURGERS", "Bonus", "Bonus"),
        new("PLAY_AGAIN_GAME_OVER_BURGERS", "Play again", "Spiel nochmal"),
        new("NEXT_LEVEL_GAME_OVER_BURGERS", "Next level", "Naechst Level"),
        new("LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS", "Level completed:", "Level beendet:"),
        new("DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR", "Don't show again", "Nicht mehr anzeigen"),
        new("DISCRIPT_LBL_1_SPEED_CAKE_TUTOR", "Tap the cake as fast as you can", "Tippe den Kuchen schneller wie moegliech"),
        new("DISCRIPT_LBL_2_SPEED_CAKE_TUTOR", "Compete with your friends!", "Wetteifere mit deinen Freunden!"),
        new("DISCRIPT_LBL_3_SPEED_CAKE_TUTOR", "You'll be able to compare your reaction time with that of your online friends", "Du kannst deine Reaktionszeit mit der von deinen Online-Freunden vergleichen"),
        new("READY_LBL_SPEED_CAKE", "Ready", "Fertig"),
        new("SHARE_LBL_GAME_OVER_SPEED_CAKE", "Share:", "Empfehlen:"),
        new("BEST_TIME_LBL_GAME_OVER_SPEED_CAKE", "Best time:", "Bestzeit:"),
        new("YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE", "Your time:", "Deine Zeit:"),
        new("GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE", "Main menu", "Hauptmenue"),
        new("PLAY_GAME_OVER_SPEED_CAKE", "Play", "Spielen"),
        new("READY_LBL_TUTOR_SPEED_CAKE", "Ready", "Fertig"),
        new("DONT_SHOW_AGAIN_QUICK_TAP_TUTOR", "Don't show again", "Nicht mehr anzeigen"),
        new("DISCRIPT_LBL_1_QUICK_TAP_TUTOR", "Tap the objects to collect the complete Burger.", "Tippe die Objekte um der komplette Burger zu sammeln"),
        new("DISCRIPT_LBL_2_QUICK_TAP_TUTOR", "Collect all the burgers on the screen to move to the next stage", "Sammle alle Burger auf dem Bildschirm um zum naechsten Level weiterzugehen"),
        new("DISCRIPT_LBL_3_QUICK_TAP_TUTOR", "The main task is to collect the maximum number of points per game", "Die Hauptaufgabe ist es die maximale Anzahl der Punkte pro Spiel zu sammeln"),
        new("SHARE_LBL_GAME_OVER_QUICK_TAP", "Share:", "Empfehlen:"),
        new("BEST_SCORE_LBL_GAME_OVER_QUICK_TAP", "Best score:", "Bestergebnis:"),
        new("YOUR_SCORE_LBL_GAME_OVER_QUICK_TAP", "Your score:", "Dein Ergebnis:"),
        new("GO_TO_MAIN_MENU_GAME_OVER_QUICK_TAP", "Main menu", "Hauptmenue"),
        new("PLAY_GAME_OVER_QUICK_TAP", "Play", "Spielen"),
        new("TIME_IS_UP_LBL_QUICK_TAP", "Time is up!", "Zeit ist aus!"),
        new("DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR", "Don't show again", "Nicht mehr anzeigen"),
        new("DISCRIPT_LBL_CHOOSE_DRINK_TUTOR", "Tap the drink and choose the one type for all the items", "Tippe das Getraenk und waehle ein Typ aus allen Einzelteilen"),
        new("SHARE_LBL_GAME_OVER_CHOOSE_DRINK", "Share:", "Empfehlen:"),
        new("BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK", "Best score:", "Bestergebnis:"),
        new("YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK", "Your score:", "Dein Ergebnis:"),
        new("GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK", "Main menu", "Hauptmenue"),
        new("PLAY_GAME_OVER_CHOOSE_DRINK", "Play", "Spielen"),
        new("TIME_IS_UP_LBL_CHOOSE_DRINK", "Time is up!", "Zeit ist aus!"),
        new("PAUSED_PAUSE_MENU", "Paused", "Pause"),
        new("RESUME_PAUSE_MENU", "Resume", "Fortsetzen"),
        new("rateUsTitle", "Rate Us", "Bewerte uns!"),
        new("rateUsMessage", "If you enjoy playing \"Grillvale\", please take a moment to rate us. Thanks for your support!", "Wenn Du genießt \"Grillvale\", bitte mache die Pause und bewerte uns. Vielen Dank fuer deine Unterstuetzung!"),
    ];

    /// <summary>
    /// Index of Entries by exact key, so a lookup need not walk the table. It must stay below
    /// Entries: static initialisers run in textual order, and placed above it this one would read
    /// an array not yet set and fail the initialisation of the class. Keys must be unique too,
    /// because building the index through a key selector throws on a repeated key, and later uses
    /// of the class would then fail as well. So captions that read alike, such as the two "Ready"
    /// texts, still need different keys.
    /// </summary>
    private static readonly FrozenDictionary<string, TextEntry> ByKey =
        Entries.ToFrozenDictionary(entry => entry.Key, StringComparer.Ordinal);

    /// <summary>Whether <paramref name="key"/> names an entry (keys are case-sensitive).</summary>
    public static bool Contains(string key) => ByKey.ContainsKey(key);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>. The Russian
    /// group reads English (its screens show their own Russian labels instead). An unknown key
    /// comes back as itself, so a missing text shows on screen instead of crashing.</summary>
    public static string Get(string key, GameLanguage language)
    {
        // The match is ordinal: "MORE_BTN" is found, while "more_btn" is not and is handed back
        // unchanged as the text. Keys in capitals stand beside "rateUsTitle" and "rateUsMessage",
        // so a key has to be copied exactly. A misspelt or renamed key raises no error; the sign
        // of it is the key itself on the label, whichever language was asked for. A caller that
        // must tell a missing entry from a found one can ask Contains first. A null key does not
        // count as unknown: the dictionary throws for it.
        if (!ByKey.TryGetValue(key, out var entry))
            return key;
        // The entry picks the wording, so the language rule lives in TextEntry.In and holds alike
        // here and in MultilingualController. For "MORE_BTN", German gives "Mehr", while English
        // and the Russian group give "More". The string comes back as stored, line breaks
        // included: "PLAY_SPEED_CAKE_BTN" in German is "Rascher\r\nKuchen", so its label needs
        // room for two lines. A further language would read as English until TextEntry gains a
        // text and a case for it.
        return entry.In(language);
    }
}
