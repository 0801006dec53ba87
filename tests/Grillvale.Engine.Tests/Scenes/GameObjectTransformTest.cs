/*
 * Checks how local position, rotation and scale combine with a parent's, and what SetParent does
 * to them. The constructor builds two roots, from and to, with a 40 by 20 sprite item under from;
 * tests place the roots, move the item or a point, and compare on-screen results within a small
 * tolerance. SetParent keeps the place on screen by default, so the item's local values must
 * change, whereas keepWorldPlace: false keeps the local values and lets the place change.
 */
using System.Numerics;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Scenes;

public class GameObjectTransformTest
{
    private readonly HeadlessHost host;
    private GameObject from = null!;
    private GameObject to = null!;
    private GameObject item = null!;

    public GameObjectTransformTest() =>
        host = TestScene.Load(w =>
        {
            from = w.CreateObject("from");
            to = w.CreateObject("to");
            item = w.CreateObject("item", from);
            item.AddComponent<Sprite>().Size = new Vector2(40, 20);
        });

    // A turned object under a parent scaled unevenly is skewed on screen, which no single
    // position, rotation and scale can hold; these places can all be kept exactly.
    public static TheoryData<Vector2, float, Vector2, Vector2, float, Vector2, float> Moves => new()
    {
        // from: position, rotation, scale; to: position, rotation, scale; the item's own rotation
        { new(100, 50), 0f, new(1, 1), new(-30, 20), 0f, new(1, 1), 20f },
        { new(100, 50), 30f, new(2, 2), new(-30, 20), -45f, new(0.5f, 0.5f), 20f },
        { new(0, 0), 90f, new(1, 1), new(200, -100), 0f, new(3, 1), 0f },
        { new(10, 10), 0f, new(2, 0.5f), new(0, 0), 180f, new(1.5f, 1.5f), 0f },
        { new(-300, 0), 135f, new(-1, 1), new(50, 50), 10f, new(1, 1), 20f },
    };

    /// <summary>
    /// Uneven and mirrored scales are fine here, since only a point passes through the parent and a
    /// point cannot be skewed. No scale has a zero part, because such a parent could not be
    /// inverted.
    /// </summary>
    public static TheoryData<Vector2, float, Vector2> Parents => new()
    {
        { new(0, 0), 0f, new(1, 1) },
        { new(100, 50), 30f, new(2, 2) },
        { new(-20, 300), 75f, new(3, 0.5f) },
        { new(10, -10), 200f, new(-1, 2) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void ReparentingKeepsThePlaceOnScreen(
        Vector2 fromAt, float fromTurn, Vector2 fromScale, Vector2 toAt, float toTurn, Vector2 toScale, float itemTurn)
    {
        Place(from, fromAt, fromTurn, fromScale);
        Place(to, toAt, toTurn, toScale);
        item.LocalPosition = new Vector2(15, -5);
        item.LocalRotation = itemTurn;
        // Four corners reveal a wrong position, rotation, size or mirroring together, which the
        // position alone would not.
        var before = item.Require<Sprite>().WorldCorners;

        item.SetParent(to);

        Assert.Same(to, item.Parent);
        AssertCornersNear(before, item.Require<Sprite>().WorldCorners);

        // With no parent left, the local values have to carry the whole former world placement.
        item.SetParent(null);
        AssertCornersNear(before, item.Require<Sprite>().WorldCorners);
    }

    [Theory]
    [MemberData(nameof(Parents))]
    public void WorldPositionRoundTrips(Vector2 at, float turn, Vector2 scale)
    {
        Place(from, at, turn, scale);
        var target = new Vector2(-123, 45);

        item.Position = target;

        AssertNear(target, item.Position);
        AssertNear(target, from.TransformPoint(from.InverseTransformPoint(target)));
        // Setting the world position must have stored the matching local one, so sending that
        // through the parent leads back to the target.
        AssertNear(target, from.TransformPoint(item.LocalPosition));
    }

    [Fact]
    public void ReparentingWithoutKeepingThePlaceKeepsTheLocalValues()
    {
        Place(to, new Vector2(100, 0), 90f, new Vector2(2, 2));
        item.LocalPosition = new Vector2(10, 0);

        item.SetParent(to, keepWorldPlace: false);

        Assert.Equal(new Vector2(10, 0), item.LocalPosition);
        // Scale, then turn, then move: (10, 0) doubles to (20, 0), a quarter turn makes it (0,
        // 20), and the parent's position brings it to (100, 20).
        AssertNear(new Vector2(100, 20), item.Position);
    }

    [Fact]
    public void PositiveRotationTurnsCounterClockwise()
    {
        Place(from, Vector2.Zero, 90f, Vector2.One);

        AssertNear(new Vector2(0, 10), from.TransformPoint(new Vector2(10, 0)));
    }

    [Fact]
    public void AnObjectCannotBecomeAChildOfItsOwnChild()
    {
        // The item already sits under from, so this move would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => from.SetParent(item));
    }

    [Fact]
    public void MovingUnderAHiddenParentHidesTheObject()
    {
        to.SetActive(false);

        item.SetParent(to);

        // Only the new parent was deactivated; the item is hidden through it.
        Assert.False(item.ActiveInHierarchy);
        Assert.Null(host.World.Find("item"));
    }

    private static void Place(GameObject obj, Vector2 at, float turn, Vector2 scale)
    {
        obj.LocalPosition = at;
        obj.LocalRotation = turn;
        obj.LocalScale = scale;
    }

    private static void AssertCornersNear(Corners expected, Corners actual)
    {
        // Compared index by index, so corners in the right places but in another order fail.
        for (var i = 0; i < 4; i++)
        {
            AssertNear(expected[i], actual[i]);
        }
    }

    /// <summary>
    /// Allows 0.01 units of distance, as rotations in float do not give exact results.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
