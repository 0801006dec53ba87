using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The pause button at the top right of the Burgers screen, the tutorial button under it, and
/// the pause menu: a dimmed backdrop with home, map, reload and settings sliding up.
/// Everything in the menu plays on real time, as the game under it runs at 0.5 % speed.
/// Losing the window's focus opens the menu too, while the level clock runs.
/// </summary>
public static class PauseMenuBuilder
{
    public const int HudDepth = 100;
    public const int MenuDepth = 400;

    private const float SlideSeconds = 0.3f;
    private const float SlideStagger = 0.06f;
    private const float BackdropSeconds = 0.45f;
    private const float RowY = -10f;
    private const float RowSpacing = 230f;
    private const float OffScreenY = -560f;

    public static PauseBtn Build(GameSceneParts parts)
    {
        var world = parts.World;

        var pauseButton = RoundButton(parts.TopRightAnchor, "PauseBtn", -58f, -56f, 84f, SpriteNames.IconPause, HudDepth);
        BoundShortcut.Attach(pauseButton, ControlAction.Pause);

        // On a desktop Esc is where players reach for pause; the way out stays on the menu's home button.
        pauseButton.AltShortcut = Key.Back;
        pauseButton.PadShortcut = Key.Pause;
        var pause = pauseButton.GameObject.AddComponent<PauseBtn>();
        pauseButton.OnClick.Add(pause.Pause_BTN);

        // The tutorial's replay button; the tutorial's builder puts it in its place and binds it.
        var tutorButton = RoundButton(parts.TopRightAnchor, "TutorBtn", -58f, -152f, 84f, SpriteNames.IconTutor, HudDepth);
        pause.tutorBtn = tutorButton;

        var menu = Ui.Node(world, "PauseMenu", parts.CenterAnchor);
        menu.DrawLayer = DrawLayers.Pause;
        var backdrop = Ui.Blocker(menu, "PauseMenuBG", MenuDepth, Ui.Ink.WithAlpha(0f));
        var dim = backdrop.GameObject.AddComponent<TweenColor>();
        dim.From = Ui.Ink.WithAlpha(0f);
        dim.To = Ui.Ink.WithAlpha(0.62f);
        dim.Duration = BackdropSeconds;
        dim.IgnoreTimeScale = true;
        dim.Enabled = false;
        dim.OnFinished.Add(pause.HidePauseMenuWhenClosed);
        pause.pauseMenuBG_TC = dim;

        var home = RoundButton(menu, "HomeMenuBtn", RowX(0), RowY, 140f, SpriteNames.IconHome, MenuDepth + 10);
        home.OnClick.Add(home.GameObject.AddComponent<HomeButton>().HomeBtn);
        pause.homeMenuBtn_TP = SlideIn(home.GameObject, 0);

        var map = RoundButton(menu, "LvlsMenuBtn", RowX(1), RowY, 140f, SpriteNames.IconMap, MenuDepth + 10);
        var toMap = map.GameObject.AddComponent<LocationsMenuBtn>();
        toMap.bgSoundTemplate = MenuMusicTemplate.Create();
        map.OnClick.Add(toMap.LocationsBtn);
        pause.lvlsMenuBtn_TP = SlideIn(map.GameObject, 1);

        var reload = RoundButton(menu, "ReloadMenuBtn", RowX(2), RowY, 140f, SpriteNames.IconReload, MenuDepth + 10);
        reload.OnClick.Add(reload.GameObject.AddComponent<ReloadBtn>().Reload_BTN);
        pause.reloadBtn_TP = SlideIn(reload.GameObject, 2);

        var settingsPanel = SettingsPanelBuilder.Build(parts.CenterAnchor);
        var settings = SettingsPanelBuilder.OpenButton(menu, RowX(3), RowY, 140f, MenuDepth + 10, settingsPanel);
        pause.settingsBtn_TP = SlideIn(settings.GameObject, 3);

        var focusPause = pauseButton.GameObject.AddComponent<LevelFocusPause>();
        focusPause.pauseBtn = pause;
        focusPause.timeController = parts.TimeController;

        // Where the pause button was, above the backdrop: the way back into the level.
        var resume = RoundButton(menu, "ResumeBtn", Layout.Right - 58f, Layout.Top - 56f, 84f, SpriteNames.IconPlay, MenuDepth + 20);
        resume.OnClick.Add(pause.Pause_BTN);
        BoundShortcut.Attach(resume, ControlAction.Pause);
        resume.AltShortcut = Key.Back;
        resume.PadShortcut = Key.Pause;
        resume.FocusFirst = true;

        menu.SetActive(false);
        pause.pauseMenuGO = menu;
        return pause;
    }

    /// <summary>The four menu buttons stand evenly spaced about the centre.</summary>
    private static float RowX(int place) => (place - 1.5f) * RowSpacing;

    private static TweenPosition SlideIn(GameObject button, int order)
    {
        var x = button.LocalPosition.X;
        var slide = button.AddComponent<TweenPosition>();
        slide.From = new(x, OffScreenY);
        slide.To = new(x, RowY);
        slide.Duration = SlideSeconds;
        slide.StartDelay = order * SlideStagger;
        slide.Ease = Ease.BackOut;
        slide.IgnoreTimeScale = true;
        slide.Enabled = false;
        button.LocalPosition = slide.From;
        return slide;
    }

    private static Button RoundButton(GameObject parent, string name, float x, float y, float size, string icon, int depth) =>
        RoundButtonFactory.Create(parent, name, x, y, size, icon, depth);
}
