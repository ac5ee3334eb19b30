namespace Brassmoor.Game.Board;

/// <summary>The kinds of gift box; the numbers are stored in the design tables.</summary>
public static class BoxEnums
{
    public enum BoxId
    {
        RandomBox = 0,
        RewardBox = 1,
        ShopBox = 2,
    }
}
