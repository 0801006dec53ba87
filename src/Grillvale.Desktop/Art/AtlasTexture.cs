using Raylib_cs;

namespace Grillvale.Desktop.Art;

/// <summary>A sprite's texture as the atlas hands it out, with what its pixels allow when drawn.</summary>
/// <param name="Opaque">Every pixel covers fully: drawn in full colour it needs no blending.</param>
/// <param name="Smooth">Read with bilinear filtering from one level only (no smaller copies).</param>
public readonly record struct AtlasTexture(Texture2D Texture, bool Opaque, bool Smooth);
