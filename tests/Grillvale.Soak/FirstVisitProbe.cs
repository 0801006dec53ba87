using System.Globalization;

namespace Grillvale.Soak;

/// <summary>
/// The child of the fresh-process allocation test: plays one scene's first visit in a process
/// where no game code has run before, and prints "bytes frames worst worstFrame".
/// </summary>
public static class FirstVisitProbe
{
    /// <summary>The argument that makes the soak program a probe: "--first-visit INDEX".</summary>
    public const string Flag = "--first-visit";

    public static int Run(int index)
    {
        if (index < 0 || index >= PlayedScene.All.Length)
        {
            Console.Error.WriteLine("no scene " + index.ToString(CultureInfo.InvariantCulture));
            return 2;
        }

        var visit = PlayedScene.All[index].PlayFirstVisit();
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{visit.Bytes} {visit.Frames} {visit.WorstFrameBytes} {visit.WorstFrame}"));
        return 0;
    }
}
