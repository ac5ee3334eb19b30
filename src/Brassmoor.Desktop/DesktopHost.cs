using System.Diagnostics;
using System.Text;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Audio;
using Brassmoor.Desktop.Cli;
using Brassmoor.Desktop.Dev;
using Brassmoor.Desktop.Diagnostics;
using Brassmoor.Desktop.Drawing;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Desktop.Platform;
using Brassmoor.Desktop.Startup;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Game.Shell.Catalogue;
using Raylib_cs;

namespace Brassmoor.Desktop;

/// <summary>
/// The window and its frame loop. Each frame: the mouse goes to the engine as the pointer, the engine
/// runs one frame, and its draw list is painted straight into the window's letterbox at the window's
/// own resolution. Closing the window (or --frames running out) is the application's quit.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const int DefaultWindowWidth = 540;
    public const int DefaultWindowHeight = 960;
    public const string Title = "Brassmoor";

    /// <summary>
    /// The view size the art is painted for: the reference canvas, one texel per canvas pixel. A smaller
    /// window draws the same textures shrunk, through their mipmaps.
    /// </summary>
    public const int ArtWidth = 1080;
    public const int ArtHeight = 1920;

    /// <summary>Atlas sizes in window pixels; text picks the smallest at least as large as it needs.</summary>
    private static readonly int[] FontSizes = [24, 36, 48, 72, 96, 144];
    /// <summary>The largest text the game shows, in canvas pixels: in a full-size window it needs the largest atlas.</summary>
    private const float LargestTextSize = 144f;
    private static readonly int[] OverlayFontSizes = [24, 36];

    private readonly DesktopOptions _options;
    private readonly InterFont _inter;
    private readonly FrameStats _stats = new();
    private readonly PointerFeed _pointer = new();
    private readonly Action<StringBuilder> _hostLines;
    private readonly RunTally _tally = new();
    private readonly Action<RunReport>? _report;
    private readonly Func<bool> _assetsReady;

    private ArtLibrary? _art;
    private AssetLoading? _assets;
    private DrawListPainter? _painter;
    private DevOverlayPainter? _overlay;
    private FramePainter? _frame;
    private FontSet? _measuredFont;
    private bool _windowOpen;
    private DesktopAudio? _audio;
    private int _appliedFrameRate;

    public DesktopHost(DesktopOptions options, InterFont inter, Action<RunReport>? report = null)
    {
        _options = options;
        _inter = inter;
        _report = report;
        _hostLines = AppendHostLines;
        _assetsReady = () => _assets?.IsReady == true;
    }

    /// <summary>Opens the window, runs frames until the application quits, and returns the exit code.</summary>
    public int Run(GameEntry game)
    {
        // Typefaces, the sprite registry and the painting threads start while the window opens; the fonts
        // follow once the screens' sizes are known.
        Task<AssetLoading> starting = Task.Run(() => StartAssets(game.WorldHalfHeight));
        try
        {
            OpenWindow();
        }
        finally
        {
            _assets = starting.GetAwaiter().GetResult();
        }
        int[] textSizes = AtlasSizes.Needed(FontSizes, LargestTextSize, Canvas.ReferenceHeight, TallestScreen());
        _assets!.BakeFonts(new FontRequest(_inter.Bold, textSizes), new FontRequest(_inter.SemiBold, OverlayFontSizes));
        _painter = new DrawListPainter(_art!);
        _overlay = new DevOverlayPainter();
        _frame = new FramePainter(_painter, _overlay);
        _audio = DesktopAudio.Open();
        WindowIcon.Apply(ArtTypefaces.Bold);
        Application.UrlOpener = UrlLauncher.Open;
        // The first scene (the loading screen) shows while the art is made; the next waits for it.
        SceneManager.HostReady = _assetsReady;
        game.Boot();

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
            if (frames == 0) _tally.FirstFrame();
            if (!_tally.Counting && game.IsPlayable()) _tally.Playable();
            frames++;
            if (_options.Frames is int limit && frames >= limit) Application.Quit();
        }
        Log.Info($"Quit after {frames} frames.");
        RunReport report = _tally.Report(EngineLoop.DrawList.WorldCount + EngineLoop.DrawList.CanvasCount);
        Log.Info($"Run: {report}.");
        _report?.Invoke(report);
        // A screenshot that was asked for and not written fails the run, so scripts relying on it notice.
        if (_options.Screenshot is string path && !Capture(path)) return DesktopApp.ExitFailed;
        return DesktopApp.ExitOk;
    }

    private void RunFrame()
    {
        _stats.BeginWork();
        _assets!.Advance();
        _painter!.Font = _assets.TextFont;
        _overlay!.Font = _assets.OverlayFont;
        UseFontForLayout(_assets.TextFont);
        if (_options.Dev) HandleDeveloperKeys();
        if (Time.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = Time.TargetFrameRate;
            Raylib.SetTargetFPS(Math.Max(_appliedFrameRate, 1));
        }

        Letterbox box = FramePainter.BoxFor(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _pointer.Feed(box, Canvas.ReferenceWidth, Canvas.ReferenceHeight);
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) Input.FeedBack();
        // A minimised window keeps the game running but skips the drawing nobody can see.
        bool visible = !Raylib.IsWindowMinimized();
        EngineLoop.DrawEnabled = visible;
        EngineLoop.RunFrame(Raylib.GetFrameTime());
        _audio?.Update();
        // Saving power, a frame that shows nothing new keeps the last picture on screen: the buffers are
        // not swapped, and the frame only reads the window's events and waits out its time.
        bool paint = !Application.LowPowerMode || EngineLoop.DrawList.Changed || DevOverlay.Visible;
        if (visible && !paint)
        {
            _stats.EndWork();
            Raylib.PollInputEvents();
            Raylib.WaitTime(1.0 / Math.Max(_appliedFrameRate, 1));
            _stats.EndFrame();
            _tally.Frame(_stats.LastWorkMilliseconds);
            return;
        }
        Raylib.BeginDrawing();
        if (visible) PaintGame();
        _stats.EndWork();
        Raylib.EndDrawing();
        _stats.EndFrame();
        _tally.Frame(_stats.LastWorkMilliseconds);
    }

    // Layout in the engine measures with the font the canvas is drawn in, once it is baked; in canvas
    // pixels, so a text lays out the same at any window size.
    private void UseFontForLayout(FontSet? font)
    {
        if (font is null || ReferenceEquals(font, _measuredFont)) return;
        _measuredFont = font;
        TextMeasure.Current = new FontTextMeasure(font, 1f);
    }

    /// <summary>Paints the engine's last draw list into the window; call between BeginDrawing and EndDrawing.</summary>
    private void PaintGame()
    {
        Camera? camera = Camera.Main;
        var view = camera is null
            ? new WorldView(0f, 0f, 5f)
            : new WorldView(camera.Node.Position.x, camera.Node.Position.y, camera.OrthographicSize);
        Colour background = camera is null ? new Colour(0f, 0f, 0f, 1f) : camera.Background;
        _frame!.Paint(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), EngineLoop.DrawList, view, background, DevOverlay.Visible);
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
        PaintGame();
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

    /// <summary>Registers every sprite and starts making the art and the fonts; needs no window.</summary>
    private AssetLoading StartAssets(float worldHalfHeight)
    {
        ArtTypefaces.Load(_inter);
        _art = new ArtLibrary(ArtHeight / (2f * worldHalfHeight));
        ArtRegistry.Register(_art, ArtWidth / Canvas.ReferenceWidth);
        string version = ArtCache.VersionOf([typeof(DesktopHost).Assembly, typeof(SpriteKeys).Assembly], [_inter.Bold, _inter.SemiBold]);
        var cache = new ArtCache(Application.DataPath, version);
        return new AssetLoading(_art, cache, SpriteKeys.LoadingScreen);
    }

    private static int TallestScreen()
    {
        int tallest = 0;
        for (int i = 0; i < Raylib.GetMonitorCount(); i++) tallest = Math.Max(tallest, Raylib.GetMonitorHeight(i));
        return tallest;
    }

    public void Dispose()
    {
        // The font goes with the window; layout falls back to the fixed-width measure.
        TextMeasure.Current = FixedWidthTextMeasure.Instance;
        if (_options.Dev)
        {
            DevOverlay.Remove(_stats.Contribute);
            DevOverlay.Remove(_hostLines);
            DevOverlay.Remove(DevKeys.OverlayLines);
        }
        SceneManager.HostReady = null;
        // The painters stop before the typefaces they letter with go.
        _assets?.Dispose();
        if (_windowOpen) _art?.Dispose();
        ArtTypefaces.Unload();
        _audio?.Dispose();
        _audio = null;
        if (_windowOpen) Raylib.CloseWindow();
        _windowOpen = false;
    }
}
