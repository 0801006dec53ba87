/*
 * Follows the tutorial's script through whole runs and checks what each step shows, sounds and
 * points at. Script.StartOf gives a step's offset from the first step, so a test adds it to the
 * start time, the controller's first frame plus Delay, and plays until then. Many checks come in
 * pairs, one 0.05 s before a step and one on it, which ties the change to that step. Other tests
 * compare the layout with the screen's real objects, let the script repeat, and try the level's
 * input under the panel.
 */
using Grillvale.Engine.Input;
using Grillvale.Game.Burgers.Tutorial;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers.Tutorial;

public class TutorScriptRunTest
{
    /// <summary>The script's first step comes this long after the controller's start.</summary>
    private const float Delay = TutorController_Grillvale.StartDelay;

    [Fact]
    public void OneRunLastsFiftyNineSecondsAndThreeQuartersInFortyOneSteps()
    {
        var scene = BurgersTutorScene.Direct();
        var script = scene.Tutor.Script;

        // The steps are numbered 0 to 40. The last one has no wait, so a new run can follow it
        // directly, 59.72 s after the first step.
        Assert.Equal(41, script.Count);
        Assert.Equal(59.72f, script.Duration, 3);
        Assert.Equal(0f, script[40].Wait);
    }

    [Fact]
    public void TheHandTapsTheFiveButtonsOfTheSampleOrderAndEachItemAppearsInAPuff()
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + Delay;
        var script = scene.Tutor.Script;
        var tutor = scene.Tutor;
        var layout = tutor.layout;

        // The hand is out by step 4, before its first tap at step 6. The same object is followed
        // through the taps below.
        scene.Until(start + script.StartOf(4));
        Assert.Equal(1, scene.Fingers);
        var finger = scene.World.FindAllWithTag(TutorController_Grillvale.FingerTagName)[0];
        Assert.Equal("TutorFinger", finger.Name);
        Assert.Equal(23f, finger.LocalRotation);

        (int Tap, Engine.Scenes.GameObject Item, System.Numerics.Vector2 Point)[] taps =
        [
            (6, tutor.bread_Bot_Tutor!, layout.TapBottomBun),
            (10, tutor.cheese_1_Tutor!, layout.TapCheese),
            (14, tutor.cutlet_Tutor!, layout.TapCutlet),
            (18, tutor.cheese_2_Tutor!, layout.TapCheese),
            (22, tutor.bread_Top_Tutor!, layout.TapTopBun),
            (26, tutor.cake_Tutor!, layout.TapCake),
        ];
        // There are six taps on five buttons, because the cheese is tapped twice, at steps 10 and
        // 18. The taps lie four steps apart, and the rows must stay in script order since the
        // clock only moves forward.
        foreach (var (tap, item, point) in taps)
        {
            // Just before the tap the hand already rests on the button while the item is still
            // hidden, so the item must come from the tap and not from the hand's arrival.
            scene.Until(start + script.StartOf(tap) - 0.05f);
            Assert.False(item.ActiveSelf);
            Assert.Equal(point, finger.LocalPosition);
            // The count is taken anew before each tap, so that exactly one more sound is expected
            // whatever was played earlier.
            var taps0 = scene.Host.Audio.Count(SoundNames.TutorTap);
            scene.Until(start + script.StartOf(tap));
            Assert.True(item.ActiveSelf);
            Assert.Equal(taps0 + 1, scene.Host.Audio.Count(SoundNames.TutorTap));
            Assert.NotNull(scene.Host.TryFind(BurgersTutorBuilder.SmokeTemplateName + "(Clone)"));
        }

        // The puffs blow away by themselves; the hand and the arrow go, then the items.
        scene.Until(start + script.StartOf(27));
        // Step 27 takes only the hand and the arrow. The items stay until step 28.
        Assert.Equal(0, scene.Fingers);
        Assert.False(scene.ArrowShown);
        Assert.True(tutor.cake_Tutor!.ActiveSelf);
        scene.Until(start + script.StartOf(28) + 0.1f);
        Assert.Null(scene.Host.TryFind(BurgersTutorBuilder.SmokeTemplateName + "(Clone)"));
        Assert.False(tutor.bread_Bot_Tutor!.ActiveSelf);
        Assert.False(tutor.cake_Tutor.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(31, 3, 4)]
    [InlineData(33, 4, 5)]
    [InlineData(35, 5, 6)]
    [InlineData(37, 6, 7)]
    [InlineData(39, 7, 8)]
    public void EachCaptionGivesWayToTheNextWithItsPopUpSound(int step, int leaving, int coming)
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + Delay;
        var script = scene.Tutor.Script;

