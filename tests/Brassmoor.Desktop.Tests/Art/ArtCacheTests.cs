using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Tests.Support;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    private const string Version = "0123456789abcdef";
    private readonly ScratchFolder _data = new("art-cache");

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Written_sprite_reads_back_texel_for_texel()
    {
        var cache = new ArtCache(_data.Path, Version);
        using SKBitmap painted = Gradient(37, 21);

        cache.Write("item_7", painted);
        using SKBitmap? read = cache.TryRead("item_7", 37, 21);

        Assert.NotNull(read);
        Assert.Equal(painted.GetPixelSpan().ToArray(), read.GetPixelSpan().ToArray());
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
    }

    /// <summary>What is wrong with the file on disk; each is read as no cached sprite, with a log line naming it.</summary>
    public static TheoryData<string> Spoilt => new() { "truncated", "garbage", "flipped", "empty", "other size" };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_spoilt_or_mismatched_file_is_no_sprite_and_says_so(string fault)
    {
        var cache = new ArtCache(_data.Path, Version);
        using SKBitmap painted = Gradient(40, 30);
        cache.Write("cell", painted);
        string file = Directory.GetFiles(cache.Folder).Single();
        byte[] bytes = File.ReadAllBytes(file);
        int width = 40;
        switch (fault)
        {
            case "truncated": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            case "garbage": File.WriteAllBytes(file, [.. bytes[..16], .. Enumerable.Repeat((byte)0x5A, 400)]); break;
            case "flipped":
                bytes[bytes.Length - 6] ^= 0x40;
                File.WriteAllBytes(file, bytes);
                break;
            case "empty": File.WriteAllBytes(file, []); break;
            case "other size": width = 41; break;
        }
        using var log = new LogLines("cell");

        using SKBitmap? read = cache.TryRead("cell", width, 30);

        Assert.Null(read);
        Assert.Contains(log.Lines, l => l.Contains("painted again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sprite_never_written_is_no_sprite_without_a_word()
    {
        var cache = new ArtCache(_data.Path, Version);
        using var log = new LogLines("coin");

        Assert.Null(cache.TryRead("coin", 8, 8));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("a/b")]
    [InlineData("C:\\x")]
    [InlineData("same")]
    [InlineData("sam%65")]
    public void Every_key_stays_a_single_file_inside_the_version_folder(string key)
    {
        var cache = new ArtCache(_data.Path, Version);
        using SKBitmap painted = Gradient(4, 4);

        cache.Write(key, painted);

        string file = Assert.Single(Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(cache.Folder, Path.GetDirectoryName(file));
        using SKBitmap? read = cache.TryRead(key, 4, 4);
        Assert.NotNull(read);
        // Keys that differ only where one spells out an escape keep apart.
        Assert.Null(cache.TryRead(key == "same" ? "sam%65" : "same", 4, 4));
    }

    [Fact]
    public void Clearing_stale_art_removes_other_versions_and_left_temporaries_but_nothing_else()
    {
        string root = Path.Combine(_data.Path, ArtCache.FolderName);
        var old = new ArtCache(_data.Path, "fedcba9876543210");
        var current = new ArtCache(_data.Path, Version);
        using SKBitmap painted = Gradient(4, 4);
        old.Write("cell", painted);
        current.Write("cell", painted);
        File.WriteAllText(Path.Combine(current.Folder, "cell.px.abc.tmp"), "half");
        Directory.CreateDirectory(Path.Combine(root, "notes"));

        current.RemoveStale();

        Assert.False(Directory.Exists(old.Folder));
        Assert.True(Directory.Exists(Path.Combine(root, "notes")));
        Assert.Equal(["cell.px"], Directory.GetFiles(current.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_says_so_once_and_the_game_goes_on()
    {
        // A file where the cache's folder should be makes every write fail.
        File.WriteAllText(Path.Combine(_data.Path, ArtCache.FolderName), "in the way");
        var cache = new ArtCache(_data.Path, Version);
        using SKBitmap painted = Gradient(4, 4);
        using var log = new LogLines(ArtCache.FolderName);

        cache.Write("cell", painted);
        cache.Write("coin", painted);

        Assert.Single(log.Lines);
        Assert.Null(cache.TryRead("cell", 4, 4));
    }

    [Fact]
    public void The_version_changes_with_the_painting_code_and_with_the_typeface()
    {
        byte[] face = [1, 2, 3];
        string both = ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [face]);

        Assert.Equal(both, ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [[1, 2, 3]]));
        Assert.NotEqual(both, ArtCache.VersionOf([typeof(ArtCache).Assembly], [face]));
        Assert.NotEqual(both, ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [[1, 2, 4]]));
        Assert.Matches("^[0-9a-f]{16}$", both);
    }

    private static SKBitmap Gradient(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) bitmap.SetPixel(x, y, new SKColor((byte)(x * 6), (byte)(y * 8), (byte)(x + y), (byte)(128 + x)));
        }
        return bitmap;
    }
}
