/*
 * Fixes the contract of the command line: CommandLine.Parse turns the arguments into HostOptions
 * or into one line of error text. Tests of accepted input go through Ok, which fails on an error;
 * tests of refused input call Parse directly and compare the exact message, so rewording a message
 * means changing it here too. Parse lets an unknown scene name through: CheckScene judges it in a
 * separate step, with the known scenes passed in as a predicate.
 */
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class CommandLineTest
{
    [Fact]
    public void NoArgumentsPlaysTheNormalGameInA1280By720Window()
    {
        var options = Ok();

        // These are two separate instances, so the check relies on HostOptions comparing by value;
        // it also covers defaults that the lines below don't name.
        Assert.Equal(new HostOptions(), options);
        Assert.Equal((1280, 720), (options.WindowWidth, options.WindowHeight));
        Assert.Null(options.Scene);
        Assert.Null(options.ScreenshotPath);
    }

    [Fact]
    public void EveryFlagIsRead()
    {
        var options = Ok("--data-dir", "/tmp/x", "--lang", "DE", "--scene", "Game", "--level", "7",
            "--screenshot", "shot.png", "--frames", "240", "--windowed", "1600x900");

        Assert.Equal("/tmp/x", options.DataDir);
        // Given as DE and stored in lower case, while the scene name keeps its case.
        Assert.Equal("de", options.Language);
        Assert.Equal("Game", options.Scene);
        Assert.Equal(7, options.Level);
        Assert.Equal("shot.png", options.ScreenshotPath);
        Assert.Equal(240, options.Frames);
        Assert.Equal((1600, 900), (options.WindowWidth, options.WindowHeight));
    }

    [Fact]
    public void ValuesMayBeJoinedWithAnEqualsSign()
    {
        // Only the first equals sign parts the flag from its value, so /a=b survives whole. x.PNG
        // shows that the check of the ending ignores case and leaves the name as typed.
        var options = Ok("--data-dir=/a=b", "--lang=ru", "--frames=5", "--screenshot=x.PNG");

        Assert.Equal("/a=b", options.DataDir);
        Assert.Equal("ru", options.Language);
        Assert.Equal(5, options.Frames);
        Assert.Equal("x.PNG", options.ScreenshotPath);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsShownEvenWithOtherFlags(string flag)
    {
        // --frames without --screenshot is otherwise an error, so a request for help has to win
        // over that check.
        Assert.True(Ok("--frames", "3", flag).ShowHelp);
    }

    [Fact]
    public void VersionIsShownWhateverElseIsAsked()
    {
        // Even with flags that would fail the checks of a real run.
        Assert.True(Ok("--frames", "3", "--version").ShowVersion);
        Assert.False(Ok().ShowVersion);
        Assert.Equal("--version takes no value", CommandLine.Parse(["--version=1"]).Error);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("thread")]
    public void TheCrashTestIsAskedForByWhereItCrashes(string where)
    {
        Assert.Equal(where, Ok("--crash-test", where).CrashTest);
        Assert.Null(Ok().CrashTest);
    }

    [Fact]
    public void TheCrashTestIsHiddenAndTakesOnlyItsTwoPlaces()
    {
        Assert.DoesNotContain("--crash-test", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Equal("--crash-test must be main or thread, not \"now\"", CommandLine.Parse(["--crash-test", "now"]).Error);
    }

    [Fact]
    public void ALevelAloneOpensTheBurgersGame()
    {
        var options = Ok("--level", "3");

        // No --scene was given: the level fills it in. A level together with a different scene is
        // refused, as the table of bad command lines shows.
        Assert.Equal("Game", options.Scene);
        Assert.Equal(3, options.Level);
    }

    [Fact]
    public void AScreenshotWithoutFramesRendersTheDefaultNumber()
    {
        Assert.Equal(HostOptions.DefaultScreenshotFrames, Ok("--screenshot", "a.png").Frames);
    }

    /// <summary>
    /// The message comes first because args is a params array and must be last. Some rows guard
    /// edges: "--scene=" counts as a missing value, 99999999999 is too big for an int yet gets the
    /// ordinary range message, and 100x100 has the right form but lies below the minimum of 200.
    /// </summary>
    [Theory]
    [InlineData("unknown option \"--fast\"", "--fast")]
    [InlineData("unexpected argument \"play\"", "play")]
    [InlineData("--data-dir needs a value", "--data-dir")]
    [InlineData("--scene needs a value", "--scene=")]
    [InlineData("--lang must be en, de or ru, not \"fr\"", "--lang", "fr")]
    [InlineData("--level must be a whole number from 1 to 180, not \"0\"", "--level", "0")]
    [InlineData("--level must be a whole number from 1 to 180, not \"-2\"", "--level", "-2")]
    [InlineData("--level must be a whole number from 1 to 180, not \"2.5\"", "--level", "2.5")]
    [InlineData("--level must be a whole number from 1 to 180, not \"181\"", "--level", "181")]
    [InlineData("--level must be a whole number from 1 to 180, not \"99999999999\"", "--level", "99999999999")]
    [InlineData("--level only works with --scene Game", "--scene", "QuickTap", "--level", "2")]
    [InlineData("--frames must be a whole number from 1 to 100000, not \"ten\"", "--screenshot", "a.png", "--frames", "ten")]
    [InlineData("--frames only works with --screenshot FILE", "--frames", "10")]
    [InlineData("--screenshot saves PNG pictures: the file name must end in .png, not \"a.jpg\"", "--screenshot", "a.jpg")]
    [InlineData("--windowed must look like 1280x720 (each side 200 to 16384), not \"big\"", "--windowed", "big")]
    [InlineData("--windowed must look like 1280x720 (each side 200 to 16384), not \"100x100\"", "--windowed", "100x100")]
    [InlineData("--windowed and --fullscreen cannot be used together", "--windowed", "800x600", "--fullscreen")]
    [InlineData("--fullscreen takes no value", "--fullscreen=yes")]
    public void BadCommandLinesGiveOneClearLine(string error, params string[] args)
    {
        var result = CommandLine.Parse(args);

        Assert.True(result.IsError);
        // Options are null after an error, so a caller has to check for the error before using
        // them.
        Assert.Null(result.Options);
        Assert.Equal(error, result.Error);
    }

    [Fact]
    public void AFlagValueMayLookLikeAFlag()
    {
        // A data folder named "--help" is odd but legal; it is the value, not a request for help.
        var options = Ok("--data-dir", "--help");

        Assert.Equal("--help", options.DataDir);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void SceneNamesAreCheckedAgainstTheGamesScenes()
    {
        // A HashSet of strings compares case-sensitively by default, so "mainmenu" does not match
        // "MainMenu".
        var known = new HashSet<string> { "Game", "MainMenu" };

        Assert.Null(CommandLine.CheckScene(Ok("--scene", "MainMenu"), known.Contains));
        // Asking for no scene is no error; null means there is nothing to report.
        Assert.Null(CommandLine.CheckScene(Ok(), known.Contains));
        Assert.Equal(
            "no scene named \"mainmenu\" (scene names are case-sensitive, see --help)",
            CommandLine.CheckScene(Ok("--scene", "mainmenu"), known.Contains));
    }

    [Fact]
    public void UsageNamesEveryFlag()
    {
        foreach (var flag in new[] { "--help", "--version", "--data-dir", "--lang", "--scene", "--level", "--windowed", "--fullscreen", "--screenshot", "--frames", "--verbose" })
        {
            // The list is kept by hand, so a new flag is covered only once it is added.
            // --crash-test is absent because another test requires the usage text to omit it.
            Assert.Contains(flag, CommandLine.Usage, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void VerboseAsksForTheTraceLinesOnTheTerminal()
    {
        Assert.False(Ok().Verbose);
        Assert.True(Ok("--verbose").Verbose);
        Assert.Equal("--verbose takes no value", CommandLine.Parse(["--verbose=yes"]).Error);
    }

    [Fact]
    public void OnlyAGivenWindowSizeWinsOverTheOneTheWindowRemembers()
    {
        Assert.False(Ok().WindowSizeGiven);
        // --fullscreen names no size, so it must not count as one.
        Assert.False(Ok("--fullscreen").WindowSizeGiven);
        Assert.True(Ok("--windowed", "1024x600").WindowSizeGiven);
    }

    private static HostOptions Ok(params string[] args)
    {
        var result = CommandLine.Parse(args);
        // Checked before Options is used, so a failing test prints the parser's own message rather
        // than a null reference further on.
        Assert.Null(result.Error);
        return result.Options!;
    }
}
