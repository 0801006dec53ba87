using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Effects;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Shared;

/// <summary>The menus' drifting tiles come in again and again without making garbage.</summary>
[Collection(nameof(RunsAlone))]
public class ConveyorAllocationTest
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Locations)]
    public void TileHandOversAllocateNothingOnceTheConveyorRuns(string scene)
    {
        var host = GameHost.Start(GameHost.At(scene));
        var center = host.Find("CenterAnchor");

        // Hand-overs at 5, 45 and 85 s: every tile the conveyor needs has been out once.
        host.Advance(90);
        long bytes = 0;
        var handOvers = 0;
        var newest = NewestTileX(center);
        for (var t = 0; t < 130 * 4; t++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Advance(0.25);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;

            // A new tile starts at the lower right, far behind where the newest one had got to.
            var now = NewestTileX(center);
            if (now > newest + 1000f)
            {
                handOvers++;
            }

            newest = now;
        }

        Assert.Equal(3, handOvers);
        Assert.Equal(0, bytes);
    }

    private static float NewestTileX(GameObject parent)
    {
        var x = float.MinValue;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.ActiveInHierarchy && child.GetComponent<BG_PatternCreator>() != null)
            {
                x = MathF.Max(x, child.LocalPosition.X);
            }
        }

        return x;
    }
}
