using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.QuickTap;

/// <summary>The puff of smoke a finished burger leaves.</summary>
public sealed class SmokeScript : SmokePuff
{
}
