namespace Grillvale.Desktop.Sound.Tunes;

/// <summary>One note of a tune's melody: its beat from the section's start, its length in beats, its MIDI note.</summary>
internal readonly record struct Phrase(float At, float Beats, float Note);
