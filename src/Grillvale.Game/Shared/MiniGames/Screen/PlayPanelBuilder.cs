using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>
/// The play panel of a timed mini-game: the clock on its plaque at the left, the score on its
/// plaque at the right, pause and tutorial buttons in the top right corner and the time-is-up
/// label over the board.
/// </summary>
public static class PlayPanelBuilder
{
    public const float ColumnX = 485f;
    public const float PlaqueY = 110f;

    private const float CornerInset = 62f;
    private const float CornerSpacing = 104f;
    private const float CornerDrop = 60f;
    private const int DigitSize = 58;
    private const float PulseScale = 1.22f;
    private const float PulseSeconds = 0.22f;

    private static readonly Color4 DigitColor = Color4.FromHex(0x3B1F0E);

    // Deep enough for white on it to read at 4.5 : 1.
    private static readonly Color4 HurryRed = Color4.FromHex(0xC4221B);

    /// <summary>The panel itself, under <paramref name="parent"/>.</summary>
    public static GameObject Panel(GameObject parent) => Ui.Node(parent.World, "GamePlayPanel", parent);

    /// <summary>The clock's plaque, digit labels and pulse, wired into <paramref name="clock"/>.</summary>
    public static void Clock(GameObject panel, MiniGameClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var plaque = Ui.Node(panel.World, "TimerPlaque", panel, -ColumnX, PlaqueY);
        Ui.Sprite(plaque, "Plate", SpriteNames.ClockBase, 0f, 0f, 270f, 114f, MiniGameLook.HudDepth);
        Ui.Sprite(plaque, "ClockIcon", SpriteNames.ClockFace, 0f, 92f, 96f, 96f, MiniGameLook.HudDepth + 3);

        var group = Ui.Node(panel.World, "TimerLbls", plaque, 0f, 2f);
        var pulse = group.AddComponent<TweenScale>();
        pulse.From = Vector2.One;
        pulse.To = new Vector2(PulseScale, PulseScale);
        pulse.Duration = PulseSeconds;
        pulse.Ease = Ease.EaseOut;
        pulse.Enabled = false;
        GentlePulse.On(pulse);
        clock.timerLbls = group;
        var hurry = Ui.Node(panel.World, "HurryMark", plaque, 128f, 52f);
        Ui.AddSprite(hurry, SpriteNames.Circle, 50f, 50f, MiniGameLook.HudDepth + 4, Ui.Cream);
        Ui.Sprite(hurry, "HurryFace", SpriteNames.Circle, 0f, 0f, 42f, 42f, MiniGameLook.HudDepth + 5, HurryRed);
        Ui.Label(hurry, "HurryLbl", "!", 0f, 1f, 34, MiniGameLook.HudDepth + 6, Color4.White, 40f);
        hurry.SetActive(false);
        clock.hurryMark = hurry;
        clock.secTimeLbl_1 = Digit(group, "SecTimeLbl_1", -76f, "3");
        clock.secTimeLbl_2 = Digit(group, "SecTimeLbl_2", -38f, "0");
        clock.timerDotsLbl = Digit(group, "TimerDotsLbl", 0f, ":");
        clock.milSecTimeLbl_1 = Digit(group, "MilSecTimeLbl_1", 38f, "0");
        clock.milSecTimeLbl_2 = Digit(group, "MilSecTimeLbl_2", 76f, "0");
    }

    /// <summary>The score plaque: the mode's picture (at its own size) and the number, wired into <paramref name="score"/>.</summary>
    public static void Score(GameObject panel, MiniGameScore score, string picture, float pictureWidth = 118f, float pictureHeight = 100f)
    {
        ArgumentNullException.ThrowIfNull(score);
        var plaque = Ui.Node(panel.World, "ScorePlaque", panel, ColumnX, PlaqueY);
        Ui.Sprite(plaque, "Plate", SpriteNames.ClockBase, 0f, 0f, 270f, 114f, MiniGameLook.HudDepth);
        // The picture stands on the plaque's top rim, whatever its height.
        Ui.Sprite(plaque, "ScoreIcon", picture, 0f, 46f + (pictureHeight / 2f), pictureWidth, pictureHeight, MiniGameLook.HudDepth + 3);
        var label = Ui.Label(plaque, "ScoreLbl", "0", 0f, 2f, 64, MiniGameLook.HudDepth + 2, DigitColor, 200f);
        score.scoreLbl = label;
    }

