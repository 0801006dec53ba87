using System.Numerics;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Tweens;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The demonstrating hand of a tutorial, on each copy of the finger template: it travels by its
/// position tween and taps by playing its scale tween forward (press) and back (release). Its
/// object's position is the fingertip.
/// </summary>
public sealed class TutorFinger : Component
{
    /// <summary>Every finger leans this many degrees about the screen axis, as a right hand held at ease.</summary>
    public const float Tilt = 23f;

    public TweenPosition? move;
    public TweenScale? press;

    /// <summary>
    /// A copy of <paramref name="template"/> under <paramref name="parent"/> at a local position,
    /// named as the template (not "(Clone)") and leaning <see cref="Tilt"/> degrees.
    /// </summary>
    public static TutorFinger Spawn(Prefab template, GameObject parent, Vector2 localPosition)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(parent);
        var copy = parent.World.Instantiate(template, parent);
        copy.Name = template.Name;
        copy.LocalPosition = localPosition;
        copy.LocalRotation = Tilt;
        return copy.Require<TutorFinger>();
    }

    /// <summary>Destroys every finger copy carrying <paramref name="tag"/>; none is fine.</summary>
    public static void DestroyAll(World world, string tag)
    {
        ArgumentNullException.ThrowIfNull(world);
        foreach (var finger in world.FindAllWithTag(tag))
        {
            finger.Destroy();
        }
    }

    public void Press() => press?.PlayForward();

    public void Release() => press?.PlayReverse();

    /// <summary>Travels from <paramref name="from"/> to <paramref name="to"/> in <paramref name="seconds"/>, from the beginning.</summary>
    public void Move(Vector2 from, Vector2 to, float seconds)
    {
        if (move == null)
        {
            return;
        }

        // The new ends go in before the reset, so the hand never shows for a frame at the start
        // of its previous move.
        move.From = from;
        move.To = to;
        move.Duration = seconds;
        move.ResetToBeginning();
        move.PlayForward();
    }

    /// <summary>
    /// Gives the travel new ends and plays it towards <paramref name="to"/> (forward) or back
    /// towards <paramref name="from"/> (reverse) from where it stands, with no reset: a script
    /// that chains its moves this way sets the new far end and keeps the near one where the hand is.
    /// </summary>
    public void Travel(Vector2 from, Vector2 to, float seconds, bool forward)
    {
        if (move == null)
        {
            return;
        }

        move.From = from;
        move.To = to;
        move.Duration = seconds;
        move.Play(forward);
    }
}
