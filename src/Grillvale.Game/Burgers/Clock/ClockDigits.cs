using Grillvale.Engine.Core;

namespace Grillvale.Game.Burgers.Clock;

/// <summary>The digit texts of the level clock, made once so that counting builds no strings.</summary>
public static class ClockDigits
{
    public const string Zero = "0";
    public const string One = "1";

    private static readonly string[] Digits = Make(10);
    private static readonly string[] SecondTexts = Make(60);

    /// <summary>The decimal text of a seconds value.</summary>
    public static string Text(int seconds) =>
        seconds >= 0 && seconds < SecondTexts.Length ? SecondTexts[seconds] : NumberText.Int(seconds);

    /// <summary>First character of a two-digit seconds value.</summary>
    public static string Tens(int seconds) => Digits[(seconds / 10) % 10];

    /// <summary>Second character of a two-digit seconds value.</summary>
    public static string Units(int seconds) => Digits[seconds % 10];

    private static string[] Make(int count)
    {
        var texts = new string[count];
        for (var i = 0; i < count; i++)
        {
            texts[i] = NumberText.Int(i);
        }

        return texts;
    }
}
