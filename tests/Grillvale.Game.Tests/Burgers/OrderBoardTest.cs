/*
 * Pins down how the order board shows an order: the place, scale and depth of burger and side-item
 * pictures, the arrow at the next burger item, the OK labels and the slide in and out. Board
 * starts a level, waits for an open tray and puts a chosen order in place of the drawn one. Tests
 * then click items by id, let time pass and read the pictures again. For overlap and paper limits,
 * BoxOnBoard brings pictures into the anchor's space, where their edges can be compared.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Screen;

namespace Grillvale.Game.Tests.Burgers;

public class OrderBoardTest
{
    /// <summary>
    /// Listed from the bottom up, which is also the order in which the items must be tapped.
    /// </summary>
    private static readonly string[] Burger = ["breadBot", "cutlet", "breadTop"];

    /// <summary>
    /// The chosen order is set only once a tray is open, so that it replaces the one drawn for that
    /// tray. An empty main gives side items only, an empty additional gives a burger only.
    /// </summary>
    private static GameSceneFixture Board(int level, string[] main, string[] additional)
    {
        var f = GameSceneFixture.Start(level);
        f.WaitForOpenTray();
        f.SetOrder(main, additional);
        return f;
    }

    /// <summary>The side-item pictures on the board, in drawing order (item 0 first).</summary>
    private static List<GameObject> SidePictures(GameSceneFixture f) =>
        f.Tagged("TopMenuFood")
            .Where(p => !f.Board.curBurgerOrder.Contains(p))
            .OrderBy(p => p.Require<Sprite>().Depth)
            .ToList();

    private static GameObject Arrow(GameSceneFixture f) => f.Board.arrowTP!.GameObject;

    [Fact]
    public void BurgerAloneStandsFullSizeInTheMiddleWithTheArrowAtTheBottomBun()
    {
        var f = Board(1, Burger, []);
        var items = f.Board.curBurgerOrder;

        Assert.Equal(new[] { "breadBot(Clone)", "cutlet(Clone)", "breadTop(Clone)" }, items.Select(p => p.Name));
        Assert.Equal(new[] { new Vector2(0f, -80f), new Vector2(0f, 0f), new Vector2(0f, 80f) }, items.Select(p => p.LocalPosition));
        Assert.All(items, p => Assert.Equal(Vector2.One, p.LocalScale));
        // Depth rises with the index from 60, so each item is drawn over the one beneath it.
        Assert.Equal(new[] { 60, 61, 62 }, items.Select(p => p.Require<Sprite>().Depth));
        Assert.All(items, p => Assert.Equal(f.Input.topMenuController!.menuListAnchor, p.Parent));

        Assert.True(Arrow(f).ActiveSelf);
        // The sprite's own left edge can serve as the arrow's x only because this bun stands at x
        // 0 with scale 1. On a shrunken or shifted burger the two would differ.
        var bunLeft = items[0].Require<Sprite>().LocalCorners.BottomLeft.X;
        Assert.Equal(new Vector2(bunLeft, -80f), Arrow(f).LocalPosition);
    }

    [Fact]
    public void BurgerWithOneColaMovesLeftAndShrinks()
    {
        var f = Board(1, Burger, ["cola"]);

        // The gap between items shrinks from 80 to 45 along with the scale, and the stack stays
        // centred on 0.
        Assert.Equal(new[] { -45f, 0f, 45f }, f.Board.curBurgerOrder.Select(p => p.LocalPosition.Y));
        // Each expected vector takes the picture's own y, so this line checks x alone; the heights
        // are covered above.
        Assert.All(f.Board.curBurgerOrder, p => Assert.Equal(new Vector2(-80f, p.LocalPosition.Y), p.LocalPosition));
        Assert.All(f.Board.curBurgerOrder, p => Assert.Equal(new Vector2(0.62f, 0.62f), p.LocalScale));
        var cola = Assert.Single(SidePictures(f));
        Assert.Equal("Cola(Clone)", cola.Name);
        Assert.Equal(new Vector2(40f, 0f), cola.LocalPosition);
        Assert.Equal(new Vector2(1.35f, 1.3f), cola.LocalScale);
        Assert.Equal(60, cola.Require<Sprite>().Depth);
    }

    // Each side item's own scale beside a burger, and as one of two side items alone: colas,
    // rolls and cakes have their own, whatever their board pictures are named.
    [Theory]
    [InlineData("cola", 1.35f, 1.3f, 0.9f, 0.75f)]
    [InlineData("juice", 1f, 1f, 1f, 1f)]
    [InlineData("roll", 0.8f, 0.85f, 1.1f, 1.1f)]
    [InlineData("potato", 1f, 1f, 1f, 1f)]
    [InlineData("cake1", 0.75f, 0.8f, 1f, 1f)]
    [InlineData("cake2", 0.75f, 0.8f, 1f, 1f)]
    public void EachSideItemTakesTheScaleOfItsKind(string item, float besideX, float besideY, float aloneX, float aloneY)
    {
        var f = Board(170, Burger, [item]);
        Assert.Equal(new Vector2(besideX, besideY), Assert.Single(SidePictures(f)).LocalScale);

        // The tested item comes first, so it is picture 0 here, with the juice only there to make
        // two.
        f.SetOrder([], [item, "juice"]);
        Assert.Equal(new Vector2(aloneX, aloneY), SidePictures(f)[0].LocalScale);
    }

    [Fact]
    public void SideItemsOnlyStandInTheMiddleWithoutArrow()
    {
        var f = Board(1, [], ["cake1"]);

        var cake = Assert.Single(SidePictures(f));
        Assert.Equal(Vector2.Zero, cake.LocalPosition);
        Assert.Equal(new Vector2(1.3f, 1.3f), cake.LocalScale);
        Assert.False(Arrow(f).ActiveSelf);

        f.SetOrder([], ["cola", "juice"]);
        var pictures = SidePictures(f);
        Assert.Equal(2, pictures.Count);
        // Two side items are stacked from the top down, the first one above, whereas a burger's
        // first item is at the bottom.
        Assert.Equal(new Vector2(0f, 86.1f), pictures[0].LocalPosition);
        Assert.Equal(new Vector2(0.9f, 0.75f), pictures[0].LocalScale);
        Assert.Equal(60, pictures[0].Require<Sprite>().Depth);
        Assert.Equal(new Vector2(0f, -76.7f), pictures[1].LocalPosition);
        Assert.Equal(Vector2.One, pictures[1].LocalScale);
        Assert.Equal(61, pictures[1].Require<Sprite>().Depth);
    }

    /// <summary>
    /// Each place is an x,y pair, in item order. Both layouts fill the left column upwards. Beside
    /// a burger the right column then runs downwards, from 107 to -107, while without a burger it
    /// runs upwards like the left one.
    /// </summary>
    [Theory]
    [InlineData(true, "10.5,-107 10.5,0 10.5,107 94.7,107 94.7,0 94.7,-107")]
    [InlineData(false, "-56.8,-107 -56.7,0 -56.8,107 61.6,-107 61.6,0 61.6,107")]
    public void SixSideItemsFillTwoColumns(bool withBurger, string places)
    {
        string[] sides = ["cola", "juice", "roll", "potato", "cake1", "cake2"];
        var f = Board(167, withBurger ? Burger : [], sides);

        // The places use a decimal point, so they are parsed with the invariant culture; under a
        // German culture 10.5 would be read differently.
        var expected = places.Split(' ').Select(p => p.Split(',')).Select(p => new Vector2(float.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(expected, SidePictures(f).Select(p => p.LocalPosition));
        // Beside a burger, cola and the cakes have smaller scales of their own and the rest share
        // 0.62. Without a burger all six share 0.62.
        Vector2[] scales = withBurger
            ? [new(0.6f, 0.5f), new(0.62f, 0.62f), new(0.62f, 0.62f), new(0.62f, 0.62f), new(0.5f, 0.55f), new(0.5f, 0.55f)]
            : [.. Enumerable.Repeat(new Vector2(0.62f, 0.62f), 6)];
        Assert.Equal(scales, SidePictures(f).Select(p => p.LocalScale));
    }

    /// <summary>
    /// The start height centres the stack on 0 with 25 between items: 12 items have 11 gaps, 275 in
    /// all, so the lowest is at -137.5, and 13 items start at -150.
    /// </summary>
    [Theory]
    [InlineData(12, -137.5f)]
    [InlineData(13, -150f)]
    public void TallBurgersKeepTheirPicturesLargeAndEveryItemForTheArrow(int items, float y0)
    {
        var main = new List<string> { "breadBot" };
        // Two places are kept for the buns, so 12 items get 10 fillings, cutlet and cheese in
        // turn. No two neighbours are the same.
        for (var i = 0; i < items - 2; i++)
        {
            main.Add(i % 2 == 0 ? "cutlet" : "cheese");
        }

        main.Add("breadTop");
        var f = Board(167, main.ToArray(), []);

        var pictures = f.Board.curBurgerOrder;
        Assert.Equal(items, pictures.Count);
        for (var i = 0; i < items; i++)
        {
            Assert.Equal(new Vector2(0f, y0 + (i * 25f)), pictures[i].LocalPosition);
            Assert.Equal(new Vector2(0.47f, 0.47f), pictures[i].LocalScale);
        }

        // Every correct tap moves the arrow to the next picture, up to the top bun.
        f.Click(main.Take(items - 1).ToArray());
        // Gives the arrow's slide time to end before its height is read.
        f.Host.Advance(0.2);
        Assert.Equal(y0 + ((items - 1) * 25f), Arrow(f).LocalPosition.Y, 3);
        f.Click("breadTop");
        // The top bun is the last item, so the arrow has nothing left to point at and is hidden.
        Assert.False(Arrow(f).ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(BurgerSizes))]
    public void NeighbouringPicturesNeverOverlapAtAnySize(int items, bool withSides)
    {
        // Buns and the cutlet are the tallest pictures: the worst neighbours there are.
        var f = Board(170, TallestBurger(items), withSides ? ["cola", "juice", "roll", "potato", "cake1", "cake2"] : []);

        var boxes = f.Board.curBurgerOrder.Select(BoxOnBoard).ToArray();
        // Without this check a board that lacked some pictures could pass the loop below, which
        // compares only what it finds.
        Assert.Equal(items, boxes.Length);
        for (var i = 1; i < boxes.Length; i++)
        {
            // Pictures may touch; the 0.01 only absorbs rounding in the matrix work.
            Assert.True(boxes[i - 1].Top <= boxes[i].Bottom + 0.01f, $"items {i - 1} and {i} of {items} overlap");
        }

        // Side items stand clear of the burger.
        var right = boxes.Max(b => b.Right);
        Assert.All(SidePictures(f), p => Assert.True(BoxOnBoard(p).Left > right, p.Name + " covers the burger"));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, false)]
    [InlineData(13, true)]
    public void TheTallestBurgersStayOnThePaperBelowItsHeader(int items, bool withSides)
    {
        var f = Board(170, TallestBurger(items), withSides ? ["cola", "juice", "roll", "potato", "cake1", "cake2"] : []);

        // The card's ruled part: below the red header band (y 167) and above the torn edge (y -177),
        // and x -190 to 130 with the arrow pointing in from the left.
        var boxes = f.Board.curBurgerOrder.Select(BoxOnBoard).Append(BoxOnBoard(Arrow(f).Children[0])).ToArray();
        // Each edge is held to the range by itself, which keeps the whole box inside. The arrow's
        // box is the last in the list and obeys the same limits.
        Assert.All(boxes, b => Assert.InRange(b.Top, -177f, 167f));
        Assert.All(boxes, b => Assert.InRange(b.Bottom, -177f, 167f));
        Assert.All(boxes, b => Assert.InRange(b.Left, -190f, 130f));
        Assert.All(boxes, b => Assert.InRange(b.Right, -190f, 130f));
    }

    /// <summary>
    /// Runs from the smallest burger, two buns and one filling, up to 13 items, each with and
    /// without side items, which makes 22 cases.
    /// </summary>
    public static TheoryData<int, bool> BurgerSizes()
    {
        var data = new TheoryData<int, bool>();
        for (var items = 3; items <= 13; items++)
        {
            data.Add(items, false);
            data.Add(items, true);
        }

        return data;
    }

    /// <summary>Buns round cutlets taking turns with asparagus, a cutlet next to each bun.</summary>
    private static string[] TallestBurger(int items)
    {
        var fillings = Enumerable.Range(0, items - 2).Select(i => i % 2 == 0 ? "cutlet" : "sparga").ToList();
        fillings[^1] = "cutlet";
        // An even number of fillings ends in sparga, so turning the last one into a cutlet puts
        // two cutlets together, and the one before it has to change. For 6 items, cutlet, sparga,
        // cutlet, sparga becomes cutlet, sparga, sparga, cutlet. The count check keeps ^2 inside
        // the list when there is just one filling.
        if (fillings.Count > 1 && fillings[^2] == "cutlet")
        {
            fillings[^2] = "sparga";
        }

        return ["breadBot", .. fillings, "breadTop"];
    }

    /// <summary>A picture's box in the board anchor's space (the pictures are not turned).</summary>
    private static (float Left, float Bottom, float Right, float Top) BoxOnBoard(GameObject picture)
    {
        var corners = picture.Require<Sprite>().LocalCorners;
        var matrix = picture.LocalMatrix;
        // Multiplies in the matrix of each parent up to MenuListAnchor but leaves out the anchor's
        // own, so the result is in the anchor's space. The parent goes on the right because
        // System.Numerics transforms row vectors.
        for (var parent = picture.Parent; parent != null && parent.Name != "MenuListAnchor"; parent = parent.Parent)
        {
            matrix *= parent.LocalMatrix;
        }

        var a = Vector2.Transform(corners.BottomLeft, matrix);
        var b = Vector2.Transform(corners.TopRight, matrix);
        // Taking the smaller and larger value keeps the edges in order even if a negative scale
        // swaps the two corners.
        return (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Fact]
    public void ArrowSlidesOneItemPerCorrectTapPlayingForwardThenBackward()
    {
        var f = Board(1, ["breadBot", "cutlet", "cheese", "breadTop"], []);
        var arrow = f.Board.arrowTP!;
        var ys = f.Board.curBurgerOrder.Select(p => p.LocalPosition.Y).ToArray();
        var x = Arrow(f).LocalPosition.X;
        // The flag flips with every correct tap and gives the direction the tween plays in, so the
        // second tap brings it back to this value. The arrow still moves one item up each time,
        // whichever way the tween plays.
        var forwardBefore = f.Board.boolTweener;

        f.Click("breadBot");
        Assert.NotEqual(forwardBefore, f.Board.boolTweener);
        Assert.Equal(f.Board.boolTweener, arrow.IsPlayingForward);
        f.Host.Advance(0.3);
        // The x stays as it was at the start; a slide changes only the height.
        Assert.Equal(new Vector2(x, ys[1]), Arrow(f).LocalPosition);

        f.Click("cutlet");
        Assert.Equal(forwardBefore, f.Board.boolTweener);
        Assert.Equal(f.Board.boolTweener, arrow.IsPlayingForward);
        f.Host.Advance(0.3);
        Assert.Equal(new Vector2(x, ys[2]), Arrow(f).LocalPosition);
    }

    [Fact]
    public void ArrowOfTheNextOrderStartsAtItsBottomBun()
    {
        var f = Board(1, Burger, []);
        f.Click("breadBot", "cutlet", "breadTop");

        f.WaitForNextTray();
        // The next order is drawn by the game and may hold side items only. There is then no bun
        // to start at, so the test checks that the arrow is hidden and stops.
        if (f.Game.orderMain.Count == 0)
        {
            Assert.False(Arrow(f).ActiveSelf);
            return;
        }

        Assert.True(Arrow(f).ActiveSelf);
        Assert.Equal(f.Board.curBurgerOrder[0].LocalPosition.Y, Arrow(f).LocalPosition.Y);
    }

    [Fact]
    public void SideItemsFinishedFirstShowTheSmallOkThatTheBigOkReplaces()
    {
        var f = Board(1, Burger, ["cola"]);

        f.Click("cola");
        var small = f.World.Find("SmallOkLbl(Clone)")!;
        // The label stands to the right, on the side items' part of the board, as the burger is
        // still to be done.
        Assert.Equal(new Vector2(52.6f, 0f), small.LocalPosition);
        Assert.Equal(f.Board.menuListAnchor, small.Parent);

        f.Click("breadBot", "cutlet", "breadTop");
        // With both parts done the order is complete, so the small label has to go and the big one
        // takes the middle.
        Assert.True(small.IsDestroyed);
        var big = f.World.Find("BigOkLbl(Clone)")!;
        Assert.Equal(Vector2.Zero, big.LocalPosition);
    }

    [Fact]
    public void BurgerFinishedFirstShowsTheSmallOkOnTheLeft()
    {
        var f = Board(1, Burger, ["cola"]);

        f.Click("breadBot", "cutlet", "breadTop");

        Assert.Equal(new Vector2(-80f, 0f), f.World.Find("SmallOkLbl(Clone)")!.LocalPosition);
        // The cola is still open, so the order is not complete and the big label must not appear
        // yet.
        Assert.Null(f.World.Find("BigOkLbl(Clone)"));
    }

    [Fact]
    public void NextOrderClearsThePicturesAndLabelsOfTheLast()
    {
        var f = Board(1, Burger, ["cola"]);
        f.Click("cola", "breadBot", "cutlet", "breadTop");
        // These references are taken before the next tray, because a later search by tag finds the
        // new order's pictures instead.
        var old = f.Tagged("TopMenuFood");

        f.WaitForNextTray();

        Assert.All(old, p => Assert.True(p.IsDestroyed));
        Assert.Equal(f.Game.orderMain.Count + f.Game.orderAdditional.Count, f.Tagged("TopMenuFood").Count);
    }

    [Fact]
    public void BoardSlidesInWithEachOrderAndOutWithItsTray()
    {
        var f = GameSceneFixture.Start(1);
        var anchor = f.Board.menuListAnchor!;
        var rest = OrderBoardBuilder.RestPosition;

        f.WaitForOpenTray();
        f.Host.Advance(0.5);
        Assert.Equal(rest, anchor.LocalPosition);

        f.SetOrder(Burger, []);
        // The order starts with breadBot, so a cutlet first is a wrong tap. It sends the tray
        // away, and the board slides up and out with it.
        f.Click("cutlet");
        f.Host.Advance(1.3);
        Assert.True(anchor.LocalPosition.Y > 500f);

        // The next tray brings the next order, and the board has to return to the same resting
        // place.
        f.WaitForOpenTray();
        f.Host.Advance(0.5);
        Assert.Equal(rest, anchor.LocalPosition);
    }
}
