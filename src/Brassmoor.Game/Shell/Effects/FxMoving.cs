using Brassmoor.Engine;

namespace Brassmoor.Game.Shell.Effects;

/// <summary>
/// The path of the flying bonus carrier: back and forth between two turning points at a height drawn
/// anew at every turn, a little slower or faster each time, always facing where it goes. Only the
/// turning points' x, the start's y and the offsets' y are read.
/// </summary>
public sealed class FxMoving : Component
{
    public const float MinSpeed = 0.8f;
    public const float MaxSpeed = 1.0f;

    /// <summary>The turn about y that faces the carrier left, in degrees.</summary>
    public const float FacingLeft = 180f;

    public Vec3 _PositionStart;
    public Vec3 _PositionEnd;

    /// <summary>The band of heights: up to this far above the start's y.</summary>
    public Vec3 _OffsetRandomUp;

    /// <summary>The band of heights: up to this far below the start's y.</summary>
    public Vec3 _OffsetRandomDown;

    public Node? transform;

    /// <summary>Where the carrier is, in its parent's units.</summary>
    public Vec3 _TransformPosition;

    /// <summary>True while moving towards the end (to larger x).</summary>
    public bool _Direction;

    /// <summary>World units per second.</summary>
    public float _Speed;

    /// <summary>Raised at each turn.</summary>
    public event Action? OnMovingEnd;

    protected override void Awake() => transform = Node;

    protected override void OnEnable()
    {
        _Direction = GameRandom.Range(0, 2) == 0;
        float x = _Direction ? _PositionStart.x : _PositionEnd.x;
        _Speed = NextSpeed();
        _TransformPosition = new Vec3(x, NextHeight(), 0f);
        Face();
        (transform ?? Node).LocalPosition = _TransformPosition;
    }

    protected override void Update()
    {
        float step = Time.DeltaTime * _Speed;
        float x = _TransformPosition.x + (_Direction ? step : -step);
        _TransformPosition = new Vec3(x, _TransformPosition.y, _TransformPosition.z);
        bool turn = _Direction ? x >= _PositionEnd.x : x <= _PositionStart.x;
        if (!turn) return;
        _Direction = !_Direction;
        _TransformPosition = new Vec3(x, NextHeight(), _TransformPosition.z);
        Face();
        _Speed = NextSpeed();
        OnMovingEnd?.Invoke();
    }

    protected override void LateUpdate() => (transform ?? Node).LocalPosition = _TransformPosition;

    private void Face()
    {
        var node = transform ?? Node;
        node.LocalEulerAngles = new Vec3(0f, _Direction ? 0f : FacingLeft, node.LocalEulerAngles.z);
    }

    private float NextHeight() => _PositionStart.y + GameRandom.Range(-_OffsetRandomDown.y, _OffsetRandomUp.y);

    // The draw is in [0.8, 1.0]; the very top is folded back so that 1.0 itself never comes out.
    private static float NextSpeed()
    {
        float speed = GameRandom.Range(MinSpeed, MaxSpeed);
        return speed >= MaxSpeed ? MinSpeed : speed;
    }
}
