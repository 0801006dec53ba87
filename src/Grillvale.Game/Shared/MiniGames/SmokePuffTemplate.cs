using Grillvale.Engine.Scenes;
using Grillvale.Game.Core;
using Grillvale.Game.Shared.Widgets;

namespace Grillvale.Game.Shared.MiniGames;

/// <summary>The smoke-puff template of a mini-game: one sprite and the mode's puff behaviour.</summary>
public static class SmokePuffTemplate
{
    public const string Name = "Smoke";

    /// <summary>Puffs made with the screen: a whole board cleared at once, and a few taps on top.</summary>
    public const int CopiesAhead = PositionTables.MaxUnits + 4;

    /// <summary>A puff <paramref name="size"/> units across, drawn at <paramref name="depth"/>, over everything on the board.</summary>
    public static Prefab Create<T>(float size, int depth)
        where T : SmokePuff, new() =>
        Create<T>(Name, size, depth);

    /// <summary>The same puff under a name of its own (its copies are named after it).</summary>
    public static Prefab Create<T>(string name, float size, int depth)
        where T : SmokePuff, new() =>
        new(name, root =>
        {
            Ui.AddSprite(root, SpriteNames.SmokeFr1, size, size, depth);
            root.AddComponent<T>();
        })
        { ReusesCopies = true };
}
