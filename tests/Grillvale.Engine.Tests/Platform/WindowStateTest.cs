/*
 * Checks that the window reports a loss of focus at once through FocusLost and HasFocus, that
 * FocusLost is cleared by the next frame, and that regaining focus sets FocusGained without
 * FocusLost.
 */
using Grillvale.Engine.Hosting;

namespace Grillvale.Engine.Tests.Platform;

public class WindowStateTest
{
    [Fact]
    public void LosingTheFocusIsSeenOnceOnTheFrameItHappens()
    {
        var host = new HeadlessHost();
        host.AdvanceFrames(2);
        Assert.False(host.World.Window.FocusLost);

        host.LoseFocus();
        Assert.True(host.World.Window.FocusLost);
        Assert.False(host.World.Window.HasFocus);

        host.AdvanceFrames(1);
        Assert.False(host.World.Window.FocusLost);

        host.RegainFocus();
        Assert.True(host.World.Window.FocusGained);
        Assert.False(host.World.Window.FocusLost);
    }
}
