namespace Brassmoor.Engine.Localization;

/// <summary>A language the game offers: its code ("en", "ru"), which names its table, and its name in its own tongue.</summary>
public sealed record LanguageInfo(string Code, string Name);
