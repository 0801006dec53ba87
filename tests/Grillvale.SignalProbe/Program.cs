using System.Runtime.InteropServices;
using Grillvale.Desktop.Host;

namespace Grillvale.SignalProbe;

/// <summary>
/// A process of its own for the signal tests: it takes SIGTERM and SIGINT back to their default
/// handling before anything registers for them (a run started in the background from a script
/// inherits SIGINT as ignored), says "ready", and prints the stop line of the first signal that
/// comes within ten seconds. A signal sent to it can never end the test run itself.
/// </summary>
public static class Program
{
    private const int SigInt = 2;
    private const int SigTerm = 15;
    private const nint Default = 0;

    public static int Main()
    {
        signal(SigInt, Default);
        signal(SigTerm, Default);
        using var signals = new ShutdownSignals();
        Console.WriteLine("ready");
        if (!SpinWait.SpinUntil(() => signals.Requested, TimeSpan.FromSeconds(10)))
        {
            Console.WriteLine("no signal came");
            return 1;
        }

        Console.WriteLine(signals.StopLine());
        return 0;
    }

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);
}
