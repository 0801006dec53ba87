namespace Grillvale.Engine.Core;

/// <summary>The engine's log: one plain line per entry.</summary>
public interface ILog
{
    /// <summary>
    /// A trace line for whoever follows the game's inner workings ("Scene MainMenu",
    /// "MoveTrayToCenter()"): kept in the log, but not shown to the player unless asked for.
    /// </summary>
    void Debug(string line);

    /// <summary>A line about the run that is worth keeping (a scene loaded, a setting changed).</summary>
    void Info(string line);

    /// <summary>A line holding just <paramref name="number"/> in the invariant culture; a log may write its text only when the line is read.</summary>
    void Info(int number) => Info(NumberText.Int(number));

    /// <summary>Something went wrong that the game works around (no audio, a damaged file set aside).</summary>
    void Warn(string line);

    /// <summary>Something failed that the player may notice.</summary>
    void Error(string line);
}
