/*
 * Turns plain suffix strings into the Unit table that an ApplicationManager carries, so a test can
 * name just the suffixes it needs.
 */
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Tests.Foundation.Currency;

/// <summary>Makes the application manager and suffix tables the amount text tests work with.</summary>
internal static class AmountTextFixture
{
    public static Unit Suffixes(params string[] extensions)
    {
        var properties = new UnitProperty[extensions.Length];
        // Ids start at 1: "K", "M" gives K id 1 and M id 2.
        for (int i = 0; i < extensions.Length; i++) properties[i] = new UnitProperty { Id = i + 1, Extension = extensions[i] };
        return new Unit(properties);
    }

    public static ApplicationManager Manager(params string[] extensions) =>
        new() { _Unit = Suffixes(extensions.Length == 0 ? ["K", "M", "B", "T"] : extensions) };
}
