namespace Grillvale.Engine.Core;

/// <summary>A log kept in memory, for tests and for the headless host.</summary>
public sealed class ListLog : ILog
{
    private readonly List<string> lines = new();

    public IReadOnlyList<string> Lines => lines;

    public void Debug(string line) => lines.Add(line);

    public void Info(string line) => lines.Add(line);

    public void Warn(string line) => lines.Add("warning: " + line);

    public void Error(string line) => lines.Add("error: " + line);

    public bool Contains(string line) => lines.Contains(line);

    /// <summary>Forgets the lines so far (the list keeps its room).</summary>
    public void Clear() => lines.Clear();
}
