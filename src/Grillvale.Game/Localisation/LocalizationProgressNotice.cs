using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The texts of the notice that progress cannot be kept: its title and its message.</summary>
public sealed class LocalizationProgressNotice : TextBinder
{
    public Label? title;
    public GameObject? titleRussian;
    public Label? message;
    public GameObject? messageRussian;

    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(title, GameTexts.ProgressNotKeptTitle, titleRussian);
        yield return new(message, GameTexts.ProgressNotKeptText, messageRussian);
    }
}
