/*
 * Runs the loading scene in steps of 0.02 s from a fixed seed, so that a draw can be repeated.
 * StartGame hands back the host and the loader before any frame has run, and the tests move the
 * clock relative to the drawn getLoadingTime. Two conditions meet here: the menu must have loaded
 * behind the screen (doneLoadingScene), and then either the drawn time must run out or the player
 * must click or press a key. The remaining tests follow what the screen shows and plays meanwhile.
 */
using Grillvale.Engine.Hosting;
using Grillvale.Game.Core;
using Grillvale.Game.Menus.Loading;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Menus.Loading;

public class AsyncLevelLoaderTest
{
    /// <summary>
    /// With frames at 0 the loader is returned untouched by any step, yet its time can be read
    /// already, so the draw belongs to the scene's start and not to its first frame.
    /// </summary>
    private static (HeadlessHost Host, AsyncLevelLoader Loader) StartGame(int seed)
    {
        var host = GameHost.Start(seed: seed, frameSeconds: 0.02, frames: 0);
        return (host, host.Find("AsyncLevelLoader").Require<AsyncLevelLoader>());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void LoadingTimeIsDrawnFromThreeToSevenSecondsAndLogged(int seed)
    {
        var (host, loader) = StartGame(seed);

        Assert.InRange(loader.getLoadingTime, 3f, 7f);
        Assert.Contains(host.Log.Lines, l => l.StartsWith("getLoadingTime = ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLoadingScreensPicturesAreAllListedForAFirstStartToPaintFirst()
    {
        // Both sides are sets, so a picture used twice counts once, and a listed picture that the
        // scene no longer shows fails the test just as a missing one does.
        var (host, _) = StartGame(1);
        var shown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var root in host.World.Roots)
        {
            Collect(root, shown);
        }

        // A picture missing from the list would hold the first frame of a first start.
        Assert.Equal(shown, new SortedSet<string>(LoadingSceneBuilder.Pictures, StringComparer.Ordinal));
    }

    /// <summary>
    /// Goes down through the children of objects without a sprite as well, so a picture nested
    /// under a plain container is found.
    /// </summary>
    private static void Collect(Grillvale.Engine.Scenes.GameObject obj, SortedSet<string> names)
    {
        if (obj.GetComponent<Grillvale.Engine.Widgets.Sprite>() is { } sprite)
        {
            names.Add(sprite.SpriteName);
        }

        foreach (var child in obj.Children)
        {
            Collect(child, names);
        }
    }

    [Fact]
    public void MainMenuReplacesTheLoadingScreenOnlyAfterTheDrawnTime()
    {
        var (host, loader) = StartGame(3);
        var time = loader.getLoadingTime;

        // Stops 0.1 s short of the drawn time, and the next advance of 0.2 s ends 0.1 s past it.
        // The menu has long been loaded by then, so the drawn time is what holds the screen.
        host.Advance(time - 0.1);
        Assert.Equal(SceneNames.Loading, host.World.Scenes.ActiveSceneName);
        Assert.True(loader.doneLoadingScene);

        host.Advance(0.2);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceTheMenuHasLoadedAClickOrAKeyGoesOnAtOnce(bool click)
    {
        var (host, loader) = StartGame(7);
        Assert.True(host.AdvanceUntil(() => loader.doneLoadingScene, 1), "The menu did not load behind the screen.");
        // The load got at most 1 s and the draw is at least 3 s, so plenty of time is left. A
        // scene change within the next three frames can then come from the input alone.
        Assert.True(host.World.Clock.FrameTime < loader.getLoadingTime - 1f);
        Assert.Equal(SceneNames.Loading, host.World.Scenes.ActiveSceneName);

        if (click)
        {
            host.Tap(0f, 0f);
        }
        else
        {
            host.PressKey(Grillvale.Engine.Input.Key.Space);
        }

        host.AdvanceFrames(3);
        Assert.Equal(SceneNames.MainMenu, host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void AKeyBeforeTheMenuHasLoadedWaitsForIt()
    {
        var (host, loader) = StartGame(7);
        host.PressKey(Grillvale.Engine.Input.Key.Space);
        host.AdvanceFrames(1);

        Assert.Equal(SceneNames.Loading, host.World.Scenes.ActiveSceneName);
        // The early key must neither switch the scene nor end the loader, which still has to bring
        // the menu in.
        Assert.False(loader.IsDestroyed);
    }

    [Fact]
    public void PercentAndLineFollowTheFixedClock()
    {
        var (host, loader) = StartGame(5);
        var time = loader.getLoadingTime;

        // Half-way: the label shows the rounded-down percentage of the fixed clock.
        host.AdvanceFrames(100);
        // The expected value comes from the clock as read back, not from 100 times 0.02, so
        // rounding in the clock cannot upset it. With t at 2 s and a drawn time of 5 s the label
        // reads 40% and the line is filled to 0.4.
        var t = host.World.Clock.FixedTime;
        var expected = (int)MathF.Floor(t / time * 100f);
        Assert.Equal(expected + "%", host.LabelText("PercentOfLoading"));
        Assert.Equal(t / time, host.Find("LoaderLine").Require<Grillvale.Engine.Widgets.Sprite>().FillAmount, 3);
    }

    [Fact]
    public void PropellerTicksEveryFifteenHundredthsOfASecond()
    {
        var (host, _) = StartGame(9);

        host.AdvanceFrames(150); // 3 s of fixed steps
        // In steps of 0.02 s the 0.15 s are first exceeded after eight steps, or 0.16 s. Ticks on
        // steps 1, 9, 17 and so on to 145 make 19, not the 20 that 3 / 0.15 suggests; the range
        // leaves room for rounding.
        var ticks = host.Audio.Count(SoundNames.PropellerTick);

        // The first tick comes on the first step; then one whenever 0.15 s have passed since the last.
        Assert.InRange(ticks, 17, 19);
    }

    [Fact]
    public void ScreenFadesInFromCovered()
    {
        var (host, _) = StartGame(2);

        host.AdvanceFrames(1);
        Assert.True(host.World.Fader.Coverage > 0.9f);
        host.Advance(1.6);
        // Compared exactly, so the fade has to end on 0 and not just close to it.
        Assert.Equal(0f, host.World.Fader.Coverage);
    }

    [Fact]
    public void LoadingLongerThanTheDrawnTimeCountsPastOneHundred()
    {
        var (host, loader) = StartGame(4);

        // A load that never reports itself ready, as a slow one would for a while.
        host.AdvanceFrames(1);
        loader.asyncOperation = null;
        // A fifth more than the drawn time gives about 120%, which shows that the label is not
        // capped at 100.
        host.Advance(loader.getLoadingTime * 1.2);

        Assert.Equal(SceneNames.Loading, host.World.Scenes.ActiveSceneName);
        var percent = host.LabelText("PercentOfLoading");
        Assert.EndsWith("%", percent);
        Assert.True(int.Parse(percent.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture) > 100);
    }
}
