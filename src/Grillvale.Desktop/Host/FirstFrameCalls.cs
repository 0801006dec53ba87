using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The window library's functions the start calls for the first time once the window is open.
/// The runtime makes a small piece of code for each on its first call, on the calling thread
/// (some 0.1 ms each); made here on another core while the window opens, they cost the
/// window's thread nothing. A function left out only has its code made when first called.
/// </summary>
internal static class FirstFrameCalls
{
    /// <summary>How many calls there are.</summary>
    public static int Count => Calls().Length;

    /// <summary>Makes the calls' code now; the count made (every one where the library has them all).</summary>
    public static int Prepare()
    {
        var made = 0;
        foreach (var call in Calls())
        {
            try
            {
                Marshal.Prelink(call.Method);
                made++;
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException or MarshalDirectiveException)
            {
                // Left for its first call, which reports it as it always did.
            }
        }

        return made;
    }

    private static Delegate[] Calls() =>
        [
            // The font and the first sprites on the GPU, and the two shaders.
            new Func<Image, Texture2D>(Raylib.LoadTextureFromImage),
            new Action<Image>(Raylib.UnloadImage),
            new Func<Font, CBool>(Raylib.IsFontValid),
            new Action<Texture2D, TextureFilter>(Raylib.SetTextureFilter),
            new Action<Texture2D, TextureWrap>(Raylib.SetTextureWrap),
            new Func<Shader, CBool>(Raylib.IsShaderValid),
            new Func<GlVersion>(Rlgl.GetVersion),
            new Action<uint, int, int>(Rlgl.TextureParameters),
            new Func<uint>(Rlgl.GetTextureIdDefault),
            new Func<uint>(Rlgl.GetShaderIdDefault),

            // The window put where it was left.
            new Func<int>(Raylib.GetMonitorCount),
            new Func<int, Vector2>(Raylib.GetMonitorPosition),
            new Func<int, int>(Raylib.GetMonitorWidth),
            new Func<int, int>(Raylib.GetMonitorHeight),
            new Func<int>(Raylib.GetCurrentMonitor),
            new Action<ConfigFlags>(Raylib.ClearWindowState),
            new Action<int, int>(Raylib.SetWindowSize),
            new Action<int, int>(Raylib.SetWindowPosition),

            // A frame: input, then drawing.
            new Func<CBool>(Raylib.WindowShouldClose),
            new Func<CBool>(Raylib.IsWindowFocused),
            new Func<float>(Raylib.GetFrameTime),
            new Func<Vector2>(Raylib.GetMousePosition),
            new Func<CBool>(Raylib.IsCursorOnScreen),
            new Func<MouseButton, CBool>(Raylib.IsMouseButtonDown),
            new Func<float>(Raylib.GetMouseWheelMove),
            new Func<KeyboardKey, CBool>(Raylib.IsKeyDown),
            new Func<int>(Raylib.GetKeyPressed),
            new Func<int, CBool>(Raylib.IsGamepadAvailable),
            new Action<MouseCursor>(Raylib.SetMouseCursor),
            new Action(Raylib.BeginDrawing),
            new Action(Raylib.EndDrawing),
            new Action<Color>(Raylib.ClearBackground),
            new Action<int, int, int, int>(Raylib.BeginScissorMode),
            new Action(Raylib.EndScissorMode),
            new Action<BlendMode>(Raylib.BeginBlendMode),
            new Action(Raylib.EndBlendMode),
            new Action<Rectangle, Color>(Raylib.DrawRectangleRec),
            new Action<int, int, int, int, int, int>(Rlgl.SetBlendFactorsSeparate),
            new Action(Rlgl.DisableBackfaceCulling),
            new Action(Rlgl.EnableBackfaceCulling),
            new Action(Rlgl.DrawRenderBatchActive),
            new Action(Rlgl.DisableColorBlend),
            new Action(Rlgl.EnableColorBlend),
            new Func<int, CBool>(Rlgl.CheckRenderBatchLimit),
            new Action<uint>(Rlgl.SetTexture),
            new Action<int>(Rlgl.Begin),
            new Action(Rlgl.End),
            new Action<byte, byte, byte, byte>(Rlgl.Color4ub),
            new Action<float, float, float>(Rlgl.Normal3f),
            new Action<float, float>(Rlgl.TexCoord2f),
            new Action<float, float>(Rlgl.Vertex2f),
        ];
}
