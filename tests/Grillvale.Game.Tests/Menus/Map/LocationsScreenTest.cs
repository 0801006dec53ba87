/*
 * Covers the map scene around its level buttons: the arrow captions per language, the delayed
 * first background tile, and the menu music on the ways into the map. The music object outlives
 * scene changes, so coming back must end with exactly one of it: a new one if none is left, or the
 * old one brought back if it is still fading. LocationsMenuBtn, added to a bare object, stands in
 * for the map button of a level in both return tests.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Hosting;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Buttons;
using Grillvale.Game.Shared.Music;
using Grillvale.Game.Tests.Support;

namespace Grillvale.Game.Tests.Menus.Map;

public class LocationsScreenTest
{
    [Theory]
    [InlineData("en-US", "Prev", "Next")]
    [InlineData("de_DE.UTF-8", "Vorher", "Naechst")]
    public void ArrowCaptionsComeFromTheCatalogue(string language, string prev, string next)
    {
        var map = MapFixture.Open(1, language: language);

        Assert.Equal(prev, map.Host.LabelText("PREV_BTN"));
        Assert.Equal(next, map.Host.LabelText("NEXT_BTN"));
        // The label for the other language is absent rather than hidden, so a lookup by name
        // cannot pick up the wrong caption.
        Assert.Null(map.Host.TryFind("PREV_BTN_RU"));
    }

    /// <summary>
    /// Russian, Ukrainian and Belarusian share one set of captions. The rows also mix hyphen and
    /// underscore, with and without an encoding at the end, all of which must be understood.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8")]
    [InlineData("uk_UA")]
    [InlineData("be-BY")]
    public void RussianGroupSeesTheReadyMadeRussianCaptions(string language)
    {
        var map = MapFixture.Open(1, language: language);

        Assert.Null(map.Host.TryFind("PREV_BTN"));
        Assert.Null(map.Host.TryFind("NEXT_BTN"));
        Assert.Equal("Назад", map.Host.LabelText("PREV_BTN_RU"));
        Assert.Equal("Далее", map.Host.LabelText("NEXT_BTN_RU"));
    }

    [Fact]
    public void FirstBackgroundTileComesOneSecondAfterTheStart()
    {
        var map = MapFixture.Open(1);

        Assert.Null(map.Host.TryFind("_1stBgPattern"));
        // Nothing may show after 0.9 s, and the tile must be there after 1.1 s, which puts its
        // arrival around the full second.
        map.Host.Advance(0.9);
        Assert.Null(map.Host.TryFind("_1stBgPattern"));
        map.Host.Advance(0.2);
        Assert.NotNull(map.Host.TryFind("_1stBgPattern"));
        Assert.True(map.Controller.isInitComplete);
    }

    [Fact]
    public void MapOpenedDirectlyStartsTheMenuMusic()
    {
        var map = MapFixture.Open(1);

        var music = map.Host.Find(DestroyBGSound.ObjectName).Require<AudioSource>();
        Assert.Equal(SoundNames.MenuMusic, music.Clip);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void MapButtonOfAPausedLevelReturnsToTheMapWithTheMenuMusic()
    {
        var host = GameHost.Start(GameHost.At(SceneNames.Game, 3), seed: 4, frames: 2);
        Assert.Null(host.TryFind(DestroyBGSound.ObjectName));
        // Sets the near standstill of a paused level. The button has to put the scale back to 1
        // itself, or the map would open slowed down; at this scale 0.2 s of game time would take
        // 40 s.
        host.World.Clock.TimeScale = 0.005f;

        var button = host.World.CreateObject("MapButton").AddComponent<LocationsMenuBtn>();
        button.LocationsBtn();
        Assert.Equal(1f, host.World.Clock.TimeScale);
        // The scene must still be the level after 0.15 s and the map after 0.25 s.
        host.Advance(0.15);
        Assert.Equal(SceneNames.Game, host.World.Scenes.ActiveSceneName);
        host.Advance(0.1);

        Assert.Equal(SceneNames.Locations, host.World.Scenes.ActiveSceneName);
        Assert.Equal(1, host.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
        Assert.Contains("Hide banner", host.Log.Lines);
        host.AdvanceFrames(2);
        // Collects all objects of that name, since a lookup for a single one would not reveal a
        // second tune playing alongside.
        var music = host.World.FindAllWithTag(Engine.Scenes.GameObject.Untagged).FindAll(o => o.Name == DestroyBGSound.ObjectName);
        Assert.Single(music);
        Assert.True(music[0].Require<AudioSource>().IsPlaying);
    }

    [Fact]
    public void MapButtonBringsBackAMenuTuneThatIsStillFadingInsteadOfADoubleOne()
    {
        var map = MapFixture.Open(2);
        // Starting a level marks the music for fading, which gives the state this test needs: the
        // object still exists but is on its way out.
        map.Host.Tap(map.ButtonPosition(1));
        var fading = map.Host.Find(DestroyBGSound.ObjectName).Require<DestroyBGSound>();
        Assert.True(fading.destroyMe);

        map.Host.World.CreateObject("MapButton").AddComponent<LocationsMenuBtn>().LocationsBtn();
        map.Host.Advance(0.3);

        Assert.Equal(SceneNames.Locations, map.Host.World.Scenes.ActiveSceneName);
        // The same object must be kept with its mark taken back. Had the map started a fresh tune
        // instead, the old one would still be marked or already destroyed.
        Assert.False(fading.destroyMe);
        Assert.False(fading.GameObject.IsDestroyed);
        var all = map.Host.World.FindAllWithTag(Engine.Scenes.GameObject.Untagged).FindAll(o => o.Name == DestroyBGSound.ObjectName);
        Assert.Single(all);
    }
}
