using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.MiniGames.Screen;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.SpeedCake.Tutorial;

namespace Grillvale.Game.SpeedCake.Screen;

/// <summary>
/// The Speed Cake screen ("SpeedTest"): a pastry-shop counter with the signal at the left, the
/// cake stand under the ready sign in the middle, the running time at the right, and home,
/// reload and tutorial buttons in the top right corner; the result panel waits hidden above it.
/// </summary>
public static class SpeedTestSceneBuilder
{
    public const float TimeX = 462f;
    public const float TimeY = 70f;

    /// <summary>The captions over the two times on the result card.</summary>
    public static readonly ResultPanelBuilder.Wording TimeWording = new(
        "YOUR_TIME_LBL", "Your time:", "Твоё время:", "BEST_TIME_LBL", "Best time:", "Лучшее время:");

    private static readonly Color4 DigitColor = Color4.FromHex(0x3B1F0E);

    public static void Build(World world)
    {
        ServiceObjects.Create(world);
        var center = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(center, "Background", SpriteNames.SpeedCakeBackground, 0f, 0f, Layout.Width, Layout.Height, 0);

        var holder = Ui.Node(world, MiniGameObjects.GameController, null);
        var audio = holder.AddComponent<AudioSource>();
        var test = holder.AddComponent<SpeedTestController>();
        var result = holder.AddComponent<GameOverController_SpeedTest>();
        var binder = Ui.Node(world, nameof(Localization_SPEED_CAKE), center).AddComponent<Localization_SPEED_CAKE>();

        test.bgMusicPrefab = MiniGameMusic.Template<BackgroundMusicPrefab_SpeedTest>(SoundNames.SpeedCakeMusic, 0.7f);
        test.audioSource = audio;
        test.tapSound = SoundNames.SpeedCakeTap;
        test.startGameSound = SoundNames.SpeedCakeGo;
        test.gameOverController = result;

        var play = PlayPanelBuilder.Panel(center);
        SignalBuilder.Build(play, test);
        var stand = CakeBuilder.Cake(play, test);
        var (ready, shadow) = CakeBuilder.ReadySign(play, test);
        test.timeLbl = TimePlaque(play);
        PlayPanelBuilder.HomeButton<UI_Buttons_SpeedTest>(play, 0);
        PlayPanelBuilder.ReloadButton<UI_Buttons_SpeedTest>(play, 1);
        var tutorButton = PlayPanelBuilder.TutorButton<UI_Buttons_SpeedTest>(play, 2);

        var title = ResultPanelBuilder.ModeTitle(world, "PLAY_SPEED_CAKE_BTN", "Торт на скорость");
        var panel = ResultPanelBuilder.Build<UI_Buttons_SpeedTest>(center, result, title, TimeWording);
        test.gameOverPanel = panel.Panel;
        test.patternPrefab = panel.PatternTemplate;
        result.speedTestController = test;
        result.gamePlayPanel = play;
        result.timeLbl = panel.Value;
        result.timeTS = PopIn(panel.Value.GameObject);
        result.bestTimeLbl = panel.Best;
        result.bestTimeTS = panel.BestGrowth;
        result.bestTimeBGTS = panel.BestPlate;
        result.setBestScoreSound = SoundNames.NewBestChime;
        result.avationsSound = SoundNames.Applause;
        result.fooSound = SoundNames.Jeer;
        result.timeCaption = panel.YourScore.Label;
        result.timeCaptionRussian = panel.YourScore.RussianTwin.Require<Label>();

        // A new best pulses out and home again: the panel plays the best label's tween in reverse
        // before the celebration plays it forward, so a one-way growth would stay grown.
        panel.BestGrowth.Ease = Ease.Pulse;
        panel.BestGrowth.Duration = 0.6f;
        FitTimesOnThePlate(panel);

        Bind(binder, ready, shadow, panel);

        // Last: its sample copies the finished screen.
        SpeedCakeTutorBuilder.Build(center, test, stand, binder, tutorButton);
    }

    /// <summary>
    /// A time ("0.4887") is wider than a score: the caption of the best moves left, and the best
    /// time comes a size smaller so it stays on its plate, clear of the new-best star.
    /// </summary>
    private static void FitTimesOnThePlate(ResultPanelBuilder.Parts panel)
    {
        const float captionWidth = 228f;
        var caption = new Vector2(ResultPanelBuilder.BestCaptionLeft + (captionWidth / 2f), 2f);
        panel.BestScore.Label.GameObject.LocalPosition = caption;
        panel.BestScore.Label.Width = captionWidth;
        panel.BestScore.RussianTwin.LocalPosition = caption;
        panel.BestScore.RussianTwin.Require<Label>().Width = captionWidth;
        panel.Best.FontSize = 54;
        panel.Best.GameObject.LocalPosition = new Vector2(148f, 2f);
    }

    /// <summary>The running time on its plaque under a stopwatch, in the right column.</summary>
    private static Label TimePlaque(GameObject panel)
    {
        var plaque = Ui.Node(panel.World, "TimePlaque", panel, TimeX, TimeY);
        Ui.Sprite(plaque, "Plate", SpriteNames.ClockBase, 0f, 0f, 320f, 130f, MiniGameLook.HudDepth);
        Ui.Sprite(plaque, "StopwatchIcon", SpriteNames.Stopwatch, 0f, 112f, 118f, 118f, MiniGameLook.HudDepth + 3);
        return Ui.Label(plaque, "TimeLbl", "0", 0f, 2f, 68, MiniGameLook.HudDepth + 2, DigitColor, 280f);
    }

    /// <summary>This game's time on the result card: it waits at nothing and pops up when shown.</summary>
    private static TweenScale PopIn(GameObject label)
    {
        var pop = label.AddComponent<TweenScale>();
        pop.From = Vector2.Zero;
        pop.To = Vector2.One;
        pop.Duration = 0.35f;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        label.LocalScale = Vector2.Zero;
        return pop;
    }

    private static void Bind(Localization_SPEED_CAKE binder, Caption ready, Label shadow, ResultPanelBuilder.Parts result)
    {
        binder.READY_LBL_SPEED_CAKE = ready.Label;
        binder.READY_LBL_SPEED_CAKE_RU = ready.RussianTwin;
        binder.READY_LBL_SHADOW_SPEED_CAKE = shadow;
        binder.SHARE_LBL_GAME_OVER_SPEED_CAKE = result.Share.Label;
        binder.SHARE_LBL_GAME_OVER_SPEED_CAKE_RU = result.Share.RussianTwin;
        binder.BEST_TIME_LBL_GAME_OVER_SPEED_CAKE = result.BestScore.Label;
        binder.BEST_TIME_LBL_GAME_OVER_SPEED_CAKE_RU = result.BestScore.RussianTwin;
        binder.YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE = result.YourScore.Label;
        binder.YOUR_TIME_LBL_GAME_OVER_SPEED_CAKE_RU = result.YourScore.RussianTwin;
        binder.GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE = result.MainMenu.Label;
        binder.GO_TO_MAIN_MENU_GAME_OVER_SPEED_CAKE_RU = result.MainMenu.RussianTwin;
        binder.PLAY_GAME_OVER_SPEED_CAKE = result.Play.Label;
        binder.PLAY_GAME_OVER_SPEED_CAKE_RU = result.Play.RussianTwin;
    }
}
