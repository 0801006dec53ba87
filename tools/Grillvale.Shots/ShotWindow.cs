using System.Numerics;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Host;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Raylib_cs;

namespace Grillvale.Shots;

/// <summary>
/// A real 1280 x 720 window with the game's painted sprites, its font and its renderer: each
/// shot draws a world into the window as the game does and saves the window's pixels.
/// </summary>
public sealed class ShotWindow : IDisposable
{
    // The game's blending, so see-through pictures look as they do in play.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly SpriteSource sprites;
    private readonly SpriteAtlas atlas;
    private readonly GameFont font;
    private readonly GreyShader grey;
    private readonly LightShader light;
    private readonly Renderer renderer;

    private ShotWindow(SpriteSource sprites, SpriteAtlas atlas, GameFont font, GreyShader grey, LightShader light)
    {
        this.sprites = sprites;
        this.atlas = atlas;
        this.font = font;
        this.grey = grey;
        this.light = light;
        renderer = new Renderer(atlas.Get, font, grey, light);
    }

    /// <summary>Opens the window; null (with a line on stderr) when there is no display.</summary>
    public static ShotWindow? Open(string? cacheFolder, ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow((int)Letterbox.LayoutWidth, (int)Letterbox.LayoutHeight, DesktopHost.Title + " screenshots");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(DesktopHost.NoWindowMessage);
            return null;
        }

        Raylib.SetTargetFPS(0);
        var sprites = SpriteSource.Prepare(new SpritePainter(), SpriteNameList.All(), cacheFolder, log.Warn);
        var atlas = new SpriteAtlas(sprites, log.Warn);
        var font = FontLoader.Finish(FontLoader.Prepare(FontLoader.DefaultPath, cacheFolder, log.Warn), FontLoader.DefaultPath, log.Warn);
        return new ShotWindow(sprites, atlas, font, new GreyShader(log), new LightShader(log, ButtonLooks.HoverLight));
    }

    /// <summary>Draws <paramref name="world"/> in the window and writes what the window shows to <paramref name="path"/> (PNG).</summary>
    public bool Save(World world, string path)
    {
        Raylib.BeginDrawing();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        renderer.Draw(world, 1f, Vector2.Zero, clear: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        Raylib.ImageCrop(ref image, new Rectangle(0f, 0f, Letterbox.LayoutWidth, Letterbox.LayoutHeight));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public void Dispose()
    {
        light.Dispose();
        grey.Dispose();
        font.Dispose();
        atlas.Dispose();
        sprites.WaitUntilSaved();
        sprites.Dispose();
        Raylib.CloseWindow();
    }
}
