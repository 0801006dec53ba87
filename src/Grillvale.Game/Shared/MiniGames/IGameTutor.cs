namespace Grillvale.Game.Shared.MiniGames;

/// <summary>A mode's tutorial on the object "TutorController", as the screen's tutorial button reaches it.</summary>
public interface IGameTutor
{
    /// <summary>Opens the tutorial again from a running game.</summary>
    void ShowTutorFromGame();
}
