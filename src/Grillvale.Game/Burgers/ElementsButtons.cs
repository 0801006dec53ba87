using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>Connects the 18 ingredient buttons to the <see cref="InputController"/>.</summary>
public sealed class ElementsButtons : Behaviour
{
    public InputController? inputCtrl;

    /// <summary>The buttons by ingredient id.</summary>
    public readonly Dictionary<string, Button> ingredientButtons = new();

    public void BREAD_BOT_BTN() => inputCtrl?.CreateBreadBot();

    public void BREAD_TOP_BTN() => inputCtrl?.CreateBreadTop();

    public void CUTLET_BTN() => inputCtrl?.CreateCutlet();

    public void KETCHUP_BTN() => inputCtrl?.CreateKetchup();

    public void MUSTARD_BTN() => inputCtrl?.CreateMustard();

    public void LETTUCE_BTN() => inputCtrl?.CreateLettuce();

    public void TOMATO_BTN() => inputCtrl?.CreateTomato();

    public void ONION_BTN() => inputCtrl?.CreateOnion();

    public void BACON_BTN() => inputCtrl?.CreateBacon();

    public void CUCUMBER_BTN() => inputCtrl?.CreateCucumber();

    public void CHEESE_BTN() => inputCtrl?.CreateCheese();

    public void SPARGA_BTN() => inputCtrl?.CreateSparga();

    public void COLA_BTN() => inputCtrl?.CreateCola();

    public void JUICE_BTN() => inputCtrl?.CreateJuice();

    public void ROLL_BTN() => inputCtrl?.CreateRoll();

    public void POTATO_BTN() => inputCtrl?.CreatePotato();

    public void CAKE1_BTN() => inputCtrl?.CreateCake1();

    public void CAKE2_BTN() => inputCtrl?.CreateCake2();

    /// <summary>The click operation bound to the button of <paramref name="id"/>.</summary>
    public Action ClickOf(string id) => id switch
    {
        Ingredients.BreadBot => BREAD_BOT_BTN,
        Ingredients.BreadTop => BREAD_TOP_BTN,
        Ingredients.Cutlet => CUTLET_BTN,
        Ingredients.Ketchup => KETCHUP_BTN,
        Ingredients.Mustard => MUSTARD_BTN,
        Ingredients.Lettuce => LETTUCE_BTN,
        Ingredients.Tomato => TOMATO_BTN,
        Ingredients.Onion => ONION_BTN,
        Ingredients.Bacon => BACON_BTN,
        Ingredients.Cucumber => CUCUMBER_BTN,
        Ingredients.Cheese => CHEESE_BTN,
        Ingredients.Sparga => SPARGA_BTN,
        Ingredients.Cola => COLA_BTN,
        Ingredients.Juice => JUICE_BTN,
        Ingredients.Roll => ROLL_BTN,
        Ingredients.Potato => POTATO_BTN,
        Ingredients.Cake1 => CAKE1_BTN,
        Ingredients.Cake2 => CAKE2_BTN,
        _ => throw new ArgumentException("No button for ingredient \"" + id + "\".", nameof(id)),
    };

    protected override void Start() =>
        inputCtrl = World.Find("_InputController")?.GetComponent<InputController>();
}
