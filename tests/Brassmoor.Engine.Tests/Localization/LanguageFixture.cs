/*
 * Writes a manifest and language tables as JSON into a fresh temporary folder and points the
 * shared LocalizationManager at it. The constructor writes only the manifest; Table and WriteFile
 * add or overwrite files and return the fixture for chaining. Load comes after the files are in
 * place, and Dispose deletes the folder.
 */
using System.Text.Json;
using Brassmoor.Engine.Localization;

namespace Brassmoor.Engine.Tests.Localization;

/// <summary>A folder of small language tables written for one test, removed afterwards.</summary>
internal sealed class LanguageFixture : IDisposable
{
    public LanguageFixture(params (string Code, string Name)[] languages)
    {
        Folder = Path.Combine(Path.GetTempPath(), "brassmoor-lang-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        // The lower-case member names become the JSON keys as they stand, so renaming them changes
        // the manifest.
        var list = languages.Select(l => new { code = l.Code, name = l.Name }).ToArray();
        WriteFile(LanguageFolder.ManifestFile, JsonSerializer.Serialize(new { languages = list }));
    }

    public string Folder { get; }

    /// <summary>The English and Russian pair most tests use.</summary>
    public static LanguageFixture EnglishAndRussian() => new(("en", "English"), ("ru", "Русский"));

    /// <summary>
    /// A key given twice throws in ToDictionary, so broken or duplicate tables have to be written
    /// through WriteFile.
    /// </summary>
    public LanguageFixture Table(string code, params (string Key, string Text)[] texts)
    {
        WriteFile(code + LanguageFolder.TableExtension, JsonSerializer.Serialize(texts.ToDictionary(t => t.Key, t => t.Text)));
        return this;
    }

    public LanguageFixture WriteFile(string name, string content)
    {
        File.WriteAllText(Path.Combine(Folder, name), content);
        return this;
    }

    /// <summary>The shared service pointed at this folder.</summary>
    public LocalizationManager Load()
    {
        // Fails the test on a refused folder; tests that expect a refusal call the manager's Load
        // themselves.
        Assert.True(LocalizationManager.Shared.Load(Folder));
        return LocalizationManager.Shared;
    }

    public void Dispose()
    {
        // A failed delete, or a folder already gone, raises an IOException and must not fail the
        // test.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
