/*
 * Checks prefabs that set ReusesCopies: a destroyed copy must look gone at once, yet a later
 * Instantiate may hand back the same object in the state its recipe gave it. The constructor
 * defines the coin recipe and loads a scene with a tray, and each test then moves time with
 * host.Advance. Spinner writes its callbacks into the list that the recipe captures, so a test can
 * compare the order of lifecycle calls across two lives of one copy. Between destroying a copy and
 * asking for the next, the tests let some time pass.
 */
using System.Collections;
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

/// <summary>A template that reuses its copies: a destroyed copy is gone to everyone, and comes back as new.</summary>
public class ReusedCopyTest
{
    private readonly HeadlessHost host;
    private readonly Prefab coin;
    private readonly List<string> lines = new();
    private GameObject tray = null!;

    public ReusedCopyTest()
    {
        // This recipe is the baseline for the reset checks: tag, sprite name, tween settings,
        // finish callback and the inactive child must all read like this again after reuse.
        coin = new Prefab("Coin", root =>
        {
            root.Tag = "Coin";
            root.LocalPosition = new Vector2(3f, 4f);
            var spin = root.AddComponent<Spinner>();
            spin.Lines = lines;
            var move = root.AddComponent<TweenPosition>();
            move.From = Vector2.Zero;
            move.To = new Vector2(100f, 0f);
            move.Duration = 1f;
            // The recipe subscribes this callback itself, so it counts as part of the built state
            // and has to be restored after a test clears the list.
            move.OnFinished.Add(spin.Landed);
            var shadow = root.World.CreateObject("Shadow", root);
            shadow.AddComponent<Sprite>().SpriteName = "shadow";
            shadow.SetActive(false);
        })
        { ReusesCopies = true };
        host = TestScene.Load(w => tray = w.CreateObject("Tray"));
    }

    [Fact]
    public void ADestroyedCopyIsGoneToEveryoneAndItsPendingCallsAndSequencesNeverRun()
    {
        var copy = host.World.Instantiate(coin, tray);
        // Gives the copy its first frames, so Start has run before the copy is destroyed.
        host.Advance(0.1);
        var spin = copy.Require<Spinner>();
        // Due in 0.5 s, and no time passes before Destroy, so the call is still pending when the
        // copy goes.
        spin.Invoke(nameof(Spinner.Late), 0.5f);
        // The sequence runs up to its first yield inside this call, which puts one "tick" in the
        // list without an Advance.
        spin.StartSequence(spin.Ticking());

        copy.Destroy();

        Assert.True(copy.IsDestroyed);
        Assert.True(spin.IsDestroyed);
        // No time has passed since Destroy, so the lookups and the parent's child list must
        // already have let go of the copy.
        Assert.Empty(tray.Children);
        Assert.Null(host.World.Find("Coin(Clone)"));
        Assert.Null(host.World.FindWithTag("Coin"));
        Assert.Equal(["awake", "start", "tick", "destroyed"], lines);

        // Handed out again before the call was due: the call belonged to the copy's last life.
        host.Advance(0.1);
        var again = host.World.Instantiate(coin, tray);
        // Together with the 0.1 s above, 1.6 s have passed since the call and the sequence were
        // set up. That is beyond the late call at 0.5 s and three further ticks, so anything
        // carried into the new life would show in the list.
        host.Advance(1.5);
        Assert.Same(copy, again);
        Assert.DoesNotContain("late", lines);
        Assert.Equal(1, lines.Count(l => l == "tick"));
    }

