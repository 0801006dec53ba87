namespace Grillvale.Desktop.Art.Painters;

/// <summary>The detail levels the painters choose from.</summary>
internal static class Picture
{
    /// <summary>Detail for small pictures, which the window often shows larger than the layout size.</summary>
    public const float Fine = 2f;

    /// <summary>Detail for mid-size panels.</summary>
    public const float Medium = 1.5f;

    /// <summary>Full-screen backdrops: one pixel per layout unit.</summary>
    public const float Coarse = 1f;

    /// <summary>The layout's width in units: a picture this wide is a backdrop.</summary>
    public const float LayoutWidth = 1280f;
}
