namespace Brassmoor.Desktop.Fonts;

/// <summary>
/// The Inter typeface (SIL Open Font Licence). The build copies the font package's assembly next to the
/// executable; the TTF files are read out of its embedded resource at start-up, so no font has to be
/// installed on the machine.
/// </summary>
public sealed class InterFont
{
    public const string AssemblyFileName = "Avalonia.Fonts.Inter.dll";

    private InterFont(byte[] regular, byte[] semiBold, byte[] bold)
    {
        Regular = regular;
        SemiBold = semiBold;
        Bold = bold;
    }

    public byte[] Regular { get; }
    public byte[] SemiBold { get; }
    public byte[] Bold { get; }

    /// <summary>Where the build puts the font assembly.</summary>
    public static string DefaultAssemblyPath => Path.Combine(AppContext.BaseDirectory, "Fonts", AssemblyFileName);

    /// <exception cref="FileNotFoundException">The font assembly is missing (the project was not built through its own project file).</exception>
    /// <exception cref="InvalidDataException">The assembly does not hold the expected font files.</exception>
    public static InterFont Load(string? assemblyPath = null)
    {
        string path = assemblyPath ?? DefaultAssemblyPath;
        if (!File.Exists(path))
            throw new FileNotFoundException($"The Inter font assembly is missing at {path}; build the desktop project again (its build copies it from the Avalonia.Fonts.Inter package).", path);
        Dictionary<string, byte[]> files = AvaloniaResourceReader.ReadAll(path);
        return new InterFont(Pick(files, path, "Regular"), Pick(files, path, "SemiBold"), Pick(files, path, "Bold"));
    }

    private static byte[] Pick(Dictionary<string, byte[]> files, string source, string weight)
    {
        string name = $"/Assets/Inter-{weight}.ttf";
        if (!files.TryGetValue(name, out byte[]? data) || data.Length < 12)
            throw new InvalidDataException($"{source}: no font file {name}.");
        return data;
    }
}
