using Grillvale.Engine.Input;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.Widgets;

/// <summary>
/// Keeps a key cap naming the device used last: the key after keyboard use, the pad button after
/// pad use, and no cap at all after pad use where no pad button presses the button (the pad
/// reaches it with the focus). Sits on the button, so the cap can go and come back.
/// </summary>
public sealed class KeyGlyph : Behaviour
{
    public GameObject? cap;
    public Label? caption;
    public string keyboard = "";
    public string? pad;

    private InputDevice shown = InputDevice.Keyboard;

    /// <summary>The cap now shows the pad's glyph (or is hidden for the pad).</summary>
    public bool ShowsPad => shown == InputDevice.Pad;

    /// <summary>A new keyboard key for the cap (the binding changed).</summary>
    public void SetKeyboard(string text)
    {
        keyboard = text;
        Show();
    }

    protected override void Update()
    {
        var device = World.Input.LastDevice;
        if (device != shown)
        {
            shown = device;
            Show();
        }
    }

    private void Show()
    {
        var onPad = shown == InputDevice.Pad;
        cap?.SetActive(!onPad || pad != null);
        if (caption != null)
        {
            caption.Text = onPad && pad != null ? pad : keyboard;
        }
    }
}
