/*
 * Forwards ingredient button presses to the InputController's matching Create methods. Start looks
 * the controller up through the scene object named _InputController. ClickOf finds an ingredient
 * by its id and asks it for the click operation belonging to this instance.
 */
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

    /// <summary>
    /// The press methods read inputCtrl when pressed, not when bound. A click bound before Start
    /// therefore works once Start has found the controller, and does nothing while the field is
    /// null.
    /// </summary>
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
    public Action ClickOf(string id) => Ingredients.Of(id).Button(this);

    /// <summary>
    /// A missing object or a missing component leaves inputCtrl null instead of failing, so that
    /// scene object's name must match this string.
    /// </summary>
    protected override void Start() =>
        inputCtrl = World.Find("_InputController")?.GetComponent<InputController>();
}
