namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>
/// One section of a tune: its chords (one a bar, as MIDI notes, root first), its melody, how
/// busy the band plays (<see cref="Groove"/>: 0 the lightest), which voice leads, and whether
/// its last bar ends in a drum fill.
/// </summary>
internal sealed record TuneSection(float[][] Bars, Phrase[] Melody, int Groove, int Lead, bool Fill = false);
