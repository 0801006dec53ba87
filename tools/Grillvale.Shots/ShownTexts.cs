using System.Globalization;
using System.Numerics;
using System.Text;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Shots;

/// <summary>
/// What a player can read on the screen now, as one string: the texts drawn clearly enough to
/// read, where they stand and how large. Two moments with the same string need only one picture.
/// </summary>
public sealed class ShownTexts
{
    // Fainter than this, a text is fading in or out.
    private const float Faint = 0.35f;

    // Moves smaller than this (units) are the same place: a pulse or a bob is not a new screen.
    private const float Grid = 12f;

    // Sizes this close are the same (a gentle pulse); a text grown by a fifth is a new picture.
    private const float SizeSteps = 5f;

    private readonly DrawList list = new();
    private readonly StringBuilder text = new();

    public string Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.CollectDrawListAfresh(list);
        text.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Widget is not Label label || item.Color.A < Faint || label.TextSpan.IsEmpty)
            {
                continue;
            }

            var at = Vector2.Transform(Vector2.Zero, item.Transform);
            text.Append(label.TextSpan)
                .Append('@')
                .Append(MathF.Round(at.X / Grid).ToString(CultureInfo.InvariantCulture))
                .Append(',')
                .Append(MathF.Round(at.Y / Grid).ToString(CultureInfo.InvariantCulture))
                .Append('x')
                .Append(MathF.Round(new Vector2(item.Transform.M11, item.Transform.M12).Length() * SizeSteps).ToString(CultureInfo.InvariantCulture))
                .Append('\n');
        }

        return text.ToString();
    }
}
