/*
 * Lists the Speed Cake screen's captions for the TextBinder base, each with its catalogue key and,
 * except for the ready sign's shadow, a Russian twin. The sign and its shadow are two labels that
 * share one key, so they show the same words. No layout hook is overridden, so positions and sizes
 * stay as built in each language.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The Speed Cake screen's captions: its tutorial panel, the ready sign and its shadow, and the
/// result panel. The shadow shows the ready text too and has no Russian twin: the Russian sign is
/// one ready-made label.
/// </summary>
public sealed class Localization_SPEED_CAKE : TextBinder
{
    public Label? DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR;
    public Label? DISCRIPT_LBL_1_SPEED_CAKE_TUTOR;
    public Label? DISCRIPT_LBL_2_SPEED_CAKE_TUTOR;
    public Label? DISCRIPT_LBL_3_SPEED_CAKE_TUTOR;
    public Label? READY_LBL_SPEED_CAKE;
    /// <summary>
    /// Second copy of the ready text, drawn as the sign's shadow; its name is not used as a
    /// catalogue key.
    /// </summary>
    public Label? READY_LBL_SHADOW_SPEED_CAKE;
    public Label? SHARE_LBL_GAME_OVER_SPEED_CAKE;
    public Label? BEST_TIME_LBL_GAME_OVER_SPEED_CAKE;
    public Label? YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE;
    public Label? GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE;
    public Label? PLAY_GAME_OVER_SPEED_CAKE;
    /// <summary>
    /// The tutorial's own ready caption, with an entry and a twin separate from the ready sign's.
    /// </summary>
    public Label? READY_LBL_TUTOR_SPEED_CAKE;

    /// <summary>
    /// Eleven twins for twelve labels: the shadow is the one without.
    /// </summary>
    public GameObject? DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_1_SPEED_CAKE_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_2_SPEED_CAKE_TUTOR_RU;
    public GameObject? DISCRIPT_LBL_3_SPEED_CAKE_TUTOR_RU;
    public GameObject? READY_LBL_SPEED_CAKE_RU;
    public GameObject? SHARE_LBL_GAME_OVER_SPEED_CAKE_RU;
    public GameObject? BEST_TIME_LBL_GAME_OVER_SPEED_CAKE_RU;
    public GameObject? YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE_RU;
    public GameObject? GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE_RU;
    public GameObject? PLAY_GAME_OVER_SPEED_CAKE_RU;
    public GameObject? READY_LBL_TUTOR_SPEED_CAKE_RU;

    /// <summary>
    /// Apart from the shadow's, each key equals its label's field name, so renaming a field without
    /// the catalogue entry breaks the lookup. Fields are read as the list is walked and must be
    /// assigned first.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR, nameof(DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR), DONT_SHOW_AGAIN_SPEED_CAKE_TUTOR_RU);
        yield return new(DISCRIPT_LBL_1_SPEED_CAKE_TUTOR, nameof(DISCRIPT_LBL_1_SPEED_CAKE_TUTOR), DISCRIPT_LBL_1_SPEED_CAKE_TUTOR_RU);
        yield return new(DISCRIPT_LBL_2_SPEED_CAKE_TUTOR, nameof(DISCRIPT_LBL_2_SPEED_CAKE_TUTOR), DISCRIPT_LBL_2_SPEED_CAKE_TUTOR_RU);
        yield return new(DISCRIPT_LBL_3_SPEED_CAKE_TUTOR, nameof(DISCRIPT_LBL_3_SPEED_CAKE_TUTOR), DISCRIPT_LBL_3_SPEED_CAKE_TUTOR_RU);
        yield return new(READY_LBL_SPEED_CAKE, nameof(READY_LBL_SPEED_CAKE), READY_LBL_SPEED_CAKE_RU);
        // The key is the sign's, not the shadow's own name, which keeps the two texts identical
        // when the catalogue entry changes. The binding is still needed in Russian, so that the
        // base knows of the label although there is no twin to show.
        yield return new(READY_LBL_SHADOW_SPEED_CAKE, nameof(READY_LBL_SPEED_CAKE), null);
        yield return new(SHARE_LBL_GAME_OVER_SPEED_CAKE, nameof(SHARE_LBL_GAME_OVER_SPEED_CAKE), SHARE_LBL_GAME_OVER_SPEED_CAKE_RU);
        yield return new(BEST_TIME_LBL_GAME_OVER_SPEED_CAKE, nameof(BEST_TIME_LBL_GAME_OVER_SPEED_CAKE), BEST_TIME_LBL_GAME_OVER_SPEED_CAKE_RU);
        yield return new(YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE, nameof(YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE), YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE_RU);
        yield return new(GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE, nameof(GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE), GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE_RU);
        yield return new(PLAY_GAME_OVER_SPEED_CAKE, nameof(PLAY_GAME_OVER_SPEED_CAKE), PLAY_GAME_OVER_SPEED_CAKE_RU);
        yield return new(READY_LBL_TUTOR_SPEED_CAKE, nameof(READY_LBL_TUTOR_SPEED_CAKE), READY_LBL_TUTOR_SPEED_CAKE_RU);
    }
}