        scene.Until(start + script.StartOf(step) - 0.05f);
        Assert.False(scene.CaptionShown(coming));
        // Earlier steps have played this sound too, so only its increase over this count shows
        // that the step made one.
        var popups = scene.Host.Audio.Count(SoundNames.TutorPopup);
        scene.Until(start + script.StartOf(step));
        Assert.True(scene.CaptionShown(coming));
        Assert.True(scene.CaptionLeaving(leaving));
        Assert.True(scene.Host.Audio.Count(SoundNames.TutorPopup) > popups);
    }

    [Theory]
    [InlineData(32, "TimeLine")]
    [InlineData(34, "LevelClock")]
    [InlineData(36, "Money")]
    [InlineData(38, "Target")]
    public void TheArrowPointsAtWhatTheCaptionNames(int step, string aimName)
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + Delay;
        var layout = scene.Tutor.layout;
        // Attribute arguments must be constants, so the aim is passed as a property name and read
        // from the layout by reflection. Renaming such a property compiles but fails here when the
        // test runs.
        var aim = (ArrowAim)typeof(BurgersTutorLayout).GetProperty(aimName)!.GetValue(layout)!;

        scene.Until(start + scene.Tutor.Script.StartOf(step) + 0.05f);

        Assert.True(scene.ArrowShown);
        Assert.Equal(aim.Tip, scene.Tutor.arrow!.LocalPosition);
        // A mirrored arrow is the same picture flipped by a negative X scale.
        Assert.Equal(aim.Mirrored, scene.Tutor.arrow.LocalScale.X < 0f);
    }

    [Fact]
    public void TheArrowsPointAtTheScreensOwnParts()
    {
        // The level is started directly, so no tutorial opens. The layout can be read all the
        // same.
        var scene = BurgersTutorScene.Direct();
        var layout = scene.Tutor.layout;

        // Right of the order time bar, pointing left at it; left of the money plaque, pointing right.
        var bar = scene.Host.Find("OrderTimeLine");
        Assert.True(layout.TimeLine.Mirrored);
        // The tip must lie 10 to 30 units to the right of the bar, near enough to point at it
        // without covering it.
        Assert.InRange(layout.TimeLine.Tip.X - bar.LocalPosition.X, 10f, 30f);
        var money = scene.Host.Find("MoneyBadge").Position;
        Assert.False(layout.Money.Mirrored);
        Assert.Equal(money.Y, layout.Money.Tip.Y);
        // The subtraction is the other way round than for the bar, because this tip lies on the
        // left: 60 to 100 units before the plaque's centre.
        Assert.InRange(money.X - layout.Money.Tip.X, 60f, 100f);

        // Down at each button of the sample order, from just above it.
        var bottomBun = scene.Host.Find("breadBotBtn").Position;
        // Unmirrored, the arrow points right, so a turn of -90 degrees makes it point down. Y
        // grows upwards, hence the tip's greater Y.
        Assert.Equal(-90f, layout.BottomBun.Rotation);
        Assert.Equal(bottomBun.X, layout.BottomBun.Tip.X);
        Assert.InRange(layout.BottomBun.Tip.Y - bottomBun.Y, 20f, 35f);
        Assert.InRange(System.Numerics.Vector2.Distance(scene.Host.Find("cake1Btn").Position, layout.TapCake), 0f, 20f);
    }

    [Fact]
    public void LeftRunningItStartsAgainAfterItsLengthWithoutASecondCopyOfTheCallbacks()
    {
        var scene = BurgersTutorScene.FromMap();
        var start = scene.StartFrame() + Delay;
        var tutor = scene.Tutor;
        scene.Until(start + 1f);
        // Counted during the first run and compared after the restart. If a restart added the
        // callbacks again, one press would exit twice and one click would flip the box twice.
        var exitCallbacks = tutor.exitTutorBtn!.OnClick.Count;
        var boxCallbacks = tutor.dontShowAgainBtn!.OnClick.Count;

        // Caption 8 holds until 0.05 s before the end of the run, and one frame after the end
        // caption 1 has taken its place.
        scene.Until(start + 59.72f - 0.05f);
        Assert.True(scene.CaptionShown(8));
        Assert.False(scene.CaptionShown(1));
        scene.Until(start + 59.72f + (1f / 60f));
        Assert.True(scene.CaptionShown(1));
        Assert.True(scene.CaptionLeaving(8));

        scene.Until(start + 59.72f + 0.3f);
        Assert.True(scene.ArrowShown);
        Assert.Equal(exitCallbacks, tutor.exitTutorBtn.OnClick.Count);
        Assert.Equal(boxCallbacks, tutor.dontShowAgainBtn.OnClick.Count);

        // A whole second run later, the script is still on time.
        scene.Until(start + (2f * 59.72f) + 0.02f);
        Assert.True(scene.CaptionShown(1));
        Assert.Equal(0, scene.Fingers);

        // One press still exits once.
        scene.Host.Tap("ExitTutorBtn");
        scene.Host.Advance(0.35);
        Assert.False(scene.PanelOpen);
        Assert.False(scene.Time.timeIsPaused);
    }

    [Fact]
    public void ThePanelTakesEveryTapAndKeyOfTheLevelBeneath()
    {
        var scene = BurgersTutorScene.FromMap();
        scene.StartFrame();
        scene.Host.Advance(1);

        // The tap and both keys would act on the level if the panel let them through. The pause
        // flag and the time scale show that nothing did.
        scene.Host.Tap("PauseBtn");
        scene.Host.PressKey(Key.Space);
        scene.Host.PressKey(Key.H);
        Assert.False(scene.Host.Find("PauseBtn").Require<Grillvale.Game.Burgers.PauseBtn>().isPauseOn);
        Assert.Equal(1f, scene.World.Clock.TimeScale);

        // The level's tray arrives once the panel has gone: then the bun key works again.
        scene.Host.Tap("ExitTutorBtn");
        scene.UntilOpenTray();
        scene.Host.PressKey(Key.B);
        Assert.Equal(0, scene.Input.elementInOrderPosition);
    }
}
