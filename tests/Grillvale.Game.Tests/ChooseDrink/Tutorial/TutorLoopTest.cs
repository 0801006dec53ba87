/*
 * Follows the tutorial's looping demonstration on the headless screen, and checks what its
 * pictures are made of. The first test runs five pairs through the same three waits, in order:
 * tap, vanish, next pair. Each wait returns the time it ended, and the next phase is measured from
 * there, so lateness in one phase does not add up over the rounds. The second test looks at a
 * single moment, one frame after the start.
 */
using System.Numerics;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.ChooseDrink.Tutorial;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.ChooseDrink.Tutorial;

public class TutorLoopTest
{
    /// <summary>
    /// Unit of the timing windows: each phase may end one frame early or two late, a span of 0.05
    /// s.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void ThePairsAlternateJuiceAndShakeOnTheHandsOwnTimeOverAndOver()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        var tutor = scene.Tutor;
        var shown = scene.Now;
        Assert.Equal(1, scene.Audio(SoundNames.TutorPopup));

        var variants = new List<int>();
        for (var pair = 0; pair < 5; pair++)
        {
            // A pair: the cola at the left, the drink to tap at the right, and one fresh hand.
            Assert.True(tutor.drink_0_Tutor!.ActiveSelf);
            Assert.False(tutor.drink_0_Tutor_2!.ActiveSelf);
            // Read before the tap, which turns the variant to 0.
            variants.Add(scene.Variant);
            Assert.Equal(1, scene.Fingers);
            // Held here so that the same hand can be checked after the tap and, once the pair
            // vanishes, found destroyed.
            var hand = tutor.Finger!;

            var tapped = scene.UntilTap();
            Assert.InRange(tapped - shown, scene.ToTap - Frame, scene.ToTap + (2 * Frame));
            Assert.Equal(0, scene.Variant);
            // Sounds are counted from the start of the scene, so pair 0 expects 1 and pair 4
            // expects 5; a doubled or missing sound fails its own round.
            Assert.Equal(pair + 1, scene.Audio(SoundNames.ChooseDrinkTap));

            // The hand taps once: its press is gone and it rests at its own size on the cola.
            Assert.Same(hand, tutor.Finger);
            Assert.Null(hand.press);
            Assert.Equal(Vector2.One, hand.GameObject.LocalScale);

            var vanished = scene.UntilVanished();
            Assert.InRange(vanished - tapped, TutorController_ChooseDrink.VanishDelay - Frame, TutorController_ChooseDrink.VanishDelay + (2 * Frame));
            Assert.False(tutor.drink_0_Tutor_2.ActiveSelf);
            Assert.True(hand.GameObject.IsDestroyed);
            Assert.Equal(0, scene.Fingers);
            Assert.Equal(pair + 1, scene.Audio(SoundNames.ChooseDrinkSolved));

            shown = scene.UntilNewPair();
            Assert.InRange(shown - vanished, TutorController_ChooseDrink.NextPairDelay - Frame, TutorController_ChooseDrink.NextPairDelay + (2 * Frame));
        }

        Assert.Equal([1, 2, 1, 2, 1], variants);

        // All the while the game stood still under the panel.
        Assert.Empty(scene.Game.Units());
        Assert.Equal("30:00", scene.Game.ClockText());
        Assert.Equal(0, scene.Game.Score.Score);
    }

    [Fact]
    public void ThePairsDrinksArePicturesOfThePanelNotDrinksOfTheBoard()
    {
        var scene = ChooseDrinkTutorScene.FromMenu();
        scene.Host.AdvanceFrames(1);
        var tutor = scene.Tutor;

        foreach (var drink in new[] { tutor.drink_0_Tutor!, tutor.drink_1_Tutor!, tutor.drink_2_Tutor!, tutor.drink_0_Tutor_2! })
        {
            Assert.Same(tutor.centerAnchor, drink.Parent);
            Assert.NotEqual(ChooseDrinkController.DrinkTag, drink.Tag);
            Assert.Null(drink.GetComponent<UnitBtnScript_ChooseDrink>());
        }

        // The three right-hand drinks share one spot, so switching which is active changes the
        // drink in place.
        Assert.Equal(tutor.drink_1_Tutor!.LocalPosition, tutor.drink_2_Tutor!.LocalPosition);
        Assert.Equal(tutor.drink_1_Tutor.LocalPosition, tutor.drink_0_Tutor_2!.LocalPosition);
        Assert.Same(tutor.centerAnchor, tutor.Finger!.GameObject.Parent);
        Assert.Equal(TutorController_ChooseDrink.FingerTagName, tutor.Finger.GameObject.Tag);
        Assert.Equal(TutorController_ChooseDrink.FingerName, tutor.Finger.GameObject.Name);
    }
}
