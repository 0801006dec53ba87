using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Grillvale.Bench.Window;

/// <summary>
/// The reference: a bare Raylib-cs program that opens the game's window (same size, flags and
/// frame rate) and draws the same number of textured quads and runs of letters a frame, with a
/// small texture and raylib's own font.
/// </summary>
internal static class BareChild
{
    /// <summary>Arguments: quads, the pixels they cover, runs of letters and letters per run a frame, and the number of frames.</summary>
    public static int Run(string[] args)
    {
        var self = Process.GetCurrentProcess();
        var clock = Stopwatch.StartNew();
        var quads = (int)Math.Round(double.Parse(args[0], CultureInfo.InvariantCulture));
        var pixels = double.Parse(args[1], CultureInfo.InvariantCulture);
        var runs = (int)Math.Round(double.Parse(args[2], CultureInfo.InvariantCulture));
        var letters = Math.Max(1, (int)Math.Round(double.Parse(args[3], CultureInfo.InvariantCulture)));
        var frames = int.Parse(args[4], CultureInfo.InvariantCulture);

        // Every quad the same size, as many pixels in all as the game's.
        var side = quads > 0 ? (float)Math.Sqrt(pixels / quads) : 0f;
        var width = Math.Min(1280f, side * 16f / 9f);
        var height = width > 0f ? (float)(pixels / quads / width) : 0f;
        var text = new string('a', letters);

        var windowStart = clock.Elapsed.TotalMilliseconds;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Grillvale");
        if (!Raylib.IsWindowReady())
        {
            return 1;
        }

        Raylib.SetTargetFPS(60);
        var windowEnd = clock.Elapsed.TotalMilliseconds;
        var image = Raylib.GenImageGradientRadial(256, 256, 0.5f, Color.White, Color.Blank);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        var source = new Rectangle(0, 0, 256, 256);
        for (var frame = 0; frame < frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var i = 0; i < quads; i++)
            {
                var box = new Rectangle((i * 37) % Math.Max(1, 1280 - (int)width + 1), (i * 23) % Math.Max(1, 720 - (int)height + 1), width, height);
                Raylib.DrawTexturePro(texture, source, box, Vector2.Zero, 0f, new Color(255, 255, 255, 200));
            }

            for (var i = 0; i < runs; i++)
            {
                Raylib.DrawText(text, (i * 53) % 1100, (i * 31) % 680, 20, Color.RayWhite);
            }

            Raylib.EndDrawing();
            if (frame == 0)
            {
                ChildReport.MarkFirstFrame(self);
                var shown = clock.Elapsed.TotalMilliseconds;
                ChildReport.Phase("window", windowStart, windowEnd);
                ChildReport.Phase("first frame", shown, shown);
            }

            if (frame + 1 == ChildReport.SteadyAfter)
            {
                ChildReport.MarkSteady(self);
            }
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        ChildReport.End(self, frames);
        return 0;
    }
}
