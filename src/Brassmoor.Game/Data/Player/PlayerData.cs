using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Config;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Foundation.Currency;
using Brassmoor.Game.Shell.Language;

namespace Brassmoor.Game.Data.Player;

/// <summary>
/// The whole saved state of the player, in static fields. Each feature changes a field and then calls
/// its save, which writes that one value to the key-value store; the keys and encodings below are the
/// save format and must not change.
/// </summary>
public static class PlayerData
{
    public const string KeyCoins = "PlayerCoins";
    public const string KeyCoinUnit = "PlayerCoinsUnit";
    public const string KeyCoca = "PlayerCoca";
    public const string KeyCocaUnit = "PlayerCocaUnit";
    public const string KeyDiamonds = "PlayerDiamonds";
    public const string KeyLevel = "PlayerLevel";
    public const string KeyExp = "PlayerExp";
    public const string KeyCarLevel = "PlayerCarLevel";
    public const string KeyLevelUnlocked = "PlayerLevelUnlocked";
    public const string KeyLevelRound = "PlayerLevelRound";
    public const string KeyHighLevelRound = "PlayerHighLevelRound";
    public const string KeyTotalTimeSpeedUp = "PlayerTotalTimeSpeedUp";
    public const string KeyTotalTimeMoreCash = "PlayerTotalTimeMoreCash";
    public const string KeyTotalTimeMultiRewardCoins = "PlayerTotalTimeMultiRewardCoins";
    public const string KeyNumberTurnSpin = "PlayerNumberTurnSpin";
    public const string KeyWatchForSpin = "PlayerWatchForSpin";
    public const string KeyTimeOnline = "PlayerTimeOnline";
    public const string KeyTimeSpin = "PlayerTimeSpin";
    public const string KeyTimeWatchAdsFreeDiamonds = "PlayerTimeWatchAdsFreeDiamonds";
    public const string KeyAppearCurrency = "PlayerAppearCurrency";
    public const string KeyMultiRewardCoins = "PlayerMultiRewardCoins";
    public const string KeyTimeDailyQuest = "PlayerTimeDailyQuest";
    public const string KeyTimeSpeedUp = "PlayerTimeSpeedUp";
    public const string KeyTimeMoreCash = "PlayerTimeMoreCash";
    public const string KeyLanguage = "PlayerLanguage";
    public const string KeyShopBuyTimeItem = "ShopBuyTimeItem-{0}";
    public const string KeyShopUpgradeTimeItem = "ShopUpgradeTimeItem-{0}";
    public const string KeyTutorialId = "TutorialId-{0}";
    public const string KeyMissionId = "MissionId-{0}";
    public const string KeyMissionLevel = "MissionLevel-{0}";
    public const string KeyEquipmentUpgrade = "EquipmentUpgrade-{0}";
    public const string KeyItemStatic = "ItemStatic-{0}-{1}";
    public const string KeyRemoveAds = "RemoveAds";
    public const string KeyRateOpened = "RateOpened";

    private const string DefaultMantissaText = "0";
    private const int DefaultLevel = 1;
    private const int DefaultNumberTurnSpin = 3;
    private const int EmptyCell = -1;
    private const int True = 1;
    private const int False = 0;
    /// <summary>The general form with up to 15 significant digits, as the save has always held it.</summary>
    private const string MantissaFormat = "G15";

    public static double Coins;
    public static int CoinUnit;
    public static double Coca;
    public static int CocaUnit;
    public static int Diamonds;
    public static int Level = DefaultLevel;
    public static int Exp;
    public static int CarLevel = DefaultLevel;
    /// <summary>The highest item level reached.</summary>
    public static int LastLevelUnlocked = DefaultLevel;
    public static int LevelRound = DefaultLevel;
    public static int HighLevelRound = DefaultLevel;
    public static int TotalTimeSpeedUp;
    public static int TotalTimeMoreCash;
    public static int TotalTimeMultiRewardCoins;
    public static int _LastNumberTurnSpin = DefaultNumberTurnSpin;
    public static bool IsWatchAdsForSpin;
    public static string _LastTimeOnline = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeSpinLucky = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeWatchAdsForFreeDiamonds = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeAppearBonusCurrency = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeMultiRewardCoins = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeDailyQuest = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeForSpeedUp = Helper.GetDefaultUTCTimeString();
    public static string _LastTimeForMoreCash = Helper.GetDefaultUTCTimeString();
    public static string DefaultLanguage = LanguageEnums.LanguageKey[(int)LanguageEnums.LanguageId.English];

