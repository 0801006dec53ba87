using Grillvale.Soak;

namespace Grillvale.Game.Tests.Soak;

public class KillTest
{
    [Fact]
    public void AfterEveryKillOfAWritingProcessEachKeyHoldsItsLastAcknowledgedValueOrTheOneInFlight()
    {
        // A few dozen here; the soak program runs thousands (see the README).
        var report = KillRun.OfThisProgram().Run(kills: 32, seed: 20261223, lanes: 4);

        Assert.Empty(report.Problems);
        Assert.Equal(32, report.Kills);
        Assert.True(report.Acknowledged > 100, "the writers acknowledged only " + report.Acknowledged + " sets");
    }
}
