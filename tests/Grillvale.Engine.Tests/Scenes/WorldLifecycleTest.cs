/*
 * Checks the order in which the world sets up, starts, updates, deactivates and destroys objects.
 * Each test builds a small scene through TestScene.Load, keeps references to its components and
 * then advances the host by frames or seconds. Journal records lifecycle calls, Worker counts the
 * work and frames that reach it, and Looker notes what it can see during Awake. Most expectations
 * compare such counts before and after a change to an object.
 */
using System.Collections;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

public class WorldLifecycleTest
{
    [Fact]
    public void EverySceneObjectIsSetUpBeforeAnyStarts()
    {
        var lines = new List<string>();
        var host = TestScene.Load(w =>
        {
            var a = w.CreateObject("a");
            a.AddComponent<Journal>().Lines = lines;
            var b = w.CreateObject("b", a);
            b.AddComponent<Journal>().Lines = lines;
            w.CreateObject("c").AddComponent<Journal>().Lines = lines;
        });

        // Awake has run for the whole scene by the time Load returns, parent before child and then
        // in creation order; no Start has run yet.
        Assert.Equal(["a:Awake", "b:Awake", "c:Awake"], lines);

        host.AdvanceFrames(1);
        Assert.Equal(["a:Awake", "b:Awake", "c:Awake", "a:Start", "b:Start", "c:Start"], lines);
    }

    [Fact]
    public void SetUpSeesEveryObjectOfTheSceneEvenThoseMadeLater()
    {
        Looker looker = null!;
        TestScene.Load(w =>
        {
            // The component is added before the other object exists, so Awake must wait until the
            // scene is fully built for the lookup to succeed.
            looker = w.CreateObject("looker").AddComponent<Looker>();
            w.CreateObject("made later");
        });

        Assert.True(looker.SawLater);
    }

    [Fact]
    public void StartRunsBeforeTheFirstFixedStepAndTheFirstUpdate()
    {
        Journal journal = null!;
        var host = TestScene.Load(w => journal = w.CreateObject("a").AddComponent<Journal>());

        host.AdvanceFrames(1);
        Assert.Equal(["a:Awake", "a:Start"], journal.Lines);
        // The first frame runs Start and one Update but no fixed step; the second frame brings the
        // first fixed step.
        Assert.Equal(0, journal.FixedSteps);
        Assert.Equal(1, journal.Frames);

        host.AdvanceFrames(1);
        Assert.Equal(1, journal.FixedSteps);
    }

    [Fact]
    public void ADestroyedObjectsPendingDelayedCallsAndSequencesNeverRun()
    {
        Worker parent = null!;
        Worker child = null!;
        var host = TestScene.Load(w =>
        {
            parent = w.CreateObject("parent").AddComponent<Worker>();
            child = w.CreateObject("child", parent.GameObject).AddComponent<Worker>();
        });
        // Both workers get a delayed call and a sequence due at 0.1 s, well within the second that
        // is advanced below.
        foreach (var worker in new[] { parent, child })
        {
            worker.Invoke(nameof(Worker.Work), 0.1f);
            worker.StartSequence(worker.WorkLater());
        }

        // Destroying the parent alone must take the child and the child's pending work with it.
        parent.GameObject.Destroy();
        host.Advance(1);

        Assert.True(parent.GameObject.IsDestroyed);
        Assert.True(child.GameObject.IsDestroyed);
        Assert.Equal(0, parent.Worked + child.Worked);
        // The work is removed from the scheduler, not just skipped when it falls due.
        Assert.Equal(0, host.World.Scheduler.Pending);
        Assert.Null(host.TryFind("child"));
    }

    [Fact]
    public void AnObjectDestroyedDuringAFrameStopsAtOnce()
    {
        Worker first = null!;
        Worker second = null!;
        var host = TestScene.Load(w =>
        {
            first = w.CreateObject("first").AddComponent<Worker>();
            second = w.CreateObject("second").AddComponent<Worker>();
        });
        // The first worker was created earlier and updates earlier, so it destroys the second
        // before that one's first Update.
        first.Victim = second.GameObject;
        // Due without delay, so it is waiting in the very frame in which its owner is destroyed.
        second.Invoke(nameof(Worker.Work), 0f);

        host.Advance(0.5);

        Assert.Equal(0, second.Frames);
        Assert.Equal(0, second.Worked);
    }

