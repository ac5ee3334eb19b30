using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;

namespace Brassmoor.Game.Board;

/// <summary>
/// The board's cells: which occupant stands in each, the free cells new occupants take, the active
/// area, the conversion between cells and world positions, and the saved level of every cell. Row 0
/// is the top row. Lookups never change anything.
/// </summary>
public sealed class BoardGrid
{
    /// <summary>The active area never shrinks below this many cells.</summary>
    public const int MinActiveNodes = 4;

    /// <summary>The board has at least this many rows of positions.</summary>
    public const int MinRows = 2;

    /// <summary>The saved level of an empty cell.</summary>
    public const int EmptyLevel = -1;

    /// <summary>Entry i of both lists is one free cell; they always change together.</summary>
    public readonly List<int> FreeX = new();
    public readonly List<int> FreeY = new();

    private static readonly Vec2Int NoCell = new(-1, -1);

    /// <param name="maxColumn">Columns of the cell arrays.</param>
    /// <param name="maxRow">Rows of the cell arrays.</param>
    /// <param name="cellWidth">Width of one cell in world units.</param>
    /// <param name="cellHeight">Height of one cell in world units.</param>
    /// <param name="gap">Gap between neighbouring cells.</param>
    /// <param name="centre">The centre of the board's cell positions.</param>
    public BoardGrid(int maxColumn, int maxRow, float cellWidth, float cellHeight, float gap, Vec3 centre)
    {
        MaxColumn = maxColumn;
        MaxRow = maxRow;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Gap = gap;
        Centre = centre;
        Occupants = Jagged<NodeComponent>();
        CellNodes = Jagged<NodeComponent>();
        Cells = Jagged<INodeGrid>();
    }

    public int MaxColumn { get; }
    public int MaxRow { get; }
    public float CellWidth { get; }
    public float CellHeight { get; }
    public float Gap { get; }
    public Vec3 Centre { get; }

    /// <summary>The occupant of each cell, by column then row.</summary>
    public NodeComponent?[][] Occupants { get; }

    /// <summary>The cell objects, and the same cells through their marker role.</summary>
    public NodeComponent?[][] CellNodes { get; }
    public INodeGrid?[][] Cells { get; }

    /// <summary>The part of the arrays in use.</summary>
    public int Column { get; private set; }
    public int Row { get; private set; }

    /// <summary>How many cells are active, counted row by row from the top-left.</summary>
    public int MaxActive { get; private set; }

    /// <summary>The last cell handed out by <see cref="TakeFreeCell"/>; (-1, -1) when none was free.</summary>
    public Vec2Int LastFreeCell { get; private set; } = NoCell;

    /// <summary>Makes one cell from the template under the parent for every slot of the arrays, hidden until <see cref="SizeActiveArea"/> shows it.</summary>
    public void BuildCells(Template cell, Node parent)
    {
        for (int x = 0; x < MaxColumn; x++)
        {
            for (int y = 0; y < MaxRow; y++)
            {
                var node = cell.Instantiate(parent).GetComponent<NodeComponent>();
                if (node == null) continue;
                node.Init(null);
                node.SetIndex(x, y);
                node.SetPosition(Position(x, y));
                node.SetEnable();
                CellNodes[x][y] = node;
                var grid = node as INodeGrid;
                Cells[x][y] = grid;
                grid?.DisableLevel();
                grid?.DisableIconBack();
                grid?.Disable();
            }
        }
    }

