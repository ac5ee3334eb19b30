namespace Brassmoor.Engine.Localization;

/// <summary>What asking for a text that the current language table lacks does.</summary>
public enum MissingTextPolicy
{
    /// <summary>The first language's text stands in, with a log line; the key itself when no table has it.</summary>
    FallBack,

    /// <summary>Throws, so a test that shows the text fails.</summary>
    Throw,
}
