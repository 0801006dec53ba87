using Raylib_cs;

namespace Grillvale.Desktop.Art;

/// <summary>
/// How a picture with smaller copies is read: bilinear from the one copy nearest the drawn
/// size, not blended from the two around it (trilinear). Software GL, the renderer of machines
/// without a graphics driver, spends most of a frame reading pictures; the second copy cost the
/// main menu about a sixth of its frame there, and a sprite or letter looks the same either way.
/// </summary>
public static class MipFilter
{
    /// <summary>Bilinear for a picture of one level, bilinear from the nearest level for one with smaller copies.</summary>
    public static void Apply(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (texture.Mipmaps > 1)
        {
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        }
    }
}
