using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// Spawns the game's short effects at world positions from their pools (see <see cref="PooledEffects"/>).
/// </summary>
public partial class GameActionManager : Singleton<GameActionManager>
{
    /// <summary>Sparks where a box opens, a star lands or a currency flyer arrives.</summary>
    public void InstanceFxFireWork(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxExplode_Firework, position);

    /// <summary>The flower burst of a merge or a drop.</summary>
    public void InstanceFxTapFlower(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapFlower, position);

    /// <summary>Coins jumping out of a touched item.</summary>
    public void InstanceFxTapCoins(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapCoins, position);

    /// <summary>The burst of an opened box.</summary>
    public void InstanceFxTapBox(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapBox, position);

    /// <summary>Shows an already formatted amount rising from <paramref name="position"/>.</summary>
    public void FxDisplayGold(Vec3 position, string value) => PooledEffects.ShowText(PoolEnums.PoolId.FxUIRaiseGold, position, value);
}
