using Grillvale.Engine.Scenes;
using Grillvale.Game.Tutorials;

namespace Grillvale.Game.Burgers.Tutorial;

/// <summary>The "?" button of the Burgers screen: replays the screen's tutorial over the running level.</summary>
public sealed class TutorialButton : Behaviour
{
    public void ShowTutorFromGame() => TutorButtonLook.ShowTutorOf(World);
}
