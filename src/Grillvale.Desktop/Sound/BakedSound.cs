namespace Grillvale.Desktop.Sound;

/// <summary>One sound's samples as synthesis made them, before the audio device has them.</summary>
public sealed record BakedSound(string Name, short[] Pcm);
