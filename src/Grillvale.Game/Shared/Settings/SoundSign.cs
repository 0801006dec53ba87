using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Core;
using Grillvale.Game.Localisation;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// "Sound off" / "Sound on" at the top centre for a moment after the mute key, on any screen:
/// one sign kept across loads, so a second press rewrites it and starts its time again instead of
/// stacking. It has no button: taps and the focus go to the screen under it. Its time is real
/// time, as the pause slows the game's.
/// </summary>
public sealed class SoundSign : Behaviour, ILinked
{
    public const string ObjectName = "SoundSign";

    /// <summary>How long the sign stands before it fades, and the fade, in real seconds.</summary>
    public const float StandSeconds = 1.4f;
    public const float FadeSeconds = 0.4f;

    // High up, over the Burgers order board's header rather than its first row.
    public const float Y = Layout.Top - 36f;

    private const float Width = 330f;
    private const float Height = 52f;
    private const int Depth = 10;

    public GameObject body = null!;
    public Sprite icon = null!;
    public Label label = null!;

    private float shownAt;

    /// <summary>True while the sign can be seen.</summary>
    public bool IsShowing => body.ActiveSelf;

    /// <summary>The run's sign, made hidden the first time it is asked for.</summary>
    public static SoundSign Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.GetSingleton<SoundSign>() is { } made && !made.GameObject.IsDestroyed)
        {
            return made;
        }

        SoundSign? sign = null;
        world.Build(() =>
        {
            var root = world.CreateObject(ObjectName);
            root.DrawLayer = DrawLayers.Signs;
            world.KeepAcrossLoads(root);
            var body = Ui.Node(world, "SoundSignBody", root, 0f, Y);
            Pill.Build(body, "SoundSignEdge", 0f, 0f, Width + 6f, Height + 6f, Depth, Ui.Cream);
            Pill.Build(body, "SoundSignFace", 0f, 0f, Width, Height, Depth + 1, Ui.Ink);
            sign = root.AddComponent<SoundSign>();
            sign.body = body;
            sign.icon = Ui.Sprite(body, "SoundSignIcon", SpriteNames.IconSound, -(Width / 2f) + 40f, 0f, 36f, 36f, Depth + 2, Ui.Cream);
            sign.label = Ui.Label(body, "SoundSignLbl", "", 24f, 1f, 26, Depth + 2, Ui.Cream, Width - 100f);
            body.SetActive(false);
        });
        world.SetSingleton(sign!);
        return sign!;
    }

    public void CheckLinks(LinkCheck check)
    {
        check.Require(body, nameof(body));
        check.Require(icon, nameof(icon));
        check.Require(label, nameof(label));
    }

    /// <summary>Shows what the sound is now, in the language of the screen on show.</summary>
    public void Show(bool muted)
    {
        label.Text = GameTexts.For(muted ? GameTexts.SoundOff : GameTexts.SoundOn, LanguageSetting.Current(World));
        icon.SpriteName = muted ? SpriteNames.IconMute : SpriteNames.IconSound;
        shownAt = Clock.UnscaledTime;
        body.Alpha = 1f;
        body.SetActive(true);
    }

    protected override void Update()
    {
        if (!body.ActiveSelf)
        {
            return;
        }

        var age = Clock.UnscaledTime - shownAt;
        if (age >= StandSeconds + FadeSeconds)
        {
            body.SetActive(false);
        }
        else if (age > StandSeconds)
        {
            body.Alpha = 1f - ((age - StandSeconds) / FadeSeconds);
        }
    }
}
