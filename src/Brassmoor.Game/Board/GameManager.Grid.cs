using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Engine.Logging;

namespace Brassmoor.Game.Board;

// The grid: cells, occupants, free cells, positions and the saved level of every cell.
public sealed partial class GameManager
{
    /// <summary>The active area never shrinks below this many cells.</summary>
    public const int MinActiveNodes = 4;

    /// <summary>The board has at least this many rows of positions.</summary>
    public const int MinRows = 2;

    /// <summary>The saved level of an empty cell.</summary>
    public const int EmptyLevel = -1;

    /// <summary>The appear effect of a placed item.</summary>
    public const float AppearSeconds = 0.1f;

    public NodeComponent?[][] _ItemNode = [];
    public NodeComponent?[][] _GridNode = [];
    public INodeGrid?[][] _INodeGrids = [];

    public int _Column;
    public int _Row;
    public int _MaxNodeActive;

    public readonly List<int> _FreeIndexXColumn = new();
    public readonly List<int> _FreeIndexYColumn = new();

    public Vec2Int _FreeIndex = new(-1, -1);

    public Vec3 _DefaultPosition;

    /// <summary>The last position computed by <see cref="GetPositionWithIndex"/>.</summary>
    public Vec3 _SetPosition;

    /// <summary>Half-width and half-height of the camera's view in world units.</summary>
    public float XPosition_Range_Camera;
    public float YPosition_Range_Camera;

    private Vec3 _CameraCentre;

    private static readonly Vec2Int NoCell = new(-1, -1);

    private void InitNodes()
    {
        _ItemNode = new NodeComponent?[_MaxColumn][];
        _GridNode = new NodeComponent?[_MaxColumn][];
        _INodeGrids = new INodeGrid?[_MaxColumn][];
        for (int x = 0; x < _MaxColumn; x++)
        {
            _ItemNode[x] = new NodeComponent?[_MaxRow];
            _GridNode[x] = new NodeComponent?[_MaxRow];
            _INodeGrids[x] = new INodeGrid?[_MaxRow];
        }
    }

    private void InitGrids()
    {
        if (_TransformNode == null) return;
        for (int x = 0; x < _MaxColumn; x++)
        {
            for (int y = 0; y < _MaxRow; y++)
            {
                var copy = _TransformNode.Instantiate(_TransformStartPosition ?? Node);
                var node = copy.GetComponent<NodeComponent>();
                if (node == null) continue;
                node.Init(null);
                node.SetIndex(x, y);
                node.SetPosition(GetPositionWithIndex(x, y));
                node.SetEnable();
                _GridNode[x][y] = node;
                var grid = node as INodeGrid;
                _INodeGrids[x][y] = grid;
                grid?.DisableLevel();
                grid?.DisableIconBack();
                grid?.Disable();
            }
        }
    }

