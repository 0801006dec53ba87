using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Result;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// The level result panel, hidden above the screen until the level ends: a drifting burger
/// pattern behind a card with the five figures, the stars, the verdict stamp and the buttons.
/// Also the screen's music, which the result raises. Its captions go on the screen's text binder.
/// </summary>
public static class GameOverPanelBuilder
{
    /// <summary>Where the panel waits before it slides down into place.</summary>
    public static readonly Vector2 HiddenPosition = new(0f, 800f);

    /// <summary>
    /// With the BackOut ease the panel covers its 800 units in this time, running a little past its
    /// place before it settles.
    /// </summary>
    public const float SlideSeconds = 0.8f;

    /// <summary>
    /// Higher depths are drawn in front. The helpers also use the neighbouring values, from three
    /// below a constant to one above it (the star plate and stars take 311 to 315), so keep the
    /// gaps when changing one.
    /// </summary>
    private const int VeilDepth = 300;
    private const int CardDepth = 304;
    private const int TitleDepth = 307;
    private const int StarDepth = 314;
    private const int ButtonDepth = 322;
    private const int WinCaptionDepth = 326;
    private const int FrameDepth = 339;

    /// <summary>Where the win caption of the last level stands on the card, under the stars.</summary>
    private const float WinCaptionX = 348f;
    /// <summary>
    /// Shared by the backdrop and the caption, which are separate nodes and would drift apart if
    /// only one were moved.
    /// </summary>
    private const float WinCaptionY = -72f;

    private static readonly Color4 CardColor = Color4.FromHex(0xFFF4D6);
    /// <summary>
    /// Also colours the screen frame, the ribbon and plate edges, the share buttons' rims and the
    /// caption outlines, so a change here reaches well beyond the card.
    /// </summary>
    private static readonly Color4 CardEdge = Color4.FromHex(0x3B1F0E);
    private static readonly Color4 Ribbon = Color4.FromHex(0xD9482B);

    /// <summary>Builds the hidden panel over the level's money; returns its controller.</summary>
    public static GameOverController Build(GameObject center, ScoreController score, Localization_BURGERS binder)
    {
        var world = center.World;

        var borders = BuildBorders(center);
        var panel = Ui.Node(world, "GameOverMenu", center, HiddenPosition.X, HiddenPosition.Y);
        panel.DrawLayer = DrawLayers.Result;
        var slide = panel.AddComponent<TweenPosition>();
        slide.From = HiddenPosition;
        slide.To = Vector2.Zero;
        slide.Duration = SlideSeconds;
        slide.Ease = Ease.BackOut;
        slide.Enabled = false;
        slide.OnFinished.Reserve(OrderRoom.Callbacks);
        panel.AddComponent<AudioSource>();

        var controller = panel.AddComponent<GameOverController>();
        panel.AddComponent<GameOverInterstitial>();
        controller.gameOverMenu = panel;
        controller.gameOverBorders = borders;
        controller.scoreController = score;
        controller.tvBgSound = BuildMusic(center);
        controller.winParticles1 = ResultTemplates.WinParticles1();
        controller.winParticles2 = ResultTemplates.WinParticles2();

        BuildBackground(panel, controller);
        var card = Ui.Node(world, "Card", panel, 0f, 10f);
        ResultShapes.RoundedBox(card, "CardShadow", 8f, -12f, 1090f, 540f, 40f, CardDepth - 2, Color4.FromHex(0x7A3A12));
        ResultShapes.RoundedBox(card, "CardEdge", 0f, 0f, 1090f, 540f, 40f, CardDepth - 1, CardEdge);
        ResultShapes.RoundedBox(card, "CardBody", 0f, 0f, 1074f, 524f, 33f, CardDepth, CardColor);

        BuildTitle(card, binder);
        ResultFiguresLayout.Build(card, controller, binder);
        BuildStars(card, controller);
        BuildButtons(panel, controller, binder);
        BuildSkipCatcher(panel, controller);
        BuildShareButtons(card, controller);
        BuildWinBackdrop(card, controller);
        BuildWinCaption(card, controller);
        BuildConfetti(panel, controller);

        panel.SetActive(false);
        return controller;
    }

