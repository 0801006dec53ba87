namespace Grillvale.Desktop.Host;

/// <summary>
/// Where a font's picture keeps its letters' baked outlines: <paramref name="Shift"/> font
/// pixels right of each letter, drawn with <paramref name="Padding"/> pixels around the letter's
/// box, <paramref name="Distance"/> pixels thick.
/// </summary>
public sealed record GlyphOutline(int Shift, int Padding, float Distance);
