using System.Reflection;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art;

/// <summary>Every sprite name the game declares, read once from the constants of <see cref="SpriteNames"/>.</summary>
public static class SpriteNameList
{
    public static IReadOnlyList<string> All() =>
        typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Distinct(StringComparer.Ordinal)
            .ToArray();
}
