namespace Brassmoor.Game.Features.Tutorial;

/// <summary>The tutorial lessons. The key table is longer than the enumeration: the saved flag list has one slot per key.</summary>
public static class TutorialEnums
{
    public enum TutorialId
    {
        None = 0,
        HowToPlayGame = 1,
        HowToTouchBox = 2,
        HowToMerge = 3,
        HowToBuyCar = 4,
        HowToSpeedUp = 5,
        HowToSpin = 6,
    }

    public static readonly string[] TutorialString =
    {
        "none",
        "how_to_play_game",
        "how_to_touch_box",
        "how_to_merge",
        "how_to_touch_item_back",
        "how_to_speed_up",
        "how_to_upgrade_equipments",
        "how_to_upgrade_items",
        "how_to_spin",
    };

    /// <summary>Entry <paramref name="id"/> of the key table (by number, as the save does).</summary>
    public static string GetTutorialKey(TutorialId id) => TutorialString[(int)id];

    /// <summary>The number of saved tutorial flags.</summary>
    public static int GetSizeTutorial() => TutorialString.Length;
}
