namespace Grillvale.Bench;

/// <summary>What one headless play of a scene measured.</summary>
internal sealed record SceneResult(
    string Title,
    int Frames,
    double GameSeconds,
    TimeSpan Advance,
    TimeSpan DrawList,
    long Bytes,
    int Collections,
    int DrawItems,
    int Culled,
    bool Finished,
    int Orders)
{
    /// <summary>Game time over the wall time of the frames (advance and draw list).</summary>
    public double TimesRealTime => GameSeconds / (Advance + DrawList).TotalSeconds;

    public double AdvanceMicros => Advance.TotalMicroseconds / Frames;

    public double DrawListMicros => DrawList.TotalMicroseconds / Frames;

    public double BytesPerFrame => (double)Bytes / Frames;
}
