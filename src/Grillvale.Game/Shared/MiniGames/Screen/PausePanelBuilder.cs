using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>
/// The pause panel of a timed mini-game: a dimmed backdrop that keeps taps off the board, and a
/// card with "Paused", the resume button (Space) and home, reload and the settings gear (S), which
/// opens the settings over the pause: the game stays paused under it, and closing it comes back
/// here. Its tweens form one group the panel's play-tween plays forward on pause and back on resume.
/// </summary>
public static class PausePanelBuilder
{
    public const string PanelName = "PauseMenuPanel";

    private const float Seconds = 0.25f;
    private const float RowY = -120f;
    private const float RowSpacing = 170f;
    private const float RoundSize = 112f;

    /// <summary>The built panel (hidden) and its two captions.</summary>
    public readonly record struct Parts(GameObject Panel, Caption Paused, Caption Resume);

    /// <summary>The panel under <paramref name="parent"/>; it and its resume button work on <paramref name="clock"/>, and so does <paramref name="pauseButton"/>.</summary>
    public static Parts Build<TButtons>(GameObject parent, MiniGameButtons pauseButton, MiniGameClock clock, string russianPaused, string russianResume)
        where TButtons : MiniGameButtons, new()
    {
        ArgumentNullException.ThrowIfNull(pauseButton);
        var world = parent.World;
        var depth = MiniGameLook.PauseDepth;
        var panel = Ui.Node(world, PanelName, parent);
        panel.DrawLayer = DrawLayers.Pause;
        panel.AddComponent<PlayTween>();

        var backdrop = Ui.Blocker(panel, "PauseMenuBG", depth, Ui.Ink.WithAlpha(0f));
        var dim = backdrop.GameObject.AddComponent<TweenColor>();
        dim.From = Ui.Ink.WithAlpha(0f);
        dim.To = Ui.Ink.WithAlpha(0.6f);
        dim.Duration = Seconds;
        dim.IgnoreTimeScale = true;
        dim.Enabled = false;

        var card = MiniGameLook.Card(panel, "PauseCard", 0f, 0f, 600f, 420f, depth + 2);
        var grow = card.AddComponent<TweenScale>();
        grow.From = new Vector2(0.6f, 0.6f);
        grow.To = Vector2.One;
        grow.Duration = Seconds;
        grow.Ease = Ease.BackOut;
        grow.IgnoreTimeScale = true;
        grow.Enabled = false;
        card.LocalScale = grow.From;
        var fade = card.AddComponent<TweenAlpha>();
        fade.From = 0f;
        fade.To = 1f;
        fade.Duration = Seconds * 0.6f;
        fade.IgnoreTimeScale = true;
        fade.Enabled = false;
        card.Alpha = 0f;

        var paused = MiniGameLook.Ribbon(card, "Paused", 190f, 420f, depth + 6);
        var (resume, resumeCaption) = MiniGameLook.WideButton(card, "ResumeBtn", 0f, 30f, 380f, 108f, MiniGameLook.Green, SpriteNames.IconPlay, "Resume", 44, depth + 10);
        BoundShortcut.Attach(resume, ControlAction.Pause);
        resume.AltShortcut = Key.Back;
        resume.PadShortcut = Key.Pause;
        resume.FocusFirst = true;
        var resumeButtons = resume.GameObject.AddComponent<TButtons>();
        resumeButtons.buttonType = MiniGameButtons.ButtonType.resumeBtn;
        resume.OnClick.Add(resumeButtons.ResumeBtn);
        foreach (var pausing in (ReadOnlySpan<MiniGameButtons>)[pauseButton, resumeButtons])
        {
            pausing.pauseMenuPanel = panel;
            pausing.timeControler = clock;
        }

        var home = RoundButtonFactory.Create(card, "HomeBtn", -RowSpacing, RowY, RoundSize, SpriteNames.IconHome, depth + 10);
        var homeButtons = home.GameObject.AddComponent<TButtons>();
        homeButtons.buttonType = MiniGameButtons.ButtonType.homeMenuBtn;
        home.OnClick.Add(homeButtons.HomeBtn);

        var reload = RoundButtonFactory.Create(card, "ReloadBtn", 0f, RowY, RoundSize, SpriteNames.IconReload, depth + 10);
        var reloadButtons = reload.GameObject.AddComponent<TButtons>();
        reloadButtons.buttonType = MiniGameButtons.ButtonType.reloadBtn;
        reload.OnClick.Add(reloadButtons.ReloadBtn);

        // The settings panel is the pause's sibling: it stands over the pause, never inside its card's tweens.
        var settings = SettingsPanelBuilder.Build(parent);
        SettingsPanelBuilder.OpenButton(card, RowSpacing, RowY, RoundSize, depth + 10, settings);

        paused.GameObject.Name = "PAUSED_PAUSE_MENU";
        resumeCaption.GameObject.Name = "RESUME_PAUSE_MENU";
        panel.SetActive(false);
        return new Parts(
            panel,
            new Caption(paused, RussianCaption.Twin(paused, "PAUSED_PAUSE_MENU_RU", russianPaused)),
            new Caption(resumeCaption, RussianCaption.Twin(resumeCaption, "RESUME_PAUSE_MENU_RU", russianResume)));
    }
}
