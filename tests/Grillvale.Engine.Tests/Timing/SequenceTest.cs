/*
 * Checks sequences, which are iterator methods that a behaviour runs in pieces, pausing at each
 * yield. The scene holds two Script behaviours, and their iterators write a word to Log whenever
 * they get to run. Tests start a sequence, advance the host and compare Log, so the list shows
 * both the order of the steps and the time they ran. Two scripts are needed only to show that
 * stopping one leaves the other running.
 */
using System.Collections;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Timing;

namespace Grillvale.Engine.Tests.Timing;

public class SequenceTest
{
    private readonly HeadlessHost host;
    private Script first = null!;
    private Script second = null!;

    public SequenceTest() =>
        host = TestScene.Load(w =>
        {
            first = w.CreateObject("first").AddComponent<Script>();
            second = w.CreateObject("second").AddComponent<Script>();
        });

    [Fact]
    public void ASequenceRunsToItsFirstWaitAtOnce()
    {
        first.StartSequence(first.Steps("a", 0.5f));

        Assert.Equal(["a0"], first.Log);
    }

    [Fact]
    public void ASequenceWaitsItsGameSecondsBetweenSteps()
    {
        first.StartSequence(first.Steps("a", 0.5f));

        host.Advance(0.45);
        Assert.Equal(["a0"], first.Log);

        // The total is now 0.55 seconds, past the first pause of 0.5 but well short of the second,
        // due near 1.0.
        host.Advance(0.1);
        Assert.Equal(["a0", "a1"], first.Log);

        host.Advance(0.5);
        Assert.Equal(["a0", "a1", "a2"], first.Log);
    }

    [Fact]
    public void ANullStepWaitsOneFrameAndANestedSequenceRunsToItsEndFirst()
    {
        first.StartSequence(first.Outer());

        // Both words are there before any frame has run, because the nested sequence starts at
        // once and goes on to its own first yield.
        Assert.Equal(["outer", "inner0"], first.Log);
        host.AdvanceFrames(1);
        Assert.Equal(["outer", "inner0", "inner1"], first.Log);
        host.AdvanceFrames(1);
        Assert.Equal(["outer", "inner0", "inner1", "after"], first.Log);
    }

    [Fact]
    public void ASequenceCanBeStartedByTheNameOfAPrivateOperation()
    {
        first.StartSequence("Private");

        Assert.Equal(["private"], first.Log);
    }

    [Fact]
    public void WaitUntilResumesOnTheFrameItsConditionHolds()
    {
        var open = false;
        first.StartSequence(first.UntilOpen(() => open));

        host.Advance(1);
        Assert.Empty(first.Log);

        // The condition changes between frames, so the next frame is the first that can see it.
        open = true;
        host.AdvanceFrames(1);
        Assert.Equal(["open"], first.Log);
    }

    [Fact]
    public void AKeptWaitStartsAnewEachTimeItIsYielded()
    {
        // One Wait object is yielded three times. If it kept its first due time, r2 would follow
        // r1 almost at once instead of a further 0.25 seconds later.
        first.StartSequence(first.Repeat(Wait.Seconds(0.25f)));

        host.Advance(0.3);
        Assert.Equal(["r0", "r1"], first.Log);

        host.Advance(0.25);
        Assert.Equal(["r0", "r1", "r2"], first.Log);
    }

    [Fact]
    public void StopAllSequencesStopsEverySequenceOfThatBehaviourOnly()
    {
        first.StartSequence(first.Steps("a", 0.1f));
        first.StartSequence(first.Steps("b", 0.1f));
        second.StartSequence(second.Steps("c", 0.1f));

        first.StopAllSequences();
        host.Advance(0.5);

        // The first step of each was logged on starting, before the stop; the remaining steps of a
        // and b never come, while c has time for both its pauses of 0.1.
        Assert.Equal(["a0", "b0"], first.Log);
        Assert.Equal(["c0", "c1", "c2"], second.Log);
    }

    private sealed class Script : Behaviour
    {
        public List<string> Log { get; } = new();

        public IEnumerator Steps(string name, float pause)
        {
            for (var i = 0; i < 3; i++)
            {
                Log.Add(name + i);
                // No wait follows the last step, so the sequence ends as soon as it has logged it.
                if (i < 2)
                {
                    yield return Wait.Seconds(pause);
                }
            }
        }

        public IEnumerator Repeat(Wait pause)
        {
            for (var i = 0; i < 3; i++)
            {
                Log.Add("r" + i);
                yield return pause;
            }
        }

        public IEnumerator Outer()
        {
            Log.Add("outer");
            yield return Inner();
            Log.Add("after");
        }

        public IEnumerator UntilOpen(Func<bool> isOpen)
        {
            yield return Wait.Until(isOpen);
            Log.Add("open");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner0");
            yield return null;
            Log.Add("inner1");
            // This last yield costs the outer sequence one more frame, which is why "after" comes
            // a frame later than "inner1".
            yield return null;
        }

        private IEnumerator Private()
        {
            Log.Add("private");
            yield break;
        }
    }
}
