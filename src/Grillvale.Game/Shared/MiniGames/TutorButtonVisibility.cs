using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>On a screen's tutorial button: hides it when the screen has no tutorial to replay.</summary>
public sealed class TutorButtonVisibility : Behaviour
{
    protected override void Start()
    {
        if (World.Find(MiniGameObjects.TutorController)?.GetComponent<IGameTutor>() == null)
        {
            GameObject.SetActive(false);
        }
    }
}
