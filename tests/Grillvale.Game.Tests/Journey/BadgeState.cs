namespace Grillvale.Game.Tests.Journey;

/// <summary>What a level badge on the map tells the player.</summary>
internal enum BadgeState
{
    Locked,
    Current,
    Completed,
}
