/*
 * Lists the Choose Drink screen's translatable captions for the TextBinder base, each as a label,
 * a catalogue key and a Russian twin. The class holds references and the list only: it overrides
 * no layout hook, so no caption is moved or resized here for any language.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The Choose Drink screen's captions: its tutorial panel, result panel, time-is-up label and pause panel.</summary>
public sealed class Localization_CHOOSE_DRINK : TextBinder
{
    public Label? DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR;
    public Label? DISCRIPT_LBL_CHOOSE_DRINK_TUTOR;
    public Label? SHARE_LBL_GAME_OVER_CHOOSE_DRINK;
    public Label? BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK;
    public Label? YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK;
    public Label? GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK;
    public Label? PLAY_GAME_OVER_CHOOSE_DRINK;
    public Label? TIME_IS_UP_LBL_CHOOSE_DRINK;
    /// <summary>
    /// The two pause panel names carry no CHOOSE_DRINK part, and since the names serve as keys,
    /// neither do their catalogue entries.
    /// </summary>
    public Label? PAUSED_PAUSE_MENU;
    public Label? RESUME_PAUSE_MENU;

    /// <summary>
    /// One twin for each label above, under the same name with "_RU" added. A new caption needs its
    /// label, its twin and a line in Bindings; without that line the fields are never handed to the
    /// base.
    /// </summary>
    public GameObject? DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_CHOOSE_DRINK_TUTOR_RU;
    public GameObject? SHARE_LBL_GAME_OVER_CHOOSE_DRINK_RU;
    public GameObject? BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU;
    public GameObject? YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU;
    public GameObject? GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK_RU;
    public GameObject? PLAY_GAME_OVER_CHOOSE_DRINK_RU;
    public GameObject? TIME_IS_UP_LBL_CHOOSE_DRINK_RU;
    public GameObject? PAUSED_PAUSE_MENU_RU;
    public GameObject? RESUME_PAUSE_MENU_RU;

    /// <summary>
    /// The fields are read while the list is being walked, not when the method is called, so the
    /// screen must have assigned them by then. The nameof keys mean that renaming a label also
    /// changes the entry it asks for.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR, nameof(DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR), DONT_SHOW_AGAIN_CHOOSE_DRINK_TUTOR_RU);
        yield return new(DISCRIPT_LBL_CHOOSE_DRINK_TUTOR, nameof(DISCRIPT_LBL_CHOOSE_DRINK_TUTOR), DISCRIPT_LBL_CHOOSE_DRINK_TUTOR_RU);
        yield return new(SHARE_LBL_GAME_OVER_CHOOSE_DRINK, nameof(SHARE_LBL_GAME_OVER_CHOOSE_DRINK), SHARE_LBL_GAME_OVER_CHOOSE_DRINK_RU);
        yield return new(BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK, nameof(BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK), BEST_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU);
        yield return new(YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK, nameof(YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK), YOUR_SCORE_LBL_GAME_OVER_CHOOSE_DRINK_RU);
        yield return new(GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK, nameof(GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK), GO_TO_MAIN_MENU_GAME_OVER_CHOOSE_DRINK_RU);
        yield return new(PLAY_GAME_OVER_CHOOSE_DRINK, nameof(PLAY_GAME_OVER_CHOOSE_DRINK), PLAY_GAME_OVER_CHOOSE_DRINK_RU);
        yield return new(TIME_IS_UP_LBL_CHOOSE_DRINK, nameof(TIME_IS_UP_LBL_CHOOSE_DRINK), TIME_IS_UP_LBL_CHOOSE_DRINK_RU);
        yield return new(PAUSED_PAUSE_MENU, nameof(PAUSED_PAUSE_MENU), PAUSED_PAUSE_MENU_RU);
        yield return new(RESUME_PAUSE_MENU, nameof(RESUME_PAUSE_MENU), RESUME_PAUSE_MENU_RU);
    }
}
