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

    public static Font Load(Action<string> log) => Load(DefaultPath, log);

    /// <summary>Needs an open window (the glyphs go to a texture).</summary>
    public static Font Load(string path, Action<string> log)
    {
        if (File.Exists(path))
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return font;
            }
        }

        log($"The game font {path} is missing or damaged: using raylib's built-in font.");
        return Raylib.GetFontDefault();
    }

    private static void AddRange(List<int> list, int first, int last)
    {
        for (var c = first; c <= last; c++)
        {
            list.Add(c);
        }
    }
}
