/*
 * Pins down which objects the lookups return: the world's name and tag searches skip destroyed
 * objects and those inactive by themselves or through a parent, while FindChild and FindPath
 * ignore the active state. The constructor gives each test a fresh scene with a shown root, a
 * hidden root and a child under the hidden one, all tagged Food.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;

namespace Grillvale.Engine.Tests.Scenes;

public class FindTest
{
    private readonly HeadlessHost host;
    private GameObject shown = null!;
    private GameObject hidden = null!;
    private GameObject underHidden = null!;

    public FindTest() =>
        host = TestScene.Load(w =>
        {
            shown = Tagged(w, "shown", null);
            hidden = Tagged(w, "hidden", null);
            // Also hides the child created next, which is never deactivated itself.
            hidden.SetActive(false);
            underHidden = Tagged(w, "under hidden", hidden);
        });

    [Fact]
    public void FindByNameSeesActiveObjectsOnly()
    {
        Assert.Same(shown, host.World.Find("shown"));
        Assert.Null(host.World.Find("hidden"));
        Assert.Null(host.World.Find("under hidden"));

        hidden.SetActive(true);
        Assert.Same(underHidden, host.World.Find("under hidden"));
    }

    [Fact]
    public void FindByTagSeesActiveObjectsOnly()
    {
        Assert.Same(shown, host.World.FindWithTag("Food"));
        Assert.Equal([shown], host.World.FindAllWithTag("Food"));

        hidden.SetActive(true);
        shown.SetActive(false);
        // A parent is expected before its child.
        Assert.Equal([hidden, underHidden], host.World.FindAllWithTag("Food"));
    }

    [Fact]
    public void DestroyedObjectsAreNotFound()
    {
        shown.Destroy();

        Assert.Null(host.World.Find("shown"));
        // Empty because the two remaining tagged objects are still inactive.
        Assert.Empty(host.World.FindAllWithTag("Food"));
    }

    [Fact]
    public void ChildrenAreFoundByNameOrPathEvenWhenHidden()
    {
        Assert.Same(underHidden, hidden.FindChild("under hidden"));
        // Roots lists inactive objects too: index 1 is the hidden root, created second.
        Assert.Same(underHidden, host.World.Roots[1].FindPath("under hidden"));
        Assert.Null(hidden.FindPath("under hidden/nothing"));
    }

    private static GameObject Tagged(World w, string name, GameObject? parent)
    {
        var obj = w.CreateObject(name, parent);
        obj.Tag = "Food";
        return obj;
    }
}
