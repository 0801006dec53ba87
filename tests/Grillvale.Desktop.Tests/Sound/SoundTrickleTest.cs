/*
 * Checks how SoundTrickle hands finished sounds to a load callback: none while the synthesis task
 * runs, then at most perStep for each call to Step, in array order. The tests pass in a task that
 * they complete themselves, that has failed or that is ready from the start, and read the outcome
 * from two lists: loaded holds the names given to the callback, log the lines reported.
 */
using Grillvale.Desktop.Sound;

namespace Grillvale.Desktop.Tests.Sound;

public sealed class SoundTrickleTest
{
    private readonly List<string> loaded = new();
    private readonly List<string> log = new();

    private static BakedSound[] Sounds(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new BakedSound("Sound" + i, new short[] { (short)i }))];

    private SoundTrickle Trickle(Task<BakedSound[]> making, int perStep) =>
        new(making, perStep, sound => loaded.Add(sound.Name), log.Add);

    [Fact]
    public void NothingIsLoadedWhileSynthesisRunsThenAFewEachStepInOrderUntilAllAre()
    {
        var making = new TaskCompletionSource<BakedSound[]>();
        var trickle = Trickle(making.Task, perStep: 3);

        trickle.Step();
        trickle.Step();
        Assert.Empty(loaded);
        Assert.False(trickle.Done);

        // Seven sounds at three a step load as 3, 3 and 1, so Done must hold after the third step;
        // the fourth checks that a finished trickle loads nothing twice.
        making.SetResult(Sounds(7));
        trickle.Step();
        Assert.Equal(["Sound0", "Sound1", "Sound2"], loaded);
        trickle.Step();
        trickle.Step();
        Assert.True(trickle.Done);

        trickle.Step();
        Assert.Equal(Enumerable.Range(0, 7).Select(i => "Sound" + i), loaded);
        Assert.Empty(log);
    }

    [Fact]
    public void FailedSynthesisIsLoggedOnceAndLoadsNothing()
    {
        var trickle = Trickle(Task.FromException<BakedSound[]>(new InvalidOperationException("no recipe")), perStep: 4);

        trickle.Step();
        trickle.Step();

        Assert.True(trickle.Done);
        Assert.Empty(loaded);
        var line = Assert.Single(log);
        Assert.Contains("no recipe", line, StringComparison.Ordinal);
        Assert.Contains("silent", line, StringComparison.Ordinal);
    }

    [Fact]
    public void NoSoundsToMakeIsDoneAtTheFirstStepAfterSynthesis()
    {
        var trickle = Trickle(Task.FromResult(Array.Empty<BakedSound>()), perStep: 2);

        trickle.Step();

        Assert.True(trickle.Done);
        Assert.Empty(loaded);
    }
}
