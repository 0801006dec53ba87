using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// The Burgers screen ("Game") on a headless host with a seeded random source, the one fixture
/// every level test plays on: its controllers at hand (reached through the screen's own links),
/// the moves a player makes, the clock as the player reads it, and the way to its result.
/// </summary>
public sealed class GameSceneFixture
{
    private GameSceneFixture(HeadlessHost host)
    {
        Host = host;
        _ = Screen;
    }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IKeyValueStore Store => Host.Store;

    /// <summary>The controllers of the screen on show now: a reload (play again, next level) brings new ones.</summary>
    public BurgersScreen Screen => BurgersScreen.Of(Host);

    public GameController Game => Screen.Game;

    public TimeController Time => Screen.Time;

    public InputController Input => Screen.Input;

    public TopMenuController Board => Screen.Board;

    public ScoreController Score => Screen.Score;

    public OrderTimeLine OrderTimeLine => Screen.OrderTimeLine;

    public GameOverController Result => Screen.Result;

    /// <summary>
    /// Level <paramref name="level"/> as the "--level" flag starts it (it stores "CurrentLvl"
    /// first), after <paramref name="frames"/> frames.
    /// </summary>
    public static GameSceneFixture Start(int level, int seed = 1, IKeyValueStore? store = null, string language = GameHost.DefaultLanguage, int frames = 1)
    {
        return new GameSceneFixture(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, store, language, frames: frames));
    }

    /// <summary>
    /// Level <paramref name="level"/> after two frames (its objects started, its first fixed step
    /// run), on seed 5: the start the clock, money and result tests share.
    /// </summary>
    public static GameSceneFixture Settled(int level, IKeyValueStore? store = null, string language = GameHost.DefaultLanguage, int seed = 5)
    {
        return Start(level, seed, store, language, frames: 2);
    }

    /// <summary>Whatever "CurrentLvl" the store holds (or none): the screen started as after a scene load.</summary>
    public static GameSceneFixture StartWithStore(IKeyValueStore store, int seed = 1, int frames = 1)
    {
        return new GameSceneFixture(GameHost.Start(GameHost.At(SceneNames.Game), seed, store, frames: frames));
    }

    /// <summary>The screen already on show on <paramref name="host"/> (reached through the map, say).</summary>
    public static GameSceneFixture On(HeadlessHost host) => new(host);

    public TweenPosition? TrayTween => Game.trayTP;

    /// <summary>True while a tray stands in the middle with taps open.</summary>
    public bool TrayIsOpen =>
        Input.allowMakeChoise && Game.curTray != null && Game.curTray.LocalPosition == Game.centralTrayPos;

    public ElementsButtons Buttons => Host.Find("ElementsButtons").Require<ElementsButtons>();

    /// <summary>Minutes, tens and units of the level clock as the player reads them, e.g. "105".</summary>
    public string Digits => Host.LabelText("TimeMinLbl") + Host.LabelText("TimeSecLbl_1") + Host.LabelText("TimeSecLbl_2");

    public float FixedNow => World.Clock.FixedTime;

    /// <summary>The button of an ingredient, shown or not.</summary>
    public Button ButtonOf(string id) => Buttons.ingredientButtons[id];

    /// <summary>A tap on the ingredient's button, as a finger (two frames).</summary>
    public void Tap(string id) => Host.Tap(IngredientButtonsBuilder.ButtonName(id));

    /// <summary>Taps the centre of a shown object, as a finger would.</summary>
    public void Tap(GameObject obj) => Host.Tap(obj.Position);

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

    /// <summary>Plays on until the first tray has arrived and the digits count down.</summary>
    public void UntilCounting()
    {
        Assert.True(Host.AdvanceUntil(() => Time.allowTimeCount, 10), "the level clock never started counting");
    }

    /// <summary>Plays on until the level clock has run out, as it does at the end of a level.</summary>
    public void RunOutTheClock() =>
        Assert.True(Host.AdvanceUntil(() => Time.gameOver, 70), "The level clock did not run out.");

    /// <summary>Plays on until the order bar of the first order has started.</summary>
    public void UntilOrderBarStarts() => UntilLogged("GetStartTimeForTimeLine()", 1);

    public void UntilLogged(string line, int times, double maxSeconds = 10)
    {
        Assert.True(Host.AdvanceUntil(() => Count(line) >= times, maxSeconds), "\"" + line + "\" was not logged " + times + " times");
    }

    /// <summary>How often <paramref name="line"/> was logged so far.</summary>
    public int Count(string line) => Host.Log.Lines.Count(l => l == line);

    /// <summary>
    /// Replaces the order on the open tray and draws it on the board, through the steps order
    /// generation takes once it has drawn an order (only the drawing itself is random, so the
    /// order's items are put in its lists).
    /// </summary>
    public void SetOrder(string[] main, string[] additional)
    {
        Game.orderMain.Clear();
        Game.orderMain.AddRange(main);
        Game.orderAdditional.Clear();
        Game.orderAdditional.AddRange(additional);
        Input.ExpectOrder(hasBurger: main.Length > 0, hasSideItems: additional.Length > 0);
        Board.SetElementPosition();
        Board.SetArrowToStartPos();
    }

    /// <summary>
    /// The level's money brought to these figures through the money controller's own additions
    /// (as served orders add it); the total is their sum.
    /// </summary>
    public void Earn(int burgers, int sideItems = 0, int bonus = 0)
    {
        var score = Score;
        score.AddScoreBurger(burgers - score.scoreBurger);
        score.AddScoreAditFood(sideItems - score.scoreAdditFood);
        score.AddBonus(bonus - score.bonus);
        Assert.Equal(burgers + sideItems + bonus, score.scoreWithBonus);
    }

    /// <summary>Opens the result panel the way the level clock does at the end of time.</summary>
    public void OpenPanel(bool quietAdverts = true)
    {
        Time._ShowGameOverMenu();
        Host.AdvanceFrames(1);
        if (quietAdverts)
        {
            // A quarter of the results leaves the buttons and adverts alone; tests of the buttons want that one.
            Result.GameObject.Require<GameOverInterstitial>().ran = 1;
        }
    }

    /// <summary>Opens the panel and plays on until the verdict has run.</summary>
    public void PlayToVerdict(int burgers, int sideItems = 0, int bonus = 0)
    {
        Earn(burgers, sideItems, bonus);
        OpenPanel();
        UntilVerdict();
    }

    public void UntilVerdict() =>
        Assert.True(Host.AdvanceUntil(() => !Result.startCompare, 40), "the verdict never came");

    public bool Shows(GameObject? obj) => obj != null && obj.ActiveInHierarchy;

    public string Text(Label? label) => label?.Text ?? throw new InvalidOperationException("No such label.");

    /// <summary>The active objects with a tag.</summary>
    public List<GameObject> Tagged(string tag) => World.FindAllWithTag(tag);

    /// <summary>Objects on screen with this name (active, not destroyed).</summary>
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
            if (obj.IsDestroyed || !obj.ActiveInHierarchy)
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
