using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>What <see cref="ScoreHudBuilder"/> made: the money's controller and the three coin awards.</summary>
public sealed record ScoreHud(ScoreController Controller, Prefab CoinLeft, Prefab CoinCenter, Prefab CoinRight);
