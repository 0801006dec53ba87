/*
 * Checks what each level offers and how its new ingredient is introduced. Levels start through
 * GameSceneFixture, either with a level number or with a prepared store, and the tests then read
 * the active buttons, the GameController's lists and size limits, and the new ingredient's table.
 * On a level with a new ingredient, that table must be dismissed by its OK button before trays
 * arrive, so tests that go on to play tap it first.
 */
using Grillvale.Engine.Storage;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;
using Grillvale.Game.Core;

namespace Grillvale.Game.Tests.Burgers;

public class LevelTableTest
{
    /// <summary>
    /// The ids must stay in canonical order, as the test compares them as a sequence after
    /// splitting at the spaces.
    /// </summary>
    private const string FirstRow = "cutlet ketchup cheese cola cake1";
    private const string Everything = "cutlet ketchup mustard lettuce tomato onion bacon cucumber cheese sparga cola juice roll potato cake1 cake2";

    /// <summary>
    /// The expected set grows as ingredients arrive: by level 100 the first row has gained lettuce,
    /// mustard, potato, tomato, bacon and juice. Levels 0 and 181 lie outside the table and must
    /// look like levels 1 and 180.
    /// </summary>
    [Theory]
    [InlineData(1, FirstRow, 3, 1, null)]
    [InlineData(5, FirstRow, 3, 1, null)]
    [InlineData(6, FirstRow, 4, 2, null)]
    [InlineData(15, FirstRow, 5, 2, null)]
    [InlineData(16, "cutlet ketchup lettuce cheese cola cake1", 5, 2, "lettuce")]
    [InlineData(17, "cutlet ketchup lettuce cheese cola cake1", 5, 2, null)]
    [InlineData(30, "cutlet ketchup lettuce cheese cola cake1", 5, 2, null)]
    [InlineData(31, "cutlet ketchup mustard lettuce cheese cola cake1", 6, 3, "mustard")]
    [InlineData(100, "cutlet ketchup mustard lettuce tomato bacon cheese cola juice potato cake1", 9, 5, null)]
    [InlineData(166, Everything, 11, 6, "sparga")]
    [InlineData(180, Everything, 11, 6, null)]
    [InlineData(0, FirstRow, 3, 1, null)]
    [InlineData(181, Everything, 11, 6, null)]
    public void EachLevelShowsItsButtonsSizesAndNewIngredient(int level, string available, int fillings, int sideItems, string? fresh)
    {
        var f = GameSceneFixture.Start(level);
        var expected = available.Split(' ');

        // Canonical holds no buns, so these are checked on their own below.
        var shown = Ingredients.Canonical.Select(i => i.Id).Where(id => f.ButtonOf(id).GameObject.ActiveSelf).ToArray();
        Assert.Equal(expected, shown);
        Assert.True(f.ButtonOf(Ingredients.BreadBot.Id).GameObject.ActiveSelf);
        Assert.True(f.ButtonOf(Ingredients.BreadTop.Id).GameObject.ActiveSelf);

        // The lists keep the canonical order, whatever order the ingredients came in.
        Assert.Equal(expected.Where(id => !Ingredients.IsSideItem(id)), f.Game.elmntsMainForChoosing);
        Assert.Equal(expected.Where(Ingredients.IsSideItem), f.Game.elmntsAdditionalChoosing);
        // The availability lists keep 10 fillings and 6 side items on every level tested, while
        // the choosing lists above hold just what the level offers.
        Assert.Equal(10, f.Game.elmntsMainAvailability.Count);
        Assert.Equal(6, f.Game.elmntsAdditionalAvailability.Count);
        Assert.Equal(fillings, f.Game.curMaxBurgerLenght);
        Assert.Equal(sideItems, f.Game.curMaxAdditElmntsLenght);

        // Walks through all canonical ids, so a table or a pulse on any ingredient but the new one
        // fails too.
        foreach (var id in Ingredients.Canonical.Select(i => i.Id))
        {
            var isNew = id == fresh;
            Assert.Equal(isNew, f.World.Find(NewElmTablesBuilder.TableName(id)) != null);
            Assert.Equal(isNew, PulseOf(f, id).Enabled);
        }

        Assert.Equal(fresh != null, f.World.Find(NewElmTablesBuilder.BackdropName) != null);
        // With nothing new to present, the flag is already true at the start and does not hold the
        // level back.
        Assert.Equal(fresh == null, f.Time.isNewElmTableShowed);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-7, 1)]
    [InlineData(181, 180)]
    [InlineData(5000, 180)]
    public void StoredLevelOutsideTheTablePlaysTheNearestEndAndStaysStored(int stored, int played)
    {
        var store = new MemoryStore();
        store.SetInt(ProgressKeys.CurrentLvl, stored);
        var f = GameSceneFixture.StartWithStore(store);

        // The level is clamped for play only: a stored 5000 plays as 180, yet the last assertion
        // still reads 5000 from the store.
        Assert.Equal(played, f.Game.curLvl);
        f.WaitForOpenTray();
        Assert.NotEmpty(f.Game.orderMain.Concat(f.Game.orderAdditional));
        Assert.Equal(stored, store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void MissingLevelPlaysLevelOneAndStoresIt()
    {
        // An empty store, unlike a stored 0: here the default level 1 is also written back.
        var store = new MemoryStore();
        var f = GameSceneFixture.StartWithStore(store);

        Assert.Equal(1, f.Game.curLvl);
        Assert.Equal(1, store.GetInt(ProgressKeys.CurrentLvl));
    }

    [Fact]
    public void NewIngredientTableHoldsTheLevelUntilItsOkIsPressed()
    {
        var f = GameSceneFixture.Start(16);

        // Five seconds are ample for a tray to arrive; that it still stands at its start without
        // an order shows the table is holding the level.
        f.Host.Advance(5);
        Assert.False(f.Time.isNewElmTableShowed);
        Assert.Equal(f.Game.startTrayPos, f.Game.curTray!.LocalPosition);
        Assert.Empty(f.Game.orderMain);

        f.Host.Tap(NewElmTablesBuilder.OkButtonName(Ingredients.Lettuce.Id));
        Assert.True(f.Time.isNewElmTableShowed);
        Assert.Null(f.World.Find(NewElmTablesBuilder.BackdropName));
        f.WaitForOpenTray(3);
    }

    [Fact]
    public void KeysDoNotReachTheButtonsThroughTheNewIngredientTable()
    {
        // Juice is the new ingredient of level 91, so its table is open when its own key J is
        // pressed.
        var f = GameSceneFixture.Start(91);

        // A refused juice tap is heard; a key press under the table is not even a tap.
        f.Host.PressKey(Engine.Input.Key.J);

        Assert.Equal(0, f.Host.Audio.Count(SoundNames.Juice));
    }

    /// <summary>
    /// A new ingredient comes every 15 levels from 16 on, so the eleventh arrives at 16 + 10 * 15 =
    /// 166.
    /// </summary>
    [Theory]
    [InlineData(16, "lettuce")]
    [InlineData(31, "mustard")]
    [InlineData(46, "potato")]
    [InlineData(61, "tomato")]
    [InlineData(76, "bacon")]
    [InlineData(91, "juice")]
    [InlineData(106, "cucumber")]
    [InlineData(121, "cake2")]
    [InlineData(136, "onion")]
    [InlineData(151, "roll")]
    [InlineData(166, "sparga")]
    public void NewIngredientButtonPulsesUntilItIsFirstPressed(int level, string fresh)
    {
        var f = GameSceneFixture.Start(level);
        f.Host.Tap(NewElmTablesBuilder.OkButtonName(fresh));
        var pulse = PulseOf(f, fresh);
        // The pulse has to outlast a second without a press, so that the tap below is what ends
        // it.
        f.Host.Advance(1);
        Assert.True(pulse.Enabled);

        f.Tap(fresh);
        Assert.False(pulse.Enabled);
        // Read once the pulse has stopped. A second tap that started it again or reset the size
        // would change this scale.
        var scale = pulse.GameObject.LocalScale;

        f.Host.Advance(0.5);
        f.Tap(fresh);
        Assert.False(pulse.Enabled);
        Assert.Equal(scale, pulse.GameObject.LocalScale);
    }

    /// <summary>
    /// The pulse sits on the button's first child, the picture, not on the button itself. Require
    /// fetches it whether or not it is enabled, so callers can check Enabled on ingredients that
    /// are not new.
    /// </summary>
    private static TweenScale PulseOf(GameSceneFixture f, string id) =>
        f.ButtonOf(id).GameObject.Children[0].Require<TweenScale>();
}
