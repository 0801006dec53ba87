/*
 * Checks the decisions DesktopPlatform makes about the system around the game: which language to
 * start with, which program opens a web address, and how a request to quit is passed on. The
 * choices are tested through static methods that only return a result, so no browser is started.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Core;

namespace Grillvale.Desktop.Tests.Host;

public class DesktopPlatformTest
{
    /// <summary>
    /// The first source that is not blank wins, and empty text or spaces count as unset, for the
    /// flag too. The value is passed on unchanged: "C" is returned as it is and does not fall
    /// through to the culture.
    /// </summary>
    [Theory]
    [InlineData("ru", "de_DE.UTF-8", "fr_FR", "en_GB", "en-US", "ru")]
    [InlineData(null, "de_DE.UTF-8", "fr_FR", "en_GB", "en-US", "de_DE.UTF-8")]
    [InlineData(null, "", "fr_FR", "en_GB", "en-US", "fr_FR")]
    [InlineData(null, "  ", null, "uk_UA.UTF-8", "en-US", "uk_UA.UTF-8")]
    [InlineData(null, null, null, null, "de-AT", "de-AT")]
    [InlineData("", null, null, "C", "de-AT", "C")]
    public void TheLanguageComesFromTheFlagThenLcAllLcMessagesLangThenTheCulture(
        string? flag, string? lcAll, string? lcMessages, string? lang, string culture, string expected)
    {
        // Stands in for the real environment, so the result does not depend on the machine running
        // the test.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };

        Assert.Equal(expected, DesktopPlatform.ChooseLanguage(flag, name => env.GetValueOrDefault(name), culture));
    }

    [Theory]
    [InlineData("https://example.com/a?b=c d&e")]
    [InlineData("http://example.com/")]
    public void WebAddressesGoToTheSystemOpenerAsOneArgumentWithoutAShell(string address)
    {
        var uri = new Uri(address);

        var opener = DesktopPlatform.OpenerFor(uri);

        Assert.NotNull(opener);
        if (OperatingSystem.IsWindows())
        {
            // On Windows the address itself is the file name, and the system finds the program for
            // it.
            Assert.Equal(uri.AbsoluteUri, opener.FileName);
        }
        else
        {
            Assert.False(opener.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", opener.FileName);
            // One list entry keeps the address whole: the space in "c d&e" arrives as %20, and no
            // shell sees the "&".
            Assert.Equal([uri.AbsoluteUri], opener.ArgumentList);
            Assert.Equal("", opener.Arguments);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:a@b.c")]
    public void OtherSchemesAreRefusedAndLogged(string address)
    {
        var uri = new Uri(address);
        var log = new ListLog();

        Assert.Null(DesktopPlatform.OpenerFor(uri));
        new DesktopPlatform("en", log).OpenUrl(uri);

        // OpenerFor has no log to write to, so the one line comes from OpenUrl, which must return
        // without throwing.
        Assert.Single(log.Lines);
    }

    [Fact]
    public void QuitOnlySetsTheFlagTheLoopReads()
    {
        var platform = new DesktopPlatform("en", new ListLog());
        Assert.False(platform.QuitRequested);

        // If this ended the process, the test run would end with it.
        platform.Quit();

        Assert.True(platform.QuitRequested);
    }
}
