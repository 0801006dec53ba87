using Grillvale.Engine.Scenes;

namespace Grillvale.Game.Burgers.Screen;

/// <summary>
/// What <see cref="TrayBuilder"/> made: the tray template, the panel placed items wait on, the
/// wrong-choice label, and the tray picture of every ingredient by id.
/// </summary>
public sealed record TrayParts(Prefab Tray, GameObject OrderPanel, Prefab WrongLabel, IReadOnlyDictionary<string, Prefab> Pictures);
