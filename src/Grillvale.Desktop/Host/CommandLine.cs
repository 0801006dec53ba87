/*
 * Turns the argument list into a HostOptions record or one error line. Parse walks the arguments
 * once, left to right; each accepted flag replaces the options with a changed copy, and the first
 * bad argument ends the parse. Flags without a value are handled in a first switch, flags with one
 * in a second, reached only through TakesValue. Check then applies the rules that join several
 * flags, which cannot be judged until the last argument is read. CheckScene stands apart because
 * it needs the caller's lookup of scene names; Parse itself accepts any non-empty name.
 */
using System.Globalization;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Reads the command line. Pure: no file, window or store is touched here, so every rule is
/// tested without a display. Values come as "--flag value" or "--flag=value".
/// </summary>
public static class CommandLine
{
    /// <summary>
    /// Both window limits are inclusive and hold for width and height separately.
    /// </summary>
    public const int MinWindowSide = 200;
    public const int MaxWindowSide = 16384;
    public const int MaxFrames = 100_000;
    public const int MaxLevel = LevelReader.LastLevel;

    /// <summary>
    /// For the tests of the crash report only, so it is not in the usage: a crash on the
    /// window's thread ("main") or on a thread of its own ("thread") once the game has run a
    /// little and stored a value.
    /// </summary>
    public const string CrashTestFlag = "--crash-test";

    /// <summary>For the package build only, so it is not in the usage: paint the icon files into a folder and exit.</summary>
    public const string WriteIconsFlag = "--write-icons";
    /// <summary>
    /// DesktopHost compares only with "main" and treats any other value as the thread crash, so a
    /// third kind needs a branch there as well as in Parse.
    /// </summary>
    public const string CrashTestMain = "main";
    public const string CrashTestThread = "thread";

    /// <summary>
    /// The ranges, languages and defaults below are plain text, not built from the constants, so a
    /// changed limit or default has to be changed here too.
    /// </summary>
    public const string Usage =
        """
        Usage: grillvale [options]
          (from the repository: dotnet run --project src/Grillvale.Desktop -- [options])

        Options:
          --help               show this help and exit
          --version            print the game's version and commit and exit
          --data-dir DIR       keep progress and the log in DIR
          --lang en|de|ru      play in this language instead of the system's
          --scene NAME         start on this scene instead of the loading screen:
                               MainMenu, Locations, Game, QuickTap, ChooseDrink, SpeedTest
          --level N            play level N (1 to 180) of the Burgers game (implies --scene Game)
          --windowed WxH       open the window at this size (default 1280x720)
          --fullscreen         start fullscreen (F11 or Alt+Enter toggles)
          --screenshot FILE    render some frames, save the picture to FILE as PNG, exit
          --frames N           frames to render before the screenshot (default 120)
          --verbose            also print the trace lines of the log on the terminal
                               (the log file always has them)

        The window remembers its size, place and fullscreen state; --windowed and
        --fullscreen win over what it remembers.
        """;

    /// <summary>
    /// An empty list gives the default options. A repeated flag is no error, the later one wins:
    /// "--lang de --lang ru" plays in Russian. An error wins over an earlier --help, since it
    /// returns at once.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var options = new HostOptions();
        // The options hold a frame count and a window size even when no flag set them, so these
        // two record that the flag itself was typed.
        var framesGiven = false;
        var windowedGiven = false;

        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            var eq = arg.IndexOf('=', StringComparison.Ordinal);
            // Only the first "=" splits, so "--data-dir=a=b" gives the value "a=b". The test for
            // more than 2 asks for a name after the dashes: "--=x" stays whole and is refused as
            // unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            // Each case here ends in continue, so the next argument is left alone and read as an
            // argument of its own. "--help=" is refused too, because its inline value is empty
            // rather than null.
            switch (arg)
            {
                case "--help":
                case "-h":
                    if (inline != null)
                    {
                        return CommandLineResult.Fail("--help takes no value");
                    }

                    options = options with { ShowHelp = true };
                    continue;
                case "--version":
                    if (inline != null)
                    {
                        return CommandLineResult.Fail("--version takes no value");
                    }

                    options = options with { ShowVersion = true };
                    continue;
                case "--fullscreen":
                    if (inline != null)
                    {
                        return CommandLineResult.Fail("--fullscreen takes no value");
                    }

                    options = options with { Fullscreen = true };
                    continue;
                case "--verbose":
                    if (inline != null)
                    {
                        return CommandLineResult.Fail("--verbose takes no value");
                    }

                    options = options with { Verbose = true };
                    continue;
            }

            // Tested before a value is fetched, so a mistyped flag is reported by its own name
            // even when it stands last.
            if (!TakesValue(arg))
            {
                return CommandLineResult.Fail(arg.StartsWith('-')
                    ? $"unknown option \"{arg}\""
                    : $"unexpected argument \"{arg}\"");
            }

            string value;
            if (inline != null)
            {
                value = inline;
            }
            else if (i + 1 < args.Count)
            {
                // Advancing i keeps the loop from reading the value again as a flag. The value is
                // taken as it stands, even when it begins with dashes.
                value = args[++i];
            }
            else
            {
                return CommandLineResult.Fail($"{arg} needs a value");
            }

            // Reached by "--lang=" and by an empty quoted argument alike.
            if (value.Length == 0)
            {
                return CommandLineResult.Fail($"{arg} needs a value");
            }

