using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// An on/off switch: a round knob that slides to the right on a green track when on, to the
/// left on a grey one when off, with the word beside it. A click or Enter flips it.
/// </summary>
public sealed class SettingsToggle : Behaviour
{
    public static readonly Color4 OnColor = Color4.FromHex(0x4FB33A);
    public static readonly Color4 OffColor = Color4.FromHex(0xB3A18A);

    private const float SlideSeconds = 0.12f;

    public GameObject? track;
    public GameObject? knob;
    public Label? stateLbl;
    /// <summary>Where the switch's centre is; the knob sits <see cref="knobTravel"/> left (off) or right (on) of it.</summary>
    public float knobOrigin;
    public float knobTravel = 28f;
    public string onText = "On";
    public string offText = "Off";
    public Action<bool>? changed;
    public bool isOn;

    private float knobAt;

    /// <summary>Flips the switch and reports it.</summary>
    public void Flip()
    {
        Show(!isOn);
        changed?.Invoke(isOn);
    }

    /// <summary>Shows a state without reporting it; the knob jumps there when <paramref name="atOnce"/> is set.</summary>
    public void Show(bool on, bool atOnce = false)
    {
        isOn = on;
        if (stateLbl != null)
        {
            stateLbl.Text = on ? onText : offText;
        }

        if (track != null)
        {
            Pill.Tint(track, on ? OnColor : OffColor);
        }

        if (atOnce)
        {
            knobAt = on ? 1f : 0f;
            PlaceKnob();
        }
    }

    protected override void Update()
    {
        var target = isOn ? 1f : 0f;
        if (knobAt == target)
        {
            return;
        }

        // Real time: the switch also moves in a paused game.
        var step = Clock.UnscaledDeltaTime / SlideSeconds;
        knobAt = knobAt < target ? MathF.Min(target, knobAt + step) : MathF.Max(target, knobAt - step);
        PlaceKnob();
    }

    private void PlaceKnob()
    {
        if (knob != null)
        {
            knob.LocalPosition = new Vector2(knobOrigin - knobTravel + (2f * knobTravel * knobAt), knob.LocalPosition.Y);
        }
    }
}
