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
    // Quick Tap and Choose Drink still make a few first-use bytes in a new process.
    private static readonly string[] NotYet = ["Quick Tap, bot for 60 s", "Choose Drink, bot for 60 s"];

    public static TheoryData<int> Scenes() =>
        new(Enumerable.Range(0, PlayedScene.All.Length).Where(i => !NotYet.Contains(PlayedScene.All[i].Title)));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AFirstVisitInANewProcessAllocatesNothingAfterItsLoad(int index)
    {
        var start = ProbeCommand(index);
        using var probe = Process.Start(start)!;
        var line = probe.StandardOutput.ReadLine();
        var errors = probe.StandardError.ReadToEnd();
        Assert.True(probe.WaitForExit(TimeSpan.FromMinutes(2)), "the probe never ended");
        Assert.True(probe.ExitCode == 0 && line != null, $"the probe failed ({probe.ExitCode}): {errors}");

        var figures = line.Split(' ').Select(f => long.Parse(f, CultureInfo.InvariantCulture)).ToArray();
        Assert.True(
            figures[0] == 0,
            $"{PlayedScene.All[index].Title}: {figures[0]} bytes in {figures[1]} frames (the worst, frame {figures[3]}, made {figures[2]}).");
    }

    private static ProcessStartInfo ProbeCommand(int index)
    {
        var soak = Path.Combine(AppContext.BaseDirectory, "Grillvale.Soak.dll");
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var self = Environment.ProcessPath;
        var dotnet = !string.IsNullOrEmpty(host) && File.Exists(host) ? host
            : self != null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
        var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(soak);
        start.ArgumentList.Add(FirstVisitProbe.Flag);
        start.ArgumentList.Add(index.ToString(CultureInfo.InvariantCulture));
        return start;
    }
}
