using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Grillvale.Desktop.Art.Painters;
using Grillvale.Game.Core;

namespace Grillvale.Desktop.Art;

/// <summary>
/// The game's icon: the whole burger of Quick Tap, painted by its own recipe at each size a
/// desktop asks for (not scaled from one picture), centred on a transparent square. Also the
/// Windows .ico and the macOS .icns made of those pictures.
/// </summary>
public static class AppIcon
{
    /// <summary>The name desktops know the game by (the desktop entry's and the AppStream id).</summary>
    public const string Id = "org.grillvale.Grillvale";

    /// <summary>The sizes the window offers its window manager.</summary>
    public static readonly int[] WindowSizes = [16, 32, 48, 64, 128];

    /// <summary>The sizes of the Linux hicolor theme the package fills.</summary>
    public static readonly int[] ThemeSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The .icns kinds of PNG pictures and their sizes.
    private static readonly (string Kind, int Size)[] IcnsKinds =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024)];

    public static PixelImage Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        if (!new SpritePainter().TryGetRecipe(SpriteNames.QuickTapBurger2, out var burger))
        {
            throw new InvalidOperationException("No picture of the whole burger to make the icon from.");
        }

        // A little room at the edges, as icons of a theme have.
        var perUnit = size * 0.94f / MathF.Max(burger.Width, burger.Height);
        var picture = new Recipe(burger.Width, burger.Height, perUnit, burger.Draw).Paint();
        var square = new byte[size * size * 4];
        var left = (size - picture.Width) / 2;
        var top = (size - picture.Height) / 2;
        for (var y = 0; y < picture.Height && top + y < size; y++)
        {
            var width = Math.Min(picture.Width, size - left);
            Array.Copy(picture.Rgba, y * picture.Width * 4, square, (((top + y) * size) + left) * 4, width * 4);
        }

        return new PixelImage(size, size, square);
    }

    /// <summary>A Windows icon file with a PNG picture per size.</summary>
    public static byte[] Ico()
    {
        var pictures = IcoSizes.Select(s => (Size: s, Png: PngFile.Encode(Paint(s)))).ToArray();
        using var output = new MemoryStream();
        var header = new byte[6 + (16 * pictures.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)pictures.Length);
        var offset = header.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var entry = header.AsSpan(6 + (16 * i));
            entry[0] = (byte)(pictures[i].Size >= 256 ? 0 : pictures[i].Size);
            entry[1] = entry[0];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[i].Png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pictures[i].Png.Length;
        }

        output.Write(header);
        foreach (var picture in pictures)
        {
            output.Write(picture.Png);
        }

        return output.ToArray();
    }

    /// <summary>A macOS icon file with a PNG picture per kind.</summary>
    public static byte[] Icns()
    {
        var pngs = new Dictionary<int, byte[]>();
        using var body = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        foreach (var (kind, size) in IcnsKinds)
        {
            if (!pngs.TryGetValue(size, out var png))
            {
                png = PngFile.Encode(Paint(size));
                pngs[size] = png;
            }

            body.Write(Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(length, png.Length + 8);
            body.Write(length);
            body.Write(png);
        }

        using var output = new MemoryStream();
        output.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(length, (int)body.Length + 8);
        output.Write(length);
        body.WriteTo(output);
        return output.ToArray();
    }

    /// <summary>
    /// Writes what the packages carry into <paramref name="folder"/>: hicolor/NxN/apps/&lt;id&gt;.png
    /// for each theme size, grillvale.ico and grillvale.icns.
    /// </summary>
    public static void WriteAll(string folder)
    {
        foreach (var size in ThemeSizes)
        {
            var side = size.ToString(CultureInfo.InvariantCulture);
            var dir = Path.Combine(folder, "hicolor", side + "x" + side, "apps");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, Id + ".png"), PngFile.Encode(Paint(size)));
        }

        File.WriteAllBytes(Path.Combine(folder, "grillvale.ico"), Ico());
        File.WriteAllBytes(Path.Combine(folder, "grillvale.icns"), Icns());
    }
}