    /// <summary>The screen's music: quiet under the level, raised when the result has slid in.</summary>
    private static TweenVolume BuildMusic(GameObject center)
    {
        // Placed under the centre anchor, since under the inactive panel it could not be heard
        // during play.
        var music = Ui.Node(center.World, "BGSoundGame", center);
        var source = music.AddComponent<AudioSource>();
        source.Clip = SoundNames.GameMusic;
        source.Volume = 0.3f;
        source.Play();
        var swell = music.AddComponent<TweenVolume>();
        // Equal to the source's starting volume, so the swell begins without a jump. Change the
        // two together.
        swell.From = 0.3f;
        swell.To = 0.85f;
        swell.Duration = 2.5f;
        swell.Enabled = false;
        return swell;
    }

    /// <summary>A veil that keeps taps off the level behind, and a dark frame round the screen.</summary>
    private static GameObject BuildBorders(GameObject center)
    {
        var borders = Ui.Node(center.World, "GameOverBorders", center);
        borders.DrawLayer = DrawLayers.Result;
        Ui.Blocker(borders, "GameOverVeil", VeilDepth, new Color4(0.12f, 0.06f, 0.02f, 0.45f));
        const float bar = 16f;
        // Each bar is centred half its thickness inside the screen edge: the top one covers from
        // Layout.Top - 16 to Layout.Top, so none of its width is lost off screen.
        Ui.Sprite(borders, "FrameTop", SpriteNames.White, 0f, Layout.Top - (bar / 2f), Layout.Width, bar, FrameDepth, CardEdge);
        Ui.Sprite(borders, "FrameBottom", SpriteNames.White, 0f, Layout.Bottom + (bar / 2f), Layout.Width, bar, FrameDepth, CardEdge);
        Ui.Sprite(borders, "FrameLeft", SpriteNames.White, Layout.Left + (bar / 2f), 0f, bar, Layout.Height, FrameDepth, CardEdge);
        Ui.Sprite(borders, "FrameRight", SpriteNames.White, Layout.Right - (bar / 2f), 0f, bar, Layout.Height, FrameDepth, CardEdge);
        // Separate from the panel, so the borders have to be activated as well when the result is
        // shown.
        borders.SetActive(false);
        return borders;
    }

    /// <summary>The drifting layer and the scene's first tile.</summary>
    private static void BuildBackground(GameObject panel, GameOverController controller)
    {
        var moving = Ui.Node(panel.World, "MovingBG", panel);
        var first = Ui.Node(panel.World, "PatternBottomRight0", moving);
        // The first tile is filled directly on its node; the further ones are copies of the
        // controller's patternPrefab, which is why the same layer is handed over with it.
        ResultTemplates.FillPattern(first);
        controller.movingBG = moving;
        controller.patternPrefab = ResultTemplates.Pattern();
        moving.ReserveChildren(OrderRoom.BoardObjects);

        // The set laid as the panel comes in is made with the screen; later ones once each.
        panel.World.Prebuild(controller.patternPrefab, GameOverController.TilesPerSet);
    }

    /// <summary>"Level completed:" and the level's number on a ribbon across the top of the card.</summary>
    private static void BuildTitle(GameObject card, Localization_BURGERS binder)
    {
        var ribbon = Ui.Node(card.World, "TitleRibbon", card, 0f, 262f);
        ResultShapes.RoundedBox(ribbon, "RibbonEdge", 0f, 0f, 660f, 96f, 48f, TitleDepth - 2, CardEdge);
        ResultShapes.RoundedBox(ribbon, "RibbonBody", 0f, 0f, 646f, 82f, 41f, TitleDepth - 1, Ribbon);

        // The caption ends where the number begins, so both read as one line.
        var caption = Ui.Label(ribbon, "LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS", "Level completed:", -110f, 3f, 46, TitleDepth, Ui.Cream, 520f);
        // Right alignment keeps the end of the text fixed at -110 + 260 = 150, however long the
        // wording is.
        caption.Align = TextAlign.Right;
        caption.Outline = CardEdge;
        var number = Ui.Label(ribbon, "LevelNumLbl", "1", 268f, 3f, 50, TitleDepth, Color4.FromHex(0xFFD23F), 200f);
        // The box starts at 268 - 100 = 168, which is 18 units after the caption's end, and left
        // alignment lets longer numbers grow away from it.
        number.Align = TextAlign.Left;
        number.Outline = CardEdge;
        number.GameObject.AddComponent<ResultLevelNumber>().levelLbl = number;
        binder.LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS = caption;
        binder.LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS_RU = RussianCaption.Twin(caption, "LEVEL_COMPLETED_LBL_GAME_OVER_BURGERS_RU", "Уровень завершён:");
    }

