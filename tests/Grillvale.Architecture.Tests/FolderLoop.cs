namespace Grillvale.Architecture.Tests;

/// <summary>Finds a loop among the folders that links connect.</summary>
public static class FolderLoop
{
    /// <summary>The folders of one loop in order (each uses the next, the last the first), or none.</summary>
    public static IReadOnlyList<string> Find(IEnumerable<(string From, string To)> edges)
    {
        var next = edges.Where(e => e.From != e.To).Distinct()
            .GroupBy(e => e.From)
            .ToDictionary(g => g.Key, g => g.Select(e => e.To).Order(StringComparer.Ordinal).ToList());
        var done = new HashSet<string>();
        var path = new List<string>();
        foreach (var start in next.Keys.Order(StringComparer.Ordinal))
        {
            var loop = Walk(start, next, done, path);
            if (loop.Count > 0)
            {
                return loop;
            }
        }

        return [];
    }

    /// <summary>One loop among the folders of <paramref name="links"/>, told by one use per step, or "" when there is none.</summary>
    public static string Describe(IEnumerable<Link> links)
    {
        var first = new Dictionary<(string, string), Link>();
        foreach (var link in links)
        {
            first.TryAdd((link.From, link.To), link);
        }

        var loop = Find(first.Keys);
        return string.Join(", ", loop.Select((folder, i) => first[(folder, loop[(i + 1) % loop.Count])].ToString()));
    }

    private static IReadOnlyList<string> Walk(string folder, Dictionary<string, List<string>> next, HashSet<string> done, List<string> path)
    {
        var at = path.IndexOf(folder);
        if (at >= 0)
        {
            return path[at..];
        }

        if (!done.Add(folder))
        {
            return [];
        }

        path.Add(folder);
        foreach (var to in next.GetValueOrDefault(folder) ?? [])
        {
            var loop = Walk(to, next, done, path);
            if (loop.Count > 0)
            {
                return loop;
            }
        }

        path.RemoveAt(path.Count - 1);
        return [];
    }
}
