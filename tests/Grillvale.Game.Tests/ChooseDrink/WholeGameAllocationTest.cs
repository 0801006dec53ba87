using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Shared.MiniGames;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.ChooseDrink;

/// <summary>
/// A whole Choose Drink game and a minute of its result, played on the screen loaded anew after
/// a first game, builds nothing: drinks turned and boards cleared in smoke, the look each new
/// drink takes at the board, the count-up, a new best with its confetti and the drifting tiles.
/// </summary>
[Collection(nameof(RunsAlone))]
public class WholeGameAllocationTest
{
    [Fact]
    public void ASecondGameToTheCelebratedResultAllocatesNothing()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.ChooseDrink), seed: 7);
        var player = new BoardPlayer(host, drink => ChooseDrinkController.KindOf(drink.Name));

        player.Play(60 * 60, framesBetweenTaps: 24);
        var firstBest = host.Store.GetInt(ProgressKeys.BestScoreChDrink);
        host.LoadScene(SceneNames.ChooseDrink);
        host.AdvanceFrames(1);
        var bytes = player.Play(60 * 60, framesBetweenTaps: 8);

        var holder = host.Find("GameController");
        var result = holder.Require<GameOverController_ChooseDrink>();

        // Boards were finished and scored, up to boards of many drinks.
        Assert.True(firstBest > 0);
        Assert.True(result.score > firstBest, $"Scored {result.score} after {firstBest}.");
        Assert.True(holder.Require<ChooseDrinkController>().combinationEnum >= 8);
        Assert.Equal(result.score, result.scoreForCount);
        Assert.True(result.confettiTopAnchor!.ActiveSelf);
        Assert.Equal(0, bytes);
    }
}
