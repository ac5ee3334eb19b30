/*
 * Checks that AvaloniaResourceReader unpacks a packed resource into files by path, and that
 * damaged input ends in InvalidDataException and no other error. Blob builds well-formed
 * resources, while Header and Entry build ones whose numbers may lie. The damage goes from cut
 * ends and false index numbers to random bytes and whole files that are not the font assembly. The
 * error message must name the source, so that a reader of it knows which file is bad.
 */
using System.Text;
using Brassmoor.Desktop.Fonts;

namespace Brassmoor.Desktop.Tests.Fonts;

public class AvaloniaResourceReaderTests
{
    private const string Source = "test.dll";

    [Fact]
    public void Unpack_gives_each_file_its_own_bytes()
    {
        // A non-ASCII path and an empty file are included. The empty one shares its offset with
        // the end of the data, which must still be accepted.
        byte[] blob = Blob(("/a.ttf", [1, 2, 3]), ("/Assets/Б.txt", [9]), ("/empty", []));

        Dictionary<string, byte[]> files = AvaloniaResourceReader.Unpack(blob, Source);

        Assert.Equal(3, files.Count);
        Assert.Equal([1, 2, 3], files["/a.ttf"]);
        Assert.Equal([9], files["/Assets/Б.txt"]);
        Assert.Empty(files["/empty"]);
    }

    [Fact]
    public void Every_cut_short_resource_is_refused_as_bad_data()
    {
        byte[] blob = Blob(("/Assets/Inter-Bold.ttf", [0, 1, 0, 0, 5, 6, 7, 8]), ("/b", [1, 2]));

        // Tries each length from 0 up to one byte short. The last file ends where the resource
        // ends, so even the longest cut loses a byte that is needed.
        for (int length = 0; length < blob.Length; length++)
        {
            byte[] cut = blob[..length];
            var error = Assert.Throws<InvalidDataException>(() => AvaloniaResourceReader.Unpack(cut, Source));
            Assert.StartsWith(Source, error.Message);
        }
    }

    /// <summary>
    /// Each entry breaks one number. An index length of 17 covers 8 bytes of version and count plus
    /// the 9 bytes that follow. A path length is stored seven bits to a byte: five 0xFF bytes never
    /// end it properly, and FF FF FF FF 0F decodes to -1. Offset 1 plus int.MaxValue wraps to a
    /// negative end in int arithmetic, so a plain "end is past the data" test would let it through.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenIndexes => new()
    {
        { "negative index length", Header(indexLength: -1, version: 2, count: 0) },
        { "index longer than the resource", Header(indexLength: 1000, version: 2, count: 0) },
        { "another format version", Header(indexLength: 8, version: 1, count: 0) },
        { "negative entry count", Header(indexLength: 8, version: 2, count: -5) },
        { "more entries than the index holds", Header(indexLength: 8, version: 2, count: 3) },
        { "path length with too many continuation bytes", [.. Header(indexLength: 17, version: 2, count: 1), 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0, 0] },
        { "path length that decodes negative", [.. Header(indexLength: 17, version: 2, count: 1), 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 0, 0, 0, 0] },
        { "entry offset past the files", Entry(offset: 50, size: 1, files: [1, 2]) },
        { "negative entry offset", Entry(offset: -1, size: 1, files: [1, 2]) },
        { "negative entry size", Entry(offset: 0, size: -1, files: [1, 2]) },
        { "entry size whose end overflows", Entry(offset: 1, size: int.MaxValue, files: [1, 2]) },
    };

    [Theory]
    [MemberData(nameof(BrokenIndexes))]
    public void Broken_index_is_refused_as_bad_data_naming_the_source(string why, byte[] blob)
    {
        var error = Assert.Throws<InvalidDataException>(() => AvaloniaResourceReader.Unpack(blob, Source));

        Assert.True(error.Message.StartsWith(Source, StringComparison.Ordinal), $"{why}: {error.Message}");
    }

