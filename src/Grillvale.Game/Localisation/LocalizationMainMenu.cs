/*
 * Supplies the TextBinder base with one binding per main menu caption: the label, its catalogue
 * key and the Russian object that stands in for it.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The main menu's captions: the four game buttons and the more-games button.</summary>
public sealed class LocalizationMainMenu : TextBinder
{
    public Label? PLAY_BURGERS_BTN;
    public Label? PLAY_SPEED_CAKE_BTN;
    public Label? PLAY_QUIK_TAP_BTN;
    public Label? PLAY_CHOOSE_DRINK_BTN;
    public Label? MORE_BTN;

    public GameObject? PLAY_BURGERS_BTN_RU;
    public GameObject? PLAY_SPEED_CAKE_BTN_RU;
    public GameObject? PLAY_QUIK_TAP_BTN_RU;
    public GameObject? PLAY_CHOOSE_DRINK_BTN_RU;
    public GameObject? MORE_BTN_RU;

    /// <summary>
    /// An iterator, so the fields are read only as the base walks the list; they must be assigned
    /// before then. Each key comes from nameof, which ties the field's name to the catalogue
    /// entry's.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(PLAY_BURGERS_BTN, nameof(PLAY_BURGERS_BTN), PLAY_BURGERS_BTN_RU);
        yield return new(PLAY_SPEED_CAKE_BTN, nameof(PLAY_SPEED_CAKE_BTN), PLAY_SPEED_CAKE_BTN_RU);
        yield return new(PLAY_QUIK_TAP_BTN, nameof(PLAY_QUIK_TAP_BTN), PLAY_QUIK_TAP_BTN_RU);
        yield return new(PLAY_CHOOSE_DRINK_BTN, nameof(PLAY_CHOOSE_DRINK_BTN), PLAY_CHOOSE_DRINK_BTN_RU);
        yield return new(MORE_BTN, nameof(MORE_BTN), MORE_BTN_RU);
    }
}
