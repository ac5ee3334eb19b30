using System.Diagnostics;
using System.Text;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Audio;
using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Dev;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Raylib_cs;

namespace Brassmoor.Desktop;

/// <summary>
/// The window and its frame loop. Each frame: the mouse goes to the engine as the pointer, the engine
/// runs one frame, and its draw list is painted at the fixed render resolution and scaled into the
/// window's letterbox. Closing the window (or --frames running out) is the application's quit.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;
    public const string Title = "Brassmoor";

    /// <summary>The fixed resolution the game is drawn at: the reference canvas, one pixel per canvas pixel.</summary>
    public const int RenderWidth = 1080;
    public const int RenderHeight = 1920;

    /// <summary>Atlas sizes in render pixels; text picks the smallest at least as large as it needs.</summary>
    private static readonly int[] FontSizes = [24, 36, 48, 72, 96, 144];

    private readonly DesktopOptions _options;
    private readonly InterFont _inter;
    private readonly FrameStats _stats = new();
    private readonly PointerFeed _pointer = new();
    private readonly Action<StringBuilder> _hostLines;

    private GameRenderTarget? _target;
    private FontSet? _textFont;
    private FontSet? _overlayFont;
    private ArtLibrary? _art;
    private DrawListPainter? _painter;
    private DevOverlayPainter? _overlay;
    private bool _windowOpen;
    private DesktopAudio? _audio;
    private int _appliedFrameRate;

    public DesktopHost(DesktopOptions options, InterFont inter)
    {
        _options = options;
        _inter = inter;
        _hostLines = AppendHostLines;
    }

    /// <summary>Opens the window, runs frames until the application quits, and returns the exit code.</summary>
    public int Run(Action boot, float worldHalfHeight)
    {
        OpenWindow();
        _audio = DesktopAudio.Open();
        LoadFontsAndArt(worldHalfHeight);
        Application.UrlOpener = UrlLauncher.Open;
        boot();

        using var signals = new QuitSignals();
        if (_options.Dev)
        {
            DevOverlay.Add(_stats.Contribute);
            DevOverlay.Add(_hostLines);
            DevOverlay.Add(DevKeys.OverlayLines);
            DevOverlay.Visible = true;
        }
        int frames = 0;
        while (!Application.IsQuitting)
        {
            if (Raylib.WindowShouldClose() || signals.Requested)
            {
                Application.Quit();
                break;
            }
            RunFrame();
            frames++;
            if (_options.Frames is int limit && frames >= limit) Application.Quit();
        }
        Log.Info($"Quit after {frames} frames.");
        // A screenshot that was asked for and not written fails the run, so scripts relying on it notice.
        if (_options.Screenshot is string path && !Capture(path)) return DesktopApp.ExitFailed;
        return DesktopApp.ExitOk;
    }

    private void RunFrame()
    {
        _stats.BeginWork();
        if (_options.Dev) HandleDeveloperKeys();
        if (Time.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = Time.TargetFrameRate;
            Raylib.SetTargetFPS(Math.Max(_appliedFrameRate, 1));
        }

        Letterbox box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), RenderWidth, RenderHeight);
        _pointer.Feed(box, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) Input.FeedBack();
        // A minimised window keeps the game running but skips the drawing nobody can see.
        bool visible = !Raylib.IsWindowMinimized();
        EngineLoop.DrawEnabled = visible;
        EngineLoop.RunFrame(Raylib.GetFrameTime());
        _audio?.Update();
        if (visible) PaintGame();
        Raylib.BeginDrawing();
        if (visible) _target!.Present(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _stats.EndWork();
        Raylib.EndDrawing();
        _stats.EndFrame();
    }

    private void PaintGame()
    {
        Camera? camera = Camera.Main;
        var view = camera is null
            ? new WorldView(0f, 0f, 5f)
            : new WorldView(camera.Node.Position.x, camera.Node.Position.y, camera.OrthographicSize);
        _target!.Begin(camera is null ? Color.Black : Premultiplied.From(camera.Background));
        _painter!.Paint(EngineLoop.DrawList, view);
        if (DevOverlay.Visible) _overlay!.Paint();
        _target.End();
    }

    private void HandleDeveloperKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) DevOverlay.Visible = !DevOverlay.Visible;
        if (Raylib.IsKeyPressed(KeyboardKey.F5))
        {
            Log.Info("Developer key: pause.");
            Application.Pause();
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F6))
        {
            Log.Info("Developer key: resume.");
            Application.Resume();
        }
        DevKeys.Handle();
    }

    private void AppendHostLines(StringBuilder text)
    {
        text.Append($"scene {SceneManager.ActiveSceneName}  target {Time.TargetFrameRate} fps  x{Time.TimeScale:F1}\n");
        text.Append(Application.IsPaused ? "paused (F6 resumes)" : "running (F5 pauses)");
    }

    /// <summary>Shows the last frame once more and saves the window as it looks.</summary>
    private bool Capture(string path)
    {
        Raylib.BeginDrawing();
        _target!.Present(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bool saved = WindowCapture.SavePng(path);
        Raylib.EndDrawing();
        return saved;
    }

    private void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWindowWidth, DefaultWindowHeight, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened.");
        _windowOpen = true;
        Raylib.SetWindowMinSize(DefaultWindowWidth / 3, DefaultWindowHeight / 3);
        FitToMonitor();
        // Escape belongs to the game (it will close dialogs), not to raylib.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Mirrored sprites and fans are drawn with either winding.
        Rlgl.DisableBackfaceCulling();
        _target = new GameRenderTarget(RenderWidth, RenderHeight);
    }

    /// <summary>On a screen too short for the default window, shrinks it (keeping its shape) so the title bar stays reachable.</summary>
    private static void FitToMonitor()
    {
        const int ScreenMargin = 64;
        int monitorHeight = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor());
        if (monitorHeight <= 0 || DefaultWindowHeight <= monitorHeight - ScreenMargin) return;
        int height = Math.Max(monitorHeight - ScreenMargin, DefaultWindowHeight / 3);
        int width = height * DefaultWindowWidth / DefaultWindowHeight;
        Raylib.SetWindowSize(width, height);
        Log.Info($"The screen is {monitorHeight} px tall; the window opens at {width} x {height}.");
    }

    private void LoadFontsAndArt(float worldHalfHeight)
    {
        long start = Stopwatch.GetTimestamp();
        _textFont = FontSet.Load(_inter.Bold, FontSizes, GlyphSet.CodePoints);
        _overlayFont = FontSet.Load(_inter.SemiBold, [24, 36], GlyphSet.CodePoints);
        Log.Info($"Fonts ready in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
        start = Stopwatch.GetTimestamp();

        _art = new ArtLibrary(RenderHeight / (2f * worldHalfHeight));
        _painter = new DrawListPainter(_art, _textFont, RenderWidth, RenderHeight);
        _overlay = new DevOverlayPainter(_overlayFont, _painter.CanvasScale);

        ArtTypefaces.Load(_inter);
        ArtRegistry.Register(_art, _painter.CanvasScale);
        _art.PaintAll();
        WindowIcon.Apply(ArtTypefaces.Bold);
        Log.Info($"{_art.Count} sprites painted in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
    }

    public void Dispose()
    {
        if (_options.Dev)
        {
            DevOverlay.Remove(_stats.Contribute);
            DevOverlay.Remove(_hostLines);
            DevOverlay.Remove(DevKeys.OverlayLines);
        }
        if (_windowOpen)
        {
            _art?.Dispose();
            _textFont?.Dispose();
            _overlayFont?.Dispose();
            _target?.Dispose();
        }
        ArtTypefaces.Unload();
        _audio?.Dispose();
        _audio = null;
        if (_windowOpen) Raylib.CloseWindow();
        _windowOpen = false;
    }
}
