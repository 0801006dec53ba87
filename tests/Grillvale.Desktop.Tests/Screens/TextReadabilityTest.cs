using Grillvale.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace Grillvale.Desktop.Tests.Screens;

/// <summary>
/// Every label of every screen, in English, German and Russian, measured as it is drawn at
/// 1280 x 720: capitals at least 12 pixels high, and a contrast of at least 4.5 : 1 against
/// what is behind it (an outlined text against its outline).
/// </summary>
public sealed class TextReadabilityTest(FitTools tools, ITestOutputHelper output) : IClassFixture<FitTools>
{
    public const float SmallestCapHeight = 12f;
    public const double LowestContrast = 4.5;

    public static TheoryData<string, string> Stops()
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
    [MemberData(nameof(Stops))]
    public void EveryLabelIsLargeEnoughAndStandsOutFromWhatIsBehindIt(string stop, string language)
    {
        var look = new TextLook(tools.Font);
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        var smallest = float.MaxValue;
        var lowest = double.MaxValue;
        var seen = 0;
        ScreenTour.Visit(stop, language, (host, moment) =>
        {
            foreach (var r in look.Read(host.World))
            {
                seen++;
                smallest = MathF.Min(smallest, r.CapHeight);
                lowest = Math.Min(lowest, r.Contrast);
                if (r.CapHeight < SmallestCapHeight - 0.05f)
                {
                    faults.Add($"{r.Name} \"{r.Text}\": capitals {r.CapHeight:0.0} px");
                }

                if (r.Contrast < LowestContrast)
                {
                    faults.Add($"{r.Name} \"{r.Text}\": contrast {r.Contrast:0.00}{(r.Outlined ? " (outline)" : "")}");
                }
            }
        });

        output.WriteLine($"{stop} {language}: {seen} labels, smallest capitals {smallest:0.0} px, lowest contrast {lowest:0.00}");
        Assert.True(seen > 0, "No label was read on " + stop);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
