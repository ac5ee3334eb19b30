using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Language;

/// <summary>The supported languages and their codes.</summary>
public static class LanguageEnums
{
    public enum LanguageId
    {
        English = 0,
        Russian = 1,
    }

    public static readonly string[] LanguageKey = { "en", "ru" };

    private const string RussianCode = "ru";

    public static string GetLanguageKey(LanguageId id) => LanguageKey[(int)id];

    /// <summary>The first language whose code is ordinally equal, <see cref="LanguageId.English"/> when none is.</summary>
    public static LanguageId GetLanguageId(string code)
    {
        for (int i = 0; i < LanguageKey.Length; i++)
        {
            if (string.Equals(LanguageKey[i], code, StringComparison.Ordinal)) return (LanguageId)i;
        }
        return LanguageId.English;
    }

    /// <summary>"ru" on a Russian-language device, otherwise "en".</summary>
    public static string GetLanguageDevice() =>
        string.Equals(Application.SystemLanguage, RussianCode, StringComparison.OrdinalIgnoreCase)
            ? LanguageKey[(int)LanguageId.Russian]
            : LanguageKey[(int)LanguageId.English];

    public static string GetLanguageSupportDefault() => GetLanguageDevice();
}
