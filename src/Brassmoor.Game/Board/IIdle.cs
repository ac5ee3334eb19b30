using Brassmoor.Engine;

namespace Brassmoor.Game.Board;

/// <summary>An item that earns in the idle loop.</summary>
public interface IIdle
{
    void IdleRegister();
    void IdleUnRegister();
    void EarnCoins();
    Vec3 GetPosition();

    /// <summary>True once the item has left the idle loop; its routine ends at the next check.</summary>
    bool IsStop();
}
