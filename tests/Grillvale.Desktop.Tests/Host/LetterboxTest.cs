/*
 * Checks Letterbox, which fits a 1280 by 720 layout into a window with one scale for both axes and
 * centres it. Window points count from the top left with y down, layout points from the centre
 * with y up.
 */
using System.Numerics;
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Host;

public class LetterboxTest
{
    /// <summary>
    /// At 1000 by 1000 the width decides: 1000 / 1280 = 0.78125, the picture is 562.5 high, and
    /// half of the remaining 437.5 is 218.75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 0f, 0f)]
    [InlineData(1920, 1080, 1.5f, 0f, 0f)]
    [InlineData(1000, 1000, 0.78125f, 0f, 218.75f)] // bars above and below
    [InlineData(2560, 720, 1f, 640f, 0f)] // bars left and right
    [InlineData(640, 720, 0.5f, 0f, 180f)]
    public void TheLayoutIsScaledToFitAndCentred(int w, int h, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(w, h);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
        Assert.True(box.Width <= w + 0.01f && box.Height <= h + 0.01f);
    }

    /// <summary>
    /// Points in a bar aren't clamped: in the last case y is 360 + 218.75 / 0.78125 = 640.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 640f, 360f, 0f, 0f)]
    [InlineData(1280, 720, 0f, 0f, -640f, 360f)]
    [InlineData(1280, 720, 1280f, 720f, 640f, -360f)]
    [InlineData(1920, 1080, 960f, 540f, 0f, 0f)]
    [InlineData(1920, 1080, 0f, 1080f, -640f, -360f)]
    [InlineData(1000, 1000, 500f, 218.75f, 0f, 360f)] // top edge of the picture, below the bar
    [InlineData(1000, 1000, 500f, 0f, 0f, 640f)] // in the top bar: outside the layout
    public void TheMouseMapsBackToLayoutPointsWithYUp(int w, int h, float mouseX, float mouseY, float x, float y)
    {
        var point = Letterbox.Fit(w, h).ToLayout(new Vector2(mouseX, mouseY));

        Assert.Equal(x, point.X, 2);
        Assert.Equal(y, point.Y, 2);
    }

    [Fact]
    public void WindowAndLayoutMappingsAreInverse()
    {
        var box = Letterbox.Fit(1366, 768);
        var layout = new Vector2(-123.5f, 200.25f);

        var back = box.ToLayout(box.ToWindow(layout));

        Assert.Equal(layout.X, back.X, 3);
        Assert.Equal(layout.Y, back.Y, 3);
    }

    [Fact]
    public void AMinimisedWindowKeepsTheMappingFinite()
    {
        // A scale of 0 / 1280 would make ToLayout divide by zero, so Fit has to cope with an empty
        // window.
        var point = Letterbox.Fit(0, 0).ToLayout(new Vector2(10f, 10f));

        Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y));
    }
}
