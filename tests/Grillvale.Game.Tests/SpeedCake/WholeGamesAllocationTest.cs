using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.SpeedCake;

/// <summary>
/// Speed Cake games one after another, each on the screen loaded anew, build nothing once the
/// first has been played: the wait, the light, the running time, the tap and its puff, a failed
/// game, the result with its times, a new best with its confetti, and the advert that comes up
/// every few results, closed as a player would.
/// </summary>
[Collection(nameof(RunsAlone))]
public class WholeGamesAllocationTest
{
    // From the panel's opening past the time's pop-up, the celebration and the buttons' slide.
    private const int ResultFrames = 180;

    [Fact]
    public void GamesAfterTheFirstAllocateNothing()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.SpeedTest), seed: 7);
        var drawList = new DrawList();
        // The first games take every path once, a failed one included: what is made on first use
        // (the failed time's text) is not steady play.
        Play(host, drawList, reactionFrames: 40);
        host.LoadScene(SceneNames.SpeedTest);
        host.AdvanceFrames(1);
        Play(host, drawList, reactionFrames: null);

        // Three games beat the best, two do not, and one is not tapped at all.
        int?[] reactions = [30, 20, null, 25, 12, 14];
        long bytes = 0;
        var newBests = 0;
        var failed = 0;
        var adverts = 0;
        foreach (var reaction in reactions)
        {
            host.LoadScene(SceneNames.SpeedTest);
            host.AdvanceFrames(1);
            var (played, newBest, wasFailed, advert) = Play(host, drawList, reaction);
            bytes += played;
            newBests += newBest ? 1 : 0;
            failed += wasFailed ? 1 : 0;
            adverts += advert ? 1 : 0;
        }

        Assert.Equal(3, newBests);
        Assert.Equal(1, failed);
        Assert.True(adverts >= 1, "No advert came up.");
        Assert.Equal(0, bytes);
    }

    // One game to the end of its result: the cake tapped reactionFrames frames after it lands, or never.
    private static (long Bytes, bool NewBest, bool Failed, bool Advert) Play(HeadlessHost host, DrawList drawList, int? reactionFrames)
    {
        host.Audio.Clear();
        host.Log.Clear();
        var holder = host.Find(MiniGameObjects.GameController);
        var test = holder.Require<SpeedTestController>();
        var result = holder.Require<GameOverController_SpeedTest>();
        var input = host.World.Input;
        long bytes = 0;
        var seen = 0;
        var shown = 0;
        var advert = false;
        for (var frame = 0; shown < ResultFrames; frame++)
        {
            Assert.True(frame < 60 * 20, "The game never reached its result.");
            input.PointerHeld = false;
            if (test.gameOverPanel!.ActiveSelf)
            {
                shown++;
                if (shown % 2 == 0 && host.TryFind(HouseAdViews.CloseName)?.GetComponent<Button>() is { IsTappable: true } close)
                {
                    advert = true;
                    input.PointerPosition = close.GameObject.Position;
                    input.PointerHeld = true;
                }
            }
            else if (test.tapTargetBtn!.IsTappable && !test.ResultAsked && ++seen == reactionFrames)
            {
                input.PointerPosition = test.tapTargetBtn.GameObject.Position;
                input.PointerHeld = true;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            host.World.Advance(1.0 / 60.0);
            host.World.CollectDrawList(drawList);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(test.gameWasFailed ? GameOverController_SpeedTest.FailedTime(GameLanguage.English) : NumberText.Float4(result.time), result.timeLbl!.Text);
        return (bytes, result.isNewBestTime, test.gameWasFailed, advert);
    }
}
