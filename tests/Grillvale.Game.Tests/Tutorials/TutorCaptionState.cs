using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Tests.Tutorials;

/// <summary>Where a tutorial caption stands, read from its card's fade: what every tutorial's scene fixture asks.</summary>
internal static class TutorCaptionState
{
    /// <summary>The caption is shown or on its way in.</summary>
    public static bool Shown(PlayTween caption)
    {
        var fade = caption.Target!.Require<TweenAlpha>();
        return fade.IsPlayingForward && (fade.Enabled || fade.Factor > 0f);
    }

    /// <summary>The caption is playing out, or out.</summary>
    public static bool Leaving(PlayTween caption) => !caption.Target!.Require<TweenAlpha>().IsPlayingForward;
}
