using System.Text.Json;

namespace Brassmoor.Engine.Localization;

/// <summary>Every text of one language, by key. A table file is one JSON object of key to text.</summary>
public sealed class LanguageTable
{
    private readonly Dictionary<string, string> _texts;

    public LanguageTable(string code, IReadOnlyDictionary<string, string> texts)
    {
        ArgumentException.ThrowIfNullOrEmpty(code);
        ArgumentNullException.ThrowIfNull(texts);
        Code = code;
        _texts = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    public string Code { get; }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    /// <summary>
    /// Reads a table from its JSON text. Anything but an object of unique keys with text values is
    /// refused with an <see cref="InvalidDataException"/> that names the key, since a key given twice
    /// would silently hide one of the translations.
    /// </summary>
    public static LanguageTable Parse(string code, string json)
    {
        using JsonDocument document = Read(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("The table must be one JSON object of key to text.");
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            if (entry.Name.Length == 0) throw new InvalidDataException("A text has an empty key.");
            if (entry.Value.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"The text \"{entry.Name}\" is a {entry.Value.ValueKind}, not a string.");
            if (!texts.TryAdd(entry.Name, entry.Value.GetString()!))
                throw new InvalidDataException($"The text \"{entry.Name}\" is given twice.");
        }
        return new LanguageTable(code, texts);
    }

    internal static JsonDocument Read(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The JSON is broken at line {e.LineNumber + 1}: {e.Message}", e);
        }
    }
}
