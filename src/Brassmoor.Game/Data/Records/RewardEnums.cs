namespace Brassmoor.Game.Data.Records;

/// <summary>Kinds of reward handed out by the wheel, missions and level-ups.</summary>
public static class RewardEnums
{
    public enum RewardId
    {
        X5RewardCoins = 0,
        Diamonds = 1,
        SpeedUp = 2,
        Box = 3,
        Cash = 4,
    }
}
