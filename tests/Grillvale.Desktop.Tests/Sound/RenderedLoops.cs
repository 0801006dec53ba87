/*
 * Gives the tests a tune's score together with its rendered samples, made on first request and
 * kept while the fixture lives.
 */
using System.Collections.Concurrent;
using Grillvale.Desktop.Sound;

namespace Grillvale.Desktop.Tests.Sound;

/// <summary>Each music loop rendered once for all the tests that look at it.</summary>
public sealed class RenderedLoops
{
    private readonly SoundLibrary library = new();
    private readonly ConcurrentDictionary<string, Lazy<(Score Score, short[] Pcm)>> loops = new(StringComparer.Ordinal);

    /// <summary>
    /// GetOrAdd may run its factory twice in a race, but only the stored Lazy is asked for its
    /// value, so a tune is rendered once.
    /// </summary>
    internal (Score Score, short[] Pcm) Get(string name) =>
        loops.GetOrAdd(name, n => new Lazy<(Score, short[])>(() =>
        {
            var compose = library.Tune(n) ?? throw new ArgumentException("no tune " + n, nameof(name));
            return (compose(), LoopRender.Whole(compose));
        })).Value;
}
