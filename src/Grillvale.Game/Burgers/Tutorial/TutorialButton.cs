using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>The "?" button of the Burgers screen: replays the screen's tutorial over the running level.</summary>
public sealed class TutorialButton : Behaviour, ILinked
{
    public TutorController_Grillvale tutor = null!;

    /// <summary>The tutorial it replays.</summary>
    public void CheckLinks(LinkCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Require(tutor, nameof(tutor));
    }

    public void ShowTutorFromGame() => tutor.ShowTutorFromGame();
}
