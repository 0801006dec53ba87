/*
 * Checks the order, colour, place and culling of the items a world puts into a draw list. A test
 * builds a small scene through TestScene.Load, collects it and reads the items back by index,
 * where a later item is drawn in front of an earlier one. Names collects before it reads, while
 * Items only reads what was collected last. A view set with CullOutside must be in place before
 * the collection it is to affect.
 */
using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Rendering;

public class DrawListTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no items or view carry over from one to
    /// the next.
    /// </summary>
    private readonly DrawList list = new();

    /// <summary>
    /// "child tie" is created after "second tie" yet comes before it: equal depths follow the tree,
    /// where panel's children are walked before the next root object, not the order of creation.
    /// </summary>
    [Fact]
    public void LargerDepthDrawsInFrontAndTiesKeepTheHierarchyWalk()
    {
        var host = TestScene.Load(w =>
        {
            var panel = w.CreateObject("panel");
            Add(w, "top", 5, null);
            Add(w, "back", -3, panel);
            Add(w, "first tie", 0, panel);
            Add(w, "second tie", 0, null);
            Add(w, "child tie", 0, panel);
        });

        Assert.Equal(["back", "first tie", "child tie", "second tie", "top"], Names(host));
    }

    /// <summary>
    /// The layer is inherited, so the backdrop two levels down draws in layer 2, over a depth of
    /// 30000. A layer set deeper replaces the inherited one: inner drops to layer 1, and its depth
    /// of 50 cannot lift it over the backdrop.
    /// </summary>
    [Fact]
    public void AHigherLayerDrawsInFrontOfAnyDepthBelowIt()
    {
        var host = TestScene.Load(w =>
        {
            var menu = w.CreateObject("menu");
            menu.DrawLayer = 2;
            var card = w.CreateObject("card", menu);
            Add(w, "menu backdrop", -10, card);
            Add(w, "tall burger", 30000, null);
            var inner = w.CreateObject("inner", card);
            inner.DrawLayer = 1;
            Add(w, "lower inside menu", 50, inner);
        });

        Assert.Equal(["tall burger", "lower inside menu", "menu backdrop"], Names(host));
    }

    [Fact]
    public void AlphaMultipliesDownTheTreeAndInvisibleWidgetsAreLeftOut()
    {
        var host = TestScene.Load(w =>
        {
            var panel = w.CreateObject("panel");
            panel.Alpha = 0.5f;
            Add(w, "half", 0, panel).Color = new Color4(1, 0, 0, 0.5f);
            Add(w, "gone", 0, panel).GameObject.Alpha = 0f;
            Add(w, "off", 0, panel).Enabled = false;
        });

        host.World.CollectDrawList(list);

        var item = Assert.Single(Items());
        Assert.Equal(new Color4(1, 0, 0, 0.25f), item.Color);
    }

    [Fact]
    public void ManyWidgetsAreAllSortedBackToFront()
    {
        var host = TestScene.Load(w =>
        {
            for (var i = 0; i < 1000; i++)
            {
                Add(w, "w" + i, w.Random.Range(-50, 50), null);
            }
        });

        // The second collection must replace the first: were items appended, the count would be
        // 2000.
        host.World.CollectDrawList(list);
        host.World.CollectDrawList(list);

        Assert.Equal(1000, list.Count);
        for (var i = 1; i < list.Count; i++)
        {
            Assert.True(list[i - 1].Widget.Depth <= list[i].Widget.Depth);
        }
    }

    [Fact]
    public void EachItemCarriesItsObjectsPlaceOnScreen()
    {
        var host = TestScene.Load(w =>
        {
            var panel = w.CreateObject("panel");
            panel.LocalPosition = new Vector2(100, 0);
            panel.LocalScale = new Vector2(2, 2);
            Add(w, "item", 0, panel).GameObject.LocalPosition = new Vector2(10, 5);
        });

        host.World.CollectDrawList(list);

        // The parent's scale applies to the child's offset before the parent's position is added:
        // 100 + 2 * 10 = 120 and 0 + 2 * 5 = 10.
        Assert.Equal(new Vector2(120, 10), Vector2.Transform(Vector2.Zero, list[0].Transform));
    }

    [Fact]
    public void ADepthChangedBetweenFramesReordersTheNextFrame()
    {
        Sprite back = null!;
        var host = TestScene.Load(w =>
        {
            back = Add(w, "back", 1, null);
            Add(w, "front", 2, null);
        });
        Assert.Equal(["back", "front"], Names(host));

        back.Depth = 3;

        Assert.Equal(["front", "back"], Names(host));
    }

    /// <summary>
    /// The box reaches 50 from its centre and the view 640 by 360 from its own, so 689 leaves an
    /// edge at 639, inside, and 691 one at 641, outside. At scale 2 and 740 the edge is at exactly
    /// 640, and touching still counts as in. Turned by 45 degrees a corner reaches about 70.7: from
    /// -700 it comes to -629.3, from -712 only to -641.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, true)]
    [InlineData(689f, 0f, 1f, 0f, true)]
    [InlineData(691f, 0f, 1f, 0f, false)]
    [InlineData(0f, -411f, 1f, 0f, false)]
    [InlineData(0f, -409f, 1f, 0f, true)]
    [InlineData(740f, 0f, 2f, 0f, true)]
    [InlineData(-700f, 0f, 1f, 45f, true)]
    [InlineData(-712f, 0f, 1f, 45f, false)]
    public void WithAViewSetSpritesWhollyOutsideItAreLeftOut(float x, float y, float scale, float turn, bool drawn)
    {
        var host = TestScene.Load(w =>
        {
            var holder = w.CreateObject("holder");
            holder.LocalPosition = new Vector2(x, y);
            holder.LocalScale = new Vector2(scale, scale);
            holder.LocalRotation = turn;
            var sprite = Add(w, "box", 0, holder);
            sprite.Size = new Vector2(100f, 100f);
        });
        list.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));

        host.World.CollectDrawList(list);

        Assert.Equal(drawn ? 1 : 0, list.Count);
        Assert.Equal(drawn ? 0 : 1, list.Culled);
    }

    [Fact]
    public void ALabelWhoseTextRunsPastItsBoxIsKeptWhileTheTextMayReachTheView()
    {
        var host = TestScene.Load(w =>
        {
            // The box ends near -695, short of the view's edge at -640, so only the length of the
            // text keeps this label.
            var near = w.CreateObject("near").AddComponent<Label>();
            near.GameObject.LocalPosition = new Vector2(-700f, 0f);
            near.Size = new Vector2(10f, 10f);
            near.FontSize = 30;
            near.Text = "A long line that runs to the right";
            var far = w.CreateObject("far").AddComponent<Label>();
            far.GameObject.LocalPosition = new Vector2(-2000f, 0f);
            far.Size = new Vector2(10f, 10f);
            far.FontSize = 30;
            far.Text = "12";
        });
        list.CullOutside(new Vector2(-640f, -360f), new Vector2(640f, 360f));

        Assert.Equal(["near"], Names(host));
    }

    [Theory]
    [InlineData(300)]
    [InlineData(700)]
    [InlineData(1500)]
    public void AScreenOfManyWidgetsShownForTheFirstTimeAllocatesNothing(int widgets)
    {
        // The map shows over 600 widgets; a list that grew in play would allocate that frame.
        var host = TestScene.Load(w =>
        {
            for (var i = 0; i < widgets; i++)
            {
                Add(w, "w" + i, i % 7, null);
            }
        });
        // Made before the first reading, so the list's own storage is not counted, only what
        // collecting allocates on this thread.
        var fresh = new DrawList();

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.World.CollectDrawList(fresh);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(widgets, fresh.Count);
        Assert.Equal(0, bytes);
    }

    private static Sprite Add(World w, string name, int depth, GameObject? parent)
    {
        var sprite = w.CreateObject(name, parent).AddComponent<Sprite>();
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>
    /// Collects anew on each call, so a second call after a change shows the next frame's order.
    /// </summary>
    private List<string> Names(HeadlessHost host)
    {
        host.World.CollectDrawList(list);
        return Items().Select(i => i.Widget.GameObject.Name).ToList();
    }

    private List<DrawItem> Items()
    {
        var items = new List<DrawItem>();
        for (var i = 0; i < list.Count; i++)
        {
            items.Add(list[i]);
        }

        return items;
    }
}
