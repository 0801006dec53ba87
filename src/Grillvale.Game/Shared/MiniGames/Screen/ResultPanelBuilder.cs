using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>
/// The result panel of a mini-game, hidden until the game ends: a veil over the board, the
/// backdrop, a card with the mode's title, this game's result (a score counting up, or a time),
/// the best on its plate, the share and leaderboard buttons, and play again and main menu sliding
/// in below.
/// </summary>
public static class ResultPanelBuilder
{
    public const string PanelName = "GameOverPanel";

    /// <summary>Where the two buttons come to rest, and where they wait below the screen.</summary>
    public const float ButtonRowY = -292f;
    public const float ButtonHiddenY = -560f;

    private const int Depth = MiniGameLook.ResultDepth;
    // The new best grows this much as it is celebrated: a three-digit best stays on its plate,
    // clear of its caption and of the star.
    private const float BestGrowth = 1.25f;

    /// <summary>Where the best's caption begins on its plate: the trophy's right edge and a gap.</summary>
    public const float BestCaptionLeft = -188f;

    // Room for the caption up to a three-digit best.
    private const float BestCaptionWidth = 318f;

    /// <summary>
    /// The built panel (hidden), the captions for the screen's text binder, and the pieces a
    /// result controller shows its values on: this game's value, the best, the best label's
    /// growth and the pop of the best's plate.
    /// </summary>
    public readonly record struct Parts(
        GameObject Panel, Prefab PatternTemplate, Caption YourScore, Caption BestScore, Caption Share, Caption MainMenu, Caption Play,
        Label Value, Label Best, TweenScale BestGrowth, TweenScale BestPlate);

    /// <summary>The two captions over this game's value and the best, with their Russian twins.</summary>
    public readonly record struct Wording(string YourName, string YourText, string YourRussian, string BestName, string BestText, string BestRussian)
    {
        public static Wording Score { get; } = new("YOUR_SCORE_LBL", "Your score:", RussianTexts.YourScore, "BEST_SCORE_LBL", "Best score:", RussianTexts.BestScore);
    }

    /// <summary>Builds a score panel under <paramref name="parent"/> and wires it into <paramref name="result"/>.</summary>
    public static Parts Build<TButtons>(GameObject parent, MiniGameResult result, string title)
        where TButtons : MiniGameButtons, new()
    {
        var parts = Build<TButtons>(parent, (MiniGameResultPanel)result, title, Wording.Score);
        result.scoreLbl = parts.Value;
        result.bestScoreLbl = parts.Best;
        result.bestScoreTS = parts.BestGrowth;
        result.bestScoreBGTS = parts.BestPlate;
        return parts;
    }

    /// <summary>
    /// Builds the panel under <paramref name="parent"/> with <paramref name="wording"/> over its two
    /// values, and wires what every result panel shares into <paramref name="result"/>.
    /// </summary>
    public static Parts Build<TButtons>(GameObject parent, MiniGameResultPanel result, string title, Wording wording)
        where TButtons : MiniGameButtons, new()
    {
        ArgumentNullException.ThrowIfNull(result);
        var world = parent.World;
        var panel = Ui.Node(world, PanelName, parent);
        panel.DrawLayer = DrawLayers.Result;
        Ui.Blocker(panel, "GameOverVeil", Depth, new Color4(0.12f, 0.06f, 0.02f, 0.5f));
        var pattern = BuildBackdrop(panel);

        var card = MiniGameLook.Card(panel, "Card", 0f, 34f, 840f, 500f, Depth + 4);
        MiniGameLook.Ribbon(card, title, 250f, 540f, Depth + 8);

        var yourScore = Caption(card, wording.YourName, wording.YourText, 0f, 160f, 42, wording.YourRussian);
        var value = Ui.Label(card, "ScoreLbl", "0", 0f, 68f, 124, Depth + 12, MiniGameLook.Orange, 500f);
        value.Outline = MiniGameLook.CardEdge;

        var (best, bestLbl, bestGrowth, bestPlate) = BuildBestPlate(card, result, wording);
        var share = BuildShareRow<TButtons>(card, result);
        var assisted = Ui.Label(card, "AssistedLbl", SettingsTexts.Get(SettingsTexts.AssistedResult, LanguageSetting.Current(world)), 0f, -130f, 24, Depth + 12, Ui.Ink, 760f);
        assisted.GameObject.SetActive(false);
        result.assistedLine = assisted.GameObject;
        var (mainMenu, play) = BuildButtons(panel, result);

        result.confettiTopAnchor = ConfettiLayer.Build(panel, "ConfettiTopAnchor", Depth + 40);
        result.gameOverPanel = panel;
        result._audioSource = result.GameObject.GetComponent<Engine.Audio.AudioSource>();

        // Deciding an interstitial when the panel is first shown.
        panel.AddComponent<GameOverInterstitial>();
        panel.SetActive(false);
        return new Parts(panel, pattern, yourScore, best, share, mainMenu, play, value, bestLbl, bestGrowth, bestPlate);
    }

