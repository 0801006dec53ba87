/*
 * Passes blend, culling and flush requests straight to raylib, holding no state itself.
 */
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>The drawing state as Raylib sets it.</summary>
public sealed class RaylibDrawState : IDrawState
{
    public void BeginBlend(BlendFactors blend)
    {
        // Factors go first: BeginBlendMode applies the stored ones.
        Rlgl.SetBlendFactorsSeparate(blend.SourceColor, blend.DestinationColor, blend.SourceAlpha, blend.DestinationAlpha, blend.ColorEquation, blend.AlphaEquation);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndBlend() => Raylib.EndBlendMode();

    /// <summary>
    /// Culling takes effect when the batch is drawn, so quads still queued need Flush before a
    /// change.
    /// </summary>
    public void SetBackfaceCulling(bool on)
    {
        if (on)
        {
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
        }
    }

    public void Flush() => Rlgl.DrawRenderBatchActive();
}
