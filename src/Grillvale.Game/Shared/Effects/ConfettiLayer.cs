using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Effects;

/// <summary>
/// The confetti layer of a result panel: an object carrying <see cref="ConfettiScript"/> with its
/// seven colour templates, and the anchor just above the top edge where the pieces start. It is
/// built hidden; showing it starts the waves.
/// </summary>
public static class ConfettiLayer
{
    /// <summary>The seven confetti colours, in the order the confetti's fields list them.</summary>
    public static IReadOnlyList<Color4> Colors { get; } =
    [
        Color4.White, Color4.FromHex(0xF0433A), Color4.FromHex(0x3A6FF0), Color4.FromHex(0xFFD23F),
        Color4.FromHex(0x4CC75A), Color4.FromHex(0xFF8C2A), Color4.FromHex(0x7FD6FF),
    ];

    /// <summary>
    /// Pieces of each colour made with the layer. A piece falls for 3.4 s and a wave drops about
    /// six of twelve every 0.4 s, so some 55 are in the air at once, eight of a colour on
    /// average: twice that covers a colour's unlucky streaks, and a piece that lands is kept and
    /// dropped again, so a celebration builds nothing however long it runs.
    /// </summary>
    public const int PiecesAhead = 24;

    /// <summary>A hidden layer named <paramref name="name"/> under <paramref name="parent"/>, its pieces drawn at <paramref name="depth"/>.</summary>
    public static GameObject Build(GameObject parent, string name, int depth)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var layer = Ui.Node(parent.World, name, parent);
        var top = Ui.Node(parent.World, "TopCanfettiAnchor", layer, 0f, Layout.Top + 30f);
        var confetti = layer.AddComponent<ConfettiScript>();
        confetti.topCanfettiAnchor = top;
        confetti.spriteWhite = Piece("ConfettiWhite", Colors[0], depth);
        confetti.spriteRed = Piece("ConfettiRed", Colors[1], depth);
        confetti.spriteBlue = Piece("ConfettiBlue", Colors[2], depth);
        confetti.spriteYellow = Piece("ConfettiYellow", Colors[3], depth);
        confetti.spriteGreen = Piece("ConfettiGreen", Colors[4], depth);
        confetti.spriteOrange = Piece("ConfettiOrange", Colors[5], depth);
        confetti.spriteLightBlue = Piece("ConfettiLightBlue", Colors[6], depth);
        confetti.MakeCreationPoints();

        // Enough pieces of each colour for a celebration; they are kept as they fall off the
        // bottom and are dropped again.
        foreach (var piece in confetti.spriteParticleArray)
        {
            if (piece != null)
            {
                parent.World.Prebuild(piece, PiecesAhead);
            }
        }

        layer.SetActive(false);
        return layer;
    }

    /// <summary>A confetti piece of one colour: it spins and falls off the bottom of the screen, then removes itself.</summary>
    public static Prefab Piece(string name, Color4 color, int depth) =>
        new(name, root =>
        {
            var sprite = root.AddComponent<Sprite>();
            sprite.SpriteName = SpriteNames.Confetti;
            sprite.Size = new Vector2(28f, 17f);
            sprite.Depth = depth;
            sprite.Color = color;
            var spin = root.AddComponent<TweenRotation>();
            spin.From = 0f;
            spin.To = 900f;
            spin.Duration = 3.4f;
            var fall = root.AddComponent<TweenPosition>();
            fall.From = Vector2.Zero;
            fall.To = new Vector2(0f, -880f);
            fall.Duration = 3.4f;
            fall.Ease = Ease.EaseIn;
            var delete = root.AddComponent<ConfettiDeleteParticleSprite>();
            fall.OnFinished.Add(delete.DeleteSprite);
        })
        { ReusesCopies = true };
}
