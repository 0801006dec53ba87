using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Fonts;

/// <summary>
/// Puts a one-byte-a-pixel coverage picture (with its smaller copies) on the GPU as white with
/// that alpha: half the memory of grey and alpha, and the same samples. It needs GL 3.3's
/// texture swizzle, called straight in the system's GL library; without it the picture goes up
/// as grey and alpha, as before.
/// </summary>
internal static unsafe class CoverageTexture
{
    private const int Texture2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;

    /// <summary>The texture of <paramref name="coverage"/> (grayscale format, one byte a pixel).</summary>
    public static Texture2D Upload(Image coverage)
    {
        if (Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43 && Gl.Find() is { } gl)
        {
            var texture = Raylib.LoadTextureFromImage(coverage);
            if (gl.WhiteWithAlpha(texture.Id))
            {
                return texture;
            }

            Raylib.UnloadTexture(texture);
        }

        return UploadAsGreyAndAlpha(coverage);
    }

    private static Texture2D UploadAsGreyAndAlpha(Image coverage)
    {
        var bytes = (long)RasterFont.PictureBytes(coverage.Width, coverage.Height, coverage.Mipmaps);
        var both = coverage with { Format = PixelFormat.UncompressedGrayAlpha, Data = Raylib.MemAlloc((uint)(bytes * 2)) };
        try
        {
            var from = new ReadOnlySpan<byte>(coverage.Data, (int)bytes);
            var into = new Span<byte>(both.Data, (int)(bytes * 2));
            for (var i = 0; i < from.Length; i++)
            {
                into[2 * i] = 255;
                into[(2 * i) + 1] = from[i];
            }

            return Raylib.LoadTextureFromImage(both);
        }
        finally
        {
            Raylib.MemFree(both.Data);
        }
    }

    // The three GL calls, from the library the window's context came from.
    private sealed class Gl
    {
        private readonly delegate* unmanaged<int, uint, void> bindTexture;
        private readonly delegate* unmanaged<int, int, int*, void> texParameteriv;
        private readonly delegate* unmanaged<int> getError;

        private Gl(nint bind, nint parameters, nint error)
        {
            bindTexture = (delegate* unmanaged<int, uint, void>)bind;
            texParameteriv = (delegate* unmanaged<int, int, int*, void>)parameters;
            getError = (delegate* unmanaged<int>)error;
        }

        public static Gl? Find()
        {
            var name = OperatingSystem.IsWindows() ? "opengl32.dll"
                : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
                : "libGL.so.1";
            if (!NativeLibrary.TryLoad(name, out var library)
                || !NativeLibrary.TryGetExport(library, "glBindTexture", out var bind)
                || !NativeLibrary.TryGetExport(library, "glTexParameteriv", out var parameters)
                || !NativeLibrary.TryGetExport(library, "glGetError", out var error))
            {
                return null;
            }

            return new Gl(bind, parameters, error);
        }

        // True when the texture now samples as (1, 1, 1, red).
        public bool WhiteWithAlpha(uint texture)
        {
            // Errors left by earlier calls are not this one's (GL keeps at most a few).
            for (var i = 0; i < 8 && getError() != 0; i++)
            {
            }

            var swizzle = stackalloc int[] { One, One, One, Red };
            bindTexture(Texture2D, texture);
            texParameteriv(Texture2D, TextureSwizzleRgba, swizzle);
            bindTexture(Texture2D, 0);
            return getError() == 0;
        }
    }
}
