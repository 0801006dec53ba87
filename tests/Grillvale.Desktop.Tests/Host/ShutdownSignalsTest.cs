/*
 * Checks that a termination signal turns into a stop request instead of killing the process at
 * once. Real signals go to a separate probe program, whose output and exit code are read back; the
 * rules for first and second signals are tested in this process by handing over signal contexts
 * directly.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class ShutdownSignalsTest
{
    private const int SigInt = 2;
    private const int SigTerm = 15;

    // Each case signals a child process of its own: one sent to the test run would end it
    // wherever the runtime had no handler for it, and a run started in the background from a
    // script ignores SIGINT, which the child takes back first.
    [Theory]
    [InlineData(SigTerm, "SIGTERM")]
    [InlineData(SigInt, "SIGINT")]
    public void ASignalToTheProcessBecomesARequestTheLoopSeesAndTheProcessLivesOn(int number, string name)
    {
        if (OperatingSystem.IsWindows())
            return;
        using var probe = Process.Start(ProbeCommand())!;
        try
        {
            // Waiting for this line keeps the signal from reaching the child before it says it is
            // ready.
            Assert.Equal("ready", probe.StandardOutput.ReadLine());

            Assert.Equal(0, kill(probe.Id, number));

            Assert.Equal("Grillvale stopped on " + name + "; the progress store is closed", probe.StandardOutput.ReadLine());
            Assert.True(probe.WaitForExit(TimeSpan.FromSeconds(10)), "the probe never ended");
            Assert.Equal(0, probe.ExitCode);
        }
        finally
        {
            // Reached with the child alive when an assertion above failed; it must not outlive the
            // test.
            if (!probe.HasExited)
            {
                probe.Kill();
            }
        }
    }

    [Fact]
    public void TheFirstSignalIsHeldBackAndASecondOneIsLeftToEndTheProcess()
    {
        using var signals = new ShutdownSignals();
        var first = new PosixSignalContext(PosixSignal.SIGINT);
        var second = new PosixSignalContext(PosixSignal.SIGTERM);

        signals.OnSignal(first);
        signals.OnSignal(second);

        // Cancel set to true holds back the signal's default action. The second context keeps
        // false, so a stuck shutdown can still be ended, and the name reported stays that of the
        // first.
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

    private static ProcessStartInfo ProbeCommand()
    {
        var probe = Path.Combine(AppContext.BaseDirectory, "Grillvale.SignalProbe.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var self = Environment.ProcessPath;
        // The host named by the environment wins if it exists, then the current process if it is
        // dotnet itself, and last whatever dotnet the search path offers.
        var dotnet = !string.IsNullOrEmpty(host) && File.Exists(host) ? host
            : self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(probe);
        return start;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
