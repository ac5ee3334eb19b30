using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Board;

// Gift boxes dropping into free cells.
public sealed partial class GameManager
{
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
        Vec2Int cell = GetFreeIndexGrid();
        int x = cell.x;
        int y = cell.y;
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
        for (int x = 0; x < Grid.Column; x++)
        {
            for (int y = 0; y < Grid.Row; y++)
            {
                var node = Grid.Occupants[x][y];
                if (BoardGrid.IsLive(node) && node!.GetPoolId() == PoolEnums.PoolId.BaseItemBox) node.TouchBusy();
            }
        }
    }
}
