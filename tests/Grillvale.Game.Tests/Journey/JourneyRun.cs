using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Menus.Map;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Journey;

/// <summary>
/// One launch of the game as a player meets it: a real progress file in a data folder, the
/// game installed from its loading screen, and the moves a player makes with finger and keys.
/// </summary>
internal sealed class JourneyRun : IDisposable
{
    /// <summary>A fixed step per frame keeps the fixed-step behaviours in lockstep with the frames.</summary>
    public const double FrameSeconds = 1.0 / 50.0;

    private readonly IDisposable store;

    private JourneyRun(IKeyValueStore store, int seed)
    {
        this.store = (IDisposable)store;
        Host = GameHost.Start(seed: seed, store: store, frameSeconds: FrameSeconds, frames: 0);
    }

    public HeadlessHost Host { get; }

    /// <summary>Lines the store logged while opening or working.</summary>
    public List<string> StoreLog { get; } = new();

    public IKeyValueStore Store => Host.Store;

    public string Scene => Host.World.Scenes.ActiveSceneName;

    public GameController Game => BurgersScreen.Of(Host).Game;

    public TimeController Clock => BurgersScreen.Of(Host).Time;

    public InputController Input => BurgersScreen.Of(Host).Input;

    public ScoreController Score => BurgersScreen.Of(Host).Score;

    public GameOverController Result => BurgersScreen.Of(Host).Result;

    /// <summary>The Burgers tutorial's panel is on screen.</summary>
    public bool TutorIsOpen => Host.TryFind("TutorPanel") != null;

    /// <summary>Starts the game over the progress file in <paramref name="folder"/>, as the desktop host does.</summary>
    public static JourneyRun Launch(string folder, int seed)
    {
        var log = new List<string>();
        var opened = SqliteStore.Open(folder, log.Add);
        Assert.IsType<SqliteStore>(opened);
        var run = new JourneyRun(opened, seed);
        run.StoreLog.AddRange(log);
        return run;
    }

    public void Dispose() => store.Dispose();

    /// <summary>Plays on until <paramref name="scene"/> is on screen and its objects have started.</summary>
    public void WaitForScene(string scene, double maxSeconds = 10)
    {
        Assert.True(Host.AdvanceUntil(() => Scene == scene, maxSeconds), "Still on \"" + Scene + "\" after " + maxSeconds + " s, waiting for \"" + scene + "\".");
        Host.AdvanceFrames(2);
    }

    /// <summary>A finger tap on the centre of an active object.</summary>
    public void Tap(GameObject obj)
    {
        Assert.True(obj.ActiveInHierarchy, obj.Name + " is not on screen.");
        Host.Tap(obj.Position);
    }

    public void Tap(string objectName) => Tap(Host.Find(objectName));

    /// <summary>From the main menu: the Burgers button, then the map.</summary>
    public void OpenMap()
    {
        Assert.Equal(SceneNames.MainMenu, Scene);
        Tap("PlayBtn");
        WaitForScene(SceneNames.Locations, 1);
    }

    public LvlMenuBtn LevelButton(int level)
    {
        var map = Host.Find(LocationController.ObjectName).Require<LocationController>();
        var grid = map.calendarGridsArr[(level - 1) / LocationController.LevelsPerScreen];
        return grid.Children[(level - 1) % LocationController.LevelsPerScreen].Require<LvlMenuBtn>();
    }

    public MapBadge Badge(int level)
    {
        var b = LevelButton(level);
        var locked = b.lockSprite!.ActiveSelf;
        var completed = b.okLbl!.ActiveSelf;
        var numbered = b.numberOfLvl_Lbl!.ActiveSelf;
        var stars = (b.star1!.ActiveSelf ? 1 : 0) + (b.star2!.ActiveSelf ? 1 : 0) + (b.star3!.ActiveSelf ? 1 : 0);
        var state = (locked, numbered, completed) switch
        {
            (true, false, false) => BadgeState.Locked,
            (false, true, false) => BadgeState.Current,
            (false, true, true) => BadgeState.Completed,
            _ => throw new InvalidOperationException("Level " + level + " shows a mix of states."),
        };
        return new MapBadge(state, stars);
    }

    /// <summary>True while a tray stands in the middle and takes taps.</summary>
    public bool TrayIsOpen => Input.allowMakeChoise && !Clock.gameOver;

    /// <summary>
    /// Serves the order on the open tray as the board shows it: the burger from the bottom bun
    /// up, then the side items. Every other order is keyed in instead of tapped.
    /// </summary>
    public void PlayOrder(bool byKeyboard)
    {
        // The side list shrinks as items are served, so read the whole order first.
        var burger = Game.orderMain.ToArray();
        var sides = Game.orderAdditional.ToArray();
        foreach (var id in burger)
        {
            Serve(id, byKeyboard);
        }

        foreach (var id in sides)
        {
            Serve(id, byKeyboard);
        }

        Assert.False(Input.wrongChoice, "A tap of the order " + string.Join(",", burger) + " / " + string.Join(",", sides) + " was judged wrong.");
    }

    /// <summary>Serves order after order until the level clock runs out; returns the orders paid.</summary>
    public int PlayLevel(double maxSeconds = 90)
    {
        var paid = 0;
        var byKeyboard = false;
        var end = Host.World.Clock.UnscaledTime + maxSeconds;
        while (!Clock.gameOver)
        {
            Assert.True(Host.World.Clock.UnscaledTime < end, "The level did not end within " + maxSeconds + " s.");
            if (!Host.AdvanceUntil(() => TrayIsOpen || Clock.gameOver, 10))
            {
                Assert.Fail("No tray came to take an order.");
            }

            if (Clock.gameOver)
            {
                break;
            }

            var before = Score.scoreWithBonus;
            PlayOrder(byKeyboard);
            byKeyboard = !byKeyboard;

            // The last item closes the tray to taps; the order is paid 0.2 s later.
            Host.AdvanceUntil(() => Score.scoreWithBonus > before || Clock.gameOver, 1);
            if (Score.scoreWithBonus > before)
            {
                paid++;
            }
        }

        return paid;
    }

    /// <summary>
    /// The next-level button, as a player presses it until it works: an advert card in the way is
    /// closed first, and a press the advertising swallows is repeated once the buttons are back.
    /// </summary>
    public void TapNextLevel()
    {
        var level = Host.Find(TimeController.ObjectName);
        for (var press = 0; press < 3; press++)
        {
            var close = Host.TryFind(HouseAdViews.CloseName);
            if (close != null)
            {
                Tap(close);
                Host.AdvanceFrames(2);
            }

            Tap(Result.nextLvlBtn!);
            if (Host.AdvanceUntil(() => level.IsDestroyed, GameOverInterstitial.GiveBackSeconds + 0.5))
            {
                WaitForScene(SceneNames.Game, 1);
                return;
            }
        }

        Assert.Fail("Three presses of the next-level button did not start a level.");
    }

    public void PressBack() => Host.PressKey(Key.Back);

    public int StarsLit =>
        (Result.star1!.ActiveInHierarchy ? 1 : 0) + (Result.star2!.ActiveInHierarchy ? 1 : 0) + (Result.star3!.ActiveInHierarchy ? 1 : 0);

    private void Serve(string id, bool byKeyboard)
    {
        if (byKeyboard)
        {
            Host.PressKey(Ingredients.Of(id).Key);
        }
        else
        {
            var button = Host.Find("ElementsButtons").Require<ElementsButtons>().ingredientButtons[id];
            Tap(button.GameObject);
        }
    }
}
