using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// A row of a large background tile. Most of such a tile lies off the screen at any time: the
/// drawing leaves out every row wholly outside the window without looking at its pictures.
/// </summary>
public static class TileRow
{
    /// <summary>A row at height <paramref name="y"/> of <paramref name="tile"/>, whose pictures lie within the half-sizes given.</summary>
    public static GameObject Add(GameObject tile, float y, float halfWidth, float halfHeight)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var row = Ui.Node(tile.World, "Row", tile, 0f, y);
        row.DrawnWithin = new(halfWidth, halfHeight);
        return row;
    }
}
