using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Music;

/// <summary>
/// On the menu music object: once asked, lowers the volume by 0.1 every <see cref="delay"/>
/// seconds of the fixed clock and removes the object when it is silent. The object is kept
/// across loads, so the fade runs on in the scene that was just loaded.
/// </summary>
public sealed class DestroyBGSound : Behaviour
{
    /// <summary>The menu music object's name, which the menus look it up by.</summary>
    public const string ObjectName = "BGSoundMainMenu";

    private const float Step = 0.1f;

    public bool destroyMe;
    public AudioSource? curAudio;
    public float delay = 0.18f;
    public float nextIterat;

    private float fullVolume = 1f;

    /// <summary>Fades out the menu music if it is playing; without it nothing happens.</summary>
    public static void FadeOutMenuMusic(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Find(ObjectName)?.GetComponent<DestroyBGSound>()?.DestroyMainMenuBGSound();
    }

    public void DestroyMainMenuBGSound() => destroyMe = true;

    /// <summary>Stops a fade that has not finished yet and brings the music back to its volume.</summary>
    public void CancelFade()
    {
        destroyMe = false;
        nextIterat = 0f;
        if (curAudio != null)
        {
            curAudio.Volume = fullVolume;
        }
    }

    protected override void Awake()
    {
        curAudio = GameObject.GetComponent<AudioSource>();
        if (curAudio != null)
        {
            fullVolume = curAudio.Volume;
        }
    }

    protected override void Start() => curAudio ??= GameObject.GetComponent<AudioSource>();

    protected override void FixedUpdate()
    {
        if (!destroyMe)
        {
            return;
        }

        var now = Clock.FixedTime;
        if (now <= nextIterat)
        {
            return;
        }

        if (curAudio != null && curAudio.Volume > 0f)
        {
            // Ten steps of 0.1 should end on silence, not on a float crumb above it.
            var lowered = curAudio.Volume - Step;
            curAudio.Volume = lowered < 0.001f ? 0f : lowered;
        }
        else
        {
            GameObject.Destroy();
            return;
        }

        nextIterat = now + delay;
    }
}
