using Grillvale.Engine.Hosting;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Ads;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.Shared.MiniGames;

/// <summary>
/// A steady player of a board mini-game: taps a unit every few frames with the pointer (the
/// first one it finds, or, given a kind rule, one not yet of the first unit's kind), closes an
/// advert that comes up over the result as a player would, and counts
/// what the frames it plays allocate, advance and draw list alike, leaving its own moves out.
/// </summary>
public sealed class BoardPlayer(HeadlessHost host, Func<GameObject, int>? kindOf = null)
{
    private readonly DrawList drawList = new();

    /// <summary>Plays <paramref name="frames"/> frames of the scene as it is now, a tap every <paramref name="framesBetweenTaps"/>; returns the bytes allocated.</summary>
    public long Play(int frames, int framesBetweenTaps)
    {
        host.Audio.Clear();
        host.Log.Clear();
        var board = host.Find(MiniGameObjects.GameController).Require<MiniGameBoard>();
        var input = host.World.Input;
        input.PointerHeld = false;
        long bytes = 0;
        for (var frame = 1; frame <= frames; frame++)
        {
            input.PointerHeld = false;
            if (frame % framesBetweenTaps == 0 && (AdvertClose() ?? Target(board)) is { } unit)
            {
                input.PointerPosition = unit.Position;
                input.PointerHeld = true;
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            host.World.Advance(1.0 / 60.0);
            host.World.CollectDrawList(drawList);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }

    private GameObject? AdvertClose() =>
        host.TryFind(HouseAdViews.CloseName) is { } close && close.GetComponent<Button>() is { IsTappable: true } ? close : null;

    private GameObject? Target(MiniGameBoard board)
    {
        var kind = -1;
        foreach (var unit in board.centerAnchor!.Children)
        {
            if (unit.IsDestroyed || unit.GetComponent<Button>() is not { IsTappable: true })
            {
                continue;
            }

            if (kindOf == null)
            {
                return unit;
            }

            var own = kindOf(unit);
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
