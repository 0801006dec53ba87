/*
 * Checks the geometry of the basic widgets: sprite corners and pivot, the clamped fill amount, and
 * grid placement. Tests that need a world build their objects in the TestScene.Load callback and
 * keep them in captured locals for the assertions. Y grows upwards, so a top edge has the larger
 * value.
 */
using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tests.Support;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Tests.Widgets;

public class WidgetTest
{
    [Fact]
    public void CornersGoFromBottomLeftClockwiseAndFollowTheObject()
    {
        Sprite sprite = null!;
        TestScene.Load(w =>
        {
            sprite = w.CreateObject("s").AddComponent<Sprite>();
            sprite.Size = new Vector2(40, 20);
            sprite.GameObject.LocalPosition = new Vector2(100, 50);
        });

        // Half the size, (20, 10), is taken from and added to the place (100, 50), which gives x
        // 80 to 120 and y 40 to 60. LocalCorners leaves the place out, and its index 0 is the
        // bottom left.
        var c = sprite.WorldCorners;

        Assert.Equal(new Vector2(80, 40), c.BottomLeft);
        Assert.Equal(new Vector2(80, 60), c.TopLeft);
        Assert.Equal(new Vector2(120, 60), c.TopRight);
        Assert.Equal(new Vector2(120, 40), c.BottomRight);
        Assert.Equal(new Vector2(-20, -10), sprite.LocalCorners[0]);
    }

    [Fact]
    public void APivotMovesTheBoxAndTheTapAreaButNotThePlace()
    {
        Sprite sprite = null!;
        var clicks = 0;
        var host = TestScene.Load(w =>
        {
            sprite = w.CreateObject("hanging").AddComponent<Sprite>();
            sprite.Size = new Vector2(40, 20);
            // This pivot puts the object's place at the middle of the top edge, so the box hangs
            // from y 0 down to -20.
            sprite.Pivot = new Vector2(0.5f, 1f);
            sprite.GameObject.AddComponent<Button>().OnClick.Add(() => clicks++);
        });

        Assert.Equal(new Vector2(-20, -20), sprite.LocalCorners.BottomLeft);
        Assert.Equal(new Vector2(20, 0), sprite.LocalCorners.TopRight);

        // A centred box would span y -10 to 10 and take this tap but miss the one at -15. The two
        // results together show that the tap area follows the pivot.
        host.Tap(0, 5);
        Assert.Equal(0, clicks);
        host.Tap(0, -15);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(7f, 1f)]
    public void FillAmountStaysBetweenEmptyAndFull(float set, float expected)
    {
        var sprite = new Sprite { FillAmount = set };

        Assert.Equal(expected, sprite.FillAmount);
    }

    [Fact]
    public void AGridLaysOutItsShownChildrenInRowsCentredOnItself()
    {
        GameObject grid = null!;
        TestScene.Load(w =>
        {
            grid = w.CreateObject("grid");
            var layout = grid.AddComponent<GridLayout>();
            (layout.Columns, layout.CellWidth, layout.CellHeight) = (2, 100, 50);
            for (var i = 0; i < 4; i++)
            {
                w.CreateObject("c" + i, grid);
            }

            // A hidden child takes up no cell: child 2 moves into the second column and child 3
            // starts the next row. With two columns of 100 and two rows of 50, the cell centres
            // lie at x -50 and 50 and y 25 and -25.
            grid.Children[1].SetActive(false);
            layout.Reposition();
        });

        Assert.Equal(new Vector2(-50, 25), grid.Children[0].LocalPosition);
        Assert.Equal(new Vector2(50, 25), grid.Children[2].LocalPosition);
        Assert.Equal(new Vector2(-50, -25), grid.Children[3].LocalPosition);
    }
}
