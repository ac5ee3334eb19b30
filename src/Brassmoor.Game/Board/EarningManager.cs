using Brassmoor.Game.Data.Design;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Data.Records;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Foundation.Events;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Shell.Hud;

namespace Brassmoor.Game.Board;

/// <summary>
/// Keeps what the registered items earn per second, raised by the earnings equipment and the coin
/// boosts. Each registration remembers the amount it added, so an item leaves the total with exactly
/// what it brought in, and an item-level upgrade moves that level's items to their new profit.
/// </summary>
public sealed class EarningManager : Singleton<EarningManager>
{
    /// <summary>Decimals of the profit-per-second text.</summary>
    public const int ProfitDecimals = 2;

    /// <summary>The earnings equipment percentage as an amount.</summary>
    public double profit_data;
    public int profit_unit;

    /// <summary>One entry per registered item, in registration order.</summary>
    public readonly List<ItemNodeData> _DataInMining = new();

    // What each entry of _DataInMining added to the raw total, kept in step with it.
    private readonly List<double> _AddedValue = new();
    private readonly List<int> _AddedUnit = new();

    public double _ProfitPerSec;
    public int _ProfitUnit;
    public double _RealProfitPerSec;
    public int _RealProfitUnit;

    /// <summary>Equipment data for the earnings percentage; set in the scene data.</summary>
    public GameData? _GameData;

    private Action<object?>? _OnUpdateEarningCoins;
    private Action<object?>? _OnRefreshUpgradeItems;

    /// <summary>The real profit per second.</summary>
    public double ProfitPerSec => _RealProfitPerSec;

    public int ProfitUnit => _RealProfitUnit;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        _OnUpdateEarningCoins = OnUpdateEarningCoins;
        _OnRefreshUpgradeItems = OnRefreshUpgradeItems;
        this.RegisterActionEvent(ActionEnums.ActionID.UpdateEarningCoins, _OnUpdateEarningCoins);
        this.RegisterActionEvent(ActionEnums.ActionID.RefreshUpgradeItems, _OnRefreshUpgradeItems);
        ReadEquipmentProfit();
        RefreshRealProfit();
    }

    protected override void OnDestroy()
    {
        if (_OnUpdateEarningCoins != null) this.RemoveActionEvent(ActionEnums.ActionID.UpdateEarningCoins, _OnUpdateEarningCoins);
        if (_OnRefreshUpgradeItems != null) this.RemoveActionEvent(ActionEnums.ActionID.RefreshUpgradeItems, _OnRefreshUpgradeItems);
        base.OnDestroy();
    }

    public void RegisterData(ItemNodeData data)
    {
        ItemProfit(data, out double value, out int unit);
        _DataInMining.Add(data);
        _AddedValue.Add(value);
        _AddedUnit.Add(unit);
        Helper.AddValue(ref _ProfitPerSec, ref _ProfitUnit, value, unit);
        RefreshRealProfit();
    }

    /// <summary>Removes the first registered item of that level with what it added; nothing when none is registered.</summary>
    public void UnRegisterData(ItemNodeData data)
    {
        int index = IndexOfLevel(data.Level, 0);
        if (index < 0) return;
        double value = _AddedValue[index];
        int unit = _AddedUnit[index];
        _DataInMining.RemoveAt(index);
        _AddedValue.RemoveAt(index);
        _AddedUnit.RemoveAt(index);
        Helper.MinusValue(_ProfitPerSec, _ProfitUnit, value, unit, out _ProfitPerSec, out _ProfitUnit);
        RefreshRealProfit();
    }

    /// <summary>Moves every registered item of that level from the profit it was added with to its profit now.</summary>
    public void RefreshUpgradeItems(int level)
    {
        bool changed = false;
        for (int i = IndexOfLevel(level, 0); i >= 0; i = IndexOfLevel(level, i + 1))
        {
            Helper.MinusValue(_ProfitPerSec, _ProfitUnit, _AddedValue[i], _AddedUnit[i], out _ProfitPerSec, out _ProfitUnit);
            ItemProfit(_DataInMining[i], out double value, out int unit);
            _AddedValue[i] = value;
            _AddedUnit[i] = unit;
            Helper.AddValue(ref _ProfitPerSec, ref _ProfitUnit, value, unit);
            changed = true;
        }
        if (changed) RefreshRealProfit();
    }

    /// <summary>Raises an amount by the earnings equipment percentage and the coin boosts; compact form.</summary>
    public void GetRealEarning(ref double value, ref int unit)
    {
        Helper.AddPercents(ref value, ref unit, profit_data, profit_unit);
        double v = value;
        value = v + v * Contains.MultiRewardFromCoins + v * Contains.MultiRewardFromLuckyWheel;
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>The real profit per second as cash text with up to two decimals.</summary>
    public string GetProfitPerSec()
    {
        var app = ApplicationManager.Instance;
        return app != null ? app.AppendFromCashUnit(_RealProfitPerSec, _RealProfitUnit, ProfitDecimals) : "";
    }

    public void OnUpdateEarningCoins(object? obj)
    {
        ReadEquipmentProfit();
        RefreshRealProfit();
    }

    private void OnRefreshUpgradeItems(object? level)
    {
        if (level is int itemLevel) RefreshUpgradeItems(itemLevel);
    }

    private void ReadEquipmentProfit()
    {
        profit_data = 0;
        profit_unit = 0;
        _GameData?.GetProfit(EquipmentEnums.AbilityId.IncreaseEarnCoins, out profit_data, out profit_unit);
    }

    /// <summary>The real total again, and the HUD's profit line with it (items coming and going, upgrades, equipment, boosts).</summary>
    private void RefreshRealProfit()
    {
        _RealProfitPerSec = _ProfitPerSec;
        _RealProfitUnit = _ProfitUnit;
        GetRealEarning(ref _RealProfitPerSec, ref _RealProfitUnit);
        UIGameManager.Instance?.UpdateTextProfitPerSec();
    }

    private int IndexOfLevel(int level, int from)
    {
        for (int i = from; i < _DataInMining.Count; i++)
        {
            if (_DataInMining[i].Level == level) return i;
        }
        return -1;
    }

    /// <summary>Profit per second × coefficient ^ upgrades of the level now, in compact form.</summary>
    private static void ItemProfit(ItemNodeData data, out double value, out int unit)
    {
        int upgrades = PlayerData.GetNumberUpgradeItemProfitCoefficient(data.Level);
        value = data.ProfitPerSec * (double)MathF.Pow(data.ProfitPerUpgradeCoefficient, upgrades);
        unit = data.ProfitPerSecUnit;
        Helper.FixUnit(ref value, ref unit);
    }
}
