using Grillvale.Engine.Core;

namespace Grillvale.Soak;

/// <summary>A log for long runs: counts the lines and keeps the first warnings and errors only.</summary>
public sealed class CountingLog : ILog
{
    private const int Kept = 20;
    private readonly List<string> problems = new();

    public long Lines { get; private set; }

    /// <summary>The first warnings and errors, in order.</summary>
    public IReadOnlyList<string> Problems => problems;

    public long ProblemCount { get; private set; }

    /// <summary>Burgers levels that ran out of time.</summary>
    public long LevelEnds { get; private set; }

    // Trace lines count like the rest: "Game over" is one of them.
    public void Debug(string line) => Info(line);

    public void Info(string line)
    {
        Lines++;
        if (line == "Game over")
        {
            LevelEnds++;
        }
    }

    public void Warn(string line) => Keep("warning: " + line);

    public void Error(string line) => Keep("error: " + line);

    private void Keep(string line)
    {
        Lines++;
        ProblemCount++;
        if (problems.Count < Kept)
        {
            problems.Add(line);
        }
    }
}
