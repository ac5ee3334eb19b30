using System.Diagnostics;
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Fonts;
using Brassmoor.Desktop.Platform;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Desktop.Startup;

/// <summary>
/// The art and the fonts made behind the loading screen, so the window shows at once: sprites on the
/// <see cref="ArtLoader"/>'s threads (the loading screen's own first), font atlases on the thread pool.
/// <see cref="Advance"/> turns what is finished into textures between frames; <see cref="IsReady"/> says
/// when everything is, which is what the first scene switch waits for.
/// </summary>
public sealed class AssetLoading : IDisposable
{
    /// <summary>Longest the window's thread spends on uploads in one frame, so the loading screen keeps moving.</summary>
    public static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly ArtLoader _art;
    private readonly long _started = Stopwatch.GetTimestamp();
    private Task<FontBake>? _textBake;
    private Task<FontBake>? _overlayBake;

    /// <summary>Starts making the art.</summary>
    /// <param name="art">The registered sprites.</param>
    /// <param name="cache">Where painted sprites are kept between starts; null paints every time.</param>
    /// <param name="first">Keys to make before all others.</param>
    public AssetLoading(ArtLibrary art, ArtCache? cache, IReadOnlyList<string> first)
    {
        _art = new ArtLoader(art, cache, first);
    }

    /// <summary>Starts baking the fonts (once the window has told which atlas sizes can be needed).</summary>
    /// <param name="text">The game's text: typeface and atlas sizes.</param>
    /// <param name="overlay">The developer overlay's text.</param>
    public void BakeFonts(FontRequest text, FontRequest overlay)
    {
        if (_textBake != null) throw new InvalidOperationException("The fonts are being baked already.");
        _textBake = Task.Run(() => FontBake.Bake(text.Ttf, text.Sizes, GlyphSet.CodePoints));
        _overlayBake = Task.Run(() => FontBake.Bake(overlay.Ttf, overlay.Sizes, GlyphSet.CodePoints));
    }

    /// <summary>The game's text, once baked and uploaded.</summary>
    public FontSet? TextFont { get; private set; }

    /// <summary>The overlay's text, once baked and uploaded.</summary>
    public FontSet? OverlayFont { get; private set; }

    public bool IsReady => _art.IsDone && TextFont != null && OverlayFont != null;

    /// <summary>
    /// Uploads what has finished, within <see cref="UploadBudget"/>; call on the window's thread once a frame.
    /// A font that could not be baked ends the run here, as the game cannot show its text without it.
    /// </summary>
    public void Advance()
    {
        if (IsReady) return;
        TextFont ??= Take(_textBake);
        OverlayFont ??= Take(_overlayBake);
        _art.UploadFinished(UploadBudget);
        if (!IsReady) return;
        Log.Info($"Art and fonts ready {Stopwatch.GetElapsedTime(_started).TotalMilliseconds:F0} ms after they were started.");
        // What the painting threads freed is still held by the allocator's pools until it is asked back.
        NativeMemoryTrim.ReturnFreed();
    }

    public void Dispose()
    {
        _art.Dispose();
        foreach (Task<FontBake>? bake in (ReadOnlySpan<Task<FontBake>?>)[_textBake, _overlayBake])
        {
            if (bake is null) continue;
            // A bake still running finishes before its memory can be freed.
            try
            {
                bake.Wait();
            }
            catch (AggregateException)
            {
                continue;
            }
            bake.Result.Dispose();
        }
        TextFont?.Dispose();
        OverlayFont?.Dispose();
    }

    private static FontSet? Take(Task<FontBake>? bake)
    {
        if (bake is not { IsCompleted: true }) return null;
        // Throws the bake's own failure (a font that does not bake) on the window's thread.
        return FontSet.Upload(bake.GetAwaiter().GetResult());
    }
}
