/*
 * Drives the game through named stops, each a short script of key presses, taps and waits ending
 * in one or more looks. Visit picks the script from Table and gives it a new Tour, which carries
 * the language and the look callback. The script opens a host through Tour.Open, moves its
 * simulated time on and calls the look with a name for the moment. Hosts and stores are made anew
 * inside each script, so no stop depends on another having run. Waits matter: a look taken too
 * early sees a screen still on its way in.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Storage;
using Grillvale.Game;
using Grillvale.Game.Ads;
using Grillvale.Game.Burgers;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.Shared.Settings;
using Grillvale.Game.SpeedCake;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>
/// Every screen of the game brought up on a headless host in a chosen language, as a player
/// meets it: each stop hands the running host to a look (the text fit, a contrast check...)
/// once, or at moments along a stretch of time (tutorial captions that follow one another).
/// </summary>
public static class ScreenTour
{
    /// <summary>
    /// These codes are what Visit takes as its language and passes on to the game as
    /// LanguageOverride.
    /// </summary>
    public static readonly string[] Languages = ["en", "de", "ru"];

    /// <summary>The names of the stops, for a test table.</summary>
    public static IEnumerable<string> Stops => Table.Keys;

    /// <summary>Plays the stop <paramref name="stop"/> in <paramref name="language"/>, calling <paramref name="look"/> at each moment to look at.</summary>
    public static void Visit(string stop, string language, Action<HeadlessHost, string> look)
    {
        // Checked before any host is built; a stop that is not in Table then fails at the lookup,
        // where case counts.
        ArgumentNullException.ThrowIfNull(look);
        Table[stop](new Tour(language, look));
    }

    /// <summary>
    /// The keys are also what Stops lists, so an entry added here reaches a test table by itself.
    /// The scripts run only when Visit calls them, so building the table opens no host.
    /// </summary>
    private static readonly Dictionary<string, Action<Tour>> Table = new(StringComparer.Ordinal)
    {
        ["MainMenu"] = t => t.Look(t.Open(SceneNames.MainMenu, frames: 90), "main menu"),
        ["MainMenuSettings"] = t =>
        {
            var host = t.Open(SceneNames.MainMenu, frames: 90);
            host.PressKey(Key.S);
            host.Advance(1.0);
            t.Look(host, "settings");
        },
        ["MainMenuControls"] = t =>
        {
            var host = t.Open(SceneNames.MainMenu, frames: 90);
            host.PressKey(Key.S);
            host.Advance(1.0);
            // The controls page is reached by keys from the opened settings, so this step depends
            // on where Up lands from the page's first focus.
            host.PressKey(Key.Up);
            host.PressKey(Key.Enter);
            host.Advance(0.5);
            t.Look(host, "controls");

            // The longest line the page writes: a swap between two long names.
            host.Tap("ControlsRow_Mute");
            host.PressKey(Key.Space);
            t.Look(host, "controls after a swap");
            host.Tap("ControlsRow_Fullscreen");
            t.Look(host, "controls waiting for a key");
        },
        ["ProgressNotice"] = t => t.Look(t.Open(SceneNames.MainMenu, frames: 90, store: new MemoryStore(persistent: false)), "progress notice"),
        ["Map"] = t =>
        {
            var store = t.Store(s =>
            {
                s.SetInt(ProgressKeys.MaxLvlNum, 180);
                for (var level = 1; level <= 180; level++)
                {
                    // Gives the levels 1 to 3 stars in turn, so the map shows each count: level 1
                    // gets 2, level 2 gets 3, level 3 gets 1.
                    s.SetInt(ProgressKeys.NumOfStars(level), 1 + (level % 3));
                }
            });
            var host = t.Open(SceneNames.Locations, frames: 60, store: store);
            for (var screen = 1; screen <= 6; screen++)
            {
                // The wait comes before the look so that the move begun by Right in the round
                // before has time to end. The Right after screen 6 is not looked at.
                host.Advance(1.5);
                t.Look(host, $"map screen {screen}");
                host.PressKey(Key.Right);
            }
        },
        ["Level"] = t =>
        {
            var host = t.Open(SceneNames.Game, level: 31, tutorsOff: true);
            host.Advance(0.5);
            // Level 31 is where the NewIngredientCard stop finds its card; here Enter is pressed
            // first, and the look comes after eight seconds of play.
            host.PressKey(Key.Enter);
            host.Advance(8);
            t.Look(host, "level play");
        },
        ["LastLevel"] = t =>
        {
            // Three digits in the HUD's level number, and all 18 buttons on the counter.
            var host = t.Open(SceneNames.Game, level: 180, tutorsOff: true);
            host.Advance(8);
            t.Look(host, "level 180 play");

            // The speed tag stands under the level number.
            var slow = t.Open(SceneNames.Game, level: 180, tutorsOff: true, store: t.Store(s => s.SetInt(SettingsKeys.GameSpeed, (int)GameSpeed.Half)));
            slow.Advance(8);
            t.Look(slow, "level 180 play at half speed");
        },
        ["SoundSign"] = t =>
        {
            var host = t.Open(SceneNames.MainMenu, frames: 90);
            host.PressKey(Key.M);
            // The sign stands only for a moment, so the look follows the key by 0.3 s. A longer
            // wait could find it gone.
            host.Advance(0.3);
            t.Look(host, "sound off sign");
            host.PressKey(Key.M);
            host.Advance(0.3);
            t.Look(host, "sound on sign");

            // A new host has its own empty store, so the sound is on again and a single M brings
            // the "off" sign.
            var level = t.Open(SceneNames.Game, level: 180, tutorsOff: true);
            level.Advance(4);
            level.PressKey(Key.M);
            level.Advance(0.3);
            t.Look(level, "sound off sign over a level");
        },
        ["NewIngredientCard"] = t => t.Look(t.OpenAfter(t.Open(SceneNames.Game, level: 31, tutorsOff: true), 1.5), "new-ingredient card"),
        ["Pause"] = t =>
        {
            var host = t.Open(SceneNames.Game, level: 2, tutorsOff: true);
            host.Advance(4);
            host.PressKey(Key.Space);
            host.Advance(1);
            t.Look(host, "pause");
            // S is pressed with the pause still open, so these are the settings as they stand over
            // a paused level.
            host.PressKey(Key.S);
            host.Advance(1);
            t.Look(host, "pause settings");
        },
        ["PauseAllButtons"] = t =>
        {
            // The banner comes up over the pause once its advert has loaded.
            var host = t.Open(SceneNames.Game, level: 180, tutorsOff: true);
            host.Advance(4);
            host.PressKey(Key.Space);
            host.Advance(HouseAdService.LoadSeconds + 1);
            t.Look(host, "pause at the last level, with the banner");
        },
        ["ResultWon"] = t => t.BurgersResult(won: true),
        ["ResultLost"] = t => t.BurgersResult(won: false),
        ["ResultLastLevelWon"] = t => t.LastLevelWon(),
        ["BurgersTutorial"] = t => t.Stretch(t.Open(SceneNames.Game, level: 1, fromMenu: ProgressKeys.PlayGrillvaleBtnFromMainMenu), 60, "Burgers tutorial"),
        ["QuickTap"] = t => t.MiniGame(SceneNames.QuickTap, 31),
        ["ChooseDrink"] = t => t.MiniGame(SceneNames.ChooseDrink, 31),
        ["SpeedCake"] = t => t.MiniGame(SceneNames.SpeedTest, 9),
        ["QuickTapTutorial"] = t => t.Stretch(t.Open(SceneNames.QuickTap, fromMenu: ProgressKeys.PlayQuickTapBtnFromMainMenu), 30, "Quick Tap tutorial"),
        ["ChooseDrinkTutorial"] = t => t.Stretch(t.Open(SceneNames.ChooseDrink, fromMenu: ProgressKeys.PlayChooseDrinkFromMainMenu), 30, "Choose Drink tutorial"),
        ["SpeedCakeTutorial"] = t => t.Stretch(t.Open(SceneNames.SpeedTest, fromMenu: ProgressKeys.PlaySpeedTestBtnFromMainMenu), 30, "Speed Cake tutorial"),
        ["QuickTapNewBest"] = t => t.NewBest(SceneNames.QuickTap, 188),
        ["ChooseDrinkNewBest"] = t => t.NewBest(SceneNames.ChooseDrink, 88),
        ["SpeedCakeNewBest"] = t => t.SpeedCakeNewBest(),
        ["QuickTapSlower"] = t =>
        {
            var host = t.Open(SceneNames.QuickTap, tutorsOff: true, store: t.Store(s => s.SetInt(SettingsKeys.GameSpeed, (int)GameSpeed.Half)));
            t.PlayToResult(host, 188);
            host.Advance(4);
            t.Look(host, "Quick Tap result at half speed");
        },
        ["QuitQuestion"] = t =>
        {
            var host = t.Open(SceneNames.MainMenu, frames: 90);
            host.PressKey(Key.Back);
            host.Advance(0.5);
            t.Look(host, "quit question");
        },
        ["Loading"] = t => t.Look(t.Open(null, frames: 60), "loading screen"),
        ["AdvertCards"] = t =>
        {
            var host = t.Open(SceneNames.MainMenu, frames: 30);
            var ads = AdMobController.Instance(host.World)!;
            for (var card = 0; card < HouseAdCreative.All.Length; card++)
            {
                // Each round waits out the load time again, with half a second to spare, so that
                // an advert is ready when ShowInterstitial is called.
                host.Advance(HouseAdService.LoadSeconds + 0.5);
                ads.service!.ShowInterstitial();
                host.Advance(1);
                // The index only counts and names the looks; which card comes up is left to the
                // service, which has to move on to the next by itself.
                t.Look(host, $"advert card {card + 1}");
                // The card is closed before the next round, or it would still be up when the next
                // one is asked for.
                ads.service.CloseFullScreen();
            }
        },
    };

    /// <summary>
    /// Holds what the scripts of one visit share, the language and the look, but no host: a script
    /// keeps its own and may open several, as LastLevel does for its two speeds.
    /// </summary>
    private sealed class Tour(string language, Action<HeadlessHost, string> look)
    {
        public void Look(HeadlessHost host, string moment) => look(host, moment);

        public MemoryStore Store(Action<IKeyValueStore> fill)
        {
            // The values are written before any host exists, so the game finds them when Open
            // installs it, as it would find an earlier session's progress.
            var store = new MemoryStore();
            fill(store);
            return store;
        }

        /// <summary>The game opened on <paramref name="scene"/> (null: the loading screen, as a start does).</summary>
        public HeadlessHost Open(string? scene, int? level = null, int frames = 2, MemoryStore? store = null, bool tutorsOff = false, string? fromMenu = null)
        {
            // A store handed in is written to below, so the caller's own object gains the tutorial
            // and menu marks.
            store ??= new MemoryStore();
            if (tutorsOff)
            {
                // Marks all four tutorials as seen whatever the scene, so callers need not know
                // which key belongs to which game.
                foreach (var key in new[] { ProgressKeys.DontShowGrillvaleTutor, ProgressKeys.DontShowQuickTapTutor, ProgressKeys.DontShowChooseDrinkTutor, ProgressKeys.DontShowSpeedTestTutor })
                {
                    store.SetInt(key, 1);
                }
            }

            if (fromMenu != null)
            {
                // The tutorial stops pass such a key and leave tutorsOff at false, so the scene
                // starts as if entered from the main menu with its tutorial still to come.
                store.SetInt(fromMenu, 1);
            }

            // The store must be complete by now, since the game is installed over it next. The
            // fixed seed makes repeated visits play out alike, and the language comes from
            // LanguageOverride, not from the system's "en-US".
            var host = new HeadlessHost(seed: 3, store: store, systemLanguage: "en-US");
            GrillvaleGame.Install(host.World, new GameOptions { StartScene = scene, StartLevel = level, LanguageOverride = language });
            host.AdvanceFrames(frames);
            return host;
        }

        public HeadlessHost OpenAfter(HeadlessHost host, double seconds)
        {
            // Hands back the same host, so a stop with a single wait can stay one expression.
            host.Advance(seconds);
            return host;
        }

        /// <summary>Looks every half second for <paramref name="seconds"/>.</summary>
        public void Stretch(HeadlessHost host, double seconds, string what)
        {
            // Half seconds add up exactly in a double, so the last look is not lost to rounding:
            // 60 seconds give 120 looks, from 0.5 to 60.0.
            for (var at = 0.5; at <= seconds; at += 0.5)
            {
                host.Advance(0.5);
                look(host, $"{what} at {at:0.0} s");
            }
        }

        public void BurgersResult(bool won)
        {
            var host = Open(SceneNames.Game, level: 7, tutorsOff: true);
            // The figures come to 115 for a win (95 + 12 + 8) and 53 for a loss (40 + 10 + 3). The
            // look names follow the won flag, not the game's verdict, so level 7's goal has to lie
            // between the two.
            var time = EndLevel(host, won ? 95 : 40, won ? 12 : 10, won ? 8 : 3);
            host.Advance(3);
            look(host, won ? "result won, counting" : "result lost, counting");
            // The comparison must already be running after the three seconds above, because a flag
            // that is still false would end this wait at once.
            host.AdvanceUntil(() => !time.gameOverController!.startCompare, 40);
            host.Advance(3);
            look(host, won ? "result won" : "result lost");
        }

        /// <summary>The last level won with three-digit figures: the verdict and the win animation after it.</summary>
        public void LastLevelWon()
        {
            var host = Open(SceneNames.Game, level: LevelReader.LastLevel, tutorsOff: true);
            var time = EndLevel(host, 288, 188, 88);
            host.AdvanceUntil(() => !time.gameOverController!.startCompare, 60);
            // An advert card would cover the result, so it is closed before the looks; with no
            // controller or service nothing happens.
            AdMobController.Instance(host.World)?.service?.CloseFullScreen();
            for (var at = 0.5; at <= 3; at += 0.5)
            {
                host.Advance(0.5);
                look(host, $"last level won, {at:0.0} s after the verdict");
            }
        }

        // The clock runs out on these figures.
        private static TimeController EndLevel(HeadlessHost host, int burgers, int sides, int bonus)
        {
            // The level's controllers through its links, and its money earned the way served orders add it.
            var game = host.Find(TimeController.ObjectName).Require<GameController>();
            // The caller gets this controller back because its gameOverController tells when the
            // result has finished comparing.
            var time = game.timeController;
            var score = game.inputController.scoreController;
            score.AddScoreBurger(burgers);
            score.AddScoreAditFood(sides);
            score.AddBonus(bonus);
            // Called directly, so the level need not be played to its end. The money has to be
            // added first, since the result works from it.
            time._ShowGameOverMenu();
            return time;
        }

        /// <summary>A game that beats no best with a wide score: its result counting, then its celebration every tenth of a second.</summary>
        public void NewBest(string scene, int score)
        {
            // No store is passed, so there is no earlier best and the score given counts as a new
            // one.
            var host = Open(scene, tutorsOff: true);
            PlayToResult(host, score);
            host.Advance(1);
            look(host, scene + " new best, counting");
            var result = FindIn<MiniGameResult>(host);
            // Waits for the shown number to reach the score and for the counting to stop, so that
            // Moments starts its clock at the celebration and not during the count.
            host.AdvanceUntil(() => result.scoreForCount == score && !result.allowStartIteration, 60);
            Moments(host, 3, scene + " new best, counted");
        }

        /// <summary>A first Speed Cake game, the cake tapped about 0.29 s after it lands, and its result's celebration.</summary>
        public void SpeedCakeNewBest()
        {
            var host = Open(SceneNames.SpeedTest, tutorsOff: true);
            var cake = FindIn<SpeedTestController>(host).tapTargetBtn!;
            // The cake's arrival is waited for, not timed, so the 0.29 s below is the reaction
            // time that the game measures, give or take a frame.
            host.AdvanceUntil(() => cake.GameObject.ActiveInHierarchy, 10);
            host.Advance(0.29);
            host.Tap(cake.GameObject.Position);
            host.AdvanceUntil(() => host.TryFind("GameOverPanel")?.ActiveInHierarchy == true, 10);
            AdMobController.Instance(host.World)?.service?.CloseFullScreen();
            Moments(host, 6, "Speed Cake new best");
        }

        /// <summary>Starts the clock, gives the game <paramref name="score"/> and plays on to its result, any advert card closed.</summary>
        public void PlayToResult(HeadlessHost host, int score)
        {
            host.Advance(1);
            // A point near the lower left corner, 80 units in from the left edge and 60 up from
            // the bottom of the visible area; this touch starts the clock.
            host.Tap(-560f, -300f);
            host.Advance(1);
            // Set after the opening touch, so whatever that touch did to the score is overwritten.
            FindIn<MiniGameScore>(host).score = score;
            // Comparing with true covers a panel that is not found as well as one that is
            // inactive; both mean the game is still on.
            host.AdvanceUntil(() => host.TryFind("GameOverPanel")?.ActiveInHierarchy == true, 120);
            // Leaves an advert that comes with the result a moment to appear, so that the close
            // below catches it.
            host.Advance(0.1);
            AdMobController.Instance(host.World)?.service?.CloseFullScreen();
        }

        private void Moments(HeadlessHost host, double seconds, string what)
        {
            // Tenths do not add up exactly in a double, and the sum may end slightly above the
            // limit. The small allowance keeps the last look: 3 seconds give 30 looks.
            for (var at = 0.1; at <= seconds + 1e-9; at += 0.1)
            {
                host.Advance(0.1);
                look(host, $"{what} at {at:0.0} s");
            }
        }

        /// <summary>
        /// Searches by type under every root of the world and takes the first match. Finding none
        /// throws with the type's name, so a wrong screen fails here and not later on a null.
        /// </summary>
        private static T FindIn<T>(HeadlessHost host)
            where T : class
        {
            var found = new List<T>();
            foreach (var root in host.World.Roots)
            {
                root.GetComponentsInChildren(found);
            }

            return found.Count > 0 ? found[0] : throw new InvalidOperationException("No " + typeof(T).Name + " on the screen.");
        }

        public void MiniGame(string scene, double playSeconds)
        {
            // Bests as wide as a good player's, so the numbers take their full room.
            var store = Store(s =>
            {
                s.SetInt(ProgressKeys.BestScoreQT, 188);
                s.SetInt(ProgressKeys.BestScoreChDrink, 88);
                // This best is a time in seconds, where lower is better, so it is stored as a
                // float beside the two whole-number scores.
                s.SetFloat(ProgressKeys.BestTimeSpeedTest, 0.2888f);
            });
            var host = Open(scene, tutorsOff: true, store: store);
            host.Advance(1);
            if (scene != SceneNames.SpeedTest)
            {
                // The first touch on the table starts the clock.
                host.Tap(-560f, -300f);
            }

            host.Advance(2);
            look(host, scene + " play");
            // Speed Cake is left out of the pause looks and goes straight on to its result.
            if (scene != SceneNames.SpeedTest)
            {
                host.PressKey(Key.Space);
                host.Advance(1);
                look(host, scene + " pause");
                host.PressKey(Key.S);
                host.Advance(1);
                look(host, scene + " pause settings");
                // Back leaves the settings and the second Space leaves the pause; without both,
                // the clock would stand still and no result would come.
                host.PressKey(Key.Back);
                host.Advance(0.5);
                host.PressKey(Key.Space);
            }

            host.Advance(playSeconds);
            // The play time need not be exact: whatever is left of the game gets up to 40 seconds
            // more, and the wait ends as soon as the panel shows.
            host.AdvanceUntil(() => host.TryFind("GameOverPanel")?.ActiveInHierarchy == true, 40);
            host.Advance(0.1);
            AdMobController.Instance(host.World)?.service?.CloseFullScreen();
            host.Advance(4);
            look(host, scene + " result");
        }
    }
}
