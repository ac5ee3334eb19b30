/*
 * Draws the same textured frame over and over in a raylib window and reports what one frame costs
 * in elapsed and processor time. Run makes the two textures, lets the warm-up frames pass, takes
 * both clocks, and divides what they gained by the number of measured frames. Its single output
 * line uses the prefix and keys that WindowResult.Parse reads, so the two must change together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Brassmoor.Bench.Window;

/// <summary>
/// The yardstick for the window run: a plain raylib loop, no engine and no game, drawing a fill like the
/// board's into a window of the game's size: an opaque backdrop over the whole window and as many
/// board-sized sprites as the game draws commands, textures mipmapped and filtered as the game's are.
/// </summary>
public static class RawLoop
{
    public const string Command = "window-raw";

    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int WarmUpFrames = 120;
    private const int SpriteTexels = 192;
    private const int SpriteSize = 96;

    /// <param name="args">sprites to draw, frames to measure, "capped" or "uncapped".</param>
    public static int Run(string[] args)
    {
        int sprites = int.Parse(args[0], CultureInfo.InvariantCulture);
        int frames = int.Parse(args[1], CultureInfo.InvariantCulture);
        bool uncapped = args[2] == "uncapped";
        // Set before the window opens, so raylib's informational start-up messages are not
        // printed.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(WindowWidth, WindowHeight, "raw loop");
        Raylib.SetTargetFPS(uncapped ? BenchClock.UncappedFrameRate : 60);
        Texture2D backdrop = Texture(Raylib.GenImageGradientLinear(1080, 1920, 0, Color.DarkGreen, Color.SkyBlue));
        Texture2D sprite = Texture(Raylib.GenImageGradientRadial(SpriteTexels, SpriteTexels, 0.3f, Color.Red, Color.Blank));
        double firstFrame = 0;
        TimeSpan cpuStart = default;
        long wallStart = 0;
        for (int frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            // Both clocks start just before frame 120 is drawn, so frames 0 to 119, with the
            // start-up costs, stay out of the averages.
            if (frame == WarmUpFrames)
            {
                cpuStart = ProcessorTime();
                wallStart = Stopwatch.GetTimestamp();
            }
            Raylib.BeginDrawing();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Raylib.DrawTexturePro(backdrop, new Rectangle(0, 0, 1080, 1920), new Rectangle(0, 0, WindowWidth, WindowHeight), Vector2.Zero, 0f, Color.White);
            // Starts at 1 because the backdrop is the first of the counted draws: 10 means the
            // backdrop and 9 sprites.
            for (int i = 1; i < sprites; i++)
            {
                // Sprites fill a 4 x 4 grid 110 pixels apart, then start over on top: i = 5 lands
                // at (130, 610), and so does i = 21.
                float x = 20 + i % 4 * 110;
                float y = 500 + i / 4 % 4 * 110;
                Raylib.DrawTexturePro(sprite, new Rectangle(0, 0, SpriteTexels, SpriteTexels), new Rectangle(x, y, SpriteSize, SpriteSize), Vector2.Zero, 0f, Color.White);
            }
            Raylib.EndBlendMode();
            Raylib.EndDrawing();
            if (frame == 0) firstFrame = SinceProcessStart();
        }
        // Read before the textures and window are released, so that teardown is not measured.
        double wallMs = Stopwatch.GetElapsedTime(wallStart).TotalMilliseconds;
        double cpuMs = (ProcessorTime() - cpuStart).TotalMilliseconds;
        using var process = Process.GetCurrentProcess();
        Raylib.UnloadTexture(backdrop);
        Raylib.UnloadTexture(sprite);
        Raylib.CloseWindow();
        // The fixed playable, work and bytes fill keys for which this loop measures nothing; a key
        // left out would be read back as NaN.
        Console.WriteLine(WindowChild.ResultPrefix + string.Create(CultureInfo.InvariantCulture,
            $"first={firstFrame:F0} playable=-1 frames={frames} frame={wallMs / frames:F3} work=0 cpu={cpuMs / frames:F3} bytes=0 peak={process.PeakWorkingSet64 / 1048576.0:F0} commands={sprites}"));
        return 0;
    }

    /// <summary>
    /// Uploads the image and frees it, leaving the caller to unload the texture. The window must be
    /// open already, and the mipmaps must exist before the upload to go along with it.
    /// </summary>
    private static Texture2D Texture(Image image)
    {
        Raylib.ImageMipmaps(ref image);
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private static double SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
    }

    /// <summary>
    /// Adds up the time of all the process's threads, so the gain per frame can exceed the elapsed
    /// time.
    /// </summary>
    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
