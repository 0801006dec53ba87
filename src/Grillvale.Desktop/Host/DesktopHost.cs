using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Grillvale.Desktop.Art;
using Grillvale.Desktop.Fonts;
using Grillvale.Desktop.Sound;
using Grillvale.Engine.Core;
using Grillvale.Engine.Scenes;
using Grillvale.Engine.Storage;
using Grillvale.Game.Menus.Loading;
using Raylib_cs;

namespace Grillvale.Desktop.Host;

/// <summary>
/// The window and its loop: each frame reads the mouse and keys, advances the world and draws
/// the 1280 x 720 layout letterboxed in the window: straight onto it when the layout maps 1:1
/// onto its pixels, else into a render texture shown scaled. The sprites and the font letters
/// are made while the window opens.
/// </summary>
public sealed class DesktopHost
{
    public const string Title = "Grillvale";
    public const int TargetFps = 60;
    public const int ScreenshotSeed = 1;
    public const string NoWindowMessage = "grillvale: cannot open a window (no display, or no OpenGL 3.3 driver)";

    private readonly HostOptions options;
    private readonly ILog log;
    private readonly IKeyValueStore store;
    private readonly Action<World> install;
    private readonly ShutdownSignals? signals;
    private readonly InputMapper input = new(new RaylibInputDevices());
    private readonly PointerCursor cursor = new();
    private readonly RaylibDrawState drawState = new();
    private readonly WindowKeeper window;
    private readonly StartupPhases phases;
    private readonly UploadRoom? room;
    private RenderTexture2D target;
    private int targetScale;
    private int frames;
    private double spritesStart;
    private double swapping;
    private TimeSpan uploadedAhead;
    private Preparing? preparing;

    // Done once the first frame is on screen (or there is no window): work the start can do
    // without, such as keeping a first start's font picture, waits for it.
    private readonly TaskCompletionSource firstFrame = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="install">Puts the game into the new world (registers and opens its scenes).</param>
    /// <param name="signals">SIGTERM and SIGINT end the loop as closing the window does.</param>
    /// <param name="phases">Where the start's steps are timed (the benchmark reads it).</param>
    /// <param name="room">Heap room for the first frame's uploads, set aside on the window's thread (see <see cref="UploadRoom"/>).</param>
    public DesktopHost(HostOptions options, ILog log, IKeyValueStore store, Action<World> install, ShutdownSignals? signals = null, StartupPhases? phases = null, UploadRoom? room = null)
    {
        this.room = room;
        this.options = options;
        this.log = log;
        this.store = store;
        this.install = install;
        window = new WindowKeeper(store, log, remember: !options.FixedFrames);
        this.signals = signals;
        this.phases = phases ?? new StartupPhases();
    }

