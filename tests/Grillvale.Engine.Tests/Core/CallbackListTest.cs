/*
 * Checks CallbackList, mostly through the OnFinished list of a short tween: what runs, and in
 * which order, when callbacks add or remove entries while the list is running. A run works on the
 * list as it stood when it began, and changes count from the next run. The constructor builds a
 * scene with one idle tween, Finish plays it to its end once, and the named callbacks write to log
 * so that the order can be compared.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Tweens;

namespace Grillvale.Engine.Tests.Core;

public class CallbackListTest
{
    private readonly List<string> log = new();
    private readonly HeadlessHost host;
    private TweenPosition tween = null!;

    public CallbackListTest()
    {
        host = TestScene.Load(w =>
        {
            tween = w.CreateObject("mover").AddComponent<TweenPosition>();
            tween.To = new Vector2(10, 0);
            tween.Duration = 0.1f;
            // Off until PlayForward, so the tween does not finish before a test asks for it.
            tween.Enabled = false;
        });
    }

    [Fact]
    public void FinishedCallbacksRunInTheOrderAddedAndAListedOneIsNotAddedTwice()
    {
        tween.OnFinished.Add(A);
        tween.OnFinished.Add(B);
        // This is a new delegate object, yet equal to the first by target and method, so the list
        // must compare by equality to refuse it.
        tween.OnFinished.Add(A);

        Finish();

        Assert.Equal(["A", "B"], log);
        Assert.Equal(2, tween.OnFinished.Count);
    }

    [Fact]
    public void ACallbackThatRemovesItselfLetsTheNextOneRunThisTime()
    {
        tween.OnFinished.Add(RemoveSelf);
        tween.OnFinished.Add(B);

        Finish();
        Finish();

        Assert.Equal(["RemoveSelf", "B", "B"], log);
    }

    [Fact]
    public void ACallbackRemovedByAnEarlierOneStillRunsThisTime()
    {
        tween.OnFinished.Add(RemoveB);
        tween.OnFinished.Add(B);

        Finish();
        Finish();

        Assert.Equal(["RemoveB", "B", "RemoveB"], log);
    }

    [Fact]
    public void ACallbackAddedWhileTheListRunsFirstRunsOnTheNextFinish()
    {
        tween.OnFinished.Add(AddB);

        Finish();
        Assert.Equal(["AddB"], log);

        Finish();
        Assert.Equal(["AddB", "AddB", "B"], log);
    }

    [Fact]
    public void ACallbackAddedAfterTheTweenFinishedWaitsForTheNextFinish()
    {
        Finish();
        tween.OnFinished.Add(A);
        host.Advance(0.5);
        Assert.Empty(log);

        Finish();
        Assert.Equal(["A"], log);
    }

    [Fact]
    public void CallbacksOfADestroyedBehaviourAreSkipped()
    {
        var listener = host.World.CreateObject("listener").AddComponent<Listener>();
        tween.OnFinished.Add(listener.Hear);
        tween.OnFinished.Add(B);
        listener.GameObject.Destroy();

        Finish();

        Assert.Equal(0, listener.Heard);
        Assert.Equal(["B"], log);
    }

    [Fact]
    public void ARunStartedByACallbackSeesTheChangesMadeSoFarWhileTheOuterRunKeepsItsOwnList()
    {
        var list = new CallbackList();
        var nested = false;
        Action outer1 = () => log.Add("Outer1");
        Action outer2 = () => log.Add("Outer2");
        Action late = () => log.Add("Late");
        Action nest = () =>
        {
            log.Add("Nest");
            if (nested)
            {
                return;
            }

            nested = true;
            // The outer run still holds Outer1, Nest and Outer2, while the nested one sees Outer1,
            // Nest and Late. The nested run logs its three first, then the outer one ends with
            // Outer2, although that is no longer listed. The flag keeps Nest from nesting without
            // end.
            list.Remove(outer2);
            list.Add(late);
            list.Invoke();
        };
        list.Add(outer1);
        list.Add(nest);
        list.Add(outer2);

        list.Invoke();
        Assert.Equal(["Outer1", "Nest", "Outer1", "Nest", "Late", "Outer2"], log);

        log.Clear();
        list.Invoke();
        Assert.Equal(["Outer1", "Nest", "Late"], log);
    }

    /// <summary>
    /// Rewinds first so that the tween can finish again on a second call; 0.2 s is twice its
    /// duration, enough to reach the end.
    /// </summary>
    private void Finish()
    {
        tween.ResetToBeginning();
        tween.PlayForward();
        host.Advance(0.2);
    }

    private void A() => log.Add("A");

    private void B() => log.Add("B");

    private void RemoveSelf()
    {
        log.Add("RemoveSelf");
        tween.OnFinished.Remove(RemoveSelf);
    }

    private void RemoveB()
    {
        log.Add("RemoveB");
        tween.OnFinished.Remove(B);
    }

    private void AddB()
    {
        log.Add("AddB");
        tween.OnFinished.Add(B);
    }

    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
