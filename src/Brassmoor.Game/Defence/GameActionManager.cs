using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;
using Brassmoor.Game.Shell.Effects;

namespace Brassmoor.Game.Defence;

/// <summary>
/// Spawns the game's short effects at world positions from their pools. One-shot effects are taken
/// inactive, placed, then activated, and go back by their own timed return; a pool with nothing to
/// give means no effect, never an error.
/// </summary>
public partial class GameActionManager : Singleton<GameActionManager>
{
    /// <summary>Sparks where a box opens, a star lands or a currency flyer arrives.</summary>
    public void InstanceFxFireWork(Vec3 position) => InstanceOneShot(PoolEnums.PoolId.FxExplode_Firework, position);

    /// <summary>The flower burst of a merge or a drop.</summary>
    public void InstanceFxTapFlower(Vec3 position) => InstanceOneShot(PoolEnums.PoolId.FxTapFlower, position);

    /// <summary>Coins jumping out of a touched item.</summary>
    public void InstanceFxTapCoins(Vec3 position) => InstanceOneShot(PoolEnums.PoolId.FxTapCoins, position);

    /// <summary>The burst of an opened box.</summary>
    public void InstanceFxTapBox(Vec3 position) => InstanceOneShot(PoolEnums.PoolId.FxTapBox, position);

    /// <summary>Shows an already formatted amount rising from <paramref name="position"/>.</summary>
    public void FxDisplayGold(Vec3 position, string value)
    {
        var node = PoolExtension.GetPool(PoolEnums.PoolId.FxUIRaiseGold, true);
        if (node == null) return;
        var coin = node.GameObject.GetComponent<FXCoin>();
        if (coin != null)
        {
            coin.Enable(position, value);
            return;
        }
        // A template without the text component cannot show anything; it must not stay out.
        PoolExtension.SetPool(PoolEnums.PoolId.FxUIRaiseGold, node);
    }

    private static void InstanceOneShot(PoolEnums.PoolId poolId, Vec3 position)
    {
        var node = PoolExtension.GetPool(poolId, false);
        if (node == null) return;
        node.Position = position;
        node.GameObject.SetActive(true);
    }
}
