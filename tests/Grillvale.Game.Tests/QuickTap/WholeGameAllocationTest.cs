using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tests.Shared.MiniGames;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.QuickTap;

/// <summary>
/// A whole Quick Tap game and a minute of its result, played on the screen loaded anew after a
/// first game, builds nothing: burgers tapped through their states, puffs, the clock's end, the
/// count-up, a new best with its confetti and the drifting tiles.
/// </summary>
[Collection(nameof(RunsAlone))]
public class WholeGameAllocationTest
{
    [Fact]
    public void ASecondGameToTheCelebratedResultAllocatesNothing()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.QuickTap), seed: 7);
        var player = new BoardPlayer(host);

        // A slower first game, so the second beats its best.
        player.Play(60 * 60, framesBetweenTaps: 20);
        var firstBest = host.Store.GetInt(ProgressKeys.BestScoreQT);
        host.LoadScene(SceneNames.QuickTap);
        host.AdvanceFrames(1);
        var bytes = player.Play(60 * 60, framesBetweenTaps: 6);

        var result = host.Find("GameController").Require<GameOverController_QT>();
        Assert.True(firstBest > 0);
        Assert.True(result.score > firstBest, $"Scored {result.score} after {firstBest}.");
        Assert.Equal(result.score, result.scoreForCount);
        Assert.True(result.confettiTopAnchor!.ActiveSelf);
        Assert.Equal(0, bytes);
    }
}
