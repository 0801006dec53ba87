using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Settings.Controls;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>What makes a screen's round "?" button its tutorial button on a keyboard: H, for help (or the key the player bound), shown on its key cap.</summary>
public static class TutorButtonLook
{
    /// <summary>The default key; the player may move it.</summary>
    public const Key Shortcut = Key.H;

    /// <summary>Whether <paramref name="button"/> is dressed already.</summary>
    public static bool IsDressed(Button button) => button?.GameObject.GetComponent<BoundShortcut>() != null;

    /// <summary>Gives <paramref name="button"/> (a round button <paramref name="size"/> across) the H key and its cap, drawn from <paramref name="depth"/>.</summary>
    public static void Dress(Button button, float size, int depth)
    {
        ArgumentNullException.ThrowIfNull(button);
        KeyCap.Add(button.GameObject, KeyNames.Of(Shortcut), -size * 0.36f, size * 0.36f, depth);
        BoundShortcut.Attach(button, ControlAction.Tutorial);
    }
}
