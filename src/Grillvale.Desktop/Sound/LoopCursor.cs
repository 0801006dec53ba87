namespace Grillvale.Desktop.Sound;

/// <summary>
/// Where a playing loop is: hands out its samples in order and wraps from its last sample to
/// its first, so the stream never sees the seam. Waits (hands out nothing) where the render has
/// not got to yet.
/// </summary>
internal sealed class LoopCursor
{
    private LoopRender? loop;
    private int position;

    /// <summary>The loop being played, or null.</summary>
    public LoopRender? Loop => loop;

    /// <summary>Plays <paramref name="next"/> from its start (null: nothing).</summary>
    public void Start(LoopRender? next)
    {
        loop = next;
        position = 0;
    }

    /// <summary>Fills all of <paramref name="into"/> with the next samples; false, and nothing moves, when they are not rendered yet.</summary>
    public bool Fill(Span<short> into)
    {
        var pcm = loop?.Pcm;
        if (pcm == null || pcm.Length == 0)
        {
            return false;
        }

        // Across the seam the whole loop must be there; before it, up to the last sample asked for.
        var needed = position + into.Length <= pcm.Length ? position + into.Length : pcm.Length;
        if (loop!.Rendered < needed)
        {
            return false;
        }

        var filled = 0;
        while (filled < into.Length)
        {
            var take = Math.Min(into.Length - filled, pcm.Length - position);
            pcm.AsSpan(position, take).CopyTo(into[filled..]);
            filled += take;
            position = (position + take) % pcm.Length;
        }

        return true;
    }
}
