/*
 * Checks how dragging moves the strip of map screens and how it snaps to a screen on release.
 * Pointer travel is multiplied by 2.6 while the button is held; the release picks the screen, and
 * a tween then carries the strip to -1200 times its index. The tests read curCalendScreen for the
 * chosen screen, StripX for the real position and IsSnapping for the tween still being in place.
 * These change at different moments, so many tests settle the map before they compare.
 */
using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Game.Menus.Map;

namespace Grillvale.Game.Tests.Menus.Map;

public class MapDragTest
{
    // An empty spot of the first screen, between the path and the ribbon.
    private static readonly Vector2 Start = new(300f, 290f);

    /// <summary>
    /// The limit is inclusive: 120 px to the left turns the screen and 119 px does not. Dragging
    /// 120 px to the right goes far enough too, but there is no screen before the first.
    /// </summary>
    [Theory]
    [InlineData(-120f, 1)]
    [InlineData(-119f, 0)]
    [InlineData(-300f, 1)]
    [InlineData(120f, 0)]
    [InlineData(40f, 0)]
    public void ReleaseTurnsTheScreenOnlyAfterOneHundredTwentyPixels(float dx, int expectedScreen)
    {
        var map = MapFixture.Open(1);

        map.Host.Drag(Start, Start + new Vector2(dx, 0f), steps: 6);
        Assert.Equal(expectedScreen, map.Camera.curCalendScreen);
        map.Settle();

        Assert.Equal(-1200f * expectedScreen, map.StripX, 2);
        Assert.False(map.Camera.IsSnapping);
    }

    [Fact]
    public void StripFollowsThePointerTwoPointSixTimesAsFar()
    {
        var map = MapFixture.Open(1);
        var input = map.Host.World.Input;

        // Sets the input by hand instead of calling Drag, because the strip has to be read while
        // the pointer is still held. The first frame registers the press at Start, and the second
        // sees the movement.
        input.PointerPosition = Start;
        input.PointerHeld = true;
        map.Host.AdvanceFrames(1);
        input.PointerPosition = Start + new Vector2(-50f, 30f);
        map.Host.AdvanceFrames(1);

        // The pointer moved -50 px, and -50 × 2.6 = -130. Its 30 px of vertical travel must have
        // no effect.
        Assert.Equal(-130f, map.StripX, 3);
        Assert.Equal(0f, map.Host.Find("CalendarsPanel").LocalPosition.Y);
        Assert.True(map.Camera.allowHorizontalSliding);
    }

    [Fact]
    public void PressWithoutMovementLeavesTheStripAlone()
    {
        var map = MapFixture.Open(1);

        map.Host.Drag(Start, Start, steps: 3);

        Assert.False(map.Camera.IsSnapping);
        // The tween may not exist yet if nothing has ever snapped; that counts as not running.
        Assert.False(map.Camera.SnapTween?.Enabled ?? false);
        Assert.Equal(0f, map.StripX);
    }

    [Fact]
    public void DraggingPastEitherEndSnapsBackAndKeepsTheScreen()
    {
        var map = MapFixture.Open(1);

        map.Host.Drag(Start, Start + new Vector2(200f, 0f));
        map.Settle();
        Assert.Equal(0, map.Camera.curCalendScreen);
        Assert.Equal(0f, map.StripX, 2);

        // Five drags lead from screen 0 to screen 5, and the sixth pulls past the end. Settling
        // after each one starts the next drag from a strip at rest.
        for (var i = 0; i < 6; i++)
        {
            map.Host.Drag(Start, Start + new Vector2(-200f, 0f));
            map.Settle();
        }

        Assert.Equal(5, map.Camera.curCalendScreen);
        Assert.Equal(-6000f, map.StripX, 2);
    }

    [Fact]
    public void DragThatEndsOnALevelButtonDoesNotStartIt()
    {
        var map = MapFixture.Open(1);
        // Level 1 is open, so a real tap here would start the game. Both drags cover 60 px, too
        // little to turn the screen but enough not to count as a tap.
        var level1 = map.ButtonPosition(1);

        map.Host.Drag(level1 + new Vector2(60f, 0f), level1, steps: 4);
        map.Host.Drag(level1, level1 + new Vector2(-60f, 0f), steps: 4);
        map.Settle();

        Assert.Equal("Locations", map.Host.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// The time is distance / 1200 × 1.4 s with a floor of 0.25 s. For 600 that gives 0.7 s; for
    /// 100 it would be about 0.12 s, so the floor applies, as it does for zero and for the negative
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(1200f, 1.4f)]
    [InlineData(2400f, 2.8f)]
    [InlineData(600f, 0.7f)]
    [InlineData(100f, 0.25f)]
    [InlineData(-100f, 0.25f)]
    [InlineData(0f, 0.25f)]
    public void SnapTakesOnePointFourSecondsPerScreenAndAtLeastAQuarter(float distance, float seconds) =>
        Assert.Equal(seconds, HorizontalDragCamera.SnapSeconds(distance), 4);

    [Fact]
    public void OneScreenSnapArrivesAfterOnePointFourSecondsAndIsPutAwayAfterwards()
    {
        var map = MapFixture.Open(1);

        map.Host.PressKey(Key.Right);
        Assert.Equal(1.4f, map.Camera.SnapTween!.Duration, 4);

        // At 1.2 s the strip is still on its way and at 1.5 s it has arrived. IsSnapping stays
        // true for a moment after the arrival and is false by 1.8 s, so it does not tell when the
        // strip stops moving.
        map.Host.Advance(1.2);
        Assert.True(map.StripX > -1200f);
        map.Host.Advance(0.3);
        Assert.Equal(-1200f, map.StripX, 2);
        Assert.True(map.Camera.IsSnapping);

        map.Host.Advance(0.3);
        Assert.False(map.Camera.IsSnapping);
    }

    [Fact]
    public void ShortSnapBackTakesAQuarterSecond()
    {
        var map = MapFixture.Open(1);

        // 20 px of pointer travel move the strip 52 units; the way back is short.
        map.Host.Drag(Start, Start + new Vector2(-20f, 0f), steps: 2);

        // 52 / 1200 × 1.4 s is only about 0.06 s, so the minimum of a quarter second is used.
        Assert.Equal(0.25f, map.Camera.SnapTween!.Duration, 4);
        map.Host.Advance(0.3);
        Assert.Equal(0f, map.StripX, 2);
    }

    [Fact]
    public void MapOpensOnTheFirstScreenEvenWhenTheCurrentLevelIsFurtherOn()
    {
        // Level 150 is the last of the fifth screen, yet the map opens on screen 0. The listed
        // screen positions grow to the right, while the strip moves the opposite way to show them.
        var map = MapFixture.Open(150);

        Assert.Equal(0, map.Camera.curCalendScreen);
        Assert.Equal(0f, map.StripX);
        Assert.Equal(
            [new(0f, 0f), new(1200f, 0f), new(2400f, 0f), new(3600f, 0f), new(4800f, 0f), new(6000f, 0f)],
            map.Camera.calendarsPoses);
    }
}