    /// <summary>Buys per item level; slot i is item level i + 1.</summary>
    public static List<int> ShopItemProfitPercent = Zeros(GameConfig.TotalItem);
    /// <summary>Upgrades per item level; slot i is item level i + 1.</summary>
    public static List<int> ShopItemUpgradeProfitPercent = Zeros(GameConfig.TotalItem);
    /// <summary>1 when the lesson of that id was completed.</summary>
    public static List<int> TutorialId = Zeros(TutorialEnums.GetSizeTutorial());
    /// <summary>Progress count per mission id.</summary>
    public static List<int> MissionId = Zeros(MissionEnums.GetSize());
    /// <summary>Mission step per mission id.</summary>
    public static List<int> MissionLevel = Zeros(MissionEnums.GetSize());
    /// <summary>Upgrade level per equipment ability.</summary>
    public static List<int> EquipmentUpgrade = Zeros(EquipmentEnums.GetLength());

    // What the throttled coin and coca saves last wrote.
    private static double _LastCoinSaved;
    private static int _LastCoinUnitSaved;
    private static double _LastCocaSaved;
    private static int _LastCocaUnitSaved;

    private static IKeyValueStore Store =>
        Prefs.Store ?? throw new InvalidOperationException("The key-value store must be set before the player state is used.");

    static PlayerData() => EngineReset.Register(ResetToDefaults);

    /// <summary>Puts every field back to a first start's values without touching the store (tests reset between runs).</summary>
    public static void ResetToDefaults()
    {
        Coins = 0;
        CoinUnit = 0;
        Coca = 0;
        CocaUnit = 0;
        Diamonds = 0;
        Level = DefaultLevel;
        Exp = 0;
        CarLevel = DefaultLevel;
        LastLevelUnlocked = DefaultLevel;
        LevelRound = DefaultLevel;
        HighLevelRound = DefaultLevel;
        TotalTimeSpeedUp = 0;
        TotalTimeMoreCash = 0;
        TotalTimeMultiRewardCoins = 0;
        _LastNumberTurnSpin = DefaultNumberTurnSpin;
        IsWatchAdsForSpin = false;
        string never = Helper.GetDefaultUTCTimeString();
        _LastTimeOnline = never;
        _LastTimeSpinLucky = never;
        _LastTimeWatchAdsForFreeDiamonds = never;
        _LastTimeAppearBonusCurrency = never;
        _LastTimeMultiRewardCoins = never;
        _LastTimeDailyQuest = never;
        _LastTimeForSpeedUp = never;
        _LastTimeForMoreCash = never;
        DefaultLanguage = LanguageEnums.LanguageKey[(int)LanguageEnums.LanguageId.English];
        ShopItemProfitPercent = Zeros(GameConfig.TotalItem);
        ShopItemUpgradeProfitPercent = Zeros(GameConfig.TotalItem);
        TutorialId = Zeros(TutorialEnums.GetSizeTutorial());
        MissionId = Zeros(MissionEnums.GetSize());
        MissionLevel = Zeros(MissionEnums.GetSize());
        EquipmentUpgrade = Zeros(EquipmentEnums.GetLength());
        _LastCoinSaved = 0;
        _LastCoinUnitSaved = 0;
        _LastCocaSaved = 0;
        _LastCocaUnitSaved = 0;
        SavedAmount.Forget();
    }

    private static List<int> Zeros(int slots) => new(new int[slots]);

