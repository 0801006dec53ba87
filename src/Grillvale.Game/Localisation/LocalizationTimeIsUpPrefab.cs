using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Result;

namespace Grillvale.Game.Localisation;

/// <summary>The "Time is up!" message: each copy of the template puts its own text on when it starts.</summary>
public sealed class LocalizationTimeIsUpPrefab : TextBinder
{
    /// <summary>The Russian label's text.</summary>
    public const string RussianText = "Время вышло!";

    public Label? TIME_IS_UP_LBL_BURGERS;

    public GameObject? TIME_IS_UP_LBL_BURGERS_RU;

    /// <summary>
    /// Binds the message of a template: call it in the template's recipe with the root and the
    /// caption (on a child of the root). It also builds the hidden Russian label beside the caption.
    /// </summary>
    public static LocalizationTimeIsUpPrefab AttachTo(GameObject templateRoot, Label label)
    {
        ArgumentNullException.ThrowIfNull(templateRoot);
        ArgumentNullException.ThrowIfNull(label);
        if (label.GameObject == templateRoot)
        {
            // Hiding the caption would hide the whole message, its Russian label with it.
            throw new ArgumentException("The caption must sit on a child of the template root.", nameof(label));
        }

        var binder = templateRoot.AddComponent<LocalizationTimeIsUpPrefab>();
        binder.TIME_IS_UP_LBL_BURGERS = label;
        binder.TIME_IS_UP_LBL_BURGERS_RU = RussianCaption.Twin(label, nameof(TIME_IS_UP_LBL_BURGERS_RU), RussianText);
        return binder;
    }

    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(TIME_IS_UP_LBL_BURGERS, nameof(TIME_IS_UP_LBL_BURGERS), TIME_IS_UP_LBL_BURGERS_RU);
    }
}