    [Fact]
    public void Scrambled_index_bytes_are_refused_as_bad_data_or_read_but_never_crash()
    {
        byte[] good = Blob(("/Assets/Inter-Regular.ttf", new byte[40]), ("/Assets/Inter-Bold.ttf", new byte[24]));
        // The stored length does not count its own 4 bytes, so adding them gives the end of the
        // index. Bytes are changed only before that point.
        int indexEnd = BitConverter.ToInt32(good, 0) + 4;
        // A fixed seed makes a failing round repeat on the next run.
        var random = new Random(1234);

        for (int round = 0; round < 2000; round++)
        {
            byte[] blob = (byte[])good.Clone();
            int flips = 1 + random.Next(4);
            for (int i = 0; i < flips; i++) blob[random.Next(indexEnd)] = (byte)random.Next(256);
            try
            {
                // Nothing is asserted about a successful read, since a changed letter in a path
                // still leaves a valid index. Any exception other than InvalidDataException
                // escapes and fails the test.
                AvaloniaResourceReader.Unpack(blob, Source);
            }
            catch (InvalidDataException)
            {
            }
        }
    }

    public static TheoryData<string> NotFontAssemblies => new()
    {
        "text",
        "empty",
        "assembly without the resource",
        "cut short at a quarter",
        "cut short at a half",
        "cut short at nine tenths",
    };

    [Theory]
    [MemberData(nameof(NotFontAssemblies))]
    public void File_that_is_not_a_font_assembly_is_refused_as_bad_data(string kind)
    {
        string path = Path.Combine(Path.GetTempPath(), $"brassmoor-reader-{Guid.NewGuid():N}.dll");
        byte[] real = File.ReadAllBytes(InterFont.DefaultAssemblyPath);
        // The test assembly is a valid .NET assembly that lacks the resource, which is a different
        // failure from a file that is no assembly at all.
        byte[] contents = kind switch
        {
            "text" => Encoding.UTF8.GetBytes("this is not an assembly\n"),
            "empty" => [],
            "assembly without the resource" => File.ReadAllBytes(typeof(AvaloniaResourceReaderTests).Assembly.Location),
            "cut short at a quarter" => real[..(real.Length / 4)],
            "cut short at a half" => real[..(real.Length / 2)],
            "cut short at nine tenths" => real[..(real.Length * 9 / 10)],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        File.WriteAllBytes(path, contents);
        try
        {
            var error = Assert.Throws<InvalidDataException>(() => AvaloniaResourceReader.ReadAll(path));
            Assert.Contains(path, error.Message);
            // The font loader must pass on the same kind of error for the same file.
            Assert.Throws<InvalidDataException>(() => InterFont.Load(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A resource in the assembly's layout: index length, version 2, count, entries, then the files back to back.</summary>
    private static byte[] Blob(params (string Path, byte[] Data)[] files)
    {
        // The index is built first because its length is written in front of it. leaveOpen matters
        // here, as Length throws on a closed MemoryStream, whereas ToArray, used for the finished
        // blob, still works after closing.
        using var index = new MemoryStream();
        using (var writer = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(2);
            writer.Write(files.Length);
            int offset = 0;
            foreach ((string path, byte[] data) in files)
            {
                // BinaryWriter puts the length in UTF-8 bytes before the text, so "/a.ttf" is a 6
                // followed by six bytes.
                writer.Write(path);
                // Offsets count from the start of the files, not of the resource. Files of 3, 1
                // and 0 bytes get 0, 3 and 4.
                writer.Write(offset);
                writer.Write(data.Length);
                offset += data.Length;
            }
        }
        using var blob = new MemoryStream();
        using (var writer = new BinaryWriter(blob))
        {
            writer.Write((int)index.Length);
            writer.Write(index.ToArray());
            foreach ((_, byte[] data) in files) writer.Write(data);
        }
        return blob.ToArray();
    }

    /// <summary>
    /// The index length is passed in and not computed, so a test can state a false one. A true one
    /// counts version and count, 8 bytes, plus the entries. For the single entry "/x" that is 8 + 3
    /// + 8 = 19, the 3 being the length byte and two letters.
    /// </summary>
    private static byte[] Header(int indexLength, int version, int count) =>
        [.. BitConverter.GetBytes(indexLength), .. BitConverter.GetBytes(version), .. BitConverter.GetBytes(count)];

    /// <summary>One entry "/x" with the given offset and size, followed by the files.</summary>
    private static byte[] Entry(int offset, int size, byte[] files) =>
        [.. Header(indexLength: 8 + 3 + 8, version: 2, count: 1), 2, (byte)'/', (byte)'x', .. BitConverter.GetBytes(offset), .. BitConverter.GetBytes(size), .. files];
}
