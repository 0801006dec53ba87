using System.Numerics;
using Grillvale.Engine.Core;
using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Widgets;

/// <summary>
/// Makes its object tappable. The hit area is <see cref="HitSize"/>, or the size of the widget
/// on the same object; a tap goes to the front-most enabled button under the pointer, so an
/// enabled button without callbacks blocks what lies behind it.
/// </summary>
public sealed class Button : Component
{
    private CallbackList onClick = new();

    /// <summary>Runs in order on every click.</summary>
    public CallbackList OnClick => onClick;

    /// <summary>A disabled button takes no taps and is drawn greyed.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Hit area in the object's own space; zero means "the widget's size".</summary>
    public Vector2 HitSize { get; set; }

    /// <summary>Hit-test depth when the object has no widget.</summary>
    public int Depth { get; set; }

    /// <summary>The key that presses this button on a keyboard, if any.</summary>
    public Key Shortcut { get; set; }

    /// <summary>A second key that presses this button (Esc beside Space on a pause button).</summary>
    public Key AltShortcut { get; set; }

    /// <summary>The pad button that presses this button, if any; its glyph shows after pad use.</summary>
    public Key PadShortcut { get; set; }

    /// <summary>The keyboard focus lands here first when its screen or panel comes up.</summary>
    public bool FocusFirst { get; set; }

    /// <summary>
    /// The keyboard focus may move here while it lies outside the window (a level of a map
    /// screen not shown yet, which the map then brings into view).
    /// </summary>
    public bool FocusOffScreen { get; set; }

    /// <summary>Whether the keyboard focus can land here at all (off for the pieces of a board a key cannot aim at).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>
    /// Whether the pointer resting on or pressing this button shows on it (highlight, pressed
    /// look, hand cursor). Off for the full-screen catchers that only keep taps from what lies behind.
    /// </summary>
    public bool ShowsPointerFeedback { get; set; } = true;

    /// <summary>The pointer rests on this button this frame (see <see cref="World.HoveredButton"/>).</summary>
    public bool IsHovered => !IsDestroyed && World.HoveredButton == this;

    /// <summary>The keyboard focus is on this button and shown this frame.</summary>
    public bool IsFocused => !IsDestroyed && World.ShowsFocus && World.FocusedButton == this;

    /// <summary>This button is held down under the pointer this frame.</summary>
    public bool IsPressed => !IsDestroyed && World.PressedButton == this;

    /// <summary>
    /// Clicks the moment the pointer goes down on it, instead of on the release: for targets
    /// where the instant of the touch is what counts (a reaction test), not a considered press.
    /// </summary>
    public bool ClickOnPress { get; set; }

    /// <summary>The size taps hit: the hit area when set, else the widget's size.</summary>
    public Vector2 EffectiveHitSize =>
        HitSize != Vector2.Zero ? HitSize : GameObject.GetComponent<Widget>()?.Size ?? Vector2.Zero;

    /// <summary>The depth taps compare: the widget's on the same object, else the button's own.</summary>
    public int EffectiveDepth => GameObject.GetComponent<Widget>()?.Depth ?? Depth;

    /// <summary>True when the button would take a tap now.</summary>
    public bool IsTappable => IsEnabled && IsActiveAndEnabled;

    /// <summary>Presses the button as a tap would.</summary>
    public void Click()
    {
        if (IsTappable)
        {
            OnClick.Invoke();
        }
    }

    /// <summary>Whether the layout point lies in the button's hit area.</summary>
    public bool Contains(Vector2 layoutPoint)
    {
        var local = GameObject.InverseTransformPoint(layoutPoint);
        if (HitSize == Vector2.Zero && GameObject.GetComponent<Widget>() is { } widget)
        {
            local -= widget.BoxCenter;
        }

        var half = EffectiveHitSize / 2f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }

    /// <inheritdoc/>
    protected override bool SupportsReuse => true;

    internal override Component NoteMade()
    {
        var made = (Button)base.NoteMade();

        // The callbacks the recipe bound, kept apart from those play adds and removes later.
        made.onClick = onClick.Copy();
        return made;
    }

    internal override void PutBack(Component made)
    {
        base.PutBack(made);
        var button = (Button)made;
        IsEnabled = button.IsEnabled;
        HitSize = button.HitSize;
        Depth = button.Depth;
        Shortcut = button.Shortcut;
        AltShortcut = button.AltShortcut;
        PadShortcut = button.PadShortcut;
        FocusFirst = button.FocusFirst;
        FocusOffScreen = button.FocusOffScreen;
        Focusable = button.Focusable;
        ShowsPointerFeedback = button.ShowsPointerFeedback;
        ClickOnPress = button.ClickOnPress;
        onClick.ReplaceWith(button.onClick);
    }

    /// <inheritdoc/>
    protected override void Awake() => World.RegisterButton(this);

    // A press on a button that goes away ends with it: the same button handed out again
    // elsewhere must not take the release of a press it never had.
    /// <inheritdoc/>
    protected override void OnDestroy() => World.ForgetPress(this);
}
