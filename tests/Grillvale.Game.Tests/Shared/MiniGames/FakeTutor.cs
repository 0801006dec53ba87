using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tests.Shared.MiniGames;

/// <summary>A stand-in tutorial on "TutorController" that counts the replays it is asked for.</summary>
internal sealed class FakeTutor : Behaviour, IGameTutor
{
    public int Replays { get; private set; }

    /// <summary>Puts one on a new "TutorController" object of <paramref name="world"/>.</summary>
    public static FakeTutor On(World world) =>
        world.CreateObject(MiniGameObjects.TutorController).AddComponent<FakeTutor>();

    public void ShowTutorFromGame() => Replays++;
}
