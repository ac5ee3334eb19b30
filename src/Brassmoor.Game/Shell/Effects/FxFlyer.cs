using Brassmoor.Engine;
using Brassmoor.Game.Foundation.Pools;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// One flying diamond or coin over the heads-up display: it grows in where it starts, flies to its
/// counter and gives itself back to its pool on arrival, then tells the effects manager. Positions are
/// canvas pixels; the copy stands on the effects layer, whose corner is the canvas's.
/// </summary>
public sealed class FxFlyer : Component
{
    /// <summary>The pool the copy goes back to.</summary>
    public PoolEnums.PoolId _PoolId;

    // Made once per copy, so a flight builds no callbacks.
    private Action? _OnGrown;
    private Action? _OnArrived;

    private Vec3 _End;
    private float _MoveDelay;
    private float _MoveSeconds;
    private Action<FxFlyer>? _Arrived;

    /// <summary>The flight this flyer belongs to, until it arrives.</summary>
    internal FlyerFlight? Flight { get; private set; }

    protected override void Awake()
    {
        _OnGrown = OnGrown;
        _OnArrived = OnArrived;
    }

    /// <summary>Grows from nothing at <paramref name="start"/> after <paramref name="delay"/>, then flies to <paramref name="end"/>.</summary>
    internal void Fly(FlyerFlight flight, Vec2 start, Vec2 end, float delay, float scaleSeconds, float moveDelay, float moveSeconds, Action<FxFlyer> arrived)
    {
        Flight = flight;
        _Arrived = arrived;
        _End = new Vec3(end.x, end.y, 0f);
        _MoveDelay = moveDelay;
        _MoveSeconds = moveSeconds;
        // A copy taken back from the pool may still carry the tweens of its last flight.
        Tweens.Kill(Node);
        Node.LocalPosition = new Vec3(start.x, start.y, 0f);
        Node.LocalScale = Vec3.Zero;
        Tweens.Scale(Node, Vec3.One, scaleSeconds).SetDelay(delay).SetEase(Ease.InBack).OnComplete(_OnGrown!);
    }

    private void OnGrown() =>
        Tweens.LocalMove(Node, _End, _MoveSeconds).SetDelay(_MoveDelay).SetEase(Ease.InBack).OnComplete(_OnArrived!);

    private void OnArrived()
    {
        var arrived = _Arrived;
        _Arrived = null;
        // With no pool manager the flyer still has to leave the screen.
        if (PoolExtension.SetPool(_PoolId, Node) == null && GameObject.ActiveSelf) GameObject.SetActive(false);
        arrived?.Invoke(this);
        Flight = null;
    }
}