    /// <summary>
    /// The mode's name for the result card, on one line: the catalogue entry <paramref name="entry"/>
    /// of the main menu's button in the player's language, or <paramref name="russian"/> for the Russian group.
    /// </summary>
    public static string ModeTitle(World world, string entry, string russian)
    {
        ArgumentNullException.ThrowIfNull(world);
        var language = LanguageSetting.Current(world);
        return language == GameLanguage.Russian
            ? russian
            : TextCatalogue.Get(entry, language).Replace("\r\n", " ", StringComparison.Ordinal);
    }

    /// <summary>
    /// The drifting backdrop of food tiles behind the card: the first conveyor tile sits in
    /// "MovingBG" and starts moving when the panel is shown; its successors go into the panel.
    /// Returns the tile template for the board controller.
    /// </summary>
    private static Prefab BuildBackdrop(GameObject panel)
    {
        var moving = Ui.Node(panel.World, "MovingBG", panel);
        var tint = Color4.White.WithAlpha(0.85f);
        MenuPatternTemplate.CreateFirstTiled(moving, SpriteNames.PatternTile, Depth + 1, tint);
        var tiles = MenuPatternTemplate.CreateTiled(SpriteNames.PatternTile, Depth + 1, tint);

        // Built with the scene, so the drifting tiles never build anything while the panel shows.
        panel.World.Prebuild(tiles, MenuPatternTemplate.CopiesInPlay);
        return tiles;
    }

    private static (Caption Caption, Label Best, TweenScale Growth, TweenScale Plate) BuildBestPlate(GameObject card, MiniGameResultPanel result, Wording wording)
    {
        var world = card.World;
        var plate = Ui.Node(world, "BestScoreBG", card, 0f, -62f);
        RoundedRect.Build(plate, "PlateEdge", 0f, 0f, 600f, 104f, 40f, Depth + 8, MiniGameLook.CardEdge);
        RoundedRect.Build(plate, "PlateBody", 0f, 0f, 588f, 92f, 34f, Depth + 9, Color4.FromHex(0x8C4A22));
        Ui.Sprite(plate, "Trophy", SpriteNames.Trophy, -246f, 6f, 88f, 88f, Depth + 12);
        // The caption starts clear of the trophy and stops short of the best's widest number.
        var caption = Caption(plate, wording.BestName, wording.BestText, BestCaptionLeft + (BestCaptionWidth / 2f), 2f, 40, wording.BestRussian, Ui.Cream, BestCaptionWidth);
        caption.Label.Align = TextAlign.Left;
        var russian = caption.RussianTwin.Require<Label>();
        russian.Align = TextAlign.Left;
        russian.FontSize = 32;

        var best = Ui.Node(world, "BestScoreLbl", plate, 200f, 2f);
        var bestLbl = Ui.AddLabel(best, "0", 64, Depth + 14, MiniGameLook.Gold, 160f);
        bestLbl.Outline = MiniGameLook.CardEdge;
        var grow = best.AddComponent<TweenScale>();
        grow.From = Vector2.One;
        grow.To = new Vector2(BestGrowth, BestGrowth);
        grow.Duration = 0.4f;
        grow.Ease = Ease.EaseOut;
        grow.Enabled = false;

        // A gold star lands beside the new best, on the plate's corner.
        var badge = Ui.Sprite(plate, "NewBestStar", SpriteNames.Star, 318f, 36f, 84f, 84f, Depth + 16).GameObject;
        badge.LocalRotation = -12f;
        var pop = badge.AddComponent<TweenScale>();
        pop.From = new Vector2(2.4f, 2.4f);
        pop.To = Vector2.One;
        pop.Duration = 0.35f;
        pop.Ease = Ease.BackOut;
        badge.SetActive(false);
        result.newBestBadge = badge;

        return (caption, bestLbl, grow, PopTween(plate, 0.35f));
    }

