using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Settings.Controls;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// The player's settings for the whole run (kept across loads): the music and sound volumes,
/// mute (also the M key on any screen, which shows a <see cref="SoundSign"/>), fullscreen (also F11), the game speed, calmer motion, the language and the
/// keys (<see cref="KeyBindings"/>; M and F11 are the defaults). Read from the store when
/// it is set up and applied at once; every change is stored when the player makes it.
/// </summary>
public sealed class GameSettings : Behaviour
{
    public const string ObjectName = "GameSettings";

    /// <summary>What the volumes are before the player sets them: as loud as the game was made.</summary>
    public const float DefaultVolume = 1f;

    /// <summary>The run's settings, or null before <see cref="Ensure"/>.</summary>
    public static GameSettings? Of(World world) => world?.GetSingleton<GameSettings>();

    /// <summary>The run's settings, made (and applied from the store) when there are none yet.</summary>
    public static GameSettings Ensure(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Of(world) ?? world.CreateObject(ObjectName).AddComponent<GameSettings>();
    }

    public float MusicVolume => World.Mix.MusicVolume;

    public float SoundVolume => World.Mix.SoundVolume;

    public bool Muted => World.Mix.Muted;

    public bool Fullscreen => World.Window.Fullscreen;

    /// <summary>The keys the player bound to the actions.</summary>
    public KeyBindings Keys { get; } = new();

    /// <summary>How fast timed play runs (see <see cref="PlaySpeed"/>).</summary>
    public GameSpeed Speed { get; private set; } = GameSpeed.Full;

    /// <summary>Still tiles, small confetti, gentle pulses and plain screen changes.</summary>
    public bool CalmMotion { get; private set; }

    /// <summary>The stored language choice (the screens follow it from the next one loaded).</summary>
    public LanguageChoice Language => LanguageSetting.StoredChoice(World.Store);

    /// <summary>Hears a music level at once, without storing it (a slider being dragged).</summary>
    public void PreviewMusicVolume(float volume) => World.Mix.MusicVolume = volume;

    public void PreviewSoundVolume(float volume) => World.Mix.SoundVolume = volume;

    public void SetMusicVolume(float volume)
    {
        World.Mix.MusicVolume = volume;
        World.Store.SetFloat(SettingsKeys.MusicVolume, World.Mix.MusicVolume);
    }

    public void SetSoundVolume(float volume)
    {
        World.Mix.SoundVolume = volume;
        World.Store.SetFloat(SettingsKeys.SoundVolume, World.Mix.SoundVolume);
    }

    public void SetMuted(bool muted)
    {
        World.Mix.Muted = muted;
        World.Store.SetInt(SettingsKeys.Muted, muted ? 1 : 0);
    }

    public void ToggleMute() => SetMuted(!Muted);

    /// <summary>The window follows before the next frame; it remembers the state itself.</summary>
    public void SetFullscreen(bool fullscreen) => World.Window.Fullscreen = fullscreen;

    public void SetSpeed(GameSpeed speed)
    {
        Speed = IsKnown(speed) ? speed : GameSpeed.Full;
        World.Store.SetInt(SettingsKeys.GameSpeed, (int)Speed);
    }

    public void SetCalmMotion(bool calm)
    {
        CalmMotion = calm;
        World.Store.SetInt(SettingsKeys.CalmMotion, calm ? 1 : 0);
    }

    public static bool IsKnown(GameSpeed speed) => speed is GameSpeed.Full or GameSpeed.ThreeQuarters or GameSpeed.Half;

    public void SetLanguage(LanguageChoice choice) => LanguageSetting.StoreChoice(World.Store, choice);

    protected override void Awake()
    {
        if (Of(World) != null)
        {
            GameObject.Destroy();
            return;
        }

        World.SetSingleton(this);
        World.KeepAcrossLoads(GameObject);
        Apply();
    }

    protected override void Update()
    {
        if (Keys.Listening)
        {
            return;
        }

        var input = World.Input;
        if (input.WasPressed(Keys.KeyOf(ControlAction.Mute)))
        {
            ToggleMute();
            SoundSign.Of(World).Show(Muted);
        }

        if (input.WasPressed(Keys.KeyOf(ControlAction.Fullscreen)))
        {
            SetFullscreen(!Fullscreen);
        }
    }

    private void Apply()
    {
        var store = World.Store;
        World.Mix.MusicVolume = store.HasKey(SettingsKeys.MusicVolume) ? store.GetFloat(SettingsKeys.MusicVolume) : DefaultVolume;
        World.Mix.SoundVolume = store.HasKey(SettingsKeys.SoundVolume) ? store.GetFloat(SettingsKeys.SoundVolume) : DefaultVolume;
        World.Mix.Muted = store.GetInt(SettingsKeys.Muted) == 1;
        CalmMotion = store.GetInt(SettingsKeys.CalmMotion) == 1;
        Keys.Load(store, World.Log);
        Speed = GameSpeed.Full;
        if (store.HasKey(SettingsKeys.GameSpeed))
        {
            // Only the three offered speeds: anything else would slow or race the game by a
            // figure nobody chose, so it plays at full speed until the player picks again.
            var stored = (GameSpeed)store.GetInt(SettingsKeys.GameSpeed);
            if (IsKnown(stored))
            {
                Speed = stored;
            }
            else
            {
                World.Log.Warn("Stored game speed " + NumberText.Int((int)stored) + " is not 100, 75 or 50; playing at 100 %");
            }
        }
    }
}
