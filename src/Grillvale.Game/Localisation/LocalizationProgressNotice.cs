using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The texts of the two saving notices: that progress cannot be kept, and that it waits to be saved.</summary>
public sealed class LocalizationProgressNotice : TextBinder
{
    public Label? title;
    public GameObject? titleRussian;
    public Label? message;
    public GameObject? messageRussian;
    public Label? waitingTitle;
    public GameObject? waitingTitleRussian;
    public Label? waitingMessage;
    public GameObject? waitingMessageRussian;

    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(title, GameTexts.ProgressNotKeptTitle, titleRussian);
        yield return new(message, GameTexts.ProgressNotKeptText, messageRussian);
        yield return new(waitingTitle, GameTexts.ProgressWaitingTitle, waitingTitleRussian);
        yield return new(waitingMessage, GameTexts.ProgressWaitingText, waitingMessageRussian);
    }
}
