namespace Brassmoor.Game.Foundation.Events;

/// <summary>The events of the general bus and their dictionary keys.</summary>
public static class ActionEnums
{
    /// <summary>Numbers are fixed; ids that nothing posts keep theirs so the rest never shift.</summary>
    public enum ActionID
    {
        None = 0,
        SpeedUp = 1,
        UpdateEarningCoins = 2,
        RefreshUICoins = 3,
        RefreshUICoca = 4,
        RefreshUIDiamonds = 5,
        RefreshRunLineOffer = 6,
        AdLoadingCompleted = 7,
        UpdateDiscountBuy = 8,
        UpdateIncreaseRewardCoins = 9,
        SetStateInteractUI = 10,
        SetStateInteractGame = 11,
        RefreshUIEquipments = 12,
        RefreshLanguage = 13,
        RefreshLayoutMission = 14,
        RefreshUICompleteMission = 15,
        UpdateMissionValue = 16,
        RefreshUpgradeItems = 17,
        RefreshEquipmentData = 18,
        MoreCash = 19,
    }

    /// <summary>The key of each id, indexed by its number. The bus is keyed by these texts.</summary>
    public static readonly string[] ActionString =
    [
        "None",
        "speed_up",
        "update_earning_coins",
        "refresh_ui_coins",
        "refresh_ui_coca",
        "refresh_ui_diamonds",
        "refresh_run_line_offer",
        "ad_loading_completed",
        "update_discount_buy",
        "update_increase_reward_coins",
        "set_state_interact_ui",
        "set_state_interact_Game",
        "refresh_ui_equipments",
        "refresh_language",
        "refresh_layout_mission",
        "refresh_ui_complete_mission",
        "update_mission_value",
        "refresh_upgrade_cat",
        "refresh_equipment_data",
        "more_cash",
    ];

    /// <summary>The key of the id; an id outside the table throws <see cref="IndexOutOfRangeException"/>.</summary>
    public static string GetActionString(ActionID actionId) => ActionString[(int)actionId];
}
