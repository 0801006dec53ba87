using System.Numerics;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>One textured four-cornered shape into the current batch, corners in pixels (y down).</summary>
public static class Quad
{
    /// <summary>
    /// Draws <paramref name="texture"/>'s part (u0, v0)-(u1, v1) onto the corners; the corner
    /// names are those of the unrotated picture: (u0, v0) goes to the top-left one.
    /// </summary>
    public static void Draw(
        Texture2D texture,
        Vector2 topLeft,
        Vector2 bottomLeft,
        Vector2 bottomRight,
        Vector2 topRight,
        float u0,
        float v0,
        float u1,
        float v1,
        Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A straight-alpha engine colour as raylib bytes.</summary>
    public static Color ToColor(Grillvale.Engine.Core.Color4 c) => new(
        (byte)MathF.Round(Math.Clamp(c.R, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.G, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.B, 0f, 1f) * 255f),
        (byte)MathF.Round(Math.Clamp(c.A, 0f, 1f) * 255f));
}
