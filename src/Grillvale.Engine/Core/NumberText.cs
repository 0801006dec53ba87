using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Grillvale.Engine.Core;

/// <summary>Number texts in the invariant culture: "1.5", never "1,5", whatever the system.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The members name the kind of number they write.")]
public static class NumberText
{
    // Scores, money and counts go up one by one in play: the texts of whole numbers below this
    // are written a block at a time, the first time one of the block is shown, and handed out
    // again after that, so the next numbers a count reaches are there already. The texts never
    // change, so sharing them between runs shows nothing; two threads that write the same block
    // at once merely write it twice.
    private const int CachedBelow = 1 << 16;
    private const int PageSize = 256;
    private static readonly string[]?[] Pages = new string[CachedBelow / PageSize][];

    public static string Int(int value)
    {
        if ((uint)value >= CachedBelow)
        {
            return value.ToString(CultureInfo.InvariantCulture);
        }

        return (Pages[value / PageSize] ??= Page(value / PageSize))[value % PageSize];
    }

    private static string[] Page(int index)
    {
        var page = new string[PageSize];
        for (var i = 0; i < PageSize; i++)
        {
            page[i] = ((index * PageSize) + i).ToString(CultureInfo.InvariantCulture);
        }

        return page;
    }

    /// <summary>The "{0:0.####}" pattern: up to four decimals, no trailing zeros.</summary>
    public static string Float4(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.####}", value);

    public static string Float(float value) => value.ToString(CultureInfo.InvariantCulture);
}
