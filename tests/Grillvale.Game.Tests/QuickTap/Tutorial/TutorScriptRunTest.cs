using System.Numerics;
using Grillvale.Game.Core;
using Grillvale.Game.QuickTap;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.QuickTap.Tutorial;

public class TutorScriptRunTest
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void OneRunLastsTwelveSecondsAndAQuarterInTwentySteps()
    {
        var tutor = QuickTapTutorScene.Direct().Tutor;

        foreach (var script in new[] { tutor.Script, tutor.FirstRun })
        {
            Assert.Equal(QuickTapTutorSteps.Count, script.Count);
            Assert.Equal(12.29f, script.Duration, 3);
            for (var i = 0; i < script.Count; i++)
            {
                Assert.Equal(QuickTapTutorSteps.Wait(i), script[i].Wait);
            }
        }
    }

    [Fact]
    public void TheHandFinishesTwoBurgersTapByTapAndCollectsAllThreeInPuffs()
    {
        var scene = QuickTapTutorScene.FromMenu();
        var start = scene.StartFrame();
        var t = scene.Tutor;
        float At(int step) => start + QuickTapTutorSteps.StartOf(step);
        var (burger1, burger2, burger3) = (t.burger1_Tutor!, t.burger2_Tutor!, t.burger3_Tutor!);

        // The first burger gets its top, then goes in a puff where it stood.
        scene.Until(At(2));
        Assert.Equal(TutorController_QT.FirstBurgerTap, scene.Finger.LocalPosition);
        scene.Until(At(3) - Frame);
        Assert.Equal(SpriteNames.QuickTapBurger1, scene.Drawn(burger1));
        scene.Until(At(3));
        Assert.True(t.burger1_Top_Tutor!.ActiveSelf);
        Assert.Equal(SpriteNames.QuickTapBurger2, scene.Drawn(burger1));
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.QuickTapTap));
        scene.Until(At(5));
        Assert.False(burger1.ActiveSelf);
        Assert.Equal(1, scene.Puffs);
        Assert.Equal(1, scene.Host.Audio.Count(SoundNames.SmokePuff));
        var puff = t.centerAnchor!.FindChild("TutorSmoke(Clone)")!;
        Assert.Equal(burger1.Position, puff.Position);
        Assert.NotNull(puff.GetComponent<TutorSmokePuff>());

        // The second needs its middle and its top first.
        scene.Until(At(7));
        Assert.Equal(TutorController_QT.SecondBurgerTap, scene.Finger.LocalPosition);
        Assert.True(scene.CaptionShown(2));
        Assert.False(scene.CaptionShown(1));
        scene.Until(At(8));
        Assert.Equal(SpriteNames.QuickTapBurger1, scene.Drawn(burger2));
        scene.Until(At(10));
        Assert.Equal(SpriteNames.QuickTapBurger2, scene.Drawn(burger2));
        Assert.True(burger2.ActiveSelf);
        scene.Until(At(12));
        Assert.False(burger2.ActiveSelf);
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.QuickTapTap));

        // The third is whole: one tap collects it.
        scene.Until(At(14));
        Assert.Equal(TutorController_QT.ThirdBurgerTap, scene.Finger.LocalPosition);
        Assert.True(scene.CaptionShown(3));
        Assert.True(burger3.ActiveSelf);
        scene.Until(At(15));
        Assert.False(burger3.ActiveSelf);
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.SmokePuff));
        Assert.Equal(3, scene.Host.Audio.Count(SoundNames.TutorPopup));

        // The hand goes; a second later the burgers are back; the caption half a second before the end.
        scene.Until(At(16));
        Assert.Equal(0, scene.Fingers);
        Assert.False(burger1.ActiveSelf);
        scene.Until(At(17));
        scene.AssertSampleAtStart();
        Assert.Equal(0, scene.Puffs);
        Assert.True(scene.CaptionShown(3));
        scene.Until(At(18));
        Assert.False(scene.CaptionShown(3));
    }

    [Fact]
    public void TheHandGoesBackAndOnAlongOneTweenWithoutEverJumping()
    {
        var scene = QuickTapTutorScene.FromMenu();
        var start = scene.StartFrame();
        float At(int step) => start + QuickTapTutorSteps.StartOf(step);
        var tween = scene.Finger.Require<TutorFinger>().move!;

        scene.Until(At(6) - Frame);
        Assert.Equal(1f, tween.Factor);

        // Step 6 plays the same tween backwards from its far end; step 13 forwards from its start.
        var last = scene.Finger.LocalPosition.X;
        scene.Until(At(6));
        Assert.False(tween.IsPlayingForward);
        while (scene.Now < At(15))
        {
            scene.Host.AdvanceFrames(1);
            var x = scene.Finger.LocalPosition.X;
            Assert.True(x <= last + 1e-3f, "The hand jumped right, to " + x);
            Assert.True(last - x < 12f, "The hand jumped left, to " + x);
            Assert.Equal(-165f, scene.Finger.LocalPosition.Y, 3);
            last = x;
        }

        Assert.Equal(TutorController_QT.ThirdBurgerTap, scene.Finger.LocalPosition);
        Assert.Equal(new Vector2(41f, -165f), tween.From);
    }

    [Fact]
    public void LeftOpenItPlaysEveryTwelveSecondsAndAQuarterAndRegistersItsButtonsOnce()
    {
        var scene = QuickTapTutorScene.FromMenu();
        var start = scene.StartFrame();
        var tutor = scene.Tutor;
        Assert.True(tutor.exitTutorBtn!.OnClick.Contains(tutor.ExitTutor));
        Assert.True(tutor.dontShowAgainBtn!.OnClick.Contains(tutor.DontShowAgainTutor));
        var exitCallbacks = tutor.exitTutorBtn.OnClick.Count;
        var boxCallbacks = tutor.dontShowAgainBtn.OnClick.Count;

        scene.Until(start + QuickTapTutorSteps.Total - Frame);
        Assert.Equal(0, scene.Fingers);
        scene.Until(start + QuickTapTutorSteps.Total);
        Assert.Equal(TutorController_QT.FingerStart, scene.Finger.LocalPosition);
        Assert.True(scene.CaptionShown(1));
        scene.AssertSampleAtStart();

        // Two runs later it is still on time (each run starts in the frame the last one ends), and
        // every run has tapped as many times.
        scene.Until(start + (3 * QuickTapTutorSteps.Total) + QuickTapTutorSteps.StartOf(5) + (3 * Frame));
        Assert.False(scene.Tutor.burger1_Tutor!.ActiveSelf);
        Assert.True(scene.Tutor.burger2_Tutor!.ActiveSelf);
        Assert.Equal((3 * 3) + 1, scene.Host.Audio.Count(SoundNames.QuickTapTap));
        Assert.Equal((3 * 3) + 1, scene.Host.Audio.Count(SoundNames.SmokePuff));
        Assert.Equal(exitCallbacks, tutor.exitTutorBtn.OnClick.Count);
        Assert.Equal(boxCallbacks, tutor.dontShowAgainBtn.OnClick.Count);
        Assert.True(scene.Clock.timeIsPaused);
        Assert.Equal("30:00", scene.ClockText);
    }
}
