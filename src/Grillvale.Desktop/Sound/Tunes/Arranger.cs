namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>Writes a tune's sections one after the other into one looping score.</summary>
internal static class Arranger
{
    /// <param name="beatSeconds">Seconds per beat.</param>
    /// <param name="beatsPerBar">Beats per bar.</param>
    /// <param name="gain">The mix's gain on its way to 16-bit samples.</param>
    /// <param name="seed">Seeds the score's noise.</param>
    /// <param name="band">Plays the bars and the lead.</param>
    /// <param name="sections">The sections in the order they play.</param>
    public static Score Write(float beatSeconds, int beatsPerBar, float gain, int seed, ITuneBand band, params TuneSection[] sections)
    {
        var bars = 0;
        foreach (var section in sections)
        {
            bars += section.Bars.Length;
        }

        var score = new Score(bars * beatsPerBar * beatSeconds, beatSeconds, beatsPerBar, gain, seed);
        var beat = 0f;
        foreach (var section in sections)
        {
            score.Section(beat);
            for (var bar = 0; bar < section.Bars.Length; bar++)
            {
                var fill = section.Fill && bar == section.Bars.Length - 1;
                band.Bar(score, beat + (bar * beatsPerBar), section.Bars[bar], section, bar, fill);
            }

            foreach (var (at, beats, note) in section.Melody)
            {
                band.Lead(score, beat + at, beats, note, section.Lead);
            }

            beat += section.Bars.Length * beatsPerBar;
        }

        return score;
    }
}
