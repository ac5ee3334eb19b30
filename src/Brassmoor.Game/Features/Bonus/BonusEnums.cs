/*
 * Gives the bonus kinds fixed numbers and holds no logic.
 */
namespace Brassmoor.Game.Features.Bonus;

/// <summary>Kinds of drifting bonus pickup.</summary>
public static class BonusEnums
{
    public enum BonusId
    {
        /// <summary>
        /// Zero is the enum's default, so an unset BonusId reads as None.
        /// </summary>
        None = 0,
        X5RewardCoins = 1,
        RandomBox = 2,
        FreeDiamonds = 3,
        FreeCash = 4,
        X5Cash = 5,
    }
}
