using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine.Localization;

/// <summary>
/// The localization service: the languages a folder of tables offers, the texts of the current
/// language by key, and an event each time a language is switched to. Tables are read when first
/// needed and kept. A table that cannot be read is logged and changes nothing, so the texts keep
/// the language they had.
/// </summary>
public sealed class LocalizationManager
{
    private readonly List<LanguageInfo> _languages = new();
    private readonly Dictionary<string, LanguageTable> _tables = new(StringComparer.Ordinal);
    private readonly HashSet<(string Code, string Key)> _reportedMissing = new();
    private string _folder = "";
    private LanguageTable? _current;

    /// <summary>The one service of the process; the host points it at the game's folder of tables.</summary>
    public static LocalizationManager Shared { get; } = new();

    /// <summary>Raised after every successful switch, also to the language already shown (texts are read again).</summary>
    public event Action? LanguageChanged;

    /// <summary>What a missing text does; tests set <see cref="MissingTextPolicy.Throw"/>.</summary>
    public MissingTextPolicy MissingText { get; set; } = MissingTextPolicy.FallBack;

    /// <summary>The languages offered, in the order of the folder's list; empty until a folder is loaded.</summary>
    public IReadOnlyList<LanguageInfo> SupportedLanguages => _languages;

    /// <summary>The code of the language shown, or an empty text before the first switch.</summary>
    public string CurrentLanguage => _current?.Code ?? "";

    /// <summary>
    /// Reads the list of languages of a folder (see <see cref="LanguageFolder"/>) and forgets any
    /// tables read before; the texts are empty again until the next switch. False, with a log line,
    /// when the list cannot be read, and then no language is offered.
    /// </summary>
    public bool Load(string folder)
    {
        _languages.Clear();
        _tables.Clear();
        _reportedMissing.Clear();
        _current = null;
        _folder = folder;
        try
        {
            _languages.AddRange(LanguageFolder.ReadManifest(folder));
            return true;
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Error($"The list of languages in {folder} could not be read: {e.Message}");
            return false;
        }
    }

    public bool IsSupported(string code) => Find(code) != null;

    /// <summary>
    /// Shows the language of that code: reads its table if needed, then raises <see cref="LanguageChanged"/>.
    /// A code that is not offered, or a table that cannot be read, is logged and returns false with
    /// nothing changed and no event.
    /// </summary>
    public bool SetLanguage(string code)
    {
        LanguageTable? table = Table(code);
        if (table == null) return false;
        _current = table;
        LanguageChanged?.Invoke();
        return true;
    }

    /// <summary>
    /// The current language's text for the key. A key it lacks follows <see cref="MissingText"/>:
    /// the first language's text (or the key itself when that lacks it too) with one log line per
    /// key, or an exception. Empty before the first switch.
    /// </summary>
    public string GetText(string key)
    {
        if (_current == null) return "";
        return _current.TryGet(key, out string text) ? text : Missing(key);
    }

    /// <summary>The current language's own text for the key, without any stand-in.</summary>
    public bool TryGetText(string key, out string text)
    {
        if (_current != null && _current.TryGet(key, out text)) return true;
        text = "";
        return false;
    }

    internal void Reset()
    {
        _languages.Clear();
        _tables.Clear();
        _reportedMissing.Clear();
        _current = null;
        _folder = "";
        MissingText = MissingTextPolicy.FallBack;
        LanguageChanged = null;
    }

    private string Missing(string key)
    {
        string code = _current!.Code;
        if (MissingText == MissingTextPolicy.Throw)
            throw new KeyNotFoundException($"The {code} language table has no text \"{key}\".");

        // A language is shown, so the list is not empty.
        LanguageTable? first = Table(_languages[0].Code);
        string fallback = key;
        bool found = first != null && first.TryGet(key, out fallback);
        if (!found) fallback = key;
        if (_reportedMissing.Add((code, key)))
        {
            Log.Warn(found
                ? $"The {code} language table has no text \"{key}\"; the {first!.Code} text stands in."
                : $"No language table has the text \"{key}\"; its key is shown.");
        }
        return fallback;
    }

    private LanguageTable? Table(string code)
    {
        LanguageInfo? language = Find(code);
        if (language == null)
        {
            Log.Warn($"The language \"{code}\" is not offered; the texts stay as they are.");
            return null;
        }
        if (_tables.TryGetValue(language.Code, out LanguageTable? table)) return table;
        try
        {
            table = LanguageFolder.ReadTable(_folder, language);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Log.Error($"The {language.Code} language table could not be read: {e.Message}");
            return null;
        }
        _tables[language.Code] = table;
        return table;
    }

    private LanguageInfo? Find(string code)
    {
        foreach (LanguageInfo language in _languages)
        {
            if (string.Equals(language.Code, code, StringComparison.Ordinal)) return language;
        }
        return null;
    }

    private static bool IsReadFailure(Exception e) =>
        e is IOException or InvalidDataException or UnauthorizedAccessException;
}
