using Grillvale.Desktop.Fonts;

namespace Grillvale.Desktop.Host;

/// <summary>
/// Where a font's picture keeps its letters' baked outlines: <paramref name="Shift"/> font
/// pixels below each letter, drawn with <paramref name="Padding"/> pixels around the letter's
/// box, <paramref name="Distance"/> pixels thick.
/// </summary>
public sealed record GlyphOutline(int Shift, int Padding, float Distance)
{
    /// <summary>
    /// True when the baked outline is the one a label of <paramref name="fontSize"/> needs at
    /// <paramref name="pixelsPerUnit"/> with a font of <paramref name="baseSize"/> pixels; small
    /// letters need one thicker than that.
    /// </summary>
    public bool Serves(int fontSize, float pixelsPerUnit, int baseSize)
    {
        if (baseSize <= 0 || fontSize <= 0)
        {
            return false;
        }

        var baked = Distance * fontSize / baseSize;
        return OutlineBake.LabelDistance(fontSize, pixelsPerUnit) <= baked * 1.0001f;
    }
}
