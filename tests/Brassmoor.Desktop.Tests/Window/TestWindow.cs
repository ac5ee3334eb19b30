using Brassmoor.Desktop.Platform;
using Raylib_cs;

namespace Brassmoor.Desktop.Tests.Window;

/// <summary>A real, resizable window for one test; frames are drawn and read back on the test's thread.</summary>
internal sealed unsafe class TestWindow : IDisposable
{
    /// <summary>Frames to wait for the display to carry out a resize before giving up.</summary>
    private const int ResizeFrames = 120;

    public TestWindow(int width, int height)
    {
        // Opening a window without a display kills the process; fail the test instead.
        if (DisplayCheck.Problem() is string problem) throw new InvalidOperationException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Brassmoor test");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The test window did not open.");
        Rlgl.DisableBackfaceCulling();
        Resize(width, height);
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Asks for a new size and draws empty frames until the window has it.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (int i = 0; i < ResizeFrames && (Width != width || Height != height || Raylib.GetRenderWidth() != width); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        Assert.True(Width == width && Height == height, $"the window stayed {Width} x {Height} instead of {width} x {height}");
    }

    /// <summary>Draws one frame and returns what the window shows, as RGBA rows from the top.</summary>
    public Pixels Frame(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new Pixels(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
            Raylib.EndDrawing();
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
