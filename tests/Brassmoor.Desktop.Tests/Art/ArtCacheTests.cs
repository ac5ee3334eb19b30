/*
 * Checks the on-disk sprite cache through its observable results: what TryRead returns, which
 * files lie on disk and which lines are logged. The tests write sprites made by Gradient, then
 * read them back, spoil them, or clear old ones. xUnit builds a new instance of the class for each
 * test case, so no case sees another's scratch folder, and Dispose hands the folder back
 * afterwards.
 */
using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Tests.Support;

namespace Brassmoor.Desktop.Tests.Art;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// Sixteen lower-case hex digits, the same shape the last test demands of VersionOf.
    /// </summary>
    private const string Version = "0123456789abcdef";
    private readonly ScratchFolder _data = new("art-cache");

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Written_sprite_reads_back_texel_for_texel()
    {
        var cache = new ArtCache(_data.Path, Version);
        byte[] painted = Gradient(37, 21);

        cache.Write("item_7", 37, 21, painted);
        byte[] read = new byte[painted.Length];

        Assert.True(cache.TryRead("item_7", 37, 21, read));
        Assert.Equal(painted, read);
        // A finished write must leave no temporary file beside the sprite.
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp"));
    }

    /// <summary>What is wrong with the file on disk; each is read as no cached sprite, with a log line naming it.</summary>
    public static TheoryData<string> Spoilt => new() { "truncated", "garbage", "flipped", "empty", "other size" };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_spoilt_or_mismatched_file_is_no_sprite_and_says_so(string fault)
    {
        var cache = new ArtCache(_data.Path, Version);
        cache.Write("cell", 40, 30, Gradient(40, 30));
        // Single also fails the test if one write leaves more than one file.
        string file = Directory.GetFiles(cache.Folder).Single();
        byte[] bytes = File.ReadAllBytes(file);
        int width = 40;
        switch (fault)
        {
            case "truncated": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            // The first 16 bytes stay genuine, so the fault lies only in what follows them.
            case "garbage": File.WriteAllBytes(file, [.. bytes[..16], .. Enumerable.Repeat((byte)0x5A, 400)]); break;
            case "flipped":
                // One flipped bit keeps the file's length, so a check of the size alone would not
                // notice it.
                bytes[bytes.Length - 6] ^= 0x40;
                File.WriteAllBytes(file, bytes);
                break;
            case "empty": File.WriteAllBytes(file, []); break;
            // The file stays intact and only the request differs: 41 by 30 asks for 4920 bytes
            // where 40 by 30 wrote 4800.
            case "other size": width = 41; break;
        }
        // Listening starts after the write, so the line found below comes from the read.
        using var log = new LogLines("cell");

        Assert.False(cache.TryRead("cell", width, 30, new byte[width * 30 * 4]));
        Assert.Contains(log.Lines, l => l.Contains("painted again", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sprite_never_written_is_no_sprite_without_a_word()
    {
        var cache = new ArtCache(_data.Path, Version);
        using var log = new LogLines("coin");

        Assert.False(cache.TryRead("coin", 8, 8, new byte[8 * 8 * 4]));
        // A missing file is an ordinary miss and stays quiet, unlike a spoilt one, which must be
        // logged.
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
        cache.Write(key, 4, 4, Gradient(4, 4));

        // The search covers the whole scratch folder, so a key that climbed out of the version
        // folder but stayed in here shows up with the wrong directory, and one that left it
        // altogether leaves nothing to find.
        string file = Assert.Single(Directory.GetFiles(_data.Path, "*", SearchOption.AllDirectories));
        Assert.Equal(cache.Folder, Path.GetDirectoryName(file));
        Assert.True(cache.TryRead(key, 4, 4, new byte[64]));
        // Keys that differ only where one spells out an escape keep apart.
        Assert.False(cache.TryRead(key == "same" ? "sam%65" : "same", 4, 4, new byte[64]));
    }

    [Fact]
    public void Clearing_stale_art_removes_other_versions_and_left_temporaries_but_nothing_else()
    {
        string root = Path.Combine(_data.Path, ArtCache.FolderName);
        var old = new ArtCache(_data.Path, "fedcba9876543210");
        var current = new ArtCache(_data.Path, Version);
        old.Write("cell", 4, 4, Gradient(4, 4));
        current.Write("cell", 4, 4, Gradient(4, 4));
        File.WriteAllText(Path.Combine(current.Folder, "cell.px.abc.tmp"), "half");
        // This folder stands beside the version folders but is not one, so clearing must pass it
        // by.
        Directory.CreateDirectory(Path.Combine(root, "notes"));

        current.RemoveStale();

        Assert.False(Directory.Exists(old.Folder));
        Assert.True(Directory.Exists(Path.Combine(root, "notes")));
        // The exact list proves both halves at once: the current sprite is kept and the temporary
        // beside it is gone.
        Assert.Equal(["cell.px"], Directory.GetFiles(current.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_says_so_once_and_the_game_goes_on()
    {
        // A file where the cache's folder should be makes every write fail.
        File.WriteAllText(Path.Combine(_data.Path, ArtCache.FolderName), "in the way");
        var cache = new ArtCache(_data.Path, Version);
        using var log = new LogLines(ArtCache.FolderName);

        cache.Write("cell", 4, 4, Gradient(4, 4));
        // A second key fails as well, yet one log line is expected: the report is made once per
        // cache, not per sprite, and neither write may throw.
        cache.Write("coin", 4, 4, Gradient(4, 4));

        Assert.Single(log.Lines);
        Assert.False(cache.TryRead("cell", 4, 4, new byte[64]));
    }

    [Fact]
    public void The_version_changes_with_the_painting_code_and_with_the_typeface()
    {
        byte[] face = [1, 2, 3];
        string both = ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [face]);

        // A new array with equal bytes must give the same version, so the contents count and not
        // the reference.
        Assert.Equal(both, ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [[1, 2, 3]]));
        Assert.NotEqual(both, ArtCache.VersionOf([typeof(ArtCache).Assembly], [face]));
        Assert.NotEqual(both, ArtCache.VersionOf([typeof(ArtCache).Assembly, typeof(Engine.Vec2).Assembly], [[1, 2, 4]]));
        Assert.Matches("^[0-9a-f]{16}$", both);
    }

    private static byte[] Gradient(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // The cast keeps the low eight bits. The i / 13 term stops the pattern repeating every 256
        // bytes: byte 0 is 0 but byte 256 is 19, so data shifted by a block would not compare
        // equal.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7 + i / 13);
        return rgba;
    }
}
