/*
 * Holds a draw list that is kept between collections against one built by a whole walk of the same
 * world. Build makes a scene and hands out its objects, Apply makes one named change to them, and
 * AssertSame collects both lists and compares them. Both lists need the same view before they are
 * compared, or their culling would differ. A test that counts walks collects once first, since
 * until then the kept list has nothing to update.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Rendering;

/// <summary>
/// The kept list redoes only what changed between frames: after every kind of change it must
/// draw exactly what a whole new walk draws.
/// </summary>
public class KeptDrawListTest
{
    /// <summary>
    /// A destroyed copy may be handed out again by a later Instantiate, which the badge changes
    /// exercise: the kept list must drop the sprite and label of the one put away and pick them up
    /// again at the new place.
    /// </summary>
    private static readonly Prefab Badge = new("Badge", root =>
    {
        root.AddComponent<Sprite>().Depth = 4;
        var inner = root.World.CreateObject("badge inner", root);
        inner.LocalPosition = new Vector2(5f, 5f);
        inner.AddComponent<Label>().Text = "7";
    })
    { ReusesCopies = true };

    private readonly DrawList kept = new();
    private readonly DrawList fresh = new();

    /// <summary>
    /// The order matters to the test that runs them all on one scene: "parent alpha back" and
    /// "show" bring back what the change before them hid, "add widget" follows "destroy widget" on
    /// the same object, and "move then destroy" comes after the last change that uses the child.
    /// Each name must match a case in Apply, which throws on any other.
    /// </summary>
    public static TheoryData<string> Changes() =>
    [
        "move parent", "scale child", "turn parent", "parent alpha to zero", "parent alpha back",
        "colour clear", "colour back", "widen into view", "move out of view", "label text reaches view",
        "pivot", "layer", "depth", "hide", "show", "destroy child", "destroy widget", "disable widget",
        "add widget", "reparent", "new object", "badge put away", "badge reused", "move then destroy",
        "group into view", "group member moves", "group out of view", "group reach dropped",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AfterEachChangeTheKeptListDrawsWhatAWholeWalkDraws(string change)
    {
        var scene = Build();
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        fresh.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        // Fills both lists before the change. Without it the change would be part of the kept
        // list's first collection, and no update would be tested.
        AssertSame(scene.Host);

        Apply(scene, change);
        AssertSame(scene.Host);

        // And on the frame after it, when nothing changed at all.
        scene.Host.AdvanceFrames(1);
        AssertSame(scene.Host);
    }

    /// <summary>
    /// These change places, sizes, colours or text, but not which objects and widgets exist nor
    /// their order, so the kept list can be updated where it stands. Depth, layer and hiding are
    /// not held to this.
    /// </summary>
    [Theory]
    [InlineData("move parent")]
    [InlineData("turn parent")]
    [InlineData("parent alpha to zero")]
    [InlineData("colour clear")]
    [InlineData("widen into view")]
    [InlineData("move out of view")]
    [InlineData("label text reaches view")]
    [InlineData("group into view")]
    [InlineData("group member moves")]
    [InlineData("group out of view")]
    public void AChangeOfValueRedoesTheMovedObjectsWithoutAWholeWalk(string change)
    {
        var scene = Build();
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        fresh.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        AssertSame(scene.Host);
        // Read after the first collection, which may walk. The walks made for the fresh list
        // inside AssertSame do not raise this count, or the equality at the end could not hold.
        var walks = scene.Host.World.DrawWalks;

        Apply(scene, change);
        AssertSame(scene.Host);

        Assert.Equal(walks, scene.Host.World.DrawWalks);
    }

    [Fact]
    public void EveryChangeOneAfterAnotherFrameByFrameKeepsTheListsAlike()
    {
        var scene = Build();
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        fresh.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        // The changes pile up on one scene, so something left stale by one can still show in the
        // comparison after a later one.
        foreach (var change in Changes())
        {
            Apply(scene, change);
            scene.Host.AdvanceFrames(1);
            AssertSame(scene.Host);
        }
    }

    [Fact]
    public void AGroupWhollyOutsideTheViewIsLeftOutWithItsMembersUntilItComesIn()
    {
        var scene = Build();
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        scene.Host.World.CollectDrawList(kept);
        var outside = kept.Count;

        scene.Group.LocalPosition = new Vector2(0f, 200f);
        scene.Host.World.CollectDrawList(kept);

        // The members are 100 square at x -200, 0 and 200, so with the group at y 200 all three
        // lie inside the view. The group object has no widget and adds no item of its own.
        Assert.Equal(outside + 3, kept.Count);
    }

    [Fact]
    public void AGroupComingInAndGoingOutAgainFillsItsKeptSlotsWithoutAWholeWalk()
    {
        var scene = Build();
        kept.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        fresh.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));
        AssertSame(scene.Host);
        var walks = scene.Host.World.DrawWalks;
        // The middle member. Over the steps it goes 30 up and 40 to the left, so once the group
        // stands at (100, -100) it must be drawn at (60, -70).
        var member = scene.Group.Children[1];

        // In, a member moving while in, out, a member moving while out (it must stay unseen),
        // and in again with the member where it went meanwhile.
        Action[] steps =
        [
            () => scene.Group.LocalPosition = new Vector2(0f, 200f),
            () => member.LocalPosition += new Vector2(0f, 30f),
            () => scene.Group.LocalPosition = new Vector2(1500f, 200f),
            () => member.LocalPosition += new Vector2(-40f, 0f),
            () => scene.Group.LocalPosition = new Vector2(100f, -100f),
            () => scene.Parent.LocalPosition += new Vector2(3f, 0f),
        ];
        foreach (var step in steps)
        {
            step();
            AssertSame(scene.Host);
        }

        Assert.Equal(walks, scene.Host.World.DrawWalks);
    }

    [Fact]
    public void AMoveAfterAnotherListCollectedIsStillSeen()
    {
        var scene = Build();
        var other = new DrawList();
        scene.Host.World.CollectDrawList(kept);
        // A second list collects from the same world before the move, and this must not use up or
        // hide what the first list needs to notice it.
        scene.Host.World.CollectDrawList(other);

        scene.Child.LocalPosition += new Vector2(30f, 0f);

        AssertSame(scene.Host);
    }

    [Fact]
    public void ANewViewCullsAgainWithoutAnyObjectMoving()
    {
        var scene = Build();
        scene.Host.World.CollectDrawList(kept);
        var before = kept.Count;

        // Only the view changes here, so a list that looked just for moved objects would keep its
        // old result. The edge sprite at x 800 and the group at y 1000 fall outside the small
        // view, hence the lower count.
        kept.CullOutside(new Vector2(-10f, -10f), new Vector2(10f, 10f));
        fresh.CullOutside(new Vector2(-10f, -10f), new Vector2(10f, 10f));

        AssertSame(scene.Host);
        Assert.True(kept.Count < before);
    }

    private static Scene Build()
    {
        // Made before the world, because the Load callback fills in the objects, while Host is set
        // only once Load returns.
        var scene = new Scene();
        scene.Host = TestScene.Load(w =>
        {
            scene.Parent = w.CreateObject("parent");
            scene.Parent.LocalPosition = new Vector2(100f, 50f);
            scene.Parent.AddComponent<Sprite>().Depth = 1;
            scene.Child = w.CreateObject("child", scene.Parent);
            scene.Child.LocalPosition = new Vector2(20f, 0f);
            scene.ChildSprite = scene.Child.AddComponent<Sprite>();
            scene.ChildSprite.Depth = 2;
            // Shares depth 2 with its parent, so the order of the two rests on the hierarchy walk
            // alone.
            var grandchild = w.CreateObject("grandchild", scene.Child);
            grandchild.AddComponent<Sprite>().Depth = 2;
            // Spans 750 to 850, beyond the view's edge at 640. Widened to 400 about its centre it
            // starts at 600 and comes in.
            scene.Edge = w.CreateObject("edge").AddComponent<Sprite>();
            scene.Edge.GameObject.LocalPosition = new Vector2(800f, 0f);
            scene.Edge.Size = new Vector2(100f, 100f);
            // The box ends near -895 and a single digit cannot bridge the gap to -640, so this
            // label starts culled and only a longer text brings it in.
            scene.Far = w.CreateObject("far label").AddComponent<Label>();
            scene.Far.GameObject.LocalPosition = new Vector2(-900f, 0f);
            scene.Far.Size = new Vector2(10f, 10f);
            scene.Far.FontSize = 20;
            scene.Far.Text = "1";
            scene.Other = w.CreateObject("other");
            scene.Other.AddComponent<Sprite>().Depth = 3;
            scene.Badge = w.Instantiate(Badge, new Vector2(-50f, -50f));
            scene.Group = w.CreateObject("group");
            // Far above the view's top at 360, so the group starts left out and its members with
            // it.
            scene.Group.LocalPosition = new Vector2(0f, 1000f);
            scene.Group.DrawnWithin = new Vector2(300f, 60f);
            for (var i = 0; i < 3; i++)
            {
                var member = w.CreateObject("member", scene.Group);
                member.LocalPosition = new Vector2((i - 1) * 200f, 0f);
                member.AddComponent<Sprite>().Size = new Vector2(100f, 100f);
            }
        });
        return scene;
    }

    private static void Apply(Scene s, string change)
    {
        var w = s.Host.World;
        switch (change)
        {
            case "move parent": s.Parent.LocalPosition += new Vector2(7f, -3f); break;
            case "scale child": s.Child.LocalScale = new Vector2(2f, 0.5f); break;
            case "turn parent": s.Parent.LocalRotation = 30f; break;
            case "parent alpha to zero": s.Parent.Alpha = 0f; break;
            case "parent alpha back": s.Parent.Alpha = 0.6f; break;
            case "colour clear": s.ChildSprite.Color = new Color4(1f, 1f, 1f, 0f); break;
            case "colour back": s.ChildSprite.Color = new Color4(1f, 0f, 0f, 0.5f); break;
            case "widen into view": s.Edge.Width = 400f; break;
            case "move out of view": s.Child.LocalPosition = new Vector2(2000f, 0f); break;
            case "label text reaches view": s.Far.Text = "a line long enough to reach the window"; break;
            case "pivot": s.Edge.Pivot = new Vector2(1f, 0.5f); break;
            case "layer": s.Other.DrawLayer = 2; break;
            case "depth": s.ChildSprite.Depth = -5; break;
            case "hide": s.Child.SetActive(false); break;
            case "show": s.Child.SetActive(true); break;
            case "destroy child": s.Child.Children[0].Destroy(); break;
            case "destroy widget": w.Destroy(s.Other.GetComponent<Sprite>()!); break;
            case "disable widget": s.Edge.Enabled = false; break;
            case "add widget": s.Other.AddComponent<Sprite>().Depth = 9; break;
            // From here the object goes where the child goes, so in the run of all changes "move
            // then destroy" removes it too.
            case "reparent": s.Other.SetParent(s.Child); break;
            case "new object": w.CreateObject("late", s.Parent).AddComponent<Sprite>(); break;
            case "badge put away": s.Badge.Destroy(); break;
            // In the run of all changes the old badge was already put away by the change before,
            // so Destroy is called on it a second time.
            case "badge reused": s.Badge.Destroy(); s.Badge = w.Instantiate(Badge, new Vector2(60f, -20f)); break;
            // By the next collection the child is both moved and gone, so the update has to cope
            // with a move noted for an object that is no longer in the tree.
            case "move then destroy": s.Child.LocalPosition += Vector2.One; s.Child.Destroy(); break;
            case "group into view": s.Group.LocalPosition = new Vector2(0f, 200f); break;
            case "group member moves": s.Group.Children[0].LocalPosition += new Vector2(0f, 5f); break;
            case "group out of view": s.Group.LocalPosition = new Vector2(0f, -1000f); break;
            case "group reach dropped": s.Group.DrawnWithin = null; break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    /// <summary>
    /// Moves the kept list on by one collection and takes a whole walk as the reference. The culled
    /// counts must agree as well, which catches a widget miscounted although the drawn items match.
    /// </summary>
    private void AssertSame(HeadlessHost host)
    {
        host.World.CollectDrawList(kept);
        host.World.CollectDrawListAfresh(fresh);
        Assert.Null(kept.DifferenceFrom(fresh));
        Assert.Equal(fresh.Culled, kept.Culled);

        // A group left out whole hides nothing that would show.
        host.World.CollectDrawListAfresh(fresh, everyWidget: true);
        // Only the drawn items are compared this time, not the culled counts.
        Assert.Null(kept.DifferenceFrom(fresh));
    }

    private sealed class Scene
    {
        public HeadlessHost Host { get; set; } = null!;

        public GameObject Parent { get; set; } = null!;

        public GameObject Child { get; set; } = null!;

        public Sprite ChildSprite { get; set; } = null!;

        public Sprite Edge { get; set; } = null!;

        public Label Far { get; set; } = null!;

        public GameObject Other { get; set; } = null!;

        public GameObject Badge { get; set; } = null!;

        public GameObject Group { get; set; } = null!;
    }
}
