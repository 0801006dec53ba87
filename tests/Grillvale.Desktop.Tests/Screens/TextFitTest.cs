/*
 * Runs the text-fit check over the real screens, one case for each pairing of a tour stop and a
 * language. ScreenTour.Visit calls back with the host and a moment's name, and the faults are
 * gathered over the whole visit, so a failure lists them together.
 */
using Grillvale.Desktop.Tests.Support;

namespace Grillvale.Desktop.Tests.Screens;

public sealed class TextFitTest(FitTools tools) : IClassFixture<FitTools>
{
    public static TheoryData<string, string> StopsInEveryLanguage()
    {
        var data = new TheoryData<string, string>();
        foreach (var stop in ScreenTour.Stops)
        {
            foreach (var language in ScreenTour.Languages)
            {
                data.Add(stop, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(StopsInEveryLanguage))]
    public void EveryTextFitsItsPlaceOnEveryScreen(string stop, string language)
    {
        var check = tools.NewCheck();
        // The set drops a fault repeated under the same moment and keeps the failure message in a
        // stable order.
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        ScreenTour.Visit(stop, language, (host, moment) =>
        {
            foreach (var fault in check.Check(host.World))
            {
                faults.Add($"{moment}: {fault}");
            }
        });

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
