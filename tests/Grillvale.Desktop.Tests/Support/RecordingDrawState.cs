/*
 * Appends a fixed phrase per call to one list, so a test can compare the whole order of blend,
 * culling and flush calls.
 */
using Grillvale.Desktop.Host;

namespace Grillvale.Desktop.Tests.Support;

/// <summary>Notes the drawing-state calls in order, and the blend last begun.</summary>
internal sealed class RecordingDrawState : IDrawState
{
    public List<string> Calls { get; } = [];

    public BlendFactors? Blend { get; private set; }

    public void BeginBlend(BlendFactors blend)
    {
        Blend = blend;
        Calls.Add("begin blend");
    }

    public void EndBlend()
    {
        // The factors are gone after this; only the call list still shows a blend ran.
        Blend = null;
        Calls.Add("end blend");
    }

    public void SetBackfaceCulling(bool on) => Calls.Add(on ? "culling on" : "culling off");

    public void Flush() => Calls.Add("flush");
}
