using System.Diagnostics;
using System.Globalization;

namespace Grillvale.Bench.Window;

/// <summary>
/// The lines a child run prints for the parent: a marker the moment its first frame is on
/// screen (the parent notes the time), then its figures. Both sides use this one format.
/// </summary>
internal static class ChildReport
{
    public const string FirstFrame = "first-frame";

    /// <summary>Frames after this many are steady play: loading, fades and the sounds' synthesis over.</summary>
    public const int SteadyAfter = 120;

    private static TimeSpan? steadyCpu;

    public static void MarkFirstFrame(Process self)
    {
        Console.Out.WriteLine(FirstFrame);
        Console.Out.Flush();
        FirstFrameCpu = self.TotalProcessorTime;
        Figure("first-frame-cpu-ms", FirstFrameCpu.TotalMilliseconds);

        // What the runtime compiled up to here: on this, the window's, thread and on all of them.
        Figure("jit-ms", System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds);
        Figure("jit-methods", System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Figure("jit-all-ms", System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds);
        Figure("jit-all-methods", System.Runtime.JitInfo.GetCompiledMethodCount());
    }

    /// <summary>Notes the CPU time once frame <see cref="SteadyAfter"/> is shown.</summary>
    public static void MarkSteady(Process self)
    {
        ArgumentNullException.ThrowIfNull(self);
        self.Refresh();
        steadyCpu = self.TotalProcessorTime;
    }

    /// <summary>The process's CPU time when its first frame was shown.</summary>
    public static TimeSpan FirstFrameCpu { get; private set; }

    public static void Figure(string name, double value) =>
        Console.Out.WriteLine(name + " " + value.ToString("R", CultureInfo.InvariantCulture));

    public static void Phase(string name, double startMs, double endMs) =>
        Console.Out.WriteLine("phase " + name.Replace(' ', '_') + " "
            + startMs.ToString("R", CultureInfo.InvariantCulture) + " " + endMs.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>Peak resident memory and CPU time so far, and CPU per frame after the first.</summary>
    public static void End(Process self, int frames)
    {
        self.Refresh();
        var cpu = self.TotalProcessorTime;
        Figure("cpu-ms", cpu.TotalMilliseconds);
        if (frames > 1)
        {
            Figure("frame-cpu-ms", (cpu - FirstFrameCpu).TotalMilliseconds / (frames - 1));
        }

        if (steadyCpu is { } steady && frames > SteadyAfter)
        {
            Figure("steady-frame-cpu-ms", (cpu - steady).TotalMilliseconds / (frames - SteadyAfter));
        }

        Figure("peak-kib", PeakKib());
        Console.Out.Flush();
    }

    /// <summary>The most memory the process has had resident (VmHWM), in KiB; 0 where unknown.</summary>
    private static double PeakKib()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    return double.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture);
                }
            }
        }
        catch (IOException)
        {
        }

        return Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0;
    }
}
