using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Menus.Map;

/// <summary>
/// The grid of one map screen: lays its level buttons along a winding path, five rows of six
/// that turn at the ends like a road, and lights the stepping stones of the path up to the
/// current level.
/// </summary>
public sealed class LevelPathLayout : Component
{
    public const int Columns = 6;
    public const int Rows = 5;
    public const float ColumnPitch = 168f;
    public const float RowPitch = 122f;
    public const float TopRow = 228f;

    private static readonly Color4 LitStone = Color4.FromHex(0xFFD34D);
    private static readonly Color4 DarkStone = Color4.FromHex(0xFFF4D6, 0.55f);

    /// <summary>The stepping stones, in path order; filled by the scene.</summary>
    public List<Sprite> stones = new();

    /// <summary>For each stone, the number (from 1) of the level it leads to.</summary>
    public List<int> stoneLeadsTo = new();

    /// <summary>Where the button with index <paramref name="index"/> (0 to 29) stands on its screen.</summary>
    public static Vector2 SlotPosition(int index)
    {
        var row = index / Columns;
        var col = index % Columns;
        var along = row % 2 == 0 ? col : Columns - 1 - col;
        var x = (along - ((Columns - 1) / 2f)) * ColumnPitch;

        // A gentle wave keeps the rows from looking like a table.
        var y = TopRow - (row * RowPitch) + (10f * MathF.Sin((along * 1.15f) + (row * 0.9f)));
        return new Vector2(x, y);
    }

    /// <summary>Points of the path between button <paramref name="index"/> and the next one.</summary>
    public static void StonesBetween(int index, List<Vector2> into)
    {
        var a = SlotPosition(index);
        var b = SlotPosition(index + 1);
        if ((index + 1) % Columns != 0)
        {
            // Three stones in the gap between the two badges.
            into.Add(Vector2.Lerp(a, b, 0.36f));
            into.Add(Vector2.Lerp(a, b, 0.5f));
            into.Add(Vector2.Lerp(a, b, 0.64f));
            return;
        }

        // The turn at a row end bends outwards, round the stars under the upper button.
        var side = MathF.Sign(a.X);
        var mid = (a + b) / 2f;
        var half = (a.Y - b.Y) / 2f;
        for (var i = 0; i < 3; i++)
        {
            var angle = MathF.PI * (0.3f + (0.2f * i));
            into.Add(new Vector2(mid.X + (side * 84f * MathF.Sin(angle)), mid.Y + (half * MathF.Cos(angle))));
        }
    }

    /// <summary>Puts the buttons (the children of this object, in order) on their path places.</summary>
    public void Reposition()
    {
        var i = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            child.LocalPosition = SlotPosition(i);
            i++;
        }
    }

    /// <summary>Lights the stones that lead to an open level (up to <paramref name="maxLevel"/>).</summary>
    public void ShowProgress(int maxLevel)
    {
        for (var i = 0; i < stones.Count && i < stoneLeadsTo.Count; i++)
        {
            stones[i].Color = stoneLeadsTo[i] <= maxLevel ? LitStone : DarkStone;
        }
    }
}