            switch (arg)
            {
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                case "--lang":
                    if (!LanguageRule.TryParseOverride(value, out var language))
                    {
                        return CommandLineResult.Fail($"--lang must be en, de or ru, not \"{value}\"");
                    }

                    // Stores the code of the parsed language, not the text as typed, so later code
                    // meets only "en", "de" or "ru".
                    options = options with { Language = LanguageCode(language) };
                    break;
                case "--scene":
                    options = options with { Scene = value };
                    break;
                case WriteIconsFlag:
                    options = options with { WriteIconsTo = value };
                    break;
                case CrashTestFlag:
                    if (value is not (CrashTestMain or CrashTestThread))
                    {
                        return CommandLineResult.Fail($"{CrashTestFlag} must be {CrashTestMain} or {CrashTestThread}, not \"{value}\"");
                    }

                    options = options with { CrashTest = value };
                    break;
                case "--level":
                    if (!TryWhole(value, 1, MaxLevel, out var level))
                    {
                        return CommandLineResult.Fail($"--level must be a whole number from 1 to {MaxLevel}, not \"{value}\"");
                    }

                    options = options with { Level = level };
                    break;
                case "--frames":
                    if (!TryWhole(value, 1, MaxFrames, out var frames))
                    {
                        return CommandLineResult.Fail($"--frames must be a whole number from 1 to {MaxFrames}, not \"{value}\"");
                    }

                    options = options with { Frames = frames };
                    framesGiven = true;
                    break;
                case "--screenshot":
                    if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        return CommandLineResult.Fail($"--screenshot saves PNG pictures: the file name must end in .png, not \"{value}\"");
                    }

                    options = options with { ScreenshotPath = value };
                    break;
                case "--windowed":
                    if (!TryWindowSize(value, out var width, out var height))
                    {
                        return CommandLineResult.Fail(
                            $"--windowed must look like 1280x720 (each side {MinWindowSide} to {MaxWindowSide}), not \"{value}\"");
                    }

                    options = options with { WindowWidth = width, WindowHeight = height, WindowSizeGiven = true };
                    windowedGiven = true;
                    break;
            }
        }

        return Check(options, framesGiven, windowedGiven);
    }

    /// <summary>One line when <paramref name="options"/> names a scene the game does not have.</summary>
    public static string? CheckScene(HostOptions options, Func<string, bool> hasScene)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(hasScene);
        if (options.Scene == null || hasScene(options.Scene))
        {
            return null;
        }

        return $"no scene named \"{options.Scene}\" (scene names are case-sensitive, see --help)";
    }

    private static CommandLineResult Check(HostOptions options, bool framesGiven, bool windowedGiven)
    {
        // These runs skip the rules below, so "--version --frames 5" passes; a malformed value has
        // already failed in Parse.
        if (options.ShowHelp || options.ShowVersion || options.WriteIconsTo != null)
        {
            return CommandLineResult.Ok(options);
        }

        if (framesGiven && options.ScreenshotPath == null)
        {
            return CommandLineResult.Fail("--frames only works with --screenshot FILE");
        }

        if (windowedGiven && options.Fullscreen)
        {
            return CommandLineResult.Fail("--windowed and --fullscreen cannot be used together");
        }

        // "--level 5" alone becomes scene Game at level 5. With a scene given, the comparison is
        // case-sensitive, so "--scene game --level 5" is refused.
        if (options.Level != null)
        {
            if (options.Scene == null)
            {
                options = options with { Scene = SceneNames.Game };
            }
            else if (options.Scene != SceneNames.Game)
            {
                return CommandLineResult.Fail($"--level only works with --scene {SceneNames.Game}");
            }
        }

        return CommandLineResult.Ok(options);
    }

    /// <summary>
    /// A new flag with a value needs an entry here and a case in Parse's second switch. That switch
    /// has no default, so with the entry alone the flag and its value would be dropped without an
    /// error.
    /// </summary>
    private static bool TakesValue(string flag) =>
        flag is "--data-dir" or "--lang" or "--scene" or "--level" or "--frames" or "--screenshot" or "--windowed" or CrashTestFlag or WriteIconsFlag;

    /// <summary>
    /// A language without an arm of its own comes out as "en".
    /// </summary>
    private static string LanguageCode(GameLanguage language) => language switch
    {
        GameLanguage.German => "de",
        GameLanguage.Russian => "ru",
        _ => "en",
    };

    /// <summary>
    /// NumberStyles.None admits digits only: "+5", "-5", " 5" and "1,000" fail, while "007" is 7. A
    /// number too big for an int fails as well. After a range failure value still holds the number
    /// read, so use it only on true.
    /// </summary>
    private static bool TryWhole(string text, int min, int max, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    private static bool TryWindowSize(string text, out int width, out int height)
    {
        // Set first because the && chain below can stop before either out parameter is assigned.
        width = 0;
        height = 0;
        var x = text.IndexOfAny(['x', 'X']);
        // Above 0 rules out both a missing x (-1) and a missing width (0). "1280x720" splits at 4
        // into "1280" and "720"; "1280x" leaves an empty height and "1280x720x2" leaves "720x2",
        // and TryWhole refuses both.
        return x > 0
            && TryWhole(text[..x], MinWindowSide, MaxWindowSide, out width)
            && TryWhole(text[(x + 1)..], MinWindowSide, MaxWindowSide, out height);
    }
}
