/*
 * Checks calls scheduled by method name with Invoke: when they run, in which order, and what
 * happens with a wrong name. Caller's methods leave their trace in Seen, or change Value for a
 * later Remember to record. Nothing runs until the test advances the host.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;

namespace Grillvale.Engine.Tests.Timing;

public class SchedulerTest
{
    private readonly HeadlessHost host;
    private Caller caller = null!;

    public SchedulerTest() =>
        host = TestScene.Load(w => caller = w.CreateObject("caller").AddComponent<Caller>());

    [Fact]
    public void ADelayedCallReadsAFieldChangedAfterItWasScheduled()
    {
        caller.Invoke("Remember", 0.3f);
        caller.Value = 7;

        host.Advance(0.5);

        Assert.Equal([7], caller.Seen);
    }

    /// <summary>
    /// The two times lie 0.02 seconds either side of the delay, a little more than one frame, so
    /// rounding to whole frames cannot blur the result.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.08, 0.12)]
    [InlineData(0.5f, 0.48, 0.52)]
    [InlineData(2f, 1.98, 2.02)]
    public void ADelayedCallRunsOnceItsGameTimeIsDue(float delay, double before, double after)
    {
        caller.Invoke("Remember", delay);

        host.Advance(before);
        Assert.Empty(caller.Seen);

        host.Advance(after - before);
        Assert.Single(caller.Seen);

        host.Advance(1);
        Assert.Single(caller.Seen);
    }

    [Fact]
    public void ACallScheduledByADelayedCallWaitsForTheNextFrame()
    {
        // ScheduleAgain runs at 0.1 and asks for Remember with no delay; Seen stays empty until
        // one more frame has run.
        caller.Invoke("ScheduleAgain", 0.1f);

        host.Advance(0.1);
        Assert.Empty(caller.Seen);

        host.AdvanceFrames(1);
        Assert.Single(caller.Seen);
    }

    [Fact]
    public void CallsDueInTheSameFrameRunInTheOrderTheyWereScheduled()
    {
        caller.Value = 1;
        caller.Invoke("Remember", 0.1f);
        caller.Invoke("Double", 0.1f);
        caller.Invoke("Remember", 0.1f);

        host.Advance(0.2);

        // Remember records 1, Double makes Value 2, and the second Remember records 2; another
        // order would give other numbers.
        Assert.Equal([1, 2], caller.Seen);
    }

    [Fact]
    public void APrivateOperationCanBeCalledByName()
    {
        caller.Invoke("Hidden", 0f);

        host.AdvanceFrames(1);

        Assert.Equal([-1], caller.Seen);
    }

    [Fact]
    public void AWrongNameFailsWhenScheduled()
    {
        // The delay is a full second and no frame is run, so the exception must come from Invoke
        // itself.
        var error = Assert.Throws<MissingMethodException>(() => caller.Invoke("NoSuchThing", 1f));
        Assert.Contains("NoSuchThing", error.Message);
    }

    private sealed class Caller : Behaviour
    {
        public int Value;

        public List<int> Seen { get; } = new();

        public void Remember() => Seen.Add(Value);

        public void Double() => Value *= 2;

        public void ScheduleAgain() => Invoke(nameof(Remember), 0f);

        private void Hidden() => Seen.Add(-1);
    }
}
