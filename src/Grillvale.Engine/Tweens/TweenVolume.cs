using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Changes the volume of the audio source on the same object.</summary>
public sealed class TweenVolume : Tween
{
    /// <summary>The volume at the start.</summary>
    public float From { get; set; }

    /// <summary>The volume at the end.</summary>
    public float To { get; set; } = 1f;

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var tween = (TweenVolume)made;
        From = tween.From;
        To = tween.To;
    }

    /// <inheritdoc/>
    protected override void Apply(float t)
    {
        // Fetched anew on every sample; without a source the tween still runs and finishes,
        // changing nothing.
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null)
        {
            source.Volume = From + ((To - From) * t);
        }
    }
}
