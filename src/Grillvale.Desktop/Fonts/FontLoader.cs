using Grillvale.Desktop.Art;
using Grillvale.Desktop.Host;
using Raylib_cs;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// Loads the bundled DejaVu Sans Bold (licence beside it) once, rasterized large so that text
/// scaled down stays crisp, with every letter the game's texts use. Without the file the game
/// goes on with raylib's small built-in font.
/// </summary>
public static class FontLoader
{
    public const int BaseSize = 72;
    public const string FileName = "DejaVuSans-Bold.ttf";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Fonts", FileName);

    /// <summary>
    /// The characters put into the font atlas: printable ASCII, Latin-1 (German umlauts and ß),
    /// Cyrillic, and the typographic quotes, dashes, ellipsis and a few signs of the catalogue.
    /// </summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        AddRange(list, 0x20, 0x7E);
        AddRange(list, 0xA0, 0xFF);
        AddRange(list, 0x400, 0x45F);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x20AC, 0x2116]);
        return [.. list];
    }

    public static GameFont Load(Action<string> log) => Load(DefaultPath, log);

    /// <summary>Needs an open window (the glyphs go to a texture).</summary>
    public static GameFont Load(string path, Action<string> log) => Finish(Prepare(path), path, log);

    /// <summary>The letters rasterized, without a window (so it can run while the window opens); null when the file is missing or damaged.</summary>
    public static RasterFont? Prepare(string path) => RasterFont.TryRasterize(path, BaseSize, Codepoints());

    /// <summary>
    /// As <see cref="Prepare(string)"/>, but the finished picture is read back from
    /// <paramref name="cacheFolder"/> when this build kept it for this font, else baked and kept
    /// there for the next start: packed on another core at once, written once
    /// <paramref name="keepAfter"/> is done (at once without it). A damaged or stale file is
    /// logged and baked again.
    /// </summary>
    public static RasterFont? Prepare(string path, string? cacheFolder, Action<string> log, Task? keepAfter = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (cacheFolder == null)
        {
            return Prepare(path);
        }

        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Finish says the font is missing.
            return null;
        }

        var codepoints = Codepoints();
        var key = FontCache.KeyFor(AtlasCache.CodeVersion(), file, BaseSize, codepoints);
        var kept = FontCache.TryLoad(cacheFolder, key, BaseSize, codepoints, out var problem);
        if (kept != null)
        {
            return kept;
        }

        if (problem != null)
        {
            log($"The kept font picture {Path.Combine(cacheFolder, FontCache.FileName(key))} is not used, {problem}: it is baked again.");
        }

        var letters = RasterFont.TryRasterize(file, BaseSize, codepoints);

        // Packed on another core at once, so the picture is freed as soon as it is on the GPU;
        // only the packed bytes wait for the first frame to be written.
        letters?.KeepPicture((head, picture, length) =>
        {
            var packed = FontCache.Pack(key, head, Picture(picture, length), out var error);
            return (keepAfter ?? Task.CompletedTask).ContinueWith(
                _ =>
                {
                    error ??= FontCache.Write(cacheFolder, packed!);
                    if (error != null)
                    {
                        log($"The font picture could not be kept in {cacheFolder} ({error}): it is baked at each start.");
                    }
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }, Task.CompletedTask);

        return letters;
    }

    /// <summary>
    /// The font from <see cref="Prepare(string)"/>'s letters, with their baked outlines, on the window's
    /// thread; raylib's built-in font without them (its outlines drawn as copies).
    /// </summary>
    public static GameFont Finish(RasterFont? letters, string path, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (letters != null)
        {
            var outline = new GlyphOutline(letters.OutlineShift, letters.OutlinePadding, letters.OutlineDistance);
            var font = letters.Upload();
            letters.Dispose();
            if (Raylib.IsFontValid(font))
            {
                return new GameFont(font, outline);
            }

            Raylib.UnloadFont(font);
        }

        log($"The game font {path} is missing or damaged: using raylib's built-in font.");
        return new GameFont(Raylib.GetFontDefault());
    }

    private static unsafe ReadOnlySpan<byte> Picture(nint at, int length) => new((void*)at, length);

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            list.Add(c);
        }
    }
}
