using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.SpeedCake;

/// <summary>The puff of smoke a tapped cake leaves.</summary>
public sealed class SmokeScript_SpeedTest : SmokePuff
{
}
