using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// Builds tutorial captions: a cream card with an ink rim that pops in (a small spring, the
/// card opaque from its first frame) and goes at once. Each starts hidden; its texts are the
/// catalogue's English until the screen's binder sets the player's language.
/// </summary>
public static class TutorCaptionCard
{
    public const int FontSize = 30;
    public const float ShowSeconds = 0.28f;

    private const float HiddenScale = 0.82f;
    private const float Margin = 44f;

    private static readonly Color4 Accent = Color4.FromHex(0xE8552F);

    /// <summary>
    /// A caption card named <paramref name="name"/> at <paramref name="at"/> under
    /// <paramref name="parent"/>, of <paramref name="size"/>, showing catalogue entry
    /// <paramref name="entry"/> (or <paramref name="russianText"/> for the Russian group).
    /// </summary>
    public static TutorCaption Build(GameObject parent, string name, string entry, string russianText, Vector2 at, Vector2 size, int fontSize = FontSize)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var world = parent.World;
        var card = Ui.Node(world, name, parent, at.X, at.Y);
        var depth = TutorDepths.Caption;
        RoundedRect.Build(card, "CaptionShadow", 6f, -8f, size.X, size.Y, 30f, depth, Color4.FromHex(0x26140A));
        RoundedRect.Build(card, "CaptionEdge", 0f, 0f, size.X, size.Y, 30f, depth + 1, Ui.Ink);
        RoundedRect.Build(card, "CaptionBody", 0f, 0f, size.X - 8f, size.Y - 8f, 26f, depth + 2, Ui.Cream);
        Ui.Sprite(card, "CaptionAccent", Core.SpriteNames.White, 0f, (size.Y / 2f) - 14f, size.X - 70f, 5f, depth + 3, Accent.WithAlpha(0.8f));

        var label = Ui.Label(card, entry, TextCatalogue.Get(entry, GameLanguage.English), 0f, -2f, fontSize, depth + 4, Ui.Ink, size.X - Margin);
        label.Wrap = true;
        label.Height = size.Y - Margin;
        var twin = RussianCaption.Twin(label, entry + "_RU", russianText);

        // The card comes and goes whole: faded, its overlapping pieces and what lies behind
        // would show through it, so only the spring carries the pop.
        var fade = card.AddComponent<TweenAlpha>();
        fade.From = 0f;
        fade.To = 1f;
        fade.Duration = 0f;
        fade.Enabled = false;
        var spring = card.AddComponent<TweenScale>();
        spring.From = new Vector2(HiddenScale, HiddenScale);
        spring.To = Vector2.One;
        spring.Duration = ShowSeconds;
        spring.Ease = Ease.BackOut;
        spring.Enabled = false;
        card.Alpha = 0f;
        card.LocalScale = spring.From;

        var play = card.AddComponent<PlayTween>();
        play.Target = card;
        play.IncludeChildren = false;
        return new TutorCaption(card, play, label, twin);
    }

    /// <summary>
    /// Brings <paramref name="coming"/> in alone: a caption beside it still showing or fading out
    /// goes at once, so two texts never show through each other's see-through cards.
    /// </summary>
    public static void ShowAlone(PlayTween? coming)
    {
        if (coming?.Target is not { Parent: { } parent } card)
        {
            return;
        }

        foreach (var other in parent.Children)
        {
            if (ReferenceEquals(other, card) || other.FindChild("CaptionBody") == null
                || other.GetComponent<TweenAlpha>() is not { } fade || other.GetComponent<TweenScale>() is not { } spring)
            {
                continue;
            }

            if (fade.Enabled || fade.Factor > 0f)
            {
                fade.Play(false);
                fade.Factor = 0f;
                fade.Enabled = false;
                spring.Play(false);
                spring.Factor = 0f;
                spring.Enabled = false;
            }
        }

        coming.Play(true);
    }
}