    /// <summary>Three sockets on a backing plate, and the three stars that drop into them.</summary>
    private static void BuildStars(GameObject card, GameOverController controller)
    {
        var world = card.World;
        var stars = Ui.Node(world, "Stars", card, 285f, 125f);
        var backing = Ui.Node(world, "StarBG", stars);
        ResultShapes.RoundedBox(backing, "StarPlateEdge", 0f, -6f, 440f, 176f, 50f, StarDepth - 3, CardEdge);
        ResultShapes.RoundedBox(backing, "StarPlate", 0f, -6f, 426f, 162f, 43f, StarDepth - 2, Color4.FromHex(0x8C4A22));
        float[] xs = [-135f, 0f, 135f];
        float[] ys = [-14f, 8f, -14f];
        float[] sizes = [112f, 138f, 112f];
        for (var i = 0; i < 3; i++)
        {
            Ui.Sprite(backing, "StarSocket" + (i + 1), SpriteNames.StarEmpty, xs[i], ys[i], sizes[i], sizes[i], StarDepth - 1);
        }

        ResultShapes.PopIn(backing, 0.35f);
        backing.SetActive(false);
        controller.starBG = backing;

        var shown = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var star = Ui.Node(world, "Star" + (i + 1), stars, xs[i], ys[i]);
            Ui.Sprite(star, "StarGlow", SpriteNames.Glow, 0f, 0f, sizes[i] * 1.8f, sizes[i] * 1.8f, StarDepth, Color4.FromHex(0xFFE680, 0.8f));
            Ui.Sprite(star, "StarPicture", SpriteNames.Star, 0f, 0f, sizes[i], sizes[i], StarDepth + 1);
            // Each star lands from half as large again: from larger the middle one came down over the title.
            ResultShapes.PopIn(star, 0.4f, 1.6f).Ease = Ease.EaseIn;
            star.SetActive(false);
            shown[i] = star;
        }

