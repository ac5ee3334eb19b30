using System.Text.Json;

namespace Brassmoor.Engine.Localization;

/// <summary>
/// The files of a folder of language tables: <see cref="ManifestFile"/> lists the languages in the
/// order they are offered (the first is the fallback), and each has its table in "code.json".
/// </summary>
public static class LanguageFolder
{
    public const string ManifestFile = "languages.json";
    public const string TableExtension = ".json";

    private const int MaxCodeLength = 12;

    /// <summary>
    /// The languages the folder offers. An unreadable or malformed list throws (<see cref="IOException"/>,
    /// <see cref="InvalidDataException"/>) with the reason; a code that could name a path outside the
    /// folder is refused, since codes also come back from the save.
    /// </summary>
    public static IReadOnlyList<LanguageInfo> ReadManifest(string folder)
    {
        string path = Path.Combine(folder, ManifestFile);
        using JsonDocument document = LanguageTable.Read(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty("languages", out JsonElement list)
            || list.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"{ManifestFile} must be an object with a \"languages\" array.");

        var languages = new List<LanguageInfo>();
        int index = 0;
        foreach (JsonElement entry in list.EnumerateArray())
        {
            string code = Member(entry, "code", index);
            string name = Member(entry, "name", index);
            if (!IsSafeCode(code))
                throw new InvalidDataException($"Language {index} of {ManifestFile} has the code \"{code}\"; a code is letters, digits and dashes, starting with a letter.");
            foreach (LanguageInfo known in languages)
            {
                if (known.Code == code) throw new InvalidDataException($"{ManifestFile} lists \"{code}\" twice.");
            }
            languages.Add(new LanguageInfo(code, name));
            index++;
        }
        if (languages.Count == 0) throw new InvalidDataException($"{ManifestFile} lists no language.");
        return languages;
    }

    /// <summary>Reads the table of one listed language; throws as <see cref="LanguageTable.Parse"/> does, or when the file cannot be read.</summary>
    public static LanguageTable ReadTable(string folder, LanguageInfo language) =>
        LanguageTable.Parse(language.Code, File.ReadAllText(TablePath(folder, language.Code)));

    public static string TablePath(string folder, string code) => Path.Combine(folder, code + TableExtension);

    /// <summary>A code of letters, digits and dashes that starts with a letter: never a path of its own.</summary>
    public static bool IsSafeCode(string code)
    {
        if (code.Length == 0 || code.Length > MaxCodeLength || !char.IsAsciiLetter(code[0])) return false;
        foreach (char c in code)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-') return false;
        }
        return true;
    }

    private static string Member(JsonElement entry, string name, int index)
    {
        if (entry.ValueKind == JsonValueKind.Object
            && entry.TryGetProperty(name, out JsonElement value)
            && value.ValueKind == JsonValueKind.String
            && value.GetString() is { Length: > 0 } text)
            return text;
        throw new InvalidDataException($"Language {index} of {ManifestFile} has no \"{name}\" text.");
    }
}
