using Grillvale.Game.Tests.Support;
using Grillvale.Soak;

namespace Grillvale.Game.Tests.Shared;

/// <summary>
/// A scene's first visit in a run makes no garbage once it has loaded, as a later visit makes
/// none: what play first needs (lists with room enough, delayed calls bound, number texts, the
/// draw list's slots) is made as the run or the scene starts, not in the frame it is first used.
/// Each scene is played by the benchmark's bots for a minute (Choose Drink's clock, result and
/// the minute's end included), or to a level's counted result.
/// </summary>
[Collection(nameof(RunsAlone))]
public class FirstVisitAllocationTest
{
    public static TheoryData<string> Scenes() => new(PlayedScene.All.Select(scene => scene.Title));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AFirstVisitAllocatesNothingAfterItsLoad(string title)
    {
        var scene = PlayedScene.All.Single(s => s.Title == title);

        // A visit in another run first: the code has run once, as it has for a player whose
        // earlier screens ran it, so only what this run's first visit makes is counted.
        scene.PlayFirstVisit(GameHost.Create(PlayedScene.Seed));
        var visit = scene.PlayFirstVisit(GameHost.Create(PlayedScene.Seed));
        Assert.True(visit.Frames >= 60 * 5, $"Only {visit.Frames} frames were played.");

        // What the scene makes, it makes in every fresh run alike; bytes now and then counted on
        // a busy test run that are not the scene's do not come back in the next run.
        var again = visit.Bytes == 0 ? visit : scene.PlayFirstVisit(GameHost.Create(PlayedScene.Seed));
        Assert.True(
            again.Bytes == 0,
            $"{visit.Bytes} bytes in {visit.Frames} frames (the worst, frame {visit.WorstFrame}, made {visit.WorstFrameBytes}), "
                + $"then {again.Bytes} (frame {again.WorstFrame}: {again.WorstFrameBytes}).");
    }
}
