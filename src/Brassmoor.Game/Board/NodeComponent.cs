using Brassmoor.Engine;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Board;

/// <summary>
/// Everything that stands in a board cell (items and gift boxes) and the cells themselves. Most
/// operations return the occupant so calls chain.
/// </summary>
public abstract class NodeComponent : Component
{
    /// <summary>The item this occupant is or holds; none for a cell.</summary>
    public ItemNodeData? _ItemNodeData;

    /// <summary>The occupant's identity: the object's unique id, taken in <see cref="Init"/>.</summary>
    public int _IndexId;

    public int _XColumn;
    public int _YRow;

    /// <summary>True for an item, false for a closed box.</summary>
    public bool is_unbox;

    /// <summary>The upgrade count of the item's level.</summary>
    public int level_upgrade;

    /// <summary>A box that opens only after a rewarded advert.</summary>
    public bool have_to_watch_video;

    public virtual NodeComponent Init(ItemNodeData? item_node_data)
    {
        _ItemNodeData = item_node_data;
        _IndexId = GameObject.InstanceId;
        return this;
    }

    /// <summary>A tap on a busy occupant (a box opens).</summary>
    public virtual NodeComponent TouchBusy() => this;

    /// <summary>A tap on an occupant that is not busy (an item pays).</summary>
    public virtual NodeComponent TouchHit() => this;

    public virtual Vec3 GetPosition() => Node.Position;

    public virtual NodeComponent SetEnable() => this;

    public virtual NodeComponent SetPosition(Vec3 position)
    {
        Node.Position = position;
        return this;
    }

    public virtual NodeComponent SetIndex(int xColumn, int yRow)
    {
        _XColumn = xColumn;
        _YRow = yRow;
        return this;
    }

    public virtual NodeComponent SetDisable() => this;

    public virtual NodeComponent SetBusy(bool isBusy) => this;

    public virtual NodeComponent SetUnbox(bool isUnbox)
    {
        is_unbox = isUnbox;
        return this;
    }

    public virtual NodeComponent SetWatchVideo(bool watchVideo)
    {
        have_to_watch_video = watchVideo;
        return this;
    }

    public virtual bool GetWatchVideo() => have_to_watch_video;

    /// <summary>Dialogs and drags pause and resume what the occupant does on its own.</summary>
    public virtual NodeComponent SetStatePause(bool state, bool force_resume_state) => this;

    /// <summary>Re-reads the upgrade count of the item's level.</summary>
    public virtual NodeComponent RefreshLevel()
    {
        if (_ItemNodeData != null) level_upgrade = PlayerData.GetNumberUpgradeItemProfitCoefficient(_ItemNodeData.Level);
        return this;
    }

    /// <summary>
    /// Gives the object back to its own pool (<see cref="GetPoolId"/>) and hides it. Asking the
    /// occupant for its pool keeps a box from being filed under its item's pool, where it would later
    /// come out as an item.
    /// </summary>
    public virtual NodeComponent ReturnToPool()
    {
        PoolExtension.SetPool(GetPoolId(), Node);
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
        return this;
    }

    public virtual bool IsBusy() => true;

    public virtual PoolEnums.PoolId GetPoolId() => _ItemNodeData?.ItemPoolId ?? PoolEnums.PoolId.None;

    public virtual string GetKey() => "";

    public virtual bool IsUnbox() => is_unbox;

    /// <summary>Takes the occupant off the board: its cell is emptied and freed, and the object goes back to its pool.</summary>
    public virtual NodeComponent DestroyNode()
    {
        var board = GameManager.Instance;
        if (board != null)
        {
            board.SetNodeInGrid(_XColumn, _YRow, null);
            board.SetFreeIndexGrid(_XColumn, _YRow);
        }
        ReturnToPool();
        SetDisable();
        board?.SetDisableNodeIconItem(_XColumn, _YRow);
        return this;
    }

    public int GetIndexX() => _XColumn;
    public int GetIndexY() => _YRow;
    public int GetLevel() => _ItemNodeData?.Level ?? -1;
    public int GetExp() => _ItemNodeData?.Exp ?? 0;
    public int GetId() => _IndexId;
}
