using Grillvale.Engine.Rendering;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Tests.Burgers;

public class DrawLayersTest
{
    [Fact]
    public void FoodStackedAllLevelLongStaysUnderTheResultPanel()
    {
        // Burger depths rise with every item and are never reset; late in a long level they
        // pass the depths of the panels over the screen.
        var level = GameSceneFixture.Start(1);
        Assert.True(level.Host.AdvanceUntil(() => level.Host.TryFind("GameOverMenu") != null, 90), "The result panel never opened.");
        level.Host.Advance(1.0);
        var item = level.World.Instantiate(level.Input.bigPrefs["cutlet"], level.Input.orderPanel);
        item.Require<Sprite>().Depth = 5000;

        var list = new DrawList();
        level.World.CollectDrawList(list);
        var food = IndexOf(list, w => w.Depth == 5000);
        var panel = IndexOf(list, w => w.GameObject.Name == "GameOverVeil");
        Assert.True(food >= 0 && panel >= 0);
        Assert.True(food < panel, "The tall burger is drawn over the result panel.");
    }

    private static int IndexOf(DrawList list, Func<Widget, bool> match)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (match(list[i].Widget))
            {
                return i;
            }
        }

        return -1;
    }
}
