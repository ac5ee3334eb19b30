using Brassmoor.Engine;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Board;

// The grid's operations under the board's names, item placement, and the screen-edge tests.
public sealed partial class GameManager
{
    /// <summary>Half-width and half-height of the camera's view in world units.</summary>
    public float XPosition_Range_Camera;
    public float YPosition_Range_Camera;

    private Vec3 _CameraCentre;

    public NodeComponent?[][] _ItemNode => Grid.Occupants;
    public NodeComponent?[][] _GridNode => Grid.CellNodes;
    public INodeGrid?[][] _INodeGrids => Grid.Cells;
    public int _Column => Grid.Column;
    public int _Row => Grid.Row;
    public int _MaxNodeActive => Grid.MaxActive;
    public List<int> _FreeIndexXColumn => Grid.FreeX;
    public List<int> _FreeIndexYColumn => Grid.FreeY;

    /// <summary>The last cell handed out by <see cref="GetFreeIndexGrid"/>, (-1, -1) when none was free.</summary>
    public Vec2Int _FreeIndex => Grid.LastFreeCell;

    public Vec3 _DefaultPosition => Grid.Centre;

    /// <summary>World position of a cell: the point its tile and occupant stand on (z = 0).</summary>
    public Vec3 GetPositionWithIndex(int xColumn, int yRow) => Grid.Position(xColumn, yRow);

    /// <summary>The middle of a cell's tile, where a player presses it and where its effects play.</summary>
    public Vec3 GetCentreWithIndex(int xColumn, int yRow) => Grid.TileCentre(xColumn, yRow);

    public int GetIndexXWithPositionX(float xPosition) => Grid.ColumnAt(xPosition);

    public int GetIndexYWithPositionY(float yPosition) => Grid.RowAt(yPosition);

    public bool IsOutOfGrid(int xColumn, int yRow) => Grid.IsOutOfGrid(xColumn, yRow);

    public bool IsOutOfMaxBase(int xColumn, int yRow) => Grid.IsOutOfMaxBase(xColumn, yRow);

    /// <summary>Row 0 is the weapon row: its items do not earn in the idle loop.</summary>
    public static bool IsBaseActiveWeapon(int row) => row == 0;

    public bool IsActiveCell(int xColumn, int yRow) => Grid.IsActiveCell(xColumn, yRow);

    public NodeComponent? GetNodeInGrid(int xColumn, int yRow) => Grid.Occupant(xColumn, yRow);

    public bool IsExistsNodeInGrid(int xColumn, int yRow) => Grid.HasLiveOccupant(xColumn, yRow);

    /// <summary>Records the occupant (none empties the cell), updates the cell's badge and saves the cell's level.</summary>
    public void SetNodeInGrid(int xColumn, int yRow, NodeComponent? node) => Grid.SetOccupant(xColumn, yRow, node);

    public void SetStateInGrid(int xColumn, int yRow, bool isActive) => Grid.Cell(xColumn, yRow)?.SetState(isActive);

    /// <summary>Takes a random free cell out of the free lists; (-1, -1) when there is none.</summary>
    public Vec2Int GetFreeIndexGrid() => Grid.TakeFreeCell();

    public void SetUnFreeIndexGrid(int xColumn, int yRow) => Grid.MarkTaken(xColumn, yRow);

    public void SetFreeIndexGrid(int xColumn, int yRow) => Grid.MarkFree(xColumn, yRow);

    public bool IsFreeIndexGrid() => Grid.HasFreeCell;

    /// <summary>Rebuilds the free lists from the occupants.</summary>
    public void UpdateFreeList() => Grid.RebuildFreeCells();

    /// <summary>
    /// Puts a new item of that data on the cell with the appear effect; OnCompleted runs when it has
    /// grown in, and also when no copy could be placed, so a caller waiting on it (a merge) never stays locked.
    /// The free lists are the caller's to update.
    /// </summary>
    public void SetBaseItemGrid(ItemNodeData itemNodeData, int xColumn, int yRow, Action? OnCompleted) =>
        SetBaseItemGrid(itemNodeData, xColumn, yRow, OnCompleted, 0f);

    /// <summary>As <see cref="SetBaseItemGrid(ItemNodeData, int, int, Action?)"/>, with the grow-in held back by <paramref name="appearDelay"/> seconds.</summary>
    public void SetBaseItemGrid(ItemNodeData itemNodeData, int xColumn, int yRow, Action? OnCompleted, float appearDelay)
    {
        var copy = PoolExtension.GetPool(itemNodeData.ItemPoolId, true);
        var node = copy?.GameObject.GetComponent<NodeComponent>();
        if (node == null)
        {
            OnCompleted?.Invoke();
            return;
        }
        // A copy never carries a mark from an earlier life.
        node.SetWatchVideo(false);
        node.SetIndex(xColumn, yRow);
        node.SetPosition(Grid.Position(xColumn, yRow));
        node.SetBusy(false);
        node.Init(itemNodeData);
        node.SetEnable();
        node.SetUnbox(true);
        Grid.SetOccupant(xColumn, yRow, node);
        SetStateInGrid(xColumn, yRow, true);
        Fx.FxAppear(node.Node, OnCompleted, appearDelay);
    }

    public void SetEnableNodeIconItem(int level, int xColumn, int yRow, string key) => Grid.Cell(xColumn, yRow)?.EnableIconItem(level, key);

    public void SetDisableNodeIconItem(int xColumn, int yRow) => Grid.Cell(xColumn, yRow)?.DisableIconItem();

    // The edges are measured from the camera's centre: the game view is not centred on the origin.
    public bool IsOutSiteLeft(float xPosition) => xPosition < _CameraCentre.x - XPosition_Range_Camera;
    public bool IsOutSiteRight(float xPosition) => xPosition > _CameraCentre.x + XPosition_Range_Camera;
    public bool IsOutSiteDown(float yPosition) => yPosition < _CameraCentre.y - YPosition_Range_Camera;

    /// <summary>The point is below the top edge of the view.</summary>
    public bool IsActiveGetHit(float yPosition) => yPosition < _CameraCentre.y + YPosition_Range_Camera;
}
