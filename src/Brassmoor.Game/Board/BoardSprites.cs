using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Board;

/// <summary>Picks the sprite a design table names when the art has it, else the art's own key for the same thing.</summary>
internal static class BoardSprites
{
    public static string Resolve(string? tableKey, string artKey) =>
        tableKey != null && SpriteCatalogue.TryGetSize(tableKey, out Vec2 _) ? tableKey : artKey;
}
