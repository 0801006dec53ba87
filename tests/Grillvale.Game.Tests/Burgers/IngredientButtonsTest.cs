/*
 * Measures the ingredient buttons of a late level as they are laid out in the world. Each button
 * and its key cap must lie inside the layout's edges, and each picture inside its button; the
 * boxes gathered on the way are then compared pair by pair for overlap.
 */
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tests.Burgers;

public class IngredientButtonsTest
{
    [Fact]
    public void AllEighteenButtonsFitTheScreenApartWithTheirKeyCapsAndPictures()
    {
        // From level 166 on every ingredient has its button.
        var f = GameSceneFixture.Start(170);
        f.Host.AdvanceFrames(2);

        var buttons = new List<(string Id, Box Box)>();
        foreach (var item in Ingredients.All)
        {
            var id = item.Id;
            var button = f.ButtonOf(id).GameObject;
            Assert.True(button.ActiveInHierarchy, id + " has no button");
            var box = Box.Of(button);
            Assert.True(box.Within(Layout.Left, Layout.Bottom, Layout.Right, Layout.Top), id + "'s button leaves the screen");

            var keyCap = Box.Of(button.Children.First(c => c.Name == "KeyCap"));
            Assert.True(keyCap.Within(Layout.Left, Layout.Bottom, Layout.Right, Layout.Top), id + "'s key cap leaves the screen");

            // The picture is taken by position, so it has to stay the button's first child; the
            // key cap is found by name.
            var picture = Box.Of(button.Children[0]);
            Assert.True(picture.Within(box.Left, box.Bottom, box.Right, box.Top), id + "'s picture spills over its button");
            buttons.Add((id, box));
        }

        for (var i = 0; i < buttons.Count; i++)
        {
            // Starting at i + 1 tests each pair once and keeps a button from being compared with
            // itself.
            for (var j = i + 1; j < buttons.Count; j++)
            {
                Assert.False(buttons[i].Box.Overlaps(buttons[j].Box), buttons[i].Id + " and " + buttons[j].Id + " overlap");
            }
        }
    }

    private readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public static Box Of(GameObject obj)
        {
            // Two opposite corners describe the whole box only while the sprite is not rotated.
            var c = obj.Require<Sprite>().WorldCorners;
            return new Box(c.BottomLeft.X, c.BottomLeft.Y, c.TopRight.X, c.TopRight.Y);
        }

        public bool Within(float left, float bottom, float right, float top) =>
            Left >= left && Bottom >= bottom && Right <= right && Top <= top;

        /// <summary>
        /// The comparisons are strict, so buttons that merely share an edge, one ending at 100
        /// where the next begins, do not overlap.
        /// </summary>
        public bool Overlaps(Box o) => Left < o.Right && o.Left < Right && Bottom < o.Top && o.Bottom < Top;
    }
}
