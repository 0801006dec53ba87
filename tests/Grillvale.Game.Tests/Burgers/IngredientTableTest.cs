/*
 * Plays single ingredients on a real level and reads back the copies they leave on the tray. The
 * play tests share one sequence: start the level, wait for an open tray, replace the random order
 * through SetOrder, then click or press a key. Placed food is found by tag, "Food" for burger
 * items and "FoodAdditional" for side items, and the tests rely on those lists being in placing
 * order.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// Each ingredient's row drives its key, button, tray picture, sound and places: a row mixed up
/// with its neighbour's shows here, on a level that offers every ingredient.
/// </summary>
public class IngredientTableTest
{
    // Every ingredient is offered and no new one is presented.
    private const int AllOffered = 167;

    [Fact]
    public void CanonicalRowsAreIndexedByTheirButtonsFillingsFirst()
    {
        // A row's place in the array must equal its ButtonIndex, and the first FillingCount rows
        // must be fillings with side items after them, so inserting a row shifts the index of all
        // rows behind it.
        Assert.Equal(Ingredients.ButtonCount, Ingredients.Canonical.Length);
        for (var i = 0; i < Ingredients.Canonical.Length; i++)
        {
            var row = Ingredients.Canonical[i];
            Assert.Equal(i, row.ButtonIndex);
            Assert.Equal(i < Ingredients.FillingCount ? IngredientKind.Filling : IngredientKind.SideItem, row.Kind);
        }

        // Distinct drops repeated ids, so equal counts mean that no id occurs twice.
        Assert.Equal(Ingredients.All.Length, Ingredients.All.Select(row => row.Id).Distinct().Count());
    }

    [Theory]
    [InlineData("breadBot", Key.B, SoundNames.Plate)]
    [InlineData("breadTop", Key.T, SoundNames.FoodHit)]
    [InlineData("cutlet", Key.D1, SoundNames.Cutlet)]
    [InlineData("ketchup", Key.D2, SoundNames.Ketchup)]
    [InlineData("mustard", Key.D3, SoundNames.Mustard)]
    [InlineData("lettuce", Key.D4, SoundNames.Lettuce)]
    [InlineData("tomato", Key.D5, SoundNames.Tomato)]
    [InlineData("onion", Key.D6, SoundNames.Onion)]
    [InlineData("bacon", Key.D7, SoundNames.Cutlet)]
    [InlineData("cucumber", Key.D8, SoundNames.Cucumber)]
    [InlineData("cheese", Key.D9, SoundNames.Cheese)]
    [InlineData("sparga", Key.D0, SoundNames.Sparga)]
    [InlineData("cola", Key.C, SoundNames.Cola)]
    [InlineData("juice", Key.J, SoundNames.Juice)]
    [InlineData("roll", Key.R, SoundNames.Cucumber)]
    [InlineData("potato", Key.F, SoundNames.Potato)]
    [InlineData("cake1", Key.K, SoundNames.Cake)]
    [InlineData("cake2", Key.L, SoundNames.FoodHit)]
    public void EachKeyPlacesItsOwnIngredientWithItsSound(string id, Key key, string sound)
    {
        var side = Ingredients.IsSideItem(id);
        var f = GameSceneFixture.Start(AllOffered);
        f.WaitForOpenTray();
        // A side item gets an empty burger order, which SetOrder marks as complete, and a burger
        // item gets an empty side order in the same way.
        f.SetOrder(side ? [] : Burger(id), side ? [id] : []);

        // Everything below the item goes on first, so the key's press is a right one.
        var burger = Burger(id);
        if (!side)
        {
            // Clicks the part of the burger below the item: nothing for breadBot, breadBot for a
            // filling, breadBot and cutlet for breadTop.
            f.Click(burger[..Array.IndexOf(burger, id)]);
        }

        // Counted only after the lower items are down, because ingredients share sounds; only the
        // key press itself may add to the count.
        var before = f.Host.Audio.Count(sound);
        f.Host.PressKey(key);

        var placed = f.Tagged(side ? "FoodAdditional" : "Food");
        // The newest copy is the last in the tagged list. "(Clone)" is part of the name of an
        // instantiated copy.
        Assert.Equal(id + "Big(Clone)", placed[^1].Name);
        Assert.Equal(before + 1, f.Host.Audio.Count(sound));
        Assert.False(f.Input.wrongChoice);
    }

    [Theory]
    [InlineData("breadTop", 30f, 0.18f)]
    [InlineData("cutlet", 43f, 0.18f)]
    [InlineData("ketchup", 9f, 0.2f)]
    [InlineData("mustard", 10f, 0.18f)]
    [InlineData("lettuce", 19f, 0.18f)]
    [InlineData("tomato", 15f, 0.18f)]
    [InlineData("onion", 12f, 0.18f)]
    [InlineData("bacon", 21f, 0.18f)]
    [InlineData("cucumber", 23f, 0.18f)]
    [InlineData("cheese", 12f, 0.18f)]
    [InlineData("sparga", 25f, 0.18f)]
    public void BurgerItemLandsItsRiseAboveTheCutletAndNudgesItAfterItsDelay(string id, float rise, float delay)
    {
        var f = GameSceneFixture.Start(AllOffered);
        f.WaitForOpenTray();
        // The cola keeps a finished burger on the panel, where the nudge can be read.
        f.SetOrder(id == "breadTop" ? ["breadBot", "cutlet", "breadTop"] : ["breadBot", "cutlet", id, "breadTop"], ["cola"]);
        f.Click("breadBot", "cutlet");
        // Index 0 is the bottom bun and index 1 the cutlet, so the item clicked next is found at
        // index 2.
        var cutlet = f.Tagged("Food")[1];
        Assert.Equal(-54f, cutlet.LocalPosition.Y);

        f.Click(id);
        // The place is read without advancing time, so the item must be there at once: ketchup
        // lands at -54 + 9 = -45.
        Assert.Equal(-54f + rise, f.Tagged("Food")[2].LocalPosition.Y);
        // Brackets the nudge by 0.025 s on either side. With a delay of 0.18 s the cutlet still
        // rests at 0.155 s, and by 0.205 s it has dropped 5 units, from -54 to -59.
        f.Host.Advance(delay - 0.025);
        Assert.Equal(-54f, cutlet.LocalPosition.Y);
        f.Host.Advance(0.05);
        Assert.Equal(-59f, cutlet.LocalPosition.Y);
    }

    [Theory]
    [InlineData("cola", 11f, -105f, 14, 93f, -144f, 15, 106f, -87f, 13)]
    [InlineData("juice", 333f, -135f, 15, 284f, -170f, 17, 287f, -109f, 14)]
    [InlineData("roll", -84f, -162f, 19, -43f, -179f, 20, -47f, -134f, 18)]
    [InlineData("potato", 72f, -164f, 21, 114f, -175f, 22, 152f, -150f, 20)]
    [InlineData("cake1", 101f, -169f, 25, 148f, -185f, 26, 126f, -148f, 24)]
    [InlineData("cake2", 361f, -181f, 26, 400f, -150f, 24, 497f, -175f, 25)]
    public void SideItemCopiesTakeTheirThreePlacesInTurn(
        string id, float x1, float y1, int depth1, float x2, float y2, int depth2, float x3, float y3, int depth3)
    {
        var f = GameSceneFixture.Start(AllOffered);
        f.WaitForOpenTray();
        // Four copies for three places: the fourth has to reuse the third place and its depth.
        f.SetOrder([], [id, id, id, id]);

        f.Click(id, id, id, id);

        var placed = f.Tagged("FoodAdditional");
        // Compares position and depth as pairs in placing order, so swapped places or swapped
        // depths both fail.
        Assert.Equal(
            new[] { (new Vector2(x1, y1), depth1), (new Vector2(x2, y2), depth2), (new Vector2(x3, y3), depth3), (new Vector2(x3, y3), depth3) },
            placed.Select(item => (item.LocalPosition, item.Require<Sprite>().Depth)).ToArray());
    }

    /// <summary>
    /// The smallest burger that contains the id. Buns are already at its ends and take a cutlet
    /// between them; any other id becomes the filling itself. For a side item the result goes
    /// unused.
    /// </summary>
    private static string[] Burger(string id) => id switch
    {
        "breadBot" or "breadTop" => ["breadBot", "cutlet", "breadTop"],
        _ => ["breadBot", id, "breadTop"],
    };
}
