using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>Connects the 18 ingredient buttons to the <see cref="InputController"/>.</summary>
public sealed class ElementsButtons : Behaviour, ILinked
{
    // Each ingredient's button is bound to its own operation, by the ingredient's id.
    private readonly Dictionary<string, Action> clicks;

    public ElementsButtons() =>
        clicks = new(StringComparer.Ordinal)
        {
            [Ingredients.BreadBot.Id] = BREAD_BOT_BTN,
            [Ingredients.BreadTop.Id] = BREAD_TOP_BTN,
            [Ingredients.Cutlet.Id] = CUTLET_BTN,
            [Ingredients.Ketchup.Id] = KETCHUP_BTN,
            [Ingredients.Mustard.Id] = MUSTARD_BTN,
            [Ingredients.Lettuce.Id] = LETTUCE_BTN,
            [Ingredients.Tomato.Id] = TOMATO_BTN,
            [Ingredients.Onion.Id] = ONION_BTN,
            [Ingredients.Bacon.Id] = BACON_BTN,
            [Ingredients.Cucumber.Id] = CUCUMBER_BTN,
            [Ingredients.Cheese.Id] = CHEESE_BTN,
            [Ingredients.Sparga.Id] = SPARGA_BTN,
            [Ingredients.Cola.Id] = COLA_BTN,
            [Ingredients.Juice.Id] = JUICE_BTN,
            [Ingredients.Roll.Id] = ROLL_BTN,
            [Ingredients.Potato.Id] = POTATO_BTN,
            [Ingredients.Cake1.Id] = CAKE1_BTN,
            [Ingredients.Cake2.Id] = CAKE2_BTN,
        };

    public InputController inputCtrl = null!;

    /// <summary>The buttons by ingredient id.</summary>
    public readonly Dictionary<string, Button> ingredientButtons = new();

    public void BREAD_BOT_BTN() => inputCtrl.CreateBreadBot();

    public void BREAD_TOP_BTN() => inputCtrl.CreateBreadTop();

    public void CUTLET_BTN() => inputCtrl.CreateCutlet();

    public void KETCHUP_BTN() => inputCtrl.CreateKetchup();

    public void MUSTARD_BTN() => inputCtrl.CreateMustard();

    public void LETTUCE_BTN() => inputCtrl.CreateLettuce();

    public void TOMATO_BTN() => inputCtrl.CreateTomato();

    public void ONION_BTN() => inputCtrl.CreateOnion();

    public void BACON_BTN() => inputCtrl.CreateBacon();

    public void CUCUMBER_BTN() => inputCtrl.CreateCucumber();

    public void CHEESE_BTN() => inputCtrl.CreateCheese();

    public void SPARGA_BTN() => inputCtrl.CreateSparga();

    public void COLA_BTN() => inputCtrl.CreateCola();

    public void JUICE_BTN() => inputCtrl.CreateJuice();

    public void ROLL_BTN() => inputCtrl.CreateRoll();

    public void POTATO_BTN() => inputCtrl.CreatePotato();

    public void CAKE1_BTN() => inputCtrl.CreateCake1();

    public void CAKE2_BTN() => inputCtrl.CreateCake2();

    /// <summary>The click operation bound to the button of <paramref name="id"/>.</summary>
    public Action ClickOf(string id) => clicks[Ingredients.Of(id).Id];

    /// <summary>The controller every button tells.</summary>
    public void CheckLinks(LinkCheck check) => check.Require(inputCtrl, nameof(inputCtrl));
}
