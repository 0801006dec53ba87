/*
 * Saves pictures of the game's screens by taking the chosen stops through ScreenTour in each
 * language and handing the world at each moment to one shared ShotWindow. The options are read and
 * checked first, so an unknown name opens no window and creates no folder. Each language gets a
 * folder with its pictures and an index.tsv that lists them. The exit code is 0 when no picture
 * failed, 1 when the window didn't open or a picture wasn't written, and 2 for wrong options.
 */
using System.Globalization;
using System.Text;
using Grillvale.Desktop.Tests.Support;
using Grillvale.Engine.Core;
using Grillvale.Shots;

// Walks every screen the text-fit check looks at, in each language, and saves what the real
// window shows at each moment: one PNG per screen and language (a stretch of tutorial captions
// gives one per new caption). Nothing is stored: every screen runs on progress kept in memory.
const string usage = "usage: Grillvale.Shots --out DIR [--lang en,de,ru] [--stop NAME]... [--cache DIR] [--every-moment] [--list]";

string? output = null;
string? cache = null;
var languages = ScreenTour.Languages.ToList();
var stops = new List<string>();
var everyMoment = false;
for (var i = 0; i < args.Length; i++)
{
    // Moves i on to the value, so the loop's own i++ then steps past it. When the value is
    // missing, i hasn't moved and the message names the option.
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException(args[i] + " needs a value");
    switch (args[i])
    {
        case "--out":
            output = Value();
            break;
        case "--cache":
            cache = Value();
            break;
        case "--lang":
            languages = [.. Value().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
            break;
        case "--stop":
            stops.Add(Value());
            break;
        case "--every-moment":
            everyMoment = true;
            break;
        case "--list":
            Console.WriteLine(string.Join("\n", ScreenTour.Stops));
            return 0;
        default:
            Console.Error.WriteLine("unknown argument " + args[i]);
            Console.Error.WriteLine(usage);
            return 2;
    }
}

var unknown = stops.Where(s => !ScreenTour.Stops.Contains(s)).Concat(languages.Where(l => !ScreenTour.Languages.Contains(l))).ToList();
if (output == null || unknown.Count > 0)
{
    if (unknown.Count > 0)
    {
        Console.Error.WriteLine("unknown screen or language: " + string.Join(", ", unknown));
    }

    Console.Error.WriteLine(usage);
    return 2;
}

if (stops.Count == 0)
{
    stops.AddRange(ScreenTour.Stops);
}

var log = new ListLog();
using var window = ShotWindow.Open(cache, log);
if (window == null)
{
    return 1;
}

var shown = new ShownTexts();
var allStops = ScreenTour.Stops.ToList();
var failed = 0;
foreach (var language in languages)
{
    var folder = Path.Combine(output, language);
    Directory.CreateDirectory(folder);
    var index = new StringBuilder();
    foreach (var stop in stops)
    {
        // The place in the whole tour, not in this run, so the third stop is 03 even when --stop
        // picks it alone.
        var number = allStops.IndexOf(stop) + 1;
        var last = "";
        var shot = 0;
        ScreenTour.Visit(stop, language, (host, moment) =>
        {
            var texts = shown.Of(host.World);
            // Texts are compared with the moment before in the same stop only, as last starts anew
            // for each stop.
            if (!everyMoment && texts == last)
            {
                return;
            }

            last = texts;
            // Counted before the save, so a picture that fails leaves a gap in the numbers and has
            // no line in the index.
            shot++;
            var name = number.ToString("00", CultureInfo.InvariantCulture) + "-" + shot.ToString("00", CultureInfo.InvariantCulture) + "-" + Slug(moment) + ".png";
            if (window.Save(host.World, Path.Combine(folder, name)))
            {
                index.Append(name).Append('\t').Append(stop).Append('\t').Append(moment).Append('\n');
            }
            else
            {
                failed++;
                Console.Error.WriteLine("could not write " + name);
            }
        });
    }

    File.WriteAllText(Path.Combine(folder, "index.tsv"), index.ToString());
    Console.WriteLine(language + ": " + index.ToString().Count(c => c == '\n') + " pictures in " + folder);
}

// These lines are only shown; the exit code depends on failed pictures alone.
foreach (var line in log.Lines.Where(l => l.StartsWith("warning: ", StringComparison.Ordinal) || l.StartsWith("error: ", StringComparison.Ordinal)))
{
    Console.Error.WriteLine(line);
}

return failed == 0 ? 0 : 1;

// Makes a moment fit for a file name: "Level 1: start" becomes "level-1--start", then
// "level-1-start". Letters outside ASCII become dashes too.
static string Slug(string moment)
{
    var slug = new StringBuilder();
    foreach (var c in moment.ToLowerInvariant())
    {
        slug.Append(char.IsAsciiLetterOrDigit(c) ? c : '-');
    }

    return slug.ToString().Replace("--", "-", StringComparison.Ordinal).Trim('-');
}
