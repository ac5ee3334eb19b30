using System.Globalization;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Engine.Localization;

/// <summary>
/// Keeps the text label on its object (a canvas <see cref="Text"/> or a world <see cref="TextRenderer"/>)
/// showing the current language's text for <see cref="Key"/>, filled with its arguments, and writes it
/// again on every language change while enabled, and whenever it is enabled again. Views set a key
/// once and never refresh their own labels.
/// </summary>
public sealed class LocalizedText : Component
{
    private readonly Action _refresh;
    private readonly HashSet<string> _reportedFormats = new(StringComparer.Ordinal);
    private string _key = "";
    private object?[] _arguments = Array.Empty<object?>();
    private bool _listening;

    public LocalizedText()
    {
        _refresh = Refresh;
    }

    /// <summary>The text's key; setting it writes the label at once when enabled. An empty key shows nothing.</summary>
    public string Key
    {
        get => _key;
        set
        {
            _key = value ?? "";
            if (IsActiveAndEnabled) Refresh();
        }
    }

    /// <summary>What the label was last given.</summary>
    public string Value { get; private set; } = "";

    /// <summary>Sets the key and the values for its "{0}", "{1}" placeholders in one step.</summary>
    public void Set(string key, params object?[] arguments)
    {
        _key = key ?? "";
        _arguments = arguments ?? Array.Empty<object?>();
        if (IsActiveAndEnabled) Refresh();
    }

    /// <summary>New values for the placeholders, keeping the key (a count that went up, a new level).</summary>
    public void SetArguments(params object?[] arguments)
    {
        _arguments = arguments ?? Array.Empty<object?>();
        if (IsActiveAndEnabled) Refresh();
    }

    protected internal override void OnEnable()
    {
        if (!_listening)
        {
            LocalizationManager.Shared.LanguageChanged += _refresh;
            _listening = true;
        }
        Refresh();
    }

    protected internal override void OnDisable() => StopListening();

    protected internal override void OnDestroy() => StopListening();

    /// <summary>Writes the label from the current language now.</summary>
    public void Refresh()
    {
        string text = _key.Length == 0 ? "" : Format(LocalizationManager.Shared.GetText(_key));
        Value = text;
        if (GetComponent<TextComponent>() is { } label) label.Content = text;
    }

    private string Format(string text)
    {
        if (_arguments.Length == 0) return text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, _arguments);
        }
        catch (FormatException e)
        {
            // A translation with a broken or extra placeholder still shows its words.
            if (_reportedFormats.Add(text)) Log.Warn($"The text \"{_key}\" could not be filled in: {e.Message}");
            return text;
        }
    }

    private void StopListening()
    {
        if (!_listening) return;
        LocalizationManager.Shared.LanguageChanged -= _refresh;
        _listening = false;
    }
}
