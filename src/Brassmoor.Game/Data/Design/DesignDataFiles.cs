/*
 * Gives each design table's file name a single definition. DesignDataLoader joins the name to the
 * assets folder and Folder to find the file, and DesignDataValidator passes the same constant to
 * its errors, so a message names the file that was read. The names are therefore bare, without a
 * path. A changed value needs the file on disk renamed with it, or the load stops with a
 * DesignDataException.
 */
namespace Brassmoor.Game.Data.Design;

/// <summary>The file name of every design table inside the data folder.</summary>
public static class DesignDataFiles
{
    /// <summary>The data folder's name inside the game's assets folder.</summary>
    public const string Folder = "Data";

    public const string CurrencyIcons = "currency_icons.json";
    public const string Items = "items.json";
    public const string GridNodes = "grid_nodes.json";
    /// <summary>
    /// The three item picture tables share the ItemNodeImage shape, so a swapped name would still
    /// parse and only the pictures would be wrong.
    /// </summary>
    public const string ItemImagesMoving = "item_images_moving.json";
    public const string ItemImagesIdle = "item_images_idle.json";
    public const string ItemImagesBoard = "item_images_board.json";
    public const string Equipment = "equipment.json";
    public const string EquipmentIcons = "equipment_icons.json";
    public const string EquipmentImages = "equipment_images.json";
    /// <summary>
    /// This file holds one equipment record, not a list of them like equipment.json.
    /// </summary>
    public const string MultiReward = "equipment_multi_reward.json";
    public const string ShopDetails = "shop_details.json";
    public const string DiamondPrices = "diamond_prices.json";
    public const string TimeJumps = "time_jumps.json";
    public const string NumberIcons = "number_icons.json";
    public const string LevelRewards = "level_rewards.json";
    public const string Levels = "levels.json";
    public const string Bullets = "bullets.json";
    public const string Weapons = "weapons.json";
    public const string Enemies = "enemies.json";
    public const string Waves = "waves.json";
    public const string Units = "units.json";
    public const string RewardBoxes = "random_reward_boxes.json";
    public const string TouchBoxes = "random_touch_boxes.json";
    public const string RewardIcons = "reward_icons.json";
    public const string ShareRewards = "share_rewards.json";
    public const string BonusRewards = "bonus_rewards.json";
    public const string BonusCurrency = "bonus_currency.json";
    public const string Wheel = "wheel.json";
    public const string Offline = "offline.json";
    /// <summary>
    /// Both mission files hold a bare array of missions at the top level.
    /// </summary>
    public const string DailyMissions = "missions_daily.json";
    public const string Missions = "missions.json";
    public const string MissionIcons = "mission_icons.json";
    public const string Iap = "iap.json";
    public const string BoxIcons = "box_icons.json";
    public const string LanguageIcons = "language_icons.json";
    public const string ItemColors = "item_colors.json";
}
