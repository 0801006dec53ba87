using Grillvale.Engine.Hosting;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.MiniGames;
using Grillvale.Game.SpeedCake;

namespace Grillvale.Soak;

/// <summary>
/// Plays one Speed Cake game: taps the cake a quarter of a second after it lands, every third
/// game not at all (so the failed game runs too), closes an advert that comes up over the result
/// as a player would, and is done once the result panel has shown its time and slid its buttons in.
/// </summary>
public sealed class CakeBot : IBot
{
    private const int ReactionFrames = 15;
    private const int MissEvery = 3;

    // From the panel's opening past the time's pop-up and the last button's slide.
    private const int ResultFrames = 150;

    private readonly HeadlessHost host;
    private SpeedTestController? test;
    private int games;
    private int seen;
    private int shown;
    private bool pressed;

    public CakeBot(HeadlessHost host) => this.host = host;

    public bool Done => shown >= ResultFrames;

    public void Begin()
    {
        test = host.Find(MiniGameObjects.GameController).Require<SpeedTestController>();
        games++;
        seen = 0;
        shown = 0;
        pressed = false;
        host.World.Input.PointerHeld = false;
    }

    public void BeforeFrame()
    {
        var input = host.World.Input;
        var resultShown = test!.gameOverPanel is { ActiveSelf: true };
        if (resultShown)
        {
            shown++;
        }

        if (pressed)
        {
            input.PointerHeld = false;
            pressed = false;
            return;
        }

        if (resultShown)
        {
            if (host.TryFind(HouseAdViews.CloseName)?.GetComponent<Button>() is { IsTappable: true } close)
            {
                Press(close.GameObject.Position);
            }

            return;
        }

        var cake = test.tapTargetBtn!;
        if (!cake.IsTappable || test.ResultAsked || games % MissEvery == 0)
        {
            return;
        }

        if (++seen == ReactionFrames)
        {
            Press(cake.GameObject.Position);
        }
    }

    private void Press(System.Numerics.Vector2 where)
    {
        host.World.Input.PointerPosition = where;
        host.World.Input.PointerHeld = true;
        pressed = true;
    }
}
