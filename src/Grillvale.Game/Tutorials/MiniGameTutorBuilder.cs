using System.Numerics;
using Grillvale.Engine.Audio;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The frame of a mini-game's tutorial: its controller on "TutorController" with its own sound
/// player, the panel over the screen (exit button top right, don't-show box bottom left), the hand
/// and the frame puff; the screen's tutorial button gets its H key. The mode adds its sample,
/// captions and script.
/// </summary>
public static class MiniGameTutorBuilder
{
    public const string FingerTemplateName = "TutorFinger";
    public const string SmokeTemplateName = "TutorSmoke";

    /// <summary>The don't-show box's ready-made Russian caption.</summary>
    public const string DontShowAgainRussian = "Больше не показывать";

    public static readonly Vector2 ExitAt = new(Layout.Right - 58f, Layout.Top - 56f);
    public static readonly Vector2 DontShowAt = new(-471f, -318f);

    /// <summary>The holder "TutorController" at the scene root with a sound player and the mode's controller.</summary>
    public static T Controller<T>(World world)
        where T : TutorControllerBase, new()
    {
        ArgumentNullException.ThrowIfNull(world);
        var holder = Ui.Node(world, TutorControllerBase.ObjectName, null);
        holder.AddComponent<AudioSource>();
        return holder.AddComponent<T>();
    }

    /// <summary>
    /// The panel over <paramref name="screenCenter"/>, wired into <paramref name="tutor"/> with a
    /// hand whose copies carry <paramref name="fingerTag"/> and a puff <paramref name="smokeSize"/>
    /// units across (or the mode's own <paramref name="finger"/> and <paramref name="smoke"/>
    /// templates); the don't-show caption shows catalogue entry <paramref name="dontShowEntry"/>.
    /// </summary>
    public static TutorPanel Panel(
        TutorControllerBase tutor,
        GameObject screenCenter,
        string fingerTag,
        string dontShowEntry,
        Button? tutorButton,
        float smokeSize = TutorSmoke.DefaultSize,
        Prefab? finger = null,
        Prefab? smoke = null)
    {
        ArgumentNullException.ThrowIfNull(tutor);
        ArgumentNullException.ThrowIfNull(screenCenter);
        var panel = TutorPanelBuilder.Build(screenCenter, ExitAt, DontShowAt, dontShowEntry, DontShowAgainRussian);
        TutorPanelBuilder.Link(
            tutor,
            panel,
            finger ?? TutorFingerTemplate.Create(FingerTemplateName, fingerTag, TutorDepths.Finger),
            smoke ?? TutorSmoke.Create(SmokeTemplateName, TutorDepths.Smoke, smokeSize));

        // The H key on the screen's "?" (once: a screen may have dressed it already).
        if (tutorButton != null && !TutorButtonLook.IsDressed(tutorButton))
        {
            TutorButtonLook.Dress(tutorButton, tutorButton.HitSize.X, tutorButton.EffectiveDepth + 6);
        }

        return panel;
    }
}
