using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Journey;

/// <summary>
/// A whole session with no pointer at all, once on the keyboard and once on a pad: the main
/// menu, the map, level 1 played to its result, the next level, back to the menu, each
/// mini-game to its result, and the quit question answered no and then yes.
/// </summary>
public class NoPointerJourneyTest
{
    private readonly HeadlessHost host = GameHost.Start(GameHost.At(SceneNames.MainMenu), seed: 3, frames: 2);
    private InputDevice device;

    private string Scene => host.World.Scenes.ActiveSceneName;

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    public void EveryModeToItsResultAndTheQuitQuestionWithoutAPointer(InputDevice used)
    {
        device = used;

        // The first press shows the light on the Burgers button; the second presses it.
        Press(Key.Down);
        Assert.Equal("PlayBtn", host.World.FocusedButton?.GameObject.Name);
        Confirm();
        WaitFor(SceneNames.Locations);

        // On the map the light comes to the highest open level: level 1.
        Assert.IsType<Grillvale.Game.Menus.Map.LvlMenuBtn>(host.World.FocusedButton?.GameObject.GetComponent<Grillvale.Game.Menus.Map.LvlMenuBtn>());
        Confirm();
        WaitFor(SceneNames.Game);

        // The tutorial of a level started from the map: the back key closes it.
        host.Advance(1.5);
        Press(Key.Back);
        host.Advance(1);
        PlayLevel();
        var result = BurgersScreen.Of(host).Result;
        Assert.True(host.AdvanceUntil(() => result.nextLvlBtn!.ActiveInHierarchy && host.World.CanFocus(result.nextLvlBtn.GetComponent<Button>()!), 20), "No next-level button to press.");
        Assert.Equal(2, host.Store.GetInt(ProgressKeys.MaxLvlNum));
        NextLevel(result);

        // Esc (the pad's Start) pauses level 2; its home button leads back to the menu.
        host.Advance(1.5);
        Press(device == InputDevice.Pad ? Key.Pause : Key.Back);
        host.Advance(0.6);
        MoveTo(host.Find("HomeMenuBtn").Require<Button>());
        Confirm();
        WaitFor(SceneNames.MainMenu);

        PlayMiniGame("PlayQuickTapBtn", SceneNames.QuickTap);
        PlayMiniGame("PlayChooseDrinkBtn", SceneNames.ChooseDrink);
        PlaySpeedCake();

        Press(Key.Back);
        var question = host.Find(QuitQuestionBuilder.ObjectName).Require<QuitQuestion>();
        Assert.True(question.IsOpen);
        Press(Key.Back);
        Assert.False(question.IsOpen);
        Assert.False(host.Platform.QuitRequested);
        Press(Key.Back);
        Confirm();
        Assert.True(host.Platform.QuitRequested);
    }

    // As a player presses it until it works: an advert card in the way is closed with Enter
    // (A), and a press the advertising swallows is made again once the buttons are back.
    private void NextLevel(GameOverController result)
    {
        var level = host.Find(TimeController.ObjectName);
        for (var press = 0; press < 3; press++)
        {
            if (host.TryFind(HouseAdViews.CloseName) != null)
            {
                Confirm();
                Assert.Null(host.TryFind(HouseAdViews.CloseName));
            }

            MoveTo(result.nextLvlBtn!.Require<Button>());
            Confirm();
            if (host.AdvanceUntil(() => level.IsDestroyed, GameOverInterstitial.GiveBackSeconds + 0.5))
            {
                WaitFor(SceneNames.Game);
                Assert.Equal(2, BurgersScreen.Of(host).Game.curLvl);
                return;
            }
        }

        Assert.Fail("Three presses of the next-level button did not start a level.");
    }

    private void PlayLevel()
    {
        var (game, clock, input, _, _, _, _) = BurgersScreen.Of(host);
        var served = 0;
        while (!clock.gameOver)
        {
            Assert.True(host.AdvanceUntil(() => (input.allowMakeChoise && !clock.gameOver) || clock.gameOver, 12), "No tray came.");
            if (clock.gameOver)
            {
                break;
            }

            var items = game.orderMain.Concat(game.orderAdditional).ToArray();
            foreach (var id in items)
            {
                Serve(id);
            }

            Assert.False(input.wrongChoice, "The order " + string.Join(",", items) + " was judged wrong.");
            served++;
            host.AdvanceUntil(() => !input.allowMakeChoise || clock.gameOver, 2);
        }

        Assert.True(served >= 3, "Only " + served + " orders were served.");
    }

