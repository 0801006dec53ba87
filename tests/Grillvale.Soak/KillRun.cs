using System.Diagnostics;
using System.Globalization;
using Grillvale.Engine.Storage;

namespace Grillvale.Soak;

/// <summary>
/// Starts writer children on a progress file and kills them (SIGKILL) at random moments; after
/// each kill the file is opened again and every key must hold the last value acknowledged or
/// the one in flight, and the file must open without a word in the log. Lanes run side by side,
/// each on a folder of its own.
/// </summary>
public sealed class KillRun
{
    private readonly ProcessStartInfo template;

    /// <param name="writer">How to start one writer child; its folder and seed are appended.</param>
    public KillRun(ProcessStartInfo writer) => template = writer;

    /// <summary>The writer command of the soak program itself, wherever its assembly lies.</summary>
    public static KillRun OfThisProgram() => new(WriterCommand());

    public KillReport Run(int kills, int seed, int lanes, Action<string>? progress = null)
    {
        lanes = Math.Clamp(lanes, 1, Math.Max(1, kills));
        var reports = new KillReport[lanes];
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var share = (kills / lanes) + (lane < kills % lanes ? 1 : 0);
            reports[lane] = RunLane(share, seed + (lane * 7919), progress);
        });

        var problems = new List<string>();
        foreach (var report in reports)
        {
            problems.AddRange(report.Problems);
        }

        return new KillReport(reports.Sum(r => r.Kills), reports.Sum(r => r.Acknowledged), problems);
    }

    private static ProcessStartInfo WriterCommand()
    {
        var assembly = typeof(StoreWriter).Assembly.Location;
        var start = new ProcessStartInfo(DotnetHost());
        start.ArgumentList.Add("exec");
        var config = Path.ChangeExtension(assembly, ".runtimeconfig.json");
        if (File.Exists(config))
        {
            start.ArgumentList.Add("--runtimeconfig");
            start.ArgumentList.Add(config);
        }

        start.ArgumentList.Add(assembly);
        start.ArgumentList.Add(StoreWriter.Flag);
        return start;
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
        {
            return host;
        }

        var self = Environment.ProcessPath;
        return self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    private KillReport RunLane(int kills, int seed, Action<string>? progress)
    {
        var folder = Path.Combine(Path.GetTempPath(), "grillvale-kills-" + Guid.NewGuid().ToString("N"));
        var random = new Random(seed);
        var expected = new Dictionary<string, string>(StringComparer.Ordinal);
        var problems = new List<string>();
        long acknowledged = 0;
        try
        {
            for (var kill = 0; kill < kills && problems.Count == 0; kill++)
            {
                var lines = KillOne(folder, random);
                acknowledged += Replay(lines, expected, out var inFlight);
                Check(folder, expected, inFlight, kill, problems);
                if (progress != null && (kill + 1) % 100 == 0)
                {
                    progress((kill + 1).ToString(CultureInfo.InvariantCulture) + " kills in " + folder);
                }
            }
        }
        finally
        {
            if (problems.Count == 0)
            {
                TryDelete(folder);
            }
        }

        return new KillReport(kills, acknowledged, problems);
    }

    /// <summary>Starts a child, kills it at a random moment and returns the whole lines it printed.</summary>
    private List<string> KillOne(string folder, Random random)
    {
        var start = new ProcessStartInfo(template.FileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in template.ArgumentList)
        {
            start.ArgumentList.Add(argument);
        }

        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(random.Next().ToString(CultureInfo.InvariantCulture));

        using var child = Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
        var output = new List<byte>();
        var first = new ManualResetEventSlim();
        var reading = Task.Run(() => Collect(child.StandardOutput.BaseStream, output, first));
        var errors = child.StandardError.ReadToEndAsync();

        // Mostly while it writes; now and then while it starts up or opens the file.
        if (random.Next(6) == 0)
        {
            Thread.Sleep(random.Next(0, 200));
        }
        else
        {
            first.Wait(TimeSpan.FromSeconds(30));
            Thread.Sleep(random.Next(0, 40));
        }

        try
        {
            child.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended on its own: a failure to open, which its output tells.
        }

        child.WaitForExit();
        reading.Wait();
        errors.Wait();
        string text;
        lock (output)
        {
            text = System.Text.Encoding.UTF8.GetString(output.ToArray());
        }

        var lines = new List<string>(text.Split('\n'));

        // A line cut by the kill has no end yet.
        lines.RemoveAt(lines.Count - 1);
        if (errors.Result.Length > 0)
        {
            lines.Add("error " + errors.Result.Trim());
        }

        return lines;
    }

    private static void Collect(Stream stream, List<byte> output, ManualResetEventSlim first)
    {
        var buffer = new byte[4096];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            lock (output)
            {
                output.AddRange(buffer.AsSpan(0, read));
            }

            first.Set();
        }

        first.Set();
    }

    /// <summary>Folds the child's lines into the expected values; the set announced but not
    /// acknowledged, if any, comes back as in flight. Returns the sets acknowledged.</summary>
    private static long Replay(List<string> lines, Dictionary<string, string> expected, out (string Key, string Value)? inFlight)
    {
        inFlight = null;
        long count = 0;
        foreach (var line in lines)
        {
            if (line.StartsWith("set ", StringComparison.Ordinal))
            {
                var parts = line.Split(' ');
                inFlight = (parts[1], parts[2]);
            }
            else if (line == "ok" && inFlight is var (key, value))
            {
                expected[key] = value;
                inFlight = null;
                count++;
            }
            else if (line.StartsWith("error", StringComparison.Ordinal))
            {
                throw new InvalidOperationException("the writer failed: " + line);
            }
        }

        return count;
    }

    private static void Check(string folder, Dictionary<string, string> expected, (string Key, string Value)? inFlight, int kill, List<string> problems)
    {
        var log = new List<string>();
        using (var store = SqliteStore.TryOpen(folder, log.Add))
        {
            if (store == null)
            {
                problems.Add("kill " + kill + ": the store in " + folder + " did not open");
                return;
            }

            foreach (var key in StoreWriter.Keys)
            {
                var found = Read(store, key);
                var wanted = expected.GetValueOrDefault(key);
                var other = inFlight is var (k, v) && k == key ? v : wanted;
                if (found != wanted && found != other)
                {
                    problems.Add("kill " + kill + ": " + key + " holds " + (found ?? "nothing")
                        + ", expected " + (wanted ?? "nothing") + (other != wanted ? " or " + other : ""));
                }

                if (found != null)
                {
                    expected[key] = found;
                }
            }
        }

        foreach (var line in log)
        {
            problems.Add("kill " + kill + ": opening logged \"" + line + "\"");
        }
    }

    private static string? Read(SqliteStore store, string key)
    {
        if (!store.HasKey(key))
        {
            return null;
        }

        return key == StoreWriter.FloatKey
            ? StoreWriter.Text(store.GetFloat(key))
            : store.GetInt(key).ToString(CultureInfo.InvariantCulture);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (IOException)
        {
        }
    }
}
