using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>Connects the 18 ingredient buttons to the <see cref="InputController"/>.</summary>
public sealed class ElementsButtons : Behaviour, ILinked
{
    // Every button tells the controller its own row; the named operations below press through it.
    private readonly Dictionary<string, Action> clicks = new(StringComparer.Ordinal);

    public ElementsButtons()
    {
        foreach (var row in Ingredients.All)
        {
            clicks.Add(row.Id, () => inputCtrl.Create(row));
        }
    }

    public InputController inputCtrl = null!;

    /// <summary>The buttons by ingredient id.</summary>
    public readonly Dictionary<string, Button> ingredientButtons = new();

    public void BREAD_BOT_BTN() => ClickOf(Ingredients.BreadBot.Id)();

    public void BREAD_TOP_BTN() => ClickOf(Ingredients.BreadTop.Id)();

    public void CUTLET_BTN() => ClickOf(Ingredients.Cutlet.Id)();

    public void KETCHUP_BTN() => ClickOf(Ingredients.Ketchup.Id)();

    public void MUSTARD_BTN() => ClickOf(Ingredients.Mustard.Id)();

    public void LETTUCE_BTN() => ClickOf(Ingredients.Lettuce.Id)();

    public void TOMATO_BTN() => ClickOf(Ingredients.Tomato.Id)();

    public void ONION_BTN() => ClickOf(Ingredients.Onion.Id)();

    public void BACON_BTN() => ClickOf(Ingredients.Bacon.Id)();

    public void CUCUMBER_BTN() => ClickOf(Ingredients.Cucumber.Id)();

    public void CHEESE_BTN() => ClickOf(Ingredients.Cheese.Id)();

    public void SPARGA_BTN() => ClickOf(Ingredients.Sparga.Id)();

    public void COLA_BTN() => ClickOf(Ingredients.Cola.Id)();

    public void JUICE_BTN() => ClickOf(Ingredients.Juice.Id)();

    public void ROLL_BTN() => ClickOf(Ingredients.Roll.Id)();

    public void POTATO_BTN() => ClickOf(Ingredients.Potato.Id)();

    public void CAKE1_BTN() => ClickOf(Ingredients.Cake1.Id)();

    public void CAKE2_BTN() => ClickOf(Ingredients.Cake2.Id)();

    /// <summary>The click operation bound to the button of <paramref name="id"/>.</summary>
    public Action ClickOf(string id) => clicks[Ingredients.Of(id).Id];

    /// <summary>The controller every button tells.</summary>
    public void CheckLinks(LinkCheck check) => check.Require(inputCtrl, nameof(inputCtrl));
}
