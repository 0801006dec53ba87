/*
 * Starts the main menu on a headless host and follows the one music object through a fade, through
 * scene loads and through a return to the menu. The tests cause each change by a tap, a scene load
 * or a direct call, then advance simulated time and read the volume, the current music and the
 * number of live root objects. One test leaves the game's scenes out and uses an empty scene with
 * a small behaviour that loads and spawns in a single update. Each test has its own host, so they
 * may run in any order.
 */
using Grillvale.Engine.Audio;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Tests.Menus;

public class MenuMusicTest
{
    private const string EmptyScene = "Empty";

    [Fact]
    public void TheMenuPlaysItsLoopingTuneAtFullVolume()
    {
        var host = MenuHost.Start();
        var source = host.Find(DestroyBGSound.ObjectName).Require<AudioSource>();

        Assert.Equal(SoundNames.MenuMusic, host.Audio.Music);
        Assert.Equal(1f, source.Volume);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void FadeLowersByATenthEveryStepAndRemovesTheObjectAfterAboutTwoSeconds()
    {
        var host = MenuHost.Start();
        var music = host.Find(DestroyBGSound.ObjectName);
        var source = music.Require<AudioSource>();

        // One fixed step per frame, so every step is seen as it happens.
        host.FrameSeconds = 0.02;
        // Called directly rather than through a button, so no scene load takes part in this fade.
        music.Require<DestroyBGSound>().DestroyMainMenuBGSound();
        // The first step falls on the very next frame: 1 - 0.1 = 0.9.
        host.AdvanceFrames(1);
        Assert.Equal(0.9f, source.Volume, 4);

        // Volumes seen over the fade: strictly falling by 0.1, about 0.18 s apart.
        var seen = new List<(double Time, float Volume)> { (0, source.Volume) };
        var elapsed = 0.0;
        // The limit of 3 seconds ends the loop if the object never goes, and the assertion after
        // it then reports that.
        while (!music.IsDestroyed && elapsed < 3)
        {
            host.AdvanceFrames(1);
            elapsed += host.FrameSeconds;
            if (!music.IsDestroyed && source.Volume != seen[^1].Volume)
            {
                seen.Add((elapsed, source.Volume));
            }
        }

        Assert.True(music.IsDestroyed);
        Assert.InRange(elapsed, 1.8, 2.3);
        // The list starts with 0.9 and gains 0.8, 0.7 and so on down to 0, which makes ten
        // entries.
        Assert.Equal(10, seen.Count);
        Assert.Equal(0f, seen[^1].Volume);
        for (var i = 1; i < seen.Count; i++)
        {
            Assert.Equal(seen[i - 1].Volume - 0.1f, seen[i].Volume, 4);
            // With frames of 0.02 s a gap is nine or ten frames, 0.18 or 0.20 s; the bounds lie
            // 0.001 wider to absorb rounding in the summed time.
            Assert.InRange(seen[i].Time - seen[i - 1].Time, 0.179, 0.201);
        }

        Assert.Null(host.Audio.Music);
    }

    [Fact]
    public void TheFadeRunsOnInTheSceneItsPressLoaded()
    {
        var host = MenuHost.Start();

        host.Tap("PlayQuickTapBtn");
        host.Advance(0.3);
        Assert.Equal(SceneNames.QuickTap, host.World.Scenes.ActiveSceneName);
        var music = host.Find(DestroyBGSound.ObjectName);
        // The range asks for at least one step since the tap and for a fade that has not run out
        // yet.
        Assert.InRange(music.Require<AudioSource>().Volume, 0.5f, 0.95f);

        // Together with the 0.3 s above this makes 2.5 s, beyond the 2.3 s that a whole fade may
        // take.
        host.Advance(2.2);
        Assert.True(music.IsDestroyed);
        Assert.Null(host.TryFind(DestroyBGSound.ObjectName));
    }

    [Fact]
    public void OneMusicObjectLivesOnAcrossMenuAndMapLoads()
    {
        var host = MenuHost.Start();
        var first = host.Find(DestroyBGSound.ObjectName);

        for (var i = 0; i < 3; i++)
        {
            host.Tap("PlayBtn");
            host.Advance(0.3);
            Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
            host.LoadScene(SceneNames.MainMenu);
            host.AdvanceFrames(2);
        }

        Assert.Equal(1, MenuHost.CountRoots(host.World, DestroyBGSound.ObjectName));
        Assert.Same(first, host.Find(DestroyBGSound.ObjectName));
        Assert.Equal(SoundNames.MenuMusic, host.Audio.Music);
    }

    [Fact]
    public void ComingBackToTheMenuDuringAFadeKeepsTheMusic()
    {
        var host = MenuHost.Start();
        host.Tap("PlayChooseDrinkBtn");
        host.Advance(0.6);

        host.LoadScene(SceneNames.MainMenu);
        // Longer than a whole fade, so one that was still running would have removed the object by
        // now.
        host.Advance(3);

        var music = host.Find(DestroyBGSound.ObjectName);
        Assert.False(music.Require<DestroyBGSound>().destroyMe);
        Assert.Equal(1f, music.Require<AudioSource>().Volume);
        Assert.Equal(1, MenuHost.CountRoots(host.World, DestroyBGSound.ObjectName));
    }

    [Fact]
    public void ACopyMadeInTheSameCallThatLoadsASceneSurvivesThatLoad()
    {
        var host = new Engine.Hosting.HeadlessHost(1);
        host.World.Scenes.Register(EmptyScene, _ => { });
        host.LoadScene(EmptyScene);

        // What the map button of the pause menu does: load the next scene, then make the music, in one call.
        host.World.CreateObject("LoadThenSpawn").AddComponent<LoadThenSpawn>();
        host.AdvanceFrames(3);

        // One line comes from the load above and one from the load inside Update, so a count of
        // two shows that the second load really happened.
        Assert.Equal(2, host.Log.Lines.Count(l => l == "Scene " + EmptyScene));
        Assert.Null(host.TryFind("LoadThenSpawn"));
        Assert.NotNull(host.TryFind(DestroyBGSound.ObjectName));
    }

    private sealed class LoadThenSpawn : Engine.Scenes.Behaviour
    {
        /// <summary>
        /// Keeps a further Update from loading and spawning a second time.
        /// </summary>
        private bool done;

        protected override void Update()
        {
            if (done)
            {
                return;
            }

            done = true;
            // The order is the case under test: the load is requested first, and the music made
            // after it must not be swept away with the old scene.
            World.Scenes.Load(EmptyScene);
            MenuMusicTemplate.Spawn(World, MenuMusicTemplate.Create());
        }
    }
}
