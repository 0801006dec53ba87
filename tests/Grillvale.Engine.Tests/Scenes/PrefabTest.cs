/*
 * Covers copying a Prefab through World.Instantiate: the copy's name, its placement under a
 * parent, and when its Awake and Start run. The constructor defines a template with a Looker on
 * the root and a Journal on a child, both writing to one shared list, so a test can read the order
 * of events across objects from it. Its scene holds only a board at (100, 0) scaled by 2, which
 * makes local and world positions differ.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;

namespace Grillvale.Engine.Tests.Scenes;

public class PrefabTest
{
    private readonly List<string> lines = new();
    private readonly HeadlessHost host;
    private readonly Prefab burger;
    private GameObject board = null!;

    public PrefabTest()
    {
        burger = new Prefab("Burger", root =>
        {
            root.LocalPosition = new Vector2(5, 6);
            // Added before Top exists, so its Awake can report seeing Top only if set-up waits
            // until the builder has finished.
            root.AddComponent<Looker>().Lines = lines;
            var top = root.World.CreateObject("Top", root);
            top.AddComponent<Journal>().Lines = lines;
        });
        host = TestScene.Load(w =>
        {
            board = w.CreateObject("Board");
            board.LocalPosition = new Vector2(100, 0);
            board.LocalScale = new Vector2(2, 2);
        });
    }

    [Fact]
    public void ACopyIsNamedAfterItsTemplateWithClone()
    {
        var copy = host.World.Instantiate(burger, board);

        Assert.Equal("Burger(Clone)", copy.Name);
        Assert.Same(board, copy.Parent);
        Assert.Same(copy, host.Find("Burger(Clone)"));
    }

    [Fact]
    public void ACopysSetUpRunsAfterTheWholeCopyExists()
    {
        host.World.Instantiate(burger, board);

        Assert.Equal(["Burger(Clone):Awake sees Top", "Top:Awake"], lines);
    }

    [Fact]
    public void EachCopyIsBuiltAfresh()
    {
        var first = host.World.Instantiate(burger, board);
        var second = host.World.Instantiate(burger, board);

        Assert.NotSame(first.FindChild("Top"), second.FindChild("Top"));
        // Two Awake lines for each of the two copies.
        Assert.Equal(4, lines.Count);
    }

    [Fact]
    public void ACopyUnderAParentKeepsTheTemplatesLocalPosition()
    {
        var copy = host.World.Instantiate(burger, board);

        Assert.Equal(new Vector2(5, 6), copy.LocalPosition);
        // The board doubles the local (5, 6) to (10, 12) and adds its own (100, 0).
        Assert.Equal(new Vector2(110, 12), copy.Position);
    }

    [Fact]
    public void ACopyAtALayoutPositionStandsThereOnScreen()
    {
        var copy = host.World.Instantiate(burger, new Vector2(-40, 30), board);

        Assert.Equal(new Vector2(-40, 30), copy.Position);
        // The given place replaces the template's (5, 6) and is converted back through the board:
        // (-40 - 100) / 2 = -70 and 30 / 2 = 15.
        Assert.Equal(new Vector2(-70, 15), copy.LocalPosition);
    }

    [Fact]
    public void ACopyMadeDuringAFrameStartsBeforeItsFirstUpdate()
    {
        var copy = host.World.Instantiate(burger, board);
        var top = copy.FindChild("Top")!.Require<Journal>();

        host.AdvanceFrames(1);

        // Looker logs no Start, so Top's is the only new line.
        Assert.Equal(["Burger(Clone):Awake sees Top", "Top:Awake", "Top:Start"], lines);
        Assert.Equal(1, top.Frames);
    }

    [Fact]
    public void ACopyMadeInAnotherObjectsSetUpIsSetUpBeforeAnyStart()
    {
        // Hides the field of the same name, so the board scene takes no part in this test.
        var host = new HeadlessHost();
        host.World.Scenes.Register("Copying", w =>
        {
            // The properties are filled in after AddComponent, which works because Awake does not
            // run until the scene's builder is done.
            var maker = w.CreateObject("maker").AddComponent<Maker>();
            (maker.Template, maker.Lines) = (burger, lines);
            w.CreateObject("after").AddComponent<Journal>().Lines = lines;
        });

        host.LoadScene("Copying");
        host.AdvanceFrames(1);

        // The copy is made inside maker's Awake, yet its own Awakes queue behind that of after,
        // which was already waiting. Only when no Awake is left do the Starts run, in the same
        // object order.
        Assert.Equal(
            ["maker:Awake", "after:Awake", "Burger(Clone):Awake sees Top", "Top:Awake", "maker:Start", "after:Start", "Top:Start"],
            lines);
    }

    private sealed class Maker : Behaviour
    {
        public Prefab? Template { get; set; }

        public List<string> Lines { get; set; } = new();

        protected override void Awake()
        {
            Lines.Add("maker:Awake");
            World.Instantiate(Template!, GameObject);
        }

        protected override void Start() => Lines.Add("maker:Start");
    }

    private sealed class Looker : Behaviour
    {
        public List<string> Lines { get; set; } = new();

        protected override void Awake() =>
            Lines.Add(GameObject.Name + ":Awake" + (GameObject.FindChild("Top") != null ? " sees Top" : ""));
    }
}