    // The keyboard keys each ingredient; on a pad the shoulders pick the buns and the focus the rest.
    private void Serve(string id)
    {
        var ingredient = Ingredients.Of(id);
        if (device == InputDevice.Keyboard)
        {
            Press(ingredient.Key);
            return;
        }

        if (ingredient.PadKey != Key.None)
        {
            Press(ingredient.PadKey);
            return;
        }

        var button = host.Find("ElementsButtons").Require<ElementsButtons>().ingredientButtons[id];
        MoveTo(button);
        Confirm();
    }

    private void PlayMiniGame(string menuButton, string scene)
    {
        MoveTo(host.Find(menuButton).Require<Button>());
        Confirm();
        WaitFor(scene);

        // Started from the menu, the tutorial opens first: the back key closes it; any key then starts the clock.
        host.Advance(1.5);
        Press(Key.Back);
        host.Advance(1);
        Press(Key.Down);
        var board = host.Find(MiniGameObjects.GameController).Require<IMiniGameBoard>();
        Assert.True(host.AdvanceUntil(() => board.GameOverPanel is { ActiveInHierarchy: true }, 40), scene + " showed no result.");
        host.Advance(0.5);
        AdMobController.Instance(host.World)?.service?.CloseFullScreen();
        host.Advance(4);
        MoveTo(host.Find("MainMenuBtn").Require<Button>());
        Confirm();
        WaitFor(SceneNames.MainMenu);
    }

    private void PlaySpeedCake()
    {
        MoveTo(host.Find("PlaySpeedTestBtn").Require<Button>());
        Confirm();
        WaitFor(SceneNames.SpeedTest);
        host.Advance(1.5);
        Press(Key.Back);
        host.Advance(1);
        var test = host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();
        Assert.True(host.AdvanceUntil(() => test.allowTimeCount && test.tapTargetBtn!.GameObject.ActiveSelf, 10), "No cake.");
        MoveTo(test.tapTargetBtn!);
        Assert.True(host.AdvanceUntil(() => test.greenLamp!.ActiveSelf, 8), "No green light.");
        host.Advance(0.3);
        Confirm();
        Assert.True(host.AdvanceUntil(() => test.gameOverPanel!.ActiveSelf, 10), "Speed Cake showed no result.");
        host.Advance(0.5);
        AdMobController.Instance(host.World)?.service?.CloseFullScreen();
        host.Advance(4);
        MoveTo(host.Find("MainMenuBtn").Require<Button>());
        Confirm();
        WaitFor(SceneNames.MainMenu);
    }

    /// <summary>Walks the focus with the arrows (the D-pad) onto <paramref name="target"/>, as a player would.</summary>
    private void MoveTo(Button target)
    {
        for (var step = 0; step < 40 && !(host.World.ShowsFocus && host.World.FocusedButton == target); step++)
        {
            var from = host.World.FocusedButton;
            if (!host.World.ShowsFocus || from == null || !host.World.CanFocus(from))
            {
                Press(Key.Down);
                continue;
            }

            var d = target.GameObject.Position - from.GameObject.Position;
            var key = MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? Key.Right : Key.Left) : (d.Y > 0 ? Key.Up : Key.Down);
            Press(key);

            // An arrow that finds nothing that way: the other axis, as a player tries.
            if (host.World.FocusedButton == from)
            {
                Press(key is Key.Left or Key.Right ? (d.Y > 0 ? Key.Up : Key.Down) : (d.X > 0 ? Key.Right : Key.Left));
            }
        }

        Assert.True(host.World.ShowsFocus && host.World.FocusedButton == target, "The focus did not reach " + target.GameObject.Name + ".");
    }

    // Enter on the keyboard; the pad's south button comes to the game as the same key.
    private void Confirm() => Press(Key.Enter);

    private void Press(Key key)
    {
        host.World.Input.QueueKeyPress(key, device);
        host.AdvanceFrames(1);
        host.AdvanceFrames(1);
    }

    private void WaitFor(string scene)
    {
        Assert.True(host.AdvanceUntil(() => Scene == scene, 10), "Still on " + Scene + ", waiting for " + scene + ".");
        host.AdvanceFrames(3);
    }
}
