using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// A raised amount: the text rises one unit over half a second from where it was earned, then the
/// copy gives itself back to its pool.
/// </summary>
public sealed class FXCoin : Component
{
    public const float RiseHeight = 1f;
    public const float RiseSeconds = 0.5f;

    /// <summary>The last part of the rise, in which the text fades out instead of vanishing at once.</summary>
    public const float FadeSeconds = 0.2f;

    public TextRenderer? _TextCoins;

    /// <summary>The pool this copy goes back to.</summary>
    public PoolEnums.PoolId _PoolId = PoolEnums.PoolId.FxRaiseGold;

    // Made once per copy so each rise does not build a new callback.
    private Action? _OnRiseEnd;
    private Colour _Colour = Colour.White;
    private float _Age;

    protected override void Awake()
    {
        _TextCoins ??= GetComponent<TextRenderer>();
        if (_TextCoins != null) _Colour = _TextCoins.Colour;
        _OnRiseEnd = ReturnToPool;
    }

    protected override void Update()
    {
        if (_TextCoins == null) return;
        _Age += Time.DeltaTime;
        float fade = Math.Clamp((RiseSeconds - _Age) / FadeSeconds, 0f, 1f);
        _TextCoins.Colour = _Colour.WithAlpha(_Colour.a * fade);
    }

    /// <summary>Shows <paramref name="value"/> at <paramref name="position"/> and starts the rise.</summary>
    public void Enable(Vec3 position, string value)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        _OnRiseEnd ??= ReturnToPool;
        if (_TextCoins != null)
        {
            _TextCoins.Content = value;
            _TextCoins.Colour = _Colour;
        }
        _Age = 0f;
        Node.Position = position;
        // A rise still running belongs to this copy's previous use; ending it must not hand the copy
        // back to the pool while it is being shown again.
        Tweens.Complete(Node, withCallbacks: false);
        Tweens.Move(Node, new Vec3(position.x, position.y + RiseHeight, position.z), RiseSeconds).OnComplete(_OnRiseEnd);
    }

    private void ReturnToPool()
    {
        if (GameObject.IsDestroyed) return;
        // With no pool manager the text still has to leave the screen.
        if (PoolExtension.SetPool(_PoolId, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}
