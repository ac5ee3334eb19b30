/*
 * Pins down how PlayerData and the settings in Contains map to stored keys, so that saved games
 * keep loading. Each test starts on an empty in-memory store with a fixed clock, puts values in
 * through the store or through PlayerData, and then reads the other side. Prefs.Store,
 * Clock.Provider, the log and PlayerData are static state, so the constructor replaces them,
 * Dispose puts them back, and the class belongs to the shared static-state collection. PlayerData
 * keeps its loaded values in static members, so a test that fills the store by hand has to call
 * Load before reading them.
 */
using System.Globalization;
using Brassmoor.Engine;
using Brassmoor.Engine.Logging;
using Brassmoor.Engine.Storage;
using Brassmoor.Game.Data.Player;
using Brassmoor.Game.Features.Equipment;
using Brassmoor.Game.Features.Missions;
using Brassmoor.Game.Features.Tutorial;
using Brassmoor.Game.Tests.Support;

namespace Brassmoor.Game.Tests.Data.Player;

/// <summary>The save format: keys, encodings and defaults, the throttled currency saves, lists and flags.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// A fixed moment with no offset from UTC, so the last online time that a fresh load sets can
    /// be compared as exact text.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);
    private readonly MemoryKeyValueStore _store = new();
    /// <summary>
    /// Captured when the instance is built, before a test can change the culture, so that Dispose
    /// can restore it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    /// <summary>
    /// Collects the log lines written during one test; the warning checks search it.
    /// </summary>
    private readonly List<string> _log = new();
    private readonly bool _logToConsole = Log.ToConsole;

    public PlayerDataTests()
    {
        // The store has to be in place before any test calls Load or a save, since those work
        // through Prefs rather than through a store passed to them.
        Prefs.Store = _store;
        Clock.Provider = new FakeClock(Now);
        PlayerData.ResetToDefaults();
        Log.ToConsole = false;
        Log.LineWritten += _log.Add;
    }

    public void Dispose()
    {
        // LineWritten is static, so a handler left attached would keep this instance alive and go
        // on collecting lines from later tests.
        Log.LineWritten -= _log.Add;
        Log.ToConsole = _logToConsole;
        CultureInfo.CurrentCulture = _culture;
        PlayerData.ResetToDefaults();
        Clock.Provider = TimeProvider.System;
        Prefs.Store = null;
    }

    [Fact]
    public void AFreshInstallLoadsTheFirstStartDefaults()
    {
        PlayerData.Load();

        Assert.Equal((0.0, 0, 0.0, 0, 0), (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.CocaUnit, PlayerData.Diamonds));
        Assert.Equal((1, 1, 1, 1, 1, 0), (PlayerData.Level, PlayerData.CarLevel, PlayerData.LastLevelUnlocked, PlayerData.LevelRound, PlayerData.HighLevelRound, PlayerData.Exp));
        Assert.Equal(3, PlayerData._LastNumberTurnSpin);
        Assert.False(PlayerData.IsWatchAdsForSpin);
        Assert.Equal((0, 0, 0), (PlayerData.TotalTimeSpeedUp, PlayerData.TotalTimeMoreCash, PlayerData.TotalTimeMultiRewardCoins));
        // The last online time starts at the present moment, unlike the other times below, which
        // start at a date long past in a short form without a time of day.
        Assert.Equal("2026-03-04T05:06:07.0000000Z", PlayerData._LastTimeOnline);
        Assert.All(new[]
        {
            PlayerData._LastTimeSpinLucky, PlayerData._LastTimeWatchAdsForFreeDiamonds,
            PlayerData._LastTimeAppearBonusCurrency, PlayerData._LastTimeMultiRewardCoins, PlayerData._LastTimeDailyQuest,
            PlayerData._LastTimeForSpeedUp, PlayerData._LastTimeForMoreCash,
        }, t => Assert.Equal("2000-01-01", t));
        // The list lengths are fixed even when no key exists, so a getter for a known level or id
        // finds a zero slot on a fresh install.
        Assert.Equal((30, 30, 9, 11, 11, 10), (PlayerData.ShopItemProfitPercent.Count, PlayerData.ShopItemUpgradeProfitPercent.Count,
            PlayerData.TutorialId.Count, PlayerData.MissionId.Count, PlayerData.MissionLevel.Count, PlayerData.EquipmentUpgrade.Count));
        Assert.All(PlayerData.ShopItemProfitPercent.Concat(PlayerData.TutorialId).Concat(PlayerData.EquipmentUpgrade), v => Assert.Equal(0, v));
        Assert.False(PlayerData.IsRemoveAds);
        Assert.False(PlayerData.IsOpenRate);
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(2, 3));
        // Loading must only read: defaults are held in memory and not written back, so the store
        // has nothing to commit.
        Assert.False(_store.HasPendingChanges);
    }

    [Fact]
    public void TheDefaultLanguageFollowsTheDevice()
    {
        // The device language is static and not restored by Dispose, so this test saves it and
        // puts it back in the finally block even when an assertion fails.
        string before = Application.SystemLanguage;
        try
        {
            Application.SystemLanguage = "ru";
            PlayerData.Load();
            Assert.Equal("ru", PlayerData.DefaultLanguage);
            // The device still reports ru at this point, so getting en shows that a stored choice
            // goes before the device language.
            _store.SetString("PlayerLanguage", "en");
            PlayerData.Load();
            Assert.Equal("en", PlayerData.DefaultLanguage);
        }
        finally
        {
            Application.SystemLanguage = before;
        }
    }

    [Fact]
    public void EveryValueLoadsFromItsKey()
    {
        _store.SetString("PlayerCoins", "123.5");
        _store.SetInt("PlayerCoinsUnit", 2);
        _store.SetString("PlayerCoca", "7");
        _store.SetInt("PlayerCocaUnit", 1);
        _store.SetInt("PlayerDiamonds", 40);
        _store.SetInt("PlayerLevel", 6);
        _store.SetInt("PlayerExp", 17);
        _store.SetInt("PlayerCarLevel", 4);
        _store.SetInt("PlayerLevelUnlocked", 8);
        _store.SetInt("PlayerLevelRound", 12);
        _store.SetInt("PlayerHighLevelRound", 15);
        _store.SetInt("PlayerTotalTimeSpeedUp", 90);
        _store.SetInt("PlayerTotalTimeMoreCash", 80);
        _store.SetInt("PlayerTotalTimeMultiRewardCoins", 70);
        _store.SetInt("PlayerNumberTurnSpin", 1);
        _store.SetInt("PlayerWatchForSpin", 1);
        _store.SetString("PlayerTimeSpin", "2026-01-01T00:00:00.0000000Z");
        _store.SetString("PlayerTimeMoreCash", "2026-01-02T00:00:00.0000000Z");
        // Shop keys count slots from 0 while the getters take a level from 1: slot 0 is read as
        // level 1 and slot 29 as level 30. The tutorial, mission and equipment keys use the enum
        // value unchanged, so MissionId-10 is read back as TapOnBox.
        _store.SetInt("ShopBuyTimeItem-0", 9);
        _store.SetInt("ShopUpgradeTimeItem-29", 3);
        _store.SetInt("TutorialId-1", 1);
        _store.SetInt("MissionId-10", 25);
        _store.SetInt("MissionLevel-1", 2);
        _store.SetInt("EquipmentUpgrade-9", 5);

        PlayerData.Load();

        Assert.Equal((123.5, 2, 7.0, 1, 40), (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.CocaUnit, PlayerData.Diamonds));
        Assert.Equal((6, 17, 4, 8, 12, 15), (PlayerData.Level, PlayerData.Exp, PlayerData.CarLevel, PlayerData.LastLevelUnlocked, PlayerData.LevelRound, PlayerData.HighLevelRound));
        Assert.Equal((90, 80, 70, 1), (PlayerData.TotalTimeSpeedUp, PlayerData.TotalTimeMoreCash, PlayerData.TotalTimeMultiRewardCoins, PlayerData._LastNumberTurnSpin));
        Assert.True(PlayerData.IsWatchAdsForSpin);
        Assert.Equal("2026-01-01T00:00:00.0000000Z", PlayerData._LastTimeSpinLucky);
        Assert.Equal("2026-01-02T00:00:00.0000000Z", PlayerData._LastTimeForMoreCash);
        Assert.Equal(9, PlayerData.GetNumberBuyItemProfitCoefficient(1));
        Assert.Equal(3, PlayerData.GetNumberUpgradeItemProfitCoefficient(30));
        Assert.True(PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
        Assert.Equal(25, PlayerData.GetMissionValue(MissionEnums.MissionId.TapOnBox));
        Assert.Equal(2, PlayerData.GetMissionLevel(MissionEnums.MissionId.Merge));
        Assert.Equal(5, PlayerData.GetEquipmentUpgrade(EquipmentEnums.AbilityId.IncreaseDamage));
    }

    /// <summary>
    /// A comma counts as a decimal sign and not as a group separator, so 12,5 loads as 12.5 and not
    /// as 125. The exponent form has to be readable as well, because large doubles are written that
    /// way.
    /// </summary>
    [Theory]
    [InlineData("12,5", 12.5)]
    [InlineData("12.5", 12.5)]
    [InlineData("1E+20", 1e20)]
    [InlineData("0", 0.0)]
    public void MantissasReadWithAPointOrAComma(string text, double expected)
    {
        _store.SetString("PlayerCoins", text);
        _store.SetString("PlayerCoca", text);
        PlayerData.Load();
        Assert.Equal(expected, PlayerData.Coins);
        Assert.Equal(expected, PlayerData.Coca);
    }

    /// <summary>
    /// The rows cover text that is no number as well as NaN and -5, which do parse but are refused
    /// as a balance.
    /// </summary>
    [Theory]
    [InlineData("PlayerCoins", "twelve")]
    [InlineData("PlayerCoca", "")]
    [InlineData("PlayerCoins", "NaN")]
    [InlineData("PlayerCoca", "-5")]
    [InlineData("PlayerCoins", "1.2.3")]
    public void AnUnreadableMantissaLoadsAsZeroWithAWarningAndEverythingElseStillLoads(string key, string text)
    {
        _store.SetString("PlayerCoins", "50");
        _store.SetString("PlayerCoca", "60");
        // This overwrites one of the two good balances just stored, so the other one shows that a
        // bad key does not spoil its neighbours.
        _store.SetString(key, text);
        _store.SetInt("PlayerLevel", 7);
        _store.SetInt("EquipmentUpgrade-2", 4);

        PlayerData.Load();

        Assert.Equal(key == "PlayerCoins" ? 0.0 : 50.0, PlayerData.Coins);
        Assert.Equal(key == "PlayerCoca" ? 0.0 : 60.0, PlayerData.Coca);
        Assert.Equal(7, PlayerData.Level);
        Assert.Equal(4, PlayerData.GetEquipmentUpgrade(EquipmentEnums.AbilityId.DiscountBuy));
        Assert.Contains(_log, line => line.Contains("warn") && line.Contains(key));
    }

    /// <summary>
    /// Attribute arguments must be constants, but the length of the unit table is known only after
    /// loading, so the rows name a case and the test turns it into a number.
    /// </summary>
    public enum UnitCase { Negative, Lowest, PastTheTable, Highest }

    [Theory]
    [InlineData("PlayerCoinsUnit", UnitCase.Negative)]
    [InlineData("PlayerCoinsUnit", UnitCase.Lowest)]
    [InlineData("PlayerCocaUnit", UnitCase.PastTheTable)]
    [InlineData("PlayerCocaUnit", UnitCase.Highest)]
    public void AUnitOutsideTheUnitTableLoadsAsUnitZeroWithAWarningAndTheRestStillLoads(string key, UnitCase unitCase)
    {
        // The design data has to be loaded before the test can read the table's length, and it is
        // done before PlayerData.Load so that the units meet a known table.
        GameBoot.LoadDesignData();
        int tableLength = GameBoot.DesignData!.Unit._UnitProperties.Length;
        int unit = unitCase switch
        {
            UnitCase.Negative => -1,
            UnitCase.Lowest => int.MinValue,
            UnitCase.PastTheTable => tableLength + 1,
            _ => int.MaxValue,
        };
        _store.SetString("PlayerCoins", "50");
        _store.SetInt("PlayerCoinsUnit", 3);
        _store.SetString("PlayerCoca", "60");
        // The highest unit accepted equals the table's length, not the length minus 1. With 40
        // suffixes, unit 40 loads as it is and 41 falls back to 0, which is why the case past the
        // table uses the length plus 1.
        _store.SetInt("PlayerCocaUnit", tableLength);
        _store.SetInt(key, unit);
        _store.SetInt("PlayerLevel", 7);

        PlayerData.Load();

        Assert.Equal((50.0, key == "PlayerCoinsUnit" ? 0 : 3), (PlayerData.Coins, PlayerData.CoinUnit));
        Assert.Equal((60.0, key == "PlayerCocaUnit" ? 0 : tableLength), (PlayerData.Coca, PlayerData.CocaUnit));
        Assert.Equal(7, PlayerData.Level);
        // Exactly one warning is allowed, so the other currency's valid unit, at the upper edge in
        // the coins cases, must pass without one.
        string warning = Assert.Single(_log, line => line.Contains(" warn: "));
        Assert.Contains(key, warning);
        Assert.Contains(unit.ToString(CultureInfo.InvariantCulture), warning);
    }

    /// <summary>
    /// Throttled means SaveCoins or SaveCoca, which may skip a write; Exact means
    /// SaveAllCurrenciesNow.
    /// </summary>
    public enum SaveKind { Throttled, Exact }

    [Theory]
    [InlineData("PlayerCoins", double.PositiveInfinity, SaveKind.Throttled)]
    [InlineData("PlayerCoins", double.NaN, SaveKind.Exact)]
    [InlineData("PlayerCoca", double.NegativeInfinity, SaveKind.Throttled)]
    [InlineData("PlayerCoca", double.PositiveInfinity, SaveKind.Exact)]
    public void AnAmountThatIsNotFiniteIsNeverWrittenAndTheSaveKeepsTheLastGoodOne(string key, double bad, SaveKind kind)
    {
        PlayerData.Load();
        SetAmount(key, 42, 1);
        Save(key, kind);
        Assert.Equal(("42", 1), (_store.GetString(key, "absent"), _store.GetInt(key + "Unit", -1)));

        SetAmount(key, bad, 2);
        Save(key, kind);
        // The second save of the same bad amount must not warn again, as the single warning
        // demanded below shows.
        Save(key, kind);

        // The unit has to stay at 1 together with the mantissa. If only the mantissa were held
        // back, 42 at unit 1 would be stored as 42 at unit 2, a thousand times as much.
        Assert.Equal(("42", 1), (_store.GetString(key, "absent"), _store.GetInt(key + "Unit", -1)));
        string warning = Assert.Single(_log, line => line.Contains(" warn: "));
        Assert.Contains(key, warning);

        // A finite amount is written again, and a later bad one is reported again.
        SetAmount(key, 7, 2);
        Save(key, kind);
        Assert.Equal("7", _store.GetString(key, "absent"));
        SetAmount(key, bad, 2);
        Save(key, kind);
        Assert.Equal(2, _log.Count(line => line.Contains(" warn: ")));
    }

    /// <summary>
    /// Sets the mantissa and unit in memory only; nothing reaches the store until Save is called. A
    /// key other than PlayerCoins selects the Coca pair.
    /// </summary>
    private static void SetAmount(string key, double value, int unit)
    {
        if (key == "PlayerCoins") (PlayerData.Coins, PlayerData.CoinUnit) = (value, unit);
        else (PlayerData.Coca, PlayerData.CocaUnit) = (value, unit);
    }

    private static void Save(string key, SaveKind kind)
    {
        // The exact save covers both currencies whatever the key. The one that the test leaves
        // alone stays at its loaded zero, which is finite, so it adds no warning of its own.
        if (kind == SaveKind.Exact) PlayerData.SaveAllCurrenciesNow();
        else if (key == "PlayerCoins") PlayerData.SaveCoins();
        else PlayerData.SaveCoca();
    }

    [Fact]
    public void CoinSavesWaitForTheIntegerPartToChange()
    {
        PlayerData.Load();
        PlayerData.Coins = 10.2;
        PlayerData.SaveCoins();
        Assert.Equal("10.2", _store.GetString("PlayerCoins", "absent"));

        // 10.2 and 10.9 share the integer part 10, so this save is skipped and the store keeps
        // 10.2; only the step to 11.0 is written.
        PlayerData.Coins = 10.9;
        PlayerData.SaveCoins();
        Assert.Equal("10.2", _store.GetString("PlayerCoins", "absent"));

        PlayerData.Coins = 11.0;
        PlayerData.SaveCoins();
        Assert.Equal("11", _store.GetString("PlayerCoins", "absent"));
        // The unit stayed at its loaded 0 throughout, and an unchanged unit is not written, so its
        // key does not exist.
        Assert.False(_store.HasKey("PlayerCoinsUnit"));
    }

    [Fact]
    public void AUnitChangeIsAlwaysWrittenAndTheMantissaOnlyWithItsIntegerPart()
    {
        PlayerData.Load();
        // The integer part of 0.5 is still the loaded 0, so the mantissa is held back while the
        // change of unit from 0 to 1 is written.
        PlayerData.Coins = 0.5;
        PlayerData.CoinUnit = 1;
        PlayerData.SaveCoins();
        Assert.Equal(1, _store.GetInt("PlayerCoinsUnit", -1));
        Assert.False(_store.HasKey("PlayerCoins"));

        // Here the integer part goes from 0 to 3 and the unit from 0 to 2, so both keys are
        // written by one call.
        PlayerData.Coca = 3.25;
        PlayerData.CocaUnit = 2;
        PlayerData.SaveCoca();
        Assert.Equal(("3.25", 2), (_store.GetString("PlayerCoca", "absent"), _store.GetInt("PlayerCocaUnit", -1)));
    }

    [Fact]
    public void CocaIsWrittenWithADecimalPointWhateverTheDeviceFormat()
    {
        // German formatting uses a decimal comma, so a save that followed the current culture
        // would write 12,5. Dispose restores the former culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        PlayerData.Load();
        PlayerData.Coca = 12.5;
        PlayerData.SaveCoca();
        // A value above a thousand also shows that no group separator gets into the text.
        PlayerData.Coins = 1234.75;
        PlayerData.SaveCoins();

        Assert.Equal("12.5", _store.GetString("PlayerCoca", "absent"));
        Assert.Equal("1234.75", _store.GetString("PlayerCoins", "absent"));
        PlayerData.Load();
        Assert.Equal((12.5, 1234.75), (PlayerData.Coca, PlayerData.Coins));
    }

    [Fact]
    public void SavingAllCurrenciesNowWritesTheExactBalancesPastTheThrottle()
    {
        PlayerData.Load();
        PlayerData.Coins = 10.2;
        PlayerData.SaveCoins();
        PlayerData.Coins = 10.9;
        // Neither change is stored by the throttled saves: 10.9 is not saved at all yet, and the
        // integer part of 0.75 is still 0. The committed store therefore holds 10.2 and no Coca
        // mantissa before the exact save.
        PlayerData.Coca = 0.75;
        PlayerData.SaveCoca();
        _store.Commit();

        PlayerData.SaveAllCurrenciesNow();
        _store.Commit();

        MemoryKeyValueStore restarted = _store.Reopen();
        Prefs.Store = restarted;
        // Clearing the static values first makes sure that the balances checked next come from the
        // reopened store and are not left over in memory.
        PlayerData.ResetToDefaults();
        PlayerData.Load();
        Assert.Equal((10.9, 0, 0.75, 0), (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.CocaUnit));

        // The throttle counts from the exact write: a fraction more is not written again.
        PlayerData.Coins = 10.95;
        PlayerData.SaveCoins();
        Assert.Equal("10.9", restarted.GetString("PlayerCoins", "absent"));
    }

    /// <summary>
    /// A round equal to the high mark is written although the value does not change, while a lower
    /// round writes nothing, so the key stays absent.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 5, false)]
    [InlineData(5, 5, 5, true)]
    [InlineData(6, 5, 6, true)]
    public void TheHighRoundOnlyRises(int round, int high, int expectedHigh, bool written)
    {
        PlayerData.LevelRound = round;
        PlayerData.HighLevelRound = high;
        PlayerData.SaveHighLevelRound();
        Assert.Equal(expectedHigh, PlayerData.HighLevelRound);
        Assert.Equal(written, _store.HasKey("PlayerHighLevelRound"));
        if (written) Assert.Equal(expectedHigh, _store.GetInt("PlayerHighLevelRound", -1));
    }

    [Fact]
    public void ListSavesWriteOneSlotUnderItsKey()
    {
        PlayerData.Load();
        PlayerData.SaveItemProfitCoefficient(1, 4);
        PlayerData.SaveItemUpgradeProfitCoefficient(30, 2);
        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToPlayGame, true);
        // A tutorial that is not completed is stored as 0 under its key rather than left out, so
        // the check below can tell it from an absent key, which would read as -1.
        PlayerData.SaveTutorial(TutorialEnums.TutorialId.HowToMerge, false);
        PlayerData.SaveMissionValue(MissionEnums.MissionId.Merge, 12);
        PlayerData.SaveMissionLevel(MissionEnums.MissionId.TapOnBox, 3);
        PlayerData.SaveEquipmentUpgrade(EquipmentEnums.AbilityId.IncreaseCritRate, 6);

        Assert.Equal(4, _store.GetInt("ShopBuyTimeItem-0", -1));
        Assert.Equal(2, _store.GetInt("ShopUpgradeTimeItem-29", -1));
        Assert.Equal(1, _store.GetInt("TutorialId-1", -1));
        Assert.Equal(0, _store.GetInt("TutorialId-3", -1));
        Assert.Equal(12, _store.GetInt("MissionId-1", -1));
        Assert.Equal(3, _store.GetInt("MissionLevel-10", -1));
        Assert.Equal(6, _store.GetInt("EquipmentUpgrade-8", -1));
        Assert.Equal(4, PlayerData.GetNumberBuyItemProfitCoefficient(1));
        Assert.Equal(12, PlayerData.GetMissionValue(MissionEnums.MissionId.Merge));
    }

    [Fact]
    public void AShopSaveBeyondTheListGrowsItWithZeroSlots()
    {
        PlayerData.Load();
        // Level 33 uses slot 32, so the list grows from 30 to 33 entries and the skipped slots 30
        // and 31, read as levels 31 and 32, hold 0.
        PlayerData.SaveItemProfitCoefficient(33, 5);
        Assert.Equal(33, PlayerData.ShopItemProfitPercent.Count);
        Assert.Equal(0, PlayerData.GetNumberBuyItemProfitCoefficient(31));
        Assert.Equal(5, PlayerData.GetNumberBuyItemProfitCoefficient(33));
        Assert.Equal(5, _store.GetInt("ShopBuyTimeItem-32", -1));
    }

    [Fact]
    public void ReadsOutsideAListAreCallerErrors()
    {
        PlayerData.Load();
        // Unlike a shop save, a read does not grow the list. Level 0 would be slot -1, level 31
        // would be slot 30 in a list that ends at 29, and mission 11 is one past the last slot,
        // 10.
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerData.GetNumberBuyItemProfitCoefficient(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerData.GetNumberUpgradeItemProfitCoefficient(31));
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerData.GetMissionValue((MissionEnums.MissionId)11));
    }

    /// <summary>
    /// Flags are true only for exactly 1, so other non-zero values such as 2 and -1 read as false,
    /// even for the sound setting, which is on when its key is absent.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyAStoredOneCountsAsTrue(int stored, bool expected)
    {
        _store.SetInt("TutorialId-1", stored);
        _store.SetInt("PlayerWatchForSpin", stored);
        _store.SetInt("RemoveAds", stored);
        _store.SetInt("RateOpened", stored);
        _store.SetInt("IsSoundOn", stored);
        _store.SetInt("IsBatteryOn", stored);
        PlayerData.Load();

        Assert.Equal(expected, PlayerData.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame));
        Assert.Equal(expected, PlayerData.IsWatchAdsForSpin);
        Assert.Equal(expected, PlayerData.IsRemoveAds);
        Assert.Equal(expected, PlayerData.IsOpenRate);
        Assert.Equal(expected, Contains.IsSoundOn);
        Assert.Equal(expected, Contains.IsBatteryOn);
    }

    [Fact]
    public void TheBoardCellKeysHoldItemLevels()
    {
        // The level comes first and the two cell indexes after it, so these arguments give the key
        // ItemStatic-2-0. The cells go straight to the store, with no Load or separate save call.
        PlayerData.SaveItemStatic(7, 2, 0);
        PlayerData.SaveItemStatic(-1, 3, 1);
        Assert.Equal(7, _store.GetInt("ItemStatic-2-0", 0));
        Assert.Equal(7, PlayerData.LoadLevelItemStatic(2, 0));
        // An emptied cell, stored as -1, and a cell that was never saved, as in the next check,
        // both read as -1.
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(3, 1));
        Assert.Equal(-1, PlayerData.LoadLevelItemStatic(0, 2));
    }

    [Fact]
    public void SettingsReadAndWriteTheStoreOnEveryAccess()
    {
        // Without stored keys, sound, music and notifications start on and the battery setting
        // starts off.
        Assert.True(Contains.IsSoundOn);
        Assert.True(Contains.IsMusicOn);
        Assert.True(Contains.IsNotificationOn);
        Assert.False(Contains.IsBatteryOn);
        Assert.Equal("8", Contains.LastVersionUpdate);

        // Assigning a setting writes it at once, so the store is checked without a save call in
        // between.
        Contains.IsMusicOn = false;
        Contains.IsBatteryOn = true;
        Contains.LastVersionUpdate = "9";
        Assert.Equal((0, 1, "9"), (_store.GetInt("IsMusicOn", -1), _store.GetInt("IsBatteryOn", -1), _store.GetString("VersionUpdate", "")));
        Assert.False(Contains.IsMusicOn);
        Assert.True(Contains.IsBatteryOn);
    }

    [Fact]
    public void FlagsAndValueSavesUseTheirKeys()
    {
        // These two flags write to the store on assignment, while Diamonds and the time and spin
        // values below change memory only and need their own save call. SaveCarLevel and
        // SaveSateWatchAdsForSpin take the value as an argument and update memory as well as the
        // store.
        PlayerData.IsRemoveAds = true;
        PlayerData.IsOpenRate = true;
        PlayerData.SaveSateWatchAdsForSpin(true);
        PlayerData.SaveCarLevel(6);
        PlayerData.Diamonds = 12;
        PlayerData.SaveDiamonds();
        PlayerData._LastTimeDailyQuest = "2026-03-04";
        PlayerData.SaveTimeDailyQuest();
        PlayerData._LastNumberTurnSpin = 2;
        PlayerData.SaveNumberTurnSpin();

        Assert.Equal((1, 1, 1, 6, 12), (_store.GetInt("RemoveAds", 0), _store.GetInt("RateOpened", 0), _store.GetInt("PlayerWatchForSpin", 0),
            _store.GetInt("PlayerCarLevel", 0), _store.GetInt("PlayerDiamonds", 0)));
        Assert.Equal("2026-03-04", _store.GetString("PlayerTimeDailyQuest", ""));
        Assert.Equal(2, _store.GetInt("PlayerNumberTurnSpin", 0));
        Assert.True(PlayerData.IsWatchAdsForSpin);
        Assert.Equal(6, PlayerData.CarLevel);
    }

    [Fact]
    public void ClearDeletesEveryKeySettingsIncluded()
    {
        PlayerData.Diamonds = 5;
        PlayerData.SaveDiamonds();
        Contains.IsSoundOn = false;
        // Committing first makes Clear face keys that are already saved, not only pending changes.
        _store.Commit();

        PlayerData.Clear();
        _store.Commit();

        Assert.False(_store.HasKey("PlayerDiamonds"));
        // Sound had been stored as off, so reading true shows that the key is gone and the default
        // applies again.
        Assert.True(Contains.IsSoundOn);
        // Reopening the store after the commit shows that the deletion itself was saved and the
        // key would not come back after a restart.
        Assert.False(_store.Reopen().HasKey("IsSoundOn"));
    }
}
