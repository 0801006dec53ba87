/*
 * Fills a table with one name per key code once, and answers each lookup from it without
 * formatting text again.
 */
using Grillvale.Engine.Input;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>The short name a key cap shows for a key ("B", "1", "Space", "F11"), made once.</summary>
public static class KeyNames
{
    private static readonly string[] Names = Build();

    public static string Of(Key key)
    {
        var index = (int)key;
        // A code outside the table gives an empty name instead of throwing.
        return index >= 0 && index < Names.Length ? Names[index] : "";
    }

    private static string[] Build()
    {
        var names = new string[InputState.KeyCount];
        for (var i = 0; i < names.Length; i++)
        {
            var key = (Key)i;
            // D7 would print as "D7"; '0' + 7 gives "7".
            names[i] = key switch
            {
                >= Key.D0 and <= Key.D9 => ((char)('0' + (key - Key.D0))).ToString(),
                Key.Back => "Esc",
                _ => key.ToString(),
            };
        }

        return names;
    }
}
