/*
 * Starts the game headless with and without a crash left over from the run before, and checks what
 * the main menu then tells the player. Start hands over the report path and a callback that raises
 * seen, and runs two frames; the tests then read the panel through Shown and the texts by label
 * name. The callback is how the game marks the notice as seen, so seen must stay 0 until a main
 * menu shows and must not pass 1 afterwards.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Services;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Menus;

public sealed class CrashNoticeTest
{
    private const string Report = "~/.local/share/grillvale/crash-20270101-120000.txt";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the count starts at 0 for
    /// every theory row too.
    /// </summary>
    private int seen;

    [Theory]
    [InlineData("en_US.UTF-8", "CrashNoticeTitle", "The game closed unexpectedly", "A report of what happened is here:")]
    [InlineData("de_DE.UTF-8", "CrashNoticeTitle", "Das Spiel wurde unerwartet beendet", "Ein Bericht dazu liegt hier:")]
    [InlineData("ru_RU.UTF-8", "CrashNoticeTitle_RU", "Игра неожиданно закрылась", "Отчёт о случившемся лежит здесь:")]
    public void TheMainMenuSaysTheLastRunCrashedAndWhereTheReportIs(string language, string titleName, string title, string ending)
    {
        var host = Start(SceneNames.MainMenu, language);

        Assert.True(Shown(host));
        Assert.Equal(title, host.LabelText(titleName));
        // The text label's name is derived from the title's: CrashNoticeTitle_RU becomes
        // CrashNoticeText_RU, which keeps the language suffix. Just the ending is compared, so the
        // words before it are free to change.
        Assert.EndsWith(ending, host.LabelText(titleName.Replace("Title", "Text", StringComparison.Ordinal)), StringComparison.Ordinal);
        Assert.Equal(Report, host.LabelText(CrashNoticeBuilder.PathName));
        Assert.Equal(1, seen);
    }

    [Fact]
    public void ItIsSaidOnceWhateverTheRunVisitsAfter()
    {
        var host = Start(SceneNames.MainMenu);
        host.Tap(CrashNoticeBuilder.OkButtonName);
        Assert.False(Shown(host));

        host.LoadScene(SceneNames.Locations);
        host.AdvanceFrames(2);
        host.LoadScene(SceneNames.MainMenu);
        host.AdvanceFrames(2);

        Assert.False(Shown(host));
        Assert.Equal(1, seen);
        Assert.Single(host.Log.Lines, l => l.StartsWith("Told the player that the last run crashed", StringComparison.Ordinal));
    }

    [Fact]
    public void ARunThatStartsElsewhereSaysItOnItsFirstMainMenu()
    {
        // A level opened directly: nothing is said (nor marked seen) until the main menu shows.
        var host = Start(SceneNames.Locations);
        host.Advance(1);
        Assert.Equal(0, seen);

        host.LoadScene(SceneNames.MainMenu);
        host.AdvanceFrames(2);

        Assert.True(Shown(host));
        Assert.Equal(1, seen);
    }

    [Fact]
    public void EnterPutsTheNoticeAwayWithoutPressingPlay()
    {
        var host = Start(SceneNames.MainMenu);

        host.PressKey(Key.Enter);
        // A press of Play loads the map after a quarter of a second, so 0.4 s is long enough for
        // an Enter that slipped through to show as a changed scene.
        host.Advance(0.4);

        Assert.False(Shown(host));
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void NoCrashNoNotice()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu), frames: 2);
        host.Advance(2);

        Assert.False(Shown(host));
        // The notice's object is in the scene even without a crash; it is the panel that stays
        // hidden.
        Assert.NotNull(host.World.Find(CrashNoticeBuilder.ObjectName));
    }

    [Fact]
    public void ALongPathIsSetSmallerToStayOnTheCard()
    {
        // This path has 160 characters against the 50 of Report, which serves as the usual size to
        // compare with.
        var longPath = "/home/someone/" + new string('d', 120) + "/crash-20270101-120000.txt";
        var host = GameHost.Start(GameHost.At(SceneNames.MainMenu) with { PreviousCrash = new PreviousCrash(longPath, () => { }) }, frames: 2);
        var shortOne = Start(SceneNames.MainMenu);

        var small = host.World.Find(CrashNoticeBuilder.PathName)!.GetComponent<Engine.Widgets.Label>()!;
        var usual = shortOne.World.Find(CrashNoticeBuilder.PathName)!.GetComponent<Engine.Widgets.Label>()!;
        Assert.True(small.FontSize < usual.FontSize);
        Assert.True(small.FontSize >= 12);
    }

    private HeadlessHost Start(string scene, string language = "en_US.UTF-8") =>
        GameHost.Start(GameHost.At(scene) with { PreviousCrash = new PreviousCrash(Report, () => seen++) }, language: language, frames: 2);

    /// <summary>
    /// False both when the panel is missing and when it or a parent of it is inactive.
    /// </summary>
    private static bool Shown(HeadlessHost host) =>
        host.TryFind(CrashNoticeBuilder.PanelName) is { ActiveInHierarchy: true };
}
