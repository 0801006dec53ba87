using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Game.Core;
using Grillvale.Game.Tests.Support;
using Grillvale.Soak;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// A whole level played by a quick player (taps a few frames apart, every fifth order wrong),
/// from the fresh screen to the result panel with its money counted up, makes no garbage once
/// the game has run a level: the second play, on the screen loaded anew as a player's next
/// level is, allocates nothing at all in its frames.
/// </summary>
[Collection(nameof(RunsAlone))]
public class WholeLevelAllocationTest
{
    private const int MaxFrames = 60 * 200;

    [Theory]
    [InlineData(1)]
    [InlineData(166)]
    public void ASecondPlayToTheCountedResultAllocatesNothing(int level)
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, level), seed: 7);
        var drawList = new DrawList();
        var player = new BurgerBot(host);
        Play(host, player, drawList);

        host.Store.SetInt(ProgressKeys.CurrentLvl, level);
        host.LoadScene(SceneNames.Game);
        host.AdvanceFrames(1);
        var (bytes, orders) = Play(host, player, drawList);

        // Orders served, wrong ones among them, and the result reached: the whole level ran.
        Assert.True(orders >= 10, $"Only {orders} orders were played.");
        Assert.Equal(0, bytes);
    }

    // Plays until the result has counted the total; only the frames (advance and the draw
    // list) are counted, not the player's own moves.
    private static (long Bytes, int Orders) Play(HeadlessHost host, BurgerBot player, DrawList drawList)
    {
        host.Audio.Clear();
        host.Log.Clear();
        player.Begin();
        var world = host.World;
        long bytes = 0;
        for (var frame = 0; !player.Done; frame++)
        {
            Assert.True(frame < MaxFrames, "The result never counted its total.");
            player.BeforeFrame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Advance(1.0 / 60.0);
            world.CollectDrawList(drawList);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(player.Score.scoreWithBonus, player.Result.totalScoreForShowing);
        return (bytes, player.Orders);
    }
}
