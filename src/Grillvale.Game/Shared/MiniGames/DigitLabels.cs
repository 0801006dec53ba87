using Grillvale.Engine.Core;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>
/// The clock's digit rule for a pair of labels (tens, units): a value above 9 shows the first
/// two characters of its decimal text, any other value a "0" and its first character.
/// </summary>
public static class DigitLabels
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static void Show(int value, Label? tens, Label? units)
    {
        if (value > 9)
        {
            var lead = value;
            var second = 0;
            while (lead > 9)
            {
                second = lead % 10;
                lead /= 10;
            }

            Set(tens, Digits[lead]);
            Set(units, Digits[second]);
        }
        else if (value >= 0)
        {
            Set(tens, Digits[0]);
            Set(units, Digits[value]);
        }
        else
        {
            // Never reached by the clock; the rule still holds for the text "-n".
            Set(tens, Digits[0]);
            Set(units, NumberText.Int(value)[..1]);
        }
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
