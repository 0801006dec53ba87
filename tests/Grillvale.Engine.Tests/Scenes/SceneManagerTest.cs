/*
 * Checks how scenes replace one another: at the end of a frame, in the background, with kept
 * objects, and for a name that was not registered. The constructor registers two scenes and loads
 * "First", whose Loader component can ask for another scene from inside its own Update. Loader and
 * the tests share one log, which shows what still ran in the old scene after the request.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tests.Scenes;

public class SceneManagerTest
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = new();

    public SceneManagerTest()
    {
        host.World.Scenes.Register("First", w =>
        {
            w.CreateObject("first").AddComponent<Loader>().Log = log;
            w.CreateObject("first child", w.CreateObject("first root"));
        });
        host.World.Scenes.Register("Second", w => w.CreateObject("second"));
        host.LoadScene("First");
    }

    [Fact]
    public void ALoadDuringAFrameReplacesTheWholeSceneAtTheEndOfThatFrame()
    {
        var loader = host.Find("first").Require<Loader>();
        var child = host.Find("first child");
        // Arms the Loader; until this is set its Update does nothing.
        loader.LoadOnNextUpdate = "Second";

        host.AdvanceFrames(1);

        // The rest of the frame still ran in the old scene.
        Assert.Equal(["update", "delayed call"], log);
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        Assert.True(loader.GameObject.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(host.TryFind("first root"));
        Assert.NotNull(host.TryFind("second"));
    }

    [Fact]
    public void ObjectsKeptAcrossLoadsSurvive()
    {
        var kept = host.World.CreateObject("music");
        var keptChild = host.World.CreateObject("track", host.Find("first root"));
        host.World.KeepAcrossLoads(kept);
        // This object sits under "first root", which goes with the scene, so keeping it has to
        // detach it. That is why its Parent is null later.
        host.World.KeepAcrossLoads(keptChild);

        host.LoadScene("Second");
        host.LoadScene("First");

        Assert.Same(kept, host.Find("music"));
        Assert.Same(keptChild, host.Find("track"));
        Assert.Null(keptChild.Parent);
        // Exactly one "first" means the reloaded scene was built afresh with nothing left over
        // from its earlier load.
        Assert.Single(host.World.FindAllWithTag(GameObject.Untagged), o => o.Name == "first");
    }

    [Fact]
    public void ABackgroundLoadHoldsAtNinetyPercentUntilActivationIsAllowed()
    {
        var load = host.World.Scenes.LoadInBackground("Second");

        // However long the load is given, progress stops at 0.9 and the old scene stays active
        // until activation is allowed.
        host.Advance(2);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);

        load.AllowSceneActivation = true;
        host.AdvanceFrames(1);

        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        Assert.NotNull(host.TryFind("second"));
        Assert.Null(host.TryFind("first"));
    }

    [Fact]
    public void LoadingAnUnknownSceneFailsAtOnceWithItsName()
    {
        var error = Assert.Throws<ArgumentException>(() => host.World.Scenes.Load("Nowhere"));

        Assert.Contains("Nowhere", error.Message);
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
    }

    private sealed class Loader : Behaviour
    {
        public List<string> Log { get; set; } = new();

        public string? LoadOnNextUpdate { get; set; }

        public void Delayed() => Log.Add("delayed call");

        protected override void Update()
        {
            if (LoadOnNextUpdate != null)
            {
                Log.Add("update");
                World.Scenes.Load(LoadOnNextUpdate);
                // Queued after the load request with no delay, so its log entry shows that delayed
                // calls of the old scene still run in that frame.
                Invoke(nameof(Delayed), 0f);
            }
        }
    }
}
