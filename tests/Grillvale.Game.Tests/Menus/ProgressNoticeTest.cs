/*
 * Checks the cards by which the main menu tells the player that progress cannot be saved, or that
 * it is still waiting to be written, and how they take turns with the crash notice, the settings
 * and the quit question. Each test hands a store to a headless host: a memory store that keeps
 * nothing, a store whose waiting state is a switch, or a real SQLite file that is damaged or
 * locked from a second connection. It then advances simulated time and asks small helpers which
 * panel is active. Waiting values are reported only after a delay, so many tests step just past
 * that limit.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game.Core;
using Grillvale.Game.Menus;
using Grillvale.Game.Services;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Grillvale.Game.Tests.Menus;

public sealed class ProgressNoticeTest : IDisposable
{
    /// <summary>
    /// A path of its own for each test, since xUnit creates a new instance per test. It is only a
    /// name until a test creates something there.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "grillvale-notice-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Stores and connections held by using declarations are closed when the test method returns,
    /// before this runs, so the database file is free to be deleted. Tests that never touched the
    /// disk have no folder to remove.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("en_US.UTF-8", "Progress cannot be saved", "you win will not be kept")]
    [InlineData("de_DE.UTF-8", "Speichern nicht möglich", "ist nach dem Beenden verloren")]
    public void AStoreThatKeepsNothingIsToldOnTheMainMenuInThePlayersLanguage(string language, string title, string words)
    {
        var host = Start(new MemoryStore(persistent: false), language);

        Assert.True(Shown(host));
        Assert.Equal(title, host.LabelText("ProgressNoticeTitle"));
        Assert.Contains(words, host.LabelText("ProgressNoticeText"), StringComparison.Ordinal);
        // The text objects exist in two language groups, and the Russian twin must not be found
        // while another language is on. German uses the same objects as English, with other text.
        Assert.Null(host.TryFind("ProgressNoticeTitle_RU"));
        Assert.Contains("Told the player that progress cannot be kept", host.Log.Lines);
    }

    [Fact]
    public void TheRussianGroupReadsTheRussianTwins()
    {
        var host = Start(new MemoryStore(persistent: false), "ru_RU.UTF-8");

        Assert.True(Shown(host));
        Assert.Null(host.TryFind("ProgressNoticeTitle"));
        Assert.Equal("Прогресс не сохраняется", host.LabelText("ProgressNoticeTitle_RU"));
        Assert.StartsWith("Игра сейчас не может сохранять", host.LabelText("ProgressNoticeText_RU"), StringComparison.Ordinal);
    }

    [Fact]
    public void OkPutsTheNoticeAwayAndTheMenuWorksAgain()
    {
        var host = Start(new MemoryStore(persistent: false));

        // The card keeps the menu's buttons from taps while it is up.
        host.Tap("PlayBtn");
        // The same wait after the second tap below is enough to reach the map, so staying on the
        // menu here means that the tap was caught.
        host.Advance(0.4);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);

        host.Tap(ProgressNoticeBuilder.OkButtonName);
        Assert.False(Shown(host));
        // Only the OK button clicked; a Play tap that got through would have added a second sound.
        Assert.Equal(1, host.Audio.Count(SoundNames.Click));

        host.Tap("PlayBtn");
        host.Advance(0.4);
        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void EnterPutsTheNoticeAwayWithoutPressingPlay()
    {
        var host = Start(new MemoryStore(persistent: false));

        // The key must be used up by the card. If it also reached the menu, the wait that follows
        // would be long enough for the next scene to load.
        host.PressKey(Key.Enter);
        host.Advance(0.4);

        Assert.False(Shown(host));
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ARunIsToldOnce()
    {
        var host = Start(new MemoryStore(persistent: false));
        host.Tap(ProgressNoticeBuilder.OkButtonName);

        host.LoadScene(SceneNames.Locations);
        host.AdvanceFrames(2);
        host.LoadScene(SceneNames.MainMenu);
        host.AdvanceFrames(2);

        Assert.False(Shown(host));
        // The log proves more than the hidden card does: coming back to the menu must not raise
        // the notice even for a moment.
        Assert.Single(host.Log.Lines, l => l == "Told the player that progress cannot be kept");
    }

    [Fact]
    public void AStoreThatKeepsItsProgressShowsNoNotice()
    {
        var host = Start(new MemoryStore());
        host.Advance(2);

        Assert.False(Shown(host));
        // The notice object is in the scene, so the check above is about a panel that stays hidden
        // and not about one that was never built.
        Assert.NotNull(host.World.Find(ProgressNoticeBuilder.ObjectName));
    }

    [Fact]
    public void AFolderTheGameCannotUseIsToldOf()
    {
        // A plain file at this path makes it impossible to create a data folder beneath it, on any
        // platform and for any user.
        File.WriteAllText(folder, "a file where the data folder should be");
        var lines = new List<string>();
        var store = SqliteStore.Open(Path.Combine(folder, "grillvale"), lines.Add);

        var host = Start(store);

        Assert.True(Shown(host));
        // Dispose removes a directory only, so the plain file has to be deleted here.
        File.Delete(folder);
    }

    [Fact]
    public void ASaveThatFailsLaterIsToldOfAsWaitingOnTheMenuAfterAFewSeconds()
    {
        using var store = SqliteStore.TryOpen(folder, _ => { })!;
        var host = GameHost.Start(GameHost.At(SceneNames.Locations), store: store, frames: 2);

        // Pooling is off so that the connection lets go of the file when it is disposed; a pooled
        // one could keep it open and hinder the clean-up.
        using (var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, SqliteStore.FileName), Pooling = false }.ToString()))
        {
            raw.Open();
            using var cmd = raw.CreateCommand();
            // The store has opened normally and the game is running, so only writes from now on
            // fail.
            cmd.CommandText = "DROP TABLE progress";
            cmd.ExecuteNonQuery();
        }

        host.PressKey(Key.Back);
        host.AdvanceFrames(3);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);

        // The value is kept and waits; the progress is not lost, so the other card stays away.
        host.World.Store.SetInt(ProgressKeys.PlayQuickTapBtnFromMainMenu, 1);
        // The failed write does not turn the store into one that keeps nothing. It stays
        // persistent with a set pending, and that pair selects the waiting card instead of the
        // other one.
        Assert.True(store.IsPersistent);
        Assert.True(store.HasPendingSets);
        host.Advance(ProgressNotice.WaitingAfter + 0.5);
        Assert.True(Waiting(host));
        Assert.False(Shown(host));
        Assert.Equal("Progress not saved yet", host.LabelText("ProgressWaitingTitle"));
    }

    [Theory]
    [InlineData("en_US.UTF-8", "ProgressWaitingTitle", "Progress not saved yet")]
    [InlineData("de_DE.UTF-8", "ProgressWaitingTitle", "Noch nicht gespeichert")]
    [InlineData("ru_RU.UTF-8", "ProgressWaitingTitle_RU", "Прогресс ещё не сохранён")]
    public void ValuesThatWaitMoreThanAFewSecondsAreToldOfUntilTheyAreWritten(string language, string titleName, string title)
    {
        var store = new WaitingStore();
        var host = Start(store, language);

        // Switched on after the start, so the delay is counted from here: half a second short of
        // it shows nothing, and one second later, half a second past it, the card is up.
        store.Waiting = true;
        host.Advance(ProgressNotice.WaitingAfter - 0.5);
        Assert.False(Waiting(host));
        host.Advance(1);
        Assert.True(Waiting(host));
        Assert.Equal(title, host.LabelText(titleName));
        Assert.False(Shown(host));

        // The card goes by itself on the next frame, without a press on OK.
        store.Waiting = false;
        host.AdvanceFrames(1);
        Assert.False(Waiting(host));
    }

    [Fact]
    public void OkPutsTheWaitingCardAwayUntilValuesWaitAgain()
    {
        var store = new WaitingStore { Waiting = true };
        var host = Start(store);
        host.Advance(ProgressNotice.WaitingAfter + 0.5);
        Assert.True(Waiting(host));

        host.Tap(ProgressNoticeBuilder.WaitingOkButtonName);
        // A whole further delay passes with the same values still waiting, and the dismissed card
        // must not return.
        host.Advance(ProgressNotice.WaitingAfter + 0.5);
        Assert.False(Waiting(host));

        store.Waiting = false;
        // One frame with nothing pending lets the notice see that the wait has ended. Without it
        // the two changes of the switch would look like one unbroken wait, and the card would stay
        // dismissed.
        host.AdvanceFrames(1);
        store.Waiting = true;
        host.Advance(ProgressNotice.WaitingAfter + 0.5);
        Assert.True(Waiting(host));
    }

    [Fact]
    public void AFileLockedByAnotherProgramIsToldOfAndTheCardGoesWhenTheValuesAreWritten()
    {
        using var store = SqliteStore.TryOpen(folder, _ => { })!;
        var host = Start(store);
        using var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, SqliteStore.FileName), Pooling = false }.ToString());
        raw.Open();
        using (var begin = raw.CreateCommand())
        {
            // An exclusive transaction on a second connection locks the database, so the game's
            // write cannot finish until it ends.
            begin.CommandText = "BEGIN EXCLUSIVE";
            begin.ExecuteNonQuery();
        }

        host.World.Store.SetInt(ProgressKeys.NumOfStars(3), 3);
        host.Advance(ProgressNotice.WaitingAfter + 0.5);
        Assert.True(Waiting(host));

        using (var end = raw.CreateCommand())
        {
            // Gives up the lock; the transaction changed nothing, so there is nothing to undo.
            end.CommandText = "ROLLBACK";
            end.ExecuteNonQuery();
        }

        // Waits for the store itself to finish its retry, for at most 30 seconds. The frame after
        // it lets the card notice that nothing is pending any more.
        Assert.True(store.WaitUntilWritten(TimeSpan.FromSeconds(30)));
        host.AdvanceFrames(1);
        Assert.False(Waiting(host));
        Assert.Equal(3, store.GetInt(ProgressKeys.NumOfStars(3)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterACrashTheCrashNoticeComesFirstAndTheCardThatProgressCannotBeSavedAfterIt(bool byEnter)
    {
        var host = StartAfterACrash(new MemoryStore(persistent: false));

        Assert.True(CrashShown(host));
        Assert.False(Shown(host));
        // Time alone must not bring the second card up while the crash notice is still open.
        host.Advance(5);
        Assert.False(Shown(host));

        if (byEnter)
        {
            host.PressKey(Key.Enter);
            host.AdvanceFrames(1);
        }
        else
        {
            host.Tap(CrashNoticeBuilder.OkButtonName);
        }

        // The next card comes at once: the key or click that put the first away does not touch it.
        Assert.False(CrashShown(host));
        host.AdvanceFrames(2);
        Assert.True(Shown(host));
        // The card waits for the player and does not close after a while.
        host.Advance(5);
        Assert.True(Shown(host));
        Assert.Contains("Told the player that progress cannot be kept", host.Log.Lines);

        host.PressKey(Key.Enter);
        host.Advance(0.4);
        Assert.False(Shown(host));
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleClickOrASecondEnterMeantForTheCrashNoticeLeavesTheNextCardToBeRead(bool byEnter)
    {
        var host = StartAfterACrash(new MemoryStore(persistent: false));

        // Read before the first press, because that press puts the button away. The second tap
        // then lands on the same spot, where the next card now lies.
        var ok = host.Find(CrashNoticeBuilder.OkButtonName).Position;
        for (var press = 0; press < 2; press++)
        {
            if (byEnter)
            {
                host.PressKey(Key.Enter);
                // Two frames bring the next card up, so the second Enter really meets it.
                host.AdvanceFrames(2);
            }
            else
            {
                host.Tap(ok);
            }
        }

        Assert.False(CrashShown(host));
        Assert.True(Shown(host));
        // The stray press must not take effect late either.
        host.Advance(1);
        Assert.True(Shown(host));
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);

        // Once it has been up a moment, its OK works as ever.
        host.Tap(ProgressNoticeBuilder.OkButtonName);
        Assert.False(Shown(host));
    }

    [Fact]
    public void ValuesThatWaitWhileTheCrashNoticeIsUpAreToldOfOnceItHasGone()
    {
        var store = new WaitingStore { Waiting = true };
        var host = StartAfterACrash(store);

        host.Advance(ProgressNotice.WaitingAfter + 2);
        Assert.True(CrashShown(host));
        Assert.False(Waiting(host));

        host.Tap(CrashNoticeBuilder.OkButtonName);
        // Two frames are enough because the values have already waited past the limit behind the
        // crash notice; no new delay starts when it closes.
        host.AdvanceFrames(2);
        Assert.True(Waiting(host));
        Assert.False(CrashShown(host));
    }

    [Fact]
    public void TheBackKeyOnACardPutsItAwayInsteadOfAskingToQuitOverIt()
    {
        var host = StartAfterACrash(new MemoryStore(persistent: false));

        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.False(CrashShown(host));
        Assert.False(QuitAsked(host));
        Assert.True(Shown(host));

        // A card that follows another ignores presses for a moment, so the second back key is sent
        // only after that has passed.
        host.Advance(1);
        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.False(Shown(host));
        Assert.False(QuitAsked(host));

        // With no card up, the back key asks as ever.
        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.True(QuitAsked(host));
    }

    /// <summary>
    /// False both when the panel cannot be found and when it or a parent is switched off; the other
    /// panel helpers work in the same way.
    /// </summary>
    private static bool QuitAsked(HeadlessHost host) =>
        host.TryFind(QuitQuestionBuilder.PanelName) is { ActiveInHierarchy: true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ValuesThatWaitWhileThePlayerIsInTheSettingsOrTheQuitQuestionAreToldOfOnceThatIsClosed(bool settings)
    {
        var store = new WaitingStore();
        var host = Start(store);
        if (settings)
        {
            host.Tap(SettingsPanelBuilder.OpenButtonName);
        }
        else
        {
            host.PressKey(Key.Back);
            host.AdvanceFrames(1);
        }

        // A button inside the panel stands for the panel itself: it is active in the hierarchy
        // just as long as the panel is open.
        var open = settings ? SettingsPanelBuilder.CloseButtonName : QuitQuestionBuilder.NoButtonName;
        Assert.True(host.TryFind(open) is { ActiveInHierarchy: true });
        store.Waiting = true;
        // Well past the limit, yet the card holds back while the other panel is open.
        host.Advance(ProgressNotice.WaitingAfter + 2);
        Assert.False(Waiting(host));

        // The first back key closes the open panel, and the card that was due follows within two
        // frames.
        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.False(host.TryFind(open) is { ActiveInHierarchy: true });
        Assert.True(Waiting(host));

        // A second back key meant for the closed panel leaves the card; once it has been up a moment, the key puts it away.
        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.True(Waiting(host));
        // Once this time has passed the card accepts the key, and the key is used up by it, so the
        // quit question does not open.
        host.Advance(ProgressNotice.OkWaitAfterOtherPanel);
        host.PressKey(Key.Back);
        host.AdvanceFrames(2);
        Assert.False(Waiting(host));
        Assert.False(QuitAsked(host));
    }

    /// <summary>
    /// Starts the menu as if the last run had crashed. The callback handed over with the report
    /// path does nothing, so no file is touched.
    /// </summary>
    private static HeadlessHost StartAfterACrash(IKeyValueStore store) =>
        GameHost.Start(GameHost.At(SceneNames.MainMenu) with { PreviousCrash = new PreviousCrash("/tmp/crash-20270101-120000.txt", () => { }) }, store: store, frames: 2);

    private static bool CrashShown(HeadlessHost host) =>
        host.TryFind(CrashNoticeBuilder.PanelName) is { ActiveInHierarchy: true };

    /// <summary>
    /// Two frames are run before the host is returned, so a card that is due at once is already up
    /// when a test looks.
    /// </summary>
    private static HeadlessHost Start(IKeyValueStore store, string language = "en_US.UTF-8")
    {
        return GameHost.Start(GameHost.At(SceneNames.MainMenu), store: store, language: language, frames: 2);
    }

    private static bool Shown(HeadlessHost host) =>
        host.TryFind(ProgressNoticeBuilder.PanelName) is { ActiveInHierarchy: true };

    private static bool Waiting(HeadlessHost host) =>
        host.TryFind(ProgressNoticeBuilder.WaitingPanelName) is { ActiveInHierarchy: true };

    /// <summary>A store whose sets wait to be written for as long as the test says.</summary>
    private sealed class WaitingStore : IKeyValueStore
    {
        private readonly MemoryStore inner = new();

        public bool Waiting { get; set; }

        public bool IsPersistent => true;

        /// <summary>
        /// Follows the switch only. Sets go straight to the inner store, so a value can be read
        /// back even while it is reported as waiting.
        /// </summary>
        public bool HasPendingSets => Waiting;

        public bool HasKey(string key) => inner.HasKey(key);

        public int GetInt(string key) => inner.GetInt(key);

        public void SetInt(string key, int value) => inner.SetInt(key, value);

        public float GetFloat(string key) => inner.GetFloat(key);

        public void SetFloat(string key, float value) => inner.SetFloat(key, value);
    }
}
