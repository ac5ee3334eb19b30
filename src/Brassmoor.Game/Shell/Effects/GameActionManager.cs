using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Managers;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// Spawns the game's short effects at world positions from their pools (see <see cref="PooledEffects"/>).
/// The board's effects play in the world; those of buttons, dialogs and the counters play on the
/// effects layer over the heads-up display, at the canvas point over the position.
/// </summary>
public partial class GameActionManager : Singleton<GameActionManager>
{
    /// <summary>Sparks where a box opens or a star lands.</summary>
    public void InstanceFxFireWork(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxExplode_Firework, position);

    /// <summary>The flower burst of a merge or a drop.</summary>
    public void InstanceFxTapFlower(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapFlower, position);

    /// <summary>Coins jumping out of a touched item.</summary>
    public void InstanceFxTapCoins(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapCoins, position);

    /// <summary>The burst of an opened box.</summary>
    public void InstanceFxTapBox(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapBox, position);

    /// <summary>The gold burst of a purchase or an upgrade button.</summary>
    public void InstanceFxTap(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapUpgrade, position);

    /// <summary>The blue burst of a purchase paid in diamonds.</summary>
    public void InstanceFxTapDiamonds(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapDiamonds, position);

    /// <summary>The sparks of the heads-up display: its buy button tapped, a flyer landing on a counter.</summary>
    public void InstanceFxTapButton(Vec3 position) => PooledEffects.PlayAt(PoolEnums.PoolId.FxTapButton, position);

    /// <summary>The stars and "Upgraded!" label of an upgrade.</summary>
    public void InstanceFxLevelUp(Vec3 position)
    {
        var node = PoolExtension.GetPool(PoolEnums.PoolId.FxLevelUp, false);
        if (node == null) return;
        var effect = node.GameObject.GetComponent<FxLevelUp>();
        if (effect != null) effect.Init(position);
        else PooledEffects.Place(node, position);
        node.GameObject.SetActive(true);
    }

    /// <summary>Shows an already formatted amount rising from <paramref name="position"/>.</summary>
    public void FxDisplayGold(Vec3 position, string value) => PooledEffects.ShowText(PoolEnums.PoolId.FxUIRaiseGold, position, value);
}
