namespace Grillvale.Soak;

/// <summary>What the frames of one visit of a scene allocated, and its worst frame (counted from 0).</summary>
public readonly record struct VisitBytes(int Frames, long Bytes, long WorstFrameBytes, int WorstFrame)
{
    public double BytesPerFrame => Frames == 0 ? 0 : (double)Bytes / Frames;
}
