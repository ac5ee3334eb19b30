using System.Buffers.Binary;
using System.IO.Compression;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Desktop.Art;

/// <summary>
/// Painted sprites kept on disk, so a later start loads them instead of painting them again. The
/// folder is named by the art's version: a digest of the code that paints (its assemblies' build ids),
/// the drawing library's version and the typeface, so any change to them paints afresh. Each sprite is
/// one file: a header with its size, then its premultiplied RGBA pixels, compressed with a checksum. A
/// file that does not read back whole, unchanged and at the expected size is ignored and painted over. Safe to use from several
/// threads for different keys.
/// </summary>
public sealed class ArtCache
{
    public const string FolderName = "art-cache";
    private const string Extension = ".px";
    private const int HeaderSize = 16;
    /// <summary>Characters of the digest used as the version folder's name.</summary>
    private const int VersionLength = 16;
    /// <summary>Raised when the file layout changes, so old files are never read as new ones.</summary>
    private const int FormatVersion = 1;

    private static ReadOnlySpan<byte> Magic => "BMART\0\0\u0001"u8;

    private readonly string _root;
    private int _writeFailed;

    /// <param name="dataFolder">The game's data folder; the cache lives in its <see cref="FolderName"/> folder.</param>
    /// <param name="version">From <see cref="VersionOf"/>.</param>
    public ArtCache(string dataFolder, string version)
    {
        _root = Path.Combine(dataFolder, FolderName);
        Version = version;
        Folder = Path.Combine(_root, version);
    }

    public string Version { get; }

    /// <summary>The folder this version's files are in.</summary>
    public string Folder { get; }

    /// <summary>The art's version: what the painters are built from.</summary>
    /// <param name="painters">Assemblies holding code that decides what the sprites look like or how large they are.</param>
    /// <param name="typefaces">The font files painters letter with.</param>
    public static string VersionOf(IEnumerable<Assembly> painters, IEnumerable<byte[]> typefaces)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(FormatVersion));
        foreach (Assembly assembly in painters) hash.AppendData(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        string skia = typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version?.ToString() ?? "";
        hash.AppendData(Encoding.UTF8.GetBytes(skia));
        foreach (byte[] face in typefaces) hash.AppendData(SHA256.HashData(face));
        return Convert.ToHexString(hash.GetHashAndReset()).ToLowerInvariant()[..VersionLength];
    }

    /// <summary>
    /// Reads a sprite's cached premultiplied RGBA pixels of the given size into <paramref name="into"/>
    /// (width x height x 4 bytes); false when there are none usable, and what was read is then to be ignored.
    /// </summary>
    public bool TryRead(string key, int width, int height, Span<byte> into)
    {
        string path = PathOf(key);
        if (!File.Exists(path)) return false;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (!header[..Magic.Length].SequenceEqual(Magic)
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                || into.Length != width * height * 4)
            {
                Log.Warn($"The cached sprite {key} is not of this version or size; it is painted again.");
                return false;
            }
            using var pixels = new ZLibStream(file, CompressionMode.Decompress);
            pixels.ReadExactly(into);
            // Reading on to the stream's end checks its checksum: a changed texel anywhere shows here.
            if (pixels.ReadByte() != -1) throw new InvalidDataException("it holds more than its pixels");
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"The cached sprite {key} could not be read ({e.Message}); it is painted again.");
            return false;
        }
    }

    /// <summary>
    /// Keeps a sprite's premultiplied RGBA pixels for later starts. A write that fails is logged once and
    /// later ones are not tried.
    /// </summary>
    public void Write(string key, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (Volatile.Read(ref _writeFailed) != 0) return;
        string path = PathOf(key);
        string temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                Magic.CopyTo(header);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
                file.Write(header);
                using var compressed = new ZLibStream(file, CompressionLevel.Fastest);
                compressed.Write(pixels);
            }
            // Whole or not at all: a crash mid-write leaves only a temporary file, never a short sprite.
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref _writeFailed, 1) == 0)
                Log.Warn($"Painted art could not be kept in {Folder} ({e.Message}); the next start paints it again.");
        }
    }

    /// <summary>Deletes the folders of other art versions and temporary files left by an interrupted write.</summary>
    public void RemoveStale()
    {
        try
        {
            if (!Directory.Exists(_root)) return;
            foreach (string folder in Directory.EnumerateDirectories(_root))
            {
                string name = Path.GetFileName(folder);
                if (name != Version && IsVersionName(name)) Directory.Delete(folder, recursive: true);
            }
            if (!Directory.Exists(Folder)) return;
            foreach (string file in Directory.EnumerateFiles(Folder, "*.tmp")) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Old painted art in {_root} could not be removed: {e.Message}");
        }
    }

    /// <summary>The file of a key: letters, digits, '-' and '_' as they are, anything else as %XX, so no key can leave the folder.</summary>
    private string PathOf(string key)
    {
        var name = new StringBuilder(key.Length + Extension.Length);
        foreach (byte b in Encoding.UTF8.GetBytes(key))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'-' or (byte)'_') name.Append((char)b);
            else name.Append('%').Append(b.ToString("X2"));
        }
        return Path.Combine(Folder, name.Append(Extension).ToString());
    }

    private static bool IsVersionName(string name) =>
        name.Length == VersionLength && name.All(c => char.IsAsciiHexDigitLower(c));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write's failure is what gets logged; a stray temporary file is removed next start.
        }
    }
}
