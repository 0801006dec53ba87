using System.Numerics;
using System.Runtime.InteropServices;

namespace Grillvale.Desktop.Art;

/// <summary>
/// What drawing may take for granted about a picture's RGBA bytes (all its levels): every pixel
/// fully covering, so it can be drawn without blending, or every pixel plain white, so any white
/// texture draws it alike.
/// </summary>
public readonly record struct PixelFacts(bool Opaque, bool PlainWhite)
{
    private const uint AlphaMask = 0xFF000000u;

    public static PixelFacts Of(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length == 0 || rgba.Length % 4 != 0)
        {
            return default;
        }

        if (!rgba.ContainsAnyExcept((byte)255))
        {
            return new PixelFacts(true, true);
        }

        return new PixelFacts(AllOpaque(MemoryMarshal.Cast<byte, uint>(rgba)), false);
    }

    // RGBA bytes read as little-endian words keep alpha in the top byte.
    private static bool AllOpaque(ReadOnlySpan<uint> pixels)
    {
        var mask = BitConverter.IsLittleEndian ? AlphaMask : 0xFFu;
        var i = 0;
        if (Vector.IsHardwareAccelerated && pixels.Length >= Vector<uint>.Count)
        {
            var masks = new Vector<uint>(mask);
            for (; i <= pixels.Length - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                if (!Vector.EqualsAll(new Vector<uint>(pixels[i..]) & masks, masks))
                {
                    return false;
                }
            }
        }

        for (; i < pixels.Length; i++)
        {
            if ((pixels[i] & mask) != mask)
            {
                return false;
            }
        }

        return true;
    }
}
