using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The finger template every tutorial makes its hand from: the hand picture hanging from its
/// fingertip, a soft shadow, a position tween for the travels and a scale tween for the taps.
/// </summary>
public static class TutorFingerTemplate
{
    public const float Width = 84f;
    public const float Height = 132f;

    /// <summary>How far a tap squeezes the hand, and how fast.</summary>
    public const float PressScale = 0.84f;
    public const float PressSeconds = 0.12f;

    /// <summary>Where the fingertip lies in the picture, from its bottom-left corner (0 to 1).</summary>
    public static readonly Vector2 Tip = new(0.36f, 0.966f);

    /// <summary>A template named <paramref name="name"/> whose copies carry <paramref name="tag"/>, drawn at <paramref name="depth"/>.</summary>
    public static Prefab Create(string name, string tag, int depth) =>
        new(name, root =>
        {
            root.Tag = tag;

            // The shadow falls a little below and to the right, as if the hand hovers over the glass.
            var shadow = Ui.Sprite(root, "FingerShadow", SpriteNames.TutorFinger, 7f, -9f, Width, Height, depth - 1, new Color4(0.1f, 0.04f, 0.02f, 0.3f));
            shadow.Pivot = Tip;
            Ui.AddSprite(root, SpriteNames.TutorFinger, Width, Height, depth).Pivot = Tip;

            var move = root.AddComponent<TweenPosition>();
            move.Ease = Ease.EaseInOut;
            move.Enabled = false;
            var press = root.AddComponent<TweenScale>();
            press.From = Vector2.One;
            press.To = new Vector2(PressScale, PressScale);
            press.Duration = PressSeconds;
            press.Ease = Ease.EaseOut;
            press.Enabled = false;

            var finger = root.AddComponent<TutorFinger>();
            finger.move = move;
            finger.press = press;
        });
}