    /// <summary>Fills every field from the store, with the defaults of a first start for absent keys.</summary>
    public static void Load()
    {
        IKeyValueStore store = Store;
        Coins = ReadMantissa(store, KeyCoins);
        CoinUnit = SavedAmount.UnitOnLoad(KeyCoinUnit, store.GetInt(KeyCoinUnit, 0), GameBoot.DesignData?.Unit);
        LastLevelUnlocked = store.GetInt(KeyLevelUnlocked, DefaultLevel);
        Diamonds = store.GetInt(KeyDiamonds, 0);
        Coca = ReadMantissa(store, KeyCoca);
        CocaUnit = SavedAmount.UnitOnLoad(KeyCocaUnit, store.GetInt(KeyCocaUnit, 0), GameBoot.DesignData?.Unit);
        Level = store.GetInt(KeyLevel, DefaultLevel);
        CarLevel = store.GetInt(KeyCarLevel, DefaultLevel);
        LevelRound = store.GetInt(KeyLevelRound, DefaultLevel);
        HighLevelRound = store.GetInt(KeyHighLevelRound, DefaultLevel);
        TotalTimeSpeedUp = store.GetInt(KeyTotalTimeSpeedUp, 0);
        TotalTimeMoreCash = store.GetInt(KeyTotalTimeMoreCash, 0);
        TotalTimeMultiRewardCoins = store.GetInt(KeyTotalTimeMultiRewardCoins, 0);
        Exp = store.GetInt(KeyExp, 0);
        ShopItemProfitPercent = ReadList(store, KeyShopBuyTimeItem, GameConfig.TotalItem);
        ShopItemUpgradeProfitPercent = ReadList(store, KeyShopUpgradeTimeItem, GameConfig.TotalItem);

        _LastCocaSaved = Coca;
        _LastCocaUnitSaved = CocaUnit;
        _LastCoinSaved = Coins;
        _LastCoinUnitSaved = CoinUnit;

        string never = Helper.GetDefaultUTCTimeString();
        _LastTimeOnline = store.GetString(KeyTimeOnline, Helper.GetUtcTimeString());
        _LastTimeSpinLucky = store.GetString(KeyTimeSpin, never);
        _LastNumberTurnSpin = store.GetInt(KeyNumberTurnSpin, DefaultNumberTurnSpin);
        _LastTimeWatchAdsForFreeDiamonds = store.GetString(KeyTimeWatchAdsFreeDiamonds, never);
        _LastTimeMultiRewardCoins = store.GetString(KeyMultiRewardCoins, never);
        _LastTimeDailyQuest = store.GetString(KeyTimeDailyQuest, never);
        _LastTimeAppearBonusCurrency = store.GetString(KeyAppearCurrency, never);
        _LastTimeForSpeedUp = store.GetString(KeyTimeSpeedUp, never);
        _LastTimeForMoreCash = store.GetString(KeyTimeMoreCash, never);

        TutorialId = ReadList(store, KeyTutorialId, TutorialEnums.GetSizeTutorial());
        DefaultLanguage = store.GetString(KeyLanguage, LanguageEnums.GetLanguageSupportDefault());
        MissionId = ReadList(store, KeyMissionId, MissionEnums.GetSize());
        MissionLevel = ReadList(store, KeyMissionLevel, MissionEnums.GetSize());
        EquipmentUpgrade = ReadList(store, KeyEquipmentUpgrade, EquipmentEnums.GetLength());

        IsWatchAdsForSpin = store.GetInt(KeyWatchForSpin, False) == True;
    }

    /// <summary>Writes the coins only when their integer part or unit changed since the last write.</summary>
    public static void SaveCoins() =>
        SaveThrottled(KeyCoins, KeyCoinUnit, Coins, CoinUnit, ref _LastCoinSaved, ref _LastCoinUnitSaved);

    /// <summary>Writes the coca only when its integer part or unit changed since the last write.</summary>
    public static void SaveCoca() =>
        SaveThrottled(KeyCoca, KeyCocaUnit, Coca, CocaUnit, ref _LastCocaSaved, ref _LastCocaUnitSaved);

    /// <summary>
    /// Writes coins and coca exactly, throttle or not. The application manager calls it at pause and at quit,
    /// so fractions and payouts since the last throttled write are not lost when the game ends.
    /// </summary>
    public static void SaveAllCurrenciesNow()
    {
        SaveExact(KeyCoins, KeyCoinUnit, Coins, CoinUnit, ref _LastCoinSaved, ref _LastCoinUnitSaved);
        SaveExact(KeyCoca, KeyCocaUnit, Coca, CocaUnit, ref _LastCocaSaved, ref _LastCocaUnitSaved);
    }

    // Balances change every frame; a write only when the integer part or the unit moves keeps the store quiet.
    private static void SaveThrottled(string key, string unitKey, double value, int unit, ref double lastSaved, ref int lastUnitSaved)
    {
        IKeyValueStore store = Store;
        if (!SavedAmount.CanWrite(key, value)) return;
        if (Math.Truncate(value) != Math.Truncate(lastSaved))
        {
            store.SetString(key, FormatMantissa(value));
            lastSaved = value;
        }
        if (unit != lastUnitSaved)
        {
            store.SetInt(unitKey, unit);
            lastUnitSaved = unit;
        }
    }

