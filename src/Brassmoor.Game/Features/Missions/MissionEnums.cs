namespace Brassmoor.Game.Features.Missions;

/// <summary>The mission kinds; a mission's key is also its event name on the mission bus.</summary>
public static class MissionEnums
{
    public enum MissionId
    {
        None = 0,
        Merge = 1,
        GetBonus = 2,
        Tutorial = 3,
        ReachLevel = 4,
        Spin = 5,
        ReachItems = 6,
        UpgradeItem = 7,
        BuyItem = 8,
        TapOnItem = 9,
        TapOnBox = 10,
    }

    public static readonly string[] MissionKey =
    {
        "none",
        "merge",
        "get_bonus",
        "tutorial",
        "reach_level",
        "spin",
        "reach_items",
        "upgrade_item",
        "buy_item",
        "tap_item",
        "tap_box",
    };

    /// <summary>The key of a mission; an id outside the table is an index error.</summary>
    public static string GetKey(MissionId id) => MissionKey[(int)id];

    /// <summary>The number of keys, which is also the length of the saved mission lists.</summary>
    public static int GetSize() => MissionKey.Length;
}
