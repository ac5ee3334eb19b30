using Brassmoor.Engine;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Board;

// Gift boxes dropping into free cells, and the searches the tutorial uses.
public sealed partial class GameManager
{
    /// <summary>Positions returned by <see cref="GetRandomFreeToUseItemNode"/>; reused between calls.</summary>
    private readonly List<Vec3> _FreeToUse = new();

    /// <summary>A shop box holding that level in a random free cell; the cell shows no outline until its state is set again.</summary>
    public void SetBoxReward(int item_level)
    {
        var box = DropBox(item_level, BoxEnums.BoxId.ShopBox, false);
        if (box != null) SetStateInGrid(box.GetIndexX(), box.GetIndexY(), false);
    }

    /// <summary>A reward box holding a random level; with true it opens only after an advert.</summary>
    public void SetRandomReward(bool haveToWatchVideo)
    {
        int level = _RandomReward?.GetRandomItemLevel(PlayerData.LastLevelUnlocked) ?? PlayerData.LastLevelUnlocked;
        DropBox(level, BoxEnums.BoxId.RewardBox, haveToWatchVideo);
    }

    /// <summary>A timed gift box holding a random level.</summary>
    public void SetRandomTouchBoxReward()
    {
        int level = _RandomTouchBox?.GetRandomItemLevel(PlayerData.LastLevelUnlocked) ?? PlayerData.LastLevelUnlocked;
        DropBox(level, BoxEnums.BoxId.RandomBox, false);
    }

    private BoxBehaviour? DropBox(int item_level, BoxEnums.BoxId icon, bool haveToWatchVideo)
    {
        _FreeIndex = GetFreeIndexGrid();
        int x = _FreeIndex.x;
        int y = _FreeIndex.y;
        if (IsOutOfGrid(x, y)) return null;
        var data = _ItemNodeGroupData.GetDataItemWithLevel(item_level);
        var box = PoolExtension.GetPool(PoolEnums.PoolId.BaseItemBox, true)?.GameObject.GetComponent<BoxBehaviour>();
        if (data == null || box == null)
        {
            // Nothing to put there: the cell goes back to the free lists.
            SetFreeIndexGrid(x, y);
            return null;
        }
        box.SetWatchVideo(haveToWatchVideo);
        box.SetBusy(false);
        box.SetIndex(x, y);
        box.SetPosition(GetPositionWithIndex(x, y));
        box.Init(data);
        box.SetEnable();
        box.SetUnbox(false);
        box.SetIcon(icon);
        SetNodeInGrid(x, y, box);
        return box;
    }

    /// <summary>Opens every box on the board that has landed.</summary>
    public void ForceUnlockAllBoxes()
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var node = _ItemNode[x][y];
                if (IsLive(node) && node!.GetPoolId() == PoolEnums.PoolId.BaseItemBox) node.TouchBusy();
            }
        }
    }

    /// <summary>The position of the first box, or <see cref="Vector.Vector3Null"/>.</summary>
    public Vec3 GetPositionBusyItemNode() => FirstWithBusy(true);

    /// <summary>The position of the first item, or <see cref="Vector.Vector3Null"/>.</summary>
    public Vec3 GetPositionFreeItemNode() => FirstWithBusy(false);

    private Vec3 FirstWithBusy(bool busy)
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var node = _ItemNode[x][y];
                if (IsLive(node) && node!.IsBusy() == busy) return node.GetPosition();
            }
        }
        return Vector.Vector3Null;
    }

    /// <summary>The positions of the first two items that can merge, in scan order; empty when there are none.</summary>
    public List<Vec3> GetRandomFreeToUseItemNode()
    {
        _FreeToUse.Clear();
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var a = _ItemNode[x][y];
                if (!IsLive(a) || a!.IsBusy()) continue;
                var b = FindPartner(a);
                if (b == null) continue;
                _FreeToUse.Add(a.GetPosition());
                _FreeToUse.Add(b.GetPosition());
                return _FreeToUse;
            }
        }
        return _FreeToUse;
    }

    private NodeComponent? FindPartner(NodeComponent a)
    {
        for (int x = 0; x < _Column; x++)
        {
            for (int y = 0; y < _Row; y++)
            {
                var b = _ItemNode[x][y];
                if (IsLive(b) && !b!.IsBusy() && b.GetId() != a.GetId() && b.GetLevel() == a.GetLevel()) return b;
            }
        }
        return null;
    }
}
