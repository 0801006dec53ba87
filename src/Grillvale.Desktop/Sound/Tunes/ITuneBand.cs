namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>How one tune's band plays a bar and its lead a note; the <see cref="Arranger"/> says what and when.</summary>
internal interface ITuneBand
{
    /// <summary>The backing of one bar from <paramref name="beat"/>: bass, chords and drums, or a fill.</summary>
    void Bar(Score score, float beat, float[] chord, TuneSection section, int bar, bool fill);

    /// <summary>One melody note in the section's lead voice.</summary>
    void Lead(Score score, float beat, float beats, float note, int lead);
}
