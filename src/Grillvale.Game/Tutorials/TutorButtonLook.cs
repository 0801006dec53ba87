using Grillvale.Engine.Input;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>What makes a screen's round "?" button its tutorial button on a keyboard: H, for help, shown on its key cap.</summary>
public static class TutorButtonLook
{
    public const Key Shortcut = Key.H;

    /// <summary>Gives <paramref name="button"/> (a round button <paramref name="size"/> across) the H key and its cap, drawn from <paramref name="depth"/>.</summary>
    public static void Dress(Button button, float size, int depth)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Shortcut = Shortcut;
        KeyCap.Add(button.GameObject, "H", -size * 0.36f, size * 0.36f, depth);
    }

    /// <summary>The click of a screen's tutorial button: the replay of the screen's tutorial, if it has one.</summary>
    public static void ShowTutorOf(Engine.Scenes.World world) => TutorControllerBase.Find(world)?.ShowTutorFromGame();
}
