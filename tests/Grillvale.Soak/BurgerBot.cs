using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Burgers;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Burgers.Screen;

namespace Grillvale.Soak;

/// <summary>
/// Plays a Burgers level with the mouse as a quick player would: dismisses the new ingredient's
/// card, then taps each order's ingredients in turn, a few frames apart, and gets every fifth
/// order wrong on purpose so the failure path runs too; done once the result panel has counted
/// the level's money up to its total. Allocates nothing while it plays. The benchmark and the
/// allocation tests play with it.
/// </summary>
public sealed class BurgerBot : IBot
{
    private const int FramesBetweenTaps = 8;
    private const int WrongEvery = 5;

    private readonly HeadlessHost host;
    private readonly List<string> plan = new();
    private readonly List<Button> okButtons = new();
    private GameController? game;
    private InputController? input;
    private TimeController? time;
    private ElementsButtons? buttons;
    private GameObject? servedTray;
    private int next;
    private int wait;
    private int orders;
    private bool pressed;
    private bool totalCounting;
    private bool counted;

    public BurgerBot(HeadlessHost host) => this.host = host;

    public int Orders => orders;

    /// <summary>The level's result panel.</summary>
    public GameOverController Result => time!.gameOverController!;

    public ScoreController Score => input!.scoreController!;

    /// <summary>True once the result panel has counted the total.</summary>
    public bool Done => counted;

    public void Begin()
    {
        var controllers = host.Find(TimeController.ObjectName);
        game = controllers.Require<GameController>();
        time = controllers.Require<TimeController>();
        input = host.Find("_InputController").Require<InputController>();
        buttons = host.Find("ElementsButtons").Require<ElementsButtons>();
        okButtons.Clear();
        foreach (var id in Ingredients.All)
        {
            if (host.TryFind(NewElmTablesBuilder.OkButtonName(id.Id))?.GetComponent<Button>() is { } ok)
            {
                okButtons.Add(ok);
            }
        }

        servedTray = null;
        orders = 0;
        totalCounting = false;
        counted = false;
        wait = FramesBetweenTaps;
    }

    public void BeforeFrame()
    {
        var world = host.World;
        if (time!.gameOverController is { } result)
        {
            // The count-up ran and stopped: the frame just played showed the total.
            totalCounting |= result.allowCountTotalScore;
            counted = totalCounting && !result.allowCountTotalScore;
        }

        if (pressed)
        {
            world.Input.PointerHeld = false;
            pressed = false;
            return;
        }

        if (--wait > 0)
        {
            return;
        }

        wait = FramesBetweenTaps;
        foreach (var ok in okButtons)
        {
            if (ok.IsTappable)
            {
                Press(ok);
                return;
            }
        }

        if (!input!.allowMakeChoise || time!.gameOver)
        {
            return;
        }

        if (game!.curTray != servedTray)
        {
            // A new tray: the side list shrinks as items are served, so take the whole order now.
            servedTray = game.curTray;
            plan.Clear();
            plan.AddRange(game.orderMain);
            plan.AddRange(game.orderAdditional);
            next = 0;
            orders++;
            if (orders % WrongEvery == 0 && plan.Count > 0)
            {
                plan[0] = WrongFor(plan[0]);
            }
        }

        if (next < plan.Count && buttons!.ingredientButtons.TryGetValue(plan[next], out var button))
        {
            next++;
            Press(button);
        }
    }

    private string WrongFor(string id)
    {
        foreach (var (other, button) in buttons!.ingredientButtons)
        {
            if (other != id && button.IsTappable)
            {
                return other;
            }
        }

        return id;
    }

    private void Press(Button button)
    {
        var world = host.World;
        world.Input.PointerPosition = button.GameObject.Position;
        world.Input.PointerHeld = true;
        pressed = true;
    }
}
