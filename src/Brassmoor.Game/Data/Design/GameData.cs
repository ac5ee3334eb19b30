using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Data.Design;

/// <summary>The holder of the design tables most features read, and the equipment computations.</summary>
public partial class GameData : Singleton<GameData>
{
    public CurrencyImage CurrencyIcon = new();
    public ItemNodeGroupData ItemDataGroup = new();
    /// <summary>No reader.</summary>
    public GridNodeData GridNodeData = new();
    /// <summary>The moving-item sprites; no play reaches the path that shows them.</summary>
    public ItemNodeImage ItemMoving = new();
    public ItemNodeImage ItemNodeIdleImage = new();
    public EquipmentGroupData EquipmentData = new();
    /// <summary>No reader.</summary>
    public EquipmentIconData EquipmentIconData = new();
    public EquipmentImage EquipmentImage = new();
    /// <summary>The multi-reward-coins ability record; its UpgradeValue sets the boost's strength.</summary>
    public EquipmentData MultiRewardData = new();
    public ItemShopDetail ItemShopDetail = new();
    public ItemDiamondPrices ItemDiamondPrices = new();
    public BoostData BoostData = new();
    public NumberIcon NumberIcon = new();
    public RewardLevelup RewardLevelup = new();
    /// <summary>No reader: the level table is read through the application manager and the board.</summary>
    public LevelData LevelData = new();
    public BulletDataGroup BulletsData = new();
    public WeaponData WeaponData = new();
    /// <summary>No reader: each enemy template carries its own record.</summary>
    public EnemyData EnemyData = new();
    public WaveEnemyDataGroup WaveEnemyDataGroup = new();

    /// <summary>Points every reference at the loaded tables.</summary>
    public void SetTables(DesignData data)
    {
        CurrencyIcon = data.CurrencyIcon;
        ItemDataGroup = data.ItemDataGroup;
        GridNodeData = data.GridNodeData;
        ItemMoving = data.ItemMoving;
        ItemNodeIdleImage = data.ItemNodeIdleImage;
        EquipmentData = data.EquipmentData;
        EquipmentIconData = data.EquipmentIconData;
        EquipmentImage = data.EquipmentImage;
        MultiRewardData = data.MultiRewardData;
        ItemShopDetail = data.ItemShopDetail;
        ItemDiamondPrices = data.ItemDiamondPrices;
        BoostData = data.BoostData;
        NumberIcon = data.NumberIcon;
        RewardLevelup = data.RewardLevelup;
        LevelData = data.LevelData;
        BulletsData = data.BulletsData;
        WeaponData = data.WeaponData;
        EnemyData = data.FallbackEnemyData;
        WaveEnemyDataGroup = data.WaveEnemyDataGroup;
    }

    /// <summary>
    /// The ability's percentage p = UpgradeValue × saved upgrade level; 0 for an ability without a record
    /// (it can never have been upgraded).
    /// </summary>
    public float GetEquipmentPercents(EquipmentEnums.AbilityId id)
    {
        EquipmentData? data = EquipmentData.GetData(id);
        if (data == null) return 0f;
        return data.UpgradeValue * (float)PlayerData.GetEquipmentUpgrade(id);
    }

    /// <summary>The same percentage as a currency amount in compact form.</summary>
    public void GetProfit(EquipmentEnums.AbilityId id, out double value, out int unit)
    {
        value = GetEquipmentPercents(id);
        unit = 0;
        Helper.FixUnit(ref value, ref unit);
    }
}
