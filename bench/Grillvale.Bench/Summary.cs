namespace Grillvale.Bench;

/// <summary>The last table of a run: each target the figures are held to, the figure, and whether it is met.</summary>
internal sealed class Summary
{
    private readonly List<(string Target, string Figure, bool? Met)> rows = new();

    /// <summary>A figure held to <paramref name="target"/>; <paramref name="met"/> null when it was not measured.</summary>
    public void Add(string target, string figure, bool? met) => rows.Add((target, figure, met));

    /// <summary>A figure at most <paramref name="limit"/> (NaN when not measured).</summary>
    public void AtMost(string target, double figure, double limit, string format, string unit = "")
    {
        var measured = !double.IsNaN(figure);
        Add(target + " " + Program.Number(limit, format) + unit, measured ? Program.Number(figure, format) + unit : "not measured", measured ? figure <= limit : null);
    }

    public Table ToTable()
    {
        var table = new Table("summary: the targets (" + Load() + ")", "figure", "met");
        foreach (var (target, figure, met) in rows)
        {
            table.Add(target, figure, met switch { true => "met", false => "NOT met", null => "-" });
        }

        return table;
    }

    /// <summary>How busy the machine was: the figures of a shared machine are only as good as that.</summary>
    public static string Load()
    {
        try
        {
            var load = File.ReadAllText("/proc/loadavg").Split(' ');
            return "load average " + load[0] + " over the last minute, " + load[2] + " over 15, on " + Environment.ProcessorCount + " cores";
        }
        catch (IOException)
        {
            return Environment.ProcessorCount + " cores";
        }
        catch (UnauthorizedAccessException)
        {
            return Environment.ProcessorCount + " cores";
        }
    }
}
