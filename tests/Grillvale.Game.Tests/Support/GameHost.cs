using Grillvale.Engine.Core;
using Grillvale.Engine.Hosting;
using Grillvale.Engine.Storage;

namespace Grillvale.Game.Tests.Support;

/// <summary>
/// The one way a game test starts a run: a headless host on a manual clock with a seeded random
/// source, a store (a fresh one unless given), a system language, and the game installed from
/// <see cref="GameOptions"/> alone, so nothing of the machine the tests run on reaches it. Every
/// fixture of a mode wraps this.
/// </summary>
public static class GameHost
{
    public const string DefaultLanguage = "en-US";

    /// <summary>A host with nothing installed, for fixtures that lay out scenes of their own.</summary>
    public static HeadlessHost Create(int seed = 1, IKeyValueStore? store = null, string language = DefaultLanguage, double frameSeconds = 1.0 / 60.0, IRandom? random = null) =>
        new(seed, store, language, frameSeconds, random);

    /// <summary>
    /// The game installed with <paramref name="options"/> (the loading screen when none are
    /// given), after <paramref name="frames"/> frames: one lets the first scene's objects start.
    /// </summary>
    public static HeadlessHost Start(
        GameOptions? options = null,
        int seed = 1,
        IKeyValueStore? store = null,
        string language = DefaultLanguage,
        double frameSeconds = 1.0 / 60.0,
        int frames = 1,
        IRandom? random = null)
    {
        var host = Create(seed, store, language, frameSeconds, random);
        GrillvaleGame.Install(host.World, options ?? new GameOptions());
        host.AdvanceFrames(frames);
        return host;
    }

    /// <summary>The options of a run opened on <paramref name="scene"/>; for "Game", <paramref name="level"/> is stored as "CurrentLvl" first.</summary>
    public static GameOptions At(string scene, int? level = null) => new() { StartScene = scene, StartLevel = level };
}
