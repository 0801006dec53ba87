namespace Grillvale.Desktop.Host;

/// <summary>The drawing state the renderer draws the layout's widgets in, set before and restored after.</summary>
public static class WidgetPass
{
    public static void Begin(IDrawState gl)
    {
        ArgumentNullException.ThrowIfNull(gl);
        gl.BeginBlend(BlendFactors.Widgets);

        // Mirrored objects (negative scale) turn their quads round; nothing here has a back side.
        gl.SetBackfaceCulling(false);
    }

    /// <summary>What is still batched is drawn under the pass's state before it is restored.</summary>
    public static void End(IDrawState gl)
    {
        ArgumentNullException.ThrowIfNull(gl);
        gl.Flush();
        gl.SetBackfaceCulling(true);
        gl.EndBlend();
    }
}
