namespace Grillvale.Engine.Core;

/// <summary>
/// A log kept in memory, for tests and for the headless host. A number line is kept as its
/// number and written out when the lines are read, so logging one in play makes nothing.
/// </summary>
public sealed class ListLog : ILog
{
    // Room for the lines of a few scenes (a Burgers level logs a few every order), so a run that
    // logs now and then does not grow the list.
    private const int LinesAhead = 1024;

    private readonly List<string> lines = new(LinesAhead);

    // Number lines not written out yet: where each stands among the lines, and its number.
    private readonly List<(int Index, int Number)> numbers = new(LinesAhead);

    /// <summary>Every line so far, warnings and errors marked by their prefix.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            WriteNumbers();
            return lines;
        }
    }

    /// <inheritdoc/>
    public void Debug(string line) => lines.Add(line);

    /// <inheritdoc/>
    public void Info(string line) => lines.Add(line);

    /// <inheritdoc/>
    public void Info(int number)
    {
        numbers.Add((lines.Count, number));
        lines.Add("");
    }

    /// <inheritdoc/>
    public void Warn(string line) => lines.Add("warning: " + line);

    /// <inheritdoc/>
    public void Error(string line) => lines.Add("error: " + line);

    /// <summary>Whether <paramref name="line"/> was written, whole.</summary>
    public bool Contains(string line) => Lines.Contains(line);

    /// <summary>Forgets the lines so far (the lists keep their room).</summary>
    public void Clear()
    {
        lines.Clear();
        numbers.Clear();
    }

    private void WriteNumbers()
    {
        foreach (var (index, number) in numbers)
        {
            lines[index] = NumberText.Int(number);
        }

        numbers.Clear();
    }
}
