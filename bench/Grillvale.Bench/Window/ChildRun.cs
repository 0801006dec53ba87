using System.Diagnostics;
using System.Globalization;

namespace Grillvale.Bench.Window;

/// <summary>One child process of this benchmark, timed from its start: when its first frame showed, when it ended, and what it printed.</summary>
internal sealed class ChildRun
{
    private readonly Dictionary<string, double> figures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (double Start, double End)> phases = new(StringComparer.Ordinal);

    private ChildRun()
    {
    }

    /// <summary>Process start to the first frame on screen, as this process saw it.</summary>
    public double FirstFrameMs { get; private set; } = double.NaN;

    /// <summary>Process start to its end.</summary>
    public double WallMs { get; private set; }

    public int ExitCode { get; private set; }

    public string Errors { get; private set; } = "";

    public bool Ok => ExitCode == 0 && !double.IsNaN(FirstFrameMs);

    public double this[string figure] => figures.TryGetValue(figure, out var v) ? v : double.NaN;

    /// <summary>A start-up step, in milliseconds from the process start, or null when the run had none.</summary>
    public (double Start, double End)? Phase(string name)
    {
        // The child times its steps from its Main; the first frame fixes how late Main began.
        if (!phases.TryGetValue(name.Replace(' ', '_'), out var p) || !phases.TryGetValue("first_frame", out var first))
        {
            return null;
        }

        var shift = FirstFrameMs - first.End;
        return (p.Start + shift, p.End + shift);
    }

    /// <summary>When the child's Main began, from the process start.</summary>
    public double MainMs => phases.TryGetValue("first_frame", out var first) ? FirstFrameMs - first.End : double.NaN;

    public static ChildRun Start(params string[] args)
    {
        var run = new ChildRun();
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("--child");
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        var lines = new List<string>();
        var errors = new System.Text.StringBuilder();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
            {
                return;
            }

            if (e.Data == ChildReport.FirstFrame)
            {
                run.FirstFrameMs = clock.Elapsed.TotalMilliseconds;
            }

            lock (lines)
            {
                lines.Add(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lock (errors)
                {
                    errors.AppendLine(e.Data);
                }
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        run.WallMs = clock.Elapsed.TotalMilliseconds;
        run.ExitCode = process.ExitCode;
        run.Errors = errors.ToString();
        foreach (var line in lines)
        {
            run.Read(line);
        }

        return run;
    }

    private void Read(string line)
    {
        var parts = line.Split(' ');
        if (parts is ["phase", var name, var start, var end])
        {
            phases[name] = (Number(start), Number(end));
        }
        else if (parts.Length == 2)
        {
            figures[parts[0]] = Number(parts[1]);
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
