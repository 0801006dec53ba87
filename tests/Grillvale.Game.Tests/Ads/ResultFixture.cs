using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Ads;

/// <summary>
/// A bare result screen in each mode's scene: a result object carrying a
/// <see cref="GameOverController"/> and a <see cref="GameOverInterstitial"/>, with the three
/// Burgers result buttons, and the run's advertising controller over a fake network.
/// </summary>
internal sealed class ResultFixture
{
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

    public GameOverInterstitial Interstitial => Host.Find("GameOverController").Require<GameOverInterstitial>();

    public GameOverController Result => Host.Find("GameOverController").Require<GameOverController>();

    public int GameLoads => Host.Log.Lines.Count(l => l == "Scene " + SceneNames.Game);

    /// <summary>Opens <paramref name="scene"/> and lets the result object start.</summary>
    public GameOverInterstitial Open(string scene)
    {
        Host.LoadScene(scene);
        Host.AdvanceFrames(1);
        return Interstitial;
    }

    /// <summary>What the Burgers verdict does: the real button callbacks, then the advertising choice.</summary>
    public void Verdict()
    {
        var result = Result;
        Button(result.nextLvlBtn).OnClick.Add(result.PlayNextLvl);
        Button(result.playAgainBtn_Win).OnClick.Add(result.PlayAgainLvl);
        Button(result.playAgainBtn).OnClick.Add(result.PlayAgainLvl);
        Interstitial.ShowInterstitialInGrillvale();
    }

    private static Button Button(GameObject? holder) => holder!.Require<Button>();

    private static void Build(World world)
    {
        var holder = world.CreateObject("GameOverController");
        var result = holder.AddComponent<GameOverController>();
        result.nextLvlBtn = Ui.Button(holder, "NextLvlBtn", SpriteNames.ButtonBase, 250f, -200f, 200f, 80f, 320).GameObject;
        result.playAgainBtn_Win = Ui.Button(holder, "PlayAgainWinBtn", SpriteNames.ButtonBase, -250f, -200f, 200f, 80f, 320).GameObject;
        result.playAgainBtn = Ui.Button(holder, "PlayAgainBtn", SpriteNames.ButtonBase, 0f, -100f, 200f, 80f, 320).GameObject;
        holder.AddComponent<GameOverInterstitial>();
    }
}
