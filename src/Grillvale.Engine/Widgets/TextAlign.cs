/*
 * Lists the text alignments; Center comes first, making it Label.Align's default.
 */
namespace Grillvale.Engine.Widgets;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
