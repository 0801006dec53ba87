/*
 * Binds the captions of the Burgers tutorial and result panels to catalogue entries and Russian
 * twins, then adjusts the result panel to the language. Bindings gives the base class the list of
 * label, key and twin. The two After hooks follow with layout: AfterRussian moves one figure,
 * while AfterTexts sets positions and font sizes for German or for the remaining catalogue
 * language, English. Both go through the small helpers Place and Caption, which skip elements that
 * were not assigned.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The Burgers screen's captions: the tutorial panel and the level result panel. German gets
/// its own places for the result figures and stamps and smaller button captions, since its
/// words are shorter on the rows and longer on the buttons.
/// </summary>
public sealed class Localization_BURGERS : TextBinder
{
    public Label? DONT_SHOW_AGAIN_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_1_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_2_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_3_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_4_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_5_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_6_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_7_BURGERS_TUTOR;
    public Label? DISCRIPT_LBL_8_BURGERS_TUTOR;
    /// <summary>
    /// Has no Russian twin field beside it, unlike the other labels here, so its binding passes
    /// null.
    /// </summary>
    public Label? DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR;
    public Label? TARGET_LBL_GAME_OVER_BURGERS;
    public Label? TOTAL_SCORE_LBL_GAME_OVER_BURGERS;
    public Label? BONUS_LBL_GAME_OVER_BURGERS;
    public Label? PLAY_AGAIN_GAME_OVER_BURGERS;
    public Label? PLAY_AGAIN_GAME_WIN_OVER_BURGERS;
    public Label? NEXT_LEVEL_GAME_OVER_BURGERS;
    public Label? LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS;

    /// <summary>
    /// Ready-made Russian objects, each paired by name with a label above. They are plain
    /// GameObjects because their text is already on them and no catalogue entry is written to them.
    /// </summary>
    public GameObject? DONT_SHOW_AGAIN_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_1_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_2_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_3_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_4_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_5_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_6_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_7_BURGERS_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_8_BURGERS_TUTOR_RU;
    public GameObject? TARGET_LBL_GAME_OVER_BURGERS_RU;
    public GameObject? TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU;
    public GameObject? BONUS_LBL_GAME_OVER_BURGERS_RU;
    public GameObject? PLAY_AGAIN_GAME_OVER_BURGERS_RU;
    public GameObject? PLAY_AGAIN_GAME_WIN_OVER_BURGERS_RU;
    public GameObject? NEXT_LEVEL_GAME_OVER_BURGERS_RU;
    public GameObject? LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS_RU;

    /// <summary>
    /// Elements that are moved but not translated: they appear in no binding, only in the layout
    /// hooks below.
    /// </summary>
    public GameObject? crossIcon;
    public GameObject? okIcon;
    public GameObject? questionSignIcon;
    /// <summary>
    /// Not to be confused with TARGET_LBL_GAME_OVER_BURGERS, which is the translated caption; this
    /// object only has its position changed, and only for German.
    /// </summary>
    public GameObject? TARGET_SCORE_LBL;
    public GameObject? TOTAL_SCORE_LBL;

    /// <summary>
    /// Keys are taken from the label fields' names, so a rename here must be matched in the
    /// catalogue. The exception is the win panel's play-again label, whose key differs from its own
    /// name.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(DONT_SHOW_AGAIN_BURGERS_TUTOR, nameof(DONT_SHOW_AGAIN_BURGERS_TUTOR), DONT_SHOW_AGAIN_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_1_BURGERS_TUTOR, nameof(DISCRIPT_LBL_1_BURGERS_TUTOR), DISCRIPT_LBL_1_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_2_BURGERS_TUTOR, nameof(DISCRIPT_LBL_2_BURGERS_TUTOR), DISCRIPT_LBL_2_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_3_BURGERS_TUTOR, nameof(DISCRIPT_LBL_3_BURGERS_TUTOR), DISCRIPT_LBL_3_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_4_BURGERS_TUTOR, nameof(DISCRIPT_LBL_4_BURGERS_TUTOR), DISCRIPT_LBL_4_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_5_BURGERS_TUTOR, nameof(DISCRIPT_LBL_5_BURGERS_TUTOR), DISCRIPT_LBL_5_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_6_BURGERS_TUTOR, nameof(DISCRIPT_LBL_6_BURGERS_TUTOR), DISCRIPT_LBL_6_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_7_BURGERS_TUTOR, nameof(DISCRIPT_LBL_7_BURGERS_TUTOR), DISCRIPT_LBL_7_BURGERS_TUTOR_RU);
        yield return new(DISCRIPT_LBL_8_BURGERS_TUTOR, nameof(DISCRIPT_LBL_8_BURGERS_TUTOR), DISCRIPT_LBL_8_BURGERS_TUTOR_RU);
        // With null for the twin, there is no Russian object to show in this label's place.
        yield return new(DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR, nameof(DISCRIPT_LBL_8_CONGRATS_BURGERS_TUTOR), null);
        yield return new(TARGET_LBL_GAME_OVER_BURGERS, nameof(TARGET_LBL_GAME_OVER_BURGERS), TARGET_LBL_GAME_OVER_BURGERS_RU);
        yield return new(TOTAL_SCORE_LBL_GAME_OVER_BURGERS, nameof(TOTAL_SCORE_LBL_GAME_OVER_BURGERS), TOTAL_SCORE_LBL_GAME_OVER_BURGERS_RU);
        yield return new(BONUS_LBL_GAME_OVER_BURGERS, nameof(BONUS_LBL_GAME_OVER_BURGERS), BONUS_LBL_GAME_OVER_BURGERS_RU);
        yield return new(PLAY_AGAIN_GAME_OVER_BURGERS, nameof(PLAY_AGAIN_GAME_OVER_BURGERS), PLAY_AGAIN_GAME_OVER_BURGERS_RU);

        // The win panel's play-again caption reads the same entry as the loss panel's.
        yield return new(PLAY_AGAIN_GAME_WIN_OVER_BURGERS, nameof(PLAY_AGAIN_GAME_OVER_BURGERS), PLAY_AGAIN_GAME_WIN_OVER_BURGERS_RU);
        yield return new(NEXT_LEVEL_GAME_OVER_BURGERS, nameof(NEXT_LEVEL_GAME_OVER_BURGERS), NEXT_LEVEL_GAME_OVER_BURGERS_RU);
        yield return new(LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS, nameof(LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS), LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS_RU);
    }

    /// <summary>
    /// Russian moves only the total score, to x 269.11, against 293.8 in German; the button
    /// captions keep their built size because the Russian labels are separate objects.
    /// </summary>
    protected override void AfterRussian() => Place(TOTAL_SCORE_LBL, 269.11f, 0f);

    /// <summary>
    /// Runs for the catalogue languages, as Russian has its own hook. The positions are absolute,
    /// not offsets from the current ones, so applying them again gives the same layout.
    /// </summary>
    protected override void AfterTexts()
    {
        if (IsGerman)
        {
            // Only the German branch moves the figures and stamps; in English they stay where the
            // screen built them.
            Place(TARGET_SCORE_LBL, 163f, 0f);
            Place(TOTAL_SCORE_LBL, 293.8f, 0f);
            Place(crossIcon, 498.6f, -3f);
            Place(okIcon, 506.5f, 4f);
            Place(questionSignIcon, 500f, 0f);
            // German captions get smaller type than the English ones below: 31 against 38, 50
            // against 66 and 42 against 50. Position and size are set together, so change them as
            // a pair.
            Caption(PLAY_AGAIN_GAME_WIN_OVER_BURGERS, -2.1f, 1.39f, 31);
            Caption(PLAY_AGAIN_GAME_OVER_BURGERS, 0f, 1.6f, 50);
            Caption(NEXT_LEVEL_GAME_OVER_BURGERS, 0f, 0.74f, 42);
        }
        else
        {
            // English sets its values explicitly as well, so the button captions do not depend on
            // the position and size they were built with.
            Caption(PLAY_AGAIN_GAME_WIN_OVER_BURGERS, 0f, 2.7f, 38);
            Caption(PLAY_AGAIN_GAME_OVER_BURGERS, 0f, 3.38f, 66);
            Caption(NEXT_LEVEL_GAME_OVER_BURGERS, 0f, 2.42f, 50);
        }
    }

    /// <summary>
    /// Sets the position relative to the element's parent, so moving the panel carries the element
    /// along. A null element is skipped.
    /// </summary>
    private static void Place(GameObject? element, float x, float y)
    {
        if (element != null)
        {
            element.LocalPosition = new Vector2(x, y);
        }
    }

    /// <summary>
    /// Moves the object that holds the label and sets the label's font size; a null label is
    /// skipped. The text itself is left as the binding put it.
    /// </summary>
    private static void Caption(Label? label, float x, float y, int fontSize)
    {
        if (label != null)
        {
            label.GameObject.LocalPosition = new Vector2(x, y);
            label.FontSize = fontSize;
        }
    }
}
