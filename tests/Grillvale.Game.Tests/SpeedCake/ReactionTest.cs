/*
 * Checks the reaction game from its random wait to the opening of the result. Each test starts a
 * SpeedCakeFixture, steps the host's clock to the phase it needs and compares the controller's
 * fields with clock times noted on the way. The phases come in a fixed order: the light turns
 * green and sets startTime, the cake appears a short delay later, a tap or the 2.5 s limit ends
 * the try, and the result opens 1.2 s after that. The clock moves in whole frames, so an event may
 * come up to about 0.017 s after its nominal time, and the ranges allow for that.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;

namespace Grillvale.Game.Tests.SpeedCake;

public class ReactionTest
{
    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 6f)]
    public void TheLightTurnsGreenExactlyWhenTheWaitIsOverAndTheCakeComesAStepLater(bool upperEnd, float wait)
    {
        // The pinned source answers the float draw with one end of its range, so false gives a
        // wait of exactly 3 s and true exactly 6 s.
        var game = SpeedCakeFixture.Start(random: new PinnedRandom(upperEnd));
        var test = game.Test;
        var started = game.World.Clock.FrameTime;
        Assert.Equal(wait, test.ranStartGameTime);

        // Wait lights the top lamp, go the bottom one: the place tells them apart as well as the colour.
        Assert.True(test.redLamp!.LocalPosition.Y > test.greenLamp!.LocalPosition.Y + 100f);
        // Each grey lamp shares the place of a coloured one, so a light goes out by a swap:
        // greyLamp_1 stands in for red and greyLamp_2 for green. One of each pair is on at a time.
        Assert.Equal(test.redLamp.LocalPosition, test.greyLamp_1!.LocalPosition);
        Assert.Equal(test.greenLamp.LocalPosition, test.greyLamp_2!.LocalPosition);

        // Stops just over a frame short of the wait, so that a light turning green early is caught
        // here.
        game.Host.Advance(wait - 0.02);
        Assert.True(test.redLamp.ActiveSelf && test.greyLamp_2.ActiveSelf);
        Assert.False(test.greenLamp.ActiveSelf || test.greyLamp_1.ActiveSelf);
        Assert.True(test.startGameLbl!.ActiveSelf);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.SpeedCakeGo));

        game.WaitForGreen(0.05);
        Assert.Equal(wait, test.startTime - started, 3);
        Assert.False(test.redLamp.ActiveSelf || test.greyLamp_2.ActiveSelf);
        Assert.True(test.greyLamp_1.ActiveSelf);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.SpeedCakeGo));
        Assert.False(game.Cake.GameObject.ActiveSelf);

        // The ready sign shrinks away while the cake is on its way.
        game.Host.Advance(0.13);
        Assert.False(game.Cake.GameObject.ActiveSelf);
        Assert.False(test.allowTimeCount);
        // The steps of 0.13 s and 0.04 s bracket the cake's arrival: not there at the first mark,
        // there at the second, with the time running and the ready sign gone.
        game.Host.Advance(0.04);
        Assert.True(game.Cake.GameObject.ActiveSelf);
        Assert.True(test.allowTimeCount);
        Assert.False(test.startGameLbl.ActiveSelf);
    }

    [Fact]
    public void TheWaitIsDrawnOnceALoadFromThreeToSixSecondsAndANewLoadDrawsAgain()
    {
        var seen = new List<float>();
        var game = SpeedCakeFixture.Start(seed: 4);
        for (var i = 0; i < 5; i++)
        {
            // Looked up in each round, because a load puts a new controller in the scene and the
            // old one would keep showing its old wait.
            var test = game.Host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();
            Assert.InRange(test.ranStartGameTime, 3f, 6f);
            seen.Add(test.ranStartGameTime);
            game.Host.LoadScene(SceneNames.SpeedTest);
            game.Host.AdvanceFrames(1);
        }

        // Five loads under one seed must give five different waits. Seeding the source again at
        // each load would repeat the first one.
        Assert.Equal(seen.Count, seen.Distinct().Count());
    }

    [Fact]
    public void ATapPointThreeSecondsAfterGreenLeavesAboutPointThreeAndTheResultComesOnePointTwoSecondsLater()
    {
        var game = SpeedCakeFixture.Start();
        var test = game.Test;
        var cake = game.Cake.GameObject;
        game.TapAfterGreen(0.3f);

        // The time is the last frame's before the touch; the touch itself reads no clock.
        Assert.False(test.allowTimeCount);
        // The last frame can lie almost 0.017 s before the tap, so a tap at 0.3 s may read about
        // 0.283; the 1e-4 at the top only absorbs float rounding.
        Assert.InRange(test.time, 0.28f, 0.3f + 1e-4f);
        Assert.Equal(NumberText.Float4(test.time), test.timeLbl!.Text);
        Assert.False(test.gameWasFailed);
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.SpeedCakeTap));
        // Destroyed objects are left out, so this counts just the live puffs: one tap makes
        // exactly one.
        var smoke = Assert.Single(test.centerAnchor!.Children, c => !c.IsDestroyed && c.GetComponent<SmokeScript_SpeedTest>() != null);
        Assert.Equal(cake.LocalPosition + new Vector2(0f, SpeedTestController.SmokeRise), smoke.LocalPosition);

        // The tap was the press, one frame before the release the host has just made.
        var tapped = game.World.Clock.FrameTime - (float)game.Host.FrameSeconds;
        Assert.True(game.Host.AdvanceUntil(() => !cake.ActiveSelf, 1));
        Assert.InRange(game.World.Clock.FrameTime - tapped, 0.14f - 1e-4f, 0.14f + 0.017f);
        var measured = test.time;
        Assert.True(game.Host.AdvanceUntil(() => game.ResultShown, 1.5));
        Assert.InRange(game.World.Clock.FrameTime - tapped, 1.2f - 1e-4f, 1.2f + 0.017f);
        // The clock ran on for more than a second since the tap, and the measured time must not
        // have moved with it.
        Assert.Equal(measured, test.time);
    }

    [Fact]
    public void ATapOnTheFirstFrameTheCakeIsThereCountsTheTimeSinceGreenNotZero()
    {
        var game = SpeedCakeFixture.Start();
        game.WaitForCake();

        // The press lands before any frame has measured the running time.
        game.TapCake();
        game.WaitForResult();

        // With no frame's count to fall back on, the time has to be taken from the clock since
        // green, which is at least the cake's delay. A 0 here would be stored as an unbeatable
        // best.
        Assert.InRange(game.Test.time, SpeedTestController.CakeDelay, SpeedTestController.CakeDelay + 0.02f);
        Assert.Equal(game.Test.time, game.Host.Store.GetFloat(ProgressKeys.BestTimeSpeedTest));
        Assert.Equal(NumberText.Float4(game.Test.time), game.Test.timeLbl!.Text);
    }

    [Fact]
    public void WithoutATapTheGameFailsAtTwoAndAHalfSecondsAndTheResultFollowsOnePointTwoSecondsLater()
    {
        var game = SpeedCakeFixture.Start();
        var test = game.Test;
        game.WaitForCake();

        Assert.True(game.Host.AdvanceUntil(() => test.gameWasFailed, 3));
        var failedAt = game.World.Clock.FrameTime;
        Assert.InRange(failedAt - test.startTime, 2.5f, 2.52f);
        // A failed try has the time 0, while the label goes on showing the real 2.5 s or so. The
        // two differ on purpose in the checks below, which read the label's text instead of the
        // field.
        Assert.Equal(0f, test.time);
        Assert.False(test.allowTimeCount);
        var shown = float.Parse(test.timeLbl!.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 2.5f, 2.52f);

        // The label keeps its last value and the cake stays.
        game.Host.Advance(1.1);
        Assert.Equal(NumberText.Float4(shown), test.timeLbl.Text);
        Assert.True(game.Cake.GameObject.ActiveSelf);
        // 1.1 s have passed without the result being asked for, so this wait of 0.2 s spans the
        // 1.2 s mark.
        Assert.True(game.Host.AdvanceUntil(() => game.ResultShown, 0.2));
        Assert.InRange(game.World.Clock.FrameTime - failedAt, 1.2f - 1e-4f, 1.2f + 0.017f);
    }

    [Fact]
    public void ALateTapAfterTheLimitStillPuffsAndHidesTheCakeButThePanelOpensOnce()
    {
        var game = SpeedCakeFixture.Start();
        var test = game.Test;
        var ads = Game.Ads.AdMobController.Instance(game.World)!;
        // Noted before the panel opens, since opening it is what moves the counter.
        var counted = ads.interstShowingCounting_SpeedCake;
        var due = ads.interstRanShowNum_SpeedCake;
        game.WaitForCake();
        Assert.True(game.Host.AdvanceUntil(() => test.gameWasFailed, 3));
        game.Host.Advance(0.5);

        game.TapCake();
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.SpeedCakeTap));
        Assert.Contains(test.centerAnchor!.Children, c => !c.IsDestroyed && c.GetComponent<SmokeScript_SpeedTest>() != null);
        game.Host.Advance(0.2);
        Assert.False(game.Cake.GameObject.ActiveSelf);
        Assert.True(test.gameWasFailed);
        Assert.Equal(0f, test.time);

        // The limit's request opens the panel; the tap's, half a second later, finds it open.
        game.WaitForResult();
        game.Host.Advance(3);
        // The panel logs its time as it opens, and a failed game logs 0, so a single such line
        // means a single opening.
        Assert.Equal(1, game.Host.Log.Lines.Count(l => l == "0"));
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.NewBestChime));
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.Jeer));
        // One opening moves the counter one step: from 2 with a limit of 4 it goes to 3, from 4 it
        // starts over at 1. A second opening would show as a further step.
        Assert.Equal(counted >= due ? 1 : counted + 1, ads.interstShowingCounting_SpeedCake);
        Assert.Equal(GameOverController_SpeedTest.FailedTime(GameLanguage.English), game.Result.timeLbl!.Text);
    }

    [Fact]
    public void NoKeyTapsTheCakeAndTheTouchCountsTheMomentItLands()
    {
        var game = SpeedCakeFixture.Start();
        var test = game.Test;
        game.WaitForCake();
        // Enter does nothing here because Tab has not been pressed first to show the focus.
        // KeysOnlyTest covers the other case, where Enter does tap the cake.
        foreach (var key in new[] { Key.Space, Key.Enter, Key.A, Key.D1, Key.Down })
        {
            game.Host.PressKey(key);
        }

        Assert.True(test.allowTimeCount);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.SpeedCakeTap));

        // Pressed and held: the time stops at the press, not when the finger lifts.
        var input = game.World.Input;
        input.PointerPosition = game.Cake.GameObject.Position;
        input.PointerHeld = true;
        game.Host.AdvanceFrames(1);
        Assert.False(test.allowTimeCount);
        var stopped = test.time;
        game.Host.Advance(0.5);
        input.PointerHeld = false;
        game.Host.AdvanceFrames(1);
        Assert.Equal(stopped, test.time);
        // The release half a second later must not count as a second tap.
        Assert.Equal(1, game.Host.Audio.Count(SoundNames.SpeedCakeTap));
    }

    [Fact]
    public void AButtonHeldDownBeforeTheCakeComesDoesNotTapIt()
    {
        var game = SpeedCakeFixture.Start();
        var input = game.World.Input;
        input.PointerPosition = game.Cake.GameObject.Position;
        // The press begins while there is no cake, and the pointer then rests where the cake will
        // appear. Neither its arrival under a held pointer nor the release over it may count as a
        // tap.
        input.PointerHeld = true;
        game.WaitForCake();
        game.Host.Advance(0.3);
        input.PointerHeld = false;
        game.Host.AdvanceFrames(1);

        Assert.True(game.Test.allowTimeCount);
        Assert.Equal(0, game.Host.Audio.Count(SoundNames.SpeedCakeTap));
    }

    [Fact]
    public void TheMusicIsMadeOnceAndKeptAcrossAReload()
    {
        var game = SpeedCakeFixture.Start();
        var music = game.Host.Find(MiniGameObjects.BackgroundMusic);
        Assert.NotNull(music.GetComponent<BackgroundMusicPrefab_SpeedTest>());
        Assert.Equal(SoundNames.SpeedCakeMusic, music.Require<Engine.Audio.AudioSource>().Clip);

        game.Host.LoadScene(SceneNames.SpeedTest);
        game.Host.AdvanceFrames(1);

        Assert.False(music.IsDestroyed);
        // The reloaded scene must find the music already there; if it made its own, there would be
        // two roots and two tracks at once.
        Assert.Equal(1, Menus.MenuHost.CountRoots(game.World, MiniGameObjects.BackgroundMusic));
    }
}
