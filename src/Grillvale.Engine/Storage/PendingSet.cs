namespace Grillvale.Engine.Storage;

/// <summary>
/// One set of the game as it waits to be written: the key, its kind and the value (an int is
/// held exactly in the double; NaN is kept as NULL in the file), and its order among this run's
/// sets: a later set of the same key has a higher one.
/// </summary>
internal readonly record struct PendingSet(string Key, long Kind, double Value, long Order);
