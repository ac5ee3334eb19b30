using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// Reads files out of an Avalonia assembly's single embedded resource "!AvaloniaResources" without
/// loading the assembly (it would pull in the UI framework). The resource is a 32-bit index length,
/// then the index (format version 2, entry count, and per entry a length-prefixed path, an offset and a
/// size), then the files, the offsets counting from the end of the index.
/// </summary>
public static class AvaloniaResourceReader
{
    public const string ResourceName = "!AvaloniaResources";
    private const int SupportedVersion = 2;

    /// <summary>Every file in the assembly's resource, keyed by its path (for example "/Assets/Inter-Bold.ttf").</summary>
    /// <exception cref="InvalidDataException">The file is not an assembly with a resource in the expected form.</exception>
    public static Dictionary<string, byte[]> ReadAll(string assemblyPath)
    {
        byte[] blob = ReadResource(assemblyPath);
        return Unpack(blob, assemblyPath);
    }

    /// <summary>Splits the resource's bytes into its files; the bytes start with the index length.</summary>
    public static Dictionary<string, byte[]> Unpack(byte[] blob, string sourceName)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        try
        {
            using var reader = new BinaryReader(new MemoryStream(blob, writable: false));
            int indexLength = reader.ReadInt32();
            long dataStart = 4L + indexLength;
            if (indexLength < 8 || dataStart > blob.Length) throw Bad(sourceName, "index length out of range");
            int version = reader.ReadInt32();
            if (version != SupportedVersion) throw Bad(sourceName, $"index format version {version}, expected {SupportedVersion}");
            int count = reader.ReadInt32();
            if (count < 0) throw Bad(sourceName, "negative entry count");
            for (int i = 0; i < count; i++)
            {
                string path = reader.ReadString();
                int offset = reader.ReadInt32();
                int size = reader.ReadInt32();
                if (reader.BaseStream.Position > dataStart) throw Bad(sourceName, "index runs past its length");
                if (offset < 0 || size < 0 || dataStart + offset + size > blob.Length)
                    throw Bad(sourceName, $"entry {path} lies outside the resource");
                files[path] = blob.AsSpan((int)(dataStart + offset), size).ToArray();
            }
        }
        catch (EndOfStreamException)
        {
            throw Bad(sourceName, "index cut short");
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            // A garbled path length: too many continuation bytes, or one that decodes negative.
            throw Bad(sourceName, "unreadable entry path");
        }
        return files;
    }

    private static byte[] ReadResource(string assemblyPath)
    {
        try
        {
            using var stream = File.OpenRead(assemblyPath);
            using var pe = new PEReader(stream);
            if (!pe.HasMetadata) throw Bad(assemblyPath, "not a .NET assembly");
            MetadataReader metadata = pe.GetMetadataReader();
            foreach (ManifestResourceHandle handle in metadata.ManifestResources)
            {
                ManifestResource resource = metadata.GetManifestResource(handle);
                if (!resource.Implementation.IsNil || !metadata.StringComparer.Equals(resource.Name, ResourceName)) continue;
                DirectoryEntry directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
                PEMemoryBlock block = pe.GetSectionData(directory.RelativeVirtualAddress);
                if (resource.Offset < 0 || resource.Offset + 4 > block.Length) throw Bad(assemblyPath, "resource offset out of range");
                BlobReader reader = block.GetReader((int)resource.Offset, block.Length - (int)resource.Offset);
                int length = reader.ReadInt32();
                if (length < 0 || length > reader.RemainingBytes) throw Bad(assemblyPath, "resource length out of range");
                return reader.ReadBytes(length);
            }
        }
        catch (BadImageFormatException e)
        {
            throw Bad(assemblyPath, e.Message);
        }
        throw Bad(assemblyPath, $"no embedded resource {ResourceName}");
    }

    private static InvalidDataException Bad(string source, string why) => new($"{source}: {why}.");
}
