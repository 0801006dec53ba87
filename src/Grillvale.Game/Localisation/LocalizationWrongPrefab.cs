using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The "WRONG!" message: each copy of the template puts its own text on when it starts.</summary>
public sealed class LocalizationWrongPrefab : MessageTextBinder
{
    /// <summary>The Russian label's text.</summary>
    public const string RussianText = "ОШИБКА!";

    public Label? WRONG_LBL_BURGERS => Caption;

    public GameObject? WRONG_LBL_BURGERS_RU => RussianCaption;

    protected override string Entry => nameof(WRONG_LBL_BURGERS);

    /// <summary>Binds the message of the wrong-choice template (caption on a child of the root).</summary>
    public static LocalizationWrongPrefab AttachTo(GameObject templateRoot, Label label) =>
        Attach<LocalizationWrongPrefab>(templateRoot, label, RussianText);
}
