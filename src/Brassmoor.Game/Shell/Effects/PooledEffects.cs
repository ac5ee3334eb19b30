using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>Takes an effect copy from its pool and shows it; a pool with nothing to give shows nothing, never an error.</summary>
public static class PooledEffects
{
    /// <summary>A one-shot effect: taken inactive, placed, then activated; it goes back by its own timed return.</summary>
    public static void PlayAt(PoolEnums.PoolId poolId, Vec3 position)
    {
        var node = PoolExtension.GetPool(poolId, false);
        if (node == null) return;
        Place(node, position);
        node.GameObject.SetActive(true);
    }

    /// <summary>
    /// Puts a copy on a world position. A copy on the effects layer over the heads-up display stands on
    /// the canvas point the camera shows that position at (the layer's elements are anchored at the
    /// canvas's corner); any other copy stands on the position itself.
    /// </summary>
    public static void Place(Node node, Vec3 position)
    {
        var rect = node.GameObject.GetComponent<UIRect>();
        var camera = Camera.Main;
        if (rect != null && camera != null) rect.AnchoredPosition = camera.WorldToScreen(position);
        else node.Position = position;
    }

    /// <summary>Shows an already formatted amount rising from the position.</summary>
    public static void ShowText(PoolEnums.PoolId poolId, Vec3 position, string value) => ShowText(poolId, position, value.AsSpan());

    /// <summary>As <see cref="ShowText(PoolEnums.PoolId, Vec3, string)"/>, from characters the copy takes at once.</summary>
    public static void ShowText(PoolEnums.PoolId poolId, Vec3 position, ReadOnlySpan<char> value)
    {
        var node = PoolExtension.GetPool(poolId, true);
        if (node == null) return;
        var coin = node.GameObject.GetComponent<FXCoin>();
        if (coin != null)
        {
            coin.Enable(position, value);
            return;
        }
        // A template without the text component cannot show anything; it must not stay out.
        PoolExtension.SetPool(poolId, node);
    }
}
