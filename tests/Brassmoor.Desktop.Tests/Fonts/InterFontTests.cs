/*
 * Checks the desktop build's font assembly from the outside in. One test wants the file at
 * InterFont.DefaultAssemblyPath, one lists the files inside it through AvaloniaResourceReader, and
 * one loads the three weights and puts each through TrueTypeCheck and then Skia. The last test
 * takes the failure path, with a file that is not there.
 */
using Brassmoor.Desktop.Fonts;
using SkiaSharp;

namespace Brassmoor.Desktop.Tests.Fonts;

/// <summary>The real font assembly the desktop build copies next to its output (and so next to these tests).</summary>
public class InterFontTests
{
    [Fact]
    public void Font_assembly_is_copied_next_to_the_output()
    {
        Assert.True(File.Exists(InterFont.DefaultAssemblyPath), $"missing {InterFont.DefaultAssemblyPath}");
    }

    [Fact]
    public void Each_weight_is_a_whole_TrueType_file_of_the_Inter_family()
    {
        InterFont inter = InterFont.Load();

        foreach ((string weight, byte[] ttf, SKFontStyleWeight expected) in new[]
        {
            ("Regular", inter.Regular, SKFontStyleWeight.Normal),
            ("SemiBold", inter.SemiBold, SKFontStyleWeight.SemiBold),
            ("Bold", inter.Bold, SKFontStyleWeight.Bold),
        })
        {
            // The table check runs first, so damaged bytes fail with the weight's name and the
            // broken table instead of a bare null face.
            TrueTypeCheck.AssertWhole(ttf, weight);
            using SKTypeface? face = SKTypeface.FromData(SKData.CreateCopy(ttf));
            Assert.NotNull(face);
            Assert.StartsWith("Inter", face.FamilyName);
            // Two weights swapped by mistake would still pass the checks above; only the number
            // (400, 600 or 700) tells them apart.
            Assert.Equal((int)expected, face.FontWeight);
        }
    }

    [Fact]
    public void Every_file_in_the_resource_lies_inside_it_and_the_three_weights_are_there()
    {
        Dictionary<string, byte[]> files = AvaloniaResourceReader.ReadAll(InterFont.DefaultAssemblyPath);

        Assert.Contains("/Assets/Inter-Regular.ttf", files.Keys);
        Assert.Contains("/Assets/Inter-SemiBold.ttf", files.Keys);
        Assert.Contains("/Assets/Inter-Bold.ttf", files.Keys);
        foreach ((string path, byte[] data) in files)
        {
            if (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)) TrueTypeCheck.AssertWhole(data, path);
        }
    }

    [Fact]
    public void Missing_font_assembly_names_its_path()
    {
        // The folder name is a new GUID and the folder is not created, so the load has to fail.
        string path = Path.Combine(Path.GetTempPath(), $"brassmoor-no-font-{Guid.NewGuid():N}", InterFont.AssemblyFileName);

        var error = Assert.Throws<FileNotFoundException>(() => InterFont.Load(path));

        Assert.Contains(path, error.Message);
    }
}
