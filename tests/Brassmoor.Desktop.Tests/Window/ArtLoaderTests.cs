/*
 * Starts the art loading twice over one cache, using three sprites of which one has a painter that
 * throws. Library registers the sprites, Load drives an ArtLoader until it is done, and the test
 * then reads the textures, the opacity flags and the log's counts. The second start has a new
 * library, so whatever it does not paint has to come from the cache.
 */
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Tests.Support;
using Raylib_cs;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait("Category", WindowCollection.Trait)]
public sealed class ArtLoaderTests
{
    [WindowFact]
    public void Every_sprite_becomes_a_mipmapped_texture_a_failing_painter_counts_as_missing_and_a_second_start_reads_the_cache()
    {
        // Declared first so that it is disposed last: the textures need the open window's graphics
        // context until the libraries are gone.
        using var window = new TestWindow(200, 200);
        using var data = new ScratchFolder("art-loader");
        var cache = new ArtCache(data.Path, "00000000000000aa");
        // Keeps only lines containing "sprite", so the messages checked below must have that word
        // in them.
        using var log = new LogLines("sprite");

        using (ArtLibrary first = Library())
        {
            Load(first, cache);
            Assert.True(first.TryGet("solid", out Texture2D solid));
            Assert.Equal((64, 32), (solid.Width, solid.Height));
            Assert.Equal(MipChain.LevelsFor(64, 32), solid.Mipmaps);
            Assert.True(first.IsOpaque("solid"));
            Assert.True(first.TryGet("ring", out _));
            Assert.False(first.IsOpaque("ring"));
            Assert.False(first.TryGet("broken", out _));
            Assert.False(first.IsPending("broken"));
            Assert.Contains(log.Lines, l => l.Contains("broken", StringComparison.Ordinal) && l.Contains("no brush", StringComparison.Ordinal));
            // The throwing painter is counted as painted too, hence 3 and not 2.
            Assert.Contains(log.Lines, l => l.Contains("0 from the art cache, 3 painted", StringComparison.Ordinal));
        }

        using (ArtLibrary second = Library())
        {
            Load(second, cache);
            Assert.True(second.TryGet("solid", out _));
            // The solid painter did not run this time, so its opacity has to be known from the
            // cached picture.
            Assert.True(second.IsOpaque("solid"));
            Assert.False(second.IsOpaque("ring"));
            // The broken painter is tried again (nothing of it was kept); the other two come from the cache.
            Assert.Contains(log.Lines, l => l.Contains("2 from the art cache, 1 painted", StringComparison.Ordinal));
        }
    }

    private static ArtLibrary Library()
    {
        var art = new ArtLibrary(100f);
        art.Register("solid", 64, 32, (canvas, w, h) => canvas.Clear(new SKColor(200, 50, 50)));
        art.Register("ring", 40, 40, (canvas, w, h) =>
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4f, Color = SKColors.White };
            canvas.DrawCircle(w / 2f, h / 2f, w / 3f, paint);
        });
        art.Register("broken", 10, 10, (canvas, w, h) => throw new InvalidOperationException("no brush"));
        return art;
    }

    private static void Load(ArtLibrary art, ArtCache cache)
    {
        using var loader = new ArtLoader(art, cache, ["ring"]);
        Assert.True(art.IsPending("solid") || art.TryGet("solid", out _));
        // Uploads happen on this thread, a little in each round. With at least 1 ms of sleep per
        // round, 10,000 rounds allow ten seconds or more before a stuck loader becomes a failure
        // instead of a hang.
        for (int frame = 0; !loader.IsDone; frame++)
        {
            Assert.True(frame < 10_000, "the art never finished");
            loader.UploadFinished(TimeSpan.FromMilliseconds(5));
            Thread.Sleep(1);
        }
    }
}
