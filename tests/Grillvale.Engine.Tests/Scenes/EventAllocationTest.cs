/*
 * Measures how many managed bytes the engine's tweens, callback lists, delayed calls, input,
 * sequences and object creation allocate. A test builds its objects and does any warming up first,
 * then hands the step under test to Allocated, which returns the bytes taken while it ran. Order
 * matters, because whatever is built or first used inside that step counts against it. The small
 * Behaviour classes at the end supply repeating work and count it, so that a zero cannot come from
 * nothing having happened.
 */
using System.Collections;
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

/// <summary>
/// The engine's event paths allocate nothing once warm: what a level does a hundred times
/// (tween ends, delayed calls, taps, waiting sequences) must not feed the garbage collector.
/// </summary>
public class EventAllocationTest
{
    [Fact]
    public void TweensFinishingAgainAndAgainAllocateNothingEvenWhenTheirCallbacksChangeTheList()
    {
        Chain chain = null!;
        var host = TestScene.Load(w => chain = w.CreateObject("chain").AddComponent<Chain>());
        chain.Arm();
        host.Advance(2);

        var bytes = Allocated(() => host.Advance(5));

        // Finishes also counts the two seconds of warm-up, which hold about 40 legs of 0.05 s, so
        // a count above 40 shows that tweens ended during the measurement too.
        Assert.True(chain.Finishes > 40, "the tween went round " + chain.Finishes + " times");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ACallbackListRunInsideItsOwnRunAllocatesNothingOnceWarm()
    {
        var list = new CallbackList();
        var inner = 0;
        Action again = null!;
        again = () =>
        {
            // The parity stops the recursion: a call that sees 0 runs the list again, and the
            // nested call sees 1 and returns.
            if (inner++ % 2 == 0)
            {
                list.Invoke();
            }
        };

        // Moves the other callback to the end while the list runs.
        Action swap = () =>
        {
            list.Remove(again);
            list.Add(again);
        };
        list.Add(again);
        list.Add(swap);
        for (var i = 0; i < 4; i++)
        {
            list.Invoke();
        }

        var bytes = Allocated(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                list.Invoke();
            }
        });