    /// <summary>
    /// Starts, on other cores, what needs no window: the sprites, the font's letters, the sounds
    /// and the world with the game's first scene. Any thread may call it, while the window opens.
    /// </summary>
    public void Prepare()
    {
        if (preparing != null)
        {
            return;
        }

        icon = WindowIcon.Paint();
        var cacheFolder = options.CacheDir ?? AtlasCache.DefaultFolder();
        if (cacheFolder == null)
        {
            log.Warn("No home folder to keep the painted sprites in: they are painted at each start.");
        }

        spritesStart = phases.Now;
        var sprites = Task.Run(() => PrepareSprites(cacheFolder));
        var letters = Task.Run(() => phases.Time(StartupPhases.Font, () => FontLoader.Prepare(FontLoader.DefaultPath, cacheFolder, log.Warn, firstFrame.Task)));
        preparing = new Preparing(sprites, letters, Task.Run(MakeWorld), Task.Run(() => phases.Time(StartupPhases.ClickHook, MouseButtonHook.Find)));

        // Once the sprites and letters are read. The window library's calls, started earlier, would
        // mostly wait for the library loader, busy opening the window; nothing waits for them.
        _ = Task.WhenAll(sprites, letters).ContinueWith(
            _ =>
            {
                MakeRoom(sprites, letters);
                phases.Time(StartupPhases.FirstCalls, FirstFrameCalls.Prepare);
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    // A warm start's pictures are known once read: room for their copies is written through
    // meanwhile. A first start keeps its memory for the painting.
    private void MakeRoom(Task<PreparedSprites> sprites, Task<RasterFont?> letters)
    {
        if (room != null && sprites.IsCompletedSuccessfully && letters.IsCompletedSuccessfully && sprites.Result.Source.FromEarlierStart)
        {
            // The driver may keep a picture of one level with room for its smaller copies too (a third more).
            var bytes = (letters.Result?.UploadBytes ?? 0) + ((sprites.Result.Ahead?.Bytes ?? 0) * 4 / 3) + (1 << 20);
            phases.Time(StartupPhases.Room, () =>
            {
                room.Touch(bytes);
                return bytes;
            });
        }
    }

    /// <summary>
    /// The sprites' source and, when it is an earlier start's cache and the loading screen comes
    /// first, that screen's pictures read already: the window's thread then only uploads them.
    /// </summary>
    private PreparedSprites PrepareSprites(string? cacheFolder)
    {
        var source = phases.Time(StartupPhases.Sprites, () => SpriteSource.Prepare(new SpritePainter(), LoadingSceneBuilder.Pictures, SpriteNameList.All(), cacheFolder, log.Warn));
        if (!source.FromEarlierStart || options.Scene != null || options.Level != null)
        {
            return new PreparedSprites(source, null);
        }

        try
        {
            return new PreparedSprites(source, phases.Time(StartupPhases.ReadAhead, () => SpriteReadAhead.Read(source, LoadingSceneBuilder.Pictures)));
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the window, hidden, at the size the command line asks for; it shows once
    /// <see cref="Run"/> has put it where it was left, which needs the progress store, so the
    /// store may still be opening meanwhile. False when there can be no window here.
    /// </summary>
    public static bool OpenWindow(HostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);

        // Raylib reports a failed start as several warnings; the caller prints one clear line instead.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow);
        var asked = WindowPlacement.Choose(options, null);
        Raylib.InitWindow(asked.Width, asked.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            return false;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(TargetFps);
        return true;
    }

    /// <summary>
    /// After <see cref="OpenWindow"/> (<paramref name="windowOpened"/>: whether it worked): runs
    /// until the window closes, the game quits or the screenshot is taken, then closes the
    /// window; the exit code.
    /// </summary>
    public int Run(bool windowOpened)
    {
        Prepare();
        var (sprites, letters, game, clickHook) = preparing!;
        if (!windowOpened)
        {
            firstFrame.TrySetResult();
            var (source, ahead) = sprites.GetAwaiter().GetResult();
            ahead?.Dispose();
            source.Dispose();
            var unused = letters.GetAwaiter().GetResult();
            unused?.Dispose();
            unused?.Kept.GetAwaiter().GetResult();
            game.GetAwaiter().GetResult().Audio.Dispose();
            Console.Error.WriteLine(NoWindowMessage);
            return ExitCodes.Failure;
        }

        try
        {
            return RunInWindow(sprites, letters, game, clickHook);
        }
        finally
        {
            firstFrame.TrySetResult();
            if (targetScale != 0)
            {
                Raylib.UnloadRenderTexture(target);
            }

            Raylib.CloseWindow();
        }
    }

    // Everything that holds GPU or audio resources is released here, before the window closes.
    private int RunInWindow(Task<PreparedSprites> sprites, Task<RasterFont?> letters, Task<Prepared> game, Task<MouseButtonHookTarget> clickHook)
    {
        var (source, ahead) = sprites.GetAwaiter().GetResult();

        using var atlas = new SpriteAtlas(source, log.Warn, ahead);
        var prepared = letters.GetAwaiter().GetResult();
        room?.Open();
        using var font = phases.Time(StartupPhases.FontUpload, () => FontLoader.Finish(prepared, FontLoader.DefaultPath, log.Warn));
        if (ahead != null)
        {
            var uploading = phases.Now;
            atlas.UploadReadAhead();
            phases.Add(StartupPhases.UploadAhead, uploading, phases.Now);
            uploadedAhead = atlas.UploadTime;
        }

        room?.Close();
        using var grey = new GreyShader(log);
        using var light = new LightShader(log, ButtonLooks.HoverLight);
        var (audio, world, platform, kept) = game.GetAwaiter().GetResult();
        using (audio)
        {
            // The letters and shaders went to the GPU while the world was still being made;
            // the window shows once it stands where it was left.
            var placing = phases.Now;
            window.Place(window.Choose(options, kept));
            phases.Add(StartupPhases.Place, placing, phases.Now);
            world.Window.Fullscreen = window.IsFullscreen;
            if (!MouseButtonHook.TryInstall(clickHook.GetAwaiter().GetResult(), out var why))
            {
                log.Info("Short clicks (press and release between two frames) are not seen: " + why + ".");
            }

            var renderer = new Renderer(atlas.Get, font, grey, light);
            var exit = Loop(world, platform, renderer, atlas, audio, source);
            window.Save();

            // A first start painted on other cores while it ran: the next start reads the cache.
            source.WaitUntilSaved();
            firstFrame.TrySetResult();
            letters.GetAwaiter().GetResult()?.Kept.GetAwaiter().GetResult();
            if (source.PaintTime > TimeSpan.Zero)
            {
                var painted = spritesStart + source.PaintTime.TotalMilliseconds;
                phases.Add(StartupPhases.Paint, spritesStart, painted);
                phases.Add(StartupPhases.CacheWrite, painted, painted + source.SaveTime.TotalMilliseconds);
            }

            return exit;
        }
    }

    /// <summary>
    /// The sounds, the window's kept placement and the world with the game installed; needs no
    /// window. This thread is the only one using the store until it hands them all to the window's.
    /// </summary>
    private Prepared MakeWorld()
    {
        var audio = phases.Time(StartupPhases.Audio, () => SoundBank.TryOpen(log.Warn));
        try
        {
            // Read here, before the world uses the store: the window's thread waits for it.
            var kept = window.ReadKept();

            var platform = DesktopPlatform.FromEnvironment(options.Language, log);

            // A screenshot run is repeatable: fixed frame steps and a fixed seed.
            var random = options.FixedFrames ? new SeededRandom(ScreenshotSeed) : new SeededRandom();
            var world = phases.Time(StartupPhases.Game, () =>
            {
                var w = new World(new WorldServices(store, random, audio, platform, log));
                install(w);
                return w;
            });
            return new Prepared(audio, world, platform, kept);
        }
        catch
        {
            audio.Dispose();
            throw;
        }
    }

    private int Loop(World world, DesktopPlatform platform, Renderer renderer, SpriteAtlas atlas, SoundBank audio, SpriteSource sprites)
    {
        while (!Raylib.WindowShouldClose() && !platform.QuitRequested && signals?.Requested != true)
        {
            var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Read(world.Input, letterbox);

            // A screenshot run is the same picture whatever the window system does with the focus.
            world.Window.HasFocus = options.FixedFrames || Raylib.IsWindowFocused();
            if (input.FullscreenToggled)
            {
                world.Window.Fullscreen = !world.Window.Fullscreen;
            }

            if (window.Follow(world.Window))
            {
                letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            // A screenshot run steps exactly one 60th a frame, so frame N always shows the same moment.
            var advancing = frames == 0 ? phases.Now : 0;
            world.Advance(options.FixedFrames ? 1.0 / TargetFps : Raylib.GetFrameTime());
            if (frames == 0)
            {
                phases.Add(StartupPhases.FirstAdvance, advancing, phases.Now);
            }
            cursor.Show(world.HoveredButton != null);

            // The settings may have asked for fullscreen during the frame; the window follows before drawing.
            if (window.Follow(world.Window))
            {
                letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            frames++;
            var last = options.FixedFrames && frames >= options.Frames;
            var drawing = frames == 1 ? phases.Now : 0;
            var saved = Draw(world, renderer, letterbox, last ? options.ScreenshotPath : null);
            phases.CountFrame(new StartupPhases.FrameCounts(renderer.SpriteQuads, renderer.SpritePixels, renderer.TextRuns, renderer.Glyphs));
            if (frames == CrashTestFrame && options.CrashTest != null)
            {
                CrashOnPurpose(options.CrashTest);
            }

            if (frames == 1)
            {
                phases.Add(StartupPhases.FirstDraw, drawing, swapping);
                phases.Add(StartupPhases.Swap, swapping, phases.Now);
                NoteFirstFrame(renderer, atlas);
                ShowIcon();

                // The sounds and the sprites no screen has asked for yet are made from here on:
                // the start had the cores to itself.
                audio.BeginSynthesis();
                sprites.PaintTheRest();
                firstFrame.TrySetResult();
            }

            if (last)
            {
                return saved ? ExitCodes.Ok : ExitCodes.Failure;
            }
        }

        return ExitCodes.Ok;
    }

    /// <summary>Draws and shows one frame; with <paramref name="screenshot"/>, saves it there first (false when that failed).</summary>
    private bool Draw(World world, Renderer renderer, Letterbox letterbox, string? screenshot)
    {
        // Where the layout maps 1:1 onto the window's pixels it is drawn straight there: no
        // render texture and no second full-window copy.
        if (letterbox.Scale == 1f)
        {
            var origin = new Vector2(MathF.Round(letterbox.OffsetX), MathF.Round(letterbox.OffsetY));
            Raylib.BeginDrawing();

            // With no black bars the renderer clears, and only when its first picture leaves some window uncovered.
            var bars = origin != Vector2.Zero || Raylib.GetScreenWidth() != (int)Letterbox.LayoutWidth || Raylib.GetScreenHeight() != (int)Letterbox.LayoutHeight;
            if (bars)
            {
                Raylib.ClearBackground(Color.Black);
            }

            // Nothing spills into the black bars.
            Raylib.BeginScissorMode((int)origin.X, (int)origin.Y, (int)Letterbox.LayoutWidth, (int)Letterbox.LayoutHeight);
            DrawWidgets(world, renderer, 1, origin, clear: !bars);
            Raylib.EndScissorMode();
            var ok = screenshot == null || SaveScreenshot(screenshot, FromScreen(origin));
            NoteSwap();
            Raylib.EndDrawing();
            return ok;
        }

        DrawLayout(world, renderer, letterbox);
        var saved = screenshot == null || SaveScreenshot(screenshot, FromTarget());
        NoteSwap();
        Present(letterbox);
        return saved;
    }

    // When the first frame went to be shown: the start's figures tell drawing from showing.
    private void NoteSwap()
    {
        if (frames == 1)
        {
            swapping = phases.Now;
        }
    }

    /// <summary>The frame on which --crash-test crashes: the main menu is up and playing.</summary>
    public const int CrashTestFrame = 30;

    /// <summary>The value --crash-test stores just before its crash; the tests find it kept.</summary>
    public const string CrashTestKey = "CrashTestFrame";

    private void CrashOnPurpose(string where)
    {
        store.SetInt(CrashTestKey, frames);
        log.Debug("Crashing on purpose (--crash-test " + where + ")");
        if (where == CommandLine.CrashTestMain)
        {
            throw new InvalidOperationException("A crash asked for with --crash-test main");
        }

        new Thread(() => throw new InvalidOperationException("A crash asked for with --crash-test thread")) { Name = "crash-test", IsBackground = true }.Start();
    }

    private Task<PixelImage[]>? icon;

    // After the first frame, so the picture comes first; painted meanwhile on another core.
    private void ShowIcon()
    {
        try
        {
            if (icon != null)
            {
                WindowIcon.Set(icon.GetAwaiter().GetResult());
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            log.Warn("The window has no icon (" + e.Message + ")");
        }
    }

    private void NoteFirstFrame(Renderer renderer, SpriteAtlas atlas)
    {
        // The rest is uploaded while the frame is drawn, as each sprite is first asked for.
        phases.Add(StartupPhases.Upload, swapping - (atlas.UploadTime - uploadedAhead).TotalMilliseconds, swapping);
        phases.Add(StartupPhases.FirstFrame, phases.Now, phases.Now);
        phases.FirstFrameCounts = new StartupPhases.FrameCounts(renderer.SpriteQuads, renderer.SpritePixels, renderer.TextRuns, renderer.Glyphs);
        phases.FirstFrameShown?.Invoke();

        // What a player waits for: the package's start-up figures are read from this line.
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        log.Debug("First frame on screen " + ((long)sinceStart.TotalMilliseconds).ToString(CultureInfo.InvariantCulture) + " ms after the process started");
    }

    private void DrawWidgets(World world, Renderer renderer, int scale, Vector2 origin, bool clear)
    {
        WidgetPass.Begin(drawState);
        renderer.Draw(world, scale, origin, clear);
        WidgetPass.End(drawState);
    }

    private void DrawLayout(World world, Renderer renderer, Letterbox letterbox)
    {
        // Sharper text and edges in a big window: the layout gets 2 or 3 pixels per unit there.
        var scale = Math.Clamp((int)MathF.Ceiling(letterbox.Scale - 0.05f), 1, 3);
        if (options.FixedFrames)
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
        DrawWidgets(world, renderer, scale, Vector2.Zero, clear: true);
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

    // Render textures are stored bottom row first.
    private Image FromTarget()
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    // The back buffer of this frame, cut to the layout's place in it.
    private static Image FromScreen(Vector2 origin)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref image, new Rectangle(origin.X, origin.Y, Letterbox.LayoutWidth, Letterbox.LayoutHeight));
        return image;
    }

    /// <summary>Writes <paramref name="image"/> (and frees it) as a PNG.</summary>
    private bool SaveScreenshot(string path, Image image)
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
            Raylib.UnloadImage(image);
            log.Error("Cannot write the screenshot to \"" + full + "\": " + e.Message);
            return false;
        }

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

    // A class: a task of a struct of ours would have to be compiled at start, on the window's thread.
    private sealed record Prepared(SoundBank Audio, World World, DesktopPlatform Platform, WindowPlacement? KeptWindow);

    private sealed record PreparedSprites(SpriteSource Source, SpriteReadAhead? Ahead);

    private sealed record Preparing(Task<PreparedSprites> Sprites, Task<RasterFont?> Letters, Task<Prepared> Game, Task<MouseButtonHookTarget> ClickHook);
}
