using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The "Time is up!" message: each copy of the template puts its own text on when it starts.</summary>
public sealed class LocalizationTimeIsUpPrefab : MessageTextBinder
{
    /// <summary>The Russian label's text.</summary>
    public const string RussianText = "Время вышло!";

    public Label? TIME_IS_UP_LBL_BURGERS => Caption;

    public GameObject? TIME_IS_UP_LBL_BURGERS_RU => RussianCaption;

    protected override string Entry => nameof(TIME_IS_UP_LBL_BURGERS);

    /// <summary>Binds the message of the time-is-up template (caption on a child of the root).</summary>
    public static LocalizationTimeIsUpPrefab AttachTo(GameObject templateRoot, Label label) =>
        Attach<LocalizationTimeIsUpPrefab>(templateRoot, label, RussianText);
}
