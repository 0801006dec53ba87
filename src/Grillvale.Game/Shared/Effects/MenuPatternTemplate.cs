using System.Collections.Immutable;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// The drifting background tile of the menus: a faint lattice of food pictures, 4096 units
/// square so that one tile covers the screen anywhere on its way from (1024, -1024) to
/// (-1024, 1024). The lattice repeats every 2048 units along the way, so a tile and its
/// successor, 2048 units behind it, put their pictures on the same spots.
/// </summary>
public static class MenuPatternTemplate
{
    public const float Extent = 4096f;
    public const float Spacing = 256f;

    /// <summary>Seconds for one leg, in or out: 2048 units a side, a slow drift.</summary>
    public const float LegSeconds = 40f;

    /// <summary>
    /// How far along its way in the scene's first tile already is: close enough to cover the
    /// screen when it is switched on, so the menu never shows a bare stretch.
    /// </summary>
    public const float FirstTileHeadStart = 0.875f;

    private static readonly ImmutableArray<string> Pictures =
    [
        SpriteNames.BreadTop, SpriteNames.Cola, SpriteNames.Cake1,
        SpriteNames.Potato, SpriteNames.Juice, SpriteNames.Cheese, SpriteNames.Roll, SpriteNames.Cake2,
    ];

    /// <summary>Side of one cell of a panel tile (<see cref="CreateTiled"/>); 2048 is a whole number of them.</summary>
    public const float TileCell = 256f;

    /// <summary>
    /// Copies a conveyor needs at most: two tiles on their way, and the one that left in the
    /// frame a new one was asked for (it is ready again only from the next frame).
    /// </summary>
    public const int CopiesInPlay = 3;

    /// <summary>The conveyor's tile template; a tile that leaves is kept and comes in again as the next.</summary>
    public static Prefab Create(int depth, Color4 tint) =>
        new("BG_Pattern", root => Fill(root, depth, tint)) { ReusesCopies = true };

    /// <summary>
    /// A conveyor tile laid edge to edge from one seamless <paramref name="picture"/> (the result
    /// panels' backdrop), so the panel is covered wherever the tile is on its way.
    /// </summary>
    public static Prefab CreateTiled(string picture, int depth, Color4 tint) =>
        new("BG_Pattern", root => FillTiled(root, picture, depth, tint)) { ReusesCopies = true };

    /// <summary>The first tile of a panel's conveyor: it runs as soon as the panel is shown.</summary>
    public static GameObject CreateFirstTiled(GameObject parent, string picture, int depth, Color4 tint)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tile = parent.World.CreateObject("_1stBgPattern", parent);
        FillTiled(tile, picture, depth, tint);
        tile.Require<TweenPosition>().Factor = FirstTileHeadStart;
        return tile;
    }

    /// <summary>
    /// The scene's first tile ("_1stBgPattern"), hidden until the scene's controller switches it
    /// on; it comes in from nearly where it arrives.
    /// </summary>
    public static GameObject CreateFirst(GameObject parent, int depth, Color4 tint)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tile = parent.World.CreateObject("_1stBgPattern", parent);
        Fill(tile, depth, tint);
        tile.Require<TweenPosition>().Factor = FirstTileHeadStart;
        tile.SetActive(false);
        return tile;
    }

    /// <summary>Lays the lattice, the way in (from the lower right) and the conveyor onto <paramref name="root"/>.</summary>
    public static void Fill(GameObject root, int depth, Color4 tint)
    {
        ArgumentNullException.ThrowIfNull(root);
        var count = (int)(Extent / Spacing);
        var half = Extent / 2f;
        for (var j = 0; j < count; j++)
        {
            // A turned picture reaches 59 units from its place: a row stays within half a step.
            var row = TileRow.Add(root, -half + (j * Spacing) + (Spacing / 2f), half + Spacing, Spacing / 2f);
            for (var i = 0; i < count; i++)
            {
                // Staggered rows; the picture depends on i + j, which the 2048-unit step keeps.
                var x = -half + (i * Spacing) + (Spacing / 2f) + ((j % 2) * (Spacing / 2f));
                var node = root.World.CreateObject("Pattern", row);
                node.LocalPosition = new(x, 0f);
                node.LocalRotation = ((i + j) % 2 == 0) ? 14f : -14f;
                var sprite = node.AddComponent<Engine.Widgets.Sprite>();
                sprite.SpriteName = Pictures[(i + j) % Pictures.Length];
                sprite.Size = new(96f, 96f);
                sprite.Depth = depth;
                sprite.Color = tint;
            }
        }

        AddConveyor(root);
    }

    private static void FillTiled(GameObject root, string picture, int depth, Color4 tint)
    {
        var count = (int)(Extent / TileCell);
        var half = Extent / 2f;
        for (var j = 0; j < count; j++)
        {
            var row = TileRow.Add(root, -half + ((j + 0.5f) * TileCell), half + 1f, (TileCell / 2f) + 1f);
            for (var i = 0; i < count; i++)
            {
                var node = root.World.CreateObject("Pattern", row);
                node.LocalPosition = new(-half + ((i + 0.5f) * TileCell), 0f);
                var sprite = node.AddComponent<Engine.Widgets.Sprite>();
                sprite.SpriteName = picture;

                // A hair over the cell, so no seam shows between neighbours.
                sprite.Size = new(TileCell + 1f, TileCell + 1f);
                sprite.Depth = depth;
                sprite.Color = tint;
            }
        }

        AddConveyor(root);
    }

    private static void AddConveyor(GameObject root)
    {
        root.LocalPosition = BG_PatternCreator.NextPatternPosition;
        var move = root.AddComponent<TweenPosition>();
        move.From = BG_PatternCreator.NextPatternPosition;
        move.To = BG_PatternCreator.ArrivedPosition;
        move.Duration = LegSeconds;
        root.AddComponent<BG_PatternCreator>().BindTo(move);
    }
}
