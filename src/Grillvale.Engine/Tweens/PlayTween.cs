using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tweens;

/// <summary>Plays every tween of one group on a target object (and, if asked, its children) together.</summary>
public sealed class PlayTween : Component
{
    /// <summary>
    /// Reused by each Play to save a new list, so it must be cleared before filling.
    /// </summary>
    private readonly List<Tween> found = new(4);

    /// <summary>The object whose tweens are played (this one when null).</summary>
    public GameObject? Target { get; set; }

    /// <summary>Only tweens of this group are played.</summary>
    public int Group { get; set; }

    /// <summary>Tweens on the target's children play too.</summary>
    public bool IncludeChildren { get; set; } = true;

    /// <summary>Plays the group forward or, when <paramref name="forward"/> is false, back.</summary>
    public void Play(bool forward)
    {
        var target = Target ?? GameObject;
        found.Clear();
        if (IncludeChildren)
        {
            target.GetComponentsInChildren(found);
        }
        else
        {
            foreach (var component in target.ComponentList)
            {
                if (component is Tween tween && !tween.IsDestroyed)
                {
                    found.Add(tween);
                }
            }
        }

        foreach (var tween in found)
        {
            if (tween.Group == Group)
            {
                // A tween already running keeps its factor and only takes the new direction.
                tween.Play(forward);
            }
        }
    }
}
