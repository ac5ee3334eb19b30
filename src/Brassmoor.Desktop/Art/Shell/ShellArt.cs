using Brassmoor.Game.Shell.Catalogue;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Desktop.Art.Shell;

/// <summary>The painters of the dialogs' art (the language flags), handed to the art registry.</summary>
internal static class ShellArt
{
    public static readonly IReadOnlyDictionary<string, SpritePainter> Painters = new Dictionary<string, SpritePainter>(StringComparer.Ordinal)
    {
        [SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.English)] = FlagPainter.English,
        [SpriteKeys.LanguageFlag(LanguageEnums.LanguageId.Russian)] = FlagPainter.Russian,
    };
}
