using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tutorials;

/// <summary>The tutorials' puff: the mini-games' smoke frames, where a sample piece appears or goes.</summary>
public sealed class TutorSmokePuff : SmokePuff
{
}
