using Brassmoor.Game.Foundation.Managers;

namespace Brassmoor.Game.Features.Unlock;

/// <summary>The new-item reward: announces an item level reached for the first time.</summary>
public sealed partial class UnlockManager : Singleton<UnlockManager>
{
    /// <summary>The level being announced.</summary>
    public int item_level;

    public void UnlockItemLevel(int level) => item_level = level;
}
