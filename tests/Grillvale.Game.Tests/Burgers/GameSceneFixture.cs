using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// A Burgers level ("Game") started directly on a headless host with a seeded random source,
/// with its controllers at hand and a few moves a player makes.
/// </summary>
public sealed class GameSceneFixture
{
    private GameSceneFixture(HeadlessHost host)
    {
        Host = host;
        var screen = BurgersScreen.Of(host);
        Game = screen.Game;
        Time = screen.Time;
        Input = screen.Input;
        Board = screen.Board;
        Score = screen.Score;
        OrderTimeLine = screen.OrderTimeLine;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public GameController Game { get; }

    public TimeController Time { get; }

    public InputController Input { get; }

    public TopMenuController Board { get; }

    public ScoreController Score { get; }

    public OrderTimeLine OrderTimeLine { get; }

    /// <summary>Level <paramref name="level"/> as the "--level" flag starts it (it stores "CurrentLvl" first).</summary>
    public static GameSceneFixture Start(int level, int seed = 1, IKeyValueStore? store = null)
    {
        return new GameSceneFixture(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, store));
    }

    /// <summary>Whatever "CurrentLvl" the store holds (or none): the screen started as after a scene load.</summary>
    public static GameSceneFixture StartWithStore(IKeyValueStore store, int seed = 1)
    {
        return new GameSceneFixture(GameHost.Start(GameHost.At(SceneNames.Game), seed, store));
    }

    public TweenPosition? TrayTween => Game.trayTP;

    /// <summary>True while a tray stands in the middle with taps open.</summary>
    public bool TrayIsOpen =>
        Input.allowMakeChoise && Game.curTray != null && Game.curTray.LocalPosition == Game.centralTrayPos;

    public ElementsButtons Buttons => Host.Find("ElementsButtons").Require<ElementsButtons>();

    /// <summary>The button of an ingredient, shown or not.</summary>
    public Button ButtonOf(string id) => Buttons.ingredientButtons[id];

    /// <summary>A tap on the ingredient's button, as a finger (two frames).</summary>
    public void Tap(string id) => Host.Tap(IngredientButtonsBuilder.ButtonName(id));

    /// <summary>Taps in one frame each through the buttons' click, faster than a finger.</summary>
    public void Click(params string[] ids)
    {
        foreach (var id in ids)
        {
            ButtonOf(id).Click();
        }
    }

    /// <summary>Runs until a tray has arrived and takes taps.</summary>
    public void WaitForOpenTray(double maxSeconds = 10)
    {
        Assert.True(Host.AdvanceUntil(() => TrayIsOpen, maxSeconds), "No tray arrived within " + maxSeconds + " s.");
    }

    /// <summary>Runs until the current tray has left and the next order's tray has arrived.</summary>
    public void WaitForNextTray(double maxSeconds = 10)
    {
        var tray = Game.curTray;
        Assert.True(Host.AdvanceUntil(() => Game.curTray != tray && TrayIsOpen, maxSeconds), "No next tray within " + maxSeconds + " s.");
    }

    /// <summary>
    /// Replaces the order on the open tray, as order generation would have made it, and draws it
    /// on the board.
    /// </summary>
    public void SetOrder(string[] main, string[] additional)
    {
        Game.orderMain.Clear();
        Game.orderMain.AddRange(main);
        Game.orderAdditional.Clear();
        Game.orderAdditional.AddRange(additional);
        Input.isMainOrderComplete = main.Length == 0;
        Input.isAdditOrderComplete = additional.Length == 0;
        Board.SetElementPosition();
        Board.SetArrowToStartPos();
    }

    /// <summary>The active objects with a tag.</summary>
    public List<GameObject> Tagged(string tag) => World.FindAllWithTag(tag);

    /// <summary>Active objects with this name.</summary>
    public int CountNamed(string name)
    {
        var count = 0;
        Collect(World.Roots, name, ref count);
        return count;
    }

    private static void Collect(IReadOnlyList<GameObject> objects, string name, ref int count)
    {
        foreach (var obj in objects)
        {
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            if (obj.Name == name)
            {
                count++;
            }

            Collect(obj.Children, name, ref count);
        }
    }
}
