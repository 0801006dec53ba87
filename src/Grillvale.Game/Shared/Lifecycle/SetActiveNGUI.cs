using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.Lifecycle;

/// <summary>Shows or hides an object from a button or a tween end bound in the scene.</summary>
public sealed class SetActiveNGUI : Behaviour
{
    public GameObject? target;

    public void SetActiveTrue() => target?.SetActive(true);

    public void SetActiveFalse() => target?.SetActive(false);
}
