using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers.Result;

/// <summary>A Burgers level on the headless host, brought to its result with chosen money figures.</summary>
internal sealed class ResultScene
{
    private ResultScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public IKeyValueStore Store => Host.Store;

    public TimeController Time => Host.Find(TimeController.ObjectName).Require<TimeController>();

    public ScoreController Score => Host.Find("ScoreController").Require<ScoreController>();

    public GameOverController Over => Time.gameOverController ?? throw new InvalidOperationException("The clock knows no result panel.");

    /// <summary>"Game" at <paramref name="level"/> after its first frames.</summary>
    public static ResultScene Start(int level, IKeyValueStore? store = null, string language = "en-US", int seed = 5)
    {
        return new ResultScene(GameHost.Start(GameHost.At(SceneNames.Game, level), seed, store, language, frames: 2));
    }

    /// <summary>The level's money as if it had been earned; the total is their sum.</summary>
    public void Earn(int burgers, int sideItems = 0, int bonus = 0)
    {
        var score = Score;
        score.scoreBurger = burgers;
        score.scoreAdditFood = sideItems;
        score.bonus = bonus;
        score.scoreWithBonus = burgers + sideItems + bonus;
    }

    /// <summary>Opens the result panel the way the level clock does at the end of time.</summary>
    public void OpenPanel(bool quietAdverts = true)
    {
        Time._ShowGameOverMenu();
        Host.AdvanceFrames(1);
        if (quietAdverts)
        {
            // A quarter of the results leaves the buttons and adverts alone; tests of the buttons want that one.
            Over.GameObject.Require<GameOverInterstitial>().ran = 1;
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
        Assert.True(Host.AdvanceUntil(() => !Over.startCompare, 40), "the verdict never came");

    public bool Shows(GameObject? obj) => obj != null && obj.ActiveInHierarchy;

    public string Text(Label? label) => label?.Text ?? throw new InvalidOperationException("No such label.");

    /// <summary>Taps the centre of a shown object, as a finger would.</summary>
    public void Tap(GameObject obj) => Host.Tap(obj.Position);
}
