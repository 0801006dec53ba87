using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Localisation;

/// <summary>The texts of a main-menu notice card: its title and its message, with their Russian twins.</summary>
public abstract class LocalizationNoticeCard : TextBinder
{
    public Label? title;
    public GameObject? titleRussian;
    public Label? message;
    public GameObject? messageRussian;

    /// <summary>The catalogue entry of the title.</summary>
    public abstract string TitleEntry { get; }

    /// <summary>The catalogue entry of the message.</summary>
    public abstract string TextEntry { get; }

    protected override IEnumerable<Binding> Bindings()
    {
        yield return new(title, TitleEntry, titleRussian);
        yield return new(message, TextEntry, messageRussian);
    }
}
