using Grillvale.Engine.Scenes;
using Grillvale.Game.Shared.MiniGames;

namespace Grillvale.Game.Tutorials;

/// <summary>
/// The tutorials' smoke puff: the same eight-frame puff the mini-games leave where a burger or a
/// drink goes, so a tutorial shows the very puff its game will. It removes itself about a third of
/// a second after it is made.
/// </summary>
public static class TutorSmoke
{
    /// <summary>Across, in layout units: a little wider than the sample pieces it covers.</summary>
    public const float DefaultSize = 160f;

    /// <summary>A puff template named <paramref name="name"/>, <paramref name="size"/> units across, drawn at <paramref name="depth"/>.</summary>
    public static Prefab Create(string name, int depth, float size = DefaultSize) =>
        SmokePuffTemplate.Create<TutorSmokePuff>(name, size, depth);
}
