/*
 * Checks the fader's coverage over time as it covers, holds and reveals, including a cover time of
 * zero, which must cover before any frame runs.
 */
using Grillvale.Engine.Hosting;

namespace Grillvale.Engine.Tests.Scenes;

public class ScreenFaderTest
{
    [Theory]
    [InlineData(0.25, 0.5f, true)]
    [InlineData(0.5, 1f, true)]
    [InlineData(1.4, 1f, true)]
    [InlineData(1.75, 0.5f, true)]
    [InlineData(2.1, 0f, false)]
    public void TheFaderCoversHoldsAndRevealsOnUnscaledTime(double seconds, float coverage, bool running)
    {
        var host = new HeadlessHost();
        // On scaled time even the longest case, 2.1 s, would amount to about 0.01 s.
        host.World.Clock.TimeScale = 0.005f;

        // Covering ends at 0.5 s, holding at 1.5 s and revealing at 2 s, so 1.75 s is halfway
        // through the reveal.
        host.World.Fader.Run(cover: 0.5f, hold: 1f, reveal: 0.5f);
        host.Advance(seconds);

        Assert.Equal(coverage, host.World.Fader.Coverage, 1);
        Assert.Equal(running, host.World.Fader.IsRunning);
    }

    [Fact]
    public void AFaderWithoutCoverTimeCoversAtOnce()
    {
        var host = new HeadlessHost();

        host.World.Fader.Run(cover: 0f, hold: 0.5f, reveal: 0.5f);

        Assert.Equal(1f, host.World.Fader.Coverage);
        host.Advance(0.25);
        Assert.Equal(1f, host.World.Fader.Coverage);
    }
}
