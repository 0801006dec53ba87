/*
 * Works the map with taps, arrow keys and the wheel. The levels lie on six screens of 30, placed
 * side by side on one strip that slides by 1200 units a screen. Camera.curCalendScreen changes at
 * once with the input, while StripX follows over time, so a test that taps a level on another
 * screen or reads the strip must let it settle first. Starting a level stores its number and the
 * from-menu flag, then fades the music.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Music;

namespace Grillvale.Game.Tests.Menus.Map;

public class MapButtonsTest
{
    [Fact]
    public void TapOnAnOpenLevelStoresItAndTheFlagAndStartsTheGame()
    {
        // With the tutorial turned off, so that it does not take the flag back as the level opens.
        var map = MapFixture.Open(12, store => store.SetInt(ProgressKeys.DontShowGrillvaleTutor, 1));

        map.Host.Tap(map.ButtonPosition(5));

        Assert.Equal(5, map.Host.Store.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(1, map.Host.Store.GetInt(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
        // No time is advanced after the tap: a level opens without the short wait that the menu's
        // game buttons have.
        Assert.Equal(SceneNames.Game, map.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void TapOnTheCurrentLevelOfALaterScreenStartsIt()
    {
        var map = MapFixture.Open(33);

        // Levels 31 to 60 are on the second screen, so 33 has to be brought into view, and the
        // strip must come to rest, before its position can be tapped.
        map.Host.PressKey(Key.Right);
        map.Settle();
        map.Host.Tap(map.ButtonPosition(33));

        Assert.Equal(33, map.Host.Store.GetInt(ProgressKeys.CurrentLvl));
        Assert.Equal(SceneNames.Game, map.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void TapOnALockedLevelDoesNothing()
    {
        var map = MapFixture.Open(3);

        map.Host.Tap(map.ButtonPosition(4));
        map.Host.AdvanceFrames(2);

        // Asks whether the keys exist at all, so a locked level may not even write a zero.
        Assert.False(map.Host.Store.HasKey(ProgressKeys.CurrentLvl));
        Assert.False(map.Host.Store.HasKey(ProgressKeys.PlayGrillvaleBtnFromMainMenu));
        Assert.Equal(SceneNames.Locations, map.Host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void StartingALevelFadesTheMenuMusicOut()
    {
        var map = MapFixture.Open(2);
        var music = map.Host.Find(DestroyBGSound.ObjectName).Require<DestroyBGSound>();
        Assert.False(music.destroyMe);

        map.Host.Tap(map.ButtonPosition(1));

        Assert.True(music.destroyMe);
    }

    [Fact]
    public void ArrowButtonsKeysAndWheelStepThroughTheScreens()
    {
        var map = MapFixture.Open(1);
        var host = map.Host;

        // Two taps with no time between them count as two screens, although the strip has not yet
        // reached the first.
        host.Tap("NextBtn");
        host.Tap("NextBtn");
        Assert.Equal(2, map.Camera.curCalendScreen);
        host.Tap("PrevBtn");
        Assert.Equal(1, map.Camera.curCalendScreen);

        host.PressKey(Key.Right);
        Assert.Equal(2, map.Camera.curCalendScreen);
        // Three presses from screen 2 give 1, 0 and 0 again: the index stops at the first screen.
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        Assert.Equal(0, map.Camera.curCalendScreen);

        // A negative turn of the wheel goes to the next screen, a positive one back.
        host.Wheel(-1f);
        Assert.Equal(1, map.Camera.curCalendScreen);

        // A touchpad sends many small steps; they turn one screen until the wheel has rested.
        host.Wheel(-1f);
        Assert.Equal(1, map.Camera.curCalendScreen);
        host.Advance(0.4);
        host.Wheel(1f);
        Assert.Equal(0, map.Camera.curCalendScreen);

        map.Settle();
        Assert.Equal(0f, map.StripX, 2);
    }

    [Fact]
    public void NextOnTheLastScreenStaysThere()
    {
        var map = MapFixture.Open(1);

        // Five presses reach the last screen, index 5; the other three must leave it there. The
        // strip then rests at 5 times -1200, which is -6000.
        for (var i = 0; i < 8; i++)
        {
            map.Host.PressKey(Key.Right);
        }

        // Each press snaps anew from where the strip is: the last one has nearly five screens to go.
        map.Host.Advance(7.5);
        Assert.Equal(5, map.Camera.curCalendScreen);
        Assert.Equal(-6000f, map.StripX, 2);
    }

    [Fact]
    public void PageDotsFollowTheScreen()
    {
        var map = MapFixture.Open(1);

        map.Host.PressKey(Key.Right);
        map.Host.AdvanceFrames(1);

        var lit = map.Host.Find("Dot1").Require<Sprite>();
        var unlit = map.Host.Find("Dot0").Require<Sprite>();
        // The lit dot is told from the others by its greater width.
        Assert.True(lit.Width > unlit.Width);
    }

    [Fact]
    public void BackButtonGoesToTheMainMenuAfterAFifthOfASecond()
    {
        var map = MapFixture.Open(1);

        map.Host.Tap("BackBtn");
        // The map must still show after 0.15 s and be gone after 0.25 s.
        map.Host.Advance(0.15);
        Assert.Equal(SceneNames.Locations, map.Host.World.Scenes.ActiveSceneName);
        map.Host.Advance(0.1);

        Assert.Equal(SceneNames.MainMenu, map.Host.World.Scenes.ActiveSceneName);
        Assert.NotNull(map.Host.TryFind(DestroyBGSound.ObjectName));
    }

    [Fact]
    public void ScreensSitTwelveHundredUnitsApart()
    {
        var map = MapFixture.Open(1);

        // The same place on the path of consecutive screens.
        var first = map.ButtonPosition(1);
        // Level 31 is 30 places after level 1, so one screen on; level 151 is 150 places on, so
        // five screens and 6000 units.
        Assert.Equal(first + new Vector2(1200f, 0f), map.ButtonPosition(31));
        Assert.Equal(first + new Vector2(6000f, 0f), map.ButtonPosition(151));
        // With screens 1200 wide and centred on 0, this range is the whole of the first screen.
        Assert.InRange(first.X, -600f, 600f);
    }
}
