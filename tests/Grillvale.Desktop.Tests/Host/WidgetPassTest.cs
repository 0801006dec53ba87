/*
 * Checks the draw state that WidgetPass sets around a batch of widgets and the colours its
 * blending gives. The order of calls is read from a RecordingDrawState; the colours are worked out
 * on the CPU with BlendFactors.Apply, in two steps: sprite onto backdrop, then that picture onto
 * black with LibraryDefault. The last test takes the first step with LibraryDefault too, to prove
 * the difference is visible.
 */
using Grillvale.Desktop.Host;
using Grillvale.Desktop.Tests.Support;
using Grillvale.Engine.Core;
using static Grillvale.Desktop.Host.BlendFactors;

namespace Grillvale.Desktop.Tests.Host;

public class WidgetPassTest
{
    // The library's own alpha blending, which mixes alpha like a colour: the window's present
    // step draws the layout picture onto the black window with it.
    private static readonly BlendFactors LibraryDefault = new(SrcAlpha, OneMinusSrcAlpha, SrcAlpha, OneMinusSrcAlpha, FuncAdd, FuncAdd);

    private static readonly Color4 Backdrop = new(0.2f, 0.6f, 0.4f);

    [Fact]
    public void ThePassBlendsAndStopsCullingFirstAndRestoresBothOnceTheBatchIsDrawn()
    {
        var gl = new RecordingDrawState();

        WidgetPass.Begin(gl);
        Assert.Equal(BlendFactors.Widgets, gl.Blend);
        gl.Calls.Add("widgets");
        WidgetPass.End(gl);

        // The flush must come before culling and blending are put back, or the batched widgets
        // would be drawn with the restored state.
        Assert.Equal(["begin blend", "culling off", "widgets", "flush", "culling on", "end blend"], gl.Calls);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void ASeeThroughSpriteOverTheBackdropShowsInTheWindowAsThePlainMixOfTheTwo(float alpha)
    {
        var gl = new RecordingDrawState();
        WidgetPass.Begin(gl);
        var sprite = new Color4(1f, 0.8f, 0f, alpha);

        var picture = gl.Blend!.Value.Apply(sprite, Backdrop);
        var shown = LibraryDefault.Apply(picture, Color4.Black);

        // The present step scales colour by the picture's alpha, so only an alpha of 1 brings the
        // mix through unchanged.
        Assert.Equal(1f, picture.A, 5);
        AssertClose(Mix(sprite, Backdrop, alpha), shown);
    }

    [Fact]
    public void WithTheLibrarysOwnBlendingTheSamePictureWouldShowDarkened()
    {
        var sprite = new Color4(1f, 0.8f, 0f, 0.5f);

        var picture = LibraryDefault.Apply(sprite, Backdrop);
        var shown = LibraryDefault.Apply(picture, Color4.Black);

        // Alpha is 0.5 * 0.5 + 1 * 0.5 = 0.75. Green is 0.7 in the picture but 0.7 * 0.75 = 0.525
        // once shown, more than 0.1 below the plain mix.
        Assert.Equal(0.75f, picture.A, 5);
        Assert.True(shown.G < Mix(sprite, Backdrop, 0.5f).G - 0.1f);
    }

    private static Color4 Mix(Color4 top, Color4 under, float alpha) => new(
        (top.R * alpha) + (under.R * (1f - alpha)),
        (top.G * alpha) + (under.G * (1f - alpha)),
        (top.B * alpha) + (under.B * (1f - alpha)));

    private static void AssertClose(Color4 expected, Color4 actual)
    {
        Assert.Equal(expected.R, actual.R, 4);
        Assert.Equal(expected.G, actual.G, 4);
        Assert.Equal(expected.B, actual.B, 4);
        Assert.Equal(expected.A, actual.A, 4);
    }
}
