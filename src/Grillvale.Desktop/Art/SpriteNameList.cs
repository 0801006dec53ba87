using System.Reflection;
using Grillvale.Game.Burgers.Orders;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art;

/// <summary>
/// Every sprite name the game declares, read once from the constants of <see cref="SpriteNames"/>
/// and the ingredient rows (a row's sprite needs no constant of its own).
/// </summary>
public static class SpriteNameList
{
    /// <summary>The names in declaration order, each once.</summary>
    public static IReadOnlyList<string> All() =>
        typeof(SpriteNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Concat(Ingredients.All.Select(row => row.Sprite))
            .Distinct(StringComparer.Ordinal)
            .ToArray();
}
