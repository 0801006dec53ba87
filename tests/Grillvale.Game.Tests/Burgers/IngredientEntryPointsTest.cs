/*
 * Presses every ingredient in four ways and checks that each places that ingredient's own item.
 * The Named table ties an id to its two method names; the theory sets up an order in which the
 * ingredient is the right next choice, presses it through reflection or through its row, and reads
 * the newest placed object. A second test compares the table with the ingredient rows and with the
 * methods found on the two classes, so that the theory cannot silently miss one.
 */
using System.Reflection;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Tests.Burgers;

/// <summary>
/// The named operations of every ingredient (the controller's CreateX, the button's X_BTN) and
/// the row-driven ones (<see cref="InputController.Create"/>, <see cref="ElementsButtons.ClickOf"/>)
/// place the same row: a named operation wired to a neighbour's row shows here.
/// </summary>
public class IngredientEntryPointsTest
{
    // Every ingredient is offered and no new one is presented.
    private const int AllOffered = 167;

    /// <summary>
    /// The names are strings because the methods are looked up by reflection; nameof makes a
    /// renamed method a build error here instead of a failed lookup.
    /// </summary>
    public static readonly TheoryData<string, string, string> Named = new()
    {
        { "breadBot", nameof(InputController.CreateBreadBot), nameof(ElementsButtons.BREAD_BOT_BTN) },
        { "breadTop", nameof(InputController.CreateBreadTop), nameof(ElementsButtons.BREAD_TOP_BTN) },
        { "cutlet", nameof(InputController.CreateCutlet), nameof(ElementsButtons.CUTLET_BTN) },
        { "ketchup", nameof(InputController.CreateKetchup), nameof(ElementsButtons.KETCHUP_BTN) },
        { "mustard", nameof(InputController.CreateMustard), nameof(ElementsButtons.MUSTARD_BTN) },
        { "lettuce", nameof(InputController.CreateLettuce), nameof(ElementsButtons.LETTUCE_BTN) },
        { "tomato", nameof(InputController.CreateTomato), nameof(ElementsButtons.TOMATO_BTN) },
        { "onion", nameof(InputController.CreateOnion), nameof(ElementsButtons.ONION_BTN) },
        { "bacon", nameof(InputController.CreateBacon), nameof(ElementsButtons.BACON_BTN) },
        { "cucumber", nameof(InputController.CreateCucumber), nameof(ElementsButtons.CUCUMBER_BTN) },
        { "cheese", nameof(InputController.CreateCheese), nameof(ElementsButtons.CHEESE_BTN) },
        { "sparga", nameof(InputController.CreateSparga), nameof(ElementsButtons.SPARGA_BTN) },
        { "cola", nameof(InputController.CreateCola), nameof(ElementsButtons.COLA_BTN) },
        { "juice", nameof(InputController.CreateJuice), nameof(ElementsButtons.JUICE_BTN) },
        { "roll", nameof(InputController.CreateRoll), nameof(ElementsButtons.ROLL_BTN) },
        { "potato", nameof(InputController.CreatePotato), nameof(ElementsButtons.POTATO_BTN) },
        { "cake1", nameof(InputController.CreateCake1), nameof(ElementsButtons.CAKE1_BTN) },
        { "cake2", nameof(InputController.CreateCake2), nameof(ElementsButtons.CAKE2_BTN) },
    };

    public enum Way
    {
        ControllerByName,
        ButtonByName,
        ControllerByRow,
        ButtonByRow,
    }

    [Theory]
    [MemberData(nameof(Named))]
    public void EveryWayOfPressingAnIngredientPlacesItsOwnRow(string id, string create, string button)
    {
        foreach (var way in Enum.GetValues<Way>())
        {
            var side = Ingredients.IsSideItem(id);
            // A new scene for each way keeps the placed food, the counts and the wrong-choice flag
            // of one way out of the next.
            var f = GameSceneFixture.Start(AllOffered);
            f.WaitForOpenTray();
            // The buns already frame the burger, so they get a cutlet as filling; any other
            // ingredient becomes the filling itself.
            var burger = id is "breadBot" or "breadTop" ? new[] { "breadBot", "cutlet", "breadTop" } : ["breadBot", id, "breadTop"];
            // A side item is ordered twice so that the second press below is also a correct
            // choice.
            f.SetOrder(side ? [] : burger, side ? [id, id] : []);
            if (!side)
            {
                // Clicks what comes before the ingredient: nothing for breadBot, breadBot for
                // cutlet, breadBot and cutlet for breadTop. Without these the press under test
                // would be out of order.
                f.Click(burger[..Array.IndexOf(burger, id)]);
            }

            Press(f, way, id, create, button);

            var placed = f.Tagged(side ? "FoodAdditional" : "Food");
            // Relies on the tag search listing the newest object last.
            Assert.True(placed[^1].Name == id + "Big(Clone)", way + " of " + id + " placed " + placed[^1].Name);
            Assert.False(f.Input.wrongChoice, way + " of " + id + " was judged wrong");
            if (side)
            {
                // A second press takes the row's second place: the count is kept per row.
                Press(f, way, id, create, button);
                Assert.Equal(Ingredients.Of(id).SlotFor(2).Place, f.Tagged("FoodAdditional")[^1].LocalPosition);
            }
        }
    }

    [Fact]
    public void EveryNamedOperationIsInTheTableAndEveryRowHasOne()
    {
        var rows = Named.Select(r => (string)r[0]).ToHashSet();
        Assert.Equal(Ingredients.All.Select(r => r.Id).ToHashSet(), rows);

        // Sets drop duplicates, so a method name entered in two rows leaves the set short of the
        // methods found below.
        var creates = Named.Select(r => (string)r[1]).ToHashSet();
        var buttons = Named.Select(r => (string)r[2]).ToHashSet();
        // Create(row) takes a parameter and is left out, as is any Create method that matches no
        // ingredient. Case is ignored because ids start in lower case: "breadBot" has to match
        // CreateBreadBot.
        var namedCreates = typeof(InputController).GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.GetParameters().Length == 0 && m.Name.StartsWith("Create", StringComparison.Ordinal)
                && Ingredients.All.Any(r => string.Equals("Create" + r.Id, m.Name, StringComparison.OrdinalIgnoreCase)))
            .Select(m => m.Name);
        // There is no filter by ingredient here: any public instance method ending in _BTN needs a
        // row in Named.
        var namedButtons = typeof(ElementsButtons).GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name.EndsWith("_BTN", StringComparison.Ordinal)).Select(m => m.Name);
        Assert.Equal(creates, namedCreates.ToHashSet());
        Assert.Equal(buttons, namedButtons.ToHashSet());
    }

    private static void Press(GameSceneFixture f, Way way, string id, string create, string button)
    {
        switch (way)
        {
            case Way.ControllerByName:
                typeof(InputController).GetMethod(create)!.Invoke(f.Input, null);
                break;
            case Way.ButtonByName:
                typeof(ElementsButtons).GetMethod(button)!.Invoke(f.Buttons, null);
                break;
            case Way.ControllerByRow:
                f.Input.Create(Ingredients.Of(id));
                break;
            default:
                // ClickOf only returns the action; the second pair of parentheses runs it.
                f.Buttons.ClickOf(id)();
                break;
        }
    }
}
