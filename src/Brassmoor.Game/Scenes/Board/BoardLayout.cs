using Brassmoor.Engine;
using Brassmoor.Game.Shell.Sprites;

namespace Brassmoor.Game;

/// <summary>
/// Where the board stands in the game view (y from -3 to 15, x from about -5.06 to 5.06).
/// </summary>
/// <remarks>
/// Four columns by five rows of 1.8-unit cells with 0.12 gaps: 7.56 units wide and 9.48 tall.
/// Every cell and occupant stands on its cell's position and reaches up by one cell height, so the
/// board is drawn from y = -2.64 (a small margin above the bottom edge) to 6.84; the weapon row is the
/// top row, right under the enemies' path, which has the upper 8 units of the view. The board sits
/// left of centre so the delete bin (1.5 x 1.8) fits beside its two lowest rows, 0.2 to its right,
/// with the same margin to each side edge.
/// </remarks>
public static class BoardLayout
{
    public const int Columns = 4;
    public const int Rows = 5;

    public const float CellWidth = SpriteCatalogue.CellWidth;
    public const float CellHeight = SpriteCatalogue.CellHeight;
    public const float Gap = 0.12f;

    /// <summary>The centre of the grid of cell positions (the tiles reach a cell height above their positions).</summary>
    public static readonly Vec3 Centre = new(-0.85f, 1.2f, 0f);

    /// <summary>The point the delete area is tested around: where a dragged item's own position must be,
    /// which is half a cell below the middle of its picture. The bin is drawn that much higher.</summary>
    public static readonly Vec3 DeletePosition = new(3.88f, -2.65f, 0f);

    /// <summary>The bin's picture stands half a cell above its test point.</summary>
    public const float DeleteDrawOffset = CellHeight * 0.5f;

    /// <summary>Inset of the level badge from the tile's top-left corner.</summary>
    public const float BadgeInset = 0.06f;

    /// <summary>Copies made up front: enough for a board full of one level, and boxes for every cell.</summary>
    public const int ItemsPerLevel = 4;
    public const int MaxItemsPerLevel = Columns * Rows;
    public const int Boxes = Columns * Rows;
}
