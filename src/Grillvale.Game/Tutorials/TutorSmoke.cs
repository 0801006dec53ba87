using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The tutorials' smoke puff: a little cloud of round puffs that swells, fades and removes itself
/// half a second after it is made, where a sample item appears or vanishes.
/// </summary>
public static class TutorSmoke
{
    /// <summary>How long a puff lives, from its copy being made to its removal.</summary>
    public const float Lifetime = 0.55f;

    private const float SwellSeconds = 0.3f;

    private static readonly Color4 PuffEdge = Color4.FromHex(0xB9AFA4);
    private static readonly Color4 Puff = Color4.FromHex(0xFFFDF7);

    // Offsets and sizes of the round puffs that make one cloud.
    private static readonly (float X, float Y, float Size)[] Puffs =
    [
        (0f, 4f, 58f), (-32f, -6f, 42f), (31f, -4f, 44f), (-14f, 26f, 38f), (17f, 24f, 36f), (2f, -22f, 40f),
    ];

    /// <summary>A puff template named <paramref name="name"/>, drawn at <paramref name="depth"/> and one above.</summary>
    public static Prefab Create(string name, int depth) =>
        new(name, root =>
        {
            var cloud = Ui.Node(root.World, "Cloud", root);
            cloud.LocalScale = new Vector2(0.35f, 0.35f);
            foreach (var (x, y, size) in Puffs)
            {
                Ui.Sprite(cloud, "PuffEdge", SpriteNames.Circle, x, y, size + 6f, size + 6f, depth, PuffEdge);
                Ui.Sprite(cloud, "Puff", SpriteNames.Circle, x, y - 1f, size, size, depth + 1, Puff);
            }

            // It swells out, then fades while it drifts up a little, then goes.
            var swell = cloud.AddComponent<TweenScale>();
            swell.From = new Vector2(0.35f, 0.35f);
            swell.To = new Vector2(1.5f, 1.5f);
            swell.Duration = SwellSeconds;
            swell.Ease = Ease.EaseOut;

            var fade = root.AddComponent<TweenAlpha>();
            fade.From = 1f;
            fade.To = 0f;
            fade.Duration = Lifetime - SwellSeconds;
            fade.Ease = Ease.EaseIn;
            fade.Enabled = false;
            var rise = cloud.AddComponent<TweenPosition>();
            rise.From = Vector2.Zero;
            rise.To = new Vector2(0f, 14f);
            rise.Duration = Lifetime - SwellSeconds;
            rise.Enabled = false;
            swell.OnFinished.Add(fade.PlayForward);
            swell.OnFinished.Add(rise.PlayForward);

            var remover = root.AddComponent<DestroyGO>();
            fade.OnFinished.Add(remover.Destroy_GO);
        });
}
