/*
 * Checks the player's speed choice of 100, 75 or 50 percent from its stored number to the clock's
 * time scale, the on-screen mark and the saved results. Most tests put a percentage in a memory
 * store, start a scene on it and compare game time with the host's unscaled time. The others
 * change the speed through the settings panel or leave, pause and reload a scene, then read the
 * time scale again. Slowed play stretches real time only: stars and levels still count, but a
 * mini-game best does not.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Assist;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.Tests.Burgers;
using Grillvale.Game.Tests.ChooseDrink;
using Grillvale.Game.Tests.QuickTap;
using Grillvale.Game.Tests.Shared.Settings;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared.Assist;

public class GameSpeedTest
{
    // Real seconds are the host's unscaled clock: what the player's wall clock shows.
    [Theory]
    [InlineData(100)]
    [InlineData(75)]
    [InlineData(50)]
    public void ALevelClockLastsItsTimeDividedByTheSpeedInRealTime(int percent)
    {
        var scene = GameSceneFixture.StartWithStore(At(percent, level: 1), 5, 2);
        scene.UntilCounting();

        // A few fixed steps, so the digits' seconds are the ones counted from here.
        scene.Host.Advance(0.1);
        var levelSeconds = scene.Time.restTime;
        var began = Real(scene.Host);
        var gameBegan = scene.FixedNow;

        Assert.True(scene.Host.AdvanceUntil(() => scene.Time.gameOver, 200));

        // The level's own seconds are the same at every speed; the player's are more.
        var played = scene.FixedNow - gameBegan;
        // Game time must match the digits at each speed; only the real time measured below may
        // stretch.
        Assert.InRange(played, levelSeconds - 0.05, levelSeconds + 0.05);
        var lasted = Real(scene.Host) - began;
        // Dividing the measured game time, not the digits' value, keeps the first tolerance out of
        // this one. At 50 percent each game second takes two real ones.
        Assert.InRange(lasted, (played / Scale(percent)) - 0.05, (played / Scale(percent)) + 0.05);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(75)]
    [InlineData(50)]
    public void AnOrderBarRunsOutAfterTenSecondsDividedByTheSpeed(int percent)
    {
        var scene = GameSceneFixture.StartWithStore(At(percent, level: 1), 5, 2);
        scene.UntilOrderBarStarts();
        var realBar = 10.0 / Scale(percent);

        // The two steps bracket the end of the bar. At 50 percent it is due after 20 s: nothing
        // has stopped at 19.85 s, and one stop is counted at 20.15 s.
        scene.Host.Advance(realBar - 0.15);
        Assert.Equal(0, scene.Count("Stop counting"));

        scene.Host.Advance(0.3);
        Assert.Equal(1, scene.Count("Stop counting"));
    }

    [Theory]
    [InlineData(SceneNames.QuickTap, 100)]
    [InlineData(SceneNames.QuickTap, 75)]
    [InlineData(SceneNames.QuickTap, 50)]
    [InlineData(SceneNames.ChooseDrink, 75)]
    [InlineData(SceneNames.ChooseDrink, 50)]
    public void AMiniGameClockLastsItsTimeDividedByTheSpeedInRealTime(string mode, int percent)
    {
        var store = At(percent);
        var (host, ended, touch) = mode == SceneNames.QuickTap ? QuickTapGame(store) : ChooseDrinkGame(store);
        // The clock's time counts from the first touch, so the start is read only after it.
        touch();
        var began = Real(host);

        // The limit is in real seconds and must outlast the slowest case, 28.99 / 0.5 = 57.98 s.
        Assert.True(host.AdvanceUntil(ended, 70));

        // 29 s from the first touch; the touch itself takes a frame.
        var lasted = Real(host) - began;
        var expected = 28.99 / Scale(percent);
        Assert.InRange(lasted, expected - 0.05, expected + 0.05);
    }

    [Fact]
    public void APauseAtHalfSpeedResumesAtHalfSpeedAndASpeedChosenInThePauseHoldsFromTheResume()
    {
        var s = SettingsHost.Start(SceneNames.Game, At(50));
        var pause = s.Host.Find("PauseBtn").Require<PauseBtn>();
        var clock = s.Host.World.Clock;
        Assert.Equal(0.5f, clock.TimeScale);

        // The same call pauses and resumes, so the order of these calls decides which state each
        // assertion sees.
        pause.Pause_BTN();
        Assert.Equal(PauseBtn.PausedTimeScale, clock.TimeScale);
        pause.Pause_BTN();
        Assert.Equal(0.5f, clock.TimeScale);

        pause.Pause_BTN();
        s.Open();
        s.Host.Tap(SettingsPanelBuilder.ChipName(GameSpeed.ThreeQuarters));
        // Choosing a speed during the pause must not set the game moving; the new scale waits for
        // the resume below.
        Assert.Equal(PauseBtn.PausedTimeScale, clock.TimeScale);
        s.Panel.Close();
        pause.Pause_BTN();
        Assert.Equal(0.75f, clock.TimeScale);
        // The enum's number is what the store holds, so the choice outlasts the pause as well as
        // the resume.
        Assert.Equal((int)GameSpeed.ThreeQuarters, s.Host.Store.GetInt(SettingsKeys.GameSpeed));
    }

    [Theory]
    [InlineData(nameof(HomeButton))]
    [InlineData(nameof(LocationsMenuBtn))]
    public void LeavingASlowedLevelFromThePauseGivesTheMenusFullSpeed(string way)
    {
        var scene = GameSceneFixture.StartWithStore(At(50, level: 1), 5, 2);
        scene.UntilCounting();
        // Leaving from the pause means the clock holds the paused scale, neither the level's 0.5
        // nor the 1 the menus need.
        scene.Host.Find("PauseBtn").Require<PauseBtn>().Pause_BTN();

        if (way == nameof(HomeButton))
        {
            FindComponent<HomeButton>(scene.Host).HomeBtn();
        }
        else
        {
            FindComponent<LocationsMenuBtn>(scene.Host).LocationsBtn();
        }

        scene.Host.Advance(0.5);
        // Makes sure the scale is read in the scene arrived at, not in the level that is being
        // left.
        Assert.NotEqual(SceneNames.Game, scene.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, scene.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void ReloadingASlowedLevelStartsItAtTheChosenSpeedAgain()
    {
        var scene = GameSceneFixture.StartWithStore(At(75, level: 1), 5, 2);
        scene.Host.Find("PauseBtn").Require<PauseBtn>().Pause_BTN();
        FindComponent<ReloadBtn>(scene.Host).Reload_BTN();
        // Read after the button call, so the wait below ends only on a load that happens in a
        // later step.
        var loads = scene.Host.World.Scenes.LoadCount;

        Assert.True(scene.Host.AdvanceUntil(() => scene.Host.World.Scenes.LoadCount > loads, 2));
        // The reload began under the paused scale, so 0.75 shows that the stored choice was
        // applied afresh.
        Assert.Equal(0.75f, scene.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void SpeedCakeAndTheMenusRunAtFullSpeedWhateverTheChoice()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.SpeedTest), store: At(50));
        // The store asks for 50 percent, yet this scene keeps scale 1; the mini-game loaded next
        // on the same host does follow it.
        Assert.Equal(1f, host.World.Clock.TimeScale);

        host.LoadScene(SceneNames.QuickTap);
        host.AdvanceFrames(1);
        Assert.Equal(0.5f, host.World.Clock.TimeScale);

        // The back key leaves a mini-game for the main menu without touching the time scale itself.
        host.LoadScene(SceneNames.MainMenu);
        host.AdvanceFrames(1);
        Assert.Equal(1f, host.World.Clock.TimeScale);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(75, false)]
    [InlineData(50, false)]
    public void AMiniGameBestIsKeptOnlyFromAGameAtFullSpeedAndASlowerOneSaysSo(int percent, bool kept)
    {
        var store = At(percent);
        // The old best of 3 lies below the 5 this game scores, so a full-speed game must replace
        // it and a slowed one must leave it at 3.
        store.SetInt(ProgressKeys.BestScoreQT, 3);
        var game = QuickTapFixture.Start(store: store);
        game.ClearBoards(2);
        Assert.True(game.Host.AdvanceUntil(() => game.Board.gameOverPanel!.ActiveSelf, 70));

        Assert.Equal(kept ? 5 : 3, store.GetInt(ProgressKeys.BestScoreQT));
        Assert.Equal(kept, game.Result.isNewBestScore);
        Assert.Equal(!kept, game.Result.assistedLine!.ActiveSelf);
        // The text is checked at full speed too, where the line is there but not active.
        Assert.Equal("Slower speed: no new best is kept", game.Result.assistedLine.Require<Label>().Text);

        // The score still counts up, at full speed now that play is over.
        Assert.Equal(1f, game.World.Clock.TimeScale);
        Assert.True(game.Host.AdvanceUntil(() => game.Result.scoreLbl!.Text == "5", 2));
        game.Host.Advance(2);
        // The score label reaches 5 in each case, but the best label must agree with the store: 5
        // when kept, otherwise 3.
        Assert.Equal(kept ? "5" : "3", game.Result.bestScoreLbl!.Text);
        Assert.Equal(kept, game.Result.confettiTopAnchor!.ActiveSelf);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(50)]
    public void StarsAndTheNextLevelCountAtAnySpeedAndTheResultRunsAtFullSpeed(int percent)
    {
        // Level 3's target is 66: 74 earns three stars.
        var store = At(percent);
        // Level 3 is the highest one reached, so winning it has to raise this number to 4, slowed
        // or not.
        store.SetInt(ProgressKeys.MaxLvlNum, 3);
        var scene = GameSceneFixture.Settled(3, store);
        Assert.Equal(Scale(percent), scene.Host.World.Clock.TimeScale);

        // The three amounts add up to the 74 points named above: 64 + 6 + 4.
        scene.PlayToVerdict(64, 6, 4);

        Assert.Equal(1f, scene.Host.World.Clock.TimeScale);
        Assert.Equal(3, scene.Store.GetInt(ProgressKeys.NumOfStars(3)));
        Assert.Equal(4, scene.Store.GetInt(ProgressKeys.MaxLvlNum));
    }

    [Theory]
    [InlineData(SceneNames.Game, 100, null)]
    [InlineData(SceneNames.Game, 50, "Speed 50 %")]
    [InlineData(SceneNames.QuickTap, 75, "Speed 75 %")]
    [InlineData(SceneNames.ChooseDrink, 50, "Speed 50 %")]
    [InlineData(SceneNames.QuickTap, 100, null)]
    public void ASmallMarkOnTheGameScreenShowsTheAssistWhileItIsOn(string scene, int percent, string? text)
    {
        var host = GameHost.Start(GameHost.At(scene, scene == SceneNames.Game ? 1 : null), store: At(percent), frames: 2);

        var body = host.TryFind("SpeedMarkBody");
        // Both sides must agree: with no text expected the mark's object must be missing
        // altogether, not just blank.
        Assert.Equal(text != null, body != null);
        if (text != null)
        {
            Assert.Equal(text, host.LabelText("SpeedMarkLbl"));
        }
    }

    [Fact]
    public void TheMarkFollowsASpeedChosenInThePauseMenu()
    {
        var s = SettingsHost.Start(SceneNames.Game);
        // With no speed chosen there is no mark, so the one found later comes from the tap on the
        // chip.
        Assert.Null(s.Host.TryFind("SpeedMarkBody"));
        s.Host.Find("PauseBtn").Require<PauseBtn>().Pause_BTN();
        s.Open();
        s.Host.Tap(SettingsPanelBuilder.ChipName(GameSpeed.Half));
        s.Host.AdvanceFrames(1);

        Assert.Equal("Speed 50 %", s.Host.LabelText("SpeedMarkLbl"));
    }

    /// <summary>
    /// Only 50, 75 and 100 are real choices. 49, 99 and 101 sit right beside them, so rounding or
    /// clamping to the nearest choice would show up for 49.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(49)]
    [InlineData(99)]
    [InlineData(101)]
    [InlineData(-50)]
    [InlineData(int.MaxValue)]
    public void ADamagedStoredSpeedFallsBackToFullSpeedWithOneLogLine(int stored)
    {
        var store = new MemoryStore();
        store.SetInt(SettingsKeys.GameSpeed, stored);
        store.SetInt(ProgressKeys.CurrentLvl, 1);
        var host = GameHost.Start(GameHost.At(SceneNames.Game), store: store);

        Assert.Equal(GameSpeed.Full, GameSettings.Of(host.World)!.Speed);
        Assert.Equal(1f, host.World.Clock.TimeScale);
        // Exactly one line may mention the speed; reading the damaged value repeatedly must not
        // repeat the message.
        Assert.Single(host.Log.Lines, l => l.Contains("game speed", StringComparison.Ordinal));
        Assert.Null(host.TryFind("SpeedMarkBody"));

        // Left as it is until the player chooses again.
        Assert.Equal(stored, store.GetInt(SettingsKeys.GameSpeed));
    }

    [Fact]
    public void TheChosenSpeedIsStoredAndReadAgainAtTheNextStart()
    {
        var s = SettingsHost.Start();
        s.Open();
        s.Host.Tap(SettingsPanelBuilder.ChipName(GameSpeed.Half));
        Assert.Equal(50, s.Host.Store.GetInt(SettingsKeys.GameSpeed));

        // A second host on the same store stands for the next start: nothing but the stored 50
        // links the two.
        var again = SettingsHost.Start(store: s.Host.Store);
        Assert.Equal(GameSpeed.Half, again.Settings.Speed);
        var panel = again.Open();
        Assert.Equal(SettingsPanelBuilder.ChipOf(GameSpeed.Half), panel.speedChoice!.selected);
    }

    /// <summary>
    /// Builds a store holding the speed as a plain percentage. Without a level the current-level
    /// key stays unset, which suits the mini-games.
    /// </summary>
    private static MemoryStore At(int percent, int? level = null)
    {
        var store = new MemoryStore();
        store.SetInt(SettingsKeys.GameSpeed, percent);
        if (level is int l)
        {
            store.SetInt(ProgressKeys.CurrentLvl, l);
        }

        return store;
    }

    /// <summary>
    /// Turns a percentage into the clock's scale. 50, 75 and 100 give 0.5, 0.75 and 1 exactly, so
    /// tests can compare the scale without a tolerance.
    /// </summary>
    private static float Scale(int percent) => percent / 100f;

    private static double Real(HeadlessHost host) => host.World.Clock.UnscaledTime;

    /// <summary>
    /// Searches the scene's roots in order and returns the first match. It throws instead of
    /// returning null, so a missing button fails with its type's name.
    /// </summary>
    private static T FindComponent<T>(HeadlessHost host)
        where T : Engine.Scenes.Component
    {
        foreach (var root in host.World.Roots)
        {
            if (root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        throw new InvalidOperationException("No " + typeof(T).Name + " on screen.");
    }

    /// <summary>
    /// Hands back the end check and the first touch uncalled: the caller polls the one and picks
    /// the moment for the other, so both mini-games can share one test.
    /// </summary>
    private static (HeadlessHost Host, Func<bool> Ended, Action Touch) QuickTapGame(IKeyValueStore store)
    {
        var game = QuickTapFixture.Start(store: store);
        return (game.Host, () => game.Clock.endOfTime, game.FirstTouch);
    }

    private static (HeadlessHost Host, Func<bool> Ended, Action Touch) ChooseDrinkGame(IKeyValueStore store)
    {
        var game = ChooseDrinkFixture.Start(store: store);
        return (game.Host, () => game.Clock.endOfTime, game.FirstTouch);
    }
}
