namespace Grillvale.Game.Tests.Journey;

/// <summary>A level badge as seen on the map: its state and the stars lit under it.</summary>
internal readonly record struct MapBadge(BadgeState State, int Stars = 0);