    /// <summary>Sizes the active area from the player's level and puts the active cells and their occupants in place.</summary>
    public void InstanceBase()
    {
        int m = _LevelData.GetMaxItemWithLevel(PlayerData.Level);
        if (m <= MinActiveNodes) m = MinActiveNodes;
        _Column = _MaxColumn;
        _MaxNodeActive = m;
        _Row = Math.Clamp(_Column > 0 ? m / _Column : 0, MinRows, _MaxRow);
        if (m - _Column * _Row >= 1) _Row = Math.Clamp(_Row + 1, 0, _MaxRow);
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++)
            {
                _INodeGrids[x][y]?.Enable();
                Vec3 position = GetPositionWithIndex(x, y);
                _ItemNode[x][y]?.SetPosition(position);
                _GridNode[x][y]?.SetPosition(position);
            }
        }
    }

    private void InitFreeList() => UpdateFreeList();

    private void LoadBase()
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++)
            {
                int level = PlayerData.LoadLevelItemStatic(x, y);
                if (level == EmptyLevel) continue;
                if (level is < 1 or > GameConfig.TotalItem)
                {
                    // Left empty and unwritten: the saved value stays for a later version to read, until an item lands there.
                    Log.Warn($"The saved cell ({x}, {y}) holds level {level}, which no item has; the cell starts empty.");
                    continue;
                }
                var data = _ItemNodeGroupData.GetDataItemWithLevel(level);
                if (data == null) continue;
                SetBaseItemGrid(data, x, y, null);
                SetUnFreeIndexGrid(x, y);
            }
        }
    }

    /// <summary>World position of a cell: the point its tile and occupant stand on (z = 0).</summary>
    public Vec3 GetPositionWithIndex(int xColumn, int yRow)
    {
        float x = _DefaultPosition.x + (_WidthOffset + _DistanceOffset) * (xColumn - (_Column - 1) * 0.5f);
        float y = _DefaultPosition.y - (_DistanceOffset + _HeightOffset) * (yRow - (_Row - 1) * 0.5f);
        _SetPosition = new Vec3(x, y, 0f);
        return _SetPosition;
    }

    /// <summary>The column under a world x; -1 left of the board, and possibly past the last column.</summary>
    public int GetIndexXWithPositionX(float xPosition)
    {
        float f = (xPosition + _WidthOffset * 0.5f - _DefaultPosition.x) / (_WidthOffset + _DistanceOffset) + (_Column - 1) * 0.5f;
        return f < 0f ? -1 : (int)f;
    }

    /// <summary>The row under a world y; -1 above the board. A row's touch area runs from a cell's height above its position to the gap below it.</summary>
    public int GetIndexYWithPositionY(float yPosition)
    {
        float f = (_DefaultPosition.y - yPosition + _HeightOffset) / (_HeightOffset + _DistanceOffset) + (_Row - 1) * 0.5f;
        return f < 0f ? -1 : (int)f;
    }

    public bool IsOutOfGrid(int xColumn, int yRow) => xColumn < 0 || yRow < 0 || xColumn >= _Column || yRow >= _Row;

    public bool IsOutOfMaxBase(int xColumn, int yRow) => _Column * yRow + xColumn > _MaxNodeActive - 1;

    /// <summary>Row 0 is the weapon row: its items do not earn in the idle loop.</summary>
    public static bool IsBaseActiveWeapon(int row) => row == 0;

    /// <summary>Inside the used part of the arrays and among the first active cells counted row by row.</summary>
    public bool IsActiveCell(int xColumn, int yRow) => !IsOutOfGrid(xColumn, yRow) && !IsOutOfMaxBase(xColumn, yRow);

    public NodeComponent? GetNodeInGrid(int xColumn, int yRow) => IsOutOfGrid(xColumn, yRow) ? null : _ItemNode[xColumn][yRow];

    public NodeComponent? GetNodeInGrid(Vec2Int index) => GetNodeInGrid(index.x, index.y);

    public bool IsExistsNodeInGrid(int xColumn, int yRow) => IsLive(_ItemNode[xColumn][yRow]);

    /// <summary>Records the occupant (none empties the cell), updates the cell's badge and saves the cell's level.</summary>
    public void SetNodeInGrid(int xColumn, int yRow, NodeComponent? node)
    {
        _ItemNode[xColumn][yRow] = node;
        var grid = _INodeGrids[xColumn][yRow];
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

    public void SetStateInGrid(int xColumn, int yRow, bool isActive)
    {
        if (IsOutOfGrid(xColumn, yRow)) return;
        _INodeGrids[xColumn][yRow]?.SetState(isActive);
    }

    /// <summary>Takes a random free cell out of the free lists; (-1, -1) when there is none.</summary>
    public Vec2Int GetFreeIndexGrid()
    {
        _FreeIndex = NoCell;
        int count = _FreeIndexXColumn.Count;
        if (count == 0) return _FreeIndex;
        int i = GameRandom.Range(0, count);
        _FreeIndex = new Vec2Int(_FreeIndexXColumn[i], _FreeIndexYColumn[i]);
        _FreeIndexXColumn.RemoveAt(i);
        _FreeIndexYColumn.RemoveAt(i);
        return _FreeIndex;
    }

    public void SetUnFreeIndexGrid(int xColumn, int yRow)
    {
        for (int i = 0; i < _FreeIndexXColumn.Count; i++)
        {
            if (_FreeIndexXColumn[i] != xColumn || _FreeIndexYColumn[i] != yRow) continue;
            _FreeIndexXColumn.RemoveAt(i);
            _FreeIndexYColumn.RemoveAt(i);
            return;
        }
    }

    public void SetFreeIndexGrid(int xColumn, int yRow)
    {
        _FreeIndexXColumn.Add(xColumn);
        _FreeIndexYColumn.Add(yRow);
    }

    public bool IsFreeIndexGrid() => _FreeIndexXColumn.Count > 0;

    /// <summary>Rebuilds the free lists from the occupants.</summary>
    public void UpdateFreeList()
    {
        _FreeIndexXColumn.Clear();
        _FreeIndexYColumn.Clear();
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; IsActiveCell(x, y); y++)
            {
                if (_ItemNode[x][y] == null) SetFreeIndexGrid(x, y);
            }
        }
    }

    /// <summary>
    /// Puts a new item of that data on the cell with the appear effect; OnCompleted runs when it has
    /// grown in, and also when no copy could be placed, so a caller waiting on it (a merge) never stays locked.
    /// </summary>
    public void SetBaseItemGrid(ItemNodeData itemNodeData, int xColumn, int yRow, Action? OnCompleted)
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
        node.SetPosition(GetPositionWithIndex(xColumn, yRow));
        node.SetBusy(false);
        node.Init(itemNodeData);
        node.SetEnable();
        node.SetUnbox(true);
        SetNodeInGrid(xColumn, yRow, node);
        SetStateInGrid(xColumn, yRow, true);
        FxAppear(node.Node, OnCompleted);
    }

    public void SetEnableNodeIconItem(int level, int xColumn, int yRow, string key)
    {
        if (IsOutOfGrid(xColumn, yRow)) return;
        _INodeGrids[xColumn][yRow]?.EnableIconItem(level, key);
    }

    public void SetDisableNodeIconItem(int xColumn, int yRow)
    {
        if (IsOutOfGrid(xColumn, yRow)) return;
        _INodeGrids[xColumn][yRow]?.DisableIconItem();
    }

    public void SetDisableNodeIconItem(Vec2Int index) => SetDisableNodeIconItem(index.x, index.y);

    public void SetDisableNodeIconBack(int xColumn, int yRow)
    {
        if (IsOutOfGrid(xColumn, yRow)) return;
        _INodeGrids[xColumn][yRow]?.DisableIconBack();
    }

    // The edges are measured from the camera's centre: the game view is not centred on the origin.
    public bool IsOutSiteLeft(float xPosition) => xPosition < _CameraCentre.x - XPosition_Range_Camera;
    public bool IsOutSiteRight(float xPosition) => xPosition > _CameraCentre.x + XPosition_Range_Camera;
    public bool IsOutSiteDown(float yPosition) => yPosition < _CameraCentre.y - YPosition_Range_Camera;

    /// <summary>The point is below the top edge of the view.</summary>
    public bool IsActiveGetHit(float yPosition) => yPosition < _CameraCentre.y + YPosition_Range_Camera;
}