    [Fact]
    public void AKeptCopyComesBackAsTheRecipeMadeItAndIsSetUpAndStartedAgain()
    {
        var copy = host.World.Instantiate(coin, tray);
        // The tween lasts 1 s, so 1.5 s finishes it and Landed runs once.
        host.Advance(1.5);
        var spin = copy.Require<Spinner>();
        var move = copy.Require<TweenPosition>();
        var shadow = copy.FindChild("Shadow")!;
        Assert.Equal(1, spin.Landings);

        // Play changes it every way it can.
        copy.Name = "Spent";
        copy.Tag = "Spent";
        copy.LocalScale = new Vector2(2f, 2f);
        copy.Alpha = 0.5f;
        shadow.SetActive(true);
        shadow.Require<Sprite>().SpriteName = "gone";
        shadow.Require<Sprite>().Color = Color4.Black;
        move.OnFinished.Clear();
        move.OnFinished.Add(() => lines.Add("extra"));
        move.From = new Vector2(-50f, 0f);
        move.Duration = 9f;
        host.Advance(0.1);
        copy.Destroy();
        host.Advance(0.1);
        // Drops the first life's entries, "destroyed" among them, so the comparisons below see the
        // second life alone.
        lines.Clear();

        // The position passed here wins over the recipe's (3, 4).
        var again = host.World.Instantiate(coin, new Vector2(7f, 8f), tray);

        Assert.Same(copy, again);
        Assert.False(again.IsDestroyed);
        Assert.Equal("Coin(Clone)", again.Name);
        Assert.Equal("Coin", again.Tag);
        Assert.Same(tray, again.Parent);
        Assert.Equal(new Vector2(7f, 8f), again.Position);
        Assert.Equal(Vector2.One, again.LocalScale);
        Assert.Equal(1f, again.Alpha);
        Assert.False(shadow.ActiveSelf);
        Assert.Equal("shadow", shadow.Require<Sprite>().SpriteName);
        Assert.Equal(Color4.White, shadow.Require<Sprite>().Color);
        Assert.Equal(Vector2.Zero, move.From);
        Assert.Equal(1f, move.Duration);
        // The first life left the tween finished; it has to be rewound as well as given its old
        // settings.
        Assert.Equal(0f, move.Factor);
        Assert.Equal(0, spin.Landings);
        Assert.Same(again, host.World.Find("Coin(Clone)"));
        // Awake runs inside Instantiate, while Start waits for the next frame.
        Assert.Equal(["awake"], lines);

        // Started again, and its tween plays with the recipe's callbacks only.
        host.Advance(1.5);
        // One "landed" and no "extra" show that the callback list was put back to the recipe's,
        // neither left as play changed it nor added to. A leftover duration of 9 s would not have
        // landed by now.
        Assert.Equal(["awake", "start", "landed"], lines);
        Assert.Equal(1, spin.Landings);
        Assert.Equal(new Vector2(100f, 0f), again.LocalPosition);
    }

    [Fact]
    public void WhatWasPutUnderAKeptCopyIsDestroyedWithIt()
    {
        var copy = host.World.Instantiate(coin, tray);
        // The sticker is not part of the recipe, but it hangs under a child that is.
        var sticker = host.World.CreateObject("Sticker", copy.FindChild("Shadow"));
        host.Advance(0.1);

        copy.Destroy();
        host.Advance(0.1);

        Assert.True(sticker.IsDestroyed);
        // A foreign object under the copy does not stop its reuse, unlike the changes to the
        // recipe's own parts tested further down.
        Assert.Same(copy, host.World.Instantiate(coin, tray));
        Assert.Empty(copy.FindChild("Shadow")!.Children);
    }

    [Fact]
    public void ACopyPutUnderSomethingDestroyedIsKeptForTheNextCopy()
    {
        var copy = host.World.Instantiate(coin, tray);
        host.Advance(0.1);
        var plate = host.World.CreateObject("Plate");
        copy.SetParent(plate);

        // The copy is destroyed through its parent here, without a Destroy call of its own.
        plate.Destroy();
        host.Advance(0.1);

        Assert.True(plate.IsDestroyed);
        Assert.True(copy.IsDestroyed);
        Assert.Same(copy, host.World.Instantiate(coin, tray));
        Assert.Same(tray, copy.Parent);
    }

