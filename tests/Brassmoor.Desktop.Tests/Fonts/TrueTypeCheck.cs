/*
 * Reads the sfnt header and table directory by hand and fails the calling test at the first thing
 * that does not fit, with the caller's name for the font in the message. The checks go from the
 * header to the directory to each table's range, so every read stays inside bytes already known to
 * exist. Table contents and checksums are not examined.
 */
using System.Buffers.Binary;

namespace Brassmoor.Desktop.Tests.Fonts;

/// <summary>Checks that bytes are a complete sfnt font: a known tag, and a table directory whose tables all lie inside the file.</summary>
internal static class TrueTypeCheck
{
    private const uint TrueTypeTag = 0x00010000;
    private const uint AppleTrueTag = 0x74727565; // "true"
    private const uint OpenTypeCffTag = 0x4F54544F; // "OTTO"

    public static void AssertWhole(byte[] font, string name)
    {
        Assert.True(font.Length >= 12, $"{name}: {font.Length} bytes is no font");
        uint tag = BinaryPrimitives.ReadUInt32BigEndian(font);
        Assert.True(tag is TrueTypeTag or AppleTrueTag or OpenTypeCffTag, $"{name}: starts with 0x{tag:X8}");

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        // The header takes 12 bytes and each entry 16, so ten tables need at least 172 bytes.
        Assert.True(tableCount > 0 && 12 + 16 * tableCount <= font.Length, $"{name}: table directory of {tableCount} entries does not fit");
        var tables = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < tableCount; i++)
        {
            ReadOnlySpan<byte> entry = font.AsSpan(12 + 16 * i, 16);
            string table = System.Text.Encoding.ASCII.GetString(entry[..4]);
            // Kept as long so the sum below cannot wrap: 0xFFFFFFF0 + 0x20 would be 16 in 32 bits
            // and pass.
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            Assert.True(offset + length <= font.Length, $"{name}: table {table} runs past the end of the file");
            tables.Add(table);
        }
        foreach (string required in (ReadOnlySpan<string>)["cmap", "head", "hmtx", "name"])
        {
            Assert.True(tables.Contains(required), $"{name}: no {required} table");
        }
    }
}
