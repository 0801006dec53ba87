namespace Grillvale.Engine.Storage;

/// <summary>
/// What a row of the progress table may hold. The table takes any SQLite value, so a file edited
/// by hand, or written by something else, can hold text, a real under an int key, or an integer
/// beyond 32 bits. Such a value is never wrapped or guessed at: the key reads as absent.
/// </summary>
internal static class StoredValue
{
    /// <summary>The int an int row holds, or false when its value is not a 32-bit integer.</summary>
    public static bool TryInt(object? value, out int result)
    {
        if (value is long v && v is >= int.MinValue and <= int.MaxValue)
        {
            result = (int)v;
            return true;
        }

        result = 0;
        return false;
    }

    /// <summary>
    /// The float a float row holds: a real within the float range (infinities included), NULL
    /// (how NaN is kept) or a whole number. False for text, blobs and reals that no float holds.
    /// </summary>
    public static bool TryFloat(object? value, out float result)
    {
        switch (value)
        {
            case double v when double.IsInfinity(v) || Math.Abs(v) <= float.MaxValue:
                result = (float)v;
                return true;
            case DBNull:
                result = float.NaN;
                return true;
            case long v:
                result = v;
                return true;
            default:
                result = 0f;
                return false;
        }
    }

    /// <summary>True when a row of <paramref name="kind"/> holds a value of its type.</summary>
    public static bool IsSound(long kind, object? value) =>
        kind == StoreSchema.KindInt ? TryInt(value, out _) : TryFloat(value, out _);

    /// <summary>A short description of a value for the log: its SQLite type and, for numbers, the value.</summary>
    public static string Describe(object? value) => value switch
    {
        null or DBNull => "NULL",
        long v => "integer " + v.ToString(System.Globalization.CultureInfo.InvariantCulture),
        double v => "real " + v.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        string => "text",
        byte[] => "blob",
        _ => value.GetType().Name,
    };
}
