using Brassmoor.Engine.Localization;

namespace Brassmoor.Game.Shell.Language;

/// <summary>Looks a key up in the current language table.</summary>
public static class StringExtensions
{
    public static string Localize(this string key) => LocalizationManager.Shared.GetText(key);
}
