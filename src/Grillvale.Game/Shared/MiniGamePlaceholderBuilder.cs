using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Game.Shared;

/// <summary>
/// A stand-in screen for a mini-game still to come: the mode's name and a way home (the
/// button, or the back key through the advertising controller).
/// </summary>
public static class MiniGamePlaceholderBuilder
{
    /// <summary>A builder showing the catalogue entry <paramref name="titleEntry"/> (or <paramref name="russianTitle"/>)
    /// and a home button captioned with <paramref name="menuEntry"/> (or <paramref name="russianMenu"/>).</summary>
    public static Action<World> For(string titleEntry, string russianTitle, string menuEntry, string russianMenu) => world =>
    {
        var language = LanguageSetting.Current(world);
        var russian = language == GameLanguage.Russian;
        var title = (russian ? russianTitle : TextCatalogue.Get(titleEntry, language)).Replace("\r\n", " ", StringComparison.Ordinal);
        var menu = russian ? russianMenu : TextCatalogue.Get(menuEntry, language);

        var root = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(root, "Background", SpriteNames.MenuBackground, 0f, 0f, Layout.Width, Layout.Height, 0);
        Ui.Label(root, "Title", title, 0f, 120f, 96, 10, Ui.Cream, 1100f).Outline = Ui.Ink;

        var home = RoundButtonFactory.Create(root, "HomeBtn", 0f, -40f, 130f, SpriteNames.IconHome, 20);
        home.OnClick.Add(home.GameObject.AddComponent<HomeButton>().HomeBtn);
        Ui.Label(root, "HomeLbl", menu, 0f, -140f, 40, 10, Ui.Cream, 600f).Outline = Ui.Ink;
    };
}
