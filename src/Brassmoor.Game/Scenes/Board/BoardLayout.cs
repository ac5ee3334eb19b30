using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sprites;

namespace Brassmoor.Game;

/// <summary>
/// Where the board stands in the game view (y from -3 to 15, x from about -5.06 to 5.06).
/// </summary>
/// <remarks>
/// Four columns by three rows of 1.8-unit cells with 0.12 gaps: 7.56 units wide and 5.64 tall, set in
/// the brass panel of the backdrop (y from -2.73 to 3.66, under the wall that closes the road at 3.93).
/// Every cell and occupant stands on its cell's position and reaches up by one cell height, so the
/// board is drawn from y = -2.36 to 3.28. The weapon row is the top row, right under the wall, so its
/// guns face the whole road above (about ten units of it). The board sits left of centre so the delete
/// bin (1.5 x 1.8) fits beside its lowest row, 0.2 to its right, the pair centred in the panel.
/// </remarks>
public static class BoardLayout
{
    public const int Columns = 4;
    public const int Rows = 3;

    public const float CellWidth = SpriteCatalogue.CellWidth;
    public const float CellHeight = SpriteCatalogue.CellHeight;
    public const float Gap = 0.12f;

    /// <summary>The centre of the grid of cell positions (the tiles reach a cell height above their positions).</summary>
    public static readonly Vec3 Centre = new(-0.85f, -0.44f, 0f);

    /// <summary>The point the delete area is tested around: where a dragged item's own position must be,
    /// which is half a cell below the middle of its picture. The bin is drawn that much higher.</summary>
    public static readonly Vec3 DeletePosition = new(3.88f, -2.36f, 0f);

    /// <summary>The bin's picture stands half a cell above its test point.</summary>
    public const float DeleteDrawOffset = CellHeight * 0.5f;

    /// <summary>Inset of the level badge from the tile's top-left corner.</summary>
    public const float BadgeInset = 0.06f;

    /// <summary>Copies made up front: enough for a board full of one level, and boxes for every cell.</summary>
    public const int ItemsPerLevel = 4;
    public const int Boxes = Columns * Rows;
}
