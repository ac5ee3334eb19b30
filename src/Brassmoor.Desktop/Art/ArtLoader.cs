using System.Collections.Concurrent;
using System.Diagnostics;
using Brassmoor.Engine.Logging;
using SkiaSharp;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Makes every registered sprite behind the loading screen: worker threads take the sprites in order
/// (the ones asked for first, then the rest as registered), read each from the cache or paint it and
/// keep it there, and make its mipmaps; the window's thread turns finished ones into textures a few at
/// a time between frames. Disposing stops the workers and waits for them.
/// </summary>
public sealed class ArtLoader : IDisposable
{
    /// <summary>
    /// Most painting threads. The largest sprite alone takes about as long as all the others together,
    /// so more threads finish no sooner and only crowd out the window's thread and the renderer's.
    /// </summary>
    public const int MaxWorkers = 4;

    private readonly ArtLibrary _art;
    private readonly ArtCache? _cache;
    private readonly ArtEntry[] _order;
    private readonly Thread[] _workers;
    private readonly ConcurrentQueue<Made> _made = new();
    private readonly long _started = Stopwatch.GetTimestamp();
    private int _next = -1;
    private int _finishedWorkers;
    private int _fromCache;
    private int _handled;
    private volatile bool _stopping;

    /// <param name="first">Keys to make before all others, in this order (those not registered are passed over).</param>
    public ArtLoader(ArtLibrary art, ArtCache? cache, IReadOnlyList<string> first)
    {
        _art = art;
        _cache = cache;
        _order = Order(art, first);
        int workers = Math.Clamp(Environment.ProcessorCount - 1, 1, MaxWorkers);
        _workers = new Thread[Math.Min(workers, Math.Max(_order.Length, 1))];
        for (int i = 0; i < _workers.Length; i++)
        {
            _workers[i] = new Thread(Work) { IsBackground = true, Name = "Art painter " + (i + 1) };
            _workers[i].Start();
        }
    }

    /// <summary>Whether every sprite has been made into a texture (or found not to paint).</summary>
    public bool IsDone => _handled == _order.Length;

    /// <summary>
    /// Turns finished sprites into textures until the budget is spent (at least one, if any is finished);
    /// call on the window's thread between frames.
    /// </summary>
    public void UploadFinished(TimeSpan budget)
    {
        if (IsDone) return;
        long start = Stopwatch.GetTimestamp();
        while (_made.TryDequeue(out Made made))
        {
            if (made.Pixels is MipChain pixels)
            {
                _art.Upload(made.Key, pixels, made.Opaque);
                pixels.Dispose();
            }
            else
            {
                _art.Fail(made.Key, made.Problem ?? "unknown");
            }
            _handled++;
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        if (IsDone)
        {
            Log.Info($"{_order.Length} sprites ready in {Stopwatch.GetElapsedTime(_started).TotalMilliseconds:F0} ms " +
                $"({_fromCache} from the art cache, {_order.Length - _fromCache} painted).");
        }
    }

    public void Dispose()
    {
        _stopping = true;
        foreach (Thread worker in _workers) worker.Join();
        while (_made.TryDequeue(out Made made)) made.Pixels?.Dispose();
    }

    private static ArtEntry[] Order(ArtLibrary art, IReadOnlyList<string> first)
    {
        var entries = new List<ArtEntry>(art.Entries);
        var ordered = new List<ArtEntry>(entries.Count);
        foreach (string key in first)
        {
            int at = entries.FindIndex(e => e.Key == key);
            if (at < 0) continue;
            ordered.Add(entries[at]);
            entries.RemoveAt(at);
        }
        ordered.AddRange(entries);
        return ordered.ToArray();
    }

    private void Work()
    {
        while (!_stopping)
        {
            int index = Interlocked.Increment(ref _next);
            if (index >= _order.Length) break;
                _made.Enqueue(Make(_order[index]));
        }
        // The last worker out tidies the cache, off the window's thread.
        if (Interlocked.Increment(ref _finishedWorkers) == _workers.Length && !_stopping) _cache?.RemoveStale();
    }

    private Made Make(ArtEntry entry)
    {
        var pixels = new MipChain(entry.Width, entry.Height);
        try
        {
            if (_cache?.TryRead(entry.Key, entry.Width, entry.Height, pixels.FirstLevel) == true)
            {
                Interlocked.Increment(ref _fromCache);
            }
            else
            {
                using (SKBitmap canvas = pixels.WrapFirstLevel()) ArtLibrary.PaintInto(canvas, entry.Painter);
                _cache?.Write(entry.Key, entry.Width, entry.Height, pixels.FirstLevel);
            }
            bool opaque = ArtLibrary.AllOpaque(pixels.FirstLevel);
            pixels.MakeSmallerLevels();
            return new Made(entry.Key, pixels, opaque, null);
        }
        catch (Exception e)
        {
            pixels.Dispose();
            return new Made(entry.Key, null, false, e.Message);
        }
    }

    private readonly record struct Made(string Key, MipChain? Pixels, bool Opaque, string? Problem);
}
