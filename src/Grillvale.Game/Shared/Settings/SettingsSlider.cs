using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Settings;

/// <summary>
/// A volume slider: press anywhere on the track to jump there and drag to change it, or step it
/// by a tenth with the arrow keys. While it is dragged the new level is heard at once
/// (<see cref="changed"/>); it is kept when the pointer lets go (<see cref="committed"/>).
/// </summary>
public sealed class SettingsSlider : Behaviour
{
    /// <summary>One arrow key press.</summary>
    public const float KeyStep = 0.1f;

    private static readonly string[] PercentTexts = MakePercentTexts();

    public Button? button;
    public Sprite? fill;
    public GameObject? knob;
    public Label? valueLbl;
    public float trackWidth = 300f;
    public Action<float>? changed;
    public Action<float>? committed;

    private float value;
    private bool dragging;

    public float Value => value;

    public bool IsDragging => dragging;

    /// <summary>Shows a value without reporting it (the panel opening on the stored level).</summary>
    public void Show(float level)
    {
        value = Math.Clamp(float.IsNaN(level) ? 0f : level, 0f, 1f);
        Refresh();
    }

    /// <summary>One key press up (+1) or down (-1), kept at once.</summary>
    public void Step(int direction)
    {
        Show(MathF.Round((value + (direction * KeyStep)) * 10f) / 10f);
        changed?.Invoke(value);
        committed?.Invoke(value);
    }

    /// <summary>The level at a layout point, from the track's left end (0) to its right end (1).</summary>
    public float ValueAt(Vector2 layoutPoint)
    {
        var local = GameObject.InverseTransformPoint(layoutPoint).X;
        var level = (local + (trackWidth / 2f)) / trackWidth;
        return MathF.Round(Math.Clamp(level, 0f, 1f) * 100f) / 100f;
    }

    protected override void Update()
    {
        var input = World.Input;
        if (!dragging && input.PointerPressed && button != null && World.HitTest(input.PointerPosition) == button)
        {
            dragging = true;
        }

        if (!dragging)
        {
            return;
        }

        var level = ValueAt(input.PointerPosition);
        if (level != value)
        {
            Show(level);
            changed?.Invoke(value);
        }

        if (!input.PointerHeld)
        {
            dragging = false;
            committed?.Invoke(value);
        }
    }

    protected override void OnDisable() => dragging = false;

    private static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (var i = 0; i <= 100; i++)
        {
            texts[i] = NumberText.Int(i) + "%";
        }

        return texts;
    }

    private void Refresh()
    {
        if (fill != null)
        {
            fill.FillAmount = value;
        }

        if (knob != null)
        {
            knob.LocalPosition = new Vector2((-trackWidth / 2f) + (value * trackWidth), knob.LocalPosition.Y);
        }

        if (valueLbl != null)
        {
            valueLbl.Text = PercentTexts[(int)MathF.Round(value * 100f)];
        }
    }
}
