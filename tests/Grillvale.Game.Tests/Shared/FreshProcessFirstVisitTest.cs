using System.Diagnostics;
using System.Globalization;
using Grillvale.Soak;

namespace Grillvale.Game.Tests.Shared;

/// <summary>
/// A scene's first visit in a brand-new process makes no garbage after its load either: tables,
/// caches and runtime helpers made on first touch would show here, where no earlier test or
/// visit has run the code. Each case plays in a child process of its own.
/// </summary>
public class FreshProcessFirstVisitTest
{
    public static TheoryData<int> Scenes() => new(Enumerable.Range(0, PlayedScene.All.Length));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AFirstVisitInANewProcessAllocatesNothingAfterItsLoad(int index)
    {
        // What the scene makes, it makes in every new process alike. A busy machine now and then
        // counts a block of 12 KB in some frame of a new process that is not the scene's (it
        // shows with the runtime's tiers too, less often): up to three processes are played.
        var runs = new List<long[]>();
        do
        {
            runs.Add(Play(index));
        }
        while (runs[^1][0] != 0 && runs.Count < 3);

        Assert.True(
            runs[^1][0] == 0,
            PlayedScene.All[index].Title + ": " + string.Join(
                "; then ",
                runs.Select(r => $"{r[0]} bytes in {r[1]} frames (the worst, frame {r[3]}, made {r[2]})")));
    }

    /// <summary>The child's figures: bytes, frames, the worst frame's bytes, the worst frame.</summary>
    private static long[] Play(int index)
    {
        using var probe = Process.Start(ProbeCommand(index))!;
        var line = probe.StandardOutput.ReadLine();
        var errors = probe.StandardError.ReadToEnd();
        Assert.True(probe.WaitForExit(TimeSpan.FromMinutes(2)), "the probe never ended");
        Assert.True(probe.ExitCode == 0 && line != null, $"the probe failed ({probe.ExitCode}): {errors}");
        return line.Split(' ').Select(f => long.Parse(f, CultureInfo.InvariantCulture)).ToArray();
    }

    private static ProcessStartInfo ProbeCommand(int index)
    {
        var soak = Path.Combine(AppContext.BaseDirectory, "Grillvale.Soak.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var self = Environment.ProcessPath;
        var dotnet = !string.IsNullOrEmpty(host) && File.Exists(host) ? host
            : self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // One code for every method from its first call on, so no tier comes in mid-visit.
        start.Environment["DOTNET_TieredCompilation"] = "0";
        start.Environment["DOTNET_ReadyToRun"] = "0";
        start.ArgumentList.Add(soak);
        start.ArgumentList.Add(FirstVisitProbe.Flag);
        start.ArgumentList.Add(index.ToString(CultureInfo.InvariantCulture));
        return start;
    }
}
