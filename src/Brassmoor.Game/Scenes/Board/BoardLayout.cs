using Brassmoor.Engine;
using Brassmoor.Game.Shell.Catalogue;

namespace Brassmoor.Game.Scenes.Board;

/// <summary>
/// Where the board stands in the game view (y from -3 to 15, x from about -5.06 to 5.06).
/// </summary>
/// <remarks>
/// Four columns by four rows of 1.8-unit cells with 0.12 gaps: 7.56 units wide and 7.56 tall. Every
/// cell and occupant stands on its cell's position and reaches up by one cell height, so the board is
/// drawn from y = -2.45 to 5.11. The weapon row is the top row, right under the wall that closes the
/// road, so its guns face the whole road above it (about nine units). The board sits left of centre
/// so the delete bin (1.5 x 1.8) fits beside its lowest row, 0.2 to its right, the pair centred in the
/// view. The backdrop paints its brass panel around <see cref="Left"/>..<see cref="Right"/> and
/// <see cref="Bottom"/>..<see cref="Top"/>, and the wall just above it.
/// </remarks>
public static class BoardLayout
{
    public const int Columns = 4;
    public const int Rows = 4;

    public const float CellWidth = AssetCatalogue.CellWidth;
    public const float CellHeight = AssetCatalogue.CellHeight;
    public const float Gap = 0.12f;

    /// <summary>The centre of the grid of cell positions (the tiles reach a cell height above their positions).</summary>
    public static readonly Vec3 Centre = new(-0.85f, 0.43f, 0f);

    /// <summary>Position of the lowest row: cells stand on it.</summary>
    public static float LowestRowY => Centre.y - (Rows - 1) * 0.5f * (CellHeight + Gap);

    /// <summary>The point the delete area is tested around: where a dragged item's own position must be,
    /// which is half a cell below the middle of its picture. The bin is drawn that much higher.</summary>
    public static readonly Vec3 DeletePosition = new(3.88f, LowestRowY, 0f);

    /// <summary>Top edge of the drawn board (the weapon row's tiles).</summary>
    public static float Top => LowestRowY + (Rows - 1) * (CellHeight + Gap) + CellHeight;

    /// <summary>Bottom edge of the drawn board and the bin.</summary>
    public static float Bottom => LowestRowY;

    /// <summary>Left edge of the first column's tiles.</summary>
    public static float Left => Centre.x - (Columns - 1) * 0.5f * (CellWidth + Gap) - CellWidth * 0.5f;

    /// <summary>Right edge of the bin beside the board.</summary>
    public static float Right => DeletePosition.x + AssetCatalogue.BinWidth * 0.5f;

    /// <summary>The bin's picture stands half a cell above its test point.</summary>
    public const float DeleteDrawOffset = CellHeight * 0.5f;

    /// <summary>Inset of the level badge from the tile's top-left corner.</summary>
    public const float BadgeInset = 0.06f;

    /// <summary>Copies made up front: enough for a board full of one level, and boxes for every cell.</summary>
    public const int ItemsPerLevel = 4;
    public const int Boxes = Columns * Rows;
}
