namespace Grillvale.Engine.Audio;

/// <summary>
/// The player's volumes over everything the game plays: one level for the music, one for the
/// one-shot sounds, and a mute that silences both without forgetting them. Levels run 0 to 1.
/// </summary>
public sealed class AudioMix
{
    private float musicVolume = 1f;
    private float soundVolume = 1f;

    /// <summary>The player's music level, 0 to 1 (values outside are held at the ends).</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set => musicVolume = Level(value);
    }

    /// <summary>The player's level of one-shot sounds, 0 to 1 (values outside are held at the ends).</summary>
    public float SoundVolume
    {
        get => soundVolume;
        set => soundVolume = Level(value);
    }

    /// <summary>Sound off: both levels read 0 while it is set, and come back as they were.</summary>
    public bool Muted { get; set; }

    /// <summary>What the music plays at now: 0 while muted.</summary>
    public float MusicLevel => Muted ? 0f : musicVolume;

    /// <summary>What one-shot sounds play at now: 0 while muted.</summary>
    public float SoundLevel => Muted ? 0f : soundVolume;

    // A damaged setting (NaN, out of range) must not blow up the speakers or go silent for good.
    private static float Level(float value) => float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 1f);
}
