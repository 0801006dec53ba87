/*
 * Checks the timing of a tutorial script, whose steps each pair an action with the wait that
 * follows it. Runner plays the script as a sequence on a host with a manual clock, and the actions
 * record the frame time or frame number at which they ran.
 */
using System.Collections;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Tests.Tutorials;

public class TutorScriptTest
{
    [Fact]
    public void StepsRunAtTheSumOfTheWaitsBeforeThemWithoutFrameDriftOverALongScript()
    {
        // 0.17 s is ten frames and a fifth: stepping from frame to frame would lose most of a
        // frame at every step.
        var host = new HeadlessHost();
        var ran = new List<float>();
        var steps = new List<TutorStep>();
        for (var i = 0; i < 100; i++)
        {
            steps.Add(new TutorStep(() => ran.Add(host.World.Clock.FrameTime), 0.17f));
        }

        var script = new TutorScript(steps);
        var owner = host.World.CreateObject("Owner").AddComponent<Runner>();
        host.AdvanceFrames(1);
        var start = host.World.Clock.FrameTime;
        owner.Run(script);
        host.Advance(20);

        Assert.Equal(100, ran.Count);
        Assert.Equal(17f, script.Duration, 3);
        for (var i = 0; i < ran.Count; i++)
        {
            // A step can only run on a frame, so it may be up to 1/60 s late; the 0.001 absorbs
            // float rounding. Rounding each 0.17 s wait up to 11 frames would lose 0.8 of a frame
            // a step, about 79 frames by the last.
            Assert.InRange(ran[i] - start - script.StartOf(i), -0.001f, (1f / 60f) + 0.001f);
        }
    }

    [Fact]
    public void StepsWithoutAWaitRunInTheSameFrameAndALongFrameCatchesUpAtOnce()
    {
        var host = new HeadlessHost(frameSeconds: 0.25);
        var ran = new List<long>();
        Action mark = () => ran.Add(host.World.Clock.FrameCount);
        // The steps are due at 0, 0, 0.05 and 0.1 s: two at once within Run, two in the next 0.25
        // s frame.
        var script = new TutorScript([new(mark, 0f), new(mark, 0.05f), new(mark, 0.05f), new(mark, 0f)]);
        var owner = host.World.CreateObject("Owner").AddComponent<Runner>();
        host.AdvanceFrames(1);
        var frame = host.World.Clock.FrameCount;

        owner.Run(script);
        Assert.Equal([frame, frame], ran);
        host.AdvanceFrames(1);

        // Both later steps were due within the one long frame.
        Assert.Equal([frame, frame, frame + 1, frame + 1], ran);
    }

    private sealed class Runner : Behaviour
    {
        public void Run(TutorScript script) => StartSequence(Play(script));

        private IEnumerator Play(TutorScript script) => script.Play(Clock);
    }
}
