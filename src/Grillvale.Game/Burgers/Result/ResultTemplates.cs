using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Effects;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Burgers.Result;

/// <summary>The templates the result panel copies at run time: background tiles, confetti pieces, win bursts.</summary>
public static class ResultTemplates
{
    public const int PatternDepth = 301;
    public const int ConfettiDepth = 335;
    public const int BurstDepth = 338;

    /// <summary>Pieces of one background tile along each side; the pattern repeats every piece.</summary>
    private const int PatternPieces = 8;

    private static IReadOnlyList<Color4> Gold { get; } =
    [
        Color4.White, Color4.FromHex(0xFFF1A8), Color4.FromHex(0xFFE066),
    ];

    private static IReadOnlyList<Color4> Party { get; } =
    [
        Color4.FromHex(0xFF5A4E), Color4.FromHex(0x4FC3F7), Color4.FromHex(0xFFD23F),
        Color4.FromHex(0x7BD95B), Color4.FromHex(0xFF9A3C), Color4.FromHex(0xC77DFF),
    ];

    /// <summary>One background tile, <see cref="GameOverController.PatternSize"/> square, tagged for clean-up.</summary>
    public static Prefab Pattern() => new("GameOverBGPattern", FillPattern) { ReusesCopies = true };

    /// <summary>Fills <paramref name="root"/> as a background tile (the scene's first tile uses it too).</summary>
    public static void FillPattern(GameObject root)
    {
        root.Tag = GameOverController.PatternTag;
        var piece = GameOverController.PatternSize / PatternPieces;
        var start = (-GameOverController.PatternSize / 2f) + (piece / 2f);
        for (var row = 0; row < PatternPieces; row++)
        {
            var line = TileRow.Add(root, start + (row * piece), (GameOverController.PatternSize / 2f) + 1f, (piece / 2f) + 1f);
            for (var column = 0; column < PatternPieces; column++)
            {
                var node = root.World.CreateObject("Piece", line);
                node.LocalPosition = new Vector2(start + (column * piece), 0f);

                // A hair of overlap hides the seams between pieces.
                var sprite = node.AddComponent<Sprite>();
                sprite.SpriteName = SpriteNames.PatternTile;
                sprite.Size = new Vector2(piece + 1f, piece + 1f);
                sprite.Depth = PatternDepth;
            }
        }
    }

    /// <summary>The big burst of golden stars that opens the win animation.</summary>
    public static Prefab WinParticles1() =>
        new("WinParticles1", root =>
        {
            // In front of the result panel it celebrates: on the play's layer it would burst unseen behind it.
            root.DrawLayer = DrawLayers.Result;
            var burst = root.AddComponent<ParticleBurst>();
            burst.SpriteName = SpriteNames.Star;
            burst.Count = 40;
            burst.Palette = Gold;
            burst.MinSpeed = 280f;
            burst.MaxSpeed = 760f;
            burst.Gravity = new Vector2(0f, -620f);
            burst.Drag = 0.7f;
            burst.MinSpin = -240f;
            burst.MaxSpin = 240f;
            burst.MinSize = 26f;
            burst.MaxSize = 56f;
            burst.MinLifetime = 1.3f;
            burst.MaxLifetime = 2.1f;
            burst.FadeTime = 0.6f;
            burst.Depth = BurstDepth;
        });

    /// <summary>The smaller bursts of coloured paper that follow it, and the one of a three-star result.</summary>
    public static Prefab WinParticles2() =>
        new("WinParticles2", root =>
        {
            // In front of the result panel it celebrates: on the play's layer it would burst unseen behind it.
            root.DrawLayer = DrawLayers.Result;
            var burst = root.AddComponent<ParticleBurst>();
            burst.SpriteName = SpriteNames.Confetti;
            burst.Count = 50;
            burst.Palette = Party;
            burst.MinSpeed = 220f;
            burst.MaxSpeed = 620f;
            burst.Gravity = new Vector2(0f, -560f);
            burst.Drag = 0.9f;
            burst.MinSpin = -720f;
            burst.MaxSpin = 720f;
            burst.MinSize = 24f;
            burst.MaxSize = 38f;
            burst.HeightRatio = 0.6f;
            burst.MinLifetime = 1.1f;
            burst.MaxLifetime = 1.8f;
            burst.FadeTime = 0.5f;
            burst.Depth = BurstDepth;
        });
}
