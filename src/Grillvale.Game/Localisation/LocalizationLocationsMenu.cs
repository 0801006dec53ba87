/*
 * Pairs each of the map's two button captions with a catalogue key and a ready-made Russian
 * object, and hands the pairs to the TextBinder base through Bindings.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The location map's captions: the previous and next buttons.</summary>
public sealed class LocalizationLocationsMenu : TextBinder
{
    public Label? PREV_BTN;
    public Label? NEXT_BTN;

    public GameObject? PREV_BTN_RU;
    public GameObject? NEXT_BTN_RU;

    /// <summary>
    /// The keys are the field names, so renaming a label field also changes the entry looked up.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(PREV_BTN, nameof(PREV_BTN), PREV_BTN_RU);
        yield return new(NEXT_BTN, nameof(NEXT_BTN), NEXT_BTN_RU);
    }
}