    /// <summary>Sizes the active area for that many cells (at least <see cref="MinActiveNodes"/>) and puts the active cells and their occupants in place.</summary>
    public void SizeActiveArea(int maxActive)
    {
        int m = Math.Max(maxActive, MinActiveNodes);
        Column = MaxColumn;
        MaxActive = m;
        Row = Math.Clamp(Column > 0 ? m / Column : 0, MinRows, MaxRow);
        if (m - Column * Row >= 1) Row = Math.Clamp(Row + 1, 0, MaxRow);
        for (int x = 0; x < Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++)
            {
                Cells[x][y]?.Enable();
                Vec3 position = Position(x, y);
                Occupants[x][y]?.SetPosition(position);
                CellNodes[x][y]?.SetPosition(position);
            }
        }
    }

    /// <summary>World position of a cell: the point its tile and occupant stand on (z = 0).</summary>
    public Vec3 Position(int xColumn, int yRow) => new(
        Centre.x + (CellWidth + Gap) * (xColumn - (Column - 1) * 0.5f),
        Centre.y - (Gap + CellHeight) * (yRow - (Row - 1) * 0.5f),
        0f);

    /// <summary>The middle of a cell's tile (cells stand on their position and reach up by a cell's height).</summary>
    public Vec3 TileCentre(int xColumn, int yRow)
    {
        Vec3 p = Position(xColumn, yRow);
        return new Vec3(p.x, p.y + CellHeight * 0.5f, 0f);
    }

    /// <summary>The column under a world x; -1 left of the board, and possibly past the last column.</summary>
    public int ColumnAt(float xPosition)
    {
        float f = (xPosition + CellWidth * 0.5f - Centre.x) / (CellWidth + Gap) + (Column - 1) * 0.5f;
        return f < 0f ? -1 : (int)f;
    }

    /// <summary>The row under a world y; -1 above the board. A row's touch area runs from a cell's height above its position to the gap below it.</summary>
    public int RowAt(float yPosition)
    {
        float f = (Centre.y - yPosition + CellHeight) / (CellHeight + Gap) + (Row - 1) * 0.5f;
        return f < 0f ? -1 : (int)f;
    }

    /// <summary>The cell under a world point.</summary>
    public Vec2Int CellAt(Vec3 position) => new(ColumnAt(position.x), RowAt(position.y));

    public bool IsOutOfGrid(int xColumn, int yRow) => xColumn < 0 || yRow < 0 || xColumn >= Column || yRow >= Row;

    public bool IsOutOfMaxBase(int xColumn, int yRow) => Column * yRow + xColumn > MaxActive - 1;

    /// <summary>Inside the used part of the arrays and among the first active cells counted row by row.</summary>
    public bool IsActiveCell(int xColumn, int yRow) => !IsOutOfGrid(xColumn, yRow) && !IsOutOfMaxBase(xColumn, yRow);

    /// <summary>The occupant, or none; none also outside the used part of the arrays.</summary>
    public NodeComponent? Occupant(int xColumn, int yRow) => IsOutOfGrid(xColumn, yRow) ? null : Occupants[xColumn][yRow];

    /// <summary>The cell has a live occupant; the cell must lie inside the arrays.</summary>
    public bool HasLiveOccupant(int xColumn, int yRow) => IsLive(Occupants[xColumn][yRow]);

    /// <summary>Records the occupant (none empties the cell), updates the cell's badge and saves the cell's level.</summary>
    public void SetOccupant(int xColumn, int yRow, NodeComponent? node)
    {
        Occupants[xColumn][yRow] = node;
        var grid = Cells[xColumn][yRow];
        if (node == null)
        {
            grid?.SetInfo(-1, -1);
            grid?.DisableLevel();
            PlayerData.SaveItemStatic(EmptyLevel, xColumn, yRow);
            return;
        }
        grid?.SetInfo(node.GetId(), node.GetLevel());
        if (node.IsUnbox()) grid?.EnableLevel(node.GetLevel());
        else grid?.DisableLevel();
        // A box that opens only after an advert is not saved: the cell keeps what it held before.
        if (!node.GetWatchVideo()) PlayerData.SaveItemStatic(node.GetLevel(), xColumn, yRow);
    }

    /// <summary>The cell's marker role, or none outside the used part of the arrays.</summary>
    public INodeGrid? Cell(int xColumn, int yRow) => IsOutOfGrid(xColumn, yRow) ? null : Cells[xColumn][yRow];

    /// <summary>Takes a random free cell out of the free lists; (-1, -1) when there is none.</summary>
    public Vec2Int TakeFreeCell()
    {
        LastFreeCell = NoCell;
        int count = FreeX.Count;
        if (count == 0) return LastFreeCell;
        int i = GameRandom.Range(0, count);
        LastFreeCell = new Vec2Int(FreeX[i], FreeY[i]);
        FreeX.RemoveAt(i);
        FreeY.RemoveAt(i);
        return LastFreeCell;
    }

    /// <summary>Takes that cell out of the free lists; nothing when it is not there.</summary>
    public void MarkTaken(int xColumn, int yRow)
    {
        for (int i = 0; i < FreeX.Count; i++)
        {
            if (FreeX[i] != xColumn || FreeY[i] != yRow) continue;
            FreeX.RemoveAt(i);
            FreeY.RemoveAt(i);
            return;
        }
    }

    /// <summary>Appends that cell to the free lists; callers append a cell when its occupant leaves it.</summary>
    public void MarkFree(int xColumn, int yRow)
    {
        FreeX.Add(xColumn);
        FreeY.Add(yRow);
    }

    public bool HasFreeCell => FreeX.Count > 0;

    /// <summary>Rebuilds the free lists from the occupants: every empty active cell, columns outer.</summary>
    public void RebuildFreeCells()
    {
        FreeX.Clear();
        FreeY.Clear();
        for (int x = 0; x < Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++)
            {
                if (Occupants[x][y] == null) MarkFree(x, y);
            }
        }
    }

    public static bool IsLive(NodeComponent? node) => node != null && !node.GameObject.IsDestroyed;

    private T?[][] Jagged<T>() where T : class
    {
        var columns = new T?[MaxColumn][];
        for (int x = 0; x < MaxColumn; x++) columns[x] = new T?[MaxRow];
        return columns;
    }
}