    private static void SaveExact(string key, string unitKey, double value, int unit, ref double lastSaved, ref int lastUnitSaved)
    {
        IKeyValueStore store = Store;
        if (!SavedAmount.CanWrite(key, value)) return;
        store.SetString(key, FormatMantissa(value));
        store.SetInt(unitKey, unit);
        lastSaved = value;
        lastUnitSaved = unit;
    }

    public static void SaveDiamonds() => Store.SetInt(KeyDiamonds, Diamonds);
    public static void SaveLevel() => Store.SetInt(KeyLevel, Level);
    public static void SaveExp() => Store.SetInt(KeyExp, Exp);
    public static void SaveUnlockItemLevel() => Store.SetInt(KeyLevelUnlocked, LastLevelUnlocked);
    public static void SaveLevelRound() => Store.SetInt(KeyLevelRound, LevelRound);
    public static void SaveTotalTimeSpeedUp() => Store.SetInt(KeyTotalTimeSpeedUp, TotalTimeSpeedUp);
    public static void SaveTotalTimeMoreCash() => Store.SetInt(KeyTotalTimeMoreCash, TotalTimeMoreCash);
    public static void SaveTotalTimeMultiRewardCoins() => Store.SetInt(KeyTotalTimeMultiRewardCoins, TotalTimeMultiRewardCoins);
    public static void SaveNumberTurnSpin() => Store.SetInt(KeyNumberTurnSpin, _LastNumberTurnSpin);
    public static void SaveCarLevel() => Store.SetInt(KeyCarLevel, CarLevel);

    public static void SaveCarLevel(int carLevel)
    {
        CarLevel = carLevel;
        SaveCarLevel();
    }

    public static void SaveSateWatchAdsForSpin(bool is_completed)
    {
        IsWatchAdsForSpin = is_completed;
        Store.SetInt(KeyWatchForSpin, is_completed ? True : False);
    }

    /// <summary>Raises the best round to the current one (and writes it, also when equal); a lower round changes nothing.</summary>
    public static void SaveHighLevelRound()
    {
        if (LevelRound < HighLevelRound) return;
        HighLevelRound = LevelRound;
        Store.SetInt(KeyHighLevelRound, HighLevelRound);
    }

    public static void SaveLastTimeOnline() => Store.SetString(KeyTimeOnline, _LastTimeOnline);
    public static void SaveLastTimeSpinLucky() => Store.SetString(KeyTimeSpin, _LastTimeSpinLucky);
    public static void SaveLastTimeWatchAdsForFreeDiamonds() => Store.SetString(KeyTimeWatchAdsFreeDiamonds, _LastTimeWatchAdsForFreeDiamonds);
    public static void SaveLastTimeAppearBonusCurrency() => Store.SetString(KeyAppearCurrency, _LastTimeAppearBonusCurrency);
    public static void SaveLastTimeMultiRewardCoins() => Store.SetString(KeyMultiRewardCoins, _LastTimeMultiRewardCoins);
    public static void SaveTimeDailyQuest() => Store.SetString(KeyTimeDailyQuest, _LastTimeDailyQuest);
    public static void SaveTimeForSpeedUp() => Store.SetString(KeyTimeSpeedUp, _LastTimeForSpeedUp);
    public static void SaveTimeForMoreCash() => Store.SetString(KeyTimeMoreCash, _LastTimeForMoreCash);
    public static void SaveDefaultLanguage() => Store.SetString(KeyLanguage, DefaultLanguage);

    /// <summary>Buys of an item level (1..30); any other level is an out-of-range error.</summary>
    public static int GetNumberBuyItemProfitCoefficient(int itemLevel) => ShopItemProfitPercent[itemLevel - 1];

    /// <summary>Sets and writes the buys of an item level, growing the list with zero slots if the level lies beyond it.</summary>
    public static void SaveItemProfitCoefficient(int itemLevel, int numberBuy) =>
        SaveItemSlot(ShopItemProfitPercent, KeyShopBuyTimeItem, itemLevel, numberBuy);

    /// <summary>Upgrades of an item level (1..30); any other level is an out-of-range error.</summary>
    public static int GetNumberUpgradeItemProfitCoefficient(int item_level) => ShopItemUpgradeProfitPercent[item_level - 1];

    /// <summary>Sets and writes the upgrades of an item level, growing the list with zero slots if the level lies beyond it.</summary>
    public static void SaveItemUpgradeProfitCoefficient(int item_level, int number_buy) =>
        SaveItemSlot(ShopItemUpgradeProfitPercent, KeyShopUpgradeTimeItem, item_level, number_buy);

