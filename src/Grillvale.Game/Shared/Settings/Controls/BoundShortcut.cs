using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.Settings.Controls;

/// <summary>
/// Keeps a button's key, and the key cap naming it, on the key the player bound to its
/// action: a change on the Controls page shows on the screen underneath at once.
/// </summary>
public sealed class BoundShortcut : Behaviour
{
    public ControlAction action;
    public Button? button;
    public KeyGlyph? glyph;

    private int shownVersion = -1;

    /// <summary>Binds <paramref name="button"/> (and its cap, if it has one) to <paramref name="action"/>'s key.</summary>
    public static BoundShortcut Attach(Button button, ControlAction action, KeyGlyph? glyph = null)
    {
        ArgumentNullException.ThrowIfNull(button);
        var bound = button.GameObject.AddComponent<BoundShortcut>();
        bound.action = action;
        bound.button = button;
        bound.glyph = glyph ?? button.GameObject.GetComponent<KeyGlyph>();
        bound.Follow();
        return bound;
    }

    protected override void Update() => Follow();

    private void Follow()
    {
        var keys = GameSettings.Ensure(World).Keys;
        if (keys.Version == shownVersion || button == null)
        {
            return;
        }

        shownVersion = keys.Version;
        var key = keys.KeyOf(action);
        button.Shortcut = key;
        glyph?.SetKeyboard(KeyNames.Of(key));
    }
}