        Assert.Equal(0, bytes);
    }

    [Fact]
    public void DelayedCallsByNameAllocateNothingAlsoForANewObjectOfAKnownType()
    {
        World world = null!;
        var host = TestScene.Load(w => world = w);
        // These three make the type and its method name known. They go on blinking, so their calls
        // fall inside the measurement too.
        for (var i = 0; i < 3; i++)
        {
            world.CreateObject("light" + i).AddComponent<Blinker>().Blink();
        }

        host.Advance(1);
        var late = world.CreateObject("late").AddComponent<Blinker>();
        host.AdvanceFrames(1);

        var bytes = Allocated(() =>
        {
            late.Blink();
            host.Advance(3);
        });

        // One direct blink plus one per 0.1 s over 3 s makes about 31; the limit of 25 leaves room
        // for delays that end on a later frame.
        Assert.True(late.Blinks >= 25, "the late light blinked " + late.Blinks + " times");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void TapsAndKeysOnButtonsAllocateNothing()
    {
        var clicks = 0;
        Button back = null!;
        var host = TestScene.Load(w =>
        {
            back = MakeButton(w, "back", 1, () => clicks++);
            MakeButton(w, "front", 5, () => clicks++).Shortcut = Key.Enter;
            back.GameObject.LocalPosition = new Vector2(30f, 0f);
        });
        host.Tap(0, 0);
        host.PressKey(Key.Enter);

        var bytes = Allocated(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                host.Tap(0, 0);
                // The buttons are 100 wide and only 30 apart, so they overlap; this tap lands at x
                // = 30 + 40 = 70, towards the back button's far side.
                host.Tap(back.GameObject.Position + new Vector2(40f, 0f));
                host.PressKey(Key.Enter);
            }
        });

        // Two warm-up clicks plus 20 rounds of three make 62, so a tap where the buttons overlap
        // must count once, not once per button.
        Assert.Equal(62, clicks);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ASequenceWaitingOnAKeptWaitAllocatesNothingPerStep()
    {
        Stepper stepper = null!;
        var host = TestScene.Load(w => stepper = w.CreateObject("stepper").AddComponent<Stepper>());
        host.Advance(1);

        var bytes = Allocated(() => host.Advance(3));

        Assert.True(stepper.Steps > 100, "the sequence stepped " + stepper.Steps + " times");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void ATemplateCopyCostsNoMoreThanTheObjectItMakes()
    {
        World world = null!;
        GameObject parent = null!;
        var host = TestScene.Load(w =>
        {
            world = w;
            parent = w.CreateObject("parent");
            w.CreateObject("first", parent);

            // The world's own lists have room for the objects measured below.
            w.CreateObject("spare1");
            w.CreateObject("spare2");
        });
        var empty = new Prefab("Empty", _ => { });
        world.Instantiate(empty, null);
        // The plain object below gets the same name as a copy, and reading it here keeps any cost
        // of making the string out of the measurement.
        var name = empty.CloneName;
        host.AdvanceFrames(1);

        var plain = Allocated(() => world.CreateObject(name, parent));
        var copy = Allocated(() => world.Instantiate(empty, parent));
        var placed = Allocated(() => world.Instantiate(empty, new Vector2(5f, 5f), parent));

        // Creating an object has to allocate, so the test asks for equal byte counts instead of
        // zero: copying may add nothing of its own.
        Assert.Equal(plain, copy);
        Assert.Equal(plain, placed);
    }

    [Fact]
    public void AListWithRoomReservedTakesItsFirstCallbacksAndARemovalInItsRunWithoutAllocating()
    {
        var ran = new List<string>(8);
        Action first = () => ran.Add("first");
        Action second = () => ran.Add("second");
        var reserved = new CallbackList();
        var plain = new CallbackList();
        // Set to null first because a lambda may not capture a local that has no value yet; by the
        // time it runs, the variable holds the callback itself.
        Action leaveReserved = null!;
        Action leavePlain = null!;
        leaveReserved = () => reserved.Remove(leaveReserved);
        leavePlain = () => plain.Remove(leavePlain);
        reserved.Reserve(4);

        var bytes = Allocated(() =>
        {
            reserved.Add(first);
            reserved.Add(leaveReserved);
            reserved.Add(second);
            // leaveReserved removes itself during this run, and second must still be called after
            // it; the next run calls just first and second.
            reserved.Invoke();
            reserved.Invoke();
        });
        // A control for the zero above: it shows that Allocated does notice a list that has to
        // grow.
        var unreserved = Allocated(() =>
        {
            plain.Add(leavePlain);
            plain.Invoke();
        });

        Assert.Equal(["first", "second", "first", "second"], ran);
        Assert.Equal(2, reserved.Count);
        Assert.Equal(0, bytes);
        Assert.True(unreserved > 0, "without room the list grows on its first add");
    }

    [Fact]
    public void AParentWithRoomReservedTakesItsChildrenWithoutGrowing()
    {
        GameObject parent = null!;
        GameObject first = null!;
        var children = new GameObject[10];
        var host = TestScene.Load(w =>
        {
            parent = w.CreateObject("parent");
            first = w.CreateObject("first home");
            for (var i = 0; i < children.Length; i++)
            {
                children[i] = w.CreateObject("child");
            }
        });
        parent.ReserveChildren(children.Length);

        // The moves themselves warm up once, under a parent that grows as it takes them.
        foreach (var child in children)
        {
            child.SetParent(first, keepWorldPlace: false);
        }

        var bytes = Allocated(() =>
        {
            foreach (var child in children)
            {
                child.SetParent(parent, keepWorldPlace: false);
            }
        });
        host.AdvanceFrames(1);

        Assert.Equal(children, parent.Children);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void TheFirstDelayedCallOfEachOperationInARunAllocatesNothing()
    {
        Caller caller = null!;
        var host = TestScene.Load(w => caller = w.CreateObject("caller").AddComponent<Caller>());
        host.AdvanceFrames(1);

        // Each operation is called by name for the first time in this run, in play.
        var bytes = Allocated(() =>
        {
            caller.Invoke(nameof(Caller.Ring), 0.1f);
            caller.Invoke(nameof(Caller.RingTwice), 0.2f);
            host.Advance(0.5);
        });

        Assert.Equal(3, caller.Rings);
        Assert.Equal(0, bytes);
        // An unknown name throws from the Invoke call itself, without any time having to pass.
        Assert.Throws<MissingMethodException>(() => caller.Invoke("NoSuchOperation", 0f));
    }

    /// <summary>
    /// Takes the difference of the current thread's allocation counter around the action. The
    /// caller's lambda is created before the first reading, so it is not counted, and work done on
    /// another thread would not be seen. The counter only rises, so a collection in between hides
    /// nothing.
    /// </summary>
    private static long Allocated(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static Button MakeButton(World w, string name, int depth, Action onClick)
    {
        var obj = w.CreateObject(name);
        var sprite = obj.AddComponent<Sprite>();
        sprite.Size = new Vector2(100f, 100f);
        sprite.Depth = depth;
        var button = obj.AddComponent<Button>();
        button.OnClick.Add(onClick);
        return button;
    }

    /// <summary>A tween that plays back and forth through its finished callbacks, reshuffling them each time.</summary>
    private sealed class Chain : Behaviour
    {
        private TweenScale? tween;
        /// <summary>
        /// The delegates are kept in fields because turning a method into an Action at each use
        /// would create a new object and spoil the measurement.
        /// </summary>
        private Action? turn;
        private Action? shuffle;
        private Action? count;

        public int Finishes { get; private set; }

        public void Arm()
        {
            tween = GameObject.AddComponent<TweenScale>();
            tween.From = Vector2.One;
            tween.To = new Vector2(2f, 2f);
            tween.Duration = 0.05f;
            turn = Turn;
            shuffle = Shuffle;
            count = Count;
            tween.OnFinished.Add(count);
            tween.OnFinished.Add(shuffle);
            tween.OnFinished.Add(turn);
            tween.PlayForward();
        }

        private void Count() => Finishes++;

        /// <summary>
        /// Changes OnFinished while it is running: the order count, shuffle, turn becomes shuffle,
        /// turn, count after the first finish.
        /// </summary>
        private void Shuffle()
        {
            tween!.OnFinished.Remove(count!);
            tween.OnFinished.Add(count!);
        }

        /// <summary>
        /// Playing in the opposite direction leads to the next finish, so the chain keeps itself
        /// going once Arm has started it.
        /// </summary>
        private void Turn() => tween!.Play(!tween.IsPlayingForward);
    }

    /// <summary>A light that schedules its own next blink by name.</summary>
    private sealed class Caller : Behaviour
    {
        /// <summary>
        /// Ring adds 1 and RingTwice adds 2, so a total of 3 fits one run of each.
        /// </summary>
        public int Rings { get; private set; }

        public void Ring() => Rings++;

        public void RingTwice() => Rings += 2;
    }

    private sealed class Blinker : Behaviour
    {
        public int Blinks { get; private set; }

        /// <summary>
        /// Each call schedules the next one 0.1 s ahead, so a single call from outside starts
        /// blinking that has no end of its own.
        /// </summary>
        public void Blink()
        {
            Blinks++;
            Invoke(nameof(Blink), 0.1f);
        }
    }

    private sealed class Stepper : Behaviour
    {
        /// <summary>
        /// One Wait object serves all rounds; creating it inside the loop would allocate at each
        /// step.
        /// </summary>
        private readonly Wait pause = Wait.Seconds(0.01f);

        public int Steps { get; private set; }

        protected override void Start() => StartSequence(Count());

        /// <summary>
        /// The loop has no exit, so the iterator is created once, in Start, and not again for each
        /// step.
        /// </summary>
        private IEnumerator Count()
        {
            while (true)
            {
                Steps++;
                yield return null;
                yield return pause;
            }
        }
    }
}
