/*
 * Pins down how the window library's keyboard keys translate to the game's own. Several keys may
 * share one game key, as the keypad digits do with the main row, and a key the game has no use for
 * becomes None.
 */
using Grillvale.Desktop.Host;
using Grillvale.Engine.Input;
using Raylib_cs;

namespace Grillvale.Desktop.Tests.Host;

public class KeyMapTest
{
    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Back)]
    [InlineData(KeyboardKey.Enter, Key.Enter)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Space, Key.Space)]
    [InlineData(KeyboardKey.Left, Key.Left)]
    [InlineData(KeyboardKey.Right, Key.Right)]
    [InlineData(KeyboardKey.Up, Key.Up)]
    [InlineData(KeyboardKey.Down, Key.Down)]
    [InlineData(KeyboardKey.Zero, Key.D0)]
    [InlineData(KeyboardKey.Five, Key.D5)]
    [InlineData(KeyboardKey.Nine, Key.D9)]
    [InlineData(KeyboardKey.Kp0, Key.D0)]
    [InlineData(KeyboardKey.Kp7, Key.D7)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.M, Key.M)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.F1, Key.F1)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.LeftAlt, Key.None)]
    [InlineData(KeyboardKey.Backspace, Key.None)]
    public void KeyboardKeysBecomeTheGamesKeys(KeyboardKey key, Key expected)
    {
        Assert.Equal(expected, KeyMap.ToGameKey(key));
    }

    [Fact]
    public void EveryLetterAndDigitHasItsOwnKey()
    {
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++)
        {
            // Raylib numbers its letter keys by their ASCII codes, so KeyboardKey.A is 65, casts
            // to 'A', and must match the name of the game key.
            Assert.Equal(((char)k).ToString(), KeyMap.ToGameKey(k).ToString());
        }

        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++)
        {
            // Digits work alike: Zero is 48, casts to '0', and gives "D0".
            Assert.Equal("D" + (char)k, KeyMap.ToGameKey(k).ToString());
        }
    }
}