        controller.star1 = shown[0];
        controller.star2 = shown[1];
        controller.star3 = shown[2];
    }

    /// <summary>Next level and play again after a win; one big play again after a loss.</summary>
    private static void BuildButtons(GameObject panel, GameOverController controller, Localization_BURGERS binder)
    {
        var world = panel.World;
        var row = Ui.Node(world, "ResultButtons", panel, 0f, -262f);

        var again = ResultButton(row, "PlayAgainBtn_Win", -160f, 290f, 92f, Color4.FromHex(0xFF9A3C));
        var againCaption = ButtonCaption(again, "PLAY_AGAIN_GAME_WIN_OVER_BURGERS", "Play again", 2.7f, 38);
        binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS = againCaption;
        binder.PLAY_AGAIN_GAME_WIN_OVER_BURGERS_RU = RussianCaption.Twin(againCaption, "PLAY_AGAIN_GAME_WIN_OVER_BURGERS_RU", "Играть снова", 34);
        controller.playAgainBtn_Win = again;

        var next = ResultButton(row, "NextLvlBtn", 190f, 370f, 104f, Color4.FromHex(0x5CC245));
        var nextCaption = ButtonCaption(next, "NEXT_LEVEL_GAME_OVER_BURGERS", "Next level", 2.42f, 50);
        binder.NEXT_LEVEL_GAME_OVER_BURGERS = nextCaption;
        binder.NEXT_LEVEL_GAME_OVER_BURGERS_RU = RussianCaption.Twin(nextCaption, "NEXT_LEVEL_GAME_OVER_BURGERS_RU", "Следующий уровень", 31);
        controller.nextLvlBtn = next;

        // After a win the keys' focus waits on the way on.
        next.Require<Button>().FocusFirst = true;

        var loss = ResultButton(row, "PlayAgainBtn", 0f, 470f, 116f, Color4.FromHex(0xFF9A3C));
        var lossCaption = ButtonCaption(loss, "PLAY_AGAIN_GAME_OVER_BURGERS", "Play again", 3.38f, 66);
        binder.PLAY_AGAIN_GAME_OVER_BURGERS = lossCaption;
        binder.PLAY_AGAIN_GAME_OVER_BURGERS_RU = RussianCaption.Twin(lossCaption, "PLAY_AGAIN_GAME_OVER_BURGERS_RU", "Играть снова", 56);
        controller.playAgainBtn = loss;

        // Enter takes the way on: the next level after a win, another try after a loss.
        next.Require<Button>().Shortcut = Key.Enter;
        loss.Require<Button>().Shortcut = Key.Enter;

        var map = RoundButtonFactory.Create(row, "MapBtn", -440f, 0f, 96f, SpriteNames.IconMap, ButtonDepth);
        ResultShapes.PopIn(map.GameObject, 0.3f);
        var toMap = map.GameObject.AddComponent<LocationsMenuBtn>();
        toMap.bgSoundTemplate = MenuMusicTemplate.Create();
        map.OnClick.Add(controller.PlayMapBtn);
        map.GameObject.SetActive(false);
        controller.mapBtn = map.GameObject;
    }

    /// <summary>
    /// A clear catcher over the whole panel, under its buttons: while the figures count up, a
    /// click anywhere or Enter finishes the count-up at once. The verdict puts it away.
    /// </summary>
    private static void BuildSkipCatcher(GameObject panel, GameOverController controller)
    {
        var catcher = Ui.Blocker(panel, "SkipCountUp", ButtonDepth - 1, Color4.White.WithAlpha(0f));
        catcher.Shortcut = Key.Enter;
        catcher.OnClick.Add(controller.SkipCountUp);
        controller.skipCatcher = catcher.GameObject;
    }

    /// <summary>
    /// Returns an inactive button. The caller adds the caption and stores the object on the
    /// controller, through which it can be shown later.
    /// </summary>
    private static GameObject ResultButton(GameObject row, string name, float x, float width, float height, Color4 color)
    {
        var button = Ui.Button(row, name, SpriteNames.ButtonBase, x, 0f, width, height, ButtonDepth, null, color);
        ResultShapes.PopIn(button.GameObject, 0.3f);

        // The verdict hands the button its press, the advertising pacing may swap it for a while.
        button.OnClick.Reserve(OrderRoom.Callbacks);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    private static Label ButtonCaption(GameObject button, string name, string text, float y, int fontSize)
    {
        // Taken from the button's own sprite, so a caption follows its button's size with 15 units
        // free on either side: 290 gives 260, 470 gives 440.
        var width = button.Require<Sprite>().Width - 30f;
        var caption = Ui.Label(button, name, text, 0f, y, fontSize, ButtonDepth + 1, Color4.White, width);
        caption.Outline = CardEdge;
        return caption;
    }

    /// <summary>Three small round share buttons in the card's lower right corner; hooks only.</summary>
    private static void BuildShareButtons(GameObject card, GameOverController controller)
    {
        // The buttons stand 80 units apart and are 66 wide, which leaves 14 between them. The last
        // reaches 410 + 80 + 33 = 523, inside the card body's half width of 537.
        var row = Ui.Node(card.World, "ShareButtons", card, 410f, -196f);
        controller.twitterBtnGameOver = ShareButton(row, "TwitterBtnGameOver", -80f, SpriteNames.IconTwitter, Color4.FromHex(0x3BA9EE));
        controller.facebookBtnGameOver = ShareButton(row, "FacebookBtnGameOver", 0f, SpriteNames.IconFacebook, Color4.FromHex(0x3D5A98));
        controller.shareBtnGameOver = ShareButton(row, "ShareBtnGameOver", 80f, SpriteNames.IconShare, Color4.FromHex(0x8E5BD0));
    }

    /// <summary>
    /// Unlike ResultButton, this returns the Button itself and leaves it active, so it appears as
    /// soon as the panel does.
    /// </summary>
    private static Button ShareButton(GameObject row, string name, float x, string icon, Color4 color)
    {
        var button = Ui.Button(row, name, SpriteNames.Circle, x, 0f, 66f, 66f, ButtonDepth, null, CardEdge);
        // Eight units smaller than the circle beneath, so 4 units of the edge colour remain as a
        // rim.
        Ui.Sprite(button.GameObject, "Face", SpriteNames.Circle, 0f, 0f, 58f, 58f, ButtonDepth, color);
        Ui.Sprite(button.GameObject, "Icon", icon, 0f, 0f, 38f, 38f, ButtonDepth + 1);
        button.OnClick.Reserve(OrderRoom.Callbacks);
        return button;
    }

    /// <summary>After the very last level: a pulsing golden glow and a ribbon under the win caption.</summary>
    private static void BuildWinBackdrop(GameObject card, GameOverController controller)
    {
        var backdrop = Ui.Node(card.World, "YouWinBG", card, WinCaptionX, WinCaptionY);
        var glow = Ui.Sprite(backdrop, "YouWinGlow", SpriteNames.Glow, 0f, 0f, 560f, 320f, WinCaptionDepth - 3, Color4.FromHex(0xFFD23F, 0.95f)).GameObject;
        var pulse = glow.AddComponent<TweenAlpha>();
        pulse.From = 0.45f;
        pulse.To = 1f;
        pulse.Duration = 0.8f;
        pulse.Style = TweenStyle.PingPong;
        GentlePulse.On(pulse);
        ResultShapes.RoundedBox(backdrop, "YouWinRibbonEdge", 0f, 0f, 344f, 132f, 30f, WinCaptionDepth - 2, CardEdge);
        ResultShapes.RoundedBox(backdrop, "YouWinRibbon", 0f, 0f, 330f, 118f, 24f, WinCaptionDepth - 1, Ribbon);
        ResultShapes.PopIn(backdrop, 0.45f);
        backdrop.SetActive(false);
        controller.youWinBG = backdrop;
    }

    /// <summary>The caption of the very last level, in the player's language.</summary>
    private static void BuildWinCaption(GameObject card, GameOverController controller)
    {
        // Read once while the screen is built. This caption has no Russian twin and is not given
        // to the binder, so nothing here updates it if the language changes afterwards.
        var language = LanguageSetting.Current(card.World);
        // Languages other than German and Russian get the English text. The 180 matches the last
        // level in ScoreController's target table, so the two need to change together.
        var text = language switch
        {
            GameLanguage.German => "Alle 180 Level\ngeschafft!",
            GameLanguage.Russian => "Все 180 уровней\nпройдены!",
            _ => "All 180 levels\ndone!",
        };
        var caption = Ui.Label(card, "YouWinLbl", text, WinCaptionX, WinCaptionY + 2f, 36, WinCaptionDepth, Color4.FromHex(0xFFD23F), 320f);
        // Tall enough for the two lines; the 320 unit width stays within the ribbon's 330.
        caption.Height = 120f;
        caption.Outline = CardEdge;
        ResultShapes.PopIn(caption.GameObject, 0.5f);
        caption.GameObject.SetActive(false);
        // The caption is a sibling of youWinBG and not its child, so the two are activated
        // separately.
        controller.youWinLbl = caption.GameObject;
    }

    /// <summary>The confetti layer of a three-star result: pieces start just above the top edge.</summary>
    private static void BuildConfetti(GameObject panel, GameOverController controller) =>
        controller.confettiPanel = ConfettiLayer.Build(panel, "ConfettiPanel", ResultTemplates.ConfettiDepth);
}
