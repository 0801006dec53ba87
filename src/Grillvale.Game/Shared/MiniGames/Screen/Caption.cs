using Grillvale.Engine.Scenes;
using Grillvale.Engine.Widgets;

namespace Grillvale.Game.Shared.MiniGames.Screen;

/// <summary>A caption a screen's text binder fills, and the ready-made Russian label beside it.</summary>
public readonly record struct Caption(Label Label, GameObject RussianTwin);
