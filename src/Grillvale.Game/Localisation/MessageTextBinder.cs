using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>
/// The binder of a one-caption message template: each copy puts its own text on when it
/// starts, or shows its Russian label instead.
/// </summary>
public abstract class MessageTextBinder : TextBinder
{
    private Label? caption;
    private GameObject? russianCaption;

    /// <summary>The bound caption.</summary>
    protected Label? Caption => caption;

    /// <summary>The Russian label beside the caption.</summary>
    protected GameObject? RussianCaption => russianCaption;

    /// <summary>The catalogue entry of the caption (also its name, and the Russian twin's with "_RU").</summary>
    protected abstract string Entry { get; }

    /// <summary>
    /// Binds the message of a template: call it in the template's recipe with the root and the
    /// caption (on a child of the root). It also builds the hidden Russian label beside the caption.
    /// </summary>
    protected static T Attach<T>(GameObject templateRoot, Label label, string russianText)
        where T : MessageTextBinder, new()
    {
        ArgumentNullException.ThrowIfNull(templateRoot);
        ArgumentNullException.ThrowIfNull(label);
        if (label.GameObject == templateRoot)
        {
            // Hiding the caption would hide the whole message, its Russian label with it.
            throw new ArgumentException("The caption must sit on a child of the template root.", nameof(label));
        }

        var binder = templateRoot.AddComponent<T>();
        binder.caption = label;
        binder.russianCaption = Localisation.RussianCaption.Twin(label, binder.Entry + "_RU", russianText);
        return binder;
    }

    // Its caption, Russian twin and their flags are the recipe's; the engine puts them back.
    protected override bool SupportsReuse => true;

    protected override void ResetForReuse() => multilingualController = null;

    // The one caption, bound without the list of bindings: a message is made per event in play.
    protected override void Start()
    {
        if (IsRussianGroup)
        {
            caption?.GameObject.SetActive(false);
            russianCaption?.SetActive(true);
            AfterRussian();
            return;
        }

        multilingualController = World.Find(MultilingualController.ObjectName)?.GetComponent<MultilingualController>();
        if (multilingualController == null)
        {
            return;
        }

        if (caption != null)
        {
            caption.Text = multilingualController.Text(Entry);
        }

        AfterTexts();
    }

    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(caption, Entry, russianCaption);
    }
}
