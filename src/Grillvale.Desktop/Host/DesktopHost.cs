using System.Numerics;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Sound;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The window and its loop: each frame reads the mouse and keys, advances the world, draws
/// the 1280 x 720 layout into a render texture and shows it letterboxed in the window.
/// </summary>
public sealed class DesktopHost
{
    public const string Title = "Grillvale";
    public const int TargetFps = 60;
    public const int ScreenshotSeed = 1;
    public const string NoWindowMessage = "grillvale: cannot open a window (no display, or no OpenGL 3.3 driver)";

    // Separate alpha blending keeps the render texture opaque under see-through sprites.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly HostOptions options;
    private readonly ILog log;
    private readonly IKeyValueStore store;
    private readonly Action<World> install;
    private readonly ShutdownSignals? signals;
    private readonly InputMapper input = new();
    private readonly PointerCursor cursor = new();
    private readonly WindowKeeper window;
    private RenderTexture2D target;
    private int targetScale;

    /// <param name="install">Puts the game into the new world (registers and opens its scenes).</param>
    /// <param name="signals">SIGTERM and SIGINT end the loop as closing the window does.</param>
    public DesktopHost(HostOptions options, ILog log, IKeyValueStore store, Action<World> install, ShutdownSignals? signals = null)
    {
        this.options = options;
        this.log = log;
        this.store = store;
        this.install = install;
        window = new WindowKeeper(store, log, remember: options.ScreenshotPath == null);
        this.signals = signals;
    }

    /// <summary>Runs until the window closes, the game quits or the screenshot is taken; the exit code.</summary>
    public int Run()
    {
        if (!OpenWindow())
        {
            Console.Error.WriteLine(NoWindowMessage);
            return ExitCodes.Failure;
        }

        try
        {
            return RunInWindow();
        }
        finally
        {
            if (targetScale != 0)
            {
                Raylib.UnloadRenderTexture(target);
            }

            Raylib.CloseWindow();
        }
    }

    // Everything that holds GPU or audio resources is released here, before the window closes.
    private int RunInWindow()
    {
        using var atlas = SpriteAtlas.Bake(new SpritePainter(), log.Warn);
        using var font = new GameFont(FontLoader.Load(log.Warn));
        using var grey = new GreyShader(log);
        using var light = new LightShader(log, ButtonLooks.HoverLight);
        using var audio = SoundBank.TryOpen(log.Warn);
        var platform = DesktopPlatform.FromEnvironment(options.Language, log);

        // A screenshot run is repeatable: fixed frame steps and a fixed seed.
        var random = options.ScreenshotPath != null ? new SeededRandom(ScreenshotSeed) : new SeededRandom();
        var world = new World(new WorldServices(store, random, audio, platform, log));
        world.Window.Fullscreen = window.IsFullscreen;
        install(world);

        var renderer = new Renderer(atlas.Get, font, grey, light);
        var exit = Loop(world, platform, renderer);
        window.Save();
        return exit;
    }

    private bool OpenWindow()
    {
        // Raylib reports a failed start as several warnings; the caller prints one clear line instead.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        var start = window.Choose(options);
        Raylib.InitWindow(start.Width, start.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            return false;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(TargetFps);
        window.Place(start);
        return true;
    }

    private int Loop(World world, DesktopPlatform platform, Renderer renderer)
    {
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !platform.QuitRequested && signals?.Requested != true)
        {
            var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Read(world.Input, letterbox);

            // A screenshot run is the same picture whatever the window system does with the focus.
            world.Window.HasFocus = options.ScreenshotPath != null || Raylib.IsWindowFocused();
            if (input.FullscreenToggled)
            {
                world.Window.Fullscreen = !world.Window.Fullscreen;
            }

            if (window.Follow(world.Window))
            {
                letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            // A screenshot run steps exactly one 60th a frame, so frame N always shows the same moment.
            world.Advance(options.ScreenshotPath != null ? 1.0 / TargetFps : Raylib.GetFrameTime());
            cursor.Show(world.HoveredButton != null);

            // The settings may have asked for fullscreen during the frame; the window follows before drawing.
            if (window.Follow(world.Window))
            {
                letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            DrawLayout(world, renderer, letterbox);
            frames++;
            if (options.ScreenshotPath != null && frames >= options.Frames)
            {
                var saved = SaveScreenshot(options.ScreenshotPath);
                Present(letterbox);
                return saved ? ExitCodes.Ok : ExitCodes.Failure;
            }

            Present(letterbox);
        }

        return ExitCodes.Ok;
    }

    private void DrawLayout(World world, Renderer renderer, Letterbox letterbox)
    {
        // Sharper text and edges in a big window: the layout gets 2 or 3 pixels per unit there.
        var scale = Math.Clamp((int)MathF.Ceiling(letterbox.Scale - 0.05f), 1, 3);
        if (options.ScreenshotPath != null)
        {
            scale = 1;
        }

        if (scale != targetScale)
        {
            if (targetScale != 0)
            {
                Raylib.UnloadRenderTexture(target);
            }

            target = Raylib.LoadRenderTexture((int)Letterbox.LayoutWidth * scale, (int)Letterbox.LayoutHeight * scale);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            targetScale = scale;
        }

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Black);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);

        // Mirrored objects (negative scale) turn their quads round; nothing here has a back side.
        Rlgl.DisableBackfaceCulling();
        renderer.Draw(world, scale);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private void Present(Letterbox letterbox)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var texture = target.Texture;
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0f, 0f, texture.Width, -texture.Height),
            new Rectangle(letterbox.OffsetX, letterbox.OffsetY, letterbox.Width, letterbox.Height),
            Vector2.Zero,
            0f,
            Color.White);
        Raylib.EndDrawing();
    }

    private bool SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error("Cannot write the screenshot to \"" + full + "\": " + e.Message);
            return false;
        }

        // Render textures are stored bottom row first.
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok)
        {
            log.Info("Screenshot saved to " + full);
        }
        else
        {
            log.Error("Cannot write the screenshot to \"" + full + "\".");
        }

        return ok;
    }
}
