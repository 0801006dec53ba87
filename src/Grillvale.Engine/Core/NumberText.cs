using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Grillvale.Engine.Core;

/// <summary>Number texts in the invariant culture: "1.5", never "1,5", whatever the system.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "The members name the kind of number they write.")]
public static class NumberText
{
    /// <summary><paramref name="value"/> in the invariant culture ("-12").</summary>
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The "{0:0.####}" pattern: up to four decimals, no trailing zeros.</summary>
    public static string Float4(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.####}", value);

    /// <summary>
    /// Writes what <see cref="Float4(float)"/> returns into <paramref name="into"/>, making no
    /// string; false (nothing written) when it does not fit.
    /// </summary>
    public static bool TryFloat4(float value, Span<char> into, out int written) =>
        value.TryFormat(into, out written, "0.####", CultureInfo.InvariantCulture);

    /// <summary><paramref name="value"/> in the invariant culture, shortest round-trip form ("1.5", never "1,5").</summary>
    public static string Float(float value) => value.ToString(CultureInfo.InvariantCulture);
}
