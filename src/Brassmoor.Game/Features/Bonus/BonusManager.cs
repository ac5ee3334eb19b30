using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Features.Bonus;

/// <summary>The drifting bonus pickup; the board offers it every press first.</summary>
public sealed partial class BonusManager : Singleton<BonusManager>
{
    /// <summary>The pickup is on screen and may be tapped.</summary>
    public bool is_enabled_bonus_currency;

    /// <summary>The pickup's world size, for the tap test.</summary>
    public float width_bonus_currency;
    public float height_bonus_currency;

    /// <summary>The pickup's centre when last tested.</summary>
    public Vec3 position_bonus_coins;

    /// <summary>True when the press landed on the pickup (and so belongs to it); false while no pickup is on screen.</summary>
    public bool PostPositionBonusCoins(Vec3 position)
    {
        if (!is_enabled_bonus_currency) return false;
        position_bonus_coins = Node.Position;
        return MathF.Abs(position.x - position_bonus_coins.x) < width_bonus_currency * 0.5f
            && MathF.Abs(position.y - position_bonus_coins.y) < height_bonus_currency * 0.5f;
    }
}
