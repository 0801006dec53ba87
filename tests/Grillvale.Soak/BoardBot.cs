using Grillvale.Engine.Hosting;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.ChooseDrink;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Soak;

/// <summary>
/// Plays Quick Tap or Choose Drink as a steady player: a tap every few frames on a unit of the
/// board (in Choose Drink, on a drink not yet of the first drink's kind, so boards are finished
/// and scored), through the clock's run and on over the result panel, closing an advert that
/// comes up there as a player would. Never finishes by itself.
/// </summary>
public sealed class BoardBot : IBot
{
    private const int FramesBetweenTaps = 10;

    private readonly HeadlessHost host;
    private readonly bool matchKinds;
    private MiniGameBoard? board;
    private int wait;
    private bool pressed;

    public BoardBot(HeadlessHost host, bool matchKinds)
    {
        this.host = host;
        this.matchKinds = matchKinds;
    }

    public bool Done => false;

    public void Begin()
    {
        board = host.Find(MiniGameObjects.GameController).Require<MiniGameBoard>();
        wait = FramesBetweenTaps;
        pressed = false;
        host.World.Input.PointerHeld = false;
    }

    public void BeforeFrame()
    {
        var input = host.World.Input;
        if (pressed)
        {
            input.PointerHeld = false;
            pressed = false;
            return;
        }

        if (--wait > 0)
        {
            return;
        }

        wait = FramesBetweenTaps;
        if ((AdvertClose() ?? Target()) is { } unit)
        {
            input.PointerPosition = unit.Position;
            input.PointerHeld = true;
            pressed = true;
        }
    }

    private GameObject? AdvertClose() =>
        host.TryFind(HouseAdViews.CloseName) is { } close && close.GetComponent<Button>() is { IsTappable: true } ? close : null;

    private GameObject? Target()
    {
        var children = board!.centerAnchor!.Children;
        var kind = -1;
        for (var i = 0; i < children.Count; i++)
        {
            var unit = children[i];
            if (unit.IsDestroyed || unit.GetComponent<Button>() is not { IsTappable: true })
            {
                continue;
            }

            if (!matchKinds)
            {
                return unit;
            }

            var own = ChooseDrinkController.KindOf(unit.Name);
            if (kind < 0)
            {
                kind = own;
            }
            else if (own != kind)
            {
                return unit;
            }
        }

        return null;
    }
}