    [Fact]
    public void ADeactivatedObjectHidesAndStopsItsChildrenAndReactivationResumes()
    {
        Journal child = null!;
        var host = TestScene.Load(w =>
        {
            var parent = w.CreateObject("parent");
            parent.AddComponent<Sprite>();
            var c = w.CreateObject("child", parent);
            c.AddComponent<Sprite>();
            child = c.AddComponent<Journal>();
        });
        host.Advance(0.1);
        var parentObject = child.GameObject.Parent!;

        parentObject.SetActive(false);
        // Counted after deactivation, so any frame or fixed step that still reaches the child
        // shows as a difference.
        var frames = child.Frames;
        var steps = child.FixedSteps;
        host.Advance(0.5);

        Assert.False(child.GameObject.ActiveInHierarchy);
        // Deactivating the parent leaves the child's own flag alone; ActiveInHierarchy takes the
        // parents into account.
        Assert.True(child.GameObject.ActiveSelf);
        Assert.Equal(frames, child.Frames);
        Assert.Equal(steps, child.FixedSteps);
        Assert.Equal(0, DrawnCount(host));

        parentObject.SetActive(true);
        host.Advance(0.5);

        // Half a second makes 30 frames at the host's 60 per second, so counting goes on from the
        // old value with no catching up for the inactive time.
        Assert.Equal(frames + 30, child.Frames);
        Assert.Equal(2, DrawnCount(host));
    }

    [Fact]
    public void DeactivatingStopsTheObjectsSequences()
    {
        Worker worker = null!;
        var host = TestScene.Load(w => worker = w.CreateObject("w").AddComponent<Worker>());
        worker.StartSequence(worker.WorkLater());

        worker.GameObject.SetActive(false);
        // Reactivated before any time passes: the sequence must have been ended by the
        // deactivation, not paused to go on later.
        worker.GameObject.SetActive(true);
        host.Advance(1);

        Assert.Equal(0, worker.Worked);
    }

    [Fact]
    public void AnObjectBuiltInactiveIsSetUpWhenFirstActivated()
    {
        var lines = new List<string>();
        GameObject hidden = null!;
        var host = TestScene.Load(w =>
        {
            hidden = w.CreateObject("hidden");
            // Has to come before AddComponent, so that the Journal is added to an object that is
            // already inactive.
            hidden.SetActive(false);
            hidden.AddComponent<Journal>().Lines = lines;
        });
        host.Advance(0.5);
        Assert.Empty(lines);

        // Awake runs inside this call, and Start follows in the next frame, as for an object that
        // was active from the beginning.
        hidden.SetActive(true);
        Assert.Equal(["hidden:Awake"], lines);
        host.AdvanceFrames(1);
        Assert.Equal(["hidden:Awake", "hidden:Start"], lines);
    }

    /// <summary>
    /// Counts what the world would draw now, which is how the tests see that sprites are hidden or
    /// shown.
    /// </summary>
    private static int DrawnCount(HeadlessHost host)
    {
        var list = new DrawList();
        host.World.CollectDrawList(list);
        return list.Count;
    }

    private sealed class Looker : Behaviour
    {
        public bool SawLater { get; private set; }

        protected override void Awake() => SawLater = World.Find("made later") != null;
    }

    private sealed class Worker : Behaviour
    {
        public int Worked { get; private set; }

        public int Frames { get; private set; }

        public GameObject? Victim { get; set; }

        public void Work() => Worked++;

        public IEnumerator WorkLater()
        {
            yield return Wait.Seconds(0.1f);
            Work();
        }

        protected override void Update()
        {
            Frames++;
            // Does nothing unless a test has set a victim; otherwise it asks for the destruction
            // in each frame.
            Victim?.Destroy();
        }
    }
}