    [Theory]
    [InlineData("component destroyed")]
    [InlineData("component added")]
    [InlineData("child destroyed")]
    [InlineData("child moved out")]
    public void ACopyChangedInItsMakeUpIsDestroyedAsUsualAndTheNextIsBuiltAnew(string change)
    {
        var copy = host.World.Instantiate(coin, tray);
        var shadow = copy.FindChild("Shadow")!;
        // Each case adds, removes or moves away a part compared with what the recipe built. The
        // default arm is "child moved out".
        switch (change)
        {
            case "component destroyed":
                host.World.Destroy(copy.Require<TweenPosition>());
                break;
            case "component added":
                copy.AddComponent<Sprite>();
                break;
            case "child destroyed":
                shadow.Destroy();
                break;
            default:
                shadow.SetParent(tray);
                break;
        }

        host.Advance(0.1);
        copy.Destroy();
        host.Advance(0.1);

        var next = host.World.Instantiate(coin, tray);
        Assert.NotSame(copy, next);
        Assert.NotNull(next.FindChild("Shadow"));
        Assert.NotNull(next.GetComponent<TweenPosition>());
    }

    [Fact]
    public void ATemplateWithAComponentThatCannotBePutBackBuildsEveryCopyAnew()
    {
        // The flag alone is not enough: with a Journal on the root, the prefab builds a new object
        // for each Instantiate.
        var plain = new Prefab("Plain", root => root.AddComponent<Journal>().Lines = lines) { ReusesCopies = true };
        var first = host.World.Instantiate(plain, tray);
        first.Destroy();
        host.Advance(0.1);

        Assert.NotSame(first, host.World.Instantiate(plain, tray));
    }

    [Fact]
    public void KeptCopiesGoWithTheScene()
    {
        var copy = host.World.Instantiate(coin, tray);
        copy.Destroy();
        host.Advance(0.1);

        host.LoadScene(TestScene.Name);

        // Needs a new tray, because the one in the field belonged to the scene that was just
        // replaced.
        Assert.NotSame(copy, host.World.Instantiate(coin, host.World.CreateObject("Tray")));
    }

    [Fact]
    public void CopiesBuiltAheadAreHandedOutAndPutAwayWithoutAllocating()
    {
        host.World.Prebuild(coin, 2);
        host.Advance(0.1);
        // Copies built ahead stay out of the scene: they are under no tray, cannot be found by
        // name and have not run Awake.
        Assert.Empty(tray.Children);
        Assert.Null(host.World.Find("Coin(Clone)"));
        Assert.Empty(lines);

        // Warm: every list has its room (the journal too).
        lines.Capacity = 64;
        for (var i = 0; i < 3; i++)
        {
            host.World.Instantiate(coin, tray);
            host.Advance(1.5);
            // The tray holds nothing else, so index 0 is the copy handed out above.
            tray.Children[0].Destroy();
            host.Advance(0.1);
        }

        // The counter covers the current thread, so the work being measured has to run on the
        // test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
        {
            host.World.Instantiate(coin, tray);
            host.Advance(1.5);
            tray.Children[0].Destroy();
            host.Advance(0.1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three warm-up rounds and five measured ones each finish the tween once.
        Assert.Equal(8, lines.Count(l => l == "landed"));
    }

    private sealed class Spinner : Behaviour
    {
        public List<string> Lines { get; set; } = null!;

        public int Landings { get; private set; }

        /// <summary>
        /// Opts in to reuse; ResetForReuse below is the other half and must clear whatever state a
        /// life leaves behind.
        /// </summary>
        protected override bool SupportsReuse => true;

        public void Landed()
        {
            Landings++;
            Lines.Add("landed");
        }

        public void Late() => Lines.Add("late");

        public IEnumerator Ticking()
        {
            Lines.Add("tick");
            // Has no end of its own, so it ticks until the engine stops it.
            while (true)
            {
                yield return Wait.Seconds(0.5f);
                Lines.Add("tick");
            }
        }

        /// <summary>
        /// Lines is left alone because the recipe set it and the next life goes on writing to the
        /// same list.
        /// </summary>
        protected override void ResetForReuse() => Landings = 0;

        protected override void Awake() => Lines.Add("awake");

        protected override void Start() => Lines.Add("start");

        protected override void OnDestroy() => Lines.Add("destroyed");
    }
}
