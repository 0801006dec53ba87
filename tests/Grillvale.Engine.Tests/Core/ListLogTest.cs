/*
 * Checks that ListLog takes in numbers without making their text, and that Lines later shows them
 * in order among the text lines around them. Numbers are logged through ILog, and Clear must also
 * drop those still waiting for their text.
 */
using Grillvale.Engine.Core;

namespace Grillvale.Engine.Tests.Core;

public class ListLogTest
{
    [Fact]
    public void NumberLinesReadAsTheirInvariantTextInTheOrderTheyWereLogged()
    {
        var log = new ListLog();
        ILog asLog = log;
        asLog.Info("Scene SpeedTest");
        asLog.Info(4887);
        asLog.Warn("late");
        asLog.Info(-12);

        Assert.Equal(["Scene SpeedTest", "4887", "warning: late", "-12"], log.Lines);
        Assert.True(log.Contains("-12"));

        // Read once, the lines stay; later numbers join them in order.
        asLog.Info(0);
        Assert.Equal("0", log.Lines[^1]);
        Assert.Equal(5, log.Lines.Count);
    }

    [Fact]
    public void AClearedLogForgetsTheNumbersNotWrittenOutYet()
    {
        var log = new ListLog();
        ((ILog)log).Info(7);
        log.Clear();
        log.Info("after");

        Assert.Equal(["after"], log.Lines);
    }

    [Fact]
    public void ANumberLineIsLoggedWithoutMakingItsText()
    {
        ILog log = new ListLog();
        // These first rounds keep one-time allocations out of the measured span, where a boxed int
        // or a new string would show up as bytes.
        log.Info(1);
        _ = ((ListLog)log).Lines;
        log.Info(2);
        _ = ((ListLog)log).Lines;

        var before = GC.GetAllocatedBytesForCurrentThread();
        log.Info(24999);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("24999", ((ListLog)log).Lines[^1]);
    }
}
