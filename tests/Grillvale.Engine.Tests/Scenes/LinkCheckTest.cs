/*
 * Checks that a component with required links is refused when a scene build ends without them, and
 * set up when it ends with them. Needy states its needs in CheckLinks, and its Awake calls
 * OnAwake, which tells a test whether set-up was reached.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;

namespace Grillvale.Engine.Tests.Scenes;

public class LinkCheckTest
{
    [Fact]
    public void ABuildThatLeavesALinkOutFailsNamingItBeforeAnySetUpRuns()
    {
        var set = false;
        var error = Assert.Throws<MissingLinkException>(() => TestScene.Load(w =>
        {
            var needy = w.CreateObject("_Needy").AddComponent<Needy>();
            needy.OnAwake = () => set = true;
            needy.Target = w.CreateObject("target");
        }));

        Assert.Equal("Needy on \"_Needy\" was built without partner, parts: its scene's builder must link them.", error.Message);
        Assert.False(set);
    }

    [Fact]
    public void ABuildWithEveryLinkSetsUpAsUsual()
    {
        var set = false;
        TestScene.Load(w =>
        {
            var needy = w.CreateObject("_Needy").AddComponent<Needy>();
            // Assigned after AddComponent has returned and still called, so Awake waits for the
            // end of the build.
            needy.OnAwake = () => set = true;
            needy.Partner = needy;
            needy.Target = w.CreateObject("target");
            needy.Parts.Add("bun");
        });

        Assert.True(set);
    }

    [Fact]
    public void TheLinksAreCheckedWhenTheWholeBuildEndsSoTheyMayBeSetAfterTheComponentIsAdded()
    {
        var world = TestScene.Load(_ => { }).World;
        Needy needy = null!;

        world.Build(() =>
        {
            needy = world.CreateObject("_Needy").AddComponent<Needy>();
            // This inner build ends while Parts is still empty. A check made here would throw, so
            // it has to wait for the outer build's end.
            world.Build(() => needy.Partner = needy);
            needy.Parts.Add("bun");
        });

        Assert.Same(needy, needy.Partner);
    }

    private sealed class Needy : Behaviour, ILinked
    {
        public Needy? Partner;
        public GameObject? Target;
        public List<string> Parts = new();
        public Action? OnAwake;

        /// <summary>
        /// Target is not checked, and the order of these calls is the order of the names in the
        /// error message.
        /// </summary>
        public void CheckLinks(LinkCheck check)
        {
            check.Require(Partner, "partner");
            check.RequireAny(Parts, "parts");
        }

        protected override void Awake() => OnAwake?.Invoke();
    }
}
