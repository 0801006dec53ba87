using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers.Orders;

namespace Grillvale.Game.Burgers;

/// <summary>Connects the 18 ingredient buttons to the <see cref="InputController"/>.</summary>
public sealed class ElementsButtons : Behaviour
{
    public InputController? inputCtrl;

    /// <summary>
    /// The buttons by ingredient id. A key press clicks its button even under a pause menu or
    /// the new-ingredient table; such a press counts only when a tap on the button's centre
    /// would reach it.
    /// </summary>
    public readonly Dictionary<string, Button> ingredientButtons = new();

    public void BREAD_BOT_BTN()
    {
        if (Reachable(Ingredients.BreadBot))
        {
            inputCtrl?.CreateBreadBot();
        }
    }

    public void BREAD_TOP_BTN()
    {
        if (Reachable(Ingredients.BreadTop))
        {
            inputCtrl?.CreateBreadTop();
        }
    }

    public void CUTLET_BTN()
    {
        if (Reachable(Ingredients.Cutlet))
        {
            inputCtrl?.CreateCutlet();
        }
    }

    public void KETCHUP_BTN()
    {
        if (Reachable(Ingredients.Ketchup))
        {
            inputCtrl?.CreateKetchup();
        }
    }

    public void MUSTARD_BTN()
    {
        if (Reachable(Ingredients.Mustard))
        {
            inputCtrl?.CreateMustard();
        }
    }

    public void LETTUCE_BTN()
    {
        if (Reachable(Ingredients.Lettuce))
        {
            inputCtrl?.CreateLettuce();
        }
    }

    public void TOMATO_BTN()
    {
        if (Reachable(Ingredients.Tomato))
        {
            inputCtrl?.CreateTomato();
        }
    }

    public void ONION_BTN()
    {
        if (Reachable(Ingredients.Onion))
        {
            inputCtrl?.CreateOnion();
        }
    }

    public void BACON_BTN()
    {
        if (Reachable(Ingredients.Bacon))
        {
            inputCtrl?.CreateBacon();
        }
    }

    public void CUCUMBER_BTN()
    {
        if (Reachable(Ingredients.Cucumber))
        {
            inputCtrl?.CreateCucumber();
        }
    }

    public void CHEESE_BTN()
    {
        if (Reachable(Ingredients.Cheese))
        {
            inputCtrl?.CreateCheese();
        }
    }

    public void SPARGA_BTN()
    {
        if (Reachable(Ingredients.Sparga))
        {
            inputCtrl?.CreateSparga();
        }
    }

    public void COLA_BTN()
    {
        if (Reachable(Ingredients.Cola))
        {
            inputCtrl?.CreateCola();
        }
    }

    public void JUICE_BTN()
    {
        if (Reachable(Ingredients.Juice))
        {
            inputCtrl?.CreateJuice();
        }
    }

    public void ROLL_BTN()
    {
        if (Reachable(Ingredients.Roll))
        {
            inputCtrl?.CreateRoll();
        }
    }

    public void POTATO_BTN()
    {
        if (Reachable(Ingredients.Potato))
        {
            inputCtrl?.CreatePotato();
        }
    }

    public void CAKE1_BTN()
    {
        if (Reachable(Ingredients.Cake1))
        {
            inputCtrl?.CreateCake1();
        }
    }

    public void CAKE2_BTN()
    {
        if (Reachable(Ingredients.Cake2))
        {
            inputCtrl?.CreateCake2();
        }
    }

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

    private bool Reachable(string id) =>
        !ingredientButtons.TryGetValue(id, out var button) || World.HitTest(button.GameObject.Position) == button;
}
