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

    /// <summary>This play and <paramref name="next"/> as one: the drawn and culled counts are the last frame's.</summary>
    public SceneResult Then(SceneResult next) => this with
    {
        Frames = Frames + next.Frames,
        GameSeconds = GameSeconds + next.GameSeconds,
        Advance = Advance + next.Advance,
        DrawList = DrawList + next.DrawList,
        Bytes = Bytes + next.Bytes,
        Collections = Collections + next.Collections,
        DrawItems = next.DrawItems,
        Culled = next.Culled,
        Finished = Finished && next.Finished,
        Orders = Orders + next.Orders,
    };
}
