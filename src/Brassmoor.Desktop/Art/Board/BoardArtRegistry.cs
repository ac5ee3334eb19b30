using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Desktop.Art.Board;

/// <summary>Hands the board art to the art library at the sizes the game measures its sprites by.</summary>
internal static class BoardArtRegistry
{
    public static void Register(ArtLibrary art)
    {
        foreach (string key in BoardArt.Keys)
        {
            Vec2 size = SpriteCatalogue.Size(key);
            art.RegisterWorld(key, size.x, size.y, BoardArt.Painters[key]);
        }
    }
}
