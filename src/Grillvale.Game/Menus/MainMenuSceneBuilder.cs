/*
 * Builds the main menu in one pass, from the backdrop up to the cards and services, and wires its
 * parts together. One controller object carries the audio source, the button actions, the text
 * binder and later the MainMenuController, so it is created before the buttons that need the first
 * three. BigButton and RoundButton make the buttons with their click sound and action; Build then
 * hands each big button's caption and Russian twin to the binder. The frame and the first
 * background tile are passed to MainMenuController, which switches them on after the menu has
 * opened. The quit question, settings and crash card come before whatever takes them as arguments.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Shared.Lifecycle;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Menus;

/// <summary>
/// The main menu: a diner front with an awning, the game's name, the big Burgers button, the
/// three mini-game buttons and a row of small service buttons on the counter.
/// </summary>
public static class MainMenuSceneBuilder
{
    private static readonly Color4 AwningRed = Color4.FromHex(0xD8402B);
    private static readonly Color4 BurgersOrange = Color4.FromHex(0xFF9F1C);
    private static readonly Color4 QuickTapGreen = Color4.FromHex(0x6CC04A);
    private static readonly Color4 ChooseDrinkBlue = Color4.FromHex(0x3FA7E0);
    private static readonly Color4 SpeedCakePink = Color4.FromHex(0xF06292);
    /// <summary>
    /// Shared by the More button, the round buttons and the settings opener, so a change here
    /// recolours them together.
    /// </summary>
    private static readonly Color4 SmallButtonYellow = Color4.FromHex(0xFFC93C);

    public static void Build(World world)
    {
        var center = Ui.Node(world, "CenterAnchor", null);
        Ui.Sprite(center, "Background", SpriteNames.MenuBackground, 0f, 0f, Layout.Width, Layout.Height, 0);

        // The template for later tiles; the first tile below is a separate object built straight
        // into the scene. Both take the same number and the same 0.16 alpha, so change them
        // together or the first tile will differ from those that follow.
        var pattern = MenuPatternTemplate.Create(1, Color4.White.WithAlpha(0.16f));
        // Built with the scene, so the drifting tiles never build anything in play.
        world.Prebuild(pattern, MenuPatternTemplate.CopiesInPlay);
        var firstTile = MenuPatternTemplate.CreateFirst(center, 1, Color4.White.WithAlpha(0.16f));

        var borders = BuildBorders(center);
        // Starts hidden; MainMenuController.ActivateBorders shows the frame one second after its
        // Start. That works only because the same object is assigned to controller.borders further
        // down.
        borders.SetActive(false);

        Ui.Sprite(center, "Logo", SpriteNames.Logo, 0f, 215f, 560f, 180f, 10);
        Ui.Label(center, "Title", "GRILLVALE", 0f, 213f, 76, 11, Ui.Cream, 1000f).Outline = Ui.Ink;

        var controllerObject = Ui.Node(world, MainMenuController.ObjectName, null);
        // One source plays the click of all the big and round buttons; they capture it in their
        // handlers, so it has to exist before them.
        var audio = controllerObject.AddComponent<AudioSource>();
        var buttons = controllerObject.AddComponent<MainMenuBtns>();
        var binder = controllerObject.AddComponent<LocalizationMainMenu>();

        // The entry name comes from nameof on the binder's member, and BigButton uses it both as
        // the caption's object name and as its catalogue key. Renaming the member therefore
        // changes the key that is looked up, and the catalogue must follow.
        var play = BigButton(center, "PlayBtn", 0f, 35f, 440f, 140f, BurgersOrange, 58, nameof(LocalizationMainMenu.PLAY_BURGERS_BTN), "Бургеры", audio, buttons.PlayBtn);
        play.Button.Shortcut = Key.Enter;
        play.Button.FocusFirst = true;
        binder.PLAY_BURGERS_BTN = play.Caption;
        binder.PLAY_BURGERS_BTN_RU = play.Russian;
        // Burger and caption share the 440-wide button: the burger is 110 wide around -150, so it
        // covers -205 to -95, left of the caption's centre at 45.
        AddBurger(play.Button.GameObject, -150f, 0f, 1f);

        var quickTap = BigButton(center, "PlayQuickTapBtn", -380f, -140f, 330f, 120f, QuickTapGreen, 34, nameof(LocalizationMainMenu.PLAY_QUIK_TAP_BTN), "Быстрый\r\nтап", audio, buttons.PlayQuickTapBtn);
        binder.PLAY_QUIK_TAP_BTN = quickTap.Caption;
        binder.PLAY_QUIK_TAP_BTN_RU = quickTap.Russian;
        // Each mini-game's button shows a picture of the game's own: what the player will tap there.
        Ui.Sprite(quickTap.Button.GameObject, "Burger", SpriteNames.QuickTapBurger2, -105f, 0f, 84f, 71f, 24);

        var chooseDrink = BigButton(center, "PlayChooseDrinkBtn", 0f, -140f, 330f, 120f, ChooseDrinkBlue, 34, nameof(LocalizationMainMenu.PLAY_CHOOSE_DRINK_BTN), "Выбери\r\nнапиток", audio, buttons.PlayChooseDrinkBtn);
        binder.PLAY_CHOOSE_DRINK_BTN = chooseDrink.Caption;
        binder.PLAY_CHOOSE_DRINK_BTN_RU = chooseDrink.Russian;
        Ui.Sprite(chooseDrink.Button.GameObject, "Cola", SpriteNames.ChooseDrinkCola, -126f, 4f, 66f, 66f, 24);
        // One depth above the cola, because the two 66-wide pictures are only 40 apart and
        // overlap; the shake lies in front.
        Ui.Sprite(chooseDrink.Button.GameObject, "Shake", SpriteNames.ChooseDrinkShake, -86f, -6f, 66f, 66f, 25);

        var speedCake = BigButton(center, "PlaySpeedTestBtn", 380f, -140f, 330f, 120f, SpeedCakePink, 34, nameof(LocalizationMainMenu.PLAY_SPEED_CAKE_BTN), "Торт на\r\nскорость", audio, buttons.PlaySpeedTestBtn);
        binder.PLAY_SPEED_CAKE_BTN = speedCake.Caption;
        binder.PLAY_SPEED_CAKE_BTN_RU = speedCake.Russian;
        Ui.Sprite(speedCake.Button.GameObject, "Cake", SpriteNames.SpeedCakeCake, -105f, 2f, 96f, 80f, 24);

        var more = BigButton(center, "MoreGamesBtn", 300f, -300f, 190f, 74f, SmallButtonYellow, 30, nameof(LocalizationMainMenu.MORE_BTN), "Ещё", audio, buttons.MoreGamesBtn);
        binder.MORE_BTN = more.Caption;
        binder.MORE_BTN_RU = more.Russian;
        Ui.Sprite(more.Button.GameObject, "Icon", SpriteNames.IconMoreGames, -58f, 2f, 44f, 44f, 24);
        // BigButton puts captions of narrow buttons at x = 38, too far right for this 190-wide
        // one. Both the caption and its Russian twin move to 22, since either may be the one
        // shown.
        more.Caption.GameObject.LocalPosition = new(22f, 0f);
        more.Russian.LocalPosition = new(22f, 0f);

        RoundButton(center, "LeaderBoardsBtn", -570f, -300f, SpriteNames.IconLeaderboard, audio, buttons.ShowLeaderBoardsBtn);
        RoundButton(center, "FacebookBtn", -475f, -300f, SpriteNames.IconFacebook, audio, buttons.FacebookBtn);
        RoundButton(center, "TwitterBtn", -380f, -300f, SpriteNames.IconTwitter, audio, buttons.TwitterBtn);
        // No action is passed because the handler belongs to a component that sits on the button
        // itself, which can only be added once the button exists.
        var privacy = RoundButton(center, "PrivacyPolicyBtn", 470f, -300f, SpriteNames.IconPrivacy, audio, null);
        privacy.OnClick.Add(privacy.GameObject.AddComponent<PrivacyPolicyBtn>().GoToPolicyPage);
        // Built ahead of the exit button, whose click opens it, and kept for the notices below.
        var quit = QuitQuestionBuilder.Build(center);
        RoundButton(center, "ExitBtn", 570f, -300f, SpriteNames.IconQuit, audio, quit.AskFromExitButton);
        var settings = SettingsPanelBuilder.Build(center);
        SettingsPanelBuilder.OpenButton(center, 570f, 222f, 82f, 20, settings, SmallButtonYellow);

        // Added once the frame, the tile and the template are ready to be assigned. Its delayed
        // calls skip a null frame or tile without an error, so a forgotten assignment shows only
        // as a missing picture.
        var controller = controllerObject.AddComponent<MainMenuController>();
        controller.centerAnchor = center;
        controller.bgPatternTemplate = pattern;
        controller.borders = borders;
        controller._1stBgPattern = firstTile;
        controller.linesColor = Ui.Ink;
        controllerObject.AddComponent<CreateBGSoundMainMenu>().bgSoundTemplate = MenuMusicTemplate.Create();
        controllerObject.AddComponent<DontSleepScript>();

        // The crash card is built first, as an argument, because the progress notice receives it
        // together with the quit question and the settings panel. CrashNotice.IsUpOrDue is how
        // another card can tell that it has to wait.
        ProgressNoticeBuilder.Build(center, CrashNoticeBuilder.Build(center), quit, settings);

        ServiceObjects.Create(world);
        var services = Ui.Node(world, "MainMenuServices", null);
        services.AddComponent<ConnectToGPSFromMainMenu>();
        services.AddComponent<LikeUsController>();
        services.AddComponent<PushNotificationController>();
    }

    /// <summary>The frame: a striped awning along the top and the counter along the bottom.</summary>
    private static GameObject BuildBorders(GameObject center)
    {
        var borders = Ui.Node(center.World, "Borders", center);
        const int stripes = 16;
        // Derived from the layout width, so the stripes span the screen exactly whatever their
        // number.
        const float stripeWidth = Layout.Width / stripes;
        Ui.Sprite(borders, "AwningShade", SpriteNames.White, 0f, 318f, Layout.Width, 92f, 3, Ui.Ink);
        for (var i = 0; i < stripes; i++)
        {
            // Sprites are placed by their centre, hence the half: stripe 0 is centred half a
            // stripe in from the left edge, stripe 1 one and a half.
            var x = Layout.Left + (stripeWidth * (i + 0.5f));
            // Even stripes are red and odd ones cream, so with 16 the row starts red and ends
            // cream.
            var color = i % 2 == 0 ? AwningRed : Ui.Cream;
            Ui.Sprite(borders, "Stripe", SpriteNames.White, x, 330f, stripeWidth, 60f, 5, color);
            // The ink circle is 6 larger than the coloured one, sits 2 lower and lies one depth
            // behind it, which leaves a dark rim. The stripe at depth 5 covers the upper part of
            // both, so only the rounded lower edge hangs out.
            Ui.Sprite(borders, "ScallopEdge", SpriteNames.Circle, x, 300f, stripeWidth + 6f, stripeWidth * 0.7f + 6f, 3, Ui.Ink);
            Ui.Sprite(borders, "Scallop", SpriteNames.Circle, x, 302f, stripeWidth, stripeWidth * 0.7f, 4, color);
        }

        Ui.Sprite(borders, "Counter", SpriteNames.Counter, 0f, -300f, Layout.Width, 130f, 3);
        return borders;
    }

    /// <summary>
    /// Makes a button with two captions in the same place: the catalogue caption, visible, and the
    /// Russian twin, hidden. The caption is returned as a Label because its text is set later, the
    /// twin as a GameObject because it only needs switching on. Neither reaches the binder by
    /// itself; the caller has to assign both.
    /// </summary>
    private static (Button Button, Label Caption, GameObject Russian) BigButton(
        GameObject parent, string name, float x, float y, float width, float height, Color4 color,
        int fontSize, string entry, string russian, AudioSource audio, Action onClick)
    {
        var button = Ui.Button(parent, name, SpriteNames.ButtonBase, x, y, width, height, 20, null, color);
        AddFeedback(button, audio);
        button.OnClick.Add(onClick);

        // Captions sit right of the picture when there is one; the Burgers button centres on its word.
        var captionX = width > 400f ? 45f : 38f;
        // Leaves 130 of the width for the picture and margins: 310 on the Burgers button, 200 on
        // the mini-games, 60 on More.
        var captionWidth = width - 130f;
        // The English text is only the starting content. Depth 30 keeps captions above the button
        // at 20 and the pictures at 24 to 27.
        var caption = Ui.Label(button.GameObject, entry, TextCatalogue.Get(entry, GameLanguage.English), captionX, 2f, fontSize, 30, Ui.Cream, captionWidth);
        caption.Outline = Ui.Ink;
        var twin = Ui.Label(button.GameObject, entry + "_RU", russian, captionX, 2f, fontSize, 30, Ui.Cream, captionWidth);
        twin.Outline = Ui.Ink;
        twin.GameObject.SetActive(false);
        return (button, caption, twin.GameObject);
    }

    private static Button RoundButton(GameObject parent, string name, float x, float y, string icon, AudioSource audio, Action? onClick)
    {
        var button = RoundButtonFactory.Create(parent, name, x, y, 82f, icon, 20, SmallButtonYellow);
        // Added whether or not an action is given, so the privacy button, which gets its action
        // afterwards, clicks like the others.
        button.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
        if (onClick != null)
        {
            button.OnClick.Add(onClick);
        }

        return button;
    }

    private static void AddFeedback(Button button, AudioSource audio)
    {
        // BigButton calls this before adding the button's own action, so the pop and the sound
        // stand ahead of it in the click list.
        button.OnClick.Add(button.GameObject.AddComponent<PressPop>().Pop);
        button.OnClick.Add(() => audio.PlayOneShot(SoundNames.Click));
    }

    /// <summary>A small burger of bun, patty, cheese and bun, centred on (x, y).</summary>
    private static void AddBurger(GameObject parent, float x, float y, float scale)
    {
        var burger = Ui.Node(parent.World, "Burger", parent, x, y);
        // Scaling the node scales the offsets between the layers too, so the burger keeps its
        // shape at any size.
        burger.LocalScale = new(scale, scale);
        // Layers go from bottom to top with rising depth, each overlapping the one below. They use
        // 24 to 27, which must stay between the button at 20 and its caption at 30.
        Ui.Sprite(burger, "BreadBot", SpriteNames.BreadBot, 0f, -26f, 110f, 41f, 24);
        Ui.Sprite(burger, "Cutlet", SpriteNames.Cutlet, 0f, -10f, 106f, 32f, 25);
        Ui.Sprite(burger, "Cheese", SpriteNames.Cheese, 0f, 1f, 110f, 16f, 26);
        Ui.Sprite(burger, "BreadTop", SpriteNames.BreadTop, 0f, 20f, 110f, 41f, 27);
    }
}
