using System.Numerics;
using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// The keyboard focus: one button at a time, moved by the arrows (to the nearest button that
/// way) and Tab (in screen order: rows from the top, left to right), pressed by Enter or Space.
/// It shows from the first key that moves it until the pointer is used again.
/// </summary>
public sealed partial class World
{
    /// <summary>The height of one row of buttons for Tab's order.</summary>
    public const float FocusRowBand = 40f;

    private const float HalfWidth = 640f;
    private const float HalfHeight = 360f;

    private static readonly Comparison<Button> ScreenOrder = CompareScreenOrder;
    private readonly List<Button> focusable = new(ButtonsAhead);

    /// <summary>The button the keys would press, shown or not; null before the first key.</summary>
    public Button? FocusedButton { get; private set; }

    /// <summary>The focus light is on: a key moved the focus, and the pointer has not been used since.</summary>
    public bool ShowsFocus { get; private set; }

    /// <summary>
    /// While this object is active, it reads the arrows and Enter itself (a panel with rows
    /// of its own): the focus stays where it was and is not drawn.
    /// </summary>
    public GameObject? FocusHolder { get; set; }

    /// <summary>The focus is held by an open panel that reads the keys itself.</summary>
    public bool FocusIsHeld => FocusHolder is { IsDestroyed: false, ActiveInHierarchy: true };

    // The focus was put where it is by the player (a key that moved it, or a screen on the
    // player's behalf), not picked because nothing was focused: a screen's main button that
    // comes later (a result's slid-in Play, the cake) may then take it over.
    private bool focusChosen;

    /// <summary>Puts the focus on <paramref name="button"/> and shows it.</summary>
    public void Focus(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        FocusedButton = button;
        ShowsFocus = true;
        focusChosen = true;
    }

    /// <summary>Whether the focus could land on <paramref name="button"/> now: it would take a tap on its centre.</summary>
    public bool CanFocus(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (button.IsDestroyed || !button.Focusable || !button.ShowsPointerFeedback || !button.IsTappable)
        {
            return false;
        }

        var centre = button.GameObject.Position;
        if (!button.FocusOffScreen && (MathF.Abs(centre.X) > HalfWidth || MathF.Abs(centre.Y) > HalfHeight))
        {
            return false;
        }

        return HitTest(centre) == button;
    }

    // Enter and Space press the focused button before any key's own button sees them.
    private void PressFocused()
    {
        if (!ShowsFocus || FocusIsHeld || FocusedButton == null)
        {
            return;
        }

        var key = Input.WasPressed(Key.Enter) ? Key.Enter : Input.WasPressed(Key.Space) ? Key.Space : Key.None;
        if (key == Key.None || !CanFocus(FocusedButton))
        {
            return;
        }

        Input.Consume(key);
        FocusedButton.Click();
    }

    // After the behaviours, so a screen that takes an arrow for itself has used it up.
    private void MoveFocus()
    {
        if (FocusIsHeld)
        {
            return;
        }

        var direction = Vector2.Zero;
        var step = 0;
        if (Input.WasPressed(Key.Left))
        {
            direction = -Vector2.UnitX;
        }
        else if (Input.WasPressed(Key.Right))
        {
            direction = Vector2.UnitX;
        }
        else if (Input.WasPressed(Key.Up))
        {
            direction = Vector2.UnitY;
        }
        else if (Input.WasPressed(Key.Down))
        {
            direction = -Vector2.UnitY;
        }
        else if (Input.WasPressed(Key.Tab))
        {
            step = 1;
        }
        else if (Input.WasPressed(Key.BackTab))
        {
            step = -1;
        }

        var moved = direction != Vector2.Zero || step != 0;

        // Any pad button shows the light: on a pad the focus is the way around.
        if (!ShowsFocus)
        {
            if (!moved && !(Input.AnyKeyPressed && Input.LastDevice == InputDevice.Pad))
            {
                return;
            }

            ShowsFocus = true;
            HoveredButton = null;
            if (FocusedButton == null || !CanFocus(FocusedButton))
            {
                FocusedButton = FirstFocus();
                focusChosen = false;
            }

            return;
        }

        if (FocusedButton == null || !CanFocus(FocusedButton))
        {
            // The focused button went away (a new screen, a panel over it): the new one's first.
            FocusedButton = FirstFocus();
            focusChosen = false;
            return;
        }

        if (!moved)
        {
            if (!focusChosen && !FocusedButton.FocusFirst && FirstFocus() is { FocusFirst: true } main)
            {
                FocusedButton = main;
            }

            return;
        }

        var next = step != 0 ? Neighbour(FocusedButton, step) : Nearest(FocusedButton, direction);
        if (next != null)
        {
            FocusedButton = next;
            focusChosen = true;
        }
    }

    private void CollectFocusable()
    {
        focusable.Clear();
        var count = buttons.Count;
        for (var i = 0; i < count; i++)
        {
            var button = buttons[i];
            if (CanFocus(button))
            {
                focusable.Add(button);
            }
        }
    }

    private Button? FirstFocus()
    {
        CollectFocusable();
        Button? first = null;
        for (var i = 0; i < focusable.Count; i++)
        {
            var button = focusable[i];
            if (button.FocusFirst && IsOnScreen(button))
            {
                return button;
            }

            if (IsOnScreen(button) && (first == null || CompareScreenOrder(button, first) < 0))
            {
                first = button;
            }
        }

        return first;
    }

    private Button? Neighbour(Button from, int step)
    {
        CollectFocusable();
        focusable.Sort(ScreenOrder);
        var at = focusable.IndexOf(from);
        if (at < 0 || focusable.Count == 0)
        {
            return null;
        }

        return focusable[(at + step + focusable.Count) % focusable.Count];
    }

    /// <summary>The button nearest that way, a step across counting double a step along.</summary>
    private Button? Nearest(Button from, Vector2 direction)
    {
        CollectFocusable();
        var origin = from.GameObject.Position;
        Button? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < focusable.Count; i++)
        {
            var button = focusable[i];
            if (button == from)
            {
                continue;
            }

            var offset = button.GameObject.Position - origin;
            var along = Vector2.Dot(offset, direction);
            if (along < 1f)
            {
                continue;
            }

            var across = MathF.Abs((offset.X * direction.Y) - (offset.Y * direction.X));
            var score = along + (2f * across);
            if (score < bestScore)
            {
                best = button;
                bestScore = score;
            }
        }

        return best;
    }

    private static bool IsOnScreen(Button button)
    {
        var centre = button.GameObject.Position;
        return MathF.Abs(centre.X) <= HalfWidth && MathF.Abs(centre.Y) <= HalfHeight;
    }

    // Rows of a fixed height from the top, then left to right: an order Sort can rely on.
    private static int CompareScreenOrder(Button a, Button b)
    {
        var pa = a.GameObject.Position;
        var pb = b.GameObject.Position;
        var rows = Row(pa.Y).CompareTo(Row(pb.Y));
        return rows != 0 ? rows : pa.X.CompareTo(pb.X);
    }

    private static int Row(float y) => (int)MathF.Floor((HalfHeight - y) / FocusRowBand);
}
