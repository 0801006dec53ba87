using Grillvale.Engine.Input;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.SpeedCake;

/// <summary>
/// A player on the keys alone, who shows the focus once and then only presses Enter: the cake
/// takes the focus as it lands, and the result's Play takes it once it has slid in.
/// </summary>
public class KeysOnlyTest
{
    [Fact]
    public void EnterAloneTapsTheCakeAndPlaysAgain()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.SpeedTest), seed: 3);
        host.AdvanceFrames(2);
        host.PressKey(Key.Tab);
        var test = host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();

        Assert.True(host.AdvanceUntil(() => test.tapTargetBtn!.IsTappable, 10), "No cake.");
        host.AdvanceFrames(2);
        Assert.Same(test.tapTargetBtn, host.World.FocusedButton);
        host.PressKey(Key.Enter);
        Assert.True(host.AdvanceUntil(() => test.gameOverPanel!.ActiveSelf, 10), "No result.");
        Assert.False(test.gameWasFailed);

        host.Advance(1);
        AdMobController.Instance(host.World)?.service?.CloseFullScreen();
        host.Advance(4);
        Assert.Equal("PlayAgainBtn", host.World.FocusedButton?.GameObject.Name);
        host.PressKey(Key.Enter);
        host.AdvanceFrames(3);

        var again = host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();
        Assert.NotSame(test, again);
        Assert.False(again.gameOverPanel!.ActiveSelf);
    }
}
