/*
 * Separates the two ways the map treats keys. While the focus light shows, Left and Right move
 * from level to level and the map turns along; without it they turn whole screens. Home and End
 * switch the light on, and Enter plays the lit level or, with no light, the highest open one.
 * FocusedLevel tells the tests which of the two states they are in.
 */
using Grillvale.Engine.Input;

namespace Grillvale.Game.Tests.Menus.Map;

/// <summary>The keys on the map: from level to level across screens, Home and End, the map following.</summary>
public class MapKeysTest
{
    /// <summary>
    /// Null has three causes: no light is shown, no button has the focus, or the focused button is
    /// not a level's.
    /// </summary>
    private static int? FocusedLevel(MapFixture map) =>
        map.Host.World.ShowsFocus ? map.Host.World.FocusedButton?.GameObject.GetComponent<Grillvale.Game.Menus.Map.LvlMenuBtn>()?.numOfThisLvl : null;

    [Fact]
    public void EndGoesToTheHighestOpenLevelOnItsScreenAndHomeBackToLevelOne()
    {
        // With 30 levels to a screen, level 40 is on the second one, index 1.
        var map = MapFixture.Open(maxLvlNum: 40);

        map.Host.PressKey(Key.End);
        Assert.Equal(40, FocusedLevel(map));
        Assert.Equal(1, map.Camera.curCalendScreen);

        map.Host.PressKey(Key.Home);
        Assert.Equal(1, FocusedLevel(map));
        Assert.Equal(0, map.Camera.curCalendScreen);
    }

    [Fact]
    public void RightAndLeftGoFromLevelToLevelAcrossScreensAndStopAtTheLockedOnes()
    {
        var map = MapFixture.Open(maxLvlNum: 31);
        map.Host.PressKey(Key.Home);
        // Twenty-nine steps from level 1 end on level 30, the last of the first screen, so the
        // next press has to cross over.
        for (var i = 0; i < 29; i++)
        {
            map.Host.PressKey(Key.Right);
        }

        Assert.Equal(30, FocusedLevel(map));
        Assert.Equal(0, map.Camera.curCalendScreen);

        map.Host.PressKey(Key.Right);
        Assert.Equal(31, FocusedLevel(map));
        Assert.Equal(1, map.Camera.curCalendScreen);

        // Level 32 is locked: the focus stays on the last open one.
        map.Host.PressKey(Key.Right);
        Assert.Equal(31, FocusedLevel(map));

        map.Host.PressKey(Key.Left);
        Assert.Equal(30, FocusedLevel(map));
        Assert.Equal(0, map.Camera.curCalendScreen);
    }

    [Fact]
    public void WithoutTheLightTheArrowsStillTurnTheMapAndEnterOnALevelPlaysIt()
    {
        var map = MapFixture.Open(maxLvlNum: 40);
        map.Host.PressKey(Key.Right);
        Assert.Equal(1, map.Camera.curCalendScreen);
        // The map has turned but no level is lit, so the first press of Right did not start the
        // light.
        Assert.Null(FocusedLevel(map));

        map.Host.PressKey(Key.End);
        map.Host.PressKey(Key.Enter);
        map.Host.Advance(0.5);

        Assert.Equal(Grillvale.Game.Core.SceneNames.Game, map.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(40, map.Host.Store.GetInt(Grillvale.Game.Core.ProgressKeys.CurrentLvl));
    }

    /// <summary>
    /// The map opens on its first screen, so the last row shows that level 40 is played though its
    /// screen is not in view. With one open level, the highest is level 1.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 1, 1)]
    [InlineData(Key.Space, 1, 1)]
    [InlineData(Key.Enter, 40, 40)]
    public void EnterBeforeAnyLightPlaysTheHighestOpenLevel(Key key, int maxLvlNum, int played)
    {
        var map = MapFixture.Open(maxLvlNum);
        Assert.Null(FocusedLevel(map));

        map.Host.PressKey(key);
        map.Host.Advance(0.5);

        Assert.Equal(Grillvale.Game.Core.SceneNames.Game, map.Host.World.Scenes.ActiveSceneName);
        Assert.Equal(played, map.Host.Store.GetInt(Grillvale.Game.Core.ProgressKeys.CurrentLvl));
    }
}
