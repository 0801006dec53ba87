namespace Grillvale.Desktop.Host;

/// <summary>
/// The window library's drawing-state calls made round a pass of the layout's widgets, wrapped
/// so the state a pass sets up can be checked by a test without a window.
/// </summary>
public interface IDrawState
{
    /// <summary>Blends what follows with <paramref name="blend"/>.</summary>
    void BeginBlend(BlendFactors blend);

    /// <summary>Back to the library's own blending.</summary>
    void EndBlend();

    void SetBackfaceCulling(bool on);

    /// <summary>Draws what is batched, under the state set so far.</summary>
    void Flush();
}
