/*
 * Checks how ShutdownSignals turns a signal into a flag that a loop can poll, and the closing line
 * it words from it. One test sends real signals to the test process itself; the others call
 * OnSignal directly or send nothing.
 */
using System.Runtime.InteropServices;
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class ShutdownSignalsTest
{
    /// <summary>
    /// These are the numbers libc's kill takes; .NET's PosixSignal members have other, negative
    /// values.
    /// </summary>
    private const int SigInt = 2;
    private const int SigTerm = 15;

    [Theory]
    [InlineData(SigTerm, "SIGTERM")]
    [InlineData(SigInt, "SIGINT")]
    public void ASignalToTheProcessBecomesARequestTheLoopSeesAndTheProcessLivesOn(int number, string name)
    {
        // There is no libc to call on Windows, so the test passes there without checking anything.
        if (OperatingSystem.IsWindows())
            return;
        using var signals = new ShutdownSignals();
        Assert.False(signals.Requested);

        Assert.Equal(0, kill(Environment.ProcessId, number));

        // The handler runs on another thread, so the flag may lag behind kill's return.
        Assert.True(SpinWait.SpinUntil(() => signals.Requested, TimeSpan.FromSeconds(10)), "the signal never arrived");
        Assert.Equal(name, signals.Signal);
        Assert.Equal("Grillvale stopped on " + name + "; the progress store is closed", signals.StopLine());
    }

    [Fact]
    public void TheFirstSignalIsHeldBackAndASecondOneIsLeftToEndTheProcess()
    {
        using var signals = new ShutdownSignals();
        var first = new PosixSignalContext(PosixSignal.SIGINT);
        var second = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.OnSignal(first);
        signals.OnSignal(second);

        // Cancel set to true suppresses the signal's default action, which is to end the process.
        Assert.True(first.Cancel);
        Assert.False(second.Cancel);
        Assert.Equal("SIGINT", signals.Signal);
    }

    [Fact]
    public void WithoutASignalTheLastLineSaysTheStoreIsClosed()
    {
        using var signals = new ShutdownSignals();

        Assert.False(signals.Requested);
        Assert.Equal("Grillvale stopped; the progress store is closed", signals.StopLine());
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
