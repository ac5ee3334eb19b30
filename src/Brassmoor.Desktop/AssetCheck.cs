using Brassmoor.Desktop.Art;
using Brassmoor.Desktop.Audio;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Desktop;

/// <summary>
/// The start-up check that what the desktop paints and plays is exactly what the game's catalogue
/// holds: a sprite without a painter, a painter without a key, or a key marked for later work that
/// already has one, stops the start with every such key named.
/// </summary>
public static class AssetCheck
{
    /// <summary>Clip names the desktop can make: every variant of each sound id it has a recipe for, and the music.</summary>
    public static IReadOnlyCollection<string> SoundKeys => SoundBank.ClipNames();

    /// <summary>Every disagreement, one line per key; empty when the art and the sounds match the catalogue.</summary>
    public static List<string> Mismatches()
    {
        var problems = ArtRegistry.Mismatches();
        problems.AddRange(AssetCatalogue.Mismatches(SoundKeys, AssetKind.Sound, AssetKind.Music));
        return problems;
    }

    /// <summary>One message naming every disagreement, or null when there is none.</summary>
    public static string? Problem()
    {
        var problems = Mismatches();
        return problems.Count == 0 ? null : "The art and sounds do not match the game's catalogue: " + string.Join(" ", problems);
    }
}
