using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Rendering;
using Grillvale.Engine.Timing;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Scenes;

/// <summary>The frame loop: fixed steps, input, updates, delayed calls, sequences, scene loads.</summary>
public sealed partial class World
{
    /// <summary>The longest frame the loop accepts; a stalled window does not replay seconds at once.</summary>
    public const double MaxFrameDelta = 0.25;

    /// <summary>A press that moves further than this (layout units) is a drag, not a tap.</summary>
    public const float DragThreshold = 12f;

    private readonly bool[] shortcutUsed = new bool[InputState.KeyCount];
    private double fixedAccumulator;
    private Button? pressedButton;
    private Vector2 pressPosition;

    /// <summary>
    /// The button the pointer rests on, if it would take a tap there and shows it (blockers do
    /// not); while the pointer is held, only the button being pressed. Set once a frame.
    /// </summary>
    public Button? HoveredButton { get; private set; }

    /// <summary>The button held down under the pointer, as long as the press can still become its tap.</summary>
    public Button? PressedButton { get; private set; }

    /// <summary>
    /// Runs one frame of <paramref name="realSeconds"/> (capped at <see cref="MaxFrameDelta"/>):
    /// the fixed steps that fall into it, then input, updates, delayed calls and sequences.
    /// </summary>
    public void Advance(double realSeconds)
    {
        // A broken timer (NaN) must not poison every clock for the rest of the run.
        var delta = double.IsNaN(realSeconds) ? 0.0 : Math.Clamp(realSeconds, 0.0, MaxFrameDelta);
        InFrame = true;
        try
        {
            Clock.BeginFrame(delta);
            Input.BeginFrame();
            Window.BeginFrame();

            fixedAccumulator += delta * Clock.TimeScale;
            while (fixedAccumulator >= GameClock.FixedStepExact - 1e-9)
            {
                fixedAccumulator -= GameClock.FixedStepExact;
                Clock.StepFixed();
                RunPendingStarts();
                var count = fixedUpdaters.Count;
                for (var i = 0; i < count; i++)
                {
                    var behaviour = fixedUpdaters[i];
                    if (behaviour.IsStarted && behaviour.IsActiveAndEnabled)
                    {
                        behaviour.RunFixedUpdate();
                    }
                }
            }

            RunPendingStarts();
            DispatchPointer();
            PressFocused();
            DispatchShortcuts();

            var frameCount = updaters.Count;
            for (var i = 0; i < frameCount; i++)
            {
                var behaviour = updaters[i];
                if (behaviour.IsStarted && behaviour.IsActiveAndEnabled)
                {
                    behaviour.RunUpdate();
                }
            }

            MoveFocus();
            Scheduler.Run(Clock.FrameTimeExact);
            StepSequences();
            Fader.Advance(Clock.UnscaledDeltaTime);
            Scenes.EndOfFrame();
            UpdateMusic();
            Compact();
        }
        finally
        {
            InFrame = false;
        }
    }

    private void DispatchPointer()
    {
        if (Input.PointerUsed)
        {
            ShowsFocus = false;
        }

        if (Input.PointerPressed)
        {
            pressedButton = HitTest(Input.PointerPosition);
            pressPosition = Input.PointerPosition;
            if (pressedButton is { ClickOnPress: true } atOnce)
            {
                pressedButton = null;
                atOnce.Click();
            }
        }

        // A press that has become a drag stays one, even if the finger comes back.
        if (pressedButton != null && Input.PointerHeld
            && Vector2.Distance(pressPosition, Input.PointerPosition) > DragThreshold)
        {
            pressedButton = null;
        }

        UpdatePointerStates();
        if (!Input.PointerReleased)
        {
            return;
        }

        var pressed = pressedButton;
        pressedButton = null;
        if (pressed == null || Vector2.Distance(pressPosition, Input.PointerPosition) > DragThreshold)
        {
            return;
        }

        if (HitTest(Input.PointerPosition) == pressed)
        {
            pressed.Click();
        }
    }

    internal void ForgetPress(Button button)
    {
        if (pressedButton == button)
        {
            pressedButton = null;
        }
    }

    private void UpdatePointerStates()
    {
        PressedButton = null;
        HoveredButton = null;
        if (!Input.PointerInWindow && !Input.PointerHeld)
        {
            return;
        }

        // The focus light stands in for the pointer's until the pointer is used again.
        if (ShowsFocus && !FocusIsHeld && !Input.PointerHeld)
        {
            return;
        }

        var under = HitTest(Input.PointerPosition);
        if (Input.PointerHeld)
        {
            // A press shows on its own button only; dragging over others lights nothing up.
            PressedButton = under is { ShowsPointerFeedback: true } && under == pressedButton ? under : null;
            HoveredButton = PressedButton;
            return;
        }

        HoveredButton = under is { ShowsPointerFeedback: true } ? under : null;
    }

    private void DispatchShortcuts()
    {
        if (!Input.AnyKeyPressed)
        {
            return;
        }

        Array.Clear(shortcutUsed);
        var count = buttons.Count;
        for (var i = 0; i < count; i++)
        {
            // A key presses its button only where a tap on the button's centre would reach it,
            // so a menu or card laid over a screen keeps its keys from the buttons underneath.
            var button = buttons[i];
            // One press clicks one button: a click that opens a menu must not also press the
            // menu's own button for the same key.
            var key = ShortcutPressed(button);
            if (key != Key.None && button.IsTappable && HitTest(button.GameObject.Position) == button)
            {
                shortcutUsed[(int)key] = true;

                // Used up: the back key that closed a panel does not also leave the screen.
                Input.Consume(key);
                button.Click();
            }
        }
    }

    private Key ShortcutPressed(Button button)
    {
        // While the focus light is on, the arrows are its own.
        if (ShowsFocus && !FocusIsHeld && button.Shortcut is Key.Left or Key.Right or Key.Up or Key.Down)
        {
            return Key.None;
        }

        if (IsFresh(button.Shortcut))
        {
            return button.Shortcut;
        }

        if (IsFresh(button.AltShortcut))
        {
            return button.AltShortcut;
        }

        return IsFresh(button.PadShortcut) ? button.PadShortcut : Key.None;
    }

    private bool IsFresh(Key key) => key != Key.None && !shortcutUsed[(int)key] && Input.WasPressed(key);

    private void StepSequences()
    {
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = sequences[i];
            if (sequence.IsFinished || sequence.StartFrame == Clock.FrameCount)
            {
                continue;
            }

            if (sequence.Owner.IsDestroyed)
            {
                sequence.Stop();
                continue;
            }

            sequence.Step(Clock);
        }

        for (var i = sequences.Count - 1; i >= 0; i--)
        {
            if (sequences[i].IsFinished)
            {
                sequences.RemoveAt(i);
            }
        }
    }

    private void UpdateMusic()
    {
        for (var i = 0; i < audioSources.Count; i++)
        {
            var source = audioSources[i];
            if (source.IsPlaying && source.IsActiveAndEnabled)
            {
                Audio.UpdateMusic(source.Clip, source.Volume * Mix.MusicLevel);
                return;
            }
        }

        Audio.UpdateMusic(null, 0f);
    }
}
