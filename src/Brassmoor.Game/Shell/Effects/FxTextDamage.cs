/*
 * Shows one pooled number per call: Init writes the text, places the node and starts a scale tween
 * and a move tween of equal length. The move's completion callback hands the copy back to its
 * pool.
 */
using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>The number of a critical hit: it grows from half size with a slight overshoot while it rises one unit, then goes back to its pool.</summary>
public sealed class FxTextDamage : Component
{
    public const float StartScale = 0.5f;
    public const float RiseHeight = 1f;
    public const float Seconds = 0.5f;

    public TextRenderer? text_damage;
    public PoolEnums.PoolId PoolId = PoolEnums.PoolId.FxTextCritDamage;

    private Action? _OnRiseEnd;

    protected override void Awake()
    {
        text_damage ??= GetComponent<TextRenderer>();
        _OnRiseEnd = ReturnToPool;
    }

    public void Init(Vec3 position, string value)
    {
        // The caller activates the copy only after Init, so Awake may not have set the callback
        // yet.
        _OnRiseEnd ??= ReturnToPool;
        if (text_damage != null) text_damage.Content = value;
        Node.Position = position;
        Node.LocalScale = new Vec3(StartScale, StartScale, StartScale);
        Tweens.Complete(Node);
        // Set again because completing a leftover scale tween puts the node at that tween's end
        // size.
        Node.LocalScale = new Vec3(StartScale, StartScale, StartScale);
        Tweens.Scale(Node, Vec3.One, Seconds).SetEase(Ease.OutBack);
        Tweens.Move(Node, new Vec3(position.x, position.y + RiseHeight, position.z), Seconds).OnComplete(_OnRiseEnd);
    }

    private void ReturnToPool()
    {
        if (GameObject.IsDestroyed) return;
        // With no pool to take the copy, it is hidden instead.
        if (PoolExtension.SetPool(PoolId, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
