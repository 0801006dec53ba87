using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Turns SIGTERM and SIGINT (Ctrl+C) into a request the window loop sees on its next frame, so
/// such a run ends as when the window is closed: the store is closed and the log gets its last
/// line. A second signal while the first is pending ends the process at once, as usual, in
/// case the loop is stuck.
/// </summary>
public sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile string? signal;

    public ShutdownSignals()
    {
        foreach (var kind in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(kind, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Such a platform ends the run its own way; the window's close still ends it cleanly.
            }
        }
    }

    /// <summary>A signal asked the run to end.</summary>
    public bool Requested => signal != null;

    /// <summary>"SIGTERM" or "SIGINT" once one came, else null.</summary>
    public string? Signal => signal;

    /// <summary>The run's last log line, written after the store is closed.</summary>
    public string StopLine() =>
        "Grillvale stopped" + (signal is { } name ? " on " + name : "") + "; the progress store is closed";

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }

        registrations.Clear();
    }

    /// <summary>Something other than a signal asks the run to end the same way (a crash on another thread).</summary>
    public void RequestStop(string why) => Interlocked.CompareExchange(ref signal, why, null);

    /// <summary>Runs on a thread of the runtime's; only the flag is touched here.</summary>
    internal void OnSignal(PosixSignalContext context)
    {
        if (signal != null)
        {
            return;
        }

        signal = context.Signal == PosixSignal.SIGTERM ? "SIGTERM" : "SIGINT";
        context.Cancel = true;
    }
}
