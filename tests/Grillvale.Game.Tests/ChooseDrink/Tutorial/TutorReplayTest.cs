/*
 * Covers opening the tutorial again from within the game, by the H key, the button or a direct
 * call. A replay must freeze a running game and give it back unchanged, start from the first pair
 * whatever an earlier opening left pending, and do nothing when the tutorial is already open or
 * the time is up. The middle test depends on the cycle's timing: a new pair stands about 2 s after
 * each tap.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.ChooseDrink;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

public class TutorReplayTest
{
    [Fact]
    public void AReplayInTheMiddleOfAGameHoldsTheClockAndTheBoardAndCannotBeTurnedOff()
    {
        var scene = ChooseDrinkTutorScene.Direct();
        var game = scene.Game;
        game.FirstTouch();
        game.SolveBoards(1);
        game.WaitForBoard();
        // What the board looks like before the replay; the drink at this place is pressed both
        // during it and after it.
        var kinds = game.Kinds();
        var place = game.Units()[1].LocalPosition;

        scene.Host.PressKey(Key.H);
        Assert.True(scene.PanelOpen);
        Assert.True(game.Clock.timeIsPaused);
        // Only the opening from the menu offers this choice; the last test finds the button there.
        Assert.Null(scene.Host.TryFind("DontShowAgainBtn"));
        Assert.Null(scene.Host.TryFind("DontShowAgainLbl"));
        Assert.Equal(1, scene.Variant);
        Assert.Equal(1, scene.ShownFingers);

        // The board stands still under the panel: taps reach it no more than the clock runs.
        var held = game.ClockText();
        game.TapAt(place);
        // Calls the drink's own handler, past the panel that covers it, so the board itself has to
        // refuse the press.
        game.Units()[1].Require<UnitBtnScript_ChooseDrink>().PressUnitBtn();
        scene.Host.Advance(4);
        Assert.Equal(kinds, game.Kinds());
        Assert.Equal(held, game.ClockText());
        Assert.Equal(12, game.Score.Score);

        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.5);
        // The clock goes on after the exit without a new first touch.
        Assert.NotEqual(held, game.ClockText());
        game.TapAt(place);
        Assert.NotEqual(kinds, game.Kinds());
    }

    // Seconds between the exit (0.3 s after the first pair's tap) and the replay: before the
    // hidden pair vanishes, before the next one would stand, after everything pending has run.
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    [InlineData(3.0)]
    public void AReplayAfterAnEarlyExitStartsFromTheFirstPairAndRunsAlone(double afterExit)
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        scene.UntilTap();
        scene.Host.Advance(0.3);
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(afterExit);
        // The exit removes the hand at once. The next pair was due 2 s after the tap, which is 1.7
        // s after the exit, so only the 3.0 s case finds a hand made on the hidden panel.
        Assert.Equal(afterExit > 2 ? 1 : 0, scene.AllFingers().Count);

        scene.Host.Tap("TutorBtn");
        var replayed = scene.Now;
        Assert.True(scene.PanelOpen);
        // The counter goes back to 0, so the replay begins with the juice even if a hidden pair
        // had moved it on.
        Assert.Equal(0, scene.Tutor.drinkForTapCounter);
        Assert.Equal(1, scene.Variant);
        Assert.True(scene.Tutor.drink_0_Tutor!.ActiveSelf);
        Assert.False(scene.Tutor.drink_0_Tutor_2!.ActiveSelf);
        // In the 3.0 s case the hidden hand must be gone, or there would be two.
        Assert.Single(scene.AllFingers());
        Assert.DoesNotContain(scene.Tutor.centerAnchor!.Children, c => !c.IsDestroyed && c.GetComponent<SmokeScript_ChooseDrink>() != null);
        var hand = scene.Tutor.Finger!;

        // Nothing left over from the last opening reaches this one: one hand at a time, the first
        // tap on this hand's own time, and the pairs in order from the first.
        var variants = new List<int> { scene.Variant };
        var most = 0;
        var shownAt = replayed;
        for (var pair = 0; pair < 3; pair++)
        {
            var tapped = 0f;
            Assert.True(scene.Host.AdvanceUntil(
                () =>
                {
                    // Sampled each time the condition is checked, so a second hand that shows only
                    // briefly before a tap is noticed too.
                    most = Math.Max(most, scene.AllFingers().Count);
                    return scene.Tutor.drink_0_Tutor_2.ActiveSelf;
                },
                4));
            tapped = scene.Now;
            Assert.InRange(tapped - shownAt, scene.ToTap - 0.02f, scene.ToTap + 0.04f);
            if (pair == 0)
            {
                // Only for the first pair, because each later pair brings a new hand. A late call
                // from the first opening would have replaced this one.
                Assert.Same(hand, scene.Tutor.Finger);
            }

            scene.UntilVanished();
            shownAt = scene.UntilNewPair();
            // Vanishing and the next pair together take 2 s; a leftover call would bring the pair
            // sooner.
            Assert.InRange(shownAt - tapped, 1.98f, 2.04f);
            variants.Add(scene.Variant);
        }

        Assert.Equal(1, most);
        Assert.Equal([1, 2, 1, 2], variants);
    }

    [Fact]
    public void AReplayAsksNothingOfAnOpenTutorialNorOfAGameWhoseTimeIsUp()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        var hand = scene.Tutor.Finger;
        scene.Host.Advance(0.5);
        scene.Tutor.ShowTutorFromGame();
        // The same hand object shows that the call did not restart the cycle.
        Assert.Same(hand, scene.Tutor.Finger);
        Assert.Equal(1, scene.ShownFingers);
        Assert.NotNull(scene.Host.TryFind("DontShowAgainBtn"));

        scene.Host.Tap("ExitTutorBtn");
        scene.Game.FirstTouch();
        scene.Game.RunOutTheClock();
        // Tapped after the time is up but before the result shows; the panel must stay closed then
        // and once the result is there.
        scene.Host.Tap("TutorBtn");
        Assert.False(scene.PanelOpen);
        scene.Game.WaitForResult();
        Assert.False(scene.PanelOpen);
    }
}