    /// <summary>True only when the stored flag is exactly 1.</summary>
    public static bool IsTutorialCompleted(TutorialEnums.TutorialId id) => TutorialId[(int)id] == True;

    public static void SaveTutorial(TutorialEnums.TutorialId id, bool isComplete) =>
        SaveSlot(TutorialId, KeyTutorialId, (int)id, isComplete ? True : False);

    public static int GetMissionValue(MissionEnums.MissionId id) => MissionId[(int)id];

    public static void SaveMissionValue(MissionEnums.MissionId id, int value) => SaveSlot(MissionId, KeyMissionId, (int)id, value);

    public static int GetMissionLevel(MissionEnums.MissionId id) => MissionLevel[(int)id];

    public static void SaveMissionLevel(MissionEnums.MissionId id, int level) => SaveSlot(MissionLevel, KeyMissionLevel, (int)id, level);

    public static int GetEquipmentUpgrade(EquipmentEnums.AbilityId id) => EquipmentUpgrade[(int)id];

    public static void SaveEquipmentUpgrade(EquipmentEnums.AbilityId id, int level) =>
        SaveSlot(EquipmentUpgrade, KeyEquipmentUpgrade, (int)id, level);

    /// <summary>Writes the level of the item standing in a cell.</summary>
    public static void SaveItemStatic(int item_level, int xColumn, int yRow) => Store.SetInt(CellKey(xColumn, yRow), item_level);

    /// <summary>The level of the item saved in a cell; -1 for an empty cell.</summary>
    public static int LoadLevelItemStatic(int xColumn, int yRow) => Store.GetInt(CellKey(xColumn, yRow), EmptyCell);

    /// <summary>Set by the remove-ads purchase; read straight from the store.</summary>
    public static bool IsRemoveAds
    {
        get => Store.GetInt(KeyRemoveAds, False) == True;
        set => Store.SetInt(KeyRemoveAds, value ? True : False);
    }

    /// <summary>Set when the player accepted the rating request; read straight from the store.</summary>
    public static bool IsOpenRate
    {
        get => Store.GetInt(KeyRateOpened, False) == True;
        set => Store.SetInt(KeyRateOpened, value ? True : False);
    }

    /// <summary>Deletes every key of the store, the settings included.</summary>
    public static void Clear() => Store.DeleteAll();

    private static string FormatMantissa(double value) => value.ToString(MantissaFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a mantissa written with a decimal point or a decimal comma. A text that is not a usable number
    /// loads as 0 with a warning, so one bad value cannot make the game unstartable.
    /// </summary>
    private static double ReadMantissa(IKeyValueStore store, string key)
    {
        string text = store.GetString(key, DefaultMantissaText);
        string normalised = text.Replace(',', '.');
        if (double.TryParse(normalised, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            && double.IsFinite(value) && value >= 0)
        {
            return value;
        }
        Log.Warn($"The saved value of {key} (\"{text}\") is not a usable number; it loads as 0.");
        return 0;
    }

    private static List<int> ReadList(IKeyValueStore store, string keyFormat, int slots)
    {
        var list = new List<int>(slots);
        for (int i = 0; i < slots; i++)
        {
            list.Add(store.GetInt(SlotKey(keyFormat, i), 0));
        }
        return list;
    }

    private static void SaveSlot(List<int> list, string keyFormat, int index, int value)
    {
        list[index] = value;
        Store.SetInt(SlotKey(keyFormat, index), value);
    }

    private static void SaveItemSlot(List<int> list, string keyFormat, int itemLevel, int value)
    {
        while (list.Count < itemLevel) list.Add(0);
        SaveSlot(list, keyFormat, itemLevel - 1, value);
    }

    // Keys of slots and cells are the same few strings over and over (two per merge): make each once.
    private static readonly Dictionary<(string Format, int A, int B), string> FormattedKeys = new();

    private static string SlotKey(string keyFormat, int index) => FormattedKey(keyFormat, index, 0);

    private static string CellKey(int xColumn, int yRow) => FormattedKey(KeyItemStatic, xColumn, yRow);

    private static string FormattedKey(string format, int a, int b)
    {
        if (!FormattedKeys.TryGetValue((format, a, b), out string? key))
        {
            key = string.Format(CultureInfo.InvariantCulture, format, a, b);
            FormattedKeys[(format, a, b)] = key;
        }
        return key;
    }
}
