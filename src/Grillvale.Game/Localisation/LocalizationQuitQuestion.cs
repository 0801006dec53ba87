/*
 * Ties the quit question and its two answers to their GameTexts keys, each with its Russian twin,
 * for TextBinder to apply.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The texts of the quit question: the question and its two answers.</summary>
public sealed class LocalizationQuitQuestion : TextBinder
{
    public Label? question;
    public GameObject? questionRussian;
    public Label? yes;
    public GameObject? yesRussian;
    public Label? no;
    public GameObject? noRussian;

    /// <summary>
    /// A label added to this card gets its text only if it is yielded here.
    /// </summary>
    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(question, GameTexts.QuitQuestion, questionRussian);
        yield return new(yes, GameTexts.Yes, yesRussian);
        yield return new(no, GameTexts.No, noRussian);
    }
}
