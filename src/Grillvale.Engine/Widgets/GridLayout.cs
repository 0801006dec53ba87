using System.Numerics;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>Lays the active children of its object out in rows, left to right, top to bottom.</summary>
public sealed class GridLayout : Component
{
    /// <summary>Cells in a row.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Width of a cell in layout units.</summary>
    public float CellWidth { get; set; } = 100f;

    /// <summary>Height of a cell in layout units.</summary>
    public float CellHeight { get; set; } = 100f;

    /// <summary>Centres the whole grid on its object instead of starting at its top-left.</summary>
    public bool Centered { get; set; } = true;

    /// <summary>Lays the active children out in rows of <see cref="Columns"/> cells.</summary>
    public void Reposition()
    {
        var active = 0;
        foreach (var child in GameObject.Children)
        {
            if (child.ActiveSelf)
            {
                active++;
            }
        }

        var columns = Math.Max(1, Columns);
        var rows = (active + columns - 1) / columns;
        var usedColumns = Math.Min(active, columns);
        var origin = Centered
            ? new Vector2(-(usedColumns - 1) * CellWidth / 2f, (rows - 1) * CellHeight / 2f)
            : Vector2.Zero;
        var i = 0;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf)
            {
                continue;
            }

            child.LocalPosition = origin + new Vector2(i % columns * CellWidth, -(i / columns) * CellHeight);
            i++;
        }
    }
}