    /// <summary>The hidden "Time is up!" label over the board; it pops in when shown.</summary>
    public static Caption TimeIsUp(GameObject panel, MiniGameClock clock, string russianText)
    {
        ArgumentNullException.ThrowIfNull(clock);
        var holder = Ui.Node(panel.World, "TimeIsUp", panel, 0f, 10f);
        holder.DrawLayer = DrawLayers.Messages;
        Ui.Sprite(holder, "TimeIsUpGlow", SpriteNames.Glow, 0f, 0f, 900f, 300f, MiniGameLook.MessageDepth, Color4.FromHex(0x3B1F0E, 0.55f));
        var label = Ui.Label(holder, "TIME_IS_UP_LBL", "Time is up!", 0f, 0f, 104, MiniGameLook.MessageDepth + 1, MiniGameLook.Gold, 1000f);
        label.Outline = MiniGameLook.CardEdge;
        var pop = holder.AddComponent<TweenScale>();
        pop.From = new Vector2(0.3f, 0.3f);
        pop.To = Vector2.One;
        pop.Duration = 0.35f;
        pop.Ease = Ease.BackOut;
        holder.LocalScale = pop.From;
        holder.SetActive(false);
        clock.timeIsUpLbl = holder;
        return new Caption(label, RussianCaption.Twin(label, "TIME_IS_UP_LBL_RU", russianText));
    }

    /// <summary>The pause button (Space) in the top right corner; its behaviour, for the pause panel to link.</summary>
    public static TButtons PauseButton<TButtons>(GameObject panel)
        where TButtons : MiniGameButtons, new()
    {
        var button = CornerButton<TButtons>(panel, "PauseBtn", 0, SpriteNames.IconPause, MiniGameButtons.ButtonType.pauseOnBtn, b => b.PauseOnBtn);
        BoundShortcut.Attach(button, ControlAction.Pause);

        // Esc pauses running play too; the way out stays on the pause panel's home button.
        button.AltShortcut = Key.Back;
        button.PadShortcut = Key.Pause;
        var behaviour = button.GameObject.Require<TButtons>();
        button.GameObject.AddComponent<MiniGameFocusPause>().pauseButton = behaviour;
        return behaviour;
    }

    /// <summary>
    /// The tutorial replay button in the top right corner, <paramref name="slot"/> places in from
    /// the edge (beside the pause button by default); it hides itself on a screen without a tutorial.
    /// </summary>
    public static Button TutorButton<TButtons>(GameObject panel, int slot = 1)
        where TButtons : MiniGameButtons, new()
    {
        var button = CornerButton<TButtons>(panel, "TutorBtn", slot, SpriteNames.IconTutor, MiniGameButtons.ButtonType.homeMenuBtn, b => b.ShowTutorFromGame);
        button.GameObject.AddComponent<TutorButtonVisibility>();
        return button;
    }

    /// <summary>Home, straight from the play, in the top right corner: for a mode without a pause panel to hold it.</summary>
    public static Button HomeButton<TButtons>(GameObject panel, int slot)
        where TButtons : MiniGameButtons, new() =>
        CornerButton<TButtons>(panel, "HomeBtn", slot, SpriteNames.IconHome, MiniGameButtons.ButtonType.homeMenuBtn, b => b.HomeBtn);

    /// <summary>A new game, straight from the play, in the top right corner: for a mode without a pause panel to hold it.</summary>
    public static Button ReloadButton<TButtons>(GameObject panel, int slot)
        where TButtons : MiniGameButtons, new() =>
        CornerButton<TButtons>(panel, "ReloadBtn", slot, SpriteNames.IconReload, MiniGameButtons.ButtonType.reloadBtn, b => b.ReloadBtn);

    /// <summary>A round button in the row along the top right corner, <paramref name="slot"/> places in from the edge.</summary>
    private static Button CornerButton<TButtons>(GameObject panel, string name, int slot, string icon, MiniGameButtons.ButtonType type, Func<TButtons, Action> pick)
        where TButtons : MiniGameButtons, new()
    {
        var x = Layout.Right - CornerInset - (slot * CornerSpacing);
        var button = RoundButtonFactory.Create(panel, name, x, Layout.Top - CornerDrop, 92f, icon, MiniGameLook.HudDepth);
        var behaviour = button.GameObject.AddComponent<TButtons>();
        behaviour.buttonType = type;
        button.OnClick.Add(pick(behaviour));
        return button;
    }

    private static Label Digit(GameObject group, string name, float x, string text)
    {
        var label = Ui.Label(group, name, text, x, 0f, DigitSize, MiniGameLook.HudDepth + 2, DigitColor, 44f);
        var colour = label.GameObject.AddComponent<TweenColor>();
        colour.From = DigitColor;
        colour.To = MiniGameLook.Alarm;
        colour.Duration = PulseSeconds;
        colour.Enabled = false;
        return label;
    }
}
