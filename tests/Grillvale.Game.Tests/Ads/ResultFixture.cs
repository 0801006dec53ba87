using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

/// <summary>
/// The Burgers result panel, as its builder makes it over a small money controller, standing
/// slid in as the first thing of each mode's scene; and the run's advertising controller over a
/// fake network. Its <see cref="GameOverInterstitial"/> starts with the scene.
/// </summary>
internal sealed class ResultFixture
{
    private const string PanelName = "GameOverMenu";

    // Long enough for the result buttons to pop in, so a tap finds them.
    private const double PopInSeconds = 0.4;

    public ResultFixture(int seed)
    {
        Host = GameHost.Create(seed);
        foreach (var scene in new[] { SceneNames.Game, SceneNames.QuickTap, SceneNames.ChooseDrink, SceneNames.SpeedTest })
        {
            Host.World.Scenes.Register(scene, Build);
        }

        Ads = AdMobController.Ensure(Host.World, "");
        Ads.service = Service;
    }

    public HeadlessHost Host { get; }

    public FakeAdService Service { get; } = new();

    public AdMobController Ads { get; }

    public GameOverInterstitial Interstitial => Host.Find(PanelName).Require<GameOverInterstitial>();

    public GameOverController Result => Host.Find(PanelName).Require<GameOverController>();

    public int GameLoads => Host.Log.Lines.Count(l => l == "Scene " + SceneNames.Game);

    /// <summary>Opens <paramref name="scene"/> and lets the result object start.</summary>
    public GameOverInterstitial Open(string scene)
    {
        Host.LoadScene(scene);
        Host.AdvanceFrames(1);
        return Interstitial;
    }

    /// <summary>
    /// What the Burgers verdict does, with all three buttons up: the real button callbacks, then
    /// the advertising choice.
    /// </summary>
    public void Verdict()
    {
        var result = Result;
        result.nextLvlBtn.SetActive(true);
        result.playAgainBtn_Win.SetActive(true);

        // A loss shows its play-again alone, where the win's two stand: here it stands above them.
        result.playAgainBtn.LocalPosition += new Vector2(0f, 150f);
        result.playAgainBtn.SetActive(true);
        Host.Advance(PopInSeconds);
        result.nextLvlBtn.Require<Button>().OnClick.Add(result.PlayNextLvl);
        result.playAgainBtn_Win.Require<Button>().OnClick.Add(result.PlayAgainLvl);
        result.playAgainBtn.Require<Button>().OnClick.Add(result.PlayAgainLvl);
        Interstitial.ShowInterstitialInGrillvale();
    }

    private static void Build(World world)
    {
        var center = Ui.Node(world, "CenterAnchor", null);
        var money = Ui.Node(world, "ScoreController", center);
        var score = money.AddComponent<ScoreController>();
        score.scoreLbl = Ui.Label(money, "ScoreLbl", "0", 0f, 0f, 30, 90);
        score.targetScoreLbl = Ui.Label(money, "TargetScoreLbl", "0", 0f, -40f, 30, 90);

        var panel = GameOverPanelBuilder.Build(center, score, GameSceneBuilder.ScreenTexts(center)).gameOverMenu;
        panel.LocalPosition = Vector2.Zero;
        panel.SetActive(true);
    }
}