    private static Caption BuildShareRow<TButtons>(GameObject card, MiniGameResultPanel result)
        where TButtons : MiniGameButtons, new()
    {
        var row = Ui.Node(card.World, "ShareRow", card, 0f, -190f);
        var caption = Caption(row, "SHARE_LBL", "Share:", -150f, 2f, 36, RussianTexts.Share, Ui.Ink, 260f);
        caption.Label.Align = TextAlign.Right;
        caption.RussianTwin.Require<Label>().Align = TextAlign.Right;
        ShareButton<TButtons>(row, "TwitterBtn", 30f, SpriteNames.IconTwitter, MiniGameLook.Sky, b => b.ShareToTwitter);
        ShareButton<TButtons>(row, "FacebookBtn", 112f, SpriteNames.IconFacebook, Color4.FromHex(0x3D5A98), b => b.ShareToFacebook);
        ShareButton<TButtons>(row, "ShareBtn", 194f, SpriteNames.IconShare, MiniGameLook.Plum, b => b.ShareNative);

        var leaderboard = RoundButtonFactory.Create(row, "LeaderboardBtn", 318f, 4f, 88f, SpriteNames.IconLeaderboard, Depth + 12);
        var hooks = leaderboard.GameObject.AddComponent<TButtons>();
        hooks.buttonType = MiniGameButtons.ButtonType.leaderboardBtn;
        leaderboard.OnClick.Add(hooks.LeaderBoardBtn);
        result.leaderboardBtnTS = PopTween(leaderboard.GameObject, 0.3f);
        return caption;
    }

    private static void ShareButton<TButtons>(GameObject row, string name, float x, string icon, Color4 color, Func<TButtons, Action> pick)
        where TButtons : MiniGameButtons, new()
    {
        var button = Ui.Button(row, name, SpriteNames.Circle, x, 4f, 70f, 70f, Depth + 12, null, MiniGameLook.CardEdge);
        Ui.Sprite(button.GameObject, "Face", SpriteNames.Circle, 0f, 0f, 60f, 60f, Depth + 13, color);
        Ui.Sprite(button.GameObject, "Icon", icon, 0f, 0f, 40f, 40f, Depth + 14);
        var hooks = button.GameObject.AddComponent<TButtons>();
        hooks.buttonType = MiniGameButtons.ButtonType.shareButtons;
        button.OnClick.Add(pick(hooks));
        button.OnClick.Add(button.GameObject.AddComponent<PressPop>().Pop);
    }

    private static (Caption MainMenu, Caption Play) BuildButtons(GameObject panel, MiniGameResultPanel result)
    {
        var (home, homeCaption) = MiniGameLook.WideButton(panel, "MainMenuBtn", -200f, ButtonHiddenY, 350f, 100f, MiniGameLook.Sky, SpriteNames.IconHome, "Main menu", 38, Depth + 20);
        result.mainMenuBtnTP = SlideUp(home.GameObject, -200f);
        var (play, playCaption) = MiniGameLook.WideButton(panel, "PlayAgainBtn", 200f, ButtonHiddenY, 350f, 100f, MiniGameLook.Green, SpriteNames.IconPlay, "Play", 46, Depth + 20);
        play.Shortcut = Key.Enter;
        play.FocusFirst = true;
        result.playAgainBtnTP = SlideUp(play.GameObject, 200f);
        return (
            new Caption(Named(homeCaption, "GO_TO_MAIN_MENU_GAME_OVER"), RussianCaption.Twin(homeCaption, "GO_TO_MAIN_MENU_GAME_OVER_RU", RussianTexts.MainMenu, 33)),
            new Caption(Named(playCaption, "PLAY_GAME_OVER"), RussianCaption.Twin(playCaption, "PLAY_GAME_OVER_RU", RussianTexts.Play)));
    }

    private static TweenPosition SlideUp(GameObject button, float x)
    {
        var slide = button.AddComponent<TweenPosition>();
        slide.From = new Vector2(x, ButtonHiddenY);
        slide.To = new Vector2(x, ButtonRowY);
        slide.Duration = 0.4f;
        slide.Ease = Ease.BackOut;
        slide.Enabled = false;
        return slide;
    }

    /// <summary>A scale tween that brings the object in from nothing; the object waits at scale 0.</summary>
    private static TweenScale PopTween(GameObject target, float seconds)
    {
        var pop = target.AddComponent<TweenScale>();
        pop.From = Vector2.Zero;
        pop.To = Vector2.One;
        pop.Duration = seconds;
        pop.Ease = Ease.BackOut;
        pop.Enabled = false;
        target.LocalScale = Vector2.Zero;
        return pop;
    }

    private static Caption Caption(GameObject parent, string name, string text, float x, float y, int fontSize, string russian, Color4? color = null, float width = 600f)
    {
        var label = Ui.Label(parent, name, text, x, y, fontSize, Depth + 12, color ?? Ui.Ink, width);
        return new Caption(label, RussianCaption.Twin(label, name + "_RU", russian));
    }

    private static Label Named(Label label, string name)
    {
        label.GameObject.Name = name;
        return label;
    }
}
