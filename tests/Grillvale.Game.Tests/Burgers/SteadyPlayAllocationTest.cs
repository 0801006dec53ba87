using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// Serving order after order makes next to no garbage once the level has run a while: trays,
/// items, board pictures, OK labels, coins and "WRONG!" are kept and handed out again.
/// </summary>
[Collection(nameof(RunsAlone))]
public class SteadyPlayAllocationTest
{
    // What is left per order: the new score texts (a new number is a new string) and a little
    // bookkeeping. One template copy built anew costs more than this on its own.
    private const long BytesPerOrder = 320;
    private const int MeasuredOrders = 8;

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void OrdersServedAndFailedBuildNothingOnceWarm(int level)
    {
        var f = GameSceneFixture.Start(level, 5);
        var taps = new string[32];
        for (var order = 0; order < 4; order++)
        {
            Serve(f, taps, wrong: order == 1);
        }

        long bytes = 0;
        for (var order = 0; order < MeasuredOrders; order++)
        {
            bytes += Serve(f, taps, wrong: order % 3 == 1);
        }

        Assert.InRange(bytes, 0, MeasuredOrders * BytesPerOrder);
    }

    // Taps the order's ingredients (a wrong one first when asked) once the tray is open, and runs
    // until the next tray is; the bytes counted are the game's, in its frames and clicks.
    private static long Serve(GameSceneFixture f, string[] taps, bool wrong)
    {
        long bytes = 0;

        // What the test doubles recorded is dropped; their lists keep their room.
        f.Host.Audio.Clear();
        f.Host.Log.Clear();
        var tray = f.Game.curTray;
        for (var frames = 0; !f.TrayIsOpen || f.Game.curTray == tray; frames++)
        {
            Assert.True(frames < 60 * 15, "No next tray came.");
            var before = GC.GetAllocatedBytesForCurrentThread();
            f.Host.AdvanceFrames(1);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        var count = 0;
        if (wrong && f.Game.orderMain.Count > 1)
        {
            taps[count++] = f.Game.orderMain[^1];
        }

        foreach (var id in f.Game.orderMain)
        {
            taps[count++] = id;
        }

        foreach (var id in f.Game.orderAdditional)
        {
            taps[count++] = id;
        }

        for (var i = 0; i < count && f.TrayIsOpen; i++)
        {
            var button = f.ButtonOf(taps[i]);
            var before = GC.GetAllocatedBytesForCurrentThread();
            button.Click();
            f.Host.AdvanceFrames(1);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }
}
